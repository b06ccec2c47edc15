namespace Gridhall.Game.Solving;

/// <summary>Carries out the frame's swaps, whoever made them, and then its requests to deselect.</summary>
sealed class MoveDataFeature(Contexts contexts) : Feature(
    "MoveDataFeature",
    new ChangeCurrentAnswerWithMoveDataInOfflineModeSystem(contexts),
    new ChangeCurrentAnswerWithMoveDataInOnlineModeSystem(contexts),
    new RemoveSelectedAnswerWithMoveDataInMediumeCrossWordSystem(contexts),
    new RemoveSelectedAnswerWithSolveInEasyCrossWordSystem(contexts),
    new RemoveSelectedAnswerSystem(contexts),
    new RemoveSelectedQuestionSystem(contexts));
