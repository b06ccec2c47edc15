using System.Numerics;
using SkiaSharp;

namespace Gridhall.Engine.Scenes;

// Layout measures upwards and arranges downwards, and only along the branches that changed. Layouts think from left to
// right; Arrange alone mirrors. A plain node lays its children over one another, each by its own alignment.
public partial class Node
{
    (Vector2 Room, Vector2 Wanted)? measured;
    bool laidOutWhileHidden;

    /// <summary>A fixed width. Without one the node fills its slot, or hugs its content if it is aligned.</summary>
    public float? Width
    {
        get;
        set
        {
            if (SetLayout(ref field, value))
                Resize(size with { X = value ?? size.X });
        }
    }

    public float? Height
    {
        get;
        set
        {
            if (SetLayout(ref field, value))
                Resize(size with { Y = value ?? size.Y });
        }
    }

    public Align AlignX { get; set => SetLayout(ref field, value); }

    public Align AlignY { get; set => SetLayout(ref field, value); }

    public Insets Margin { get; set => SetLayout(ref field, value); }

    public Insets Padding { get; set => SetLayout(ref field, value); }

    /// <summary>The node's share of the spare length of its row or column.</summary>
    public float Grow { get; set => SetLayout(ref field, value); }

    /// <summary>Covers the whole window whatever its parent's size, as a background or a dimming does.</summary>
    public bool FillsWindow { get; set => SetLayout(ref field, value); }

    /// <summary>The direction of this node's content.</summary>
    public Direction Direction
    {
        get;
        set
        {
            if (SetLayout(ref field, value))
                Refresh();
        }
    }

    public bool IsRightToLeft => Direction == Direction.Inherited
        ? Parent?.IsRightToLeft ?? stage?.Localisation.IsRightToLeft ?? false
        : Direction == Direction.RightToLeft;

    /// <summary>Whether the node takes room in its parent.</summary>
    public bool IsInFlow => Visible && placement == Placement.ByLayout && !FillsWindow;

    internal bool NeedsLayout { get; private set; } = true;

    /// <summary>The size the node would like within that much room, margins included. The room may be infinite.</summary>
    public Vector2 Measure(Vector2 room)
    {
        if (measured?.Room == room)
            return measured.Value.Wanted;
        var inside = new Vector2(Width ?? room.X - Margin.Size.X, Height ?? room.Y - Margin.Size.Y) - Padding.Size;
        var isFixed = Width is not null && Height is not null;
        var content = isFixed ? default : MeasureContent(Vector2.Max(inside, Vector2.Zero)) + Padding.Size;
        var wanted = new Vector2(Width ?? content.X, Height ?? content.Y) + Margin.Size;
        measured = (room, wanted);
        return wanted;
    }

    /// <summary>Stands the node in a slot of its parent, given as if the parent ran from left to right.</summary>
    public void Arrange(SKRect slot)
    {
        var room = new Vector2(slot.Width, slot.Height);
        var fills = AlignX == Align.Fill && AlignY == Align.Fill && Width is null && Height is null;
        var wanted = fills ? room : Measure(room);
        var (x, width) = Fit(AlignX, Width is not null, wanted.X, room.X);
        var (y, height) = Fit(AlignY, Height is not null, wanted.Y, room.Y);

        Resize(Vector2.Max(new Vector2(width, height) - Margin.Size, Vector2.Zero));
        var corner = new Vector2(slot.Left + x + Margin.Start, slot.Top + y + Margin.Top);
        Move(ref position, Parent!.IsRightToLeft ? corner with { X = Parent.size.X - corner.X - size.X } : corner);
        LayOutChildren();
    }

    /// <summary>Brings the node's size and place up to date now, even inside a hidden page.</summary>
    public void EnsureLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node.Visible || node.laidOutWhileHidden)
                continue;
            node.laidOutWhileHidden = true;
            node.InvalidateLayout();
        }

        stage?.LayOut();
    }

    /// <summary>Has the node measured, arranged and drawn again.</summary>
    public void InvalidateLayout()
    {
        Invalidate();
        for (var node = this; node is not null; node = node.Visible || node.laidOutWhileHidden ? node.Parent : null)
            node.ForgetLayout();
    }

    /// <summary>The size that the content would like within that much room, padding apart.</summary>
    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        var wanted = Vector2.Zero;
        foreach (var child in children)
        {
            if (child.IsInFlow)
                wanted = Vector2.Max(wanted, child.Measure(room));
        }

        return wanted;
    }

    /// <summary>Arranges the children that are in the flow. Also the place to react to a new size.</summary>
    protected virtual void ArrangeContent(SKRect area)
    {
        foreach (var child in children)
        {
            if (child.IsInFlow)
                child.Arrange(area);
        }
    }

    /// <summary>For the setter of a property that affects layout. Tells whether the value changed.</summary>
    protected bool SetLayout<T>(ref T field, T value)
    {
        if (!Set(ref field, value))
            return false;
        InvalidateLayout();
        return true;
    }

    /// <summary>Lays the whole branch out again, after a change of locale, direction or window.</summary>
    internal void Refresh()
    {
        foreach (var node in Tree())
        {
            node.ForgetLayout();
            node.snapshot?.Invalidate();
        }

        InvalidateLayout();
    }

    internal void LayOutChildren()
    {
        if (!NeedsLayout)
            return;
        NeedsLayout = false;
        var area = Padding.Shrink(Bounds);
        ArrangeContent(area);
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].IsInFlow && (children[i].Visible || children[i].laidOutWhileHidden))
                children[i].ArrangeOutOfFlow(area);
        }
    }

    static (float Start, float Length) Fit(Align align, bool isFixed, float wanted, float room)
    {
        var length = isFixed ? wanted : align == Align.Fill ? room : Math.Min(wanted, room);
        return ((room - length) * align.Share, length);
    }

    void ArrangeOutOfFlow(SKRect area)
    {
        if (FillsWindow)
            CoverWindow();
        else if (placement == Placement.ByLayout)
            Arrange(area);
        else
            Resize(Measure(Vector2.PositiveInfinity) - Margin.Size);
        LayOutChildren();
    }

    void CoverWindow()
    {
        var corner = new Vector2(Stage.Window.Left, Stage.Window.Top);
        for (var above = Parent; above is not null; above = above.Parent)
            corner -= above.position;
        Resize(new Vector2(Stage.Window.Width, Stage.Window.Height));
        Move(ref position, corner);
    }

    void ForgetLayout() => (NeedsLayout, measured) = (true, null);
}
