using System.Numerics;
using SkiaSharp;

namespace Gridhall.Engine.Scenes;

// Where a node is. Its own space runs from (0, 0) at its top left corner to its size, with y downwards.
public partial class Node
{
    Vector2 position;
    Vector2 size;
    Placement placement;

    // The transform to the stage as last worked out, and the stage's count of shifts then: it holds while that stays.
    Matrix3x2 stageTransform;
    long stageTransformAt = -1;

    enum Placement { ByLayout, ByCorner, ByCentre }

    /// <summary>The top left corner in the parent. Setting it takes the node out of the parent's layout.</summary>
    public Vector2 Position
    {
        get => position;
        set => Place(Placement.ByCorner, value);
    }

    /// <summary>The centre in the parent. Setting it takes the node out of the parent's layout.</summary>
    public Vector2 Centre
    {
        get => position + size / 2;
        set => Place(Placement.ByCentre, value - size / 2);
    }

    /// <summary>The size as laid out. Setting it fixes <see cref="Width"/> and <see cref="Height"/>.</summary>
    public Vector2 Size
    {
        get => size;
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>A shift that layout leaves alone: the way to animate a node that is laid out.</summary>
    public Vector2 Offset { get; set => Move(ref field, value); }

    public Vector2 Scale { get; set => Move(ref field, value); } = Vector2.One;

    /// <summary>In degrees, clockwise.</summary>
    public float Rotation { get; set => Move(ref field, value); }

    /// <summary>The point about which the node scales and turns, in shares of its size.</summary>
    public Vector2 Pivot { get; set => Move(ref field, value); } = new(0.5f);

    /// <summary>What a punch adds to the scale. It is kept apart so that overlapping punches leave nothing behind.</summary>
    public Vector2 ScalePunch { get; internal set => Move(ref field, value); }

    public float RotationPunch { get; internal set => Move(ref field, value); }

    /// <summary>The node's box in its own space.</summary>
    public SKRect Bounds => new(0, 0, size.X, size.Y);

    /// <summary>The upright box around the node on the stage, even while it is hidden.</summary>
    public SKRect StageBounds => ToSkia(StageTransform).MapRect(Bounds);

    public Vector2 StageCentre => new(StageBounds.MidX, StageBounds.MidY);

    /// <summary>Whether a click can land on the node itself, which also keeps it from whatever lies behind.</summary>
    public bool Pickable
    {
        get;
        set
        {
            if (field != value)
                Shifted();
            field = value;
        }
    }

    /// <summary>When off, the pointer passes through the node and all below it.</summary>
    public bool TakesInput
    {
        get;
        set
        {
            if (field != value)
                Shifted();
            field = value;
        }
    } = true;

    Matrix3x2 Transform
    {
        get
        {
            var pivot = size * Pivot;
            var transform = Matrix3x2.CreateScale(Scale + ScalePunch, pivot);
            if (Rotation + RotationPunch != 0)
                transform *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation + RotationPunch), pivot);
            transform.Translation += position + Offset;
            return transform;
        }
    }

    Matrix3x2 StageTransform
    {
        get
        {
            EnsureLayout();
            if (stage is not null && stageTransformAt == stage.Shifts)
                return stageTransform;
            var transform = Transform;
            for (var above = Parent; above is not null; above = above.Parent)
                transform *= above.Transform;
            (stageTransform, stageTransformAt) = (transform, stage?.Shifts ?? -1);
            return transform;
        }
    }

    public Vector2 ToStage(Vector2 point) => Vector2.Transform(point, StageTransform);

    public Vector2 FromStage(Vector2 point) =>
        Matrix3x2.Invert(StageTransform, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>The frontmost pickable node at a point of this node's space.</summary>
    protected internal virtual Node? Pick(Vector2 point)
    {
        var inside = Bounds.Contains(point.X, point.Y);
        if (Clips && !inside)
            return null;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i];
            if (child is { Visible: true, TakesInput: true } && Matrix3x2.Invert(child.Transform, out var inverse)
                && child.Pick(Vector2.Transform(point, inverse)) is { } picked)
                return picked;
        }

        return Pickable && inside ? this : null;
    }

    static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    void Place(Placement by, Vector2 corner)
    {
        if (placement == Placement.ByLayout)
            Parent?.InvalidateLayout();
        placement = by;
        Move(ref position, corner);
    }

    void Resize(Vector2 to)
    {
        if (size == to)
            return;
        if (placement == Placement.ByCentre)
            position += (size - to) / 2;
        size = to;
        Shifted();
        NeedsLayout = true;
        Invalidate();
    }

    // The node's own picture stays as it is; only the parent's changes.
    void Move<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Shifted();
        if (Visible)
            Parent?.Damage(this);
    }
}
