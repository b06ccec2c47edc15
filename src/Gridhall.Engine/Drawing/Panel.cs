using Gridhall.Engine.Scenes;
using SkiaSharp;

namespace Gridhall.Engine.Drawing;

/// <summary>A rounded rectangle behind its children, with a lip, a border and a shadow if it is given them.</summary>
public class Panel(params IEnumerable<Node> children) : Node(children), IColoured
{
    public SKColor Colour { get; set => Set(ref field, value); }

    /// <summary>Anything above half the shorter side makes a pill or a disc.</summary>
    public float Radius { get; set => Set(ref field, value); }

    /// <summary>The thickness that shows below the box, as on a tile.</summary>
    public Edge Lip { get; set => Set(ref field, value); }

    /// <summary>A line just inside the box.</summary>
    public Edge Border { get; set => Set(ref field, value); }

    /// <summary>A soft shadow, cast downwards. It is costly in software, so keep it for a few large panels.</summary>
    public Edge Shadow { get; set => Set(ref field, value); }

    protected override float Overhang => Math.Max(base.Overhang, Lip.Width + 2 * Shadow.Width);

    // Only a plain rectangle is drawn the same in part as whole.
    protected internal override bool DrawsWhole => Radius > 0 || Lip.Shows || Border.Shows || Shadow.Shows;

    // The shadow's blur reaches some three halves of its width, and it is cast below the lip.
    protected internal override SKRect DrawingBounds
    {
        get
        {
            var blur = 2 * Shadow.Width;
            return new SKRect(-blur, -blur, Size.X + blur, Size.Y + Lip.Width + blur);
        }
    }

    // Inside its border, and two units more for smoothed edges, an opaque face covers its shadow, its lip and whatever is
    // behind: along its straight sides, between its corners. One that clips its children is left out: their pixels there
    // depend on how its clip is cut. A kind of panel that draws more than this panel does must say otherwise.
    protected internal override (SKRect Across, SKRect Down) OpaqueInterior
    {
        get
        {
            if (Colour.Alpha < byte.MaxValue || Clips)
                return default;
            var edge = (Border.Shows ? Border.Width : 0) + 2;
            var curve = Math.Max(Corner + 2, edge);
            return (Inset(edge, curve), Inset(curve, edge));
        }
    }

    float Corner => Math.Min(Radius, Math.Min(Size.X, Size.Y) / 2);

    protected override void Draw(SKCanvas canvas)
    {
        var (paints, corner) = (Stage.Paints, Corner);

        // Drawn only within its opaque face, between its corners, as a part of the window on it is, the panel is its colour
        // there, whatever lies behind or round it: a plain rectangle gives the very pixels that the curves would.
        if (IsDrawnWithinFace(canvas))
        {
            canvas.DrawRect(Bounds, paints.Fill(Colour));
            return;
        }

        if (Shadow.Shows)
        {
            var drop = Lip.Width + Shadow.Width / 3;
            canvas.DrawRoundRect(0, drop, Size.X, Size.Y, corner, corner, paints.Blur(Shadow.Colour, Shadow.Width));
        }

        // The face covers the rest of the lip, so only its foot is painted.
        if (Lip.Shows)
        {
            var top = Math.Max(Size.Y - 2 * corner, 0);
            canvas.DrawRoundRect(0, top, Size.X, Size.Y - top + Lip.Width, corner, corner, paints.Fill(Lip.Colour));
        }

        if (Colour.Alpha > 0)
            canvas.DrawRoundRect(Bounds, corner, corner, paints.Fill(Colour));
        if (Border.Shows)
        {
            var half = Border.Width / 2;
            var line = SKRect.Inflate(Bounds, -half, -half);
            canvas.DrawRoundRect(line, corner - half, corner - half, paints.Stroke(Border.Colour, Border.Width));
        }
    }

    bool IsDrawnWithinFace(SKCanvas canvas)
    {
        var (across, down) = OpaqueInterior;
        if (across.IsEmpty && down.IsEmpty)
            return false;
        var clip = canvas.LocalClipBounds;
        return Within(across, clip) || Within(down, clip);

        static bool Within(SKRect box, SKRect clip) => !box.IsEmpty && box.Contains(clip);
    }

    SKRect Inset(float across, float down)
    {
        var inside = SKRect.Inflate(Bounds, -across, -down);
        return inside.Width > 0 && inside.Height > 0 ? inside : SKRect.Empty;
    }

    protected override void Clip(SKCanvas canvas)
    {
        using var outline = new SKRoundRect(Bounds, Corner);
        canvas.ClipRoundRect(outline, antialias: true);
    }
}

/// <summary>A band of colour along a panel's outline.</summary>
public readonly record struct Edge(SKColor Colour, float Width)
{
    internal bool Shows => Width > 0 && Colour.Alpha > 0;
}
