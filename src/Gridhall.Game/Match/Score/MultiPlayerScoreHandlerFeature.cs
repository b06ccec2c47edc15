namespace Gridhall.Game.Match;

/// <summary>Scores every swap of a battle for the player who made it.</summary>
sealed class MultiPlayerScoreHandlerFeature(Contexts contexts) : Feature(
    "MultiPlayerScoreHandlerFeature",
    new IncreaseOnlinePlayerScoreWithMoveDataSystem(contexts),
    new DecreaseOnlinePlayerScoreWithMoveDataSystem(contexts),
    new IncreaseOnlinePlayerScoreWithAutoSolveAnswerSystem(contexts),
    new DecreaseOnlinePlayerScoreWithAutoSolveSystem(contexts),
    new IncreaseOnlinePlayerScoreWithOnMoveDataReceivedSystem(contexts),
    new DecreaseOnlinePlayerWhenOnMoveDataReceivedScoreSystem(contexts),
    new ReplaceScoreWithMoveDataSystem(contexts),
    new ReplaceScoreWithAutoSolveSystem(contexts));

/// <summary>Adds the points of a move to its player's score.</summary>
sealed class ReplaceScoreWithMoveDataSystem(Contexts contexts) : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.ChangeScore)
{
    protected override bool Filter(GameEntity change) => change.hasPlayerId;

    protected override void React(GameEntity change)
    {
        var mover = contexts.Participants.FirstOrDefault(player => player.onlinePlayerId.value == change.playerId.value);
        mover?.ReplaceScore(mover.score.value + change.changeScore.value);
    }
}

/// <summary>Adds the points of a hint to the score of the player at this device.</summary>
sealed class ReplaceScoreWithAutoSolveSystem(Contexts contexts) : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.ChangeScore)
{
    protected override bool Filter(GameEntity change) => !change.hasPlayerId;

    protected override void React(GameEntity change)
    {
        var self = contexts.core.selfEntity!;
        self.ReplaceScore(self.score.value + change.changeScore.value);
    }
}
