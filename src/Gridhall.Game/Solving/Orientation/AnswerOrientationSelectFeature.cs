namespace Gridhall.Game.Solving;

/// <summary>Counts the taps on a cell: the first selects a word through it, the second the other, the third nothing.</summary>
sealed class AnswerOrientationSelectFeature(Contexts contexts) : Feature(
    "AnswerOrientationFeature",
    new AddClickedToSingleQuestionAnswerWithSecondClickedSystem(contexts),
    new RemoveClickedFromSolveAnswerSystem(contexts),
    new RemoveFirstClickedWhenClickedOnSolveAnswerSystem(contexts),
    new RemoveFirstClickedWithSecondCLickedSystem(contexts),
    new RemoveSecondClickedComponentFromAnswerSystem(contexts),
    new AddThirdClickedComponentToAnswerSystem(contexts),
    new AddSecondClickedComponentToAnswerSystem(contexts),
    new AddFirstClickedComponentToAnswerSystem(contexts),
    new AddOrientationWithFirstClickSystem(contexts),
    new ChangeOrientationWithSecondClickSystem(contexts),
    new AddOrientationWithFirstClickWhenClickedOnBeforeHighlightedAnswerSystem(contexts),
    new AddOrientationToSingleQuestionAnswerWithFirstClickSystem(contexts),
    new RemoveHightlightWithFirstOrSecondOrThirdClickFromAnswerSystem(contexts),
    new RemoveHighlightedBeforeFromAnswerSystem(contexts),
    new RemoveHighlightFromAnswerWithSelectedQuestionRemovedSystem(contexts),
    new AddHighlightedBeforeToAnswerSystem(contexts),
    new RemoveSelectedAnswerWithThirdClickedSystem(contexts),
    new AddHightlightToAnswerSystem(contexts),
    new AddHighlightToAnswerWithSelectedQuestionSystem(contexts),
    new SelectQuestionWithClickedOnAnswerAccordingToOrientationModeSystem(contexts),
    new RemoveSelectedQuestionWithThirdClickedSystem(contexts));
