/*
 * Holds the game's balance as values set at creation, and can check itself through Fault. Fault
 * tests the match length first, then walks NeverNegative in order, and reports just the first
 * value that fails. When none fails, FirstOrDefault yields a default tuple whose name is null, and
 * so Fault is null as well. Both Fault and the initial hour are kept out of the JSON. A new price
 * or wait is checked only once it is added to NeverNegative.
 */
using System.Text.Json.Serialization;

namespace Gridhall.Game.Shell;

/// <summary>The balance table as the settings file gives it, which must give every value.</summary>
sealed record EngineGameConfigServiceSystem : IGameConfigService
{
    public int initialGold { get; init; }
    public int MinimumGoldForAloowingPlayerToPlay { get; init; }
    public int GoldRewardCorrectAnswer { get; init; }
    /// <summary>
    /// A change of gold and not a price, so it may be below zero to take gold away; the same goes
    /// for the next.
    /// </summary>
    public int GoldRewardIncorrectAnswerWithNet { get; init; }
    public int GoldRewardIncorrectAnswerNoNet { get; init; }
    /// <summary>
    /// Zero passes as free of charge, while -5 makes Fault read "priceForAutoSolveAnswer is
    /// negative."
    /// </summary>
    public int priceForAutoSolveAnswer { get; init; }
    public int priceForEachAnswerOfAutoSolveQuestion { get; init; }
    public int easyGameReward { get; init; }
    public int mediumGameReward { get; init; }
    public bool isResetingCrossword { get; init; }
    public int dailyCrossWordPrize { get; init; }
    /// <summary>
    /// Zero is allowed and means no wait.
    /// </summary>
    public int DailyCrosswordCooldownInSeconds { get; init; }
    // Not in the file: nothing in this game sets it.
    [JsonIgnore]
    public int InitialHourOfDayForDailyCrossWord { get; set; }

    public int costForOnlineMatch { get; init; }
    public int onlineGameReward { get; init; }
    /// <summary>
    /// Held to a stricter rule than the waits: zero is a fault too, and it is reported ahead of any
    /// negative value.
    /// </summary>
    public int onlineGameDuration { get; init; }
    public int scoreForeSolveAnswer { get; init; }
    public int DecreaseScoreForeWrongAnswer { get; init; }
    public int SolveAnswerCoolDownTime { get; init; }
    public int TimeToChangeToOnlineBotMode { get; init; }

    public int GetDailyRewardTime { get; init; }
    /// <summary>
    /// A wait in seconds and so checked for its sign, unlike the line above, which is an hour of
    /// the day.
    /// </summary>
    public int TimeToShowFristDailyReward { get; init; }
    public int videoReward { get; init; }
    public int freeCoinPanelVideoGoldReward { get; init; }
    public int freeCoinPanelRateGoldReward { get; init; }
    public int freeCoinPanelTelegramGoldReward { get; init; }
    public int freeCoinPanelRefralGoldReward { get; init; }
    public int freeCoinVideoNumberAllowedToWatch { get; init; }
    public int freeCoinVideoCooldown { get; init; }
    public int secAfterAppStartShowInterstitial { get; init; }
    public int WinNumberInEasyModeForShowRateUs { get; init; }
    public int WinNumberInMediumModeForShowRateUs { get; init; }
    public int differenceScoreBetweenWinnerAndLoserInOnlineMode { get; init; }

    /// <summary>
    /// These six are the switches' states until the player chooses; either value is valid, so Fault
    /// passes them over.
    /// </summary>
    public bool settingMusicDefaultState { get; init; }
    public bool settingSFXDefaultState { get; init; }
    public bool settingJuicyModeDefaultState { get; init; }
    public bool settingZoomWithSearchModeDefaultState { get; init; }
    public bool settingSendDailyRewardNotificationDefaultState { get; init; }
    public bool settingSendDailyCrosswordNotificationDefaultState { get; init; }

    /// <summary>A value that cannot be meant, if there is one: a match that does not last, a negative price or wait.</summary>
    [JsonIgnore]
    public string? Fault => onlineGameDuration <= 0 ? "onlineGameDuration is not a positive number of seconds."
        : NeverNegative.FirstOrDefault(value => value.Amount < 0).Name is { } name ? $"{name} is negative."
        : null;

    (string Name, int Amount)[] NeverNegative =>
    [
        (nameof(priceForAutoSolveAnswer), priceForAutoSolveAnswer),
        (nameof(priceForEachAnswerOfAutoSolveQuestion), priceForEachAnswerOfAutoSolveQuestion),
        (nameof(costForOnlineMatch), costForOnlineMatch),
        (nameof(DailyCrosswordCooldownInSeconds), DailyCrosswordCooldownInSeconds),
        (nameof(SolveAnswerCoolDownTime), SolveAnswerCoolDownTime),
        (nameof(freeCoinVideoCooldown), freeCoinVideoCooldown),
        (nameof(TimeToShowFristDailyReward), TimeToShowFristDailyReward),
        (nameof(TimeToChangeToOnlineBotMode), TimeToChangeToOnlineBotMode),
        (nameof(secAfterAppStartShowInterstitial), secAfterAppStartShowInterstitial),
    ];
}
