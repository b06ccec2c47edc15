namespace Gridhall.Game.Match;

/// <summary>Which swaps a scoring rule answers: those that solved a cell, or those that solved none.</summary>
enum Scoring { Gain, Loss }

/// <summary>A swap earns points for each of its two cells that it solved, and costs points if it solved neither.</summary>
abstract class ScoreSwapSystem(Contexts contexts, Scoring scoring, Trigger<GameEntity> trigger)
    : PerEntitySystem<GameEntity>(contexts.game, trigger)
{
    protected Contexts Contexts => contexts;

    /// <summary>This frame's moves in the order in which they were played, without those that were dropped.</summary>
    protected IEnumerable<GameEntity> PlayedMoves => contexts.game.GetGroup(GameMatcher.MoveData).Where(move => !move.isDestroyed);

    protected override bool Filter(GameEntity entity) => contexts.IsBattleRunning;

    protected void Score(int[] cellIds, IEnumerable<GameEntity> laterMoves, string? playerId)
    {
        // A move is played only between wrong cells, so a cell that a later one took was not solved by this swap.
        var solved = cellIds.Except(laterMoves.SelectMany(CellsOf)).Count(id => contexts.game.GetEntityWithId(id)!.isSolve);
        if (scoring != (solved > 0 ? Scoring.Gain : Scoring.Loss))
            return;

        var change = contexts.game.CreateEntity();
        change.AddChangeScore(solved > 0 ? solved * contexts.Balance.scoreForeSolveAnswer : -contexts.Balance.DecreaseScoreForeWrongAnswer);
        if (playerId is not null)
            change.AddPlayerId(playerId);
    }

    protected static int[] CellsOf(GameEntity move) => [move.moveData.SourceId, move.moveData.DestinationId];
}

/// <summary>Scores the moves made at this device, by the player or the bot, or else those that came from the other.</summary>
abstract class ScoreMoveSystem(Contexts contexts, Scoring scoring, bool received) : ScoreSwapSystem(contexts, scoring, GameMatcher.MoveData)
{
    protected override bool Filter(GameEntity move) => base.Filter(move) && !move.isDestroyed && move.hasOnMoveDataReceived == received;

    protected override void React(GameEntity move) =>
        Score(CellsOf(move), PlayedMoves.SkipWhile(other => other != move).Skip(1), move.playerId.value);
}

/// <summary>Scores a hint, which is given before any move of its frame is played.</summary>
abstract class ScoreHintSystem(Contexts contexts, Scoring scoring) : ScoreSwapSystem(contexts, scoring, GameMatcher.AutoSolve)
{
    protected override void React(GameEntity cell)
    {
        var donor = Contexts.game.GetGroup(GameMatcher.ShouldBeChangeWithAutoSolveAnswer).First();
        Score([cell.id.value, donor.id.value], PlayedMoves, playerId: null);
    }
}

sealed class IncreaseOnlinePlayerScoreWithMoveDataSystem(Contexts contexts) : ScoreMoveSystem(contexts, Scoring.Gain, received: false);

sealed class DecreaseOnlinePlayerScoreWithMoveDataSystem(Contexts contexts) : ScoreMoveSystem(contexts, Scoring.Loss, received: false);

sealed class IncreaseOnlinePlayerScoreWithAutoSolveAnswerSystem(Contexts contexts) : ScoreHintSystem(contexts, Scoring.Gain);

sealed class DecreaseOnlinePlayerScoreWithAutoSolveSystem(Contexts contexts) : ScoreHintSystem(contexts, Scoring.Loss);

sealed class IncreaseOnlinePlayerScoreWithOnMoveDataReceivedSystem(Contexts contexts)
    : ScoreMoveSystem(contexts, Scoring.Gain, received: true);

sealed class DecreaseOnlinePlayerWhenOnMoveDataReceivedScoreSystem(Contexts contexts)
    : ScoreMoveSystem(contexts, Scoring.Loss, received: true);
