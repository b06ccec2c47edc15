/*
 * The tutorial is reported as a funnel, with one table giving the flag and event names for each
 * step and small classes that only pick a step number. A learned rule fires on its step's flag. A
 * skip rule fires on the skip and passes only if the step before its own has been learned and its
 * own has not. That check looks at two neighbouring flags and not at the whole history, so it
 * relies on the steps being learned in table order; then one skip matches one rule.
 */
using static Gridhall.Game.Analytics.Reports;

namespace Gridhall.Game.Analytics;

/// <summary>The tutorial as a funnel: its steps in order, and the event for learning each and for skipping before it.</summary>
static class TutorialFunnel
{
    /// <summary>
    /// The position is the meaning: classes count steps from 1 and read index step - 1. Inserting
    /// or moving a row changes what every later class reports, so the numbers passed by the classes
    /// below must be changed with it.
    /// </summary>
    public static readonly (Matcher<GameEntity> Flag, string Learned, string Skipped)[] Steps =
    [
        (GameMatcher.LearnedHowToSelectAnswer, "Toturial_HowToSelectAnswer", "Toturial_SBL_SelectAnswer"),
        (GameMatcher.LearnedHowToSwitchAnswer, "Toturial_HowToSwitchAnswer", "Toturial_SBL_SwitchAnswer"),
        (GameMatcher.LearnedHowToSelectAnswerForSolveWithKeyboard,
            "Toturial_SelectAnswerSolveWithKeyboard", "Toturial_SBL_SAForSolveWithKeyboard"),
        (GameMatcher.LearnedHowToSolveAnswerWithKeyboard,
            "Toturial_HowToSolveAnswerWithKeyboard", "Toturial_SBL_SolveAnswerWithKeyboard"),
        (GameMatcher.LearnedHowToSelectAnswerForAutoSolveAnswer,
            "Toturial_HowToSelectAnswerForAutoSolve", "Toturial_SBL_SAForSolveWithAutoSolve"),
        (GameMatcher.LearnedHowToSolveAnswerWithAutoSolve,
            "Toturial_HowToAutoSolveAnswer", "Toturial_SBL_SolveAnswerWithAutoSolve"),
        (GameMatcher.LearnedHowToSelectQuestionForAutoSolveQuestion,
            "Toturial_HowToSearch", "Toturial_SBL_SQForAutoSolveQuestion"),
        (GameMatcher.LearnedHowToSolveQuestionWithAutoSolveQuestion,
            "Toturial_HowToAutoSolveQuestion", "Toturial_SBL_AutoSolveQuestion"),
        (GameMatcher.LearnedHowToSelectHorizontalQuestion,
            "Toturial_HowToSelectHorizontalQuestion", "Toturial_SBL_SelectHorizontalQuestion"),
        (GameMatcher.LearnedHowToSelectVerticalQuestion,
            "Toturial_HowToSelectVerticalQuestion", "Toturial_SBL_SelectVerticalQuestion"),
        (GameMatcher.LearnedHowToDeselect, "Toturial_HowToDeselect", "Toturial_SBL_Deselect"),
    ];

    /// <summary>Whether the player has learned that many steps and not the next.</summary>
    public static bool StandsAfter(this GameContext game, int steps) =>
        (steps == 0 || game.GetGroup(Steps[steps - 1].Flag).Count > 0)
        && (steps == Steps.Length || game.GetGroup(Steps[steps].Flag).Count == 0);
}

/// <summary>Reports that a step, counted from 1, has been learned.</summary>
abstract class LearnedReport(Contexts contexts, int step)
    : GameReport(contexts, TutorialFunnel.Steps[step - 1].Flag, Event(TutorialFunnel.Steps[step - 1].Learned));

/// <summary>Reports a skip just before a step, counted from 1.</summary>
abstract class SkipReport(Contexts contexts, int step) : GameReport(
    contexts,
    GameMatcher.SkipToturial.Added(),
    Event(TutorialFunnel.Steps[step - 1].Skipped),
    when: _ => contexts.game.StandsAfter(step - 1));

