namespace Gridhall.Game.Solving;

/// <summary>Looks at each word that runs through a newly solved cell.</summary>
abstract class WordCheckSystem(Contexts contexts, bool mediumOnly) : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.Solve)
{
    protected Contexts Contexts => contexts;

    protected abstract void Check(GameEntity clue, List<GameEntity> word);

    protected sealed override bool Filter(GameEntity solved) => solved.isAnswer && (!mediumOnly || contexts.game.isMediumMode);

    protected sealed override void React(GameEntity cell)
    {
        foreach (var clue in cell.AllQuestionsOfAnswer(contexts))
            Check(clue, clue.AllAnswersOfQuestion(contexts));
    }
}

/// <summary>On a Medium board, the letter that completes a word solves all its cells.</summary>
sealed class AddSolveOnAllAnswerWhenAllOfThemIsSolve(Contexts contexts) : WordCheckSystem(contexts, mediumOnly: true)
{
    protected override void Check(GameEntity clue, List<GameEntity> word)
    {
        if (word.TrueForAll(cell => cell.IsRight))
            word.ForEach(cell => cell.isSolve = true);
    }
}

/// <summary>A clue is solved when all its cells are.</summary>
sealed class AddSolveToQuestionWhenAllOfItsAnswerIsSolve(Contexts contexts) : WordCheckSystem(contexts, mediumOnly: false)
{
    protected override void Check(GameEntity clue, List<GameEntity> word)
    {
        if (word.TrueForAll(cell => cell.isSolve))
            clue.isSolve = true;
    }
}

/// <summary>On a Medium board, a right letter outside any solved word loses its mark before a view hears of it.</summary>
sealed class RemoveSolveInAnswerWhenAllOfItsBrotherNotSolve(Contexts contexts) : WordCheckSystem(contexts, mediumOnly: true)
{
    protected override void Check(GameEntity clue, List<GameEntity> word)
    {
        if (word.TrueForAll(cell => cell.IsRight))
            return;
        foreach (var cell in word.Where(cell => !cell.isAnyRelatedQuestionIsSolve(Contexts)))
            cell.isSolve = false;
    }
}

/// <summary>Tells the cells of a solved clue so.</summary>
sealed class AddParentQuestionSolvedToChildAnswers(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.Solve)
{
    protected override bool Filter(GameEntity solved) => solved.hasQuestion;

    protected override void React(GameEntity clue) =>
        clue.AllAnswersOfQuestion(contexts).ForEach(cell => cell.isParentQuestionSolved = true);
}
