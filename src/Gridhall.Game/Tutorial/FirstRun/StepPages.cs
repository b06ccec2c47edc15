/*
 * Pairs each "time to learn" component with the page that explains the step. A concrete class
 * supplies nothing but its matcher and a name from TutorialPageName, and ShowStepSystem does the
 * showing. A new step needs a pair here, a page name, and a place in the list of
 * ToturialFeaturePlayingInOffline.
 */
namespace Gridhall.Game.Tutorial;

/// <summary>Shows the page of a step that has fallen due.</summary>
abstract class ShowStepSystem(Contexts contexts, Trigger<GameEntity> due, string page)
    : PerBatchSystem<GameEntity>(contexts.game, due)
{
    /// <summary>
    /// Being sealed, this keeps the steps alike: they can differ in trigger and page name only. The
    /// entity that fell due is not consulted.
    /// </summary>
    protected sealed override void React() => contexts.Pages.Show(page, instant: true);
}

sealed class ShowTimeToLearnHowToSelectAnswerViewSystem(Contexts contexts)
    : ShowStepSystem(contexts, GameMatcher.TimeToLearnHowToSelectAnswer, TutorialPageName.SelectAnswer);

sealed class ShowTimeToLearnSwitchAnswerViewSystem(Contexts contexts)
    : ShowStepSystem(contexts, GameMatcher.TimeToLearnHowToSwitchAnswer, TutorialPageName.SwitchAnswer);

/// <summary>
/// This component has a second source: the swap gesture raises it itself when it finds no partner,
/// so the page can follow without any swap.
/// </summary>
sealed class ShowTimeToLearnHowToSelectAnswerForSolveWithKeyboardViewSystem(Contexts contexts) : ShowStepSystem(
    contexts, GameMatcher.TimeToLearnHowToSelectAnswerForSolveWithKeyboard, TutorialPageName.SelectAnswerForSolveWithKeyboard);

sealed class ShowTimeToLearnHowToSolveAnswerWithKeyboardViewSystem(Contexts contexts)
    : ShowStepSystem(contexts, GameMatcher.TimeToLearnHowToSolveAnswerWithKeyboard, TutorialPageName.SolveAnswerWithKeyboard);

sealed class ShowTimeToLearnHowToSelectAnswerForAutoSolveAnswerViewSystem(Contexts contexts) : ShowStepSystem(
    contexts, GameMatcher.TimeToLearnHowToSelectAnswerForAutoSolveAnswer, TutorialPageName.SelectAnswerForAutoSolveAnswer);

/// <summary>
/// Component and page are worded differently here: SolveAnswerWithAutoSolve falls due, and the page
/// is AutoSolveAnswer.
/// </summary>
sealed class ShowTimeToLearnHowToAutoSolveAnswerViewSystem(Contexts contexts)
    : ShowStepSystem(contexts, GameMatcher.TimeToLearnHowToSolveAnswerWithAutoSolve, TutorialPageName.AutoSolveAnswer);

sealed class ShowTimeToLearnHowToSelectQuestionForAutoSolveQuestionViewSystem(Contexts contexts) : ShowStepSystem(
    contexts,
    GameMatcher.TimeToLearnHowToSelectQuestionForAutoSolveQuestion,
    TutorialPageName.SelectQuestionForAutoSolveQuestion);

/// <summary>
/// The wording differs here too: SolveQuestionWithAutoSolveQuestion opens the page
/// AutoSolveQuestion.
/// </summary>
sealed class ShowTimeToLearnHowToSolveQuestionWithAutoSolveQuestionViewSystem(Contexts contexts) : ShowStepSystem(
    contexts, GameMatcher.TimeToLearnHowToSolveQuestionWithAutoSolveQuestion, TutorialPageName.AutoSolveQuestion);

sealed class ShowTimeToLearnHowToSelectHorizontalQuestionViewSystem(Contexts contexts)
    : ShowStepSystem(contexts, GameMatcher.TimeToLearnHowToSelectHorizontalQuestion, TutorialPageName.SelectHorizontalQuestion);

sealed class ShowTimeToLearnHowToSelectVerticalQuestionViewSystem(Contexts contexts)
    : ShowStepSystem(contexts, GameMatcher.TimeToLearnHowToSelectVerticalQuestion, TutorialPageName.SelectVerticalQuestion);

sealed class ShowTimeToLearnHowToDeselectViewSystem(Contexts contexts)
    : ShowStepSystem(contexts, GameMatcher.TimeToLearnHowToDeselect, TutorialPageName.Deselect);
