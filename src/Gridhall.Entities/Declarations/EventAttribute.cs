namespace Gridhall.Entities;

/// <summary>Tells listeners, once a frame, that the component has changed.</summary>
/// <remarks>
/// Events are delivered by ascending priority, then by component name, then Added before Removed.
/// <code>
/// [Game, Event(EventTarget.Any, priority: 1), Event(EventTarget.Any, EventType.Removed)]
/// sealed class PopUpQuestionComponent : IComponent;
/// </code>
/// gives <c>IAnyPopUpQuestionListener</c> and <c>IAnyPopUpQuestionRemovedListener</c>, and on the entity
/// <c>AddAnyPopUpQuestionListener</c> and <c>AddAnyPopUpQuestionRemovedListener</c>.
/// </remarks>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class EventAttribute(EventTarget target, EventType type = EventType.Added, int priority = 0) : Attribute
{
    public EventTarget Target => target;

    public EventType Type => type;

    public int Priority => priority;
}

/// <summary>Whose changes a listener hears.</summary>
public enum EventTarget
{
    /// <summary>Those of every entity of the context.</summary>
    Any,

    /// <summary>Only those of the entity it is registered on.</summary>
    Self,
}

/// <summary>Which change a listener hears.</summary>
public enum EventType
{
    /// <summary>The component was added or replaced, and is still there.</summary>
    Added,

    /// <summary>The component was removed, and has not come back.</summary>
    Removed,
}
