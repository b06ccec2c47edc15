namespace Gridhall.Game.Match;

/// <summary>The player is able to use the platform's games sign-in.</summary>
[Core, Unique, Event(EventTarget.Any), Event(EventTarget.Any, EventType.Removed)]
sealed class PlayerHasGooglePlayComponent : IComponent;

/// <summary>The platform's games sign-in has succeeded.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class GoogleAuthenticatedComponent : IComponent;

/// <summary>The platform's games sign-in has failed.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 94), Event(EventTarget.Any)]
sealed class DeviceAuthenticateFail : IComponent;
