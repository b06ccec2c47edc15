using System.Numerics;
using SkiaSharp;

namespace Gridhall.Engine.Scenes;

/// <summary>Where a node stands in its slot. Start is the top or where reading begins; Fill centres a fixed size.</summary>
public enum Align { Fill, Start, Centre, End }

/// <summary>Which way content runs. The root inherits from the locale.</summary>
public enum Direction { Inherited, LeftToRight, RightToLeft }

/// <summary>The line along which children follow one another.</summary>
public enum Axis { Horizontal, Vertical }

/// <summary>Space on the four sides of a box. A single number stands for all four.</summary>
public readonly record struct Insets(float Start = 0, float Top = 0, float End = 0, float Bottom = 0)
{
    public Vector2 Size => new(Start + End, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static Insets Symmetric(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);

    public SKRect Shrink(SKRect box, bool rightToLeft = false) => SKRect.Create(
        box.Left + (rightToLeft ? End : Start), box.Top + Top, Math.Max(box.Width - Size.X, 0), Math.Max(box.Height - Size.Y, 0));
}

/// <summary>Lets a layout be written once for both axes.</summary>
static class AxisGeometry
{
    extension(Align align)
    {
        /// <summary>The share of the spare room that lies before what is aligned.</summary>
        public float Share => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };
    }

    extension(Axis axis)
    {
        public float Along(Vector2 vector) => axis == Axis.Horizontal ? vector.X : vector.Y;

        public float Across(Vector2 vector) => axis == Axis.Horizontal ? vector.Y : vector.X;

        public Vector2 Vector(float along, float across) => axis == Axis.Horizontal ? new(along, across) : new(across, along);

        /// <summary>A stretch of the area along the axis, with its whole breadth.</summary>
        public SKRect Slice(SKRect area, float start, float length) => axis == Axis.Horizontal
            ? SKRect.Create(area.Left + start, area.Top, length, area.Height)
            : SKRect.Create(area.Left, area.Top + start, area.Width, length);
    }
}
