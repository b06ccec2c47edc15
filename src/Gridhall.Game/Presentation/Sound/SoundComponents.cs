namespace Gridhall.Game.Presentation;

/// <summary>Sound effects are switched on.</summary>
[Core, Unique, Event(EventTarget.Any), Event(EventTarget.Any, EventType.Removed)]
sealed class SfxSoundEnable : IComponent;

/// <summary>Music is switched on.</summary>
[Core, Unique, Event(EventTarget.Any), Event(EventTarget.Any, EventType.Removed)]
sealed class BackgroundSoundEnable : IComponent;

/// <summary>Asks for the named sound effect.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 29)]
sealed class PlaySfxSound : IComponent { public string value; }

/// <summary>Asks for the named piece of music.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 79)]
sealed class PlayBackGroundSound : IComponent { public string value; }
