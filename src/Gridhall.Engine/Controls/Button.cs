/*
 * Turns the click handling of Control into an event: OnClick raises Clicked, and does nothing
 * while it has no subscribers.
 */
using Gridhall.Engine.Scenes;

namespace Gridhall.Engine.Controls;

/// <summary>A control that reports taps.</summary>
public class Button(params IEnumerable<Node> children) : Control(children)
{
    public Button(string name, Action? clicked, params IEnumerable<Node> children) : this(children) =>
        (Name, Clicked) = (name, clicked);

    public event Action? Clicked;

    protected override void OnClick() => Clicked?.Invoke();
}
