namespace Gridhall.Game.Solving;

/// <summary>Moves the selection along the word after a swap or a hint, so that the next cell is ready without a tap.</summary>
sealed class AutoSelectAnswerFeature(Contexts contexts) : Feature(
    "AutoSelectAnswerFeature",
    new ReplacePrizeOfAutoSolveQuestionWhenSelectedAnswerRemovedSystem(contexts),
    new ReplacePrizeOfAutoSolveQuestionSystem(contexts),
    new RemoveFirstClickInEasyModeSystem(contexts),
    new RemoveFirstClickInMediumeModeSystem(contexts),
    new RemoveSelectedQuestionAfterAutoMoveReachLastSystem(contexts),
    new RemoveSelectedAnswerAfterAutoMoveReachLastSystem(contexts),
    new RemoveSelectedQuestionWithDestinationInEasyModeSystem(contexts),
    new RemoveSelectedAnswerWithDestinationInEasyModeSystem(contexts),
    new RemoveSelectedAnswerWithSolveQuestionClickedInMediumModeSystem(contexts),
    new AddSelectedToAnswerWithSelectedQuestionSystem(contexts),
    new AutoMoveSelectedAnswerWithCurrentAnswerInEasyModeSystem(contexts),
    new AutoMoveSelectedAnswerWithCurrentAnswerInMediumModeSystem(contexts),
    new CreateAutoMoveReachLastAnswerComponentSystem(contexts),
    new CreateAutoMoveReachLastAnswerComponentWhenInMidleOfQuestionSystem(contexts),
    new AddSelectedToAnswerWithAutoMoveReachLastAnswerComponentSystem(contexts));
