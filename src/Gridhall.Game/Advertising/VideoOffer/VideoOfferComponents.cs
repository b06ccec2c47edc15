namespace Gridhall.Game.Advertising;

/// <summary>The offer of a video is on the screen.</summary>
[Game, Unique, Event(EventTarget.Any), Event(EventTarget.Any, EventType.Removed)]
sealed class ShowVideoComponent : IComponent;

/// <summary>Marks the entity whose timer counts the pause between two offers.</summary>
[Core, Unique]
sealed class VideoModuleSpawnTimerComponent : IComponent;

/// <summary>Marks the entity whose timer counts how long the offer has been on the screen.</summary>
[Core, Unique]
sealed class VideoModuleDespawnTimerComponent : IComponent;
