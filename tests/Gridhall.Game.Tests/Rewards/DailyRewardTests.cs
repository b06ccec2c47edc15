using Gridhall.Engine.Input;
using Gridhall.Engine.Storage;
using Gridhall.Game.Screens;
using Gridhall.Game.Tests.Match;

namespace Gridhall.Game.Tests.Rewards;

public sealed class DailyRewardTests
{
    // The playtest clock starts at 12:00 of 2030-01-07; the chest falls due at 09:00.
    const string Tomorrow = "2030-01-08T09:00:00";
    const string DayAfter = "2030-01-09T09:00:00";

    /// <summary>From the tap to the landing of the chest's coins, with room to spare.</summary>
    const string ChestPays = "wait 3.5";

    [Fact]
    public void EachDayPaysTheNextPlaceInTheTableAcrossRestartsAndComesRoundAfterTheLast()
    {
        using var game = NewPlayer();
        game.Run("start\nwait 290\nexpect-no DailyReward\nwait 11\nexpect DailyReward 0");
        Collect(game, 10);
        game.Run($"expect-pref ProgressionReward 0\nexpect-pref TimeToGetDailyReward {Tomorrow}\ntap DailyReward/close\nwait 1");

        // Seen again only the next morning, after a restart, with the next place's coins.
        game.Run("quit\nstart\nexpect-no DailyReward\nquit");
        SkipTo(game, Tomorrow, -60);
        game.Run("start\nexpect-no DailyReward\nskip 61\nwait 1\nexpect DailyReward 0");
        Collect(game, 20);
        game.Run($"expect-pref ProgressionReward 1\nexpect-pref TimeToGetDailyReward {DayAfter}\ntap DailyReward/close");

        // After the last place, the first.
        game.Run("kill\npref ProgressionReward 6\npref TimeToGetDailyReward 2030-01-08T09:00:00\nstart\nexpect DailyReward 0");
        Collect(game, 10);
        game.Run("expect-pref ProgressionReward 0");
    }

    // A chest is due at most a day after the last one was taken. One stored further off was stored by a clock that has
    // since been put back, at the start or while the game runs: it falls due at the next reward hour instead.
    [Theory]
    [InlineData("2030-01-08T11:59:00", 0, "2030-01-08T11:59:00")]
    [InlineData("2031-01-07T09:00:00", 0, Tomorrow)]
    [InlineData("2100-01-01T09:00:00", 0, Tomorrow)]
    [InlineData(Tomorrow, -365 * 86400, "2029-01-08T09:00:00")]
    public void NoChestIsFurtherOffThanADay(string stored, int clockChange, string due)
    {
        using var game = Player.Returning();
        game.Store(PrefsKeys.TimeToGetDailyReward, stored);
        game.Run($"start\nskip {clockChange}\nwait 1\nexpect-no DailyReward\nexpect-pref TimeToGetDailyReward {due}");
        Assert.InRange(-game.Contexts.core.dailyRewardEntity!.timer.value, 0, TimeSpan.SecondsPerDay);
    }

    [Fact]
    public void TheWaitFollowsTheClockThroughSleepAndManyFrames()
    {
        using var game = Player.Returning();
        game.HasAds = false;
        game.Start("en");
        var timer = game.Stage.Root.Children.OfType<MainMenu>().Single().DailyRewardTimer;
        var due = StoredText.AsDate(Tomorrow)!.Value;

        // A timer made of summed frames would have lost seconds here, and would not count the sleep at all.
        game.Run("wait 200\nminimise\nskip 36000\nrestore\nwait 200");
        Assert.Equal((game.Contexts.Now - due).TotalSeconds, game.Contexts.core.dailyRewardEntity!.timer.value, 0.05);

        SkipTo(game, Tomorrow, -10.5);
        game.Wait(0.1);
        Assert.Equal(Calculator.ConvertToBestFormat(10, TypeWrite.Symbol, isShowSec: true), timer.Text);
        Assert.Null(game.Stage.Reach("MainMenu/dailyReward"));
        game.Run("wait 11\nexpect DailyReward 0");
        Assert.Equal(" ", timer.Text);
    }

    [Theory]
    [InlineData("tap DailyReward/close")]
    [InlineData("back")]
    [InlineData("quit\nstart")]
    public void AChestLeftWhileItOpensIsPaidOnceAndTheNextShowingStartsShut(string leave)
    {
        using var game = DueNow();
        game.Run($"mark\ntap DailyReward/receive\nwait 1\n{leave}\n{ChestPays}\nexpect-gold 10\nexpect-no DailyReward\nwait 5\nexpect-gold 10");

        game.Run("quit");
        SkipTo(game, Tomorrow);
        game.Run("start\nexpect DailyReward 0");
        Collect(game, 20);
    }

    [Fact]
    public void AChestPutOffWaitsOnTheMenuAndTheNextDaysStillComesInTheSameRun()
    {
        using var game = DueNow();
        game.Run("tap DailyReward/close\nwait 1\nexpect-no DailyReward\ntap MainMenu/dailyReward\nexpect DailyReward 1");
        Collect(game, 10);
        game.Run("tap DailyReward/close\nwait 1");

        SkipTo(game, Tomorrow);
        game.Run("wait 1\nexpect DailyReward 0");
        Collect(game, 20);

        // Each press stays behind in the run, and the earlier one pays nothing again.
        Assert.Equal(2, game.Contexts.input.GetGroup(InputMatcher.DailyRewardButtonClicked).Count);
    }

