using SkiaSharp;

namespace Gridhall.Game.Screens;

/// <summary>Labels in the type sizes of the style. One made without a phrase is for a view to fill.</summary>
static class Labels
{
    public static Label Display(Phrase? text = null, params object?[] values) => Make(Style.Display, Style.Saffron, text, values);

    public static Label Title(Phrase? text = null, params object?[] values) => Make(Style.Title, Style.Paper, text, values);

    public static Label Heading(Phrase? text = null, params object?[] values) => Make(Style.Heading, Style.Paper, text, values);

    public static Label Body(Phrase? text = null, params object?[] values) => Make(Style.Body, Style.Paper, text, values);

    public static Label Caption(Phrase? text = null, params object?[] values) => Make(Style.Caption, Style.Mint, text, values);

    public static Label Error(Phrase? text = null, params object?[] values) => Make(Style.Caption, Style.Blush, text, values);

    public static Label Coloured(this Label label, SKColor colour)
    {
        label.Colour = colour;
        return label;
    }

    /// <summary>Sets the text against the side where reading begins.</summary>
    public static Label AtStart(this Label label) => label.Styled(label.Style with { Align = TextAlign.Start });

    /// <summary>Has the text shrink, not wrap, where it is too long.</summary>
    public static Label OnOneLine(this Label label) => label.Styled(label.Style with { Wrap = false });

    public static Label InSize(this Label label, float size) => label.Styled(label.Style with { Size = size });

    static Label Styled(this Label label, TextStyle style)
    {
        label.Style = style;
        return label;
    }

    static Label Make(TextStyle style, SKColor colour, Phrase? text, object?[] values) =>
        (text is null ? new Label() : new Label(text, values)).Styled(style).Coloured(colour);
}
