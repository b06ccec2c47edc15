using SkiaSharp;

namespace Gridhall.Game.Screens;

/// <summary>A ring round a button's icon that runs down with a wait.</summary>
sealed class Dial : Node
{
    const float Thickness = 3;

    public Dial() => Size = new(42);

    /// <summary>How much of the ring is left, from 1 to 0.</summary>
    public float Share { get; set => Set(ref field, value); }

    protected override bool DrawsWhole => true;

    protected override void Draw(SKCanvas canvas) => canvas.DrawArc(
        SKRect.Inflate(Bounds, -Thickness / 2, -Thickness / 2), -90, -360 * Share, false, Stage.Paints.Stroke(Style.Saffron, Thickness));
}
