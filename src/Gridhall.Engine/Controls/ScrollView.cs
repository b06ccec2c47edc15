using System.Numerics;
using Gridhall.Engine.Scenes;
using SkiaSharp;

namespace Gridhall.Engine.Controls;

/// <summary>Scrolls one node that may be longer than the box.</summary>
public class ScrollView : Scroller
{
    public ScrollView(Node content, Axis axis = Axis.Vertical) : base(axis) => Content = Add(content);

    public Node Content { get; }

    public override float ContentLength => Axis.Along(MeasureContent(Size - Padding.Size));

    public override void Reveal(string name)
    {
        if (Content.Find(name) is not { IsVisibleOnStage: true } node)
            return;
        var fromMiddle = Axis.Along(FromStage(node.StageCentre) - Size / 2);
        ScrollTo(ScrollPosition + (Axis == Axis.Horizontal && IsRightToLeft ? -fromMiddle : fromMiddle));
    }

    protected override Vector2 MeasureContent(Vector2 room) =>
        Content.Measure(Axis.Vector(float.PositiveInfinity, Axis.Across(room)));

    protected override void ArrangeContent(SKRect area)
    {
        MoveTo(ScrollPosition);
        Content.Arrange(Axis.Slice(area, -ScrollPosition, ContentLength));
    }
}
