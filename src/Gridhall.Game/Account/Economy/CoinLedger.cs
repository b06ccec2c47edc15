using Gridhall.Backend;

namespace Gridhall.Game.Account;

/// <summary>
/// What the backend decides about the coins (a pack's price, a gift's coins, a reward's) is an entry of its ledger. The
/// balance takes on each entry once: the pass that pays or charges it also stores its id, so both are stored in one commit
/// or neither is, and the login's answer brings the entries after that id, which are applied before the mirror is compared.
/// </summary>
static class CoinLedger
{
    extension(Contexts contexts)
    {
        /// <summary>The id of the last entry the balance has taken on; null for a store that has never heard of the ledger.</summary>
        public long? LedgerApplied => StoredText.AsLong(contexts.Prefs.PrefsGetString(PrefsKeys.CoinLedgerApplied));

        /// <summary>Notes an entry as taken on, in the pass that pays or charges it.</summary>
        public void MarkApplied(LedgerEntry entry)
        {
            if (entry.Id > (contexts.LedgerApplied ?? 0))
                contexts.Prefs.PrefsSetString(PrefsKeys.CoinLedgerApplied, StoredText.Of(entry.Id));
        }
    }
}

/// <summary>Applies, at the login, the entries that an earlier run decided but did not live to store.</summary>
/// <remarks>
/// A store without an applied id (a new one, or one that replaced a damaged file) takes the ledger as it stands: what the
/// entries decided went with the store that applied them. So does one that is to take the backend's balance, which holds
/// what they decided.
/// </remarks>
sealed class ApplyLedgerOnLoginSystem(Contexts contexts) : LoginAnswerSystem(contexts.game)
{
    protected override void Read(LoginResult answer)
    {
        if (answer.InfoResultPayload.Ledger is not { } entries)
            return;

        var applied = contexts.LedgerApplied;
        var takesBalance = contexts.Prefs.PrefsHasKey(PrefsKeys.GoldFromBackend);
        var due = applied is null || takesBalance ? [] : entries.Where(entry => entry.Id > applied).ToList();
        if (due.Count > 0)
        {
            var owed = due.Aggregate(contexts.core.gold.value, (gold, entry) => GoldInFlightLedger.Sum(gold, entry.Amount));
            contexts.Log.LogInformation("The ledger's entries {First} to {Last} are paid at the start", due[0].Id, due[^1].Id);
            contexts.core.ReplaceGold(owed);
        }
        contexts.Prefs.PrefsSetString(PrefsKeys.CoinLedgerApplied, StoredText.Of(entries.Count > 0 ? entries[^1].Id : applied ?? 0));
    }
}

/// <summary>Notes the entry of a purchase as taken on; the shop and the gifts pay it in the same pass.</summary>
sealed class MarkPurchaseAppliedSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.PlayfabPurchaseItemResult)
{
    protected override bool Filter(GameEntity result) => result.playfabPurchaseItemResult.value.Coins is not null;

    protected override void React(GameEntity result) => contexts.MarkApplied(result.playfabPurchaseItemResult.value.Coins!);
}

/// <summary>Notes the entry of a used-up reward as taken on; the referral feature pays it in the same pass.</summary>
sealed class MarkConsumeAppliedSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.PlayfabConsumeItemResult)
{
    protected override bool Filter(GameEntity result) => result.playfabConsumeItemResult.value.Coins is not null;

    protected override void React(GameEntity result) => contexts.MarkApplied(result.playfabConsumeItemResult.value.Coins!);
}

/// <summary>Keeps the balance level with the backend's ledger. It stands before every rule that pays or mirrors coins.</summary>
sealed class CoinLedgerFeature(Contexts contexts) : Feature(
    "CoinLedgerFeature",
    new ApplyLedgerOnLoginSystem(contexts),
    new TakeBackendGoldAfterReplacedStoreSystem(contexts),
    new MarkPurchaseAppliedSystem(contexts),
    new MarkConsumeAppliedSystem(contexts));
