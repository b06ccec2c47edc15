/*
 * Draws a full circle and, over it, an arc whose length follows Fill.
 */
using SkiaSharp;

namespace Gridhall.Game.Screens;

/// <summary>A ring that fills clockwise from its top.</summary>
sealed class ProgressRing : Node
{
    public ProgressRing(float size) => Size = new(size);

    /// <summary>From 0 to 1.</summary>
    public float Fill { get; set => Set(ref field, value); }

    protected override bool DrawsWhole => true;

    protected override void Draw(SKCanvas canvas)
    {
        var width = Size.X / 11;
        // A stroke straddles its path, so half its width is taken off each side to keep it within
        // the bounds: a size of 64 gives a stroke of about 5.8 and an inset of 2.9.
        var circle = SKRect.Inflate(Bounds, -width / 2, -width / 2);
        canvas.DrawOval(circle, Stage.Paints.Stroke(Style.Dusk, width));
        // Angles start at three o'clock, so -90 is the top; a Fill of 0.25 sweeps 90 degrees.
        canvas.DrawArc(circle, -90, 360 * Fill, useCenter: false, Stage.Paints.Stroke(Style.Saffron, width));
    }
}
