/*
 * Gathers the texts of the preference keys, so that the code that writes an entry and the code
 * that reads it agree. Most are fixed texts, given as constants or by methods without parameters.
 * The keys of solved boards and of single cells are put together from the board's name and mode,
 * and the reset markers begin with the app's version. Changing a text, or the way one is put
 * together, leaves what is stored under the old key unread.
 */
namespace Gridhall.Game.Shell;

/// <summary>The names under which lasting state is stored. Saved games depend on every letter, odd spellings included.</summary>
static class PrefsKeys
{
    // Progress
    public const string CrossWordProgress = "CrossWordProgress";
    public const string LastProgressType = "LastProgressType";
    /// <summary>
    /// This and the next two differ only in their first part, one for each of the modes easy,
    /// medium and eng that GetCrossWordSellKey tells apart.
    /// </summary>
    public const string EasyInprogress = "EasyInprogress";
    public const string MediumInprogress = "MediumInprogress";
    public const string EngInprogress = "EngInprogress";
    /// <summary>
    /// If this key is missing from a store that has just been replaced, ReplacedStore.Note sets
    /// GoldFromBackend.
    /// </summary>
    public const string Gold = "Gold";
    public const string GoldInFlight = "GoldInFlight";
    public const string CoinLedgerApplied = "CoinLedgerApplied";
    /// <summary>
    /// Its presence makes the game tell the player at the start that the store was replaced; it is
    /// deleted once the page is shown. The value is the name under which the damaged store was
    /// kept.
    /// </summary>
    public const string StoreReplaced = "StoreReplaced";
    /// <summary>
    /// The number of entries read back, as text. Above 0 the player sees the page StoreRestored; at
    /// 0, or if it is missing or unreadable, StoreLost.
    /// </summary>
    public const string StoreRestored = "StoreRestored";
    /// <summary>
    /// Only its presence is tested. The first login answer deletes it, whether or not that answer
    /// held a balance.
    /// </summary>
    public const string GoldFromBackend = "GoldFromBackend";
    public const string IsToturialComplete = "IsToturialComplete";
    public const string MediumTutorialCopmlete = "MediumTutorialCopmlete";
    public static string GetNewPlayerKey() => "newPlayer";

    /// <summary>The key that marks a board as solved, such as <c>12EasyIsSolved</c>.</summary>
    public static string SolvedCrossWord(GameEntity currentCrossWordEntity, Difficulty difficulty) =>
        SolvedCrossWord(currentCrossWordEntity.loadedCrossWord.value, difficulty);

    /// <summary>
    /// The difficulty goes in by its text form, with no separator, so renaming one of its values
    /// would change the keys of boards already solved.
    /// </summary>
    public static string SolvedCrossWord(string crossWordName, Difficulty difficulty) => $"{crossWordName}{difficulty}IsSolved";

    /// <summary>The key of one cell's letter, such as <c>easy12-3,4</c>. Only one daily is ever in play, so it has no name.</summary>
    public static string GetCrossWordSellKey(GameEntity loadedCrossWordEntity, string crossWordName, Int2D pos) =>
        (loadedCrossWordEntity.isDailyCrossWord ? "dailyCrossWord" : "")
        + (loadedCrossWordEntity.isMediumMode ? "medium" + crossWordName : "")
        + (loadedCrossWordEntity.isEasyMode ? "easy" + crossWordName : "")
        + (loadedCrossWordEntity.isEngMode ? "eng" + crossWordName : "")
        + "-" + pos;

    // Markers of the once-per-version wipes
    public static readonly string EasyModePrefsResetState = AppInfo.Version + " EasyCrossWordPrefsReset";
    /// <summary>
    /// The version comes first, so a new version looks for a key that an earlier one did not write,
    /// and finds the wipe not yet marked.
    /// </summary>
    public static readonly string MediumModePrefsResetState = AppInfo.Version + " MediumCrossWordPrefsReset";
    /// <summary>
    /// Spelt Crossword, with a small w, unlike the DailyCrossWord keys below.
    /// </summary>
    public static string GiveDailyCrosswordResetState() => AppInfo.Version + " DailyCrosswordResetState";

    // The daily crossword
    public const string DailyCrossWordProgress = "DailyCrossWordProgress";
    public const string StartDailyCrossWordTimer = "StartDailyCrossWordTimer";
    public const string ExitTime = "ExitTime";

    // Statistics
    public const string WinOnline = "WinOnline";
    public const string LoseOnline = "LoseOnline";
    public const string DrawOnline = "DrawOnline";
    public const string OnlineMatchPlayedCount = "OnlineMatchPlayedCount";
    public const string DailyCrossWordComplete = "DailyCrossWordComplete";
    public const string DailyRewardOpendTotalCount = "DailyRewardOpendTotalCount";
    public const string DailyRewardOpendWithVideoTotalCount = "DailyRewardOpendWithVideoTotalCount";
    public const string AutoSolveAnswerTotalCount = "AutoSolveAnswerTotalCount";
    public const string AutoSolveQuestionTotalCount = "AutoSolveQuestionTotalCount";

    // Rewards
    public const string ProgressionReward = "ProgressionReward";
    public const string TimeToGetDailyReward = "TimeToGetDailyReward";
    public static string GetRewardedFromTelegramKey() => "rewardedFromTelegram";
    public static string GetRewardedFromRateKey() => "rewardedFromRate";
    /// <summary>
    /// The stored text has Reward in it, which the method's name lacks.
    /// </summary>
    public static string GetFreeCoinVideoCooldown() => "freeCoinVideoRewardCooldown";

    // Settings
    public const string CrossWordTheme = "CrossWordTheme";
    public const string OpenKeyboard = "OpenKeyboard";
    /// <summary>
    /// The text ends in a word that the method's name does not show, as does the next one; search
    /// for the text itself when tracing a stored entry.
    /// </summary>
    public static string GetBackgroundSoundKey() => "backgroundSoundTarnix";
    public static string GetSfxSoundKey() => "sfxSoundTarnix";
    public static string GetChangeZoomWithSearchKey() => "ChangeZoomWithSearch";
    public static string GetJuicyKey() => "juicy";
    public static string GetDailyRewardNotificationAllowedKey() => "DailyRewardNotificationAllowed";
    public static string GetDailyCrosswordNotificationAllowedKey() => "DailyCrosswordNotificationAllowed";

    // Matches and the profile
    public const string IsInOnlineGame = "IsInOnlineGame";
    /// <summary>
    /// The stored text differs from the method's name altogether.
    /// </summary>
    public static string GetGooglePlayeStateKey() => "HasGooglePlayGames";
    /// <summary>
    /// MyWins and MyLose are entries apart from WinOnline and LoseOnline, so writing one leaves the
    /// other as it was.
    /// </summary>
    public static string GetMyWinsKey() => "MyWins";
    public static string GetMyLoseKey() => "MyLose";
    public static string GetMyNameKey() => "MyName";
    public static string GetMyAvatarKey() => "MyAvatar";
    public static string GetOnlinePopProhibitedKey() => "OnlinePopUpProhibited";
    /// <summary>
    /// This text is also the beginning of OnlinePopUpProhibited, so a search or deletion by prefix
    /// would take in both.
    /// </summary>
    public static string GetOnlinePopUpdKey() => "OnlinePopUp";

    // The remote configuration
    public static string GetConfigServiceSaveKey() => "lastConfig";
    /// <summary>
    /// An entry of its own beside lastConfig and adConfig, so replacing one does not touch the
    /// others.
    /// </summary>
    public static string GetConfigServiceAppConfig() => "appConfig";
    public static string GetConfigServiceAdConfig() => "adConfig";
}
