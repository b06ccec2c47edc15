using Gridhall.Engine.Scenes;
using SkiaSharp;

namespace Gridhall.Engine.Drawing;

/// <summary>A node drawn by a function, for art too small to deserve a class.</summary>
public sealed class Sketch(Action<SKCanvas, Node> draw) : Node
{
    protected internal override bool DrawsWhole => true;

    protected override void Draw(SKCanvas canvas) => draw(canvas, this);
}
