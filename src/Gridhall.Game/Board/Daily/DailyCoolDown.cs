namespace Gridhall.Game.Board;

/// <summary>What is stored about the daily crossword between runs.</summary>
static class StoredDaily
{
    extension(Contexts contexts)
    {
        /// <summary>The number of the daily board to play next.</summary>
        public int DailyNumber => StoredText.AsInt(contexts.Prefs.PrefsGetString(PrefsKeys.DailyCrossWordProgress)) ?? 0;

        /// <summary>When the wait for it began. A start still to come reads as absent: the clock was put back since.</summary>
        public DateTime? DailyWaitStart =>
            StoredText.AsDate(contexts.Prefs.PrefsGetString(PrefsKeys.StartDailyCrossWordTimer)) is { } start
            && start <= contexts.Now
                ? start
                : null;
    }
}

/// <summary>Takes up the wait at the start.</summary>
sealed class CreateDailyCrossWordTimerHandlerSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.AppStart)
{
    protected override void React() => contexts.core.isDailyCrossWordTimerHandler = true;
}

/// <summary>Keeps the wait's timer at the whole seconds since the stored start.</summary>
/// <remarks>A sum of frame times would drift over a day, and stand still while the machine sleeps.</remarks>
sealed class ReplaceTimerOfDailyCrossWordTimerHandlerSystem(Contexts contexts) : ExecuteSystem
{
    DateTime start;

    public override void Execute()
    {
        if (contexts.core.dailyCrossWordTimerHandlerEntity is not { } handler)
            return;

        // Taken up again when the clock goes back past it, so that the wait never grows beyond the cooldown.
        if (!handler.hasTimer || start > contexts.Now)
            start = contexts.DailyWaitStart ?? contexts.Now;

        var seconds = (float)Math.Round((contexts.Now - start).TotalSeconds);
        if (!handler.hasTimer || handler.timer.value != seconds)
            handler.ReplaceTimer(seconds);
    }
}

/// <summary>Stores the start of a wait that has none.</summary>
sealed class SaveStartTimeOfDailyCrossWordTimerSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.Timer)
{
    protected override bool Filter(CoreEntity entity) => entity.isDailyCrossWordTimerHandler && contexts.DailyWaitStart is null;

    protected override void React() =>
        contexts.Prefs.PrefsSetString(PrefsKeys.StartDailyCrossWordTimer, StoredText.Of(contexts.Now));
}

/// <summary>Makes the daily crossword ready when the wait is over.</summary>
sealed class CreateDailyCrossWordReadyComponentSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.Timer)
{
    protected override bool Filter(CoreEntity entity) =>
        entity.isDailyCrossWordTimerHandler && entity.timer.value >= contexts.Balance.DailyCrosswordCooldownInSeconds;

    protected override void React() => contexts.core.isDailyCrossWordReady = true;
}

/// <summary>Stops the timer then.</summary>
sealed class RemoveDailyCrossWordTimerHandlerComponentSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.DailyCrossWordReady)
{
    protected override void React() => contexts.core.isDailyCrossWordTimerHandler = false;
}
