using Gridhall.Engine.Drawing;
using SkiaSharp;

namespace Gridhall.Engine.Scenes;

// A node draws itself, then its children. Whatever changes its look must call Invalidate, or nothing is drawn again.
public partial class Node
{
    Snapshot? snapshot;

    // Where the branch was drawn last, in the window's pixels; what it covered there must be drawn again when it changes.
    SKRect drawn;

    // Since the branch was last drawn in the window: whether it changed or moved, or was hidden, so that where anything in
    // it was drawn says nothing of where it is now; and whether something in it changed.
    bool movedSinceDrawn = true;
    bool changedWithin = true;

    /// <summary>Fades the node and its children as one picture.</summary>
    public float Opacity { get; set => Move(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Cuts drawing and picking off at the node's box.</summary>
    public bool Clips
    {
        get;
        set
        {
            if (Set(ref field, value))
                Shifted();
        }
    }

    /// <summary>Keeps the branch as an image while it neither changes nor moves. For what is costly and mostly still.</summary>
    public bool Cached
    {
        get => snapshot is not null;
        set => snapshot = value ? snapshot ?? new Snapshot() : null;
    }

    /// <summary>
    /// Whether drawing a part of the node again gives other pixels there than drawing it whole. Skia smooths a curve or a
    /// slanted line a little differently where a clip cuts it, and blurs differently too; text, upright rectangles and
    /// images come out the same. Such a node is drawn whole whenever a part of it is drawn again.
    /// </summary>
    protected internal virtual bool DrawsWhole => false;

    /// <summary>How far <see cref="Draw"/> may reach beyond the box. More is cut off while the node is faded or cached.</summary>
    protected virtual float Overhang => Math.Min(size.X, size.Y) / 4;

    /// <summary>Has the screen drawn again where the node is and was, if it is on it.</summary>
    public void Invalidate() => Damage(this);

    /// <summary>Draws the node behind its children, in its own space.</summary>
    protected virtual void Draw(SKCanvas canvas) { }

    /// <summary>Narrows the canvas for a node that <see cref="Clips"/>.</summary>
    protected virtual void Clip(SKCanvas canvas) => canvas.ClipRect(Bounds);

    /// <summary>For the setter of a property that affects drawing. Tells whether the value changed.</summary>
    protected bool Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Invalidate();
        return true;
    }

    /// <summary>
    /// Draws the branch. In the window, it notes where it drew, in pixels. Drawing only a part of the window, it passes over
    /// a branch that has not changed since it was drawn elsewhere: all it would draw the part's clip would cut away.
    /// </summary>
    internal SKRect Render(SKCanvas canvas, bool noting = true, SKRectI? part = null)
    {
        if (part is { } clip && IsStillApartFrom(clip))
            return drawn;

        var ink = SKRect.Empty;
        if (Visible && Opacity > 0)
        {
            var saved = canvas.Save();
            canvas.Concat(ToSkia(Transform));
            // A large faded branch is drawn through a layer kept for the fade, a small one through Skia's own.
            var layer = Opacity < 1 ? Stage.FadeLayers.Open(canvas, InkBounds(), Stage.PixelSize) : null;
            if (Opacity < 1 && layer is null)
                canvas.SaveLayer(InkBounds(), Stage.Paints.Fill(SKColors.Black.Faded(Opacity)));
            try
            {
                var onto = layer?.Canvas ?? canvas;
                ink = snapshot?.TryDraw(onto, this) ?? RenderContent(onto, noting, movedSinceDrawn ? null : part);
            }
            finally
            {
                if (layer is not null)
                    Stage.FadeLayers.Close(layer, canvas, Stage.Paints.Fill(SKColors.Black.Faded(Opacity)));
            }

            canvas.RestoreToCount(saved);
        }

        // A snapshot is drawn elsewhere, so where each node lands in it says nothing of the window.
        if (noting)
        {
            drawn = ink;
            (movedSinceDrawn, changedWithin) = (ink.IsEmpty, false);
        }

        return ink;
    }

    /// <summary>Draws the node and its children, and tells where, as far as their ink reaches.</summary>
    internal SKRect RenderContent(SKCanvas canvas, bool noting, SKRectI? part = null)
    {
        var box = canvas.TotalMatrix.MapRect(Bounds);
        if (Clips)
            Clip(canvas);
        Draw(canvas);
        var ink = Clips ? box : canvas.TotalMatrix.MapRect(DrawingBounds);
        foreach (var child in children)
            ink = Union(ink, child.Render(canvas, noting, part));
        return Clips ? SKRect.Intersect(ink, box) : ink;
    }

    /// <summary>
    /// Whether the branch has neither changed nor moved since it was drawn in the window, and was drawn apart from those
    /// pixels: then nothing in it draws there.
    /// </summary>
    internal bool IsStillApartFrom(SKRectI pixels) =>
        !movedSinceDrawn && !changedWithin && !drawn.IsEmpty && !InkPixels(drawn).IntersectsWith(pixels);

    /// <summary>As <see cref="IsStillApartFrom(SKRectI)"/>, apart from every one of the parts.</summary>
    internal bool IsStillApartFrom(List<SKRectI> parts)
    {
        foreach (var part in parts)
        {
            if (!IsStillApartFrom(part))
                return false;
        }

        return parts.Count > 0;
    }

    /// <summary>The pixels that ink in that box touches, a pixel more for smoothed edges, as the damage counts them.</summary>
    internal static SKRectI InkPixels(SKRect box) => SKRectI.Inflate(SKRectI.Ceiling(box, outwards: true), 1, 1);

    /// <summary>Whether a drawing of the window comes to the node: it is shown and not faded out, nor in a branch drawn from its image.</summary>
    internal bool IsReachedByDrawing()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (!node.Visible || node.Opacity <= 0 || (node != this && node.snapshot?.HasImage == true))
                return false;
        }

