namespace Gridhall.Game.Solving;

/// <summary>The cell hint is granted if there is a letter to fetch and gold to pay for it.</summary>
sealed class CheckCurrencyForAutoSolveAnswerSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.SolveAnswerClicked.Added())
{
    protected override bool Filter(GameEntity request) =>
        !contexts.IsMatchDecided && contexts.game.selectedAnswerEntity is { } cell && contexts.game.DonorFor(cell) is not null;

    protected override void React()
    {
        contexts.game.isValidateAutoSolveAnswer = contexts.core.gold.value >= contexts.Balance.priceForAutoSolveAnswer;
        if (!contexts.game.isValidateAutoSolveAnswer)
            contexts.game.CreateEntity().isNotEnoughGoldForSolveAnswer = true;
    }
}

/// <summary>Charges for the cell hint. The tutorial's is free.</summary>
sealed class CreateChangeGoldAfterAutoSolveAnswerSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.ValidateAutoSolveAnswer)
{
    protected override bool Filter(GameEntity grant) => contexts.core.isToturialComplete;

    protected override void React() => contexts.game.CreateEntity().AddChangeGold(-contexts.Balance.priceForAutoSolveAnswer);
}

/// <summary>A granted cell hint is for the selected cell.</summary>
sealed class AddAutoSolveToAnswerWithSolveAnswerClickedSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.SolveAnswerClicked)
{
    protected override bool Filter(GameEntity request) => contexts.game.isValidateAutoSolveAnswer;

    protected override void React() => contexts.game.selectedAnswerEntity?.isAutoSolve = true;
}

/// <summary>The selection moves on from a hinted cell as it does after a swap.</summary>
sealed class AddMoveOriginComponentToSelectedAnswerWithSolveAnswerClickedSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.SolveAnswerClicked.Added())
{
    protected override bool Filter(GameEntity request) => contexts.game.isValidateAutoSolveAnswer;

    protected override void React() => contexts.game.selectedAnswerEntity?.isMoveOrigin = true;
}
