namespace Gridhall.Game.Solving;

/// <summary>The selection, moving on by itself, has reached the end of its word.</summary>
[Game, Unique, Cleanup(CleanupMode.DestroyEntity, order: 90)]
sealed class AutoMoveReachLastAnswer : IComponent;
