namespace Gridhall.Game.Match;

/// <summary>A move has arrived from the opponent.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 98)]
sealed class OnMoveDataReceivedComponent : IComponent { public MoveDataStruct MoveDataStruct; }

/// <summary>The name of the board that the opponent chose has arrived.</summary>
[Game]
sealed class OnCrossWordNameReceivedComponent : IComponent { public string value; }
