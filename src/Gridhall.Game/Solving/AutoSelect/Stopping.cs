namespace Gridhall.Game.Solving;

/// <summary>On a Medium board the clue is deselected a frame after the selection has run off its end.</summary>
sealed class RemoveSelectedQuestionAfterAutoMoveReachLastSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.AutoMoveReachLastAnswer.Added())
{
    protected override bool Filter(GameEntity notice) => contexts.game.isMediumMode;

    protected override void React() => contexts.game.DeselectClue();
}

/// <summary>Deselects the cell, on Medium boards only.</summary>
abstract class DeselectMediumCellSystem(Contexts contexts, Trigger<GameEntity> trigger)
    : PerBatchSystem<GameEntity>(contexts.game, trigger)
{
    protected sealed override bool Filter(GameEntity notice) => contexts.game.isMediumMode;

    protected sealed override void React() => contexts.game.DeselectCell();
}

sealed class RemoveSelectedAnswerAfterAutoMoveReachLastSystem(Contexts contexts)
    : DeselectMediumCellSystem(contexts, GameMatcher.AutoMoveReachLastAnswer.Added());

sealed class RemoveSelectedAnswerWithSolveQuestionClickedInMediumModeSystem(Contexts contexts)
    : DeselectMediumCellSystem(contexts, GameMatcher.ValidateAutoSolveQuestion.Added());

/// <summary>Where single letters are marked, a swap that leaves the selected cell unsolved ends the selection.</summary>
abstract class AfterWrongSwapSystem(Contexts contexts) : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.Destination)
{
    protected GameContext Game => contexts.game;

    protected sealed override bool Filter(GameEntity destination) =>
        Game.MarksSingleLetters && Game.selectedAnswerEntity is { isSolve: false };
}

sealed class RemoveSelectedQuestionWithDestinationInEasyModeSystem(Contexts contexts) : AfterWrongSwapSystem(contexts)
{
    protected override void React() => Game.DeselectClue();
}

sealed class RemoveSelectedAnswerWithDestinationInEasyModeSystem(Contexts contexts) : AfterWrongSwapSystem(contexts)
{
    protected override void React() => Game.DeselectCell();
}
