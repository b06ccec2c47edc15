/*
 * Takes the daily crossword through its wait, play, prize and return to the menu, mostly by moving
 * the test clock with skip instead of waiting. The stored start of the wait decides whether the
 * daily is ready, so tests that need it ready store a date long past before the game starts.
 * Checks read the contexts, the stored preferences and the countdown in the menu.
 */
using Gridhall.Engine.Input;
using Gridhall.Game.Board;
using Gridhall.Game.Screens;
using Gridhall.Game.Tests.Solving;

namespace Gridhall.Game.Tests.Board;

public sealed class DailyTests
{
    /// <summary>
    /// Seconds from the start of a wait to the next daily: 20 hours.
    /// </summary>
    const int CoolDown = 72000;

    [Fact]
    public void TheDailyIsPlayedAcrossARestartAndPaysItsPrizeOnce()
    {
        using var game = Player.Returning();
        game.HasAds = false;
        // The wait has only begun, so the tap must not open the daily.
        game.Run("start fa\ntap MainMenu/daily\nwait 1");
        Assert.False(game.Contexts.game.isDailyCrossWord);

        game.Run($"quit\nskip {CoolDown}\nstart\ntap MainMenu/daily\nswap 1\nswap 1");
        Assert.True(game.Contexts.game.isDailyCrossWord);
        var letters = game.Letters;

        game.Run("kill\nstart\ntap MainMenu/daily");
        game.WaitForBoard();
        Assert.True(game.Contexts.game.isDailyCrossWord);
        // The swaps made before the kill are still on the board after the restart.
        Assert.Equal(letters, game.Letters);

        // The mark comes after solving, so the 50 gold expected below is the prize alone.
        game.Run("solve\nexpect DailyCrossWordGameFinished\nmark");
        // A press that the page has not yet taken away pays nothing more.
        game.Contexts.InputService.OnDailyCrossWordGetPrizeClickedInvoke();
        game.Run("""
            wait 0.2
            tap DailyCrossWordGameFinished/prize
            expect MainMenu
            wait 2
            expect-gold 50
            expect-pref DailyCrossWordProgress 1
            expect-pref DailyCrossWordComplete 1
            expect-no-pref dailyCrossWord-0,0
            """);
        Assert.False(game.Contexts.core.isDailyCrossWordReady);

        // The wait starts again, and ends on the clock even without frames in between.
        game.Run($"tap MainMenu/daily\nwait 1\nskip {CoolDown - 60}\nwait 0.1");
        // About 71,940 of the 72,000 seconds have passed, so the daily stays shut until the skip
        // of 60 below.
        Assert.False(game.Contexts.game.isDailyCrossWord);
        Assert.False(game.Contexts.core.isDailyCrossWordReady);
        game.Run("skip 60\nwait 0.1");
        Assert.True(game.Contexts.core.isDailyCrossWordReady);
    }

    /// <summary>
    /// The two ways in which the load does not fit: the menu's board is gone but the wait is still
    /// running, or the wait is over but the menu's board is still there.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ALoadOfTheDailyThatDoesNotFitMakesNoBoard(bool isReady, bool isMenuBoardTakenDown)
    {
        using var game = Player.Returning();
        if (isReady)
            game.Store(PrefsKeys.StartDailyCrossWordTimer, "2029-01-01T00:00:00");
        game.Start("fa");
        Assert.Equal(isReady, game.Contexts.core.isDailyCrossWordReady);
        if (isMenuBoardTakenDown)
        {
            game.Contexts.InputService.OnDestroyCrossWordClicked();
            game.Frame();
        }

        // Asks for the load directly, without the menu's button in between.
        game.Contexts.InputService.OnCreateLoadedCrossWordForDailyInvoke();
        game.Wait(1);

        Assert.False(game.Contexts.game.isDailyCrossWord);
        // One loaded board is the menu's own, left as it was; none means that the daily did not
        // take the empty place.
        Assert.Equal(isMenuBoardTakenDown ? 0 : 1, game.Contexts.game.GetGroup(GameMatcher.LoadedCrossWord).Count);
        Assert.Equal(isMenuBoardTakenDown, !game.Cells.Any());
    }

