using SkiaSharp;

namespace Gridhall.Engine.Drawing;

/// <summary>
/// Images of tinted pictures, such as icons, as they are drawn on the window's pixels: at one size, in one tint, and at one
/// of a few places within a pixel. A picture drawn again where one is kept is copied with its tint, as the layer in which
/// Skia plays its recording for the tint would be, to the same pixels; it lands at most an eighth of a pixel from where the
/// recording would put it.
/// </summary>
// Some 11% less drawing in a fade to or from the level book at 1080 × 1920 (windowless game, with and without in turns).
sealed class PictureImages : IDisposable
{
    // The places within a pixel, across and down, at which an image is drawn.
    const int Steps = 4;

    // The most that the images may hold, in bytes; those drawn longest ago go first.
    const long Most = 6 << 20;

    readonly Dictionary<Key, LinkedListNode<Kept>> kept = [];
    readonly LinkedList<Kept> byUse = [];
    long bytes;

    /// <summary>
    /// Draws the picture under that matrix, within the canvas's, with the paint that tints it, from an image kept or made
    /// now. Tells whether it did: not where the picture would be turned or slanted, under a clip that is not a rectangle
    /// of whole pixels, or on the graphics card, which draws the recording itself.
    /// </summary>
    public bool TryDraw(SKCanvas canvas, SKPicture picture, SKMatrix fitted, SKColor tint, SKPaint tinting)
    {
        var total = canvas.TotalMatrix.PreConcat(fitted);
        if (total.SkewX != 0 || total.SkewY != 0 || total.Persp0 != 0 || total.Persp1 != 0 || total.Persp2 != 1
            || !canvas.IsClipRect || canvas.Context is not null)
            return false;

        var (across, down) = (Split(total.TransX), Split(total.TransY));
        var key = new Key(picture, total.ScaleX, total.ScaleY, tint, across.Step, down.Step);
        if (!kept.TryGetValue(key, out var node))
        {
            var made = Make(picture, key);
            if (made is null)
                return false;
            node = byUse.AddFirst(made);
            kept[key] = node;
            bytes += made.Bytes;
            while (bytes > Most && byUse.Last is { } oldest && oldest != node)
                Drop(oldest);
        }
        else if (node != byUse.First)
        {
            byUse.Remove(node);
            byUse.AddFirst(node);
        }

        var image = node.Value;
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image.Image, across.Pixels + image.Area.Left, down.Pixels + image.Area.Top, SKSamplingOptions.Default, tinting);
        canvas.RestoreToCount(saved);
        return true;
    }

    public void Dispose()
    {
        foreach (var each in byUse)
            each.Image.Dispose();
        byUse.Clear();
        kept.Clear();
        bytes = 0;
    }

    /// <summary>A place along one axis in whole pixels, and the step within the pixel nearest to the rest.</summary>
    static (int Pixels, int Step) Split(float place)
    {
        var steps = (int)MathF.Round(place * Steps);
        var pixels = (int)MathF.Floor(steps / (float)Steps);
        return (pixels, steps - pixels * Steps);
    }

    static Kept? Make(SKPicture picture, Key key)
    {
        var matrix = SKMatrix.CreateScaleTranslation(key.ScaleX, key.ScaleY, key.StepX / (float)Steps, key.StepY / (float)Steps);
        var area = SKRectI.Ceiling(matrix.MapRect(picture.CullRect), outwards: true);
        if (area.IsEmpty || (long)area.Width * area.Height > Most / 4 / 4)
            return null;
        using var surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height));
        if (surface is null)
            return null;
        surface.Canvas.Translate(-area.Left, -area.Top);
        surface.Canvas.DrawPicture(picture, in matrix);
        return new Kept(key, surface.Snapshot(), area);
    }

    void Drop(LinkedListNode<Kept> node)
    {
        byUse.Remove(node);
        kept.Remove(node.Value.Key);
        bytes -= node.Value.Bytes;
        node.Value.Image.Dispose();
    }

    readonly record struct Key(SKPicture Picture, float ScaleX, float ScaleY, SKColor Tint, int StepX, int StepY);

    sealed record Kept(Key Key, SKImage Image, SKRectI Area)
    {
        public long Bytes => 4L * Area.Width * Area.Height;
    }
}
