namespace Gridhall.Game.Match;

/// <summary>Tells a human opponent of each swap made here.</summary>
abstract class SendSwapSystem(Contexts contexts, Trigger<GameEntity> trigger) : PerEntitySystem<GameEntity>(contexts.game, trigger)
{
    protected Contexts Contexts => contexts;

    protected override bool Filter(GameEntity entity) => contexts.IsBattleRunning && !contexts.game.isBotMode;

    protected void Send(GameEntity source, GameEntity destination) => contexts.MultiPlayer.SendMoveData(
        new MoveDataStruct(source.answerId.value, destination.answerId.value, contexts.core.selfEntity!.onlinePlayerId.value));
}

sealed class SendMoveDataAfterAutoSolveSystem(Contexts contexts) : SendSwapSystem(contexts, GameMatcher.AutoSolve)
{
    protected override void React(GameEntity cell) =>
        Send(cell, Contexts.game.GetGroup(GameMatcher.ShouldBeChangeWithAutoSolveAnswer).First());
}

sealed class SendMoveDataSystem(Contexts contexts) : SendSwapSystem(contexts, GameMatcher.MoveData)
{
    protected override void React(GameEntity move) =>
        Send(Contexts.game.GetEntityWithId(move.moveData.SourceId)!, Contexts.game.GetEntityWithId(move.moveData.DestinationId)!);
}

/// <summary>Makes a move of each message that is the opponent's and names two cells of the board.</summary>
/// <remarks>The move shares the message's entity, which is how the score tells it from one made here.</remarks>
sealed class CreateOnlineMoveDataSystem(Contexts contexts) : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.OnMoveDataReceived)
{
    protected override bool Filter(GameEntity message) =>
        contexts.IsBattleRunning && message.onMoveDataReceived.MoveDataStruct.playerId == contexts.Opponent?.onlinePlayerId.value;

    protected override void React(GameEntity message)
    {
        var (from, to, playerId) = message.onMoveDataReceived.MoveDataStruct;
        if ((contexts.game.GetEntityWithAnswerId(from), contexts.game.GetEntityWithAnswerId(to)) is not ({ } source, { } destination))
            return;

        message.AddMoveData(source.id.value, destination.id.value);
        message.AddPlayerId(playerId);
    }
}