    [Fact]
    public void ANewVersionForgetsTheDailyLettersOfABoardOfAnySize()
    {
        using var game = Player.Returning();
        game.Options = options => options with
        {
            AdjustSettings = settings => settings.Balance = settings.Balance with { isResetingCrossword = true },
        };
        // The far cell 11,9 must be cleared as well as the first, while the Easy set's letter
        // under the same position stays.
        game.Store("dailyCrossWord-0,0", "ب");
        game.Store("dailyCrossWord-11,9", "ب");
        game.Store("EasyCrossWord-11,9", "ب");
        game.Run("""
            start
            expect-no-pref dailyCrossWord-0,0
            expect-no-pref dailyCrossWord-11,9
            expect-pref EasyCrossWord-11,9 ب
            """);
        Assert.NotNull(game.Stored(PrefsKeys.GiveDailyCrosswordResetState()));
    }

    // A wait that starts after now was stored by a clock that has since been put back, before the start or while the game
    // runs: it starts again now, and lasts the cooldown, not the cooldown and the time that the clock went back.
    [Theory]
    [InlineData("2030-01-07T11:00:00", 0, "2030-01-07T11:00:00", CoolDown - 3601)]
    [InlineData("2031-01-07T12:00:00", 0, "2030-01-07T12:00:00", CoolDown - 1)]
    [InlineData("2030-01-07T11:00:00", -365 * 86400, "2029-01-07T12:00:01", CoolDown)]
    public void TheDailysWaitIsNeverLongerThanItsCooldown(string stored, int clockChange, string start, int secondsLeft)
    {
        using var game = Player.Returning();
        game.Store(PrefsKeys.StartDailyCrossWordTimer, stored);
        game.Start("en");
        // The clock starts at 12:00 on 7 January 2030. A wait begun at 11:00 has used 3,600
        // seconds and one more while running, which leaves 68,399. A start one year ahead is
        // replaced by 12:00:00 and leaves 71,999. Putting the running clock back by 365 days
        // stores a new start at that moment, with the whole 72,000 left.
        game.Run($"skip {clockChange}\nwait 0.1\nexpect-pref StartDailyCrossWordTimer {start}");
        var shown = Calculator.ConvertToBestFormat(secondsLeft, TypeWrite.Symbol, isShowSec: true);
        Assert.Equal(shown, game.Stage.Root.Children.OfType<MainMenu>().Single().Daily.Subtitle.Text);
    }

    [Fact]
    public void TheMenuCountdownListensOnceHoweverOftenTheBoardIsLoaded()
    {
        using var game = Player.Returning();
        game.Start("fa");
        for (var visit = 0; visit < 2; visit++)
            game.Run("tap MainMenu/levels\ntap Levels/close\nexpect MainMenu\nwait 1");
        // Makes sure that the visits did load the board again, or counting the listeners would
        // prove nothing.
        Assert.True(GameManager.instance.Resets >= 2);

        var listeners = game.Contexts.GetCoreUniqueEntity();
        // A countdown that registered again on each load would appear here more than once.
        Assert.Single(listeners.coreAnyTimerListener.value.OfType<DailyTimerView>());
        Assert.Single(listeners.anyDailyCrossWordReadyListener.value.OfType<DailyTimerView>());
    }

    [Theory]
    [InlineData("tap Board/exit")]
    [InlineData("solve\ntap DailyCrossWordGameFinished/prize")]
    public void TheFirstPressOfPlayAfterLeavingTheDailyOpensTheMenusBoard(string leave)
    {
        using var game = Player.Returning();
        game.HasAds = false;
        game.Store(PrefsKeys.StartDailyCrossWordTimer, "2029-01-01T00:00:00");
        game.Run("start fa\ntap MainMenu/daily");
        game.WaitForBoard();
        game.Run(leave + "\nexpect MainMenu");
        // Goes on frame by frame until play can be clicked, so that the tap below is the earliest
        // one possible.
        while (game.Stage.ClickPoint(game.Stage.Find("MainMenu/play")!) is null)
            game.Frame();
        game.Run("tap MainMenu/play\nwait 2\nexpect Board");
        Assert.False(game.Contexts.game.isDailyCrossWord);
    }
}
