using Gridhall.Backend;

namespace Gridhall.Game.Account;

/// <summary>Shows a pack on a card, with its price until the player owns it.</summary>
abstract class EmojiShopItem(Contexts contexts, PackCard card)
    : Behaviour, IAnyPlayfabUserInventoryListener, IAnyPlayfabStoreItemsListener
{
    EmojiPack? pack;

    public string playFabID => pack?.packPlayfabName ?? "";

    public bool isOwned => contexts.Owns(playFabID);

    protected IInputService Input => contexts.InputService;

    /// <summary>Asks whether the player wants to buy the pack.</summary>
    public abstract void SendMeToBuyingPanel();

    public void OnAnyPlayfabUserInventory(CoreEntity entity, IReadOnlyList<ItemInstance> value) => ShowOffer();

    public void OnAnyPlayfabStoreItems(CoreEntity entity, IReadOnlyList<StoreItem> value) => ShowOffer();

    protected override void Start()
    {
        contexts.GetCoreUniqueEntity().AddAnyPlayfabUserInventoryListener(this);
        contexts.GetCoreUniqueEntity().AddAnyPlayfabStoreItemsListener(this);
    }

    /// <summary>Shows the pack, with one of its emojis in each slot. Without a pack the card is hidden.</summary>
    protected void Show<TSlot>(
        EmojiPack? shown, IReadOnlyList<string>? emojis, IReadOnlyList<TSlot> slots, Action<TSlot, string> fill)
    {
        (pack, card.Visible) = (shown, shown is not null);
        foreach (var (slot, emoji) in slots.Zip(emojis ?? []))
            fill(slot, emoji);
        ShowOffer();
    }

    void ShowOffer()
    {
        if (pack is null)
            return;
        card.nameTag.Show(pack.packNickName);
        card.priceTag.Amount.Show(contexts.FindPackPrice(playFabID) ?? pack.packPrice);
        (card.priceTag.Visible, card.alreadyBoughtTag.Visible) = (!isOwned, isOwned);
        card.Closest<Control>()?.Enabled = !isOwned;
    }
}

/// <summary>Shows a pack of faces.</summary>
sealed class FaceEmojiShopItem(Contexts contexts, FacePackCard card) : EmojiShopItem(contexts, card)
{
    readonly IReadOnlyList<Picture> EmojiImageList = card.Faces;

    public void Show(FaceEmojiPack? pack) => Show(pack, pack?.packSpriteList, EmojiImageList, (slot, face) => slot.Source = face);

    public override void SendMeToBuyingPanel() => Input.OnShopFaceEmojiClickedInvoke(this);
}

/// <summary>Shows a pack of phrases.</summary>
sealed class TextEmojiShopItem(Contexts contexts, TextPackCard card) : EmojiShopItem(contexts, card)
{
    readonly IReadOnlyList<Label> EmojiTextList = card.Phrases;

    public void Show(TextEmojiPack? pack) =>
        Show(pack, pack?.packStringList, EmojiTextList, (slot, phrase) => slot.Text = phrase);

    public override void SendMeToBuyingPanel() => Input.OnShopTextEmojiClickedInvoke(this);
}
