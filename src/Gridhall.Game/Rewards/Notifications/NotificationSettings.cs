namespace Gridhall.Game.Rewards;

/// <summary>The notifications section of the settings: what each reminder says.</summary>
sealed class NotificationSettings
{
    public bool testMode { get; set; }

    public string dailyRewardTitle { get; set; } = "";

    public string dailyRewardBody { get; set; } = "";

    public string dailyCrosswordTitle { get; set; } = "";

    public string dailyCrosswordBody { get; set; } = "";

    public string longAbsenceTitle { get; set; } = "";

    public string longAbsenceBody { get; set; } = "";
}
