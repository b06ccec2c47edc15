namespace Gridhall.Game.Shell;

/// <summary>Puts texts that are made at run time on the screen.</summary>
static partial class TextReader
{
    const float TypingSeconds = 0.7f;

    /// <summary>The text trimmed and joined, each line from its right end, for a label of <see cref="TextForm.ReversedDisplay"/>.</summary>
    public static string ConvertToPersian(string s) => ReverseText(Shaping.ToDisplay(Numerals.ToArabicIndic(s.Trim())));

    /// <summary>Shows a text, at once or as if it were being typed. An empty one leaves the label as it is.</summary>
    /// <remarks>The label does the joining and ordering itself, so that a long text wraps from its first word.</remarks>
    public static void ConvertToPersian(Label textfield, string? text, bool isFillAnimation = false)
    {
        if (string.IsNullOrEmpty(text))
            return;

        var whole = text.Trim();
        textfield.KillTweens();
        if (isFillAnimation)
            textfield.Animate(TypingSeconds, t => textfield.Text = whole[..(int)MathF.Ceiling(t * whole.Length)], Ease.OutQuad);
        else
            textfield.Text = whole;
    }

    public static void ConvertToPersianAppend(Label textfield, string text) =>
        textfield.Text = $"{textfield.Text}\n{text.Trim()}".TrimStart();

    /// <summary>Each line backwards, and ended by a line feed.</summary>
    public static string ReverseText(string source) =>
        string.Concat(source.Split('\n').Select(line => string.Concat(line.Reverse()) + '\n'));
}
