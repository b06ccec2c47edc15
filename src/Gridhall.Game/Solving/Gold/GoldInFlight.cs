namespace Gridhall.Game.Solving;

/// <summary>
/// Gold granted with flying coins is owed from the pass of the grant, in which what paid for it is used up, and reaches
/// the balance when the coins land. Should the game die in between, its next start pays it.
/// </summary>
static class GoldInFlightLedger
{
    extension(Contexts contexts)
    {
        /// <summary>Owes gold whose coins are to fly. Called in the pass that grants it, so that both are stored together.</summary>
        public void OweGold(int amount) => contexts.ledger.ReplaceGoldInFlight(Sum(contexts.ledger.goldInFlight.value, amount));
    }

    public static int Sum(int gold, int change) => int.CreateSaturating((long)gold + change);
}

/// <summary>Pays what was still in flight when the game last stopped, before anything reads the balance.</summary>
sealed class PayGoldInFlightOnStartSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        var owed = StoredText.AsInt(contexts.Prefs.PrefsGetString(PrefsKeys.GoldInFlight)) ?? 0;
        contexts.ledger.ReplaceGoldInFlight(0);
        if (owed == 0)
            return;

        contexts.core.ReplaceGold(GoldInFlightLedger.Sum(contexts.core.gold.value, owed));
        contexts.Prefs.PrefsSetString(PrefsKeys.Gold, StoredText.Of(contexts.core.gold.value));
        contexts.Prefs.PrefsSetString(PrefsKeys.GoldInFlight, StoredText.Of(0));
    }
}

/// <summary>Takes the gold of landed coins off what is in flight, in the pass in which it reaches the balance.</summary>
sealed class LandGoldInFlightSystem(Contexts contexts) : PerEntitySystem<LedgerEntity>(contexts.ledger, LedgerMatcher.GoldLanded)
{
    // Never below nothing: a coin that was not owed must not take gold from the next start.
    protected override void React(LedgerEntity landed)
    {
        contexts.ledger.ReplaceGoldInFlight(Math.Max(0, contexts.ledger.goldInFlight.value - landed.goldLanded.value));
        landed.Destroy();
    }
}

/// <summary>Stores what is in flight, in the pass that changed it.</summary>
sealed class SaveGoldInFlightSystem(Contexts contexts) : PerBatchSystem<LedgerEntity>(contexts.ledger, LedgerMatcher.GoldInFlight)
{
    protected override void React() =>
        contexts.Prefs.PrefsSetString(PrefsKeys.GoldInFlight, StoredText.Of(contexts.ledger.goldInFlight.value));
}