        return IsOnStage;
    }

    /// <summary>What the node's own <see cref="Draw"/> covers, in its own space.</summary>
    protected internal virtual SKRect DrawingBounds => SKRect.Inflate(Bounds, Overhang, Overhang);

    /// <summary>
    /// Where, in its own space, the node's drawing covers all that lies behind it with one opaque colour, in two boxes (as a
    /// rounded face does between its corners, across and down): a part within either comes out the same drawn whole or not.
    /// Nothing, unless a node says so.
    /// </summary>
    protected internal virtual (SKRect Across, SKRect Down) OpaqueInterior => default;

    /// <summary>Where <see cref="OpaqueInterior"/> stands in the window's pixels now, if it stands upright there.</summary>
    internal (SKRect Across, SKRect Down) OpaqueInWindow()
    {
        var (across, down) = OpaqueInterior;
        if (across.IsEmpty && down.IsEmpty)
            return default;
        var transform = StageTransform;
        return transform.M12 == 0 && transform.M21 == 0 ? (InWindow(across), InWindow(down)) : default;
    }

    /// <summary>Where the branch draws now, in the window's pixels.</summary>
    internal SKRect DrawnInWindow() => InWindow(DrawnBounds());

    /// <summary>A box of the node's own space, as it stands in the window's pixels now; nothing while it is not shown.</summary>
    internal SKRect InWindow(SKRect box)
    {
        if (!IsVisibleOnStage)
            return SKRect.Empty;
        var (scale, corner) = (Stage.PixelsPerUnit, Stage.Window.Location);
        var toWindow = SKMatrix.CreateScaleTranslation(scale, scale, -corner.X * scale, -corner.Y * scale);
        return toWindow.PreConcat(ToSkia(StageTransform)).MapRect(box);
    }

    /// <summary>Where the branch was drawn last, in the window's pixels.</summary>
    internal SKRect Drawn => drawn;

    static SKRect Union(SKRect a, SKRect b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRect.Union(a, b);

    /// <summary>
    /// Drops the snapshots of the node and those above it, and tells the stage what to draw again: the changed node, and
    /// each branch that was cached, since drawing only a part of its snapshot's pixels afresh could leave a seam.
    /// </summary>
    void Damage(Node changed)
    {
        changed.movedSinceDrawn = true;
        for (var node = this; node is not null; node = node.Parent)
        {
            node.changedWithin = true;
            node.snapshot?.Invalidate();
            if (!node.Visible)
                return;
            if (node.Parent is null && node.stage is { } on)
            {
                on.Invalidate(changed);
                for (var cached = this; cached is not null; cached = cached.Parent)
                {
                    if (cached.snapshot is not null)
                        on.Invalidate(cached);
                }
            }
        }
    }

    /// <summary>
    /// A box, in the node's own space, around where the branch draws: what each node's own drawing covers, or the ink of a
    /// branch that is cut off at its box or drawn through an image, cached or faded.
    /// </summary>
    internal SKRect DrawnBounds()
    {
        if (Clips || snapshot is not null || Opacity < 1)
            return InkBounds();
        var drawing = DrawingBounds;
        foreach (var child in children)
        {
            if (child.Visible)
                drawing = Union(drawing, ToSkia(child.Transform).MapRect(child.DrawnBounds()));
        }

        return drawing;
    }

    /// <summary>A box, in the node's own space, around all that the branch draws, as far as each node's ink may reach.</summary>
    internal SKRect InkBounds()
    {
        if (Clips)
            return Bounds;
        var ink = SKRect.Inflate(Bounds, Overhang, Overhang);
        foreach (var child in children)
        {
            if (child.Visible)
                ink = SKRect.Union(ink, ToSkia(child.Transform).MapRect(child.InkBounds()));
        }

        return ink;
    }
}
