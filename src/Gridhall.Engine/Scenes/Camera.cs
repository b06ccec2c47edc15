using System.Numerics;
using Gridhall.Engine.Animation;
using Gridhall.Engine.Hosting;
using Gridhall.Engine.Input;
using SkiaSharp;

namespace Gridhall.Engine.Scenes;

/// <summary>A window on a world that pans and zooms, but never shows more than it does at rest.</summary>
public class Camera : Node, IDraggable
{
    const float ZoomPerNotch = 1.15f;

    Tween? zooming;
    Tween? panning;

    public Camera(float restHalfHeight)
    {
        HalfHeight = RestHalfHeight = restHalfHeight;
        Clips = Pickable = true;
        Add(World);
        Look(restHalfHeight, Vector2.Zero);
    }

    /// <summary>Holds what is looked at, in world units. At rest its origin is in the middle of the camera's box.</summary>
    public Node World { get; } = new() { Size = Vector2.Zero, Direction = Direction.LeftToRight };

    public float RestHalfHeight { get; }

    /// <summary>How many world units half the height of the stage spans. Less is closer.</summary>
    public float HalfHeight { get; private set; }

    /// <summary>The world point in the middle of the box.</summary>
    public Vector2 Focus { get; private set; }

    /// <summary>How many times closer than rest the player may zoom.</summary>
    public float MaxZoom { get; set; } = 1;

    /// <summary>Whether dragging pans and the wheel zooms.</summary>
    public bool Interactive { get; set; }

    /// <summary>The size, in world units, of what the box shows at rest.</summary>
    public Vector2 RestView
    {
        get
        {
            EnsureLayout();
            return Size / Magnification(RestHalfHeight);
        }
    }

    bool IDraggable.CanDrag => Interactive && HalfHeight < RestHalfHeight;

    /// <summary>Changes the half-height, so a positive change zooms out. With no duration it takes effect at once.</summary>
    public void ZoomBy(float change, float seconds = 0, Ease ease = Ease.InOutQuad)
    {
        zooming?.Kill();
        var (from, to) = (HalfHeight, Math.Min(HalfHeight + change, RestHalfHeight));
        if (seconds > 0)
            zooming = this.Animate(seconds, t => Look(float.Lerp(from, to, t), Focus), ease);
        else
            Look(to, Focus);
    }

    public void PanTo(Vector2 focus, float seconds = 0, Ease ease = Ease.OutQuad)
    {
        panning?.Kill();
        var from = Focus;
        if (seconds > 0)
            panning = this.Animate(seconds, t => Look(HalfHeight, Vector2.Lerp(from, focus, t)), ease);
        else
            Look(HalfHeight, focus);
    }

    void IDraggable.Drag(Vector2 from, Vector2 to) => PanTo(Focus + World.FromStage(from) - World.FromStage(to));

    void IDraggable.Drop(Vector2 velocity) { }

    bool IDraggable.Wheel(Vector2 point, float notches)
    {
        if (!Interactive)
            return false;
        var closest = Math.Min(RestHalfHeight / MaxZoom, HalfHeight);
        var target = Math.Max(HalfHeight / MathF.Pow(ZoomPerNotch, notches), closest);
        var (anchor, focus, before) = (World.FromStage(point), Focus, HalfHeight);
        ZoomBy(target - HalfHeight);

        // What is under the pointer stays there.
        PanTo(anchor + (focus - anchor) * HalfHeight / before);
        return true;
    }

    protected override void ArrangeContent(SKRect area)
    {
        base.ArrangeContent(area);
        Look(HalfHeight, Focus);
    }

    static float Magnification(float halfHeight) => Stage.DesignSize.Y / 2 / halfHeight;

    void Look(float halfHeight, Vector2 focus)
    {
        HalfHeight = Math.Clamp(halfHeight, RestHalfHeight / 100, RestHalfHeight);
        var slack = (Size / Magnification(RestHalfHeight) - Size / Magnification(HalfHeight)) / 2;
        Focus = Vector2.Clamp(focus, -slack, slack);
        World.Scale = new Vector2(Magnification(HalfHeight));
        World.Position = Size / 2 - Focus * World.Scale;
    }
}
