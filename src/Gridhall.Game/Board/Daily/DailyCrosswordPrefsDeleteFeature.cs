namespace Gridhall.Game.Board;

/// <summary>If the settings say so, each new version forgets the daily crossword's letters once.</summary>
sealed class DailyCrosswordPrefsDeleteFeature(Contexts contexts) : Feature(
    "DailyCrosswordPrefsDeleteFeature",
    new CreateDailyCrosswordPrefsResetInitializeSystem(contexts),
    new DeleteDailyCrosswordPrefsSystem(contexts),
    new SetDailyCrosswordPrefsResetOnPrefsSystem(contexts));

/// <summary>Asks for the wipe at the first start of a version.</summary>
sealed class CreateDailyCrosswordPrefsResetInitializeSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        if (contexts.Balance.isResetingCrossword && !contexts.Prefs.PrefsHasKey(PrefsKeys.GiveDailyCrosswordResetState()))
            contexts.core.CreateEntity().isDailyCrosswordPrefsReset = true;
    }
}

/// <summary>Deletes every letter, whatever the size of the board it was stored for.</summary>
sealed class DeleteDailyCrosswordPrefsSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.DailyCrosswordPrefsReset)
{
    protected override void React()
    {
        var cellKeys = contexts.Stage.Preferences.Keys.Where(key => key.StartsWith("dailyCrossWord-", StringComparison.Ordinal));
        cellKeys.ToList().ForEach(contexts.Prefs.PrefsDeleteKey);
    }
}

/// <summary>Stores that this version has done so.</summary>
sealed class SetDailyCrosswordPrefsResetOnPrefsSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.DailyCrosswordPrefsReset)
{
    protected override void React() => contexts.Prefs.PrefsSetString(PrefsKeys.GiveDailyCrosswordResetState(), AppInfo.Version);
}
