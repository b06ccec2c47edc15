using Gridhall.Backend;

namespace Gridhall.Game.Account;

/// <summary>The backend's balance as last heard. The gold on the device is the truth; this only follows it.</summary>
static class GoldMirror
{
    extension(Contexts contexts)
    {
        /// <remarks>Written in place: replacing the balances would set off another synchronisation.</remarks>
        public int MirroredGold
        {
            get => contexts.Account.playfabVirtualCurrency.value.GetValueOrDefault(TitleNames.Gold);
            set => contexts.Account.playfabVirtualCurrency.value[TitleNames.Gold] = value;
        }
    }
}

/// <summary>A rule that asks for a synchronisation, once the backend's balance is known.</summary>
abstract class RequestSyncGoldSystem(Contexts contexts, params Trigger<CoreEntity>[] triggers)
    : PerBatchSystem<CoreEntity>(contexts.core, triggers)
{
    protected override bool Filter(CoreEntity entity) => contexts.Account.hasPlayfabVirtualCurrency;

    protected override void React() => contexts.game.CreateEntity().isSyncGold = true;
}

sealed class SyncGoldWhenGoldChangeSystem(Contexts contexts) : RequestSyncGoldSystem(contexts, CoreMatcher.Gold);

/// <summary>Synchronises at the login. A change that was lost meanwhile goes with the next change of the gold.</summary>
sealed class SyncGoldOnAuthenticateSystem(Contexts contexts) : RequestSyncGoldSystem(contexts, CoreMatcher.PlayfabVirtualCurrency);

/// <summary>Asks for the change that brings the backend's balance level with the gold.</summary>
sealed class SyncGoldSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.SyncGold)
{
    protected override bool Filter(GameEntity request) => contexts.Account.hasPlayfabVirtualCurrency;

    protected override void Execute(IReadOnlyList<GameEntity> requests)
    {
        // Both ends may lie near the bounds: the gap is found in a wider integer, and one beyond an int's reach is sent
        // as far as it goes.
        var shortfall = (long)contexts.core.gold.value - contexts.MirroredGold;
        if (shortfall > 0)
            contexts.game.CreateEntity().AddAddGold(int.CreateSaturating(shortfall));
        else if (shortfall < 0)
            contexts.game.CreateEntity().AddSubtractGold(int.CreateSaturating(-shortfall));

        foreach (var request in requests)
            request.isDestroyed = true;
    }
}

/// <summary>Adds to the backend's balance.</summary>
sealed class AddGDVirtualCurrencyOnAddGoldSystem(Contexts contexts) : ExchangeSystem(contexts.game, GameMatcher.AddGold)
{
    protected override void Handle(GameEntity request) => contexts.Backend.AddUserVirtualCurrency(
        new CurrencyChange(TitleNames.Gold, request.addGold.value), answer => contexts.MirroredGold = answer.Balance);
}

/// <summary>Takes from the backend's balance.</summary>
sealed class SubtractGdVirtualCurrencyonSubtractSystem(Contexts contexts)
    : ExchangeSystem(contexts.game, GameMatcher.SubtractGold)
{
    protected override void Handle(GameEntity request) => contexts.Backend.SubtractUserVirtualCurrency(
        new CurrencyChange(TitleNames.Gold, request.subtractGold.value), answer => contexts.MirroredGold = answer.Balance);
}
