namespace Gridhall.Engine.Text;

/// <summary>Joined text between two line feeds, kept in reading order so that it always wraps from the top.</summary>
sealed class Paragraph
{
    readonly string text;
    readonly byte[]? levels;
    readonly bool rightToLeft;

    public Paragraph(string source, TextForm form, bool rightToLeft)
    {
        this.rightToLeft = rightToLeft;
        text = form switch
        {
            TextForm.Logical => Shaping.Join(source),
            TextForm.Display when rightToLeft => Reversed(source),
            _ => source,
        };
        levels = form == TextForm.Logical ? Bidi.Levels(text, rightToLeft) : null;
    }

    /// <summary>
    /// Adds its lines, broken at spaces; a word wider than the line is cut only if <paramref name="cutWords"/> allows it.
    /// </summary>
    public void Wrap(List<Line> lines, Font font, float width, bool cutWords)
    {
        var start = 0;
        do
        {
            var end = EndOfLine(start, font, width, cutWords);
            lines.Add(new Line(this, start..end, font.Width(text.AsSpan(start..end))));
            start = end;
            while (start < text.Length && text[start] == ' ')
                start++;
        }
        while (start < text.Length);
    }

    /// <summary>On one line, in font sizes.</summary>
    public float Width(Font font) => font.Width(text);

    public string Display(Range range) =>
        levels is not null ? Bidi.Reorder(text.AsSpan(range), levels.AsSpan(range)) :
        rightToLeft ? Reversed(text[range]) : text[range];

    int EndOfLine(int start, Font font, float width, bool cutWords)
    {
        var (used, lastSpace) = (0f, start);
        for (var i = start; i < text.Length; i++)
        {
            if (text[i] == ' ' && i > start && text[i - 1] != ' ')
                lastSpace = i;
            used += font[text[i]].Advance;
            if (used > width && lastSpace > start)
                return lastSpace;
            if (used > width && cutWords && i > start)
                return i;
        }

        return text.Length;
    }

    static string Reversed(string text) => string.Concat(text.Reverse());
}

/// <summary>The stretch of a paragraph that stands on one line, with its width in font sizes.</summary>
readonly record struct Line(Paragraph Paragraph, Range Range, float Width);
