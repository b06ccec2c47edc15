namespace Gridhall.Game.Solving;

/// <summary>Asks for an animation, during play and if the player has not switched them off.</summary>
abstract class JuicySystem(Contexts contexts, Trigger<GameEntity> trigger) : PerEntitySystem<GameEntity>(contexts.game, trigger)
{
    protected Contexts Contexts => contexts;

    protected IJuicyService Juicy => contexts.meta.juicyService.instance;

    protected virtual bool AppliesTo(GameEntity entity) => true;

    protected sealed override bool Filter(GameEntity entity) =>
        contexts.core.isJuicy && contexts.game.isPlaying && AppliesTo(entity);
}

/// <summary>Animates a change of letter that neither solves the cell nor is a hint's own.</summary>
sealed class AddCurrentAnswerJuicyToAnswerWithCurrentAnswerSystem(Contexts contexts)
    : JuicySystem(contexts, GameMatcher.CurrentAnswer)
{
    readonly Group<GameEntity> clueHints = contexts.game.GetGroup(GameMatcher.SolveQuestionClicked);

    protected override bool AppliesTo(GameEntity cell) => !cell.isAutoSolve && !cell.isSolve && clueHints.Count == 0;

    protected override void React(GameEntity cell) => cell.ReplaceCurrentAnswerJuicy(Juicy.currentAnswerChangeAnimation);
}

/// <summary>Animates a solved cell, unless its word's wave will.</summary>
/// <remarks>Also a Medium cell whose mark the check took back in this pass: what counts is that it was solved.</remarks>
sealed class AddSolvedAnswerJuicyWithSolveAnswerSystem(Contexts contexts) : JuicySystem(contexts, GameMatcher.Solve.Added())
{
    protected override bool AppliesTo(GameEntity solved) => solved.isAnswer && !solved.isParentQuestionSolved;

    protected override void React(GameEntity cell) => cell.ReplaceSolvedAnswerJuicy(Juicy.solvedAnswerAnimations);
}

sealed class AddSolvedQuestionJuicyWithSolveAnswerSystem(Contexts contexts) : JuicySystem(contexts, GameMatcher.Solve)
{
    protected override bool AppliesTo(GameEntity solved) => solved.hasQuestion;

    protected override void React(GameEntity clue) => clue.ReplaceSolvedQuestionJuicy(Juicy.solvedQuestionAnimations);
}

sealed class AddSelectedAnswerJuicyWithSelectedAnswerSystem(Contexts contexts)
    : JuicySystem(contexts, GameMatcher.SelectedAnswer.Added())
{
    protected override bool AppliesTo(GameEntity cell) => !cell.isSolve;

    protected override void React(GameEntity cell) => cell.ReplaceSelectedAnswerJuicy(Juicy.selectedAnswerAnimations);
}

sealed class AddSelectedQuestionJuicyWithSelectedQuestionSystem(Contexts contexts)
    : JuicySystem(contexts, GameMatcher.SelectedQuestion.Added())
{
    protected override void React(GameEntity clue) => clue.ReplaceSelectedQuestionJuicy(Juicy.selectedQuestionAnimations);
}

/// <summary>Sends a wave along a solved word.</summary>
sealed class ShowQuestionSolveJuicyAnimationWithSolvedQuestionSystem(Contexts contexts) : JuicySystem(contexts, GameMatcher.Solve)
{
    protected override bool AppliesTo(GameEntity solved) => solved.hasQuestion;

    protected override void React(GameEntity clue) =>
        Juicy.ShowSolvedQuestionChildrenAnimation(clue.AllSortedAnswersOfQuestion(Contexts));
}

/// <summary>Sends one wave along all the newly highlighted cells.</summary>
sealed class ShowHighlightJuicyAnimationWithHighlightSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.HighlightedAnswer)
{
    protected override bool Filter(GameEntity cell) => contexts.core.isJuicy && contexts.game.isPlaying;

    protected override void Execute(IReadOnlyList<GameEntity> cells) =>
        contexts.meta.juicyService.instance.ShowHighlightedAnimation(cells);
}
