using Gridhall.Backend;

namespace Gridhall.Game.Account;

/// <summary>Sells the packs of faces and phrases for the chat.</summary>
sealed class EmojiFeature(Contexts contexts) : Feature(
    "EmojiFeature",
    new RequestEmojiStoreOnAuthenticateSystem(contexts),
    new RequestBuyEmojiSystem(contexts),
    new CreateEmojiPurchaseSuccessOnPurchaseResultSystem(contexts),
    new OnEmojiPurchaseSuccessSystem(contexts));

/// <summary>Asks for the packs' prices after the login.</summary>
sealed class RequestEmojiStoreOnAuthenticateSystem(Contexts contexts) : LoggedInSystem(contexts.core)
{
    protected override void React() => contexts.game.CreateEntity()
        .AddPlayfabGetStoreItemsRequest(new StoreRequest(TitleNames.MainCatalog, TitleNames.EmojiStore));
}

/// <summary>Orders a pack at the store's price, if the player can afford it.</summary>
sealed class RequestBuyEmojiSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.PurchaseEmojiRequest)
{
    protected override void React(GameEntity request)
    {
        var pack = request.purchaseEmojiRequest.itemId;
        if (!contexts.HasEmojiStore)
        {
            contexts.ReportNoBackend();
            return;
        }

        // A pack that the store does not sell is asked for at no price, and the backend's refusal ends the wait.
        var price = contexts.FindPackPrice(pack) ?? 0;
        if (contexts.core.gold.value < price)
            contexts.ui.CreateEntity().isShopEmojiNotEnoughGold = true;
        else
            contexts.RequestPurchase(new(TitleNames.MainCatalog, TitleNames.EmojiStore, pack, TitleNames.Gold, price), OnRefused);
    }

    /// <summary>Ends the player's wait with the notice that fits the refusal.</summary>
    void OnRefused(BackendError error)
    {
        contexts.Log.LogWarning("A pack was not bought: {Error}", error);
        switch (error.Failure)
        {
            case BackendFailure.NoConnection or BackendFailure.Unavailable or BackendFailure.NotLoggedIn:
                contexts.ReportNoBackend();
                break;
            case BackendFailure.NotEnoughFunds:
                contexts.ui.CreateEntity().isShopEmojiNotEnoughGold = true;
                break;
            default:
                // Owned already, or priced anew: the shop shows which once the inventory or the store has been heard.
                contexts.Pages.Hide("LoadingPage");
                break;
        }
    }
}

/// <summary>Announces each pack that a purchase brought.</summary>
sealed class CreateEmojiPurchaseSuccessOnPurchaseResultSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.PlayfabPurchaseItemResult)
{
    protected override bool Filter(GameEntity result) => Packs(result).Any();

    protected override void React(GameEntity result)
    {
        foreach (var pack in Packs(result))
            contexts.game.CreateEntity().AddEmojiPurchaseSuccess(pack.ItemId);
        result.Destroy();
    }

    static IEnumerable<ItemInstance> Packs(GameEntity result) => result.playfabPurchaseItemResult.value.Items
        .Where(item => item.ItemClass is TitleNames.FacePackClass or TitleNames.TextPackClass);
}

/// <summary>Takes a bought pack's price from the gold.</summary>
sealed class OnEmojiPurchaseSuccessSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.EmojiPurchaseSuccess)
{
    protected override void React(GameEntity success)
    {
        var pack = success.emojiPurchaseSuccess.value;
        var price = contexts.FindPackPrice(pack) ?? 0;
        contexts.Log.LogInformation("{Pack} bought", pack);
        contexts.game.CreateEntity().AddChangeGold(-price);

        // The backend has taken the price already, so the synchronisation that follows must find nothing to send.
        contexts.MirroredGold = GoldInFlightLedger.Sum(contexts.core.gold.value, -price);
    }
}
