/*
 * Plays the level book as a player meets it: picking a board, being refused a locked one, leaving
 * without a pick and running off the end of a list. A test builds its own Player, stores any
 * earlier progress before the script's start command, drives the game with script lines, and then
 * reads the contexts or the stage. Stored places count from 0 while tiles and cards count from 1,
 * so the board stored as 0 is the card level1.
 */
using Gridhall.Engine.Controls;
using Gridhall.Engine.Drawing;
using Gridhall.Engine.Input;
using Gridhall.Boards;
using Gridhall.Game.Board;

namespace Gridhall.Game.Tests.Board;

public sealed class LevelBookTests
{
    [Fact]
    public void MediumIsReachedFromTheBookAndThenPlayedFromTheMenu()
    {
        using var game = Player.Returning();
        // The kill and the bare start in the middle make the last swap depend on stored progress
        // alone: LastProgressType has to bring Play back to the medium set, and MediumInprogress
        // to its board 0, the one picked as level1.
        game.Run("""
            start fa
            tap MainMenu/levels
            expect Levels
            tap Levels/medium
            tap Levels/level1
            wait 1
            expect-no Levels
            swap 1
            expect-pref LastProgressType Medium
            expect-pref MediumInprogress 0
            tap Board/exit
            expect MainMenu
            kill
            start
            tap MainMenu/play
            swap 1
            """);
        Assert.True(game.Contexts.game.isMediumMode);
    }

    /// <summary>
    /// The places deep in a list need the overview to have scrolled by itself; 0 is the other end,
    /// where the first tile must still be in view.
    /// </summary>
    [Theory]
    [InlineData("fa", "easy", PrefsKeys.EasyInprogress, 118)]
    [InlineData("en", "medium", PrefsKeys.MediumInprogress, 57)]
    [InlineData("fa", "easy", PrefsKeys.EasyInprogress, 0)]
    public void TheOverviewOpensOnTheLevelInProgress(string locale, string tab, string key, int number)
    {
        using var game = Player.Returning();
        game.Store(key, StoredText.Of(number));
        game.Run($"start {locale}\ntap MainMenu/levels\nexpect Levels\ntap Levels/{tab}\nwait 1");

        // Single fails on two matches as well as on none, so just one visible tile may bear the
        // name. A stored 118 looks for overview119.
        var tile = game.Stage.Root.Tree().Single(node => node.Name == $"overview{number + 1}" && node.IsVisibleOnStage);
        var box = tile.Closest<ScrollView>()!;
        // Only the tile's vertical middle has to lie inside the scroll box, so a tile cut off at
        // its edge still passes.
        Assert.InRange(tile.StageBounds.MidY, box.StageBounds.Top, box.StageBounds.Bottom);
    }

    [Fact]
    public void ATapOnALockedLevelSaysWhyForAMomentAndOpensNothing()
    {
        using var game = Player.Returning();
        game.Run("start en\ntap MainMenu/levels\nexpect Levels\ntap Levels/level3\nwait 0.5\nexpect Levels");
        bool Says(string text) => game.Stage.Root.Tree().OfType<Label>().Any(label => label.IsVisibleOnStage && label.Text == text);

        // Half a second after the tap the reason must be showing; three seconds later it must have
        // given way to the usual line.
        Assert.True(Says("Solve the levels before it to open this one."));
        game.Run("wait 3");
        Assert.False(Says("Solve the levels before it to open this one."));
        Assert.True(Says("Every right letter shows at once."));
    }

    /// <summary>
    /// The close button and the back key must both end with an easy board that Play can open and a
    /// swap can be made on.
    /// </summary>
    [Theory]
    [InlineData("tap Levels/close")]
    [InlineData("back")]
    public void LeavingTheBookWithoutAPickStillLeavesABoardToPlay(string leave)
    {
        using var game = Player.Returning();
        game.Run($"start fa\ntap MainMenu/levels\nexpect Levels\n{leave}\nexpect MainMenu\ntap MainMenu/play\nswap 1");
        Assert.True(game.Contexts.game.isEasyMode);
    }

    [Fact]
    public void ADoubleClickOnALevelLoadsOneBoard()
    {
        using var game = Player.Returning();
        game.Run("start fa\ntap MainMenu/levels\nexpect Levels");
        var first = game.Contexts.FindLevel(Difficulty.Easy, 0)!;

        // Both clicks land before the next frame, as they do when the board has not yet been built.
        game.Contexts.InputService.OnLevelsBookClicked(first);
        game.Contexts.InputService.OnLevelsBookClicked(first);
        game.Run("swap 1");

        // A second load would show up either as another loaded board or as two cells on one
        // position, which makes the distinct positions fewer than the cells.
        Assert.Single(game.Contexts.game.GetGroup(GameMatcher.LoadedCrossWord));
        Assert.Equal(game.Cells.Count(), game.Cells.Select(cell => cell.position.value).Distinct().Count());
    }

