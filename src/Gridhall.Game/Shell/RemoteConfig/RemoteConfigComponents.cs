namespace Gridhall.Game.Shell;

/// <summary>The stored configuration, or failing that the default one, has been loaded.</summary>
[Core, Unique]
sealed class LoadDefualtConfig : IComponent;

/// <summary>The configuration has been fetched from the backend's title data.</summary>
[Core, Unique]
sealed class FetchConfig : IComponent;

/// <summary>This version must be updated before it can be played.</summary>
[Core, Unique]
sealed class ForceUpdate : IComponent;

/// <summary>A newer version is on offer.</summary>
[Core, Unique]
sealed class OptionalUpdate : IComponent;

/// <summary>A newer version is offered when the player asks for a match.</summary>
[Core, Unique]
sealed class OptionalOnlineUpdate : IComponent;

/// <summary>The kind of update on offer; no rule sets it.</summary>
[Core, Event(EventTarget.Any)]
sealed class UpdateTypeComponent : IComponent { public UpdateTypeEnum value; }
