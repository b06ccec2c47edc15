using System.Globalization;
using System.Numerics;
using Gridhall.Engine.Scenes;
using Gridhall.Engine.Text;
using SkiaSharp;

namespace Gridhall.Engine.Drawing;

/// <summary>A text that follows the locale, and wraps and shrinks to fit its box.</summary>
public class Label : Node, IColoured
{
    readonly TextLayout layout = new();
    Phrase? phrase;
    object?[] arguments = [];
    string plain;
    (string Locale, string Text)? resolved;
    (string Text, TextStyle Style, Vector2 Size)? unwrapped;

    // The narrowest room the text was measured in since its layout was last forgotten for a new text. In any room at least
    // as wide as the text on one line its size is that line's, whatever the room.
    float? narrowestRoom;

    public Label(string text = "") => plain = text;

    public Label(Phrase phrase, params object?[] arguments) => (plain, this.phrase, this.arguments) = ("", phrase, arguments);

    /// <summary>Reads as what is shown. A text that is set takes the locale's digits, unless it has Latin letters.</summary>
    public string Text
    {
        get
        {
            if (!IsOnStage)
                return phrase?.English ?? plain;
            var localisation = Stage.Localisation;
            if (resolved?.Locale != localisation.Locale)
                resolved = (localisation.Locale, Resolve(localisation));
            return resolved.Value.Text;
        }
        set => Show(value, null, []);
    }

    /// <summary>Its direction is ignored: the label's own holds.</summary>
    public TextStyle Style { get; set => SetLayout(ref field, value); } = new(24);

    public SKColor Colour { get; set => Set(ref field, value); } = SKColors.White;

    /// <summary>Leaves the digits of a plain text as they are, as a code or a clue needs.</summary>
    public bool KeepsDigits
    {
        get;
        set
        {
            if (SetLayout(ref field, value))
                resolved = null;
        }
    }

    /// <summary>The text as it is set in the label's present box, padding apart.</summary>
    public TextLayout Layout
    {
        get
        {
            layout.Set(Text, DirectedStyle, TextBox.Width, TextBox.Height);
            return layout;
        }
    }

    internal SKRect TextBox => Padding.Shrink(Bounds, IsRightToLeft);

    TextStyle DirectedStyle => Style with { RightToLeft = IsRightToLeft };

    /// <summary>Shows a phrase with its {0}, {1}… filled in.</summary>
    public void Show(Phrase phrase, params object?[] arguments) => Show("", phrase, arguments);

    public void Show(long number) => Text = number.ToString(CultureInfo.InvariantCulture);

    protected override Vector2 MeasureContent(Vector2 room)
    {
        narrowestRoom = Math.Min(narrowestRoom ?? room.X, room.X);
        var size = Unwrapped();
        return size.X <= room.X + 0.01f ? size : SizeWithin(room.X);
    }

    // Only the glyphs are drawn, where the layout puts their ink; the damage adds a pixel round them for their smoothing.
    protected internal override SKRect DrawingBounds
    {
        get
        {
            if (Text.Length == 0)
                return SKRect.Empty;
            var (box, ink) = (TextBox, Layout.Ink);
            return ink.IsEmpty ? SKRect.Empty : SKRect.Create(box.Left + ink.Left, box.Top + ink.Top, ink.Width, ink.Height);
        }
    }

    protected override void Draw(SKCanvas canvas)
    {
        if (Text.Length > 0)
            Layout.Draw(canvas, TextBox.Left, TextBox.Top, Stage.Paints.Fill(Colour));
    }

    protected override void OnDetached() => layout.Dispose();

    void Show(string text, Phrase? newPhrase, object?[] newArguments)
    {
        if (plain == text && phrase == newPhrase && arguments.SequenceEqual(newArguments))
            return;
        (plain, phrase, arguments, resolved) = (text, newPhrase, newArguments, null);
        if (KeepsItsSize())
        {
            Invalidate();
            return;
        }

        InvalidateLayout();
        narrowestRoom = null;
    }

    /// <summary>
    /// Whether the new text measures in every room that it was asked about since it was laid out what the text before gave
    /// there, so that nothing around it would be laid out otherwise: as a countdown of equal digits does from second to
    /// second. It is so if no room was asked about, or if each was as wide as the text on one line and that line keeps its
    /// size.
    /// </summary>
    bool KeepsItsSize()
    {
        if (NeedsLayout || !IsOnStage)
            return false;
        if (narrowestRoom is not { } narrowest)
            return true;
        var before = unwrapped?.Size;
        var after = Unwrapped();
        return after == before && after.X <= narrowest + 0.01f;
    }

    Vector2 Unwrapped()
    {
        if (unwrapped?.Text != Text || unwrapped.Value.Style != Style)
            unwrapped = (Text, Style, SizeWithin(float.PositiveInfinity));
        return unwrapped.Value.Size;
    }

    string Resolve(Localisation localisation)
    {
        if (phrase is not null)
            return arguments.Length == 0 ? localisation.Pick(phrase) : localisation.Format(phrase, arguments);
        return KeepsDigits || HasLatinLetters(plain) ? plain : localisation.Digits(plain);

        // Asked of a countdown's text at each change, so without an enumerator to make.
        static bool HasLatinLetters(string text) =>
            text.AsSpan().ContainsAnyInRange('a', 'z') || text.AsSpan().ContainsAnyInRange('A', 'Z');
    }

    Vector2 SizeWithin(float width)
    {
        var size = TextLayout.Measure(Text, DirectedStyle, width);
        return new Vector2(size.Width, size.Height);
    }
}
