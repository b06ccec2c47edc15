using SkiaSharp;

namespace Gridhall.Game.Solving;

/// <summary>The window through which the board is seen.</summary>
sealed class BoardCamera() : Camera(restHalfHeight: 30)
{
    /// <summary>Raised when its box may have changed, as it does when the keys come and go.</summary>
    public event Action? Arranged;

    public void Rest()
    {
        ZoomBy(RestHalfHeight);
        PanTo(Vector2.Zero);
    }

    protected override void ArrangeContent(SKRect area)
    {
        base.ArrangeContent(area);
        Arranged?.Invoke();
    }

    // At rest the whole board is inside, and a tile that swells over its edge is not to be cut.
    protected override void Clip(SKCanvas canvas)
    {
        if (HalfHeight == RestHalfHeight)
            return;
        using var outline = new SKRoundRect(Bounds, Style.Radius);
        canvas.ClipRoundRect(outline, antialias: true);
    }
}
