/*
 * Lists the systems of the guided board behind one gate: two opening rules, eleven steps of three
 * systems each, and a closing rule for the last step. The systems do not call one another but pass
 * control on through components: a due component brings up a page, a learned component brings on
 * the gesture, and the changed board can make the next step due. Keep the three systems of a step
 * together and in sequence when adding or moving one, and keep the closing rule tied to whichever
 * step comes last.
 */
namespace Gridhall.Game.Tutorial;

/// <summary>The guided first board. Each step has three rules: it falls due, its page shows, and its gesture is made.</summary>
sealed class ToturialFeaturePlayingInOffline(Contexts contexts) : GatedFeature(
    "ToturialFeaturePlayingInOffline",
    new HideMainMenuViewSystem(contexts),
    new CreateStartCrossWordClickedComponentSystem(contexts),

    new CreateTimeToLearnHowToSelectAnswerComponentSystem(contexts),
    new ShowTimeToLearnHowToSelectAnswerViewSystem(contexts),
    new AddSelectedToAnswerWithLearnedHowToSelectAnswerSystem(contexts),

    new CreateTimeToLearnSwitchAnswerComponentSystem(contexts),
    new ShowTimeToLearnSwitchAnswerViewSystem(contexts),
    new AddDestinationToAnswerWithLearnedHowToSwitchAnswerSystem(contexts),

    new CreateTimeToLearnHowToSelectAnswerForSolveWithKeyboardComponentSystem(contexts),
    new ShowTimeToLearnHowToSelectAnswerForSolveWithKeyboardViewSystem(contexts),
    new AddSelectedToAnswerWithLearnedHowToSelectAnswerForSolveWithKeyboardSystem(contexts),

    new CreateTimeToLearnHowToSolveAnswerWithKeyboardComponentSystem(contexts),
    new ShowTimeToLearnHowToSolveAnswerWithKeyboardViewSystem(contexts),
    new AddSelectedToKeyboardWithLearnedHowToSolveAnswerWithKeyboardSystem(contexts),

    new CreateTimeToLearnHowToSelectAnswerForAutoSolveAnswerComponentSystem(contexts),
    new ShowTimeToLearnHowToSelectAnswerForAutoSolveAnswerViewSystem(contexts),
    new AddSelectedToAnswerWithLearnedHowToSelectAnswerForAutoSolveAnswerSystem(contexts),

    new CreateTimeToLearnHowToAutoSolveAnswerComponentSystem(contexts),
    new ShowTimeToLearnHowToAutoSolveAnswerViewSystem(contexts),
    new CreateSolveAnswerClickedWithLearnedHowToAutoSolveAnswerSystem(contexts),

    new CreateTimeToLearnHowToSelectQuestionForSolveQuestionComponentSystem(contexts),
    new ShowTimeToLearnHowToSelectQuestionForAutoSolveQuestionViewSystem(contexts),
    new AddSelectedToAnswerWithLearnedHowToSelectAnswerForSolveQuestionSystem(contexts),

    new CreateTimeToLearnHowToSolveQuestionWithAutoSolveQuestionComponentSystem(contexts),
    new ShowTimeToLearnHowToSolveQuestionWithAutoSolveQuestionViewSystem(contexts),
    new CreateAutoSolveQuestionClickedWithLearnedHowToSolveQuestionWithAutoSolve(contexts),

    new CreateTimeToLearnHowToSelectHorizontalQuestionComponentSystem(contexts),
    new ShowTimeToLearnHowToSelectHorizontalQuestionViewSystem(contexts),
    new AddFirstClickToAnswerWithLearnedHowToSelectHorizontalQuestionSystem(contexts),

    new CreateTimeToLearnHowToSelectVerticalQuestionComponentSystem(contexts),
    new ShowTimeToLearnHowToSelectVerticalQuestionViewSystem(contexts),
    new AddSecondClickToAnswerWithLearnedHowToSelectVerticalQuestionSystem(contexts),

    new CreateTimeToLearnHowToDeselectComponentSystem(contexts),
    new ShowTimeToLearnHowToDeselectViewSystem(contexts),
    new AddThirdClickToAnswerWithLearnedHowToDeselectSystem(contexts),

    new CreateToturialCompleteWithLearnedHowToDeselectSystem(contexts))
{
    // All three conditions must hold, so completing the tutorial closes the gate even while the
    // mode and the setting still favour it. The service is asked last, and only in offline mode
    // with the tutorial incomplete; from then on its component must be present in the meta
    // context. The rules for skipping and saving stand in ToturialFeature, outside this gate, so
    // its closing does not hold them back.
    protected override bool IsOpen() =>
        contexts.game.isOfflineMode && !contexts.core.isToturialComplete
        && contexts.meta.toturialService.instance.wannaSeeToturial;
}