    [Fact]
    public void ALockedLevelDoesNotOpen()
    {
        using var game = Player.Returning();
        // The tap on next brings level2 to the middle first, so that the tap after it lands on the
        // card and tests the lock.
        game.Run("start fa\ntap MainMenu/levels\nexpect Levels\ntap Levels/next\nwait 1\ntap Levels/level2\nwait 1\nexpect Levels 0");
    }

    [Fact]
    public void ABoardFinishedJustBeforeQuittingLeavesTheNextOneOpenInTheBook()
    {
        // The place in the list moves on only when the next board is played, so it still names the finished one.
        using var game = Player.Returning();
        game.HasAds = false;
        game.Run("""
            start fa
            tap MainMenu/play
            solve
            expect BoardFinished
            wait 2
            kill
            start
            expect-pref EasyInprogress 0
            tap MainMenu/levels
            expect Levels
            tap Levels/next
            wait 1
            tap Levels/level2
            wait 1
            expect-no Levels
            """);
        // Board 1 is the card level2. It opens although EasyInprogress still says 0, so the lock
        // must also go by which boards are solved.
        Assert.Equal("1", game.Contexts.game.loadedCrossWord.value);
    }

    [Fact]
    public void TheLastEnglishBoardSaysThatWhatIsLeftIsPersian()
    {
        using var game = Player.Returning();
        game.Store(PrefsKeys.LastProgressType, "Eng");
        // Starting on the last place, Count - 1, means that one solved board uses up the list.
        game.Store(PrefsKeys.EngInprogress, StoredText.Of(ShippedBoards.Last(Difficulty.Eng)));
        game.HasAds = false;
        // The page that ends the English list is NoMoreStagesEasy, so its name doesn't tell the
        // sets apart and the label's text is checked as well.
        game.Run("start en\ntap MainMenu/play\nsolve\ntap BoardFinished/next\nexpect NoMoreStagesEasy");

        var said = game.Stage.Root.Find("NoMoreStagesEasy")!.Tree().OfType<Label>().Select(label => label.Text);
        Assert.Contains(said, text => text.StartsWith("You have solved every English board.", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(Difficulty.Easy)]
    [InlineData(Difficulty.Medium)]
    public void RunningOffTheEndOfAListLeadsBackToTheBook(Difficulty set)
    {
        var last = ShippedBoards.Last(set);
        using var game = Player.Returning();
        game.Store(PrefsKeys.LastProgressType, $"{set}");
        // The key is put together from the set's name, Easy giving EasyInprogress, and the script
        // reads the same key at its end.
        game.Store($"{set}Inprogress", StoredText.Of(last));
        game.HasAds = false;
        // The stored place must still be the last board afterwards. Moving on to last + 1 would
        // name a board that the list doesn't have.
        game.Run($"""
            start fa
            tap MainMenu/play
            solve
            tap BoardFinished/next
            expect NoMoreStages{set}
            wait 0.5
            back
            expect Levels
            tap Levels/close
            expect MainMenu
            expect-pref {set}Inprogress {last}
            """);
        Assert.True(game.Contexts.game.hasLoadedCrossWord);
    }

    [Fact]
    public void TheBookOpensOnTheBoardInProgressWhichMayComeBeforeLaterSolvedOnes()
    {
        using var game = Player.Returning();
        foreach (var solved in new[] { 0, 1, 2, 3 })
            game.Store(PrefsKeys.SolvedCrossWord(StoredText.Of(solved), Difficulty.Easy), 1);
        game.Store(PrefsKeys.EasyInprogress, "1");
        game.Run("start fa\ntap MainMenu/levels\nexpect Levels\nwait 0.5");

        // Stored place 1 is the card level2. Going by the solved boards 0 to 3 would open on
        // level5 instead, which is among the six cards looked at and would fail here.
        Assert.Equal([2], Reachable());
        game.Run("tap Levels/next\nwait 1");
        Assert.Equal([3], Reachable());

        // Only the card in the middle takes a click.
        IEnumerable<int> Reachable() =>
            Enumerable.Range(1, 6).Where(n => game.Stage.Find($"Levels/level{n}") is { } card && game.Stage.ClickPoint(card) is not null);
    }
}
