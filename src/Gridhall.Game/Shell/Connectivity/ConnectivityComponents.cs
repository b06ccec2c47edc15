namespace Gridhall.Game.Shell;

/// <summary>The latest connectivity probe got through.</summary>
[Core, Unique, Event(EventTarget.Any), Event(EventTarget.Any, EventType.Removed)]
sealed class InternetAvailable : IComponent;