    [Fact]
    public void AWatchedVideoOpensTheChestOnceMoreFromItsTableAndThenThePageCloses()
    {
        using var game = DueNow(ads: true);
        Collect(game, 10);

        // A video closed early unlocks nothing.
        game.Run("tap DailyReward/video\nexpect Ad\nwait 1\ntap Ad/close\nwait 1\nexpect DailyReward");
        Assert.False(game.Contexts.core.dailyRewardEntity!.isDailyRewardVideo);

        game.Run("tap DailyReward/video\nexpect Ad\nwait 3.5\ntap Ad/continue\nwait 1");
        Assert.True(game.Contexts.core.dailyRewardEntity!.isDailyRewardVideo);
        game.Run($"mark\ntap DailyReward/receive\n{ChestPays}\nexpect-gold 15\nexpect-no DailyReward");
        game.Run($"expect-pref TimeToGetDailyReward {Tomorrow}\nexpect-pref ProgressionReward 0");
        Assert.False(game.Contexts.core.dailyRewardEntity!.isDailyRewardVideo);

        // Nothing is due again after a restart, and the next day pays the plain table and offers the video again.
        game.Run("quit\nstart\nexpect-no DailyReward");
        SkipTo(game, Tomorrow);
        game.Run("wait 1\nexpect DailyReward 0");
        Collect(game, 20);
        game.Run("expect DailyReward\nwait 0.5");
        Assert.True(game.Stage.Find("DailyReward/video")!.IsVisibleOnStage);
    }

    [Fact]
    public void ClosingAfterTheChestWithoutAVideoUnlocksNothing()
    {
        using var game = DueNow();
        Collect(game, 10);
        game.Run("tap DailyReward/video\nwait 4\ntap DailyReward/close\nwait 1");
        Assert.False(game.Contexts.core.dailyRewardEntity!.isDailyRewardVideo);

        SkipTo(game, Tomorrow);
        game.Run("wait 1\nexpect DailyReward 0");
        Collect(game, 20);

        // The reports are written on a thread of their own, and are all in the file once the game has closed it.
        game.Quit();
        Assert.DoesNotContain("VideoSuccessInDailyReward", File.ReadAllText(Path.Combine(game.DataPath, "analytics-events.jsonl")));
    }

    [Fact]
    public void OfflineTheChestWaitsForTheConnectionAndCanStillBeTakenAfterTheVisitIsClosed()
    {
        using var game = DueNow(online: false);
        var offline = game.Stage.Find("DailyReward/offline")!;
        Assert.True(offline.IsVisibleOnStage);

        game.Run("mark\ntap DailyReward/receive\nexpect DailyRewardNoInternet 1\ntap DailyRewardNoInternet/close\nwait 1\nexpect-gold 0");
        game.Run("tap DailyReward/close\nwait 1\nexpect-no DailyReward\nnet on\nwait 1\nexpect-no DailyReward");
        Assert.False(offline.IsVisibleOnStage);

        game.Run("tap MainMenu/dailyReward\nexpect DailyReward 1");
        Collect(game, 10);
    }

    [Fact]
    public void AChestThatFallsDueUnderAnotherPopUpOpensOnlyWhenThatHasClosed()
    {
        using var game = DueNow();
        Collect(game, 10);
        game.Run("tap DailyReward/close\nwait 1\ntap MainMenu/shop\ntap FaceEmojiShop/face.1\nexpect PurchaseConfirm");
        SkipTo(game, Tomorrow);
        game.Run("wait 3\nexpect-no DailyReward\nexpect PurchaseConfirm\ntap PurchaseConfirm/close\nexpect DailyReward 1");
        Assert.False(game.Sees("PurchaseConfirm"));
    }

    [Fact]
    public void AChestThatFallsDueInABattleWaitsForItsEnd()
    {
        using var game = Matches.InABattle(bot: Matches.Idle);
        SkipTo(game, Tomorrow);
        game.Run("wait 5\nexpect-no DailyReward");
        Assert.False(game.Contexts.core.dailyRewardEntity!.isNewDay);
        game.Run("expect DailyReward 200");
    }

    [Theory]
    [InlineData(new int[0], new int[0])]
    [InlineData(new[] { 10, 20 }, new[] { 15 })]
    public void TablesThatCannotPayEveryPlaceStopTheStart(int[] plain, int[] video)
    {
        using var game = Player.Returning();
        game.Options = options => options with
        {
            AdjustSettings = settings => settings.DailyReward = new() { DailyReward = plain, DailyRewardVideo = video },
        };
        Assert.Throws<StartupException>(() => game.Start());
    }

    static Player NewPlayer()
    {
        // Just through the tutorial: the first chest falls due a few minutes later, whatever the hour.
        var game = Player.Returning();
        game.Store(PrefsKeys.TimeToGetDailyReward, "");
        game.HasAds = false;
        return game;
    }

    static Player DueNow(bool online = true, bool ads = false)
    {
        var game = Player.Returning();
        game.Store(PrefsKeys.TimeToGetDailyReward, "2030-01-07T09:00:00");
        (game.IsOnline, game.HasAds) = (online, ads);
        game.Run("start\nexpect DailyReward 0");
        return game;
    }

    static void Collect(Player game, int gold) => game.Run($"mark\ntap DailyReward/receive\n{ChestPays}\nexpect-gold {gold}");

    /// <summary>Moves the clock, with no frames, to that many seconds from a stored moment.</summary>
    static void SkipTo(Player game, string moment, double seconds = 0) =>
        game.Clock.Advance((StoredText.AsDate(moment)!.Value.AddSeconds(seconds) - game.Clock.GetLocalNow().DateTime).TotalSeconds);
}
