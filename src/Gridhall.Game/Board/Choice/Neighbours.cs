namespace Gridhall.Game.Board;

/// <summary>Finds something out about an offline board when it is requested, and again when play starts on it.</summary>
abstract class OfflineBoardFactSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.LoadedCrossWord, GameMatcher.Playing)
{
    protected Contexts Contexts => contexts;

    protected override bool Filter(GameEntity entity) => contexts.game.isOfflineMode;
}

/// <summary>Notes that the board was finished before.</summary>
sealed class CreateAlreadySolveCrossWordOnLoadCrosWordSystem(Contexts contexts) : OfflineBoardFactSystem(contexts)
{
    protected override void React() => Contexts.game.isAlreadySolvedCrossWord = Contexts.LoadedSet is { } set
        && Contexts.Prefs.PrefsGetInt(PrefsKeys.SolvedCrossWord(Contexts.game.loadedCrossWord.value, set)) == 1;
}

/// <summary>Notes that its list has a board after it.</summary>
sealed class CreateNextCrossWordRdySystem(Contexts contexts) : OfflineBoardFactSystem(contexts)
{
    protected override void React() => Contexts.game.isNextCrossWordExist = Contexts.HasNeighbour(+1);
}

/// <summary>Notes that its list has a board before it.</summary>
sealed class CreatePreviousCrossWordExistSystem(Contexts contexts) : OfflineBoardFactSystem(contexts)
{
    protected override void React() => Contexts.game.isPreviousCrossWordExist = Contexts.HasNeighbour(-1);
}

/// <summary>The parts of the board page that hold the buttons for turning to another board.</summary>
static class TurnButtons
{
    public const string Next = "NextCrosWord";
    public const string Previous = "PreviousCrossWrod";

    public static void Offer(Contexts contexts, string button, bool isOffered)
    {
        if (isOffered)
            contexts.Pages.ShowPart(button);
        else
            contexts.Pages.HidePart(button, instant: true);
    }
}

/// <summary>Offers the previous board, if there is one, when play starts.</summary>
sealed class ShowPreviousBtnSystem(Contexts contexts) : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.Playing)
{
    protected override bool Filter(GameEntity entity) => contexts.game.isOfflineMode;

    protected override void React() => TurnButtons.Offer(contexts, TurnButtons.Previous, contexts.game.isPreviousCrossWordExist);
}

/// <summary>An unsolved board does not offer the next one.</summary>
sealed class HideNextBtnOnLoadCrossWordSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.LoadedCrossWord)
{
    protected override bool Filter(GameEntity entity) => !contexts.game.isAlreadySolvedCrossWord;

    protected override void React() => TurnButtons.Offer(contexts, TurnButtons.Next, false);
}

/// <summary>A solved board offers the next, if there is one, when play starts.</summary>
sealed class ShowNextBtnOnPlayingSystem(Contexts contexts) : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.Playing)
{
    protected override bool Filter(GameEntity entity) => contexts.game is { isOfflineMode: true, isAlreadySolvedCrossWord: true };

    protected override void React() => TurnButtons.Offer(contexts, TurnButtons.Next, contexts.game.isNextCrossWordExist);
}

/// <summary>So does a board that has just been finished.</summary>
sealed class ShowNextBtnOnGameFinishSystem(Contexts contexts) : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.GameFinish)
{
    protected override bool Filter(GameEntity entity) => contexts.game.isNextCrossWordExist;

    protected override void React() => TurnButtons.Offer(contexts, TurnButtons.Next, true);
}
