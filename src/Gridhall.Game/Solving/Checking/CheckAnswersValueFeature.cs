namespace Gridhall.Game.Solving;

/// <summary>Decides, after every change of letters, which cells and clues are solved.</summary>
sealed class CheckAnswersValueFeature(Contexts contexts) : Feature(
    "CheckAnswersValueFeature",
    new CreateAllowCheckAnswersOfflineSystem(contexts),
    new AddCheckAnswersWhenCurrentAnswerReplacedSystem(contexts),
    new RemoveCheckCurrentAnswerIfNotAllowSystem(contexts),
    new AddSolveToCorrcetedTile(contexts),
    new AddSolveOnAllAnswerWhenAllOfThemIsSolve(contexts),
    new AddSolveToQuestionWhenAllOfItsAnswerIsSolve(contexts),
    new RemoveSolveInAnswerWhenAllOfItsBrotherNotSolve(contexts),
    new AddParentQuestionSolvedToChildAnswers(contexts),
    new AddPlayerIdToAnswerAfterSolveInOfflineAndDailyModeSystem(contexts),
    new AddPlayerIdToSolveAnswerAfterAutoSolveInOnlineModeSystem(contexts));
