/*
 * Turns a cell marked as Destination into a move that starts from the selected cell. One system
 * marks that cell as the origin, and another creates an entity with both cell ids and the mover's
 * id, which SwapSystem then reads. The self entity has to exist before the first move, since the
 * mover's id comes from it.
 */
namespace Gridhall.Game.Solving;

/// <summary>Gives each offline board its one player.</summary>
sealed class CreateSelfEntityInOfflineMode(Contexts contexts) : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.OfflineMode)
{
    /// <summary>The player's id outside a match.</summary>
    public const string SoloPlayerId = "0";

    protected override void React()
    {
        var self = contexts.game.CreateEntity();
        self.isSelf = true;
        self.AddPlayerId(SoloPlayerId);
        self.isPlayer = true;
    }
}

/// <summary>A swap starts from the selected cell.</summary>
sealed class AddMoveOriginComponentToSelectedAnswerWithDestinationSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.Destination)
{
    protected override void React() => contexts.game.selectedAnswerEntity?.isMoveOrigin = true;
}

/// <summary>Records the player's swap as a move.</summary>
sealed class CreateMoveDataEntityWhenDestinationIsCreated(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.Destination)
{
    protected override void React(GameEntity destination)
    {
        // A swap needs two ends, so a destination without a selected cell makes no move.
        if (contexts.game.selectedAnswerEntity is not { } source)
            return;
        var move = contexts.game.CreateEntity();
        move.AddMoveData(source.id.value, destination.id.value);
        move.AddPlayerId(Mover());
    }

    string Mover()
    {
        // Covers both a missing self entity and one without a PlayerId.
        if (contexts.game.selfEntity is { hasPlayerId: true } self)
            return self.playerId.value;
        contexts.Log.LogError("SELF ENTITY HAS NO PLAYERID");
        return "";
    }
}