/// <summary>
/// Step 1 reads Steps[0], so it is triggered by LearnedHowToSelectAnswer and sends
/// Toturial_HowToSelectAnswer. Valid numbers run from 1 to 11; any other fails with an index error
/// while the rule is being constructed.
/// </summary>
sealed class SendLearnedHowToSelectAnswerSystem(Contexts contexts) : LearnedReport(contexts, 1);
sealed class SendLearnedHowToSwitchAnswerSystem(Contexts contexts) : LearnedReport(contexts, 2);
sealed class SendLearnedHowToSelectAnswerForSolveWithKeyboardSystem(Contexts contexts) : LearnedReport(contexts, 3);
sealed class SendLearnedHowToSolveAnswerWithKeyboardSystem(Contexts contexts) : LearnedReport(contexts, 4);
sealed class SendLearnedHowToSelectAnswerForAutoSolveSystem(Contexts contexts) : LearnedReport(contexts, 5);
sealed class SendLearnedHowToSolveAnswerWithAutoSolveAnswerSystem(Contexts contexts) : LearnedReport(contexts, 6);
/// <summary>
/// Step 7 is sent as Toturial_HowToSearch, which does not resemble its flag, so look the name up in
/// the table when reading reports.
/// </summary>
sealed class SendLearnedHowToSelectQuestionForAutoSolveQuestionSystem(Contexts contexts) : LearnedReport(contexts, 7);
sealed class SendLearnedHowToSolveQuestionWithAutoSolveQuestionSystem(Contexts contexts) : LearnedReport(contexts, 8);
sealed class SendLearnedHowToSelectHorizontalQuestionSystem(Contexts contexts) : LearnedReport(contexts, 9);
sealed class SendLearnedHowToSelectVerticalQuestionSystem(Contexts contexts) : LearnedReport(contexts, 10);
sealed class SendLearnedHowToDeselectSystem(Contexts contexts) : LearnedReport(contexts, 11);

/// <summary>
/// Asks StandsAfter(0), which has no earlier step to check and passes as long as the first step has
/// not been learned.
/// </summary>
sealed class SendSkipBeforeLearnedHowToSelectAnswerSystem(Contexts contexts) : SkipReport(contexts, 1);
sealed class SendSkipBeforeLearnedHowToSwitchAnswerSystem(Contexts contexts) : SkipReport(contexts, 2);
/// <summary>
/// Asks StandsAfter(2): some entity must carry the flag in Steps[1] and none the flag in Steps[2].
/// A skip at that point sends Toturial_SBL_SAForSolveWithKeyboard.
/// </summary>
sealed class SendSkipBeforeLearnedHowToSelectAnswerForSolveWithKeyboardSystem(Contexts contexts) : SkipReport(contexts, 3);
sealed class SendSkipBeforeLearnedHowToSolveAnswerWithKeyboardSystem(Contexts contexts) : SkipReport(contexts, 4);
sealed class SendSkipBeforeLearnedHowToSelectAnswerForAutoSolveAnswerSystem(Contexts contexts) : SkipReport(contexts, 5);
sealed class SendSkipBeforeLearnedHowToAutoSolveAnswerSystem(Contexts contexts) : SkipReport(contexts, 6);
sealed class SendSkipBeforeLearnedHowToSelectQuestionForAutoSolveQuestionSystem(Contexts contexts) : SkipReport(contexts, 7);
sealed class SendSkipBeforeLearnedHowToSolveQuestionWithAutoSolveQuestionSystem(Contexts contexts) : SkipReport(contexts, 8);
sealed class SendSkipBeforeLearnedHowToSelectHorizontalQuestionSystem(Contexts contexts) : SkipReport(contexts, 9);
sealed class SendSkipBeforeLearnedHowToSelectVerticalQuestionSystem(Contexts contexts) : SkipReport(contexts, 10);
sealed class SendSkipBeforeLearnedHowToDeselectSystem(Contexts contexts) : SkipReport(contexts, 11);

/// <summary>
/// Covers a skip after the last step, for which the table has no row and so no skip name.
/// StandsAfter(11) checks only that the flag in Steps[10] is set, as there is no next step to rule
/// out.
/// </summary>
sealed class SendSkipAfterLearnedHowToDeselectSystem(Contexts contexts) : GameReport(
    contexts,
    GameMatcher.SkipToturial.Added(),
    Event("Toturial_FinishToturialWithButton"),
    when: _ => contexts.game.StandsAfter(TutorialFunnel.Steps.Length));
