using System.Numerics;
using SkiaSharp;

namespace Gridhall.Engine.Scenes;

/// <summary>Children side by side, from where reading begins.</summary>
public class Row(params IEnumerable<Node> children) : Stack(Axis.Horizontal, children);

/// <summary>Children from the top down.</summary>
public class Column(params IEnumerable<Node> children) : Stack(Axis.Vertical, children);

/// <summary>Children in a line. Those that grow share the spare length; those not fixed give way if it is short.</summary>
public abstract class Stack(Axis axis, IEnumerable<Node> children) : Node(children)
{
    public float Gap { get; set => SetLayout(ref field, value); }

    /// <summary>Where the children stand when none grows. Fill spreads them from end to end.</summary>
    public Align Justify { get; set => SetLayout(ref field, value); } = Align.Start;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var slots = Divide(room);
        if (slots.Count == 0)
            return Vector2.Zero;
        var wanted = slots.ConvertAll(slot => slot.Child.Measure(axis.Vector(slot.Length, axis.Across(room))));
        return axis.Vector(wanted.Sum(size => axis.Along(size)) + Gap * (slots.Count - 1), wanted.Max(size => axis.Across(size)));
    }

    protected override void ArrangeContent(SKRect area)
    {
        var room = new Vector2(area.Width, area.Height);
        var slots = Divide(room);
        var spare = axis.Along(room) - slots.Sum(slot => slot.Length) - Gap * (slots.Count - 1);
        var spreads = Justify == Align.Fill && slots.Count > 1;
        var start = spreads ? 0 : spare * Justify.Share;
        foreach (var (child, length) in slots)
        {
            child.Arrange(axis.Slice(area, start, length));
            start += length + Gap + (spreads ? spare / (slots.Count - 1) : 0);
        }
    }

    List<(Node Child, float Length)> Divide(Vector2 room)
    {
        var unbounded = axis.Vector(float.PositiveInfinity, axis.Across(room));
        var bounded = float.IsFinite(axis.Along(room));
        List<(Node Child, float Length)> slots =
        [
            .. Children.Where(child => child.IsInFlow)
                .Select(child => (child, bounded && child.Grow > 0 ? 0 : axis.Along(child.Measure(unbounded)))),
        ];
        if (!bounded)
            return slots;

        var spare = axis.Along(room) - slots.Sum(slot => slot.Length) - Gap * (slots.Count - 1);
        var total = slots.Sum(Weight);
        if (total == 0)
            return slots;
        return slots.ConvertAll(slot => (slot.Child, Math.Max(slot.Length + spare * Weight(slot) / total, 0)));

        float Weight((Node Child, float Length) slot) => spare >= 0 ? slot.Child.Grow : IsFixed(slot.Child) ? 0 : slot.Length;
    }

    bool IsFixed(Node child) => (axis == Axis.Horizontal ? child.Width : child.Height) is not null;
}
