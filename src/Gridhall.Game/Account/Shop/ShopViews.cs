/*
 * Carries a pack through the shop, from list to purchase. A tap on a listed card goes through the
 * input service, and the selection then arrives here as one of two unique UI components, one for
 * faces and one for phrases. The selection view swaps the list for a preview and, on acceptance,
 * passes the pack's item id on as the purchase wish. The bought pack's id comes back in the
 * success event, which fills the last preview.
 */
namespace Gridhall.Game.Account;

/// <summary>Lists every pack, each as a button named after its id.</summary>
sealed class ShopInstantiator(Contexts contexts, Node faceParentPanel, Node textParentPanel) : Behaviour
{
    protected override void Start()
    {
        foreach (var pack in contexts.Chat.faceEmojiPackList)
        {
            var card = new FacePackCard(contexts);
            faceParentPanel.Add(card.AsButton(pack.packPlayfabName, card.Item.SendMeToBuyingPanel));
            // Filled only after the card is wrapped: Show sets Enabled on the card's closest
            // Control, so an owned pack's button can be disabled.
            card.Item.Show(pack);
        }
        foreach (var pack in contexts.Chat.textEmojiPackList)
        {
            var card = new TextPackCard(contexts);
            textParentPanel.Add(card.AsButton(pack.packPlayfabName, card.Item.SendMeToBuyingPanel));
            card.Item.Show(pack);
        }
    }
}

/// <summary>Puts the pack that the player tapped in place of its list, and asks whether to buy it.</summary>
sealed class ShopSelectedEmojiItemView(Contexts contexts, Page element, PackPreview preview)
    : Behaviour, IAnyShopSelectedFaceEmojiComonentListener, IAnyShopSelectedTextEmojiComonentListener
{
    /// <summary>
    /// Null while neither kind is selected, and then accepting or cancelling does nothing.
    /// </summary>
    EmojiShopItem? Selection =>
        contexts.ui.hasShopSelectedTextEmojiComonent ? contexts.ui.shopSelectedTextEmojiComonent.value
        : contexts.ui.hasShopSelectedFaceEmojiComonent ? contexts.ui.shopSelectedFaceEmojiComonent.value
        : null;

    public void OnAnyShopSelectedFaceEmojiComonent(UiEntity entity, FaceEmojiShopItem value) =>
        Offer(value, otherSelection: contexts.ui.shopSelectedTextEmojiComonentEntity);

    public void OnAnyShopSelectedTextEmojiComonent(UiEntity entity, TextEmojiShopItem value) =>
        Offer(value, otherSelection: contexts.ui.shopSelectedFaceEmojiComonentEntity);

    public void AcceptPurchase()
    {
        if (Selection is not { } item)
            return;
        contexts.Pages.Show("LoadingPage");
        contexts.InputService.onShopEmojiPurchaseAcceptClickedInvoke(item.playFabID);

        // Whatever comes of the purchase, its notice appears over the list.
        contexts.Pages.Show(ListOf(item));
    }

    public void CancelPurchase()
    {
        if (Selection is { } item)
            contexts.Pages.Show(ListOf(item));
    }

    protected override void Start()
    {
        contexts.GetUiUniqueEntity().AddAnyShopSelectedFaceEmojiComonentListener(this);
        contexts.GetUiUniqueEntity().AddAnyShopSelectedTextEmojiComonentListener(this);
    }

    void Offer(EmojiShopItem item, UiEntity? otherSelection)
    {
        // Selection tests phrases first, so a phrase pack left from an earlier tap would be bought
        // in place of the face pack tapped now.
        otherSelection?.Destroy();
        contexts.Pages.Hide(ListOf(item));
        preview.Show(item.playFabID);
        element.Show();
    }

    static string ListOf(EmojiShopItem item) => item is TextEmojiShopItem ? "TextEmojiShop" : "FaceEmojiShop";
}

/// <summary>Shows the pack that has just been bought.</summary>
sealed class BuySuccessfulView(PackPreview preview) : MainMenuScenListener, IAnyEmojiPurchaseSuccessListener
{
    public void OnAnyEmojiPurchaseSuccess(GameEntity entity, string value) => preview.Show(value);

    protected override void Listen(GameEntity listeners) => listeners.AddAnyEmojiPurchaseSuccessListener(this);
}
