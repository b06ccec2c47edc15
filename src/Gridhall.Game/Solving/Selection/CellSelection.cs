namespace Gridhall.Game.Solving;

/// <summary>A tap on an unsolved cell selects it, unless a cell is selected already.</summary>
sealed class AddSelectedToAnswerSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.Clicked.Added())
{
    protected override bool Filter(GameEntity tapped) => tapped.isAnswer && !tapped.isSolve && !contexts.game.isSelectedAnswer;

    protected override void Execute(IReadOnlyList<GameEntity> cells) => contexts.game.SelectCell(cells[0]);
}

/// <summary>A tap on anything solved deselects the cell at once, so that no swap comes of it.</summary>
sealed class RemoveSelectedAnswerWhenClickedOnSolvedAnswerSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.Clicked.Added())
{
    protected override bool Filter(GameEntity tapped) => tapped.isSolve;

    protected override void React() => contexts.game.DeselectCell();
}

/// <summary>Asks for the selected cell to be deselected, which happens after the frame's swaps.</summary>
abstract class ReleaseCellSystem(GameContext game, Trigger<GameEntity> trigger) : PerBatchSystem<GameEntity>(game, trigger)
{
    protected GameContext Game { get; } = game;

    protected sealed override void React() => Game.selectedAnswerEntity?.isRemoveSelectedAnswer = true;
}

sealed class AddRemoveSelectedAnswerWhenClickedOnQuestionSystem(Contexts contexts)
    : ReleaseCellSystem(contexts.game, GameMatcher.Clicked.Added())
{
    protected override bool Filter(GameEntity tapped) => tapped.hasQuestion;
}

sealed class AddRemoveSelectedAnswerWithSelectedWithSerchSystem(Contexts contexts)
    : ReleaseCellSystem(contexts.game, GameMatcher.SelectedWithSearch);

sealed class RemoveSelectedAnswerWithMoveDataInMediumeCrossWordSystem(Contexts contexts)
    : ReleaseCellSystem(contexts.game, GameMatcher.MoveData)
{
    protected override bool Filter(GameEntity move) => Game.isMediumMode;
}

sealed class RemoveSelectedAnswerWithSolveInEasyCrossWordSystem(Contexts contexts)
    : ReleaseCellSystem(contexts.game, GameMatcher.Solve)
{
    protected override bool Filter(GameEntity solved) =>
        Game.MarksSingleLetters && Game.selectedAnswerEntity is { isSolve: true };
}

/// <summary>Deselects a cell on request, except in a frame in which the opponent's move came in.</summary>
sealed class RemoveSelectedAnswerSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.RemoveSelectedAnswer)
{
    readonly Group<GameEntity> receivedMoves = contexts.game.GetGroup(GameMatcher.OnMoveDataReceived);

    protected override bool Filter(GameEntity cell) => cell.isSelectedAnswer && receivedMoves.Count == 0;

    protected override void React(GameEntity cell) => cell.isSelectedAnswer = false;
}
