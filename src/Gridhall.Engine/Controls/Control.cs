using Gridhall.Engine.Scenes;

namespace Gridhall.Engine.Controls;

/// <summary>A node that answers the pointer. It has state but no look: a subclass or its children draw that.</summary>
public abstract class Control : Node
{
    protected Control(IEnumerable<Node> children) : base(children) => Pickable = true;

    /// <summary>Raised when anything that the look depends on has changed.</summary>
    public event Action? StateChanged;

    /// <summary>A disabled control still stops the pointer, but does nothing.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
                Shifted();
            SetState(ref field, value);
        }
    } = true;

    public bool Hovered { get; private set => SetState(ref field, value); }

    public bool Pressed { get; private set => SetState(ref field, value); }

    /// <summary>Whether both halves of a double click count, as on a key. Otherwise it acts once.</summary>
    public bool Repeatable { get; set; }

    /// <summary>Whether it is enabled, on the screen and in a branch that takes input. It may still be covered.</summary>
    public bool IsUsable
    {
        get
        {
            Node? node = this;
            while (node is { TakesInput: true })
                node = node.Parent;
            return node is null && Enabled && IsVisibleOnStage;
        }
    }

    /// <summary>Acts as on a tap, if it is enabled.</summary>
    public void Click()
    {
        if (Enabled)
            OnClick();
    }

    protected abstract void OnClick();

    protected virtual void OnStateChanged() { }

    /// <summary>For the setter of a property that the look depends on.</summary>
    protected void SetState<T>(ref T field, T value)
    {
        if (!Set(ref field, value))
            return;
        OnStateChanged();
        StateChanged?.Invoke();
    }

    internal void SetPointer(bool hovered, bool pressed) => (Hovered, Pressed) = (hovered, pressed);
}
