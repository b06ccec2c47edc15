/*
 * Walks through the tutorial on the first board and checks its pages, the moves they make, and the
 * conditions under which it is offered, skipped or resumed. Confirm steps through a range of
 * Pages, and AssertOver checks that the board then behaves as in ordinary play. Tests that need a
 * newcomer create a Player directly, while the Medium help is tested with a returning one.
 */
using Gridhall.Game.Tests.Solving;
using Gridhall.Game.Tutorial;
using static Gridhall.Game.Solving.BoardState;

namespace Gridhall.Game.Tests.Tutorial;

public class TutorialTests
{
    const string First = TutorialPageName.SelectAnswer;

    /// <summary>
    /// In the order in which the pages are shown. The tests cut ranges from it, so moving an entry
    /// changes what they confirm.
    /// </summary>
    static readonly string[] Pages =
    [
        First, TutorialPageName.SwitchAnswer, TutorialPageName.SelectAnswerForSolveWithKeyboard,
        TutorialPageName.SolveAnswerWithKeyboard, TutorialPageName.SelectAnswerForAutoSolveAnswer,
        TutorialPageName.AutoSolveAnswer, TutorialPageName.SelectQuestionForAutoSolveQuestion, TutorialPageName.AutoSolveQuestion,
        TutorialPageName.SelectHorizontalQuestion, TutorialPageName.SelectVerticalQuestion, TutorialPageName.Deselect,
    ];

    [Theory]
    [InlineData("ok")]
    [InlineData("target")]
    public void EachPageMakesItsGestureAndTheHintsAreFree(string control)
    {
        using var game = new Player();
        game.Run("start fa\nmark");
        // Six pages make three moves, a swap, a key and a cell hint, each of which solves one cell
        // of the first column.
        Confirm(game, control, ..6);
        Assert.All([1, 2, 3], j => Assert.True(game.Cell(0, j).isSolve));
        // Pages 6 and 7 solve a clue by its hint, and page 8 selects the across clue through (2,
        // 2).
        Confirm(game, control, 6..9);
        Assert.True(game.Clue(1, 0, down: true).isSolve);
        game.AssertSelected(game.Cell(2, 2), game.Clue(4, 2, down: false));
        Confirm(game, control, 9..10);
        game.AssertSelected(game.Cell(2, 2), game.Clue(2, 0, down: true));
        Confirm(game, control, 10..);
        game.AssertSelected(null, null);
        // A lower bound, since an exchange can right its other cell as well and earn a further
        // coin.
        Assert.True(game.Gold >= 203);
        AssertOver(game);
    }

    [Fact]
    public void SkippingLeavesTheBoardToThePlayer()
    {
        using var game = new Player();
        game.Start("fa");
        Confirm(game, "ok", ..2);
        // Two pages are confirmed, so the third is the one open when skip is tapped.
        game.Run($"back\ntap {Pages[2]}/skip\nwait 0.5");
        AssertOver(game);
    }

    [Fact]
    public void OnTheBoardLoadedAgainItStartsOverWithTheThirdPageDueFromTheCellsSolvedBefore()
    {
        using var game = new Player();
        game.Start("fa");
        // Four pages cover the swap and the keyboard, so solved cells are already on the board
        // when it is loaded again.
        Confirm(game, "ok", ..4);
        game.Contexts.InputService.OnDestroyCrossWordClicked();
        game.Frame();
        game.Contexts.InputService.CreateMainMenuCrossWord();
        // The cells solved earlier bring up the third page, and the first follows. Confirm below
        // then requires the first to be the only one visible.
        game.Expect(Pages[2]);
        game.Expect(First);
        Assert.True(game.Contexts.game.isTimeToLearnHowToSelectAnswerForSolveWithKeyboard);

        // The third page was due once already, so after the second nothing more is shown and the board is the player's.
        Confirm(game, "target", ..2);
        game.Wait(1);
        Assert.Empty(game.VisiblePages.Intersect(Pages));
        Assert.All(game.Cells.Where(cell => cell.isSolve), cell => Assert.True(cell.IsRight));
    }

    [Theory]
    [InlineData($"start fa\nexpect {First}\nkill")]
    [InlineData("start en\nexpect MainMenu\nkill")]
    public void ItIsOfferedInOneRunAtMostAndNeverInEnglish(string firstRun)
    {
        using var game = new Player();
        // The second run is in Persian in both cases: neither a tutorial cut short by a kill nor
        // an English first run leaves it to be offered later.
        game.Run($"{firstRun}\nstart fa\nwait 2\nexpect MainMenu 0\nexpect-no {First}");
    }

    [Fact]
    public void TheMediumHelpShowsOnTheFirstMediumBoardOnly()
    {
        using var game = Player.Returning();
        // The Easy board comes first, to show that it neither opens the help nor sets the pref.
        // The kill right after closing the help shows that this is stored without a quit. The key
        // is spelt as it is stored; another spelling would name a different pref.
        game.Run("""
            pref MediumTutorialCopmlete False
            start fa
            tap MainMenu/play
            swap 1
            expect-pref MediumTutorialCopmlete False
            quit
            pref LastProgressType Medium
            start
            tap MainMenu/play
            tap MediumHelp/close
            kill
            start
            tap MainMenu/play
            swap 1
            expect-no MediumHelp
            """);
    }

    /// <summary>
    /// Successive calls must take adjoining ranges, as each page has to be open when its turn
    /// comes.
    /// </summary>
    static void Confirm(Player game, string control, Range steps)
    {
        foreach (var page in Pages[steps])
        {
            game.Expect(page);
            // Leaves out screens that are not tutorial pages, so that exactly one page of the
            // tutorial may be visible.
            Assert.Equal([page], game.VisiblePages.Intersect(Pages));
            game.Run($"tap {page}/{control}\nwait 0.3");
        }
    }

    // The board is the player's, and hints cost gold.
    static void AssertOver(Player game)
    {
        Assert.Empty(game.VisiblePages.Intersect(Pages));
        // A wrong cell whose hint solves it alone: the hint's price less the coin for one right letter.
        var cell = game.Cells.First(cell => !cell.IsRight && game.Cells.Any(holder => !holder.IsRight
            && holder.currentAnswer.value == cell.correctAnswer.value && holder.correctAnswer.value != cell.currentAnswer.value));
        // Marked after the click, so that the gold shows the hint alone: its price of 10 less one
        // coin.
        game.Run($"click cell {cell.position.value.i} {cell.position.value.j}\nmark\ntap Board/cellHint\nwait 0.3\nexpect-gold -9");
    }
}
