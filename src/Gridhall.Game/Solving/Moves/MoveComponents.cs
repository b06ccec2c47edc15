namespace Gridhall.Game.Solving;

/// <summary>One swap of the letters of two cells, each named by its <see cref="Id"/>.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 66)]
sealed class MoveDataComponent : IComponent
{
    public int SourceId;
    public int DestinationId;
}

/// <summary>A move starts from this cell.</summary>
[Game, Cleanup(CleanupMode.RemoveComponent, order: 76)]
sealed class MoveOriginComponent : IComponent;

/// <summary>This cell is the other end of the swap being made.</summary>
[Game, Cleanup(CleanupMode.RemoveComponent, order: 81)]
sealed class Destination : IComponent;

/// <summary>This entity is one of the board's players.</summary>
[Game]
sealed class Player : IComponent;

/// <summary>A player's id: on the player, on each of their moves, and on the cells that they changed last.</summary>
[Game]
sealed class PlayerId : IComponent { public string value; }

/// <summary>This player is the one at this device.</summary>
[Game, Unique]
sealed class Self : IComponent;
