namespace Gridhall.Game.Board;

/// <summary>Stores a finished offline board as solved.</summary>
sealed class SaveSolvedCrossWordsProgressSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.GameFinish)
{
    protected override void React()
    {
        if (contexts.LoadedSet is { } set)
            contexts.Prefs.PrefsSetInt(PrefsKeys.SolvedCrossWord(contexts.game.loadedCrossWordEntity!, set), 1);
    }
}

/// <summary>Marks a finished board's entry in its list as solved, and the next as in progress.</summary>
abstract class MarkLevelSolvedSystem(Contexts contexts, Difficulty set)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.GameFinish)
{
    protected override bool Filter(GameEntity entity) => contexts.LoadedSet == set;

    protected override void React()
    {
        if (contexts.FindLevel(set, contexts.LoadedNumber) is { } finished)
        {
            finished.isCrossWordSolved = true;
            finished.isInProgress = false;
        }

        contexts.FindLevel(set, contexts.LoadedNumber + 1)?.isInProgress = true;
    }
}

sealed class UpdateEasySolvedCrossWordsUIAfterGameFinish(Contexts contexts) : MarkLevelSolvedSystem(contexts, Difficulty.Easy);

sealed class UpdateMediumSolvedCrossWordsUIAfterGameFinish(Contexts contexts)
    : MarkLevelSolvedSystem(contexts, Difficulty.Medium);

sealed class UpdateEngSolvedCrossWordsUIAfterGameFinish(Contexts contexts) : MarkLevelSolvedSystem(contexts, Difficulty.Eng);

/// <summary>
/// Stores the number of an unsolved board as the player's place in its list, when play starts on it; not that of a board
/// that only stands in for one that could not be read.
/// </summary>
abstract class SaveInProgressSystem(Contexts contexts, Difficulty set)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.Playing)
{
    protected override bool Filter(GameEntity entity) =>
        contexts.LoadedSet == set && !contexts.game.isAlreadySolvedCrossWord && contexts.LoadedNumber <= contexts.LevelCount(set)
        && !contexts.ledger.hasStandInBoard;

    protected override void React() => contexts.Prefs.PrefsSetString(set.InProgressKey, StoredText.Of(contexts.LoadedNumber));
}

sealed class SaveEasyInProgressWhenPlayingIsCreate(Contexts contexts) : SaveInProgressSystem(contexts, Difficulty.Easy);

sealed class SaveMediumInProgressWhenPlayingIsCreate(Contexts contexts) : SaveInProgressSystem(contexts, Difficulty.Medium);

sealed class SaveEngInProgressWhenPlayingIsCreate(Contexts contexts) : SaveInProgressSystem(contexts, Difficulty.Eng);

/// <summary>Stores which set is being played, for the next start; the daily crossword and a match count as Easy.</summary>
sealed class SavelLastProgressTypeSystem(Contexts contexts) : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.Playing)
{
    protected override void React() =>
        contexts.Prefs.PrefsSetString(PrefsKeys.LastProgressType, (contexts.LoadedSet ?? Difficulty.Easy).ToString());
}
