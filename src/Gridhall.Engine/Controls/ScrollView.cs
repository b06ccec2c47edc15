using System.Numerics;
using Gridhall.Engine.Drawing;
using Gridhall.Engine.Scenes;
using SkiaSharp;

namespace Gridhall.Engine.Controls;

/// <summary>Scrolls one node that may be longer than the box.</summary>
public class ScrollView : Scroller
{
    const float ThumbWidth = 4;

    Panel? thumb;

    public ScrollView(Node content, Axis axis = Axis.Vertical) : base(axis) => Content = Add(content);

    public Node Content { get; }

    public override float ContentLength => Axis.Along(MeasureContent(Size - Padding.Size));

    /// <summary>Shows along the end side how much of the content is in view, and where, whenever not all of it is.</summary>
    /// <remarks>For content, such as a grid, whose cut edge does not itself say that there is more.</remarks>
    public ScrollView WithThumb(SKColor colour)
    {
        thumb = Add(new Panel { Colour = colour, Radius = ThumbWidth / 2, Pickable = false });
        return this;
    }

    /// <summary>Brings the node of that name to the middle at once, if it is among the content.</summary>
    public override void Reveal(string name)
    {
        EnsureLayout();
        if (Content.Find(name) is not { IsInFlow: true } node)
            return;
        var fromMiddle = Axis.Along(FromStage(node.StageCentre) - Size / 2);
        ScrollTo(ScrollPosition + (Axis == Axis.Horizontal && IsRightToLeft ? -fromMiddle : fromMiddle));
    }

    protected override Vector2 MeasureContent(Vector2 room) =>
        Content.Measure(Axis.Vector(float.PositiveInfinity, Axis.Across(room)));

    protected override void ArrangeContent(SKRect area)
    {
        MoveTo(ScrollPosition);
        var length = ContentLength;
        Content.Arrange(Axis.Slice(area, -ScrollPosition, length));
        if (thumb is null)
            return;

        var view = Axis.Along(new Vector2(area.Width, area.Height));
        thumb.Visible = length > view + 0.5f;
        if (!thumb.Visible)
            return;
        var size = view * view / length;
        var along = ScrollPosition / (length - view) * (view - size);
        // At the very edge, in the padding if it is given room there.
        var across = Axis.Across(Size) - ThumbWidth;
        thumb.Arrange(Axis == Axis.Vertical
            ? SKRect.Create(across, area.Top + along, ThumbWidth, size)
            : SKRect.Create(area.Left + along, across, size, ThumbWidth));
    }
}
