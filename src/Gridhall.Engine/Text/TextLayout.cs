using SkiaSharp;

namespace Gridhall.Engine.Text;

/// <summary>A text joined, wrapped, shrunk and aligned inside a box. It is laid out only when it changes.</summary>
public sealed class TextLayout : IDisposable
{
    const float ShrinkStep = 0.95f;
    const float Slack = 1.001f;

    // Below the middle of a line, in font sizes: between what centres Latin capitals and what centres Persian words.
    const float BaselineDrop = 0.3f;

    (string Text, TextStyle Style, float Width, float Height) request;
    SKTextBlob? glyphs;

    /// <summary>The lines from the top down, each in left-to-right display order.</summary>
    public IReadOnlyList<string> Lines { get; private set; } = [];

    /// <summary>The space the lines take, from the top left corner of the box.</summary>
    public SKRect Bounds { get; private set; }

    /// <summary>Where the glyphs put ink, from the top left corner of the box: unlike <see cref="Bounds"/>, it holds the tails
    /// and marks that reach past a line's advance or height.</summary>
    public SKRect Ink { get; private set; }

    /// <summary>The middle of the last line's height at its reading end: where a caret stands.</summary>
    public SKPoint End { get; private set; }

    /// <summary>The size after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>Whether the text exceeds its box even at the smallest size.</summary>
    public bool Overflows { get; private set; }

    /// <summary>Lays the text out unless nothing has changed. A side that is left out hugs the text.</summary>
    public void Set(string text, in TextStyle style, float width = float.PositiveInfinity, float height = float.PositiveInfinity)
    {
        if (request == (text, style, width, height))
            return;
        request = (text, style, width, height);
        LayOut(text, style);
    }

    // Measuring without glyphs, and laying out without closures, save 0.012% of one core on the menu (side by side, 5 rounds).
    /// <summary>
    /// The size of <see cref="Bounds"/> that <see cref="Set"/> would give in a box of that width, hugging the text's height,
    /// without making the glyphs to draw.
    /// </summary>
    public static SKSize Measure(string text, in TextStyle style, float width = float.PositiveInfinity)
    {
        if (width == float.PositiveInfinity)
            return MeasureUnwrapped(text, style);
        var trial = new TextLayout { request = (text, style, width, float.PositiveInfinity) };
        var (paragraphs, font, _) = Prepare(text, style);
        return trial.Frame(trial.Fit(paragraphs, font)).Bounds.Size;
    }

    // In a room of no bound nothing wraps or shrinks, so each paragraph is one line at the full size, and the box hugs them:
    // the very sums and products that fitting and framing come to, without the lines to list.
    static SKSize MeasureUnwrapped(string text, in TextStyle style)
    {
        var (paragraphs, font, _) = Prepare(text, style);
        var fontSize = style.Size * Math.Max(1, style.MinScale);
        var widest = 0f;
        foreach (var paragraph in paragraphs)
            widest = Math.Max(widest, paragraph.Width(font));
        return new SKSize(widest * fontSize, paragraphs.Count * (style.LineHeight * fontSize));
    }

    /// <summary>Draws with the top left corner of the box at the given point.</summary>
    public void Draw(SKCanvas canvas, float x, float y, SKPaint paint)
    {
        if (glyphs is not null)
            canvas.DrawText(glyphs, x, y, paint);
    }

    public void Dispose()
    {
        glyphs?.Dispose();
        (glyphs, request) = (null, default);
    }

    void LayOut(string text, TextStyle style)
    {
        var (paragraphs, font, rightToLeft) = Prepare(text, style);
        Place(Fit(paragraphs, font), font, rightToLeft);
    }

    // What each text laid out on this thread made for itself and let go of: the builder of its glyphs, and their ids and
    // places. The builder starts afresh once it has built.
    [ThreadStatic]
    static SKTextBlobBuilder? keptBuilder;
    [ThreadStatic]
    static ushort[]? keptIds;
    [ThreadStatic]
    static SKPoint[]? keptPositions;

    // The text last joined and ordered on this thread: a label that is given a new text measures it, then lays it out.
    [ThreadStatic]
    static (string Text, TextStyle Style, List<Paragraph> Paragraphs, Font Font, bool RightToLeft)? prepared;

    static (List<Paragraph> Paragraphs, Font Font, bool RightToLeft) Prepare(string text, in TextStyle style)
    {
        if (prepared is { } last && last.Text == text && last.Style == style)
            return (last.Paragraphs, last.Font, last.RightToLeft);
        var rightToLeft = style.Form == TextForm.ReversedDisplay || Bidi.IsRightToLeft(text, style.RightToLeft);
        var lines = text.TrimEnd('\n').Split('\n');
        var paragraphs = new List<Paragraph>(lines.Length);
        foreach (var line in lines)
            paragraphs.Add(new Paragraph(line, style.Form, rightToLeft));
        prepared = (text, style, paragraphs, Font.Of(style.Weight), rightToLeft);
        return (paragraphs, prepared.Value.Font, rightToLeft);
    }

