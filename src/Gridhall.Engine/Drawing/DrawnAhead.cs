using SkiaSharp;

namespace Gridhall.Engine.Drawing;

/// <summary>
/// A part of the window's first drawing made ahead, on a thread of its own, while the window opens and the game is put
/// together. The node it was drawn for copies its pixels in place of drawing itself, where it would draw the very same:
/// the same look, in the same place on the window's pixels.
/// </summary>
public sealed class DrawnAhead : IDisposable
{
    // The shaded ground of a whole window takes some 10 ms on one core.
    const int Bands = 4;

    readonly object look;
    readonly SKSizeI pixels;
    readonly SKMatrix matrix;
    readonly Thread thread;
    SKImage? image;

    /// <summary>
    /// Starts drawing, on a canvas of the window's pixels whose matrix is the one given, what has that look: first its
    /// ground, in bands side by side, then what goes over it, whole. The ground must give each pixel the same colour
    /// whatever the clip, as a shaded fill does; a smoothed edge that a band's clip cut would not.
    /// </summary>
    public DrawnAhead(object look, SKSizeI pixels, SKMatrix matrix, Action<SKCanvas> ground, Action<SKCanvas> over)
    {
        (this.look, this.pixels, this.matrix) = (look, pixels, matrix);
        thread = new Thread(() =>
        {
            // Whatever goes wrong here goes wrong again where the node draws itself, which reports it.
            try
            {
                image = Draw(ground, over);
            }
            catch (Exception)
            {
                image = null;
            }
        });
        thread.Name = "Drawing ahead";
        thread.Start();
    }

    /// <summary>
    /// Copies the pixels drawn ahead onto the canvas, if they are of that look under the canvas's matrix and cover all that
    /// it can be drawn on; waits for them if they are still being drawn.
    /// </summary>
    public bool TryDraw(SKCanvas canvas, object drawn)
    {
        if (!look.Equals(drawn) || canvas.TotalMatrix != matrix || !SKRectI.Create(pixels).Contains(canvas.DeviceClipBounds))
            return false;
        thread.Join();
        if (image is null)
            return false;
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        canvas.RestoreToCount(saved);
        Uses++;
        return true;
    }

    /// <summary>How many times the pixels were copied in place of a drawing.</summary>
    public int Uses { get; private set; }

    SKImage Draw(Action<SKCanvas> ground, Action<SKCanvas> over)
    {
        var info = new SKImageInfo(pixels.Width, pixels.Height);
        using var bitmap = new SKBitmap(info);
        var band = (pixels.Height + Bands - 1) / Bands;
        Parallel.For(0, Bands, index =>
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(SKRect.Create(0, index * band, pixels.Width, band));
            canvas.SetMatrix(matrix);
            ground(canvas);
        });
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.SetMatrix(matrix);
            over(canvas);
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    public void Dispose()
    {
        thread.Join();
        image?.Dispose();
        image = null;
    }
}
