namespace Gridhall.Game.Rewards;

/// <summary>Asks the player, once a run, to rate the game: after enough boards of one kind, or after a close win.</summary>
/// <remarks>Whether the player has rated is decided at start: a rating paid for later in the run shows from the next one.</remarks>
sealed class ShowRateUSFeature(Contexts contexts) : Feature(
    "ShowRateUSFeature",
    new InitialGetRewardedFromRateKeyByPrefsOnAppStartSystem(contexts),
    new IncreaseNumberOfWinNumberInEasyMobeOnGameFinishInEasyModeSystem(contexts),
    new IncreaseNumberOfWinNumberInMediumModeOnGameFinishInMediumModeSystem(contexts),
    new checkNumberOfWinNumberInEasyModeForCreateShowRateUsSystem(contexts),
    new checkNumberOfWinNumberInMediumModeForCreateShowRateUsSystem(contexts),
    new CreateShowRateUsInOnlineWinSystem(contexts),
    new ShowRateUsElementSystem(contexts));

sealed class InitialGetRewardedFromRateKeyByPrefsOnAppStartSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.AppStart)
{
    protected override void React()
    {
        if (contexts.Prefs.PrefsHasKey(PrefsKeys.GetRewardedFromRateKey()))
            contexts.core.isGetRewardedFromRateKey = true;
    }
}

/// <summary>Counts a finished board of one kind, until the page is due.</summary>
abstract class CountFinishedBoardSystem(Contexts contexts, Func<GameContext, bool> isOfKind, Func<CoreContext, int?> count, Action<CoreContext, int> write)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.GameFinish)
{
    protected override bool Filter(GameEntity entity) => isOfKind(contexts.game) && !contexts.core.isGetRewardedFromRateKey && !contexts.core.isShowRateUs;

    protected override void React() => write(contexts.core, (count(contexts.core) ?? 0) + 1);
}

sealed class IncreaseNumberOfWinNumberInEasyMobeOnGameFinishInEasyModeSystem(Contexts contexts) : CountFinishedBoardSystem(
    contexts,
    game => game.isEasyMode,
    core => core.winNumberInEasyModeEntity?.winNumberInEasyMode.value,
    (core, count) => core.ReplaceWinNumberInEasyMode(count));

sealed class IncreaseNumberOfWinNumberInMediumModeOnGameFinishInMediumModeSystem(Contexts contexts) : CountFinishedBoardSystem(
    contexts,
    game => game.isMediumMode,
    core => core.winNumberInMediumModeEntity?.winNumberInMediumMode.value,
    (core, count) => core.ReplaceWinNumberInMediumMode(count));

/// <summary>Makes the page due when a count reaches its threshold.</summary>
abstract class CheckWinNumberSystem(Contexts contexts, Matcher<CoreEntity> counter, Func<CoreEntity, int> count, Func<IGameConfigService, int> threshold)
    : PerBatchSystem<CoreEntity>(contexts.core, counter)
{
    protected override bool Filter(CoreEntity entity) =>
        !contexts.core.isGetRewardedFromRateKey && count(entity) >= threshold(contexts.Balance);

    protected override void React() => contexts.core.isShowRateUs = true;
}

sealed class checkNumberOfWinNumberInEasyModeForCreateShowRateUsSystem(Contexts contexts) : CheckWinNumberSystem(
    contexts,
    CoreMatcher.WinNumberInEasyMode,
    entity => entity.winNumberInEasyMode.value,
    balance => balance.WinNumberInEasyModeForShowRateUs);

sealed class checkNumberOfWinNumberInMediumModeForCreateShowRateUsSystem(Contexts contexts) : CheckWinNumberSystem(
    contexts,
    CoreMatcher.WinNumberInMediumMode,
    entity => entity.winNumberInMediumMode.value,
    balance => balance.WinNumberInMediumModeForShowRateUs);

/// <summary>Makes the page due after a match that the player won by no more than a few points.</summary>
sealed class CreateShowRateUsInOnlineWinSystem(Contexts contexts) : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.Winner)
{
    readonly Group<CoreEntity> players = contexts.core.GetGroup(CoreMatcher.OnlinePlayer);

    protected override bool Filter(CoreEntity entity) => entity.isSelf && !contexts.core.isShowRateUs && !contexts.core.isGetRewardedFromRateKey;

    protected override void React()
    {
        var scores = players.Snapshot().Select(player => player.hasScore ? player.score.value : 0).ToList();
        if (scores.Count == 2 && Math.Abs(scores[0] - scores[1]) <= contexts.Balance.differenceScoreBetweenWinnerAndLoserInOnlineMode)
            contexts.core.isShowRateUs = true;
    }
}

sealed class ShowRateUsElementSystem(Contexts contexts) : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.ShowRateUs)
{
    protected override bool Filter(CoreEntity entity) => !contexts.core.isGetRewardedFromRateKey;

    protected override void React() => contexts.Pages.Show("RateUs");
}
