using Gridhall.Engine.Drawing;
using SkiaSharp;

namespace Gridhall.Engine.Scenes;

// A node draws itself, then its children. Whatever changes its look must call Invalidate, or nothing is drawn again.
public partial class Node
{
    Snapshot? snapshot;

    /// <summary>Fades the node and its children as one picture.</summary>
    public float Opacity { get; set => Move(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Cuts drawing and picking off at the node's box.</summary>
    public bool Clips { get; set => Set(ref field, value); }

    /// <summary>Keeps the branch as an image while it neither changes nor moves. For what is costly and mostly still.</summary>
    public bool Cached
    {
        get => snapshot is not null;
        set => snapshot = value ? snapshot ?? new Snapshot() : null;
    }

    /// <summary>How far <see cref="Draw"/> may reach beyond the box. More is cut off while the node is faded or cached.</summary>
    protected virtual float Overhang => Math.Min(size.X, size.Y) / 4;

    /// <summary>Has the screen drawn again, if the node is on it.</summary>
    public void Invalidate()
    {
        snapshot?.Invalidate();
        if (!Visible)
            return;
        if (Parent is null)
            stage?.Invalidate();
        else
            Parent.Invalidate();
    }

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

    internal void Render(SKCanvas canvas)
    {
        if (!Visible || Opacity == 0)
            return;
        var saved = canvas.Save();
        canvas.Concat(ToSkia(Transform));
        if (Opacity < 1)
            canvas.SaveLayer(InkBounds(), Stage.Paints.Fill(SKColors.Black.Faded(Opacity)));
        if (snapshot?.TryDraw(canvas, this) != true)
            RenderContent(canvas);
        canvas.RestoreToCount(saved);
    }

    internal void RenderContent(SKCanvas canvas)
    {
        if (Clips)
            Clip(canvas);
        Draw(canvas);
        foreach (var child in children)
            child.Render(canvas);
    }

    /// <summary>A box, in the node's own space, around all that the branch draws.</summary>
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
