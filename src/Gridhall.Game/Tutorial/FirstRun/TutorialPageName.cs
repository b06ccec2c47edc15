/*
 * Holds the names by which the step systems ask for their pages. A constant can be renamed along
 * with its uses, but changing its value changes which page is asked for.
 */
namespace Gridhall.Game.Tutorial;

/// <summary>The names of the tutorial's pages, in the order in which they are shown.</summary>
static class TutorialPageName
{
    public const string SelectAnswer = "TimeToLearnHowToSelectAnswer";
    public const string SwitchAnswer = "TimeToLearnHowToSwitchAnswer";
    public const string SelectAnswerForSolveWithKeyboard = "TimeToLearnHowToSelectAnswerForSolveWithKeyboard";
    public const string SolveAnswerWithKeyboard = "TimeToLearnHowToSolveAnswerWithKeyboard";
    public const string SelectAnswerForAutoSolveAnswer = "TimeToLearnHowToSelectAnswerForAutoSolveAnswer";
    /// <summary>
    /// This value is not the name of the component that opens the page, which is
    /// TimeToLearnHowToSolveAnswerWithAutoSolve; do not derive one from the other.
    /// </summary>
    public const string AutoSolveAnswer = "TimeToLearnHowToAutoSolveAnswer";
    public const string SelectQuestionForAutoSolveQuestion = "TimeToLearnHowToSelectQuestionForAutoSolveQuestion";
    public const string AutoSolveQuestion = "TimeToLearnHowToAutoSolveQuestion";
    public const string SelectHorizontalQuestion = "TimeToLearnHowToSelectHorizontalQuestion";
    public const string SelectVerticalQuestion = "TimeToLearnHowToSelectVerticalQuestion";
    public const string Deselect = "TimeToLearnHowToDeselect";
}
