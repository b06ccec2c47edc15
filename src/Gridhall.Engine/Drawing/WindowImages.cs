using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gridhall.Engine.Drawing;

/// <summary>A look drawn all over the window, as a page's ground, that an image of the window's pixels can stand in for.</summary>
public interface IWindowLook
{
    /// <summary>What gives each pixel the same colour whatever the clip, as a shaded fill does; drawn in bands side by side.</summary>
    void DrawGround(SKCanvas canvas);

    /// <summary>What goes over the ground, drawn whole.</summary>
    void DrawOver(SKCanvas canvas);
}

/// <summary>
/// Images of the whole window, each kept for a look, its place on the window's pixels and the window's size: a look that
/// page after page draws under its content is drawn once, and copied from then on, whichever page draws it. A copy comes
/// out the same whether the whole window is drawn or a part of it.
/// </summary>
public sealed class WindowImages : IDisposable
{
    // A page's look, the one it turns to, and one for a page over both.
    const int Most = 3;

    // The one last drawn first.
    readonly List<Kept> kept = [];

    // Looks of pages not shown yet, being drawn on other threads; those asked for before the first drawing wait for it.
    readonly List<Ahead> drawingAhead = [];
    bool drawn;

    /// <summary>How many images were drawn, where a kept one could not stand in, here or ahead.</summary>
    public int Drawings { get; private set; }

    /// <summary>How many of <see cref="Drawings"/> were drawn ahead, on another thread.</summary>
    public int DrawingsAhead { get; private set; }

    /// <summary>
    /// Copies onto the canvas, whose device is the window, the image of that look under the canvas's matrix; draws it
    /// first where none is kept, or takes it from what was drawn ahead.
    /// </summary>
    public void Draw<TLook>(SKCanvas canvas, TLook look, SKSizeI pixels, DrawnAhead? ahead)
        where TLook : IWindowLook, IEquatable<TLook>
    {
        var matrix = canvas.TotalMatrix;
        var image = Find(look, matrix, pixels);
        if (image is null)
        {
            var queued = TakeAhead(look, pixels, matrix);
            image = ahead?.Take(look, pixels, matrix);
            if (image is not null)
                queued?.Abandon();
            else
                image = queued?.Take();
            if (image is null)
            {
                image = Draw(look, pixels, matrix);
                Drawings++;
            }

            kept.Insert(0, new Kept(look, matrix, pixels, image));
            if (kept.Count > Most)
            {
                kept[^1].Image.Dispose();
                kept.RemoveAt(kept.Count - 1);
            }
        }

        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        canvas.RestoreToCount(saved);
        if (!drawn)
        {
            drawn = true;
            drawingAhead.ForEach(Start);
        }
    }

    /// <summary>
    /// Starts drawing the image of a look on another thread, for a page that is not shown yet, so that the frame that shows
    /// it only copies it; unless one is kept or on its way. Asked before the window's first drawing, it waits for that.
    /// </summary>
    // The first board opened spent some 35 ms of its first frame at 1080 × 1920 drawing its theme's look.
    public void DrawAhead<TLook>(TLook look, SKSizeI pixels, SKMatrix matrix)
        where TLook : IWindowLook, IEquatable<TLook>
    {
        if (kept.Exists(each => each.Is(look, matrix, pixels)) || drawingAhead.Exists(each => each.Is(look, matrix, pixels)))
            return;
        var one = new Ahead(look, matrix, pixels);
        drawingAhead.Add(one);
        if (drawn)
            Start(one);
    }

    /// <summary>Lets go of the images that no longer fit the window, and of those being drawn for another size.</summary>
    public void Resized(SKSizeI pixels)
    {
        for (var i = drawingAhead.Count - 1; i >= 0; i--)
        {
            if (drawingAhead[i].Pixels != pixels)
            {
                drawingAhead[i].Abandon();
                drawingAhead.RemoveAt(i);
            }
        }

        for (var i = kept.Count - 1; i >= 0; i--)
        {
            if (kept[i].Pixels != pixels)
            {
                kept[i].Image.Dispose();
                kept.RemoveAt(i);
            }
        }
    }

    public void Dispose()
    {
        foreach (var image in kept)
            image.Image.Dispose();
        kept.Clear();
        drawingAhead.ForEach(each => each.Abandon());
        drawingAhead.Clear();
    }