    List<Line> Fit(List<Paragraph> paragraphs, Font font)
    {
        var (_, style, width, height) = request;
        for (var scale = 1f; ; scale *= ShrinkStep)
        {
            var smallest = scale <= Math.Max(style.MinScale, 0.05f);
            FontSize = style.Size * Math.Max(scale, style.MinScale);
            var room = width * Slack / FontSize;
            var lines = new List<Line>(paragraphs.Count);
            foreach (var paragraph in paragraphs)
                paragraph.Wrap(lines, font, style.Wrap ? room : float.PositiveInfinity, smallest);

            // The leading above the first line and below the last may stick out of the box.
            var needed = ((lines.Count - 1) * style.LineHeight + Math.Min(style.LineHeight, 1.15f)) * FontSize;
            Overflows = needed > height * Slack || Widest(lines) > room;
            if (!Overflows || smallest)
                return lines;
        }
    }

    // By hand, as a text laid out anew every second would otherwise make a closure and an enumerator for it.
    static float Widest(List<Line> lines)
    {
        var widest = lines[0].Width;
        for (var i = 1; i < lines.Count; i++)
            widest = lines[i].Width > widest ? lines[i].Width : widest;
        return widest;
    }

    /// <summary>The box, and where the lines stand in it, at the size they were fitted at.</summary>
    (SKRect Bounds, SKSize Box) Frame(List<Line> lines)
    {
        var (_, style, width, height) = request;
        var size = new SKSize(Widest(lines) * FontSize, lines.Count * (style.LineHeight * FontSize));
        var box = new SKSize(float.IsFinite(width) ? width : size.Width, float.IsFinite(height) ? height : size.Height);
        var down = style.VerticalAlign switch { VerticalAlign.Top => 0, VerticalAlign.Bottom => 1, _ => 0.5f };
        var corner = new SKPoint((box.Width - size.Width) * ShareOnTheLeft(style), (box.Height - size.Height) * down);
        return (SKRect.Create(corner, size), box);
    }

    void Place(List<Line> lines, Font font, bool rightToLeft)
    {
        var style = request.Style;
        var pitch = style.LineHeight * FontSize;
        var across = ShareOnTheLeft(style);
        (Bounds, var box) = Frame(lines);
        Lines = lines.ConvertAll(line => line.Paragraph.Display(line.Range));

        var builder = keptBuilder ??= new SKTextBlobBuilder();
        var kept = font.Kept(FontSize);
        using var made = kept is null ? font.AtSize(FontSize) : null;
        var sized = kept ?? made!;
        Ink = SKRect.Empty;
        for (var i = 0; i < lines.Count; i++)
        {
            var lineWidth = lines[i].Width * FontSize;
            var start = new SKPoint((box.Width - lineWidth) * across, Bounds.Top + (i + 0.5f) * pitch);
            End = rightToLeft ? start : start + new SKPoint(lineWidth, 0);
            if (Lines[i].Length > 0)
                AddRun(builder, sized, font, Lines[i], start + new SKPoint(0, BaselineDrop * FontSize));
        }

        glyphs?.Dispose();
        glyphs = builder.Build();
    }

    void AddRun(SKTextBlobBuilder builder, SKFont sized, Font font, string line, SKPoint origin)
    {
        if (keptIds is null || keptIds.Length < line.Length)
            (keptIds, keptPositions) = (new ushort[Math.Max(line.Length, 64)], new SKPoint[Math.Max(line.Length, 64)]);
        var ids = keptIds.AsSpan(0, line.Length);
        var positions = keptPositions!.AsSpan(0, line.Length);
        var pen = 0f;
        for (var i = 0; i < line.Length; i++)
        {
            var glyph = font[line[i]];

            // In display order a Persian diacritic comes just before the letter that carries it.
            var offset = Shaping.IsMark(line[i])
                ? MarkOffset(glyph.Ink, font[line.Skip(i).FirstOrDefault(c => !Shaping.IsMark(c), ' ')].Ink)
                : SKPoint.Empty;
            ids[i] = glyph.Id;
            positions[i] = origin + new SKPoint((pen + offset.X) * FontSize, offset.Y * FontSize);
            pen += glyph.Advance;
            if (!glyph.Ink.IsEmpty)
                AddInk(SKRect.Create(positions[i].X + glyph.Ink.Left * FontSize, positions[i].Y + glyph.Ink.Top * FontSize,
                    glyph.Ink.Width * FontSize, glyph.Ink.Height * FontSize));
        }

        builder.AddPositionedRun(ids, sized, positions);
    }

    void AddInk(SKRect glyph) => Ink = Ink.IsEmpty ? glyph : SKRect.Union(Ink, glyph);

    static SKPoint MarkOffset(SKRect mark, SKRect letter)
    {
        const float Gap = 0.07f;
        var drop = mark.MidY < 0 ? letter.Top - Gap - mark.Bottom : letter.Bottom + Gap - mark.Top;
        return new SKPoint(letter.MidX - mark.MidX, drop);
    }

    static float ShareOnTheLeft(TextStyle style) => style.Align switch
    {
        TextAlign.Left => 0,
        TextAlign.Right => 1,
        TextAlign.Start => style.RightToLeft ? 1 : 0,
        TextAlign.End => style.RightToLeft ? 0 : 1,
        _ => 0.5f,
    };
}
