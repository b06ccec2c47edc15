namespace Gridhall.Game.Solving;

/// <summary>A tap on a clue that has its cell to itself selects it.</summary>
sealed class AddSelectedToQuestionSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.Clicked.Added())
{
    protected override bool Filter(GameEntity tapped) => tapped.hasQuestion && !tapped.isHalfQuestion;

    protected override void Execute(IReadOnlyList<GameEntity> clues) => contexts.game.SelectClue(clues[0]);
}

/// <summary>A tap on a cell with two clues selects its across clue, or its down clue if an across clue was selected.</summary>
sealed class AddSelectedToHalfQuestionSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.Clicked.Added())
{
    protected override bool Filter(GameEntity tapped) => tapped.isHalfQuestion;

    protected override void React(GameEntity tapped)
    {
        var down = contexts.game.selectedQuestionEntity is { isToLeft: true };
        var clues = contexts.game.GetEntitiesWithPosition(tapped.position.value);
        contexts.game.SelectClue(clues.FirstOrDefault(clue => down ? clue.isToBot : clue.isToLeft));
    }
}

/// <summary>A solved clue cannot be selected.</summary>
sealed class ValidateSelectedQuestionSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.SelectedQuestion.Added())
{
    protected override bool Filter(GameEntity clue) =>
        !clue.isHalfQuestion && clue.isSolve && !contexts.game.isAlreadySolvedCrossWord;

    protected override void React(GameEntity clue) => clue.isSelectedQuestion = false;
}

/// <summary>A solved clue that shares its cell gives way to the other one, if that is unsolved.</summary>
sealed class ValidateSelectedHalfQuestionSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.SelectedQuestion.Added())
{
    protected override bool Filter(GameEntity clue) => clue.isHalfQuestion && !contexts.game.isAlreadySolvedCrossWord;

    protected override void React()
    {
        var game = contexts.game;
        if (game.selectedQuestionEntity is { isSolve: true } solved)
            game.SelectClue(game.GetEntitiesWithPosition(solved.position.value).FirstOrDefault(clue => !clue.isSolve));
    }
}

/// <summary>A tap on the selected clue asks for it to be deselected.</summary>
sealed class AddRemoveSelectedQuestionToQuestionWhenClickedOnSelectedQuestionSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.Clicked.Added())
{
    protected override bool Filter(GameEntity tapped) => tapped.isSelectedQuestion;

    protected override void React(GameEntity clue) => clue.isRemoveSelectedQuestion = true;
}

/// <summary>Deselects a clue on request.</summary>
sealed class RemoveSelectedQuestionSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.RemoveSelectedQuestion)
{
    protected override void React(GameEntity clue) => clue.isSelectedQuestion = false;
}

/// <summary>
/// Deselects a clue once it is solved, except in a frame in which the opponent's move came in. Of the clues solved
/// together, only the first one counts.
/// </summary>
sealed class RemoveSelectedQuestionAfterSolveSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.Solve.Added())
{
    readonly Group<GameEntity> receivedMoves = contexts.game.GetGroup(GameMatcher.OnMoveDataReceived);

    protected override bool Filter(GameEntity solved) =>
        solved.hasQuestion && contexts.game.selectedQuestionEntity is not null && receivedMoves.Count == 0;

    protected override void Execute(IReadOnlyList<GameEntity> solved)
    {
        if (solved[0].isSelectedQuestion)
            solved[0].isSelectedQuestion = false;
    }
}

/// <summary>A tap on anything solved deselects the clue.</summary>
sealed class RemoveSelectedQuestionAfterClickedOnSolveAnswerSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.Clicked.Added())
{
    protected override bool Filter(GameEntity tapped) => tapped.isSolve;

    protected override void React() => contexts.game.DeselectClue();
}
