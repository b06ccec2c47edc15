namespace Gridhall.Game.Solving;

/// <summary>The game starts with the stored balance, or a new player's.</summary>
sealed class InitializeGoldSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.core.ReplaceGold(
        StoredText.AsInt(contexts.Prefs.PrefsGetString(PrefsKeys.Gold)) ?? contexts.Balance.initialGold);
}

/// <summary>Adds each change to the balance, which stops at the bounds of its integer rather than wrapping round.</summary>
sealed class ChangeGoldSystem(Contexts contexts) : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.ChangeGold)
{
    protected override void React(GameEntity change)
    {
        contexts.core.ReplaceGold(GoldInFlightLedger.Sum(contexts.core.gold.value, change.changeGold.value));
        change.isDestroyed = true;
    }
}

/// <summary>Stores the balance.</summary>
sealed class SaveGoldSystem(Contexts contexts) : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.Gold)
{
    protected override void React() => contexts.Prefs.PrefsSetString(PrefsKeys.Gold, StoredText.Of(contexts.core.gold.value));
}

/// <summary>Owes each animated gain and sends it flying; it reaches the balance when the coin lands.</summary>
sealed class ChangeGoldWithAnimationSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.ChangeGoldWithAnimation)
{
    protected override void React(GameEntity gain)
    {
        if (!contexts.ledger.TakeOwed(gain))
            contexts.OweGold(gain.changeGoldWithAnimation.value);
        contexts.Pages.CreateGoldInCenter(
            gain.changeGoldWithAnimation.value, () => contexts.game.CreateEntity().isGoldAnimationReceived = true);
    }
}

/// <summary>Publishes what finishing a board pays.</summary>
sealed class InitialGameFinishRewadForEasyAndMediumModeOnStartAppSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.AppStart)
{
    protected override void React()
    {
        contexts.core.CreateEntity().AddEasyGameReward(contexts.Balance.easyGameReward);
        contexts.core.CreateEntity().AddMediumGameReward(contexts.Balance.mediumGameReward);
    }
}

/// <summary>Publishes what the cell hint costs.</summary>
sealed class CreatePriceOfAutoSolveAnswerComponentSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.AppStart)
{
    protected override void React() => contexts.core.CreateEntity().AddPriceOfAutoSolveAnswer(contexts.Balance.priceForAutoSolveAnswer);
}
