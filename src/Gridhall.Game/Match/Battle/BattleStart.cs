namespace Gridhall.Game.Match;

/// <summary>Starts both players at nought.</summary>
sealed class AddScoreToOnlinePlayerSystem(Contexts contexts) : MatchFoundSystem(contexts)
{
    protected override void React()
    {
        foreach (var player in Contexts.Participants)
            player.ReplaceScore(0);
    }
}

/// <summary>Starts the battle when its board has arrived.</summary>
sealed class CreateBattleStartSystem(Contexts contexts) : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.LoadedCrossWordData)
{
    protected override bool Filter(GameEntity board) => contexts.game.isOnlineMode;

    protected override void React() => contexts.game.isBattleStart = true;
}

/// <summary>Starts the battle's clock.</summary>
sealed class AddTimerToBattleStartSystem(Contexts contexts) : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.BattleStart)
{
    protected override void React(GameEntity battle) => battle.ReplaceTimer(0);
}

/// <summary>No battle starts with a winner.</summary>
sealed class RemoveWinnerComponentWhenBattleFinishedSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.BattleStart)
{
    protected override void React() => contexts.core.winnerEntity?.isWinner = false;
}