    /// <summary>Draws the look on an image of the window's pixels under that matrix: the ground in bands at once, then the rest.</summary>
    internal static SKImage Draw(IWindowLook look, SKSizeI pixels, SKMatrix matrix)
    {
        // The shaded ground of a whole window takes some 10 ms on one core.
        const int Bands = 4;

        var info = new SKImageInfo(pixels.Width, pixels.Height);
        var bitmap = new SKBitmap(info);
        try
        {
            var band = (pixels.Height + Bands - 1) / Bands;
            Parallel.For(0, Bands, index =>
            {
                using var canvas = new SKCanvas(bitmap);
                canvas.ClipRect(SKRect.Create(0, index * band, pixels.Width, band));
                canvas.SetMatrix(matrix);
                look.DrawGround(canvas);
            });
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.SetMatrix(matrix);
                look.DrawOver(canvas);
            }

            bitmap.SetImmutable();
            if (!IsOpaque(bitmap))
            {
                using (bitmap)
                    return SKImage.FromBitmap(bitmap);
            }

            // Where every pixel is opaque, the image says so, and is copied onto the window as it is rather than blended with
            // what it covers: 2 to 7% less drawing in a fade between pages at 1080 × 1920 (windowless game, taken in turns).
            var opaque = new SKPixmap(info.WithAlphaType(SKAlphaType.Opaque), bitmap.GetPixels(), bitmap.RowBytes);
            return SKImage.FromPixels(opaque, static (_, owner) => ((SKBitmap)owner!).Dispose(), bitmap);
        }
        catch
        {
            bitmap.Dispose();
            throw;
        }
    }

    static bool IsOpaque(SKBitmap bitmap) =>
        !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyExceptInRange(0xFF000000, 0xFFFFFFFF);

    SKImage? Find<TLook>(TLook look, SKMatrix matrix, SKSizeI pixels)
        where TLook : IEquatable<TLook>
    {
        for (var i = 0; i < kept.Count; i++)
        {
            var each = kept[i];
            if (each.Is(look, matrix, pixels))
            {
                kept.RemoveAt(i);
                kept.Insert(0, each);
                return each.Image;
            }
        }

        return null;
    }

    /// <summary>What is drawn ahead for that look, if anything, no longer kept here.</summary>
    Ahead? TakeAhead<TLook>(TLook look, SKSizeI pixels, SKMatrix matrix)
        where TLook : IEquatable<TLook>
    {
        var index = drawingAhead.FindIndex(each => each.Is(look, matrix, pixels));
        if (index < 0)
            return null;
        var one = drawingAhead[index];
        drawingAhead.RemoveAt(index);
        return one;
    }

    void Start(Ahead one)
    {
        one.Start();
        Drawings++;
        DrawingsAhead++;
    }

    readonly record struct Kept(object Look, SKMatrix Matrix, SKSizeI Pixels, SKImage Image)
    {
        public bool Is<TLook>(TLook look, SKMatrix matrix, SKSizeI pixels) where TLook : IEquatable<TLook> =>
            Look is TLook same && same.Equals(look) && Matrix == matrix && Pixels == pixels;
    }

    /// <summary>A look's image drawn on another thread, once started.</summary>
    sealed class Ahead(IWindowLook look, SKMatrix matrix, SKSizeI pixels)
    {
        Task<SKImage?>? drawing;

        public SKSizeI Pixels => pixels;

        public bool Is<TLook>(TLook other, SKMatrix under, SKSizeI window) where TLook : IEquatable<TLook> =>
            look is TLook same && same.Equals(other) && matrix == under && pixels == window;

        public void Start() => drawing ??= Task.Run(() =>
        {
            // Whatever goes wrong here goes wrong again where the page draws its look itself, which reports it.
            try
            {
                return Draw(look, pixels, matrix);
            }
            catch (Exception)
            {
                return null;
            }
        });

        /// <summary>The image, waited for; null if it could not be drawn, or was never started.</summary>
        public SKImage? Take() => drawing?.GetAwaiter().GetResult();

        /// <summary>Lets the image go once drawn, without waiting for it.</summary>
        public void Abandon() => drawing?.ContinueWith(static done => done.Result?.Dispose(), TaskScheduler.Default);
    }
}
