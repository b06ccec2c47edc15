using Gridhall.Engine.Scenes;

namespace Gridhall.Engine.Controls;

/// <summary>A control that each tap turns on or off.</summary>
public class Switch(params IEnumerable<Node> children) : Control(children)
{
    /// <summary>Raised by a tap only, never by setting <see cref="IsOn"/>.</summary>
    public event Action<bool>? Toggled;

    public bool IsOn { get; set => SetState(ref field, value); }

    protected override void OnClick()
    {
        IsOn = !IsOn;
        Toggled?.Invoke(IsOn);
    }
}
