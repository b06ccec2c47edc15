/*
 * Ties each lifetime count to a preferences key, to delegates that read and replace its value in
 * the core context, and to the component that raises it. The entries hold no number themselves;
 * the value lives in a core component. Where several counts share a matcher, When tells them
 * apart, by the matched entity or by state in the contexts. Entries that leave When null rest on
 * their matcher alone.
 */
namespace Gridhall.Game.Board;

/// <summary>A lifetime count: where it is kept, and what raises it.</summary>
sealed record Counter<TEntity>(
    string Key,
    Func<CoreContext, int> Read,
    Action<CoreContext, int> Write,
    Matcher<TEntity> RaisedBy,
    Func<Contexts, TEntity, bool>? When = null) where TEntity : Entity;

/// <summary>The lifetime counts of play, which analytics report.</summary>
static class Counters
{
    /// <summary>
    /// The winner component sits on a player's entity, so the entity itself shows whose win it is.
    /// </summary>
    public static readonly Counter<CoreEntity> Wins = new(
        PrefsKeys.WinOnline,
        core => core.winOnlineCount.value,
        (core, count) => core.ReplaceWinOnlineCount(count),
        CoreMatcher.Winner,
        (_, winner) => winner.isSelf);

    /// <summary>
    /// Exact opposite of the test for Wins, so one winner counts in just one of the two; a draw
    /// marks no winner and reaches neither.
    /// </summary>
    public static readonly Counter<CoreEntity> Losses = new(
        PrefsKeys.LoseOnline,
        core => core.loseOnlineCount.value,
        (core, count) => core.ReplaceLoseOnlineCount(count),
        CoreMatcher.Winner,
        (_, winner) => !winner.isSelf);

    public static readonly Counter<GameEntity> Draws = new(
        PrefsKeys.DrawOnline,
        core => core.drawOnlineCount.value,
        (core, count) => core.ReplaceDrawOnlineCount(count),
        GameMatcher.Draw);

    /// <summary>
    /// Raised when a match is found, not when it ends, so one called off for want of a board counts
    /// here without a win, loss or draw.
    /// </summary>
    public static readonly Counter<GameEntity> Matches = new(
        PrefsKeys.OnlineMatchPlayedCount,
        core => core.onlineMatchPlayedCount.value,
        (core, count) => core.ReplaceOnlineMatchPlayedCount(count),
        GameMatcher.MatchFoundMessage);

    /// <summary>
    /// The mode is read from the game context, not from the finishing entity, so the flag must
    /// still be set when the condition runs.
    /// </summary>
    public static readonly Counter<GameEntity> Dailies = new(
        PrefsKeys.DailyCrossWordComplete,
        core => core.dailyCrossWordCompleteCount.value,
        (core, count) => core.ReplaceDailyCrossWordCompleteCount(count),
        GameMatcher.GameFinish,
        (contexts, _) => contexts.game.isDailyCrossWord);

    /// <summary>
    /// The pattern also fails when there is no daily reward entity, so in that case neither this
    /// count nor VideoRewards passes.
    /// </summary>
    public static readonly Counter<GameEntity> Rewards = new(
        PrefsKeys.DailyRewardOpendTotalCount,
        core => core.dailyRewardOpendCount.value,
        (core, count) => core.ReplaceDailyRewardOpendCount(count),
        GameMatcher.ReceivedDailyReward,
        (contexts, _) => contexts.core.dailyRewardEntity is { isDailyRewardVideo: false });

    public static readonly Counter<GameEntity> VideoRewards = new(
        PrefsKeys.DailyRewardOpendWithVideoTotalCount,
        core => core.dailyRewardOpendWithVideoCount.value,
        (core, count) => core.ReplaceDailyRewardOpendWithVideoCount(count),
        GameMatcher.ReceivedDailyReward,
        (contexts, _) => contexts.core.dailyRewardEntity is { isDailyRewardVideo: true });

    public static readonly Counter<GameEntity> CellHints = new(
        PrefsKeys.AutoSolveAnswerTotalCount,
        core => core.autoSolveAnswerCount.value,
        (core, count) => core.ReplaceAutoSolveAnswerCount(count),
        GameMatcher.ValidateAutoSolveAnswer);

    public static readonly Counter<GameEntity> ClueHints = new(
        PrefsKeys.AutoSolveQuestionTotalCount,
        core => core.autoSolveQuestionCount.value,
        (core, count) => core.ReplaceAutoSolveQuestionCount(count),
        GameMatcher.ValidateAutoSolveQuestion);

    // These two have no keys of their own: each run starts them from the player's place in the list.
    public static readonly Counter<GameEntity> EasyBoards = new(
        PrefsKeys.EasyInprogress,
        core => core.easyCrossWordCompleteCount.value,
        (core, count) => core.ReplaceEasyCrossWordCompleteCount(count),
        GameMatcher.GameFinish,
        (contexts, _) => contexts.game.isEasyMode);

    /// <summary>
    /// Tested independently of Dailies and EasyBoards, which watch the same component: only the
    /// mode flags keep one finish from counting twice.
    /// </summary>
    public static readonly Counter<GameEntity> MediumBoards = new(
        PrefsKeys.MediumInprogress,
        core => core.mediumCrossWordCompleteCount.value,
        (core, count) => core.ReplaceMediumCrossWordCompleteCount(count),
        GameMatcher.GameFinish,
        (contexts, _) => contexts.game.isMediumMode);
}
