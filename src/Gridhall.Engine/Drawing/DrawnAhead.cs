using SkiaSharp;

namespace Gridhall.Engine.Drawing;

/// <summary>
/// A look of the window's first drawing made ahead, on a thread of its own, while the window opens and the game is put
/// together. The node it was drawn for takes its image in place of drawing it, where it would draw the very same: the
/// same look, in the same place on the window's pixels.
/// </summary>
public sealed class DrawnAhead : IDisposable
{
    readonly IWindowLook look;
    readonly SKSizeI pixels;
    readonly SKMatrix matrix;
    readonly Thread thread;
    SKImage? image;

    /// <summary>Starts drawing the look on an image of the window's pixels, under that matrix.</summary>
    public DrawnAhead(IWindowLook look, SKSizeI pixels, SKMatrix matrix)
    {
        (this.look, this.pixels, this.matrix) = (look, pixels, matrix);
        thread = new Thread(() =>
        {
            // Whatever goes wrong here goes wrong again where the node draws itself, which reports it.
            try
            {
                image = WindowImages.Draw(look, pixels, matrix);
            }
            catch (Exception)
            {
                image = null;
            }
        });
        thread.Name = "Drawing ahead";
        thread.Start();
    }

    /// <summary>Whether the image was taken.</summary>
    public bool Taken { get; private set; }

    /// <summary>
    /// Hands over the image, if it is of that look under that matrix on a window of that size; waits for it if it is still
    /// being drawn.
    /// </summary>
    public SKImage? Take(IWindowLook drawn, SKSizeI window, SKMatrix under)
    {
        if (!look.Equals(drawn) || window != pixels || under != matrix)
            return null;
        thread.Join();
        var taken = image;
        image = null;
        Taken |= taken is not null;
        return taken;
    }

    public void Dispose()
    {
        thread.Join();
        image?.Dispose();
        image = null;
    }
}
