namespace Gridhall.Game.Screens;

/// <summary>The kinds of button. A page has at most one primary button: the thing the player came to do.</summary>
static class Buttons
{
    const float IconButtonSize = 52;

    public static TileButton Primary(string name, Phrase text, Action? clicked = null) => Wide(name, Tone.Saffron, text, clicked);

    public static TileButton Secondary(string name, Phrase text, Action? clicked = null) => Wide(name, Tone.Teal, text, clicked);

    public static TileButton Quiet(string name, Phrase text, Action? clicked = null) => Wide(name, Tone.Quiet, text, clicked);

    public static TileButton Icon(string name, string icon, Action? clicked = null) =>
        new TileButton(name, Tone.Quiet, clicked).WithIcon(icon).Sized(IconButtonSize, IconButtonSize + Style.Lip);

    /// <summary>A button with a face of the caller's making, and as large as that.</summary>
    public static TileButton Tile(string name, Action? clicked, params IEnumerable<Node> content)
    {
        var button = new TileButton(name, Tone.Quiet, clicked);
        button.Face.With(content);
        return button;
    }

    /// <summary>Buttons side by side, equally wide.</summary>
    public static Row Row(params IEnumerable<Node> buttons) =>
        new(buttons.Select(button => button.Growing())) { Gap = Style.Gap };

    static TileButton Wide(string name, Tone tone, Phrase text, Action? clicked) =>
        new TileButton(name, tone, clicked).WithTitle(text).Sized(height: Style.ButtonHeight);
}
