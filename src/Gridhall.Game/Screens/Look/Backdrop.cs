using SkiaSharp;

namespace Gridhall.Game.Screens;

/// <summary>The ground of a page, all over the window: a pool of light on faint star-and-cross tiling.</summary>
sealed class Backdrop : Node
{
    const float TileSize = 90;
    const float LightRadius = 760;

    static readonly Vector2 LightCentre = new(270, 280);
    static readonly SKColor DefaultLines = SKColors.White.Faded(0.055f);

    public Backdrop() => FillsWindow = true;

    public SKColor Light { get; set => Set(ref field, value); } = Style.Dusk;

    public SKColor Shade { get; set => Set(ref field, value); } = Style.Deep;

    public SKColor Lines { get; set => Set(ref field, value); } = DefaultLines;

    protected override float Overhang => 0;

    /// <summary>
    /// Starts drawing the menu's backdrop for a window of that many pixels, which the first frame then takes. It depends on
    /// nothing but the window's size.
    /// </summary>
    public static DrawnAhead DrawAhead(SKSizeI pixels)
    {
        var (scale, window) = Stage.Fit(pixels);
        return new DrawnAhead(LookOf(window, Style.Dusk, Style.Deep, DefaultLines), pixels, SKMatrix.CreateScale(scale, scale));
    }

    /// <summary>
    /// Has the stage draw this backdrop's image on another thread while its page is not shown, for the window as it is, so
    /// that the page's first frame only copies it. Again whenever the window takes another size.
    /// </summary>
    public void DrawAheadWhileHidden()
    {
        if (!IsOnStage || IsVisibleOnStage)
            return;
        // A backdrop fills the window from its corner, so its canvas is only scaled to the window's pixels.
        var scale = Stage.PixelsPerUnit;
        Stage.WindowImages.DrawAhead(LookOf(Stage.Window, Light, Shade, Lines), Stage.PixelSize, SKMatrix.CreateScale(scale, scale));
    }

    // Every page's backdrop of one look is the same image, drawn once for the window's size.
    protected override void Draw(SKCanvas canvas)
    {
        // The light and the tiling keep to the page, however wide the window is.
        var look = new Look(new(-Stage.Window.Left, -Stage.Window.Top), Size, Light, Shade, Lines);
        Stage.WindowImages.Draw(canvas, look, Stage.PixelSize, Stage.DrawnAhead);
    }

    protected override void OnAttached() => Stage.Resized += DrawAheadWhileHidden;

    protected override void OnDetached() => Stage.Resized -= DrawAheadWhileHidden;

    static Look LookOf(SKRect window, SKColor light, SKColor shade, SKColor lines) =>
        new(new(-window.Left, -window.Top), new(window.Width, window.Height), light, shade, lines);

    /// <summary>All that a backdrop's pixels depend on, with the canvas's matrix: where the page is, its size and colours.</summary>
    readonly record struct Look(Vector2 Origin, Vector2 Size, SKColor Light, SKColor Shade, SKColor Lines) : IWindowLook
    {
        public void DrawGround(SKCanvas canvas)
        {
            var centre = Origin + LightCentre;
            using var light = SKShader.CreateRadialGradient(
                new(centre.X, centre.Y), LightRadius, [Light, Shade], SKShaderTileMode.Clamp);
            using var ground = new SKPaint { Shader = light, IsDither = true };
            canvas.DrawRect(SKRect.Create(Size.X, Size.Y), ground);
        }

        public void DrawOver(SKCanvas canvas)
        {
            using var paints = new Paints();
            var line = paints.Stroke(Lines, 1.5f);
            for (var y = Origin.Y % TileSize - TileSize; y < Size.Y + TileSize / 2; y += TileSize)
            {
                for (var x = Origin.X % TileSize - TileSize; x < Size.X + TileSize / 2; x += TileSize)
                    canvas.DrawStar(new(x, y), TileSize / 2, line);
            }
        }
    }
}
