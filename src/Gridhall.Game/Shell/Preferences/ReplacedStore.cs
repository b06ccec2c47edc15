using Gridhall.Backend;

namespace Gridhall.Game.Shell;

/// <summary>
/// A damaged store of preferences is moved aside and a new one started with what could be read back of it. The player is
/// told once, and, if the gold was not read back, the first login takes the backend's balance, which had followed it.
/// </summary>
static class ReplacedStore
{
    /// <summary>Notes the replacement in the new store, in the transaction that starts it.</summary>
    public static void Note(Preferences store, string keptAs, int restored)
    {
        store.SetString(PrefsKeys.StoreReplaced, keptAs);
        store.SetString(PrefsKeys.StoreRestored, StoredText.Of(restored));
        if (!store.HasKey(PrefsKeys.Gold))
            store.SetString(PrefsKeys.GoldFromBackend, "true");
    }
}

/// <summary>Tells the player, once, that the store was replaced, and whether all of it was read back.</summary>
sealed class TellOfReplacedStoreSystem(Contexts contexts) : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.AppStart)
{
    protected override bool Filter(CoreEntity entity) => contexts.Prefs.PrefsHasKey(PrefsKeys.StoreReplaced);

    protected override void React()
    {
        var restored = StoredText.AsInt(contexts.Prefs.PrefsGetString(PrefsKeys.StoreRestored)) ?? 0;
        contexts.Pages.Show(restored > 0 ? "StoreRestored" : "StoreLost");
        contexts.Prefs.PrefsDeleteKey(PrefsKeys.StoreReplaced);
        contexts.Prefs.PrefsDeleteKey(PrefsKeys.StoreRestored);
    }
}

/// <summary>
/// After a replacement that lost the gold, the first login takes the backend's balance in place of a new player's (and the
/// ledger as it stands, whose charges that balance holds already).
/// </summary>
sealed class TakeBackendGoldAfterReplacedStoreSystem(Contexts contexts) : LoginAnswerSystem(contexts.game)
{
    protected override bool Filter(GameEntity result) => contexts.Prefs.PrefsHasKey(PrefsKeys.GoldFromBackend);

    protected override void Read(LoginResult answer)
    {
        // An account whose balance was never sent has nothing to give back.
        if (answer.InfoResultPayload.UserVirtualCurrency?.TryGetValue(TitleNames.Gold, out var balance) == true)
        {
            contexts.Log.LogInformation("The backend's balance of {Balance} is taken after the store was replaced", balance);
            contexts.core.ReplaceGold(balance);
        }
        contexts.Prefs.PrefsDeleteKey(PrefsKeys.GoldFromBackend);
    }
}

/// <summary>Tells of a store that had to be replaced.</summary>
sealed class ReplacedStoreFeature(Contexts contexts) : Feature("ReplacedStoreFeature", new TellOfReplacedStoreSystem(contexts));
