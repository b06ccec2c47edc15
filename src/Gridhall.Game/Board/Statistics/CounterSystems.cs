/*
 * Keeps the player's statistics as running counts in the Core context and stores them in the
 * preferences. A Counter describes one statistic: its key, the event that raises it, an optional
 * condition, and how to read and write its value. A raising system loads the count at the start
 * and adds to it, and a saving system given the same Counter writes the new value out. Both react
 * to the same event, so the raising one has to run first in a pass.
 */
namespace Gridhall.Game.Board;

/// <summary>Loads a count at the start, and adds one in each pass in which its event happens.</summary>
abstract class RaiseCounterSystem<TEntity>(Contexts contexts, Context<TEntity> source, Counter<TEntity> counter)
    : PerBatchSystem<TEntity>(source, counter.RaisedBy), IInitializeSystem where TEntity : Entity, new()
{
    public void Initialize()
    {
        // The count may be stored as text or as a number. Text "7" loads as 7 here; if the text is
        // no number, AsInt gives null and the integer is read instead, which is 0 for a key that
        // holds nothing.
        var storedAsText = StoredText.AsInt(contexts.Prefs.PrefsGetString(counter.Key));
        counter.Write(contexts.core, storedAsText ?? contexts.Prefs.PrefsGetInt(counter.Key));
    }

    /// <summary>
    /// A counter without a condition makes the call yield null, which counts as a yes.
    /// </summary>
    protected override bool Filter(TEntity entity) => counter.When?.Invoke(contexts, entity) ?? true;

    /// <summary>
    /// Adds one for the batch, not for each entity: with a count of 5, two events in one pass give
    /// 6.
    /// </summary>
    protected override void React() => counter.Write(contexts.core, counter.Read(contexts.core) + 1);
}

/// <summary>
/// Wins and losses are raised by Core entities, unlike the counters below, which watch the Game
/// context.
/// </summary>
sealed class CreateWinOnlineCountSystem(Contexts contexts)
    : RaiseCounterSystem<CoreEntity>(contexts, contexts.core, Counters.Wins);

sealed class CreateLoseOnlineCountSystem(Contexts contexts)
    : RaiseCounterSystem<CoreEntity>(contexts, contexts.core, Counters.Losses);

sealed class CreateDrawOnlineCountSystem(Contexts contexts)
    : RaiseCounterSystem<GameEntity>(contexts, contexts.game, Counters.Draws);

sealed class CreateOnlineMatchPlayedCountSystem(Contexts contexts)
    : RaiseCounterSystem<GameEntity>(contexts, contexts.game, Counters.Matches);

sealed class CreateDailyCrossWordCompleteCountSystem(Contexts contexts)
    : RaiseCounterSystem<GameEntity>(contexts, contexts.game, Counters.Dailies);

sealed class CreateDailyRewardOpenedCountSystem(Contexts contexts)
    : RaiseCounterSystem<GameEntity>(contexts, contexts.game, Counters.Rewards);

sealed class CreateDailyRewardOpenedWithVideoCountSystem(Contexts contexts)
    : RaiseCounterSystem<GameEntity>(contexts, contexts.game, Counters.VideoRewards);

sealed class CreateAutoSolveAnswerCountSystem(Contexts contexts)
    : RaiseCounterSystem<GameEntity>(contexts, contexts.game, Counters.CellHints);

sealed class CreateAutoSolveQuestionCountSystem(Contexts contexts)
    : RaiseCounterSystem<GameEntity>(contexts, contexts.game, Counters.ClueHints);

sealed class CreateEasyCrossWordCompleteCountSystem(Contexts contexts)
    : RaiseCounterSystem<GameEntity>(contexts, contexts.game, Counters.EasyBoards);

sealed class CreateMediumCrossWordCompleteCountSystem(Contexts contexts)
    : RaiseCounterSystem<GameEntity>(contexts, contexts.game, Counters.MediumBoards);

/// <summary>Stores a count in the pass in which it was raised.</summary>
abstract class SaveCounterSystem<TEntity>(Contexts contexts, Context<TEntity> source, Counter<TEntity> counter)
    : PerBatchSystem<TEntity>(source, counter.RaisedBy) where TEntity : Entity, new()
{
    /// <summary>
    /// Has to accept the same events as the raising system, or a raised count would go unsaved
    /// until the next accepted event.
    /// </summary>
    protected override bool Filter(TEntity entity) => counter.When?.Invoke(contexts, entity) ?? true;

    /// <summary>
    /// Stores the value as it stands in the Core context. If this ran before the raise from 5 to 6,
    /// it would store 5, and the next start would load that. Saving as an integer also replaces a
    /// count that was stored as text.
    /// </summary>
    protected override void React() => contexts.Prefs.PrefsSetInt(counter.Key, counter.Read(contexts.core));
}

sealed class SaveWinOnlineSystem(Contexts contexts)
    : SaveCounterSystem<CoreEntity>(contexts, contexts.core, Counters.Wins);

sealed class SaveLoseOnlineSystem(Contexts contexts)
    : SaveCounterSystem<CoreEntity>(contexts, contexts.core, Counters.Losses);

sealed class SaveDrawOnlineSystem(Contexts contexts)
    : SaveCounterSystem<GameEntity>(contexts, contexts.game, Counters.Draws);

sealed class SaveOnlineMatchPlayedSystem(Contexts contexts)
    : SaveCounterSystem<GameEntity>(contexts, contexts.game, Counters.Matches);

sealed class SaveDailyCrossWordCompleteSystem(Contexts contexts)
    : SaveCounterSystem<GameEntity>(contexts, contexts.game, Counters.Dailies);

sealed class SaveDailyRewardOpenedTotalCountSystem(Contexts contexts)
    : SaveCounterSystem<GameEntity>(contexts, contexts.game, Counters.Rewards);

sealed class SaveDailyRewardOpenedWithVideoTotalCountSystem(Contexts contexts)
    : SaveCounterSystem<GameEntity>(contexts, contexts.game, Counters.VideoRewards);

sealed class SaveAutoSolveAnswerTotalCountSystem(Contexts contexts)
    : SaveCounterSystem<GameEntity>(contexts, contexts.game, Counters.CellHints);

/// <summary>
/// Tied to CreateAutoSolveQuestionCountSystem only by Counters.ClueHints, so a change of counter
/// has to be made in both.
/// </summary>
sealed class SaveAutoSolveQuestionTotalCountSystem(Contexts contexts)
    : SaveCounterSystem<GameEntity>(contexts, contexts.game, Counters.ClueHints);
