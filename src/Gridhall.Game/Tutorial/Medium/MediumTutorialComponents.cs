namespace Gridhall.Game.Tutorial;

/// <summary>The player has seen the help for Medium boards.</summary>
[Core, Unique]
sealed class MediumTutorailCompleteComponent : IComponent;

/// <summary>A Medium board has started, and the player has not seen its help yet.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 45)]
sealed class StartMediumTutorailComponent : IComponent;

/// <summary>Asks for the help for Medium boards to be shown.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 44), Event(EventTarget.Any)]
sealed class OpenMediumTutorialComponent : IComponent;
