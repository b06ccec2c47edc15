namespace Gridhall.Game.Solving;

/// <summary>The search button: each press proposes the clue that is nearest to being solved, of those not proposed yet.</summary>
sealed class SearchFeature(Contexts contexts) : Feature(
    "SearchFeature",
    new InitializeNumberOfRemainingAnswer(contexts),
    new UpdateNumberOfSolvedAnswerForQuestionWhenAnwerIsSolve(contexts),
    new UpdateNumberOfRemainingAnswerForQuestionWhenAnwerIsSolve(contexts),
    new FindMinimumQuestion(contexts),
    new ResetDispalyedWhenAllQusetionIsDisplayed(contexts),
    new CreateSearchStartWhenResetDisplayedIsDestroy(contexts));
