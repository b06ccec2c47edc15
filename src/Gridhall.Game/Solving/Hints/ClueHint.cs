namespace Gridhall.Game.Solving;

/// <summary>What the clue hint is for, and what it costs.</summary>
static class ClueHint
{
    extension(Contexts contexts)
    {
        /// <summary>The unsolved cells of the selected clue; none if no clue is selected.</summary>
        public List<GameEntity> ClueHintCells => contexts.game.selectedQuestionEntity?.OpenCells(contexts) ?? [];

        public int ClueHintPrice => contexts.Balance.priceForEachAnswerOfAutoSolveQuestion * contexts.ClueHintCells.Count;
    }
}

/// <summary>The clue hint is granted if its letters can be fetched and there is gold to pay for it.</summary>
sealed class CheckCurrencyForAutoSolveQuestionSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.SolveQuestionClicked.Added())
{
    protected override bool Filter(GameEntity request) => contexts.game.isSelectedQuestion
        && contexts.ClueHintCells.TrueForAll(cell => cell.IsRight || contexts.game.DonorFor(cell) is not null);

    protected override void React()
    {
        contexts.game.isValidateAutoSolveQuestion = contexts.core.gold.value >= contexts.ClueHintPrice;
        if (!contexts.game.isValidateAutoSolveQuestion)
            contexts.game.CreateEntity().isNotEnoughGoldForSolveQuestion = true;
    }
}

/// <summary>Charges for the clue hint. The tutorial's is free.</summary>
sealed class CreateChangeGoldAfterAutoSolveQuestionSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.ValidateAutoSolveQuestion)
{
    protected override bool Filter(GameEntity grant) => contexts.core.isToturialComplete;

    protected override void React() => contexts.game.CreateEntity().AddChangeGold(-contexts.ClueHintPrice);
}

/// <summary>A granted clue hint is for every unsolved cell of the selected clue.</summary>
sealed class AddAutoSolveToAnswersWithSolveQuestionClickedSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.SolveQuestionClicked)
{
    protected override bool Filter(GameEntity request) => contexts.game.isValidateAutoSolveQuestion;

    protected override void React() => contexts.ClueHintCells.ForEach(cell => cell.isAutoSolve = true);
}

/// <summary>Keeps the price on the clue hint's button in step with the selection, outside matches and the tutorial.</summary>
abstract class ClueHintPriceSystem(Contexts contexts, params Trigger<GameEntity>[] triggers)
    : PerBatchSystem<GameEntity>(contexts.game, triggers)
{
    protected sealed override bool Filter(GameEntity entity) => !contexts.game.isOnlineMode && contexts.core.isToturialComplete;

    protected sealed override void React() => contexts.game.ReplacePriceOfAutoSolveQuestion(contexts.ClueHintPrice);
}

sealed class ReplacePrizeOfAutoSolveQuestionWhenSelectedAnswerRemovedSystem(Contexts contexts)
    : ClueHintPriceSystem(contexts, GameMatcher.SelectedAnswer.Removed(), GameMatcher.SelectedQuestion.Removed());

sealed class ReplacePrizeOfAutoSolveQuestionSystem(Contexts contexts)
    : ClueHintPriceSystem(contexts, GameMatcher.SelectedQuestion);
