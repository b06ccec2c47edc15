namespace Gridhall.Game.Match;

/// <summary>A button of the emoji panel, which sends its face or phrase.</summary>
sealed class Emoji : TileButton
{
    readonly IInputService input;

    public Emoji(IInputService input, Tone tone) : base("", tone)
    {
        this.input = input;
        Clicked += SendMe;
    }

    public int packIndex { get; init; }

    public int emojiIndex { get; init; }

    public bool isFaceEmoji { get; init; }

    public bool isTextEmoji { get; init; }

    public void SendMe() => input.OnSendEmojiButtonClickedInvoke(this);
}
