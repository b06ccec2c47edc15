using SkiaSharp;

namespace Gridhall.Game.Screens;

/// <summary>The ground of a page, all over the window: a pool of light on faint star-and-cross tiling.</summary>
sealed class Backdrop : Node
{
    const float TileSize = 90;
    const float LightRadius = 760;

    static readonly Vector2 LightCentre = new(270, 280);

    public Backdrop() => FillsWindow = Cached = true;

    public SKColor Light { get; set => Set(ref field, value); } = Style.Dusk;

    public SKColor Shade { get; set => Set(ref field, value); } = Style.Deep;

    public SKColor Lines { get; set => Set(ref field, value); } = SKColors.White.Faded(0.055f);

    protected override float Overhang => 0;

    protected override bool DrawsWhole => true;

    protected override void Draw(SKCanvas canvas)
    {
        // The light and the tiling keep to the page, however wide the window is.
        var origin = new Vector2(-Stage.Window.Left, -Stage.Window.Top);
        var centre = origin + LightCentre;
        using var light = SKShader.CreateRadialGradient(
            new(centre.X, centre.Y), LightRadius, [Light, Shade], SKShaderTileMode.Clamp);
        using var ground = new SKPaint { Shader = light, IsDither = true };
        canvas.DrawRect(Bounds, ground);

        var line = Stage.Paints.Stroke(Lines, 1.5f);
        for (var y = origin.Y % TileSize - TileSize; y < Size.Y + TileSize / 2; y += TileSize)
        {
            for (var x = origin.X % TileSize - TileSize; x < Size.X + TileSize / 2; x += TileSize)
                canvas.DrawStar(new(x, y), TileSize / 2, line);
        }
    }
}
