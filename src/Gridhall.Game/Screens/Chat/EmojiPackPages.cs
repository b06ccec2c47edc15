/*
 * Fills a grid with the buttons of one owned pack. Each subclass hands Fill its pack's list and a
 * function that makes one button, which carries the pack's number, its index in the list and a
 * flag for face or phrase.
 */
namespace Gridhall.Game.Screens;

/// <summary>The buttons of one pack, as many as there is room for. They are named like <c>face.1.3</c>.</summary>
abstract class EmojiPackCellView(int columns) : Grid(columns)
{
    /// <summary>
    /// Eight take the same height either way: two rows of 90 or four rows of 42, with gaps of 6,
    /// both come to 186.
    /// </summary>
    const int Room = 8;

    protected void Fill(EmojiPack pack, IEnumerable<string> emojis, Func<string, int, Emoji> create)
    {
        Gap = 6;
        // Take comes before Select, so entries past the eighth make no button. The index is the
        // place in the pack's list, counted from 0.
        foreach (var button in emojis.Take(Room).Select(create))
            Add(button).Name = $"{pack.packPlayfabName}.{button.emojiIndex}";
    }
}

/// <summary>A page of faces.</summary>
sealed class BigFaceEmojiPackCellView : EmojiPackCellView
{
    public BigFaceEmojiPackCellView(IInputService input, OwnedPack<FaceEmojiPack> owned) : base(columns: 4) =>
        Fill(owned.Pack, owned.Pack.packSpriteList, (face, index) =>
        {
            var button = new Emoji(input, Tone.Quiet) { packIndex = owned.Number, emojiIndex = index, isFaceEmoji = true };
            button.Face.Add(Art.Picture(face, 66));
            return button.Sized(height: 90);
        });
}

/// <summary>A page of phrases.</summary>
sealed class BigTextEmojiPackCellView : EmojiPackCellView
{
    public BigTextEmojiPackCellView(IInputService input, OwnedPack<TextEmojiPack> owned) : base(columns: 2) =>
        Fill(owned.Pack, owned.Pack.packStringList, (phrase, index) =>
        {
            var button = new Emoji(input, Tone.Paper) { packIndex = owned.Number, emojiIndex = index, isTextEmoji = true };
            TextReader.ConvertToPersian(button.WithTitle().Title.InSize(17), phrase);
            button.Face.Radius = Style.SmallRadius;
            return button.Sized(height: 42);
        });
}
