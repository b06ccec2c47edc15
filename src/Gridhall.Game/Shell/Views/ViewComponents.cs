namespace Gridhall.Game.Shell;

/// <summary>This entity is to go: its views are told, and the end of the frame destroys it.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 63), Event(EventTarget.Self)]
sealed class DestroyedComponent : IComponent;
