using System.Numerics;
using Gridhall.Engine.Animation;
using Gridhall.Engine.Input;
using Gridhall.Engine.Scenes;

namespace Gridhall.Engine.Controls;

/// <summary>A clipped box whose content is dragged, flung and wheeled along one axis, from where reading begins.</summary>
public abstract class Scroller : Node, IDraggable
{
    protected const float GlideSeconds = 0.2f;

    const float WheelStep = 90;
    const float RestingSpeed = 60;

    Tween? glide;
    float? glideTarget;

    protected Scroller(Axis axis)
    {
        Axis = axis;
        Clips = Pickable = true;
    }

    public event Action? Scrolled;

    public Axis Axis { get; }

    /// <summary>How far the content has been scrolled from its start.</summary>
    public float ScrollPosition { get; private set; }

    /// <summary>In units a second. Setting it flings the content.</summary>
    public float Velocity
    {
        get;
        set
        {
            field = value;
            Updates = value != 0;
            if (Updates)
                StopGliding();
        }
    }

    /// <summary>How fast a fling dies away; with 0 it never does.</summary>
    public float Friction { get; set; } = 4;

    /// <summary>Whether dragging and the wheel move it.</summary>
    public bool Interactive { get; set; } = true;

    /// <summary>The length that shows, padding apart.</summary>
    public float ViewLength
    {
        get
        {
            EnsureLayout();
            return Math.Max(Axis.Along(Size - Padding.Size), 0);
        }
    }

    public abstract float ContentLength { get; }

    bool IDraggable.CanDrag => CanScroll;

    /// <summary>Where it will be once the glide under way has ended.</summary>
    protected float Destination => glideTarget ?? ScrollPosition;

    protected virtual bool CanScroll => Interactive && ContentLength > ViewLength;

    // Positions grow as the content moves towards the start, which is to the right in a mirrored row.
    float Forwards => Axis == Axis.Horizontal && IsRightToLeft ? 1 : -1;

    /// <summary>Glides to a position, or with no duration is there at once.</summary>
    public void ScrollTo(float position, float seconds = 0, Action? arrived = null)
    {
        Velocity = 0;
        StopGliding();
        EnsureLayout();
        var (from, to) = (ScrollPosition, Limit(position));
        glideTarget = to;
        glide = seconds > 0 ? this.Animate(seconds, t => MoveTo(float.Lerp(from, to, t)), Ease.OutCubic) : this.Wait(0);
        glide.Then(() =>
        {
            glideTarget = null;
            arrived?.Invoke();
        });
        if (seconds <= 0)
            MoveTo(to);
    }

    /// <summary>Brings the node of that name to the middle at once, if it is among the content.</summary>
    public abstract void Reveal(string name);

    void IDraggable.Drag(Vector2 from, Vector2 to)
    {
        Velocity = 0;
        StopGliding();
        MoveTo(ScrollPosition + Forwards * Axis.Along(FromStage(to) - FromStage(from)));
    }

    void IDraggable.Drop(Vector2 velocity)
    {
        Velocity = Forwards * Axis.Along(velocity);
        if (Velocity == 0)
            OnRest();
    }

    bool IDraggable.Wheel(Vector2 point, float notches)
    {
        if (CanScroll)
            OnWheel(-notches);
        return CanScroll;
    }

    protected virtual void OnWheel(float steps) => ScrollTo(Destination + steps * WheelStep, GlideSeconds);

    /// <summary>A drag or a fling has ended.</summary>
    protected virtual void OnRest() { }

    protected virtual float Limit(float position) => Math.Clamp(position, 0, Math.Max(ContentLength - ViewLength, 0));

    protected override void Update(float delta)
    {
        var wanted = ScrollPosition + Velocity * delta;
        Velocity *= MathF.Exp(-Friction * delta);
        MoveTo(wanted);
        if (!Updates || (ScrollPosition == wanted && Math.Abs(Velocity) > RestingSpeed))
            return;
        Velocity = 0;
        OnRest();
    }

    protected void MoveTo(float position)
    {
        var limited = Limit(position);
        if (ScrollPosition == limited)
            return;
        ScrollPosition = limited;
        InvalidateLayout();
        OnMoved();
        Scrolled?.Invoke();
    }

    protected virtual void OnMoved() { }

    void StopGliding()
    {
        glide?.Kill();
        glideTarget = null;
    }
}
