/*
 * Plays boards through scripted runs and checks what each move does to the player's gold.
 * OpenBoard.Of starts a returning player with 200 gold unless told otherwise, opens the board and
 * sets a mark; expect-gold and ExpectGold then give the change since the last mark, while
 * expect-pref Gold gives the stored balance itself. The mark outlives a quit or a kill, so one
 * test can follow the gold over several runs. The number after swap is how many cells the swap
 * brings right.
 */
using Gridhall.Engine.Input;
using Gridhall.Game.Board;
using Gridhall.Game.Solving;

namespace Gridhall.Game.Tests.Solving;

public class GoldTests
{
    [Theory]
    [InlineData("Easy", 20)]
    [InlineData("Eng", 0)]
    public void EveryLetterPaysOnceAndTheFinishItsRewardAcrossARestartAndAKill(string set, int reward)
    {
        using var game = OpenBoard.Of(set);
        // Counted before the first swap, because each right swap lowers the number of wrong cells.
        var wrong = game.Cells.Count(cell => !cell.IsRight);
        foreach (var (leave, paid) in (ReadOnlySpan<(string, int)>)[("quit", 1), ("kill", 2)])
        {
            // Taken after the swap, so that finding the same letters after the restart shows the
            // swap itself was stored, on a quit and on a kill alike.
            game.Run("swap 1");
            var letters = game.Letters;

            // Solved cells, as a swap leaves them: loading them must not pay again.
            game.Run($"{leave}\nstart\nexpect-gold {paid}\ntap MainMenu/play");
            game.WaitForBoard();
            Assert.Equal(letters, game.Letters);
        }
        // The total runs from the opening mark, so the two coins already paid are part of it. With
        // 30 cells wrong at the start, an Easy board ends at 30 + 20 = 50.
        game.Run($"expect-gold 2\nsolve\nexpect BoardFinished\nwait 2\nexpect-gold {wrong + reward}\nexpect-pref 0{set}IsSolved 1");
    }

    [Fact]
    public void OnMediumOnlyWholeWordsAreMarkedOrPaid()
    {
        using var game = OpenBoard.Of("Medium");
        var earned = 0;
        for (var swaps = 1; !game.IsSolved; swaps++)
        {
            var before = game.Cells.Count(cell => cell.isSolve);
            // Fails the test when no swap brings a cell right, where the loop would otherwise go
            // round for ever.
            Assert.True(game.TrySwap(right => right > 0));
            var solved = game.Cells.Where(cell => cell.isSolve).ToHashSet();
            // On Medium a right letter is not marked until a word through it is wholly right, so
            // the expected set is built from finished words and not from right cells.
            var rightWords = game.Clues.Select(game.Word).Where(word => word.All(cell => cell.IsRight));
            Assert.Equal(rightWords.SelectMany(word => word).ToHashSet(), solved);
            // One or two newly marked cells pay a coin each, and more at once pay nothing: going
            // from 5 marked to 7 adds 2, from 5 to 9 adds 0.
            earned += solved.Count - before is <= 2 and var few ? few : 0;
            // The seventh swap is followed by a kill, the 14th, 21st and so on by a quit. A solved
            // board is left alone, so that the finish below is still on screen.
            if (swaps % 7 == 0 && !game.IsSolved)
            {
                game.Run($"{(swaps == 7 ? "kill" : "quit")}\nstart\ntap MainMenu/play");
                game.WaitForBoard();
            }
            game.ExpectGold(earned);
        }
        game.Run($"expect BoardFinished\nwait 2\nexpect-gold {earned + 40}");
    }

    [Fact]
    public void AWrongSwapCostsMoreWithoutAConnection()
    {
        using var game = OpenBoard.Of("Easy");
        // The first wrong swap costs 1 and the one made with the net off costs 2, which gives -3
        // together.
        game.Run("swap 0\nexpect-gold -1\nnet off\nwait 1\nswap 0\nexpect-gold -3");
    }

    [Fact]
    public void LoadingABoardWithTwoWrongCellsIsNotCharged()
    {
        using var game = OpenBoard.Of("Easy");
        // Rights one cell at a time where it can, else two. It stops at exactly two wrong cells,
        // since one cell cannot be wrong alone when the letters are only exchanged.
        while (game.Cells.Count(cell => !cell.IsRight) > 2)
            Assert.True(game.TrySwap(right => right == 1) || game.TrySwap(right => right == 2));
        game.Run("mark\nquit\nstart\nexpect-gold 0\ntap MainMenu/play\nswap 2\nexpect-gold 2");
    }

    [Fact]
    public void TheQuitButtonQuitsWithTheGoldStored()
    {
        using var game = OpenBoard.Of("Easy");
        game.Run("swap 1\ntap Board/exit\ntap MainMenu/quit\nexpect-gold 1");
        Assert.False(game.IsRunning);
    }

    [Fact]
    public void ACoinInTheAirIsCreditedOnceOnQuitting()
    {
        using var game = OpenBoard.Of("Easy");
        // The mark comes after the solve, so the 20 is the finish reward without the letters'
        // coins. The second check shows that starting again does not pay it twice.
        game.Run("solve\nmark\nquit\nexpect-gold 20\nstart\nwait 2\nexpect-gold 20");
    }

