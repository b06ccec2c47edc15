using SkiaSharp;

namespace Gridhall.Engine.Drawing;

/// <summary>
/// The layers through which large faded branches, such as fading pages, are drawn: kept from one drawing to the next while
/// fades go on, and a few seconds after, where a layer of Skia's own is taken from the system and given back in every frame. A layer is cleared,
/// drawn on under the canvas's matrix and copied back at the branch's opacity, as Skia's would be, to the same pixels.
/// </summary>
// A fade between two pages at 1080 × 1920 spent about a third of its drawing in the kernel, faulting in the fresh pages of
// its two layers of the whole window and giving them back.
sealed class FadeLayers : IDisposable
{
    // A smaller layer comes from the heap cheaply enough.
    const int LeastShare = 4;

    // Page changes come in runs (the level book opened and left, a board and the next): layers are kept this many frames
    // after their last use, so that the next fade's first frame need not fault fresh ones in. Leaving the level book at
    // 1080 × 1920 took 17.1 to 25.8 ms where it took 21.7 to 32.9 (benchmarks/page-changes, paired, two runs).
    const int KeptFrames = 180;

    readonly List<FadeLayer> idle = [];
    readonly List<FadeLayer> open = [];
    int unusedFrames;

    /// <summary>
    /// A layer for that box of the canvas's own space, under its matrix and its clip, or null where Skia's own layer is to
    /// be used: for a small box, under a clip that is not a rectangle of whole pixels, or on the graphics card, where a
    /// layer is cheap and stays.
    /// </summary>
    public FadeLayer? Open(SKCanvas canvas, SKRect box, SKSizeI window)
    {
        if (!canvas.IsClipRect || canvas.Context is not null)
            return null;
        var area = SKRectI.Intersect(canvas.DeviceClipBounds, SKRectI.Ceiling(canvas.TotalMatrix.MapRect(box), outwards: true));
        if (area.IsEmpty || (long)area.Width * area.Height * LeastShare < (long)window.Width * window.Height
            || area.Right > window.Width || area.Bottom > window.Height)
            return null;

        var layer = idle.Find(each => each.Size == window) ?? new FadeLayer(window);
        idle.Remove(layer);
        open.Add(layer);
        unusedFrames = 0;
        layer.Start(area, canvas.TotalMatrix);
        return layer;
    }

    /// <summary>Copies what was drawn on the layer onto the canvas with the paint, and takes the layer back.</summary>
    public void Close(FadeLayer layer, SKCanvas canvas, SKPaint paint)
    {
        layer.CopyOnto(canvas, paint);
        open.Remove(layer);
        idle.Add(layer);
    }

    /// <summary>Counts a frame, and lets go of the layers once they have gone unused for a few seconds of frames.</summary>
    public void ReleaseUnused()
    {
        if (++unusedFrames > KeptFrames)
            Release();
    }

    public void Release()
    {
        if (idle.Count == 0)
            return;
        idle.ForEach(layer => layer.Dispose());
        idle.Clear();
    }

    public void Dispose()
    {
        Release();
        open.ForEach(layer => layer.Dispose());
        open.Clear();
    }
}

/// <summary>Pixels of the window's size, of which one box at a time is drawn on.</summary>
sealed class FadeLayer(SKSizeI size) : IDisposable
{
    readonly SKBitmap pixels = new(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
    SKCanvas? canvas;
    SKRectI area;

    public SKSizeI Size => size;

    public SKCanvas Canvas => canvas!;

    public void Start(SKRectI box, SKMatrix matrix)
    {
        canvas ??= new SKCanvas(pixels);
        area = box;
        canvas.RestoreToCount(1);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        canvas.Clear(SKColors.Transparent);
        canvas.SetMatrix(matrix);
    }

    public void CopyOnto(SKCanvas onto, SKPaint paint)
    {
        canvas!.RestoreToCount(1);
        using var drawn = pixels.PeekPixels().ExtractSubset(area);
        using var image = SKImage.FromPixels(drawn);
        var saved = onto.Save();
        onto.ResetMatrix();
        onto.DrawImage(image, area.Left, area.Top, SKSamplingOptions.Default, paint);
        onto.RestoreToCount(saved);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        pixels.Dispose();
    }
}
