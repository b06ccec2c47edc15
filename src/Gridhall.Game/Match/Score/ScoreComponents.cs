namespace Gridhall.Game.Match;

/// <summary>This player's points in the match.</summary>
[Core, Event(EventTarget.Any)]
sealed class ScoreComponent : IComponent { public int value; }

/// <summary>A player's points change by this amount; a penalty is negative.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 83), Event(EventTarget.Any)]
sealed class ChangeScore : IComponent { public int value; }
