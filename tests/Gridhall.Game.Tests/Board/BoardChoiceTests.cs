/*
 * Checks which board the game opens from what is stored: the set played last, the place in each
 * set, the letters on the board and the boards on disk. Most tests store preferences first, then
 * start the game and read the loaded board from the contexts, since the start is what reads them.
 * Others go on through menus, page turns and restarts. Tests that damage or remove boards work on
 * a copy of the content folder in the player's own data path.
 */
using Gridhall.Engine.Input;
using System.Numerics;
using Gridhall.Engine.Drawing;
using Gridhall.Engine.Text;
using Gridhall.Boards;
using Gridhall.Game.Board;
using static Gridhall.Game.Solving.BoardState;
using Gridhall.Game.Tests.Solving;

namespace Gridhall.Game.Tests.Board;

public class BoardChoiceTests
{
    /// <summary>
    /// A number past the end of the list, text that is no number, and a negative number.
    /// </summary>
    [Theory]
    [InlineData("999")]
    [InlineData("7x")]
    [InlineData("-1")]
    public void APlaceInTheListThatLeadsNowhereOpensTheFirstBoard(string place)
    {
        using var game = Player.Returning();
        game.Store(PrefsKeys.EasyInprogress, place);
        game.Start();
        game.Tap("MainMenu/play");
        game.WaitForBoard();

        Assert.Equal("0", game.Contexts.game.loadedCrossWord.value);
    }

    // The board's number comes first as each language reads: on the right in Persian, on the left in English.
    [Theory]
    [InlineData("fa", "۱۲۰ / ۶۱")]
    [InlineData("en", "61 / 120")]
    public void TheCounterReadsTheBoardFirstAndTheListAfter(string locale, string shown)
    {
        using var game = Player.Returning();
        game.Store(PrefsKeys.LastProgressType, "Easy");
        // Places count from 0 and the counter from 1, so place 60 reads as 61.
        game.Store(PrefsKeys.EasyInprogress, "60");
        game.Start(locale);
        game.Tap("MainMenu/play");
        game.WaitForBoard();

        // Compares the text in the order in which it is displayed, which is why the Persian case
        // has the board's number on the right.
        Assert.Contains(shown, game.Stage.Root.Tree().OfType<Label>().Where(label => label.Visible).Select(label => Shaping.ToDisplay(label.Text)));
    }

