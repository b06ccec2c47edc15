/*
 * Plays the free-coins page through scripted taps and checks the gold, the opened links and the
 * video button's wait. Most tests begin with Start, which fixes the link settings, starts a
 * returning player and marks the gold; a test that must store something or choose its own link
 * settings first builds the player itself. WatchVideo plays one advert through from tap to
 * payment, and VideoButton tells whether another may be watched. The order inside a script
 * matters, since gold is checked only after a short wait and the cool-down is measured by skipping
 * the clock.
 */
using Gridhall.Engine.Input;
using Gridhall.Game.Rewards;
using Gridhall.Game.Screens;

namespace Gridhall.Game.Tests.Rewards;

public sealed class FreeCoinTests
{
    const string Channel = "https://example.org/channel";
    const string RatePage = "https://example.org/rate?id=org.example.gridhall";

    [Fact]
    public void RatingAndTheChannelPayOnceEverAndTheChannelOpensEveryTime()
    {
        // The channel pays 50 and the rating 100, so 150 is the sum of one payment each. The
        // second channel tap comes before the last gold check, and a second payment would make
        // that 200.
        using var game = Start();
        game.Run("""
            tap MainMenu/freeCoins
            tap FreeCoins/channel
            wait 1.5
            expect-gold 50
            tap FreeCoins/channel
            tap FreeCoins/rate
            tap RateUs/star5
            tap RateUs/confirm
            expect FreeCoins
            wait 1.5
            expect-gold 150
            expect-pref rewardedFromRate 1
            expect-pref rewardedFromTelegram 1
            expect-pref rateKeys rate
            """);
        Assert.Equal([Channel, Channel, RatePage], game.Host.OpenedLinks);
        // A prize already taken stays on its tile with the coin faded to 0.3, compared to three
        // decimals because the opacity is a float.
        Assert.Equal(0.3f, game.Stage.Find("FreeCoins/rate")!.Tree().OfType<PriceTag>().Single().Coin.Opacity, 3);

        game.Run("""
            quit
            start
            tap MainMenu/freeCoins
            tap FreeCoins/channel
            tap FreeCoins/rate
            tap RateUs/star5
            tap RateUs/confirm
            wait 1.5
            expect-gold 150
            """);
        // The list of opened links begins again with the restart, so it holds two entries here and
        // not five. Both links open although the gold stays at 150.
        Assert.Equal([Channel, RatePage], game.Host.OpenedLinks);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void VideosPayUpToTheAllowedNumberAndThenWaitOutTheCoolDown(int allowed)
    {
        // Balance is replaced by a changed copy before the game starts, which leaves its other
        // values as they were.
        using var game = Start(settings => settings.Balance = settings.Balance with { freeCoinVideoNumberAllowedToWatch = allowed });
        game.Run("tap MainMenu/freeCoins");
        for (var watched = 1; watched <= allowed; watched++)
        {
            Assert.True(VideoButton(game).Enabled);
            WatchVideo(game);
            game.ExpectGold(25 * watched);
        }

        Assert.False(VideoButton(game).Enabled);
        // That makes 592 seconds, plus what WatchVideo waited after the advert, so the 600-second
        // cool-down is almost over but the button must still be off. The next script adds 11
        // seconds and passes the end.
        game.Run("wait 1\nskip 590\nwait 1");
        Assert.False(VideoButton(game).Enabled);
        game.Run("skip 10\nwait 1");
        Assert.True(VideoButton(game).Enabled);
        WatchVideo(game);
        // With three allowed, 75 has been earned before the cool-down and the first video after it
        // brings 100.
        game.ExpectGold(25 * (allowed + 1));
    }

    [Fact]
    public void TheCoolDownRunsOnThroughABoardAndARestart()
    {
        using var game = Start();
        game.Run("tap MainMenu/freeCoins");
        for (var watched = 1; watched <= 3; watched++)
            WatchVideo(game);

        // Opening and leaving a board resets the game's state.
        game.Run("""
            tap FreeCoins/close
            tap MainMenu/play
            wait 3
            tap Board/exit
            expect MainMenu
            skip 250
            quit
            start
            tap MainMenu/freeCoins
            """);
        // Only some 250 of the 600 seconds have gone by. The next script skips 350 more and visits
        // a board again, so the wait ends only if neither the boards nor the restart began it
        // anew.
        Assert.False(VideoButton(game).Enabled);
        game.Run("tap FreeCoins/close\ntap MainMenu/play\nwait 3\ntap Board/exit\nexpect MainMenu\nskip 350\nwait 1\ntap MainMenu/freeCoins");
        Assert.True(VideoButton(game).Enabled);
    }

    [Theory]
    [InlineData("2030-01-07T11:55:50", 350)] // 250 s ago
    [InlineData("2030-01-07T11:50:00", 0)] // 600 s ago: a wait of nothing, over at once
    [InlineData("2030-01-07T11:49:59", 0)]
    [InlineData("2030-01-07T12:05:00", 600)] // stored before the clock was put back: the whole wait, no more
    [InlineData("2031-01-07T12:00:00", 600)]
    [InlineData("7 January 2030", 0)]
    public void AStoredCoolDownResumesFromItsStartByTheClock(string start, int wait)
    {
        // The start of the cool-down has to be stored before the game starts, so this test cannot
        // use the Start helper.
        using var game = Player.Returning();
        game.Store(PrefsKeys.GetFreeCoinVideoCooldown(), start);
        game.Run("start\ntap MainMenu/freeCoins");
        Assert.Equal(wait == 0, VideoButton(game).Enabled);
        if (wait > 0)
        {
            // Stops just short of the end: for a wait of 350 it skips 345 and waits 1, leaving
            // about 4 seconds. The 11 seconds that follow then carry it over.
            game.Run($"skip {wait - 5}\nwait 1");
            Assert.False(VideoButton(game).Enabled);
        }

        game.Run("skip 10\nwait 1");
        Assert.True(VideoButton(game).Enabled);
    }

    [Fact]
    public void WithNoAdToShowTheVideoPaysNothingWhileTheOneTimePrizesNeedNoConnection()
    {
        using var game = Start();
        game.Run("""
            ads off
            net off
            tap MainMenu/freeCoins
            tap FreeCoins/video
            wait 5
            expect-no Ad
            expect-gold 0
            tap FreeCoins/channel
            wait 1.5
            expect-gold 50
            ads on
            wait 30
            """);
        // The net is still off here; bringing the ads back is enough for the video to pay. The 75
        // below is 50 from the channel and 25 from this video.
        Assert.True(VideoButton(game).Enabled);
        WatchVideo(game);
        game.ExpectGold(75);
    }

    [Theory]
    [InlineData("https://example.org/channel", true)]
    [InlineData("http://example.org/channel", true)]
    [InlineData("store://details?id=org.example.gridhall", true)]
    [InlineData("", false)]
    [InlineData("example.org/channel", false)]
    [InlineData("file:///usr/bin/xterm", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("other://details", false)]
    public void OnlyWebAndStoreLinksAreOpened(string address, bool isOpened)
    {
        using var game = Player.Returning();
        // With the store scheme set to "store", a link of that scheme passes while the same link
        // under "other" does not.
        game.Options = options => options with
        {
            AdjustSettings = settings => (settings.Links.Channel, settings.Links.StoreScheme) = (address, "store"),
        };
        game.Run("start\ntap MainMenu/freeCoins\ntap FreeCoins/channel\ntap FreeCoins/close\ntap MainMenu/channel");
        // Two, because the link is tapped once on the free-coins page and once on the main menu,
        // and both ways must apply the same rule.
        Assert.Equal(isOpened ? 2 : 0, game.Host.OpenedLinks.Count);
    }

    [Fact]
    public void AStoreWhoseAppCannotBeOpenedFallsBackToItsWebsite()
    {
        using var game = Start(settings => settings.Links.Stores[MarketsName.BAZAAR] = new()
        {
            Rate = "bazaar://edit?id={0}",
            Web = "https://example.org/app/{0}",
        });
        // Called through the static Instance and not through a page, yet the link must arrive in
        // this game's host, with the package name put in place of {0}.
        CafeBazarIntent.Instance.Rate();
        Assert.Equal(["https://example.org/app/org.example.gridhall"], game.Host.OpenedLinks);
    }

    /// <summary>
    /// The options are set before the game starts, and adjust runs last so that a test can override
    /// the links given here. Mark comes before any tap, so that expected gold counts only what the
    /// test earns.
    /// </summary>
    static Player Start(Action<GameSettings>? adjust = null)
    {
        var game = Player.Returning();
        game.Options = options => options with
        {
            AdjustSettings = settings =>
            {
                settings.Links.Channel = Channel;
                settings.Links.PackageName = "org.example.gridhall";
                settings.Links.Stores[MarketsName.MYKETT] = new() { Rate = "https://example.org/rate?id={0}" };
                adjust?.Invoke(settings);
            },
        };
        game.Start();
        game.Mark();
        return game;
    }

    /// <summary>
    /// Looked up afresh at each call, so that a test does not go on asking a button from before a
    /// restart.
    /// </summary>
    static TileButton VideoButton(Player game) => (TileButton)game.Stage.Find("FreeCoins/video")!;

    /// <summary>
    /// Needs the free-coins page open, the button enabled and an advert to show. The first wait
    /// lets the advert run until it can be left, the second lets the gold arrive before a caller
    /// checks it.
    /// </summary>
    static void WatchVideo(Player game) => game.Run("tap FreeCoins/video\nexpect Ad\nwait 3.5\ntap Ad/continue\nwait 1.5");
}
