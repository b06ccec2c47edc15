namespace Gridhall.Game.Match;

/// <summary>The bot's tuning. Delays are whole seconds, the maximum left out; chances are in tenths.</summary>
sealed record BotSettings
{
    public int EasyBotActionMinimumDelay { get; init; }
    public int EasyBotActionMaximumDelay { get; init; }
    public int MediumBotActionMinimumDelay { get; init; }
    public int MediumBotActionMaximumDelay { get; init; }
    public int HardBotActionMinimumDelay { get; init; }
    public int HardBotActionMaximumDelay { get; init; }

    public int BotMinimumDelayToSelfChat { get; init; }
    public int BotMaximumDelayToSelfChat { get; init; }
    public int BotMinimumDelayToAnswerChat { get; init; }
    public int BotMaximumDelayToAnswerChat { get; init; }
    public int BotChanceToInitiateSelfChat { get; init; }
    public int BotChanceToAnswerChat { get; init; }

    public int WinPercentForHardBot { get; init; }
    public int WinPercentForMediumBot { get; init; }

    public IReadOnlyList<string> BotNamesList { get; set; } = [];
}
