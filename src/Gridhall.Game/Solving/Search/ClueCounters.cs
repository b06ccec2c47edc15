namespace Gridhall.Game.Solving;

/// <summary>A new clue has all its cells still to solve.</summary>
sealed class InitializeNumberOfRemainingAnswer(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.Question)
{
    protected override void React(GameEntity clue)
    {
        clue.ReplaceNumberOfRemainigAnswer(clue.AllAnswersOfQuestion(contexts).Count);
        clue.ReplaceNumberOfSolvedAnswer(0);
    }
}

/// <summary>A solved cell counts for each clue that runs through it.</summary>
sealed class UpdateNumberOfSolvedAnswerForQuestionWhenAnwerIsSolve(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.Solve)
{
    protected override bool Filter(GameEntity solved) => solved.isAnswer;

    protected override void React(GameEntity cell)
    {
        foreach (var clue in cell.AllQuestionsOfAnswer(contexts))
            clue.ReplaceNumberOfSolvedAnswer(clue.hasNumberOfSolvedAnswer ? clue.numberOfSolvedAnswer.value + 1 : 1);
    }
}

/// <summary>The cells that remain are those not counted as solved.</summary>
sealed class UpdateNumberOfRemainingAnswerForQuestionWhenAnwerIsSolve(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.NumberOfSolvedAnswer)
{
    protected override void React(GameEntity clue) =>
        clue.ReplaceNumberOfRemainigAnswer(clue.AllAnswersOfQuestion(contexts).Count - clue.numberOfSolvedAnswer.value);
}