    /// <summary>
    /// With nothing stored the language decides: Easy for Persian, English for English. Stored text
    /// wins over the language, and text that names no known set, even an empty one, means English.
    /// Each set has a place of its own, 1, 2 or 3, so the number shows whose place was read.
    /// </summary>
    [Theory]
    [InlineData(null, "fa", Difficulty.Easy, "1")]
    [InlineData(null, "en", Difficulty.Eng, "3")]
    [InlineData("Medium", "en", Difficulty.Medium, "2")]
    [InlineData("Daily", "fa", Difficulty.Eng, "3")]
    [InlineData("", "fa", Difficulty.Eng, "3")]
    public void TheSetPlayedLastDecidesTheStartAndAnyOtherTextMeansEnglish(
        string? stored, string locale, Difficulty set, string number)
    {
        using var game = Player.Returning();
        if (stored is not null)
            game.Store(PrefsKeys.LastProgressType, stored);
        game.Store(PrefsKeys.EasyInprogress, "1");
        game.Store(PrefsKeys.MediumInprogress, "2");
        game.Store(PrefsKeys.EngInprogress, "3");
        game.Start(locale);
        game.Wait(1);

        Assert.Equal((set, number), (game.Contexts.LoadedSet, game.Contexts.game.loadedCrossWord.value));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StoredLettersComeBackOnlyIfTheyStillSpellTheSolution(bool fit)
    {
        using var game = OpenBoard.Of("Easy");
        var cells = game.Cells.ToList();
        // The second cell must hold another letter, or exchanging the two would leave the board as
        // it was.
        var (first, second) = (cells[0], cells.First(cell => cell.currentAnswer.value != cells[0].currentAnswer.value));
        var (i, j) = (first.position.value, second.position.value);
        var asBuilt = game.Letters;
        game.Quit();

        // The two letters exchanged, or one of them replaced by a letter that the board does not have.
        game.Store($"easy0-{i}", fit ? second.currentAnswer.value : "ژ");
        // With letters A and B, the fitting case stores B and A, the same letters in new places.
        // The other stores ژ and A, so B is missing and the stored letters no longer spell the
        // solution.
        game.Store($"easy0-{j}", first.currentAnswer.value);
        game.Start();
        game.Tap("MainMenu/play");
        game.WaitForBoard();

        // Letters that fit change the board from how it was built; letters that don't are dropped
        // and the built board comes back.
        Assert.Equal(fit, game.Letters != asBuilt);
        // Holds in both cases: the letters on the board are those of the solution, in whatever
        // order.
        Assert.Equal(
            game.Cells.Select(cell => cell.correctAnswer.value).Order(),
            game.Cells.Select(cell => cell.currentAnswer.value).Order());
    }

    [Fact]
    public void EnglishBoardsTurnAndKeepTheirPlaceWithoutAReward()
    {
        using var game = OpenBoard.Of("Eng");
        // Counted before solving: the gold expected is one for each wrong cell and nothing for
        // finishing.
        var wrong = game.Cells.Count(cell => !cell.IsRight);
        game.Run($"solve\nexpect BoardFinished\nwait 2\nexpect-gold {wrong}");
        Assert.Null(game.Stage.ReachableControls().Find(control => Probe.PathOf(control) == "BoardFinished/video"));

        game.Run("tap BoardFinished/next\nwait 2\nexpect-pref EngInprogress 1\nexpect-pref LastProgressType Eng");
        Assert.Equal(("1", true), (game.Contexts.game.loadedCrossWord.value, game.Contexts.game.isEngMode));

        // Back on the finished board, which says so from the start.
        game.Run("tap Board/previous\nwait 2\nexpect-pref EngInprogress 1");
        // Turning back shows board 0 while the stored place stays at 1, so the restart below opens
        // board 1 again.
        Assert.Equal("0", game.Contexts.game.loadedCrossWord.value);
        Assert.True(game.Contexts.game.isAlreadySolvedCrossWord);
        Assert.Contains(game.Stage.Root.Tree().OfType<Label>(), label => label.Text == "You have solved this board");

        game.Run("kill\nstart en\ntap MainMenu/play");
        game.WaitForBoard();
        Assert.Equal("1", game.Contexts.game.loadedCrossWord.value);
    }

    /// <summary>
    /// The flag marks board 4 of the Easy set as solved or leaves it unmarked; the outcome must be
    /// the same.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnotherLanguageOpensTheSameNumberUnplayedWhetherOrNotItIsOpen(bool sameIsSolved)
    {
        using var game = Player.Returning();
        game.Store(PrefsKeys.LastProgressType, "Eng");
        game.Store(PrefsKeys.EngInprogress, "4");
        game.Store(PrefsKeys.EasyInprogress, "2");
        if (sameIsSolved)
            game.Store("4EasyIsSolved", 1);
        game.Start("en");
        game.Run("tap MainMenu/settings\ntap Settings/fa\ntap Settings/close\nwait 1");

        // The board keeps number 4 from the English set, though the Easy set's own place is 2. It
        // isn't in play yet: the set is stored as the last one only after play is tapped.
        Assert.Equal(("4", true, false), (game.Contexts.game.loadedCrossWord.value, game.Contexts.game.isEasyMode, game.Contexts.game.isPlaying));
        game.Run("tap MainMenu/play\nwait 2\nexpect-pref LastProgressType Easy");
        game.WaitForBoard();
    }

    [Fact]
    public void TheDailyCrosswordCountsAsTheEasySet()
    {
        using var game = Player.Returning();
        game.Store(PrefsKeys.LastProgressType, "Medium");
        game.Store(PrefsKeys.MediumInprogress, "3");
        // The skip takes the clock past the daily's wait, so that it opens. One swap is made
        // before leaving, and the set stored last then changes from Medium to Easy. No place in
        // Easy was ever stored, so the restart opens board 0 of it.
        game.Run("""
            start
            skip 72001
            wait 1
            tap MainMenu/daily
            expect Board
            swap 1
            tap Board/exit
            expect MainMenu
            wait 2
            expect-pref LastProgressType Easy
            kill
            start
            """);

        Assert.Equal(("0", true), (game.Contexts.game.loadedCrossWord.value, game.Contexts.game.isEasyMode));
    }

    [Fact]
    public void TheCellsOfTheNextBoardStartAtRestAndTakeTaps()
    {
        // Board 1 rather than 0, so that there is a previous page to turn to.
        using var game = OpenBoard.Of("Easy", number: 1);
        var views = game.Cells.Select(EntityView.Of).ToList();
        // The swelling lasts 2 seconds, longer than the single frame before the page turns, so the
        // tiles are caught in the middle of it.
        views.ForEach(view => ((CellView)view!).Swell(new Vector2(0.5f), seconds: 2));
        game.Stage.Click(game.Stage.ToPixels(views.First(view => !view!.Entity.isSolve)!.StageCentre));
        game.Frame();

        // The page turns while every tile is still swollen, and one ignores taps for its selection.
        game.Contexts.InputService.onPreviousStageClicked();
        game.WaitForBoard();
        game.Wait(1);

        // Some tiles must be taken over from the old board; with only new ones, the check below
        // would show nothing about leftover scale or ignored taps.
        Assert.NotEmpty(game.Cells.Select(EntityView.Of).Intersect(views));
        Assert.All(game.Cells.Select(EntityView.Of), view =>
            Assert.Equal((Vector2.One, true), (view!.Scale, game.Stage.ClickPoint(view) is not null)));
    }

    [Fact]
    public void WithoutAnyBoardOfTheSetThePlayerStaysOnTheMenu()
    {
        using var game = Player.Returning();
        var content = Path.Combine(game.DataPath, "content");
        // A copy, since other tests read the shipped content and would miss the deleted folder.
        CopyFolder(Path.Combine(AppContext.BaseDirectory, "content"), content);
        Directory.Delete(Path.Combine(content, "boards", "Easy"), recursive: true);
        game.Options = options => options with { ContentPath = content };
        game.Run("start\ntap MainMenu/play\nwait 2\nexpect MainMenu 0\nexpect-no Board");

        Assert.False(game.Contexts.game.hasLoadedCrossWordData);
    }

    // A broken file and a missing one: the first board stands in and the player is told, but the place stays, and once
    // the board reads again it is the one that opens.
    [Theory]
    [InlineData("garbage{")]
    [InlineData(null)]
    public void ABoardThatCannotBeReadLeavesThePlayersPlaceAlone(string? broken)
    {
        using var game = Player.Returning();
        game.Store(PrefsKeys.LastProgressType, "Easy");
        game.Store(PrefsKeys.EasyInprogress, "7");
        var content = Path.Combine(game.DataPath, "content");
        CopyFolder(Path.Combine(AppContext.BaseDirectory, "content"), content);
        var board = Path.Combine(content, "boards", "Easy", "7.asset");
        // Kept so that the very same board can be put back later in the test.
        var whole = File.ReadAllText(board);
        if (broken is null)
            File.Delete(board);
        else
            File.WriteAllText(board, broken);
        game.Options = options => options with { ContentPath = content };
        game.HasAds = false;

        // The place must still be 7 even after playing board 0 is begun, or the restart could not
        // find its way back.
        game.Run("start\nexpect BoardUnreadable 0\ntap MainMenu/play\nwait 2\nexpect-pref EasyInprogress 7");
        Assert.Equal("0", game.Contexts.game.loadedCrossWord.value);

        File.WriteAllText(board, whole);
        // The file is whole again, so the same stored place now opens board 7 and no notice
        // appears.
        game.Run("quit\nstart\ntap MainMenu/play\nwait 2\nexpect-no BoardUnreadable\nexpect-pref EasyInprogress 7");
        Assert.Equal("7", game.Contexts.game.loadedCrossWord.value);
    }

    /// <summary>
    /// Copies each file with its path below the folder. The target must not hold the files yet, as
    /// File.Copy throws on an existing one; empty folders are not carried over.
    /// </summary>
    static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
