namespace Gridhall.Game.Board;

/// <summary>Acts in the frame after the daily crossword is finished, when the notice of it has already gone.</summary>
abstract class DailyFinishedSystem(Contexts contexts) : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.GameFinish.Added())
{
    protected Contexts Contexts => contexts;

    protected override bool Filter(GameEntity entity) => contexts.game.isDailyCrossWord;
}

/// <summary>Moves on to the next daily board, and from the last to the first.</summary>
sealed class SaveDailyCrossWordProgressAfterDailyCrossWordCompleteSystem(Contexts contexts) : DailyFinishedSystem(contexts)
{
    protected override void React()
    {
        var next = Contexts.LoadedNumber + 1;
        var isListed = next < Contexts.core.dailyCrossWordNames.crossWordsNames.Count;
        Contexts.Prefs.PrefsSetString(PrefsKeys.DailyCrossWordProgress, StoredText.Of(isListed ? next : 0));
    }
}

sealed class RemoveDailyCrossWordReadyAfterDailyCrossWordCompleteSystem(Contexts contexts) : DailyFinishedSystem(contexts)
{
    protected override void React() => Contexts.core.isDailyCrossWordReady = false;
}

sealed class CreateDailyCrossWordTimerHandlerAfterDailyCrossWordCompleteSystem(Contexts contexts) : DailyFinishedSystem(contexts)
{
    protected override void React() => Contexts.core.isDailyCrossWordTimerHandler = true;
}

sealed class ClearStartDailyCrossWordTimerKeyFromPrefsAfterDailyCrossWordCompleteSystem(Contexts contexts)
    : DailyFinishedSystem(contexts)
{
    protected override void React() => Contexts.Prefs.PrefsDeleteKey(PrefsKeys.StartDailyCrossWordTimer);
}

/// <summary>Owes the prize as the daily crossword is finished, for it is collected even by a player who quits instead.</summary>
sealed class OweDailyCrossWordPrizeSystem(Contexts contexts) : DailyFinishedSystem(contexts)
{
    protected override void React() => Contexts.OweGold(Contexts.Balance.dailyCrossWordPrize);
}

/// <summary>Pays the prize when it is collected, once for each finished daily crossword.</summary>
sealed class CreateChangeGoldAfterDailyCrossWordCompleteSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.DailyCrossWordGetPrizeClicked)
{
    protected override bool Filter(GameEntity click) =>
        contexts.game is { isDailyCrossWord: true, hasLoadedCrossWordData: true }
        && !contexts.ledger.isDailyCrossWordPrizePaid
        && CreateGameFinishComponentSystem.AreAllCluesSolved(contexts);

    protected override void React()
    {
        contexts.ledger.isDailyCrossWordPrizePaid = true;
        var prize = contexts.game.CreateEntity();
        prize.AddChangeGoldWithAnimation(contexts.Balance.dailyCrossWordPrize);
        contexts.ledger.MarkOwed(prize);
    }
}

/// <summary>Leaves the finished daily crossword when its prize has landed.</summary>
sealed class PlayExitDailyTimeLineOnGoldAnimationReceived(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.GoldAnimationReceived)
{
    protected override bool Filter(GameEntity entity) => contexts.game.isDailyCrossWord && !contexts.core.isDailyCrossWordReady;

    protected override void React() => contexts.InputService.onPlayExitDailyTimeLineClicked();
}

/// <summary>Forgets the finished board's letters, since the next daily crossword uses the same keys.</summary>
sealed class ClearPrefsAfterGameFinishedSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.GameFinish.Removed())
{
    protected override bool Filter(GameEntity entity) => contexts.game.isDailyCrossWord;

    protected override void React() => contexts.ForgetLetters();
}
