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

    // The slots of the last division, kept for the next, since a countdown's label lays its row out again every second.
    List<(Node Child, float Length)>? spareSlots;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var slots = Divide(room);
        if (slots.Count == 0)
        {
            spareSlots = slots;
            return Vector2.Zero;
        }

        // Summed in double and narrowed, and the largest taken past any NaN, as LINQ's Sum and Max of floats do.
        var (along, across) = (0.0, float.NaN);
        foreach (var (child, length) in slots)
        {
            var wanted = child.Measure(axis.Vector(length, axis.Across(room)));
            along += axis.Along(wanted);
            if (float.IsNaN(across) || axis.Across(wanted) > across)
                across = axis.Across(wanted);
        }

        var size = axis.Vector((float)along + Gap * (slots.Count - 1), across);
        spareSlots = slots;
        return size;
    }

    protected override void ArrangeContent(SKRect area)
    {
        var room = new Vector2(area.Width, area.Height);
        var slots = Divide(room);
        var spare = axis.Along(room) - SumOfLengths(slots) - Gap * (slots.Count - 1);
        var spreads = Justify == Align.Fill && slots.Count > 1;
        var start = spreads ? 0 : spare * Justify.Share;
        foreach (var (child, length) in slots)
        {
            child.Arrange(axis.Slice(area, start, length));
            start += length + Gap + (spreads ? spare / (slots.Count - 1) : 0);
        }

        spareSlots = slots;
    }

    /// <summary>The length of each child in the flow, in order, in a list of its own until it is handed back.</summary>
    List<(Node Child, float Length)> Divide(Vector2 room)
    {
        var slots = spareSlots ?? [];
        spareSlots = null;
        slots.Clear();
        var unbounded = axis.Vector(float.PositiveInfinity, axis.Across(room));
        var bounded = float.IsFinite(axis.Along(room));
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is { IsInFlow: true } child)
                slots.Add((child, bounded && child.Grow > 0 ? 0 : axis.Along(child.Measure(unbounded))));
        }

        if (!bounded)
            return slots;

        var spare = axis.Along(room) - SumOfLengths(slots) - Gap * (slots.Count - 1);
        var weights = 0.0;
        foreach (var slot in slots)
            weights += Weight(slot);
        var total = (float)weights;
        if (total == 0)
            return slots;
        for (var i = 0; i < slots.Count; i++)
            slots[i] = (slots[i].Child, Math.Max(slots[i].Length + spare * Weight(slots[i]) / total, 0));
        return slots;

        float Weight((Node Child, float Length) slot) => spare >= 0 ? slot.Child.Grow : IsFixed(slot.Child) ? 0 : slot.Length;
    }

    static float SumOfLengths(List<(Node Child, float Length)> slots)
    {
        var sum = 0.0;
        foreach (var slot in slots)
            sum += slot.Length;
        return (float)sum;
    }

    bool IsFixed(Node child) => (axis == Axis.Horizontal ? child.Width : child.Height) is not null;
}
