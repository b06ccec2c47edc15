/*
 * Dresses a text field with a paper panel, whose fill and border OnStateChanged picks from the
 * field's state.
 */
namespace Gridhall.Game.Screens;

/// <summary>A text field on paper, ringed while it is in use.</summary>
sealed class TextBox : TextField
{
    readonly Panel paper;

    public TextBox(string name, Phrase placeholder)
    {
        (Name, Height) = (name, 56);
        paper = Add(new Panel { Radius = Style.SmallRadius, Layer = -1 });
        (Label.Style, Label.Colour) = (Style.Heading, Tone.Paper.Ink);
        (Placeholder.Style, Placeholder.Colour) = (Style.Body with { Wrap = false }, Tone.Paper.SoftInk);
        Label.Margin = Placeholder.Margin = Insets.Symmetric(16, 0);
        Placeholder.Show(placeholder);
        // Gives the paper its first colours; it has to follow the creation of the panel, which it
        // uses.
        OnStateChanged();
    }

    protected override void OnStateChanged()
    {
        paper.Colour = Enabled ? Style.Paper : Style.Sand;
        // Focus outranks hover, and a disabled field doesn't answer to the pointer.
        paper.Border = new(Focused ? Style.Saffron : Hovered && Enabled ? Style.Turquoise : Style.Sand, 3);
    }
}
