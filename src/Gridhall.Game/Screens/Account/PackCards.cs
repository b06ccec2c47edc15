/*
 * Lays out emoji packs as cards with a fixed number of slots. The base card builds the heading
 * row, then each kind adds its own grid and an item object that is given the card and is later
 * shown a pack. PackPreview holds a card of each kind and looks an id up in both lists, so its
 * caller need not know which kind was chosen.
 */
namespace Gridhall.Game.Screens;

/// <summary>A pack's name and price over its emojis.</summary>
abstract class PackCard : Column
{
    /// <summary>
    /// Each card makes this many slots before it has a pack. The face grid is given 8 / 2 = 4 and
    /// follows this number, while the phrase grid's 2 is fixed.
    /// </summary>
    protected const int Slots = 8;

    protected PackCard()
    {
        alreadyBoughtTag.Label.Show(Texts.ShopOwned);
        (Gap, Padding) = (8, new(16, 10, 16, 14));
        Add(new Row(nameTag.Growing(), priceTag.Aligned(y: Align.Centre), alreadyBoughtTag.Aligned(y: Align.Centre)));
    }

    public Label nameTag { get; } = Labels.Heading().AtStart();

    public PriceTag priceTag { get; } = new();

    public Badge alreadyBoughtTag { get; } = new(Tone.Teal, height: 26);

    public TileButton AsButton(string name, Action clicked) => Buttons.Tile(name, clicked, this);
}

/// <summary>The card of a pack of faces.</summary>
sealed class FacePackCard : PackCard
{
    public FacePackCard(Contexts contexts)
    {
        Add(new Grid(Slots / 2, Faces) { Gap = 6 });
        // Created last, since it takes the card itself, whose heading and grid are in place by
        // now.
        Item = Add(new FaceEmojiShopItem(contexts, this));
    }

    public IReadOnlyList<Picture> Faces { get; } = [.. Enumerable.Range(0, Slots).Select(_ => Art.Picture("", 70))];

    public FaceEmojiShopItem Item { get; }
}

/// <summary>The card of a pack of phrases.</summary>
sealed class TextPackCard : PackCard
{
    public TextPackCard(Contexts contexts)
    {
        Add(new Grid(2, Phrases.Select(Bubble)) { Gap = 6 });
        Item = Add(new TextEmojiShopItem(contexts, this));
    }

    public IReadOnlyList<Label> Phrases { get; } =
        [.. Enumerable.Range(0, Slots).Select(_ => Labels.Caption().OnOneLine().Coloured(Style.Ink))];

    public TextEmojiShopItem Item { get; }

    static Panel Bubble(Label phrase)
    {
        phrase.Direction = Direction.RightToLeft;
        return new(phrase) { Colour = Style.Paper, Radius = Style.SmallRadius, Height = 34, Padding = Insets.Symmetric(8, 0) };
    }
}

/// <summary>One pack of either kind, as a dialog shows it.</summary>
sealed class PackPreview : Panel
{
    readonly IChatService chat;
    readonly FacePackCard faces;
    readonly TextPackCard phrases;

    public PackPreview(Contexts contexts)
    {
        (chat, faces, phrases) = (contexts.Chat, Add(new FacePackCard(contexts)), Add(new TextPackCard(contexts)));
        (Colour, Radius, Margin) = (Style.Deep, Style.Radius, new(Bottom: 6));
    }

    public void Show(string packId)
    {
        // Both cards are updated on each call, so the one used for an earlier pack does not keep
        // it. An id in only one list finds no pack for the other card, and an id in neither finds
        // none for both.
        faces.Item.Show(chat.faceEmojiPackList.FirstOrDefault(pack => pack.packPlayfabName == packId));
        phrases.Item.Show(chat.textEmojiPackList.FirstOrDefault(pack => pack.packPlayfabName == packId));
    }
}
