namespace Gridhall.Game.Solving;

/// <summary>Checking starts once the board's progress is in place.</summary>
sealed class CreateAllowCheckAnswersOfflineSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.ProgressLoaded)
{
    protected override void React() => contexts.game.isAllowCheckAnswers = true;
}

/// <summary>Every cell that gets a letter is to be checked.</summary>
sealed class AddCheckAnswersWhenCurrentAnswerReplacedSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.CurrentAnswer)
{
    protected override bool Filter(GameEntity cell) => cell.isAnswer;

    protected override void React(GameEntity cell) => cell.isCheckCurrentAnswers = true;
}

/// <summary>Checks asked for before checking has started are dropped.</summary>
sealed class RemoveCheckCurrentAnswerIfNotAllowSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.CheckCurrentAnswers)
{
    protected override bool Filter(GameEntity cell) => !contexts.game.isAllowCheckAnswers;

    protected override void React(GameEntity cell) => cell.isCheckCurrentAnswers = false;
}

/// <summary>A cell that holds its correct letter is solved.</summary>
sealed class AddSolveToCorrcetedTile(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.CheckCurrentAnswers)
{
    protected override bool Filter(GameEntity cell) =>
        cell is { isAnswer: true, currentAnswer.value: [var held, ..], correctAnswer.value: [var wanted, ..] } && held == wanted;

    protected override void React(GameEntity cell) => cell.isSolve = true;
}

/// <summary>Outside a match, whatever is solved is the player's.</summary>
sealed class AddPlayerIdToAnswerAfterSolveInOfflineAndDailyModeSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.Solve)
{
    protected override bool Filter(GameEntity solved) => contexts.game.IsSolo;

    protected override void React(GameEntity solved) => solved.ReplacePlayerId(CreateSelfEntityInOfflineMode.SoloPlayerId);
}

/// <summary>In a match, a hinted cell is scored for the player.</summary>
sealed class AddPlayerIdToSolveAnswerAfterAutoSolveInOnlineModeSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.AutoSolve)
{
    protected override bool Filter(GameEntity cell) => contexts.game.isOnlineMode;

    protected override void Execute(IReadOnlyList<GameEntity> cells)
    {
        var player = contexts.game.selfEntity!.playerId.value;
        cells[0].ReplacePlayerId(player);
        contexts.Log.LogInformation("{Player} this is player ID VALUE ------------------", player);
    }
}
