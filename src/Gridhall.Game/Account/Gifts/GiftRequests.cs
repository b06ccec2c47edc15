using Gridhall.Backend;

namespace Gridhall.Game.Account;

/// <summary>Asks for a code to be redeemed exactly as it was typed, behind the loading page.</summary>
sealed class CreateRequestGiftOnGiftClickedSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.GiftInputClicked)
{
    protected override void React(GameEntity click)
    {
        contexts.Pages.Show("LoadingPage");
        contexts.game.CreateEntity().AddRequestGift(click.giftInputClicked.value);
    }
}

/// <summary>Asks for the catalogue of gifts after the login.</summary>
sealed class GetGiftCatalogOnAuthenticateSystem(Contexts contexts) : LoggedInSystem(contexts.core)
{
    protected override void React() => contexts.game.CreateEntity().AddPlayfabGetCatalogItemRequest(TitleNames.GiftCatalog);
}

/// <summary>Refuses a code that the player has redeemed before.</summary>
sealed class DestroyRequestGiftIfWasDuplicateSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.RequestGift)
{
    protected override bool Filter(GameEntity request) => contexts.Owns(request.requestGift.value);

    protected override void React(GameEntity request)
    {
        request.Destroy();
        contexts.ui.CreateEntity().isDuplicatedGiftError = true;
    }
}

/// <summary>Buys the code's item, unless the catalogue is missing: the code would be used up with nothing to pay.</summary>
sealed class RequestGiftSystem(Contexts contexts) : ExchangeSystem(contexts.game, GameMatcher.RequestGift)
{
    protected override bool Filter(GameEntity request) => contexts.IsLoggedIn;

    protected override void Handle(GameEntity request)
    {
        if (!contexts.HasCatalog(TitleNames.GiftCatalog))
        {
            contexts.ReportNoBackend();
            return;
        }
        contexts.RequestPurchase(
            new(TitleNames.GiftCatalog, TitleNames.GiftStore, request.requestGift.value, TitleNames.Gold, Price: 0),
            onError: _ => contexts.ui.CreateEntity().isGiftItemNotFoundError = true);
    }
}
