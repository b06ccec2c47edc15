namespace Gridhall.Game.Match;

/// <summary>A battle begins with the hint ready.</summary>
sealed class CreateReadyForAutoSolveComponentInStartOfPVP(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.BattleStart)
{
    protected override void React()
    {
        contexts.game.isSolveAnswerCoolDown = true;
        contexts.game.solveAnswerCoolDownEntity!.isReadyForAutoSolve = true;
    }
}

/// <summary>Each hint in a battle starts the wait for the next.</summary>
sealed class CreateSolveAnswerCoolDownComponentnWhenAutoSolveIsCreateInOnlineModeSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.AutoSolve)
{
    protected override bool Filter(GameEntity cell) => contexts.IsBattleRunning;

    protected override void React()
    {
        var coolDown = contexts.game.solveAnswerCoolDownEntity!;
        coolDown.ReplaceTimer(0);
        coolDown.isReadyForAutoSolve = false;
    }
}

/// <summary>Makes the hint ready again when the wait is over.</summary>
sealed class CreateReadyForAutoSolveComponentWhenTheCoolDownIsEndSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.Timer)
{
    protected override bool Filter(GameEntity wait) =>
        wait is { isSolveAnswerCoolDown: true, isReadyForAutoSolve: false } && wait.timer.value > contexts.Balance.SolveAnswerCoolDownTime;

    protected override void React(GameEntity wait)
    {
        wait.RemoveTimer();
        wait.isReadyForAutoSolve = true;
    }
}
