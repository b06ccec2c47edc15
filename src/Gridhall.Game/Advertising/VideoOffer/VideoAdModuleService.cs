namespace Gridhall.Game.Advertising;

/// <summary>How often, and for how long, a video is offered on the board.</summary>
interface IVideoAdModuleService
{
    /// <summary>Seconds from the start of one offer to the next.</summary>
    float coolDownBetweenAdPopUpsTime { get; set; }

    float popUpDurationTime { get; set; }
}

/// <summary>Those times as the settings give them.</summary>
sealed class VideoAdModuleService : IVideoAdModuleService
{
    public float coolDownBetweenAdPopUpsTime { get; set; } = 120;

    public float popUpDurationTime { get; set; } = 10;
}
