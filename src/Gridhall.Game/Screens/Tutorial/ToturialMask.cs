/*
 * Paints a shade over the window with holes cut for the revealed nodes and the ringed spot.
 * Callers set Spot and call Reveal; Draw then works from those stored boxes.
 */
using SkiaSharp;

namespace Gridhall.Game.Screens;

/// <summary>Dims the window, except for one ringed spot and whatever else is to be seen. Boxes are in stage units.</summary>
sealed class ToturialMask : Node
{
    const float Radius = 12;
    const float RingGap = 3;

    static readonly SKColor Shade = Style.Deep.Faded(0.78f);

    SKRect[] windows = [];

    public ToturialMask() => FillsWindow = true;

    public SKRect? Spot { get; set => Set(ref field, value); }

    public void Reveal(IEnumerable<Node> nodes)
    {
        // The bounds are measured now and kept, so nodes that move need another call. An empty
        // sequence closes the holes.
        windows = [.. nodes.Select(node => node.StageBounds)];
        Invalidate();
    }

    protected override bool DrawsWhole => true;

    protected override void Draw(SKCanvas canvas)
    {
        // Where the stage's origin lies for this node; moving the canvas there lets stage boxes be
        // drawn unchanged.
        var origin = FromStage(Vector2.Zero);
        var ring = Spot is { } spot ? SKRect.Inflate(spot, RingGap, RingGap) : SKRect.Empty;
        canvas.Save();
        canvas.Translate(origin.X, origin.Y);
        // This inner save confines the holes to the shade. Without its restore, the ring would be
        // clipped by its own hole.
        canvas.Save();
        foreach (var window in windows.Append(ring))
        {
            using var hole = new SKRoundRect(window, Radius);
            canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
        }
        canvas.DrawPaint(Stage.Paints.Fill(Shade));
        canvas.Restore();
        if (!ring.IsEmpty)
        {
            // A faint stroke of 12 under a firm one of 4 leaves a glow 4 wide on each side.
            canvas.DrawRoundRect(ring, Radius, Radius, Stage.Paints.Stroke(Style.Saffron.Faded(0.3f), 12));
            canvas.DrawRoundRect(ring, Radius, Radius, Stage.Paints.Stroke(Style.Saffron, 4));
        }
        canvas.Restore();
    }
}
