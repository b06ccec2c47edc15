/*
 * Sets out the tutorial as an ordered table of lessons and turns each into a page. A lesson joins
 * a page name and a text to a function that finds the thing to point at and the service call that
 * confirms the step. Targets are functions because the board changes between steps: TutorialPage
 * calls them again on each update while it is shown. ViewOf turns a lookup of an entity into a
 * lookup of its node.
 */
using Gridhall.Engine.Input;

namespace Gridhall.Game.Screens;

/// <summary>The tutorial's pages: what each says, what it points at, and which step it confirms.</summary>
static class TutorialPages
{
    public static IEnumerable<Node> All(Contexts contexts)
    {
        var (service, script) = (contexts.meta.toturialService.instance, new TutorialScript(contexts));
        // Shared by the last two lessons, which both point at whichever cell is selected at that
        // moment.
        var selected = ViewOf(() => contexts.game.selectedAnswerEntity);
        // The order here gives the numbers that players see, so moving a line renumbers the steps.
        Lesson[] lessons =
        [
            new(TutorialPageName.SelectAnswer, Texts.TutorialSelect,
                ViewOf(() => script.CellToSwap), service.OnHowToSelectAnswerInvoked),
            new(TutorialPageName.SwitchAnswer, Texts.TutorialSwap,
                ViewOf(() => script.SwapPartner), service.OnHowToSwitchAnswerInvoked),
            new(TutorialPageName.SelectAnswerForSolveWithKeyboard, Texts.TutorialSelectForKey,
                ViewOf(() => script.CellToType), service.OnHowToSelectAnswerForSolveWithKeyboardInvoked),
            new(TutorialPageName.SolveAnswerWithKeyboard, Texts.TutorialKey,
                ViewOf(() => script.KeyToPress), service.OnHowToSolveAnswerWithKeyboardInvoked),
            new(TutorialPageName.SelectAnswerForAutoSolveAnswer, Texts.TutorialSelectForHint,
                ViewOf(() => script.CellToHint), service.OnHowToSelectAnswerForAutoSolveAnswerInvoked),
            new(TutorialPageName.AutoSolveAnswer, Texts.TutorialCellHint,
                () => contexts.Stage.Find("Board/cellHint"), service.OnHowToAutoSolveAnswerInvoked),
            new(TutorialPageName.SelectQuestionForAutoSolveQuestion, Texts.TutorialSelectClue,
                ViewOf(() => script.ClueToHint), service.OnHowToSelectQuestionForAutoSolveQuestionInvoked),
            new(TutorialPageName.AutoSolveQuestion, Texts.TutorialClueHint,
                () => contexts.Stage.Find("Board/clueHint"), service.OnHowToAutoSolveQuestionInvoked),
            new(TutorialPageName.SelectHorizontalQuestion, Texts.TutorialAcross,
                ViewOf(() => script.Crossing), service.OnHowToSelectHorizontalQuestionInvoked),
            new(TutorialPageName.SelectVerticalQuestion, Texts.TutorialDown,
                selected, service.OnHowToSelectVerticalQuestionInvoked),
            new(TutorialPageName.Deselect, Texts.TutorialDeselect,
                selected, service.OnHowToDeselectInvoked),
        ];
        // Index 0 becomes page 1, and the eleventh equals the count, which gives its button the
        // finishing text. Select is lazy: the pages are made as the result is enumerated, and a
        // second pass would make a second set.
        return lessons.Select((lesson, index) => new TutorialPage(contexts, lesson, index + 1, lessons.Length));
    }

    /// <summary>
    /// The subject is looked up at each call, not when the table is built. No entity gives null,
    /// upon which the page hides its ring, hand and press target.
    /// </summary>
    static Func<Node?> ViewOf(Func<GameEntity?> subject) => () => subject() is { } entity ? EntityView.Of(entity) : null;
}

/// <summary>One step of the tutorial. Its text may name the letter that the selected cell needs.</summary>
sealed record Lesson(string Page, Phrase Text, Func<Node?> Target, Action Confirm);
