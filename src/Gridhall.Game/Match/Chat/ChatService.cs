using Gridhall.Backend;

namespace Gridhall.Game.Match;

/// <summary>The emoji packs, and the road by which emojis travel between two players.</summary>
interface IChatService
{
    /// <summary>Told the text of each emoji message that arrives.</summary>
    Action<string>? OnEmojiRecievedAction { get; set; }

    IReadOnlyList<FaceEmojiPack> faceEmojiPackList { get; }

    IReadOnlyList<TextEmojiPack> textEmojiPackList { get; }

    void SendEmojiToOnlineService(int packID, int emojiID, EmojiType emojiType);

    /// <summary>The name of a face's picture, or null if the numbers name none.</summary>
    string? FindFace(int pack, int emoji) => faceEmojiPackList.ElementAtOrDefault(pack)?.packSpriteList.ElementAtOrDefault(emoji);

    /// <summary>A phrase, or null if the numbers name none.</summary>
    string? FindPhrase(int pack, int emoji) =>
        textEmojiPackList.ElementAtOrDefault(pack - TextEmojiPack.FirstNumber)?.packStringList.ElementAtOrDefault(emoji);
}

/// <summary>The two kinds of emoji, numbered as in a match message.</summary>
enum EmojiType { Face, Text }

/// <summary>Holds the packaged packs, and keeps their prices in step with the store.</summary>
sealed class ChatService(Contexts contexts, MatchChannel channel, EmojiPacks packs)
    : Behaviour, IChatService, IAnyPlayfabStoreItemsListener
{
    public Action<string>? OnEmojiRecievedAction { get; set; }

    public IReadOnlyList<FaceEmojiPack> faceEmojiPackList => packs.FacePacks;

    public IReadOnlyList<TextEmojiPack> textEmojiPackList => packs.TextPacks;

    // The empty last field gives this message the closing separator that it alone has.
    public void SendEmojiToOnlineService(int packID, int emojiID, EmojiType emojiType) =>
        channel.Send(OpCode.Emoji, packID, emojiID, (int)emojiType, "");

    public void OnAnyPlayfabStoreItems(CoreEntity entity, IReadOnlyList<StoreItem> value)
    {
        if (entity is not { hasPlayfabStoreId: true, playfabStoreId.value: TitleNames.EmojiStore })
            return;

        foreach (var pack in faceEmojiPackList.Concat<EmojiPack>(textEmojiPackList))
        {
            if (value.FirstOrDefault(item => item.ItemId == pack.packPlayfabName) is { } offer)
                pack.packPrice = (int)offer.VirtualCurrencyPrices.GetValueOrDefault(TitleNames.Gold);
        }
    }

    protected override void Start()
    {
        contexts.GetCoreUniqueEntity().AddAnyPlayfabStoreItemsListener(this);
        channel.Listen(OpCode.Emoji, fields =>
            OnEmojiRecievedAction?.Invoke(string.Join(MatchChannel.Separator, [StoredText.Of(OpCode.Emoji), .. fields])));
    }
}
