namespace Gridhall.Game.Solving;

/// <summary>Has cells and clues answer the player with small animations.</summary>
sealed class JuicyFeature(Contexts contexts) : Feature(
    "JuicyFeature",
    new AddCurrentAnswerJuicyToAnswerWithCurrentAnswerSystem(contexts),
    new AddSolvedAnswerJuicyWithSolveAnswerSystem(contexts),
    new AddSolvedQuestionJuicyWithSolveAnswerSystem(contexts),
    new AddSelectedAnswerJuicyWithSelectedAnswerSystem(contexts),
    new AddSelectedQuestionJuicyWithSelectedQuestionSystem(contexts),
    new ShowQuestionSolveJuicyAnimationWithSolvedQuestionSystem(contexts),
    new ShowHighlightJuicyAnimationWithHighlightSystem(contexts));
