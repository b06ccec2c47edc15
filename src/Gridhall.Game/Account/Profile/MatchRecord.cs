/*
 * Turns a match's Winner into new totals on the core context: an entity marked isSelf adds to the
 * wins, any other to the defeats, and a change of either total leads to a new win rate. Both
 * totals must be set before a winner arrives, as each rule adds one to the stored value.
 */
namespace Gridhall.Game.Account;

/// <summary>Counts a defeat when the opponent wins.</summary>
sealed class IncreaseMyLoseWithWinnerSystem(Contexts contexts) : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.Winner)
{
    protected override bool Filter(CoreEntity entity) => !entity.isSelf;

    protected override void React() => contexts.core.ReplaceMyLoseCounter(contexts.core.myLoseCounter.value + 1);
}

/// <summary>Counts a win when the player wins.</summary>
sealed class IncreaseMyWinsWithWinnerSystem(Contexts contexts) : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.Winner)
{
    protected override bool Filter(CoreEntity entity) => entity.isSelf;

    protected override void React() => contexts.core.ReplaceMyWinsCounter(contexts.core.myWinsCounter.value + 1);
}

/// <summary>Works out the win rate whenever either count changes.</summary>
sealed class IncreaseMyWinRateWithWinnerSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.MyWinsCounter, CoreMatcher.MyLoseCounter)
{
    protected override void React()
    {
        var wins = contexts.core.myWinsCounter.value;
        var decided = wins + contexts.core.myLoseCounter.value;
        // Without the cast, whole-number division would give 0 for each rate below 100. With 3
        // wins and 1 defeat, decided is 4 and the rate is 75; with neither, the test avoids 0 / 0,
        // which is NaN in floats.
        contexts.core.ReplaceMyWinRateCounter(decided == 0 ? 0 : (float)wins / decided * 100);
    }
}
