namespace Gridhall.Game.Account;

/// <summary>Buys items from the backend's stores, for coins.</summary>
sealed class PlayfabPurchaseFeature(Contexts contexts)
    : Feature("PlayfabPurchaseFeature", new RequestPurchaseItemSystem(contexts));

/// <summary>Sends each purchase, if the player is logged in.</summary>
sealed class RequestPurchaseItemSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.PlayfabPurchaseRequest)
{
    protected override bool Filter(GameEntity request) => contexts.IsLoggedIn;

    protected override void React(GameEntity request) => contexts.Backend.PurchaseItem(
        request.playfabPurchaseRequest.value,
        answer => contexts.game.CreateEntity().AddPlayfabPurchaseItemResult(answer),
        request.ErrorCallback);
}
