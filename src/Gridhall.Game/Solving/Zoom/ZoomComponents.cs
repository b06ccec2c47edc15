namespace Gridhall.Game.Solving;

/// <summary>Asks for the camera's zoom limit to be worked out afresh.</summary>
[Ui, Cleanup(CleanupMode.DestroyEntity, order: 3), Event(EventTarget.Any, priority: 2)]
sealed class MinimumCameraZoomComponent : IComponent;
