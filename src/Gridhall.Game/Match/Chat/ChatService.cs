using System.Text;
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
sealed class ChatService(Contexts contexts, EmojiPacks packs) : Behaviour, IChatService, IAnyPlayfabStoreItemsListener
{
    public Action<string>? OnEmojiRecievedAction { get; set; }

    public IReadOnlyList<FaceEmojiPack> faceEmojiPackList => packs.FacePacks;

    public IReadOnlyList<TextEmojiPack> textEmojiPackList => packs.TextPacks;

    /// <summary>Where a transport would take the messages from.</summary>
    public event Action<byte[]>? Sent;

    public void SendEmojiToOnlineService(int packID, int emojiID, EmojiType emojiType) =>
        Sent?.Invoke(Encoding.ASCII.GetBytes($"4|{packID}|{emojiID}|{emojiType:D}|"));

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

    protected override void Start() => contexts.GetCoreUniqueEntity().AddAnyPlayfabStoreItemsListener(this);
}
