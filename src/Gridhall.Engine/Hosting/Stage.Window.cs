using System.Numerics;
using Gridhall.Engine.Drawing;
using Gridhall.Engine.Input;
using Gridhall.Engine.Scenes;
using SkiaSharp;

namespace Gridhall.Engine.Hosting;

// The side of the stage that faces the window. Its points are in pixels; all others are in stage units.
public sealed partial class Stage
{
    // Arranging may add nodes, as a scroll list does, and these need another round.
    const int LayoutRounds = 4;

    readonly Damage damage = new();
    bool changed = true;
    bool layingOut;

    /// <summary>The space in which pages are laid out. It is scaled to fit the window and centred there.</summary>
    public static Vector2 DesignSize => new(540, 960);

    public SKSizeI PixelSize { get; private set; } = new((int)DesignSize.X, (int)DesignSize.Y);

    public float PixelsPerUnit { get; private set; } = 1;

    /// <summary>The whole window in stage units: the design space and whatever is spare around it.</summary>
    public SKRect Window { get; private set; } = SKRect.Create(DesignSize.X, DesignSize.Y);

    public SKColor ClearColour { get; set; } = SKColors.Black;

    public Paints Paints { get; } = new();

    /// <summary>Whether anything visible has changed since the last <see cref="Draw"/>.</summary>
    public bool NeedsRedraw => changed && !IsPaused;

    internal Snapshots Snapshots { get; } = new();

    internal FadeLayers FadeLayers { get; } = new();

    internal PictureImages PictureImages { get; } = new();

    /// <summary>The images of looks drawn all over the window, as pages' grounds.</summary>
    public WindowImages WindowImages { get; } = new();

    /// <summary>What of the first drawing was drawn ahead, if anything; let go of after that drawing.</summary>
    public DrawnAhead? DrawnAhead
    {
        get;
        set
        {
            if (field != value)
                field?.Dispose();
            field = value;
        }
    }

    /// <summary>Raised once the window has a new size, and the stage fits it.</summary>
    public event Action? Resized;

    public void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0 || PixelSize == new SKSizeI(width, height))
            return;
        PixelSize = new SKSizeI(width, height);
        WindowImages.Resized(PixelSize);
        (PixelsPerUnit, Window) = Fit(PixelSize);
        Root.Refresh();
        Invalidate();
        Resized?.Invoke();
    }

    /// <summary>How a window of that many pixels shows the stage: its scale, and the whole of it in stage units.</summary>
    public static (float PixelsPerUnit, SKRect Window) Fit(SKSizeI pixels)
    {
        var scale = Math.Min(pixels.Width / DesignSize.X, pixels.Height / DesignSize.Y);
        var size = new Vector2(pixels.Width, pixels.Height) / scale;
        return (scale, SKRect.Create((DesignSize.X - size.X) / 2, (DesignSize.Y - size.Y) / 2, size.X, size.Y));
    }

    /// <summary>Asks for a redraw of the whole window, as when it was uncovered.</summary>
    public void Invalidate()
    {
        changed = true;
        damage.AddAll();
    }

    /// <summary>Draws the whole window on a canvas of <see cref="PixelSize"/>.</summary>
    public void Draw(SKCanvas canvas) => DrawChanges(canvas, holdsLast: false);

    /// <summary>
    /// Draws on a canvas of <see cref="PixelSize"/> what has changed since the last drawing, given that the canvas still
    /// holds that drawing, or else the whole window. Tells which rectangles of pixels were drawn.
    /// </summary>
    public IReadOnlyList<SKRectI> DrawChanges(SKCanvas canvas, bool holdsLast)
    {
        Guard(static stage => stage.LayOut());
        changed = false;
        var whole = !holdsLast || damage.IsWhole;
        var parts = damage.Take(Root, PixelSize, holdsLast, Snapshots.Awaited);
        Snapshots.StartDrawing();

        // Each part is drawn by itself, under a clip that is a plain rectangle, as the whole window is: Skia smooths edges
        // differently under a clip of any other shape.
        foreach (var part in parts)
        {
            var saved = canvas.Save();
            canvas.ClipRect(part);
            canvas.Clear(ClearColour);
            canvas.Scale(PixelsPerUnit);
            canvas.Translate(-Window.Left, -Window.Top);
            Guard((Root, canvas, part: whole ? (SKRectI?)null : part), static scene => scene.Root.Render(scene.canvas, part: scene.part));
            canvas.RestoreToCount(saved);
        }

        Snapshots.DropUnused();
        // The first drawing takes what it can of it.
        DrawnAhead = null;
        return parts;
    }

    /// <summary>Draws the window into a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        using var surface = SKSurface.Create(new SKImageInfo(PixelSize.Width, PixelSize.Height));
        Draw(surface.Canvas);
        Invalidate();
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    public Vector2 FromPixels(Vector2 pixel) => pixel / PixelsPerUnit + new Vector2(Window.Left, Window.Top);

    public Vector2 ToPixels(Vector2 point) => (point - new Vector2(Window.Left, Window.Top)) * PixelsPerUnit;

    public void PointerMoved(Vector2 pixel) => Guard(stage => stage.Input.Move(FromPixels(pixel)));

    public void PointerDown(Vector2 pixel) => Guard(stage => stage.Input.Press(FromPixels(pixel)));

    public void PointerUp(Vector2 pixel) => Guard(stage => stage.Input.Release(FromPixels(pixel)));

    /// <summary>The pointer is gone: nothing is hovered, and a press ends without a tap.</summary>
    public void PointerLeft() => Guard(static stage => stage.Input.Leave());

    /// <summary>Positive notches are a turn away from the player: they zoom in and scroll back.</summary>
    public void Wheel(Vector2 pixel, float notches) => Guard(stage => stage.Input.Wheel(FromPixels(pixel), notches));

    public void KeyPressed(Key key) => Guard(stage => stage.Input.PressKey(key));

    public void TextTyped(string text) => Guard(stage => stage.Input.Focus?.Type(text));

    /// <summary>
    /// Counts the changes to where the nodes are and to what stops the pointer: a node moved, resized, shown or hidden, added,
    /// removed or brought forward, made to stop the pointer or let it through; a control enabled or disabled; the input
    /// blocked. While it stays, a place worked out on the stage, or a pick under a still pointer, holds.
    /// </summary>
    internal long Shifts { get; private set; }

    internal void Shifted() => Shifts++;

    /// <summary>Notes a node that changed, to be drawn again where it was drawn last and where it is now.</summary>
    internal void Invalidate(Node node)
    {
        changed = true;
        damage.Add(node);
    }

    internal void LayOut()
    {
        if (layingOut)
            return;
        layingOut = true;
        try
        {
            for (var round = 0; round < LayoutRounds && Root.NeedsLayout; round++)
                Root.LayOutChildren();
        }
        finally
        {
            layingOut = false;
        }
    }
}
