/*
 * Moves the player's inventory from three sources onto the account: a fetch on request, the
 * login's payload and a finished purchase. Each source only creates an entity with an inventory
 * result, and one system at the end of that path writes the account, so the stored list is always
 * replaced whole. Using up an item is separate: it sends a request and publishes the answer
 * without touching the stored list here.
 */
using Gridhall.Backend;

namespace Gridhall.Game.Account;

/// <summary>Fetches all that a logged-in player owns, once however many ask.</summary>
sealed class RequestUserInventorySystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.GetUserInventory)
{
    /// <summary>
    /// A login request carries this same flag to say what the login should bring. Requiring a login
    /// first keeps that entity from being taken for a fetch and destroyed here.
    /// </summary>
    protected override bool Filter(GameEntity request) => contexts.IsLoggedIn;

    protected override void Execute(IReadOnlyList<GameEntity> requests)
    {
        // One call serves the whole batch: three requests arriving together lead to one fetch.
        contexts.Backend.GetUserInventory(answer =>
        {
            // The answer is split into three entities, so balances, recharge times and items each
            // reach their own system.
            contexts.game.CreateEntity().AddPlayfabGetVirtualCurrnecyResult(answer.Balances);
            contexts.game.CreateEntity().AddPlayfabGetVirtualCurrnecyRechargeTimeResult(answer.RechargeTimes);
            contexts.game.CreateEntity().AddPlayfabGetUserInventoryResult(answer.Items);
        });
        foreach (var request in requests)
            request.isDestroyed = true;
    }
}

/// <summary>Passes on the inventory that came with the login.</summary>
sealed class CheckUserInventoryOnLoginResultSystem(Contexts contexts) : LoginAnswerSystem(contexts.game)
{
    protected override void Read(LoginResult answer)
    {
        // The payload has no inventory when the login did not bring one; the account then keeps
        // what it had.
        if (answer.InfoResultPayload.UserInventory is { } items)
            contexts.game.CreateEntity().AddPlayfabGetUserInventoryResult(items);
    }
}

/// <summary>Adds what was bought to the end of the inventory.</summary>
sealed class UpdateInventoryOnPurchaseResultSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.PlayfabPurchaseItemResult)
{
    /// <summary>
    /// Builds a new list because the result replaces the stored one: three owned items and two
    /// bought ones are passed on as five.
    /// </summary>
    protected override void React(GameEntity result) => contexts.game.CreateEntity()
        .AddPlayfabGetUserInventoryResult([.. contexts.Inventory, .. result.playfabPurchaseItemResult.value.Items]);
}

/// <summary>Puts an arriving inventory on the account.</summary>
sealed class CreateUserInventoryOnGetuserInventoryResultSystem(Contexts contexts)
    : ExchangeSystem(contexts.game, GameMatcher.PlayfabGetUserInventoryResult)
{
    protected override void Handle(GameEntity result) =>
        contexts.Account.ReplacePlayfabUserInventory(result.playfabGetUserInventoryResult.value);
}

/// <summary>Has the backend use up an item.</summary>
sealed class ConsumeItemSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.PlayfabConsumeItemRequest)
{
    protected override void React(GameEntity request) => contexts.Backend.ConsumeItem(
        request.playfabConsumeItemRequest.value,
        answer => contexts.game.CreateEntity().AddPlayfabConsumeItemResult(answer));
}
