using System.Globalization;
using System.Text;
using Gridhall.Engine.Drawing;
using Gridhall.Engine.Input;
using Gridhall.Engine.Text;
using SkiaSharp;

namespace Gridhall.Engine.Controls;

/// <summary>One line of text that the player types, pastes and deletes at its end.</summary>
public class TextField : Control
{
    TextAlign? alignWhileShort;

    public TextField() : base([])
    {
        Label.Style = Placeholder.Style = Label.Style with { Wrap = false };
        Label.Add(new Sketch((canvas, _) => DrawCaret(canvas)));
        Add(Placeholder);
        Add(Label);
        Clips = true;
    }

    /// <summary>Raised by each edit of the player's, never by setting <see cref="Text"/>.</summary>
    public event Action<string>? Edited;

    /// <summary>Raised by Enter, after <see cref="EditingEnded"/>.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised when the field loses the focus, for whatever reason.</summary>
    public event Action<string>? EditingEnded;

    /// <summary>Shows the text. The look gives it its style and colour.</summary>
    public Label Label { get; } = new() { KeepsDigits = true };

    /// <summary>Shows while the field is empty and not in use.</summary>
    public Label Placeholder { get; } = new();

    public string Text
    {
        get;
        set
        {
            Label.Text = value;
            SetState(ref field, value);
            ShowPlaceholder();
        }
    } = "";

    /// <summary>The most that the player can enter.</summary>
    public int MaxLength { get; set; } = 64;

    public bool Focused { get; private set => SetState(ref field, value); }

    /// <summary>Takes out of a pasted text the part the field wants, such as a code from a whole message.</summary>
    public Func<string, string>? PickFromPaste { get; set; }

    /// <summary>What a paste of the text enters: the part picked from it, and of that the first line that is not blank.</summary>
    public string Pasted(string text)
    {
        var picked = PickFromPaste?.Invoke(text) ?? text;
        var line = picked.Split('\n').Select(line => line.Trim()).FirstOrDefault(line => line.Length > 0) ?? "";
        return Cut(line, MaxLength);
    }

    /// <summary>
    /// The longest start of the text that holds at most <paramref name="length"/> UTF-16 units and ends between two
    /// characters as a reader sees them: an emoji, a flag or a letter with its marks is kept whole or left out.
    /// </summary>
    public static string Cut(string text, int length)
    {
        var end = 0;
        while (end < text.Length && StringInfo.GetNextTextElementLength(text.AsSpan(end)) is var next && end + next <= length)
            end += next;
        return text[..end];
    }

    protected override void OnClick() => Stage.Input.Focus = this;

    // A text too long for the field shows its end, where the caret is, and the field cuts off the rest at its edges.
    protected override void ArrangeContent(SKRect area)
    {
        base.ArrangeContent(area);
        var overflows = Label.Layout.Overflows;
        if (overflows == alignWhileShort.HasValue)
            return;
        if (overflows)
            (alignWhileShort, Label.Style) = (Label.Style.Align, Label.Style with { Align = TextAlign.End });
        else
            (Label.Style, alignWhileShort) = (Label.Style with { Align = alignWhileShort!.Value }, null);
        base.ArrangeContent(area);
    }

    internal void SetFocused(bool focused)
    {
        Focused = focused;
        ShowPlaceholder();
        if (!focused)
            EditingEnded?.Invoke(Text);
    }

    internal void Type(string typed)
    {
        var text = Cut(Text + string.Concat(typed.EnumerateRunes().Where(rune => !Rune.IsControl(rune))), MaxLength);

        // A mark typed onto the last letter of a full field would not fit with it: the letter stays as it was.
        Edit(text.Length >= Text.Length ? text : Text);
    }

    internal void Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace when Text.Length > 0:
                Edit(Text[..^(char.IsLowSurrogate(Text[^1]) && Text.Length > 1 ? 2 : 1)]);
                break;
            case Key.Paste:
                Type(Pasted(Stage.Host.Clipboard));
                break;
            case Key.Enter:
                Stage.Input.Focus = null;
                Submitted?.Invoke(Text);
                break;
        }
    }

    void Edit(string text)
    {
        if (text == Text)
            return;
        Text = text;
        Edited?.Invoke(text);
    }

    void ShowPlaceholder() => Placeholder.Visible = Text.Length == 0 && !Focused;

    // It does not blink, so a window with a field in use is still idle.
    void DrawCaret(SKCanvas canvas)
    {
        if (!Focused)
            return;
        var (end, size) = (Label.Layout.End, Label.Layout.FontSize);
        canvas.DrawLine(end.X, end.Y - size * 0.55f, end.X, end.Y + size * 0.55f, Stage.Paints.Stroke(Label.Colour, size / 14));
    }
}
