using Gridhall.Backend;

namespace Gridhall.Game.Account;

/// <summary>Announces each gift that a purchase brought. The answer lasts the frame, for the inventory to read.</summary>
sealed class CreateGiftRecievedOnPlayfabPurchaseSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.PlayfabPurchaseItemResult)
{
    protected override void React(GameEntity result)
    {
        foreach (var gift in result.playfabPurchaseItemResult.value.Items.Where(item => item.ItemClass == TitleNames.GiftClass))
        {
            contexts.game.CreateEntity().AddGiftRecieved(gift);
            result.isDestroyed = true;
        }
    }
}

/// <summary>Pays the coins that the catalogue bundles with a gift.</summary>
sealed class GiveGiftToPlayerSystem(Contexts contexts) : ExchangeSystem(contexts.game, GameMatcher.GiftRecieved)
{
    protected override void Handle(GameEntity gift)
    {
        contexts.Pages.Hide("LoadingPage");
        var item = contexts.FindCatalogItem(TitleNames.GiftCatalog, gift.giftRecieved.value.ItemId);
        contexts.PayOut(item?.Bundle?.BundledVirtualCurrencies);
    }
}

/// <summary>A rule that ends the wait when a code is refused.</summary>
abstract class GiftErrorSystem(Contexts contexts, Trigger<UiEntity> error) : PerBatchSystem<UiEntity>(contexts.ui, error)
{
    protected override void React() => contexts.Pages.Hide("LoadingPage");
}

sealed class OnDuplicatedGiftErrorSystem(Contexts contexts) : GiftErrorSystem(contexts, UiMatcher.DuplicatedGiftError);

sealed class OnGiftItemNotFoundErrorSystem(Contexts contexts) : GiftErrorSystem(contexts, UiMatcher.GiftItemNotFoundError);
