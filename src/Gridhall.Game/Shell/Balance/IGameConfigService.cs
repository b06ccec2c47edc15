namespace Gridhall.Game.Shell;

/// <summary>The balance table: prices, rewards, durations and thresholds.</summary>
interface IGameConfigService
{
    /// <summary>The balance of a new player.</summary>
    int initialGold { get; }

    /// <summary>Offline swaps are refused below this balance.</summary>
    int MinimumGoldForAloowingPlayerToPlay { get; }

    /// <summary>Gold for each cell that an offline move solves.</summary>
    int GoldRewardCorrectAnswer { get; }

    /// <summary>The change of gold for a swap that leaves both cells wrong, while connected.</summary>
    int GoldRewardIncorrectAnswerWithNet { get; }

    /// <summary>The change of gold for such a swap with no connection.</summary>
    int GoldRewardIncorrectAnswerNoNet { get; }

    /// <summary>The price of the cell hint.</summary>
    int priceForAutoSolveAnswer { get; }

    /// <summary>The price of the clue hint, per unsolved cell.</summary>
    int priceForEachAnswerOfAutoSolveQuestion { get; }

    /// <summary>Gold for finishing an Easy board.</summary>
    int easyGameReward { get; }

    /// <summary>Gold for finishing a Medium board.</summary>
    int mediumGameReward { get; }

    /// <summary>Whether each new version wipes the stored boards once.</summary>
    bool isResetingCrossword { get; }

    /// <summary>Gold for finishing the daily crossword.</summary>
    int dailyCrossWordPrize { get; }

    /// <summary>Seconds from one daily crossword to the next.</summary>
    int DailyCrosswordCooldownInSeconds { get; }

    /// <summary>An hour of the day for the daily crossword; no rule reads it.</summary>
    int InitialHourOfDayForDailyCrossWord { get; set; }

    /// <summary>The entry fee of a match.</summary>
    int costForOnlineMatch { get; }

    /// <summary>The prize shown for a win; what is paid is twice the fee.</summary>
    int onlineGameReward { get; }

    /// <summary>The length of a match, in seconds.</summary>
    int onlineGameDuration { get; }

    /// <summary>The score for each cell solved in a match.</summary>
    int scoreForeSolveAnswer { get; }

    /// <summary>The score lost for a move that solves nothing.</summary>
    int DecreaseScoreForeWrongAnswer { get; }

    /// <summary>Seconds between two cell hints in a match.</summary>
    int SolveAnswerCoolDownTime { get; }

    /// <summary>Seconds of searching after which the bot takes the seat.</summary>
    int TimeToChangeToOnlineBotMode { get; }

    /// <summary>The local hour at which the daily reward is ready.</summary>
    int GetDailyRewardTime { get; }

    /// <summary>Seconds from the end of the tutorial to the first daily reward.</summary>
    int TimeToShowFristDailyReward { get; }

    /// <summary>Gold for a rewarded video.</summary>
    int videoReward { get; }

    /// <summary>The prize shown beside the free-coin video.</summary>
    int freeCoinPanelVideoGoldReward { get; }

    /// <summary>Gold for rating the game.</summary>
    int freeCoinPanelRateGoldReward { get; }

    /// <summary>Gold for joining the channel.</summary>
    int freeCoinPanelTelegramGoldReward { get; }

    /// <summary>The prize shown beside the invitation.</summary>
    int freeCoinPanelRefralGoldReward { get; }

    /// <summary>How many free-coin videos may be watched before the cool-down.</summary>
    int freeCoinVideoNumberAllowedToWatch { get; }

    /// <summary>That cool-down, in seconds.</summary>
    int freeCoinVideoCooldown { get; }

    /// <summary>Seconds after the start during which the app-start ad timer runs.</summary>
    int secAfterAppStartShowInterstitial { get; }

    /// <summary>Easy wins after which the player is asked for a rating.</summary>
    int WinNumberInEasyModeForShowRateUs { get; }

    /// <summary>Medium wins after which the player is asked for a rating.</summary>
    int WinNumberInMediumModeForShowRateUs { get; }

    /// <summary>The widest winning margin after which the player is asked for a rating.</summary>
    int differenceScoreBetweenWinnerAndLoserInOnlineMode { get; }

    // The switches, until the player sets them
    bool settingMusicDefaultState { get; }
    bool settingSFXDefaultState { get; }
    bool settingJuicyModeDefaultState { get; }
    bool settingZoomWithSearchModeDefaultState { get; }
    bool settingSendDailyRewardNotificationDefaultState { get; }
    bool settingSendDailyCrosswordNotificationDefaultState { get; }
}
