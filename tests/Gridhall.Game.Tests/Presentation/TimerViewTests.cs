/*
 * Plays into a match to check two timed displays: the cell hint button with its cool-down, and the
 * rolling clock. The first is read across leaving the match for another board, the second against
 * the countdown entity that holds the true time.
 */
using Gridhall.Engine.Controls;
using Gridhall.Engine.Input;
using Gridhall.Engine.Scenes;
using Gridhall.Game.Match;
using static Gridhall.Game.Solving.BoardState;

namespace Gridhall.Game.Tests.Presentation;

public sealed class TimerViewTests
{
    [Fact]
    public void TheCellHintIsUsableAgainAfterAMatchLeftDuringItsCoolDown()
    {
        using var game = Player.Returning();
        game.HasAds = false;
        game.Run("""
            start fa
            tap MainMenu/match
            expect PVP 30
            swap 1
            """);
        Assert.True(game.Select(game.Cells.First(cell => !cell.IsRight)));
        game.Run("tap Board/cellHint\nwait 1");
        Assert.False(game.Contexts.game.solveAnswerCoolDownEntity!.isReadyForAutoSolve);
        Assert.False(CellHint().Enabled);

        game.Run("tap PVP/exit\ntap LoseOnline/menu\nexpect MainMenu\nwait 2\ntap MainMenu/play\nswap 1");
        // The cool-down was still running when the match was left, and must not keep the button
        // disabled on the next board.
        Assert.True(CellHint().Enabled);

        Control CellHint() => (Control)game.Stage.Find("Board/cellHint")!;
    }

    [Fact]
    public void TheRollingClockTurnsOnlyTheDigitsThatChange()
    {
        using var game = Player.Returning();
        game.HasAds = false;
        game.Run("start fa\ntap MainMenu/match\nexpect PVP 30");
        var slots = Enumerable.Range(0, 4).Select(i => new Node { Size = new(20, 32), Centre = new(200 + 24 * i, 300) }).ToList();
        slots.ForEach(slot => game.Stage.Root.Add(slot));
        var clock = game.Stage.Root.Add(new CountDownTimerView(slots));

        game.Frame();
        var left = (int)game.Contexts.game.GetGroup(GameMatcher.CountDownTimer).Single().countDownTimer.value;
        Assert.Equal(left, Seconds());
        game.Wait(1);
        Assert.Equal(left - 1, Seconds());
        // A turn brings in a new card, so each slot must end with exactly one in the middle.
        Assert.All(slots, slot => Assert.Single(slot.Children.OfType<CountDownTimerImage>(), card => card.isOnMid));

        // Digits 1, 2, 3, 4 read as 12:34, which is 12 * 60 + 34 = 754; any other number of digits
        // gives -1, which matches no time left.
        int Seconds() => clock.Shown.ToArray() is [var m10, var m1, var s10, var s1] ? (m10 * 10 + m1) * 60 + s10 * 10 + s1 : -1;
    }
}
