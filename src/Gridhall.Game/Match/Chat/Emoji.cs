namespace Gridhall.Game.Match;

// PENDING
sealed class Emoji
{
    public int packIndex { get; set; }
    public int emojiIndex { get; set; }
    public bool isFaceEmoji { get; set; }
    public bool isTextEmoji { get; set; }
}