    // The coin a swap earns is judged in the pass after the swap's: the letters wait to be stored with it, so that a
    // close keeps both and a kill in between loses the whole move, never its coin alone.
    [Theory]
    [InlineData("close as it is made", 1, true)]
    [InlineData("close", 1, true)]
    [InlineData("kill", 1, false)]
    [InlineData("kill", 2, true)]
    public void ASwapIsStoredWithItsCoinOrNotAtAll(string leave, int frames, bool isKept)
    {
        using var game = OpenBoard.Of("Eng");
        // A swap that rights one cell and leaves the other wrong, so that it earns one coin, wherever the board has one.
        var (cell, holder) = (from wrong in game.Cells
                              where !wrong.IsRight
                              from other in game.Cells
                              where !other.IsRight && other.currentAnswer.value == wrong.correctAnswer.value
                                  && other.correctAnswer.value != wrong.currentAnswer.value
                              select (wrong, other)).First();
        // Letters are stored under the set in lower case, the board's number and the cell's place,
        // such as eng0-3,5 for column 3, row 5 of board 0.
        var key = $"eng0-{cell.position.value.i},{cell.position.value.j}";
        var before = game.Stored(key);
        // With this cell selected, the click on the holder exchanges the two letters.
        Assert.True(game.Select(cell));

        game.Stage.Click(game.Stage.ToPixels(EntityView.Of(holder)!.StageCentre));
        // Closed in the same instant as the click, the swap is made in the quitting frame.
        if (leave == "close as it is made")
            game.Host.Quit();
        // The first frame makes the swap and the second judges its coin, so a kill after one frame
        // finds neither stored and a kill after two finds both.
        for (var frame = 0; frame < frames; frame++)
            game.Frame();
        // The remaining case needs no branch: the quit asked for above takes effect in its single
        // frame.
        if (leave == "close")
            game.Quit();
        else if (leave == "kill")
            game.Kill();

        Assert.False(game.IsRunning);
        game.ExpectStored(key, isKept ? cell.correctAnswer.value : before);
        game.ExpectGold(isKept ? 1 : 0);
    }

    [Fact]
    public void BelowTheMinimumEverySwapIsRefusedWithTheNotice()
    {
        using var game = OpenBoard.Of("Easy", gold: 0);
        // From 0 the wrong swap brings the balance to -1, and that is what raises the notice.
        game.Run("swap 0\nexpect-gold -1\nexpect NotEnoughGoldInOffline 0");
        var letters = game.Letters;
        for (var refusals = 0; refusals < 2; refusals++)
            game.Run("tap NotEnoughGoldInOffline/close\nswap 1\nexpect NotEnoughGoldInOffline 0\nexpect-gold -1");
        Assert.Equal(letters, game.Letters);

        // The balance goes from -1 to -2, where the notice stays, then to 0, where it leaves. The
        // next right swap is accepted and stores 1.
        ChangeBy(-1);
        game.Expect("NotEnoughGoldInOffline", 0);
        ChangeBy(2);
        game.Run("expect-no NotEnoughGoldInOffline\nswap 1\nexpect-pref Gold 1");
        var log = game.QuitAndReadLog();
        Assert.Contains("not enough gold system works 1", log);
        Assert.Contains("not enough gold system works 2", log);

        void ChangeBy(int amount)
        {
            game.Contexts.game.CreateEntity().AddChangeGold(amount);
            game.Wait(0.5);
        }
    }

    [Fact]
    public void AChangeIsStoredInItsOwnFrame()
    {
        using var game = OpenBoard.Of("Easy");
        // Killed after a single frame, the game has no quit in which to store the 7, so that frame
        // must have done it.
        game.Contexts.game.CreateEntity().AddChangeGold(7);
        game.Frame();
        game.Run("kill\nexpect-gold 7");
    }

    // A right swap at the top, and changes past either end: the balance stops at the bound, where it would wrap round.
    [Theory]
    [InlineData(int.MaxValue, null, int.MaxValue)]
    [InlineData(int.MaxValue - 1, int.MaxValue, int.MaxValue)]
    [InlineData(200, int.MinValue, int.MinValue)]
    public void TheBalanceStopsAtTheBoundsOfItsInteger(int gold, int? change, int expected)
    {
        using var game = OpenBoard.Of("Easy", gold);
        // Without a change the bound is tested by a swap's coin. Wrapping round would make the
        // balance hugely negative, hence the check that the notice is absent.
        if (change is not { } amount)
        {
            game.Run($"swap 1\nwait 0.5\nexpect-pref Gold {expected}\nexpect-no NotEnoughGoldInOffline");
            return;
        }

        // Twice, because one change may still fit: 200 + int.MinValue is -2147483448, and only the
        // second passes the lower bound.
        for (var times = 0; times < 2; times++)
            game.Contexts.game.CreateEntity().AddChangeGold(amount);
        game.Run($"wait 0.5\nexpect-pref Gold {expected}");
    }

    [Theory]
    [InlineData("Easy", 20)]
    [InlineData("Medium", 40)]
    [InlineData("Eng", 0)]
    public void TheFinishVideoPaysTheBoardsRewardOnce(string set, int reward)
    {
        using var game = OpenBoard.Of(set);
        for (var videos = 0; videos < 2; videos++)
        {
            // The second round raises the flag again and expects the same total, so a repeated
            // reward would show as 40 on Easy.
            game.Contexts.game.CreateEntity().isVideoSuccessInGameFinished = true;
            game.Run($"wait 2\nexpect-gold {reward}");
        }
    }
}
