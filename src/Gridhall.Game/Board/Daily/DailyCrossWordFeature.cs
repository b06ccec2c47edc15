/*
 * Runs the daily crossword as a cycle of waiting, opening and finishing, with systems listed in
 * the order they depend on each other. While the timer handler exists, its timer is refreshed
 * first, then a missing start time is stored, then the elapsed seconds are compared with the
 * cooldown. Reaching it sets the ready flag, which in turn removes the handler and so stops the
 * counting. The systems declared here prepare what the cycle needs at the start, and note the time
 * when the game quits.
 */
namespace Gridhall.Game.Board;

/// <summary>The daily crossword: one extra board that is ready after a cool-down, and pays a prize.</summary>
sealed class DailyCrossWordFeature(Contexts contexts) : Feature(
    "DailyCrossWord",
    new CreateDailyCrossWordRewardComponentSystem(contexts),
    new SaveExitTimeSystem(contexts),
    new CreateDailyCrossWordNamesComponentSystem(contexts),

    // Waiting
    new CreateDailyCrossWordTimerHandlerSystem(contexts),
    new ReplaceTimerOfDailyCrossWordTimerHandlerSystem(contexts),
    new SaveStartTimeOfDailyCrossWordTimerSystem(contexts),
    new CreateDailyCrossWordReadyComponentSystem(contexts),
    new RemoveDailyCrossWordTimerHandlerComponentSystem(contexts),

    // Opening
    new CreateDownloadingDailyCrossWordSystem(contexts),
    new CreateDailyCrossWordDownloadFinishedSystem(contexts),
    new CreateDailyCrossWordInternetErrorSystem(contexts),
    new CreateLoadedCrossWordForDailyCrossWordSystem(contexts),
    new AddDailyCrossWordToLoadedCrossWordSystem(contexts),
    new CreateLoadCrossWordDataForDailyCrossWordSystem(contexts),

    // Finishing
    new SaveDailyCrossWordProgressAfterDailyCrossWordCompleteSystem(contexts),
    new RemoveDailyCrossWordReadyAfterDailyCrossWordCompleteSystem(contexts),
    new CreateDailyCrossWordTimerHandlerAfterDailyCrossWordCompleteSystem(contexts),
    new ClearStartDailyCrossWordTimerKeyFromPrefsAfterDailyCrossWordCompleteSystem(contexts),
    new OweDailyCrossWordPrizeSystem(contexts),
    new CreateChangeGoldAfterDailyCrossWordCompleteSystem(contexts),
    new PlayExitDailyTimeLineOnGoldAnimationReceived(contexts),
    new ClearPrefsAfterGameFinishedSystem(contexts),

    new CreateSelfInDailyModeSystem(contexts));

/// <summary>Publishes the prize at the start.</summary>
sealed class CreateDailyCrossWordRewardComponentSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.AppStart)
{
    /// <summary>
    /// The amount is copied from the balance once, so a later change there would not reach this
    /// component.
    /// </summary>
    protected override void React() => contexts.core.CreateEntity().AddDailyCrossWordReward(contexts.Balance.dailyCrossWordPrize);
}

/// <summary>Stores the time at which the game is quit.</summary>
sealed class SaveExitTimeSystem(Contexts contexts) : IInitializeSystem
{
    /// <summary>
    /// Only the subscription happens at initialization; the clock is read inside the handler, so
    /// the stored time is that of quitting.
    /// </summary>
    public void Initialize() => contexts.LifeCycle.OnApplicationQuit += () =>
        contexts.Prefs.PrefsSetString(PrefsKeys.ExitTime, StoredText.Of(contexts.Now));
}

/// <summary>Loads the list of daily boards at the start.</summary>
sealed class CreateDailyCrossWordNamesComponentSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.AppStart)
{
    /// <summary>
    /// The callback answers before a later pass, so the names are not yet there for other systems
    /// reacting in this one. Row order is kept, and a missing or broken list still yields the
    /// component, with no names in it.
    /// </summary>
    protected override void React() => contexts.Loader.GetCrossWordDataStructList(
        BoardLibrary.ListPath(Difficulty.Daily),
        rows => contexts.core.CreateEntity().AddDailyCrossWordNames(rows.ConvertAll(row => StoredText.Of(row.crossWordNumber))));
}
