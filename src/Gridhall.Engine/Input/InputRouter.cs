using System.Numerics;
using Gridhall.Engine.Controls;
using Gridhall.Engine.Hosting;
using Gridhall.Engine.Scenes;

namespace Gridhall.Engine.Input;

/// <summary>Turns the pointer and keys into hovers, taps, drags, typing and Back. Points are on the stage.</summary>
public sealed class InputRouter(Stage stage)
{
    /// <summary>How far the pointer may stray from a spot and still be on it.</summary>
    const float Slop = 10;

    const double DoubleClickSeconds = 0.25;

    readonly HashSet<object> blockers = [];
    Vector2? pointer;
    Gesture? gesture;
    (Vector2 Point, double Time)? lastTap;

    // What a pick finds under a pointer that is still changes only with the stage's shifts, so the pointer is shown again
    // only after one.
    long shownAt = -1;

    /// <summary>The control that a click would reach now.</summary>
    public Control? Hovered { get; private set; }

    /// <summary>The field that takes typing.</summary>
    public TextField? Focus
    {
        get;
        set
        {
            if (field == value)
                return;
            (var previous, field) = (field, value);
            stage.Host.SetTextEntry(value is not null);
            previous?.SetFocused(false);
            value?.SetFocused(true);
        }
    }

    public bool IsBlocked => blockers.Count > 0;

    /// <summary>The pointer and Back do nothing while anyone blocks them.</summary>
    public void SetBlocked(object blocker, bool blocked)
    {
        if (blocked ? blockers.Add(blocker) : blockers.Remove(blocker))
            stage.Shifted();
    }

    /// <summary>The frontmost node that stops the pointer there.</summary>
    public Node? Pick(Vector2 point)
    {
        stage.LayOut();
        return IsBlocked ? null : stage.Root.Pick(point);
    }

    /// <summary>The enabled control that is picked there.</summary>
    public Control? ControlAt(Vector2 point) => Pick(point)?.Closest<Control>() is { Enabled: true } control ? control : null;

    /// <summary>Whether a press there would be the second half of a double click, which is dropped wherever it lands.</summary>
    internal bool IsEcho(Vector2 point) =>
        lastTap is { } tap && stage.Time - tap.Time < DoubleClickSeconds && Vector2.Distance(tap.Point, point) <= Slop;

    internal void Move(Vector2 point)
    {
        pointer = point;
        if (gesture is { Dragged: null } && Vector2.Distance(gesture.Start, point) > Slop)
            gesture.Dragged = Draggables(gesture.Target).FirstOrDefault(draggable => draggable.CanDrag);
        gesture?.DragTo(point);
        ShowPointer();
    }

    internal void Press(Vector2 point)
    {
        Leave();
        pointer = point;
        if (!IsEcho(point))
        {
            gesture = new Gesture(point, Pick(point), ControlAt(point));
            if (gesture.Control != Focus)
                Focus = null;
        }

        ShowPointer();
    }

    internal void Release(Vector2 point)
    {
        Move(point);
        var tapped = gesture?.Control is { Pressed: true } control ? control : null;
        EndGesture();
        ShowPointer();
        if (tapped is null)
            return;
        lastTap = tapped.Repeatable ? null : (point, stage.Time);
        tapped.Click();
    }

    internal void Leave()
    {
        pointer = null;
        EndGesture();
        ShowPointer();
    }

    internal void Wheel(Vector2 point, float notches) => _ = Draggables(Pick(point)).Any(node => node.Wheel(point, notches));

    internal void PressKey(Key key)
    {
        if (key != Key.Escape)
        {
            Focus?.Press(key);
            return;
        }

        Focus = null;
        if (!IsBlocked)
            stage.Pages.Back(stage.Root);
    }

    internal void Update(float delta)
    {
        gesture?.MeasureSpeed(delta);
        if (Focus is { IsUsable: false })
            Focus = null;

        // Things also move under a pointer that is still.
        if (stage.NeedsRedraw && shownAt != stage.Shifts)
            ShowPointer();
    }

    static IEnumerable<IDraggable> Draggables(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node is IDraggable draggable)
                yield return draggable;
        }
    }

    void EndGesture()
    {
        (var ended, gesture) = (gesture, null);
        ended?.Dragged?.Drop(ended.Velocity);
    }

    void ShowPointer()
    {
        var under = pointer is { } point && gesture?.Dragged is null ? ControlAt(point) : null;
        if (gesture is not null && under != gesture.Control)
            under = IsHeldStill(gesture) ? gesture.Control : null;
        shownAt = stage.Shifts;
        if (Hovered != under)
            Hovered?.SetPointer(hovered: false, pressed: false);
        Hovered = under;
        under?.SetPointer(hovered: true, pressed: gesture is not null);
    }

    // A control that shrinks when pressed must not slip from under a pointer near its edge.
    bool IsHeldStill(Gesture held) =>
        held is { Dragged: null, Control: { IsOnStage: true } control } && pointer is { } point
        && Vector2.Distance(held.Start, point) <= Slop && ControlAt(control.StageCentre) == control;

    /// <summary>All between a press and its release.</summary>
    sealed class Gesture(Vector2 start, Node? target, Control? control)
    {
        Vector2 draggedTo = start;
        Vector2 measuredAt = start;

        public Vector2 Start { get; } = start;

        public Node? Target => target;

        public Control? Control => control;

        public IDraggable? Dragged { get; set; }

        public Vector2 Velocity { get; private set; }

        public void DragTo(Vector2 point)
        {
            if (Dragged is null)
                return;
            Dragged.Drag(draggedTo, point);
            draggedTo = point;
        }

        public void MeasureSpeed(float delta)
        {
            if (delta <= 0)
                return;
            Velocity = Vector2.Lerp(Velocity, (draggedTo - measuredAt) / delta, 0.5f);
            measuredAt = draggedTo;
        }
    }
}
