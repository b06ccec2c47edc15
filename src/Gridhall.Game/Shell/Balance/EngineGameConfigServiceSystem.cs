namespace Gridhall.Game.Shell;

/// <summary>The balance table as the settings file gives it. A value left out reads as 0 or false.</summary>
sealed record EngineGameConfigServiceSystem : IGameConfigService
{
    public int initialGold { get; init; }
    public int MinimumGoldForAloowingPlayerToPlay { get; init; }
    public int GoldRewardCorrectAnswer { get; init; }
    public int GoldRewardIncorrectAnswerWithNet { get; init; }
    public int GoldRewardIncorrectAnswerNoNet { get; init; }
    public int priceForAutoSolveAnswer { get; init; }
    public int priceForEachAnswerOfAutoSolveQuestion { get; init; }
    public int easyGameReward { get; init; }
    public int mediumGameReward { get; init; }
    public bool isResetingCrossword { get; init; }
    public int dailyCrossWordPrize { get; init; }
    public int DailyCrosswordCooldownInSeconds { get; init; }
    public int InitialHourOfDayForDailyCrossWord { get; set; }

    public int costForOnlineMatch { get; init; }
    public int onlineGameReward { get; init; }
    public int onlineGameDuration { get; init; }
    public int scoreForeSolveAnswer { get; init; }
    public int DecreaseScoreForeWrongAnswer { get; init; }
    public int SolveAnswerCoolDownTime { get; init; }
    public int TimeToChangeToOnlineBotMode { get; init; }

    public int GetDailyRewardTime { get; init; }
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

    public bool settingMusicDefaultState { get; init; }
    public bool settingSFXDefaultState { get; init; }
    public bool settingJuicyModeDefaultState { get; init; }
    public bool settingZoomWithSearchModeDefaultState { get; init; }
    public bool settingSendDailyRewardNotificationDefaultState { get; init; }
    public bool settingSendDailyCrosswordNotificationDefaultState { get; init; }
}
