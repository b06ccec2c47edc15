using Gridhall.Backend;

namespace Gridhall.Game.Match;

/// <summary>A pack that the player owns, with the number under which its emojis are sent.</summary>
readonly record struct OwnedPack<TPack>(TPack Pack, int Number) where TPack : EmojiPack;

/// <summary>Fills the emoji panel afresh from each inventory that arrives.</summary>
sealed class UserInventoryView(Contexts contexts, FaceEmojiScrollerController faces, TextEmojiScrollerController texts)
    : Behaviour, IAnyPlayfabUserInventoryListener
{
    public void OnAnyPlayfabUserInventory(CoreEntity entity, IReadOnlyList<ItemInstance> value)
    {
        faces.Reload(Owned(value, TitleNames.FacePackClass, contexts.Chat.faceEmojiPackList));
        texts.Reload(Owned(value, TitleNames.TextPackClass, contexts.Chat.textEmojiPackList));
    }

    protected override void Start() => contexts.GetCoreUniqueEntity().AddAnyPlayfabUserInventoryListener(this);

    // In the inventory's order, without the items that match no pack or carry no number.
    static List<OwnedPack<TPack>> Owned<TPack>(IEnumerable<ItemInstance> items, string itemClass, IEnumerable<TPack> packs)
        where TPack : EmojiPack =>
    [
        .. from item in items
           where item.ItemClass == itemClass
           let pack = packs.FirstOrDefault(pack => pack.packPlayfabName == item.ItemId)
           let number = StoredText.AsInt(item.DisplayName)
           where pack is not null && number is not null
           select new OwnedPack<TPack>(pack, number.Value),
    ];
}
