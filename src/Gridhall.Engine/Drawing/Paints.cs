using SkiaSharp;

namespace Gridhall.Engine.Drawing;

/// <summary>Lends paints, so that drawing allocates none. Each is good until the next call, and must not be changed.</summary>
public sealed class Paints : IDisposable
{
    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint stroke = new()
    {
        IsAntialias = true,
        IsStroke = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
    readonly Dictionary<float, SKPaint> blurs = [];

    public SKPaint Fill(SKColor colour)
    {
        fill.Color = colour;
        return fill;
    }

    public SKPaint Stroke(SKColor colour, float width)
    {
        (stroke.Color, stroke.StrokeWidth) = (colour, width);
        return stroke;
    }

    /// <summary>A fill with soft edges, for shadows and glows. One is kept per radius, so do not animate that.</summary>
    public SKPaint Blur(SKColor colour, float radius)
    {
        if (!blurs.TryGetValue(radius, out var blur))
            blurs[radius] = blur = new SKPaint { MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius / 2) };
        blur.Color = colour;
        return blur;
    }

    public void Dispose()
    {
        foreach (var paint in blurs.Values.Append(fill).Append(stroke))
            paint.Dispose();
    }
}
