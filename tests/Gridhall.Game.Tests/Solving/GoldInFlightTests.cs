/*
 * Checks that a grant of gold is paid exactly once when the game is killed shortly after it. Roads
 * maps a name to a function that brings a player to one step before the grant, and Kills pairs
 * each name with two delays. The test makes the grant, kills and restarts the game, compares the
 * gold with what was owed, tries whether the grant is used up, and restarts once more. A road must
 * stop short of its grant, since the gold to compare with is read after it has run.
 */
using static Gridhall.Game.Solving.BoardState;
using Gridhall.Game.Tests.Account;
using Gridhall.Game.Tests.Match;

namespace Gridhall.Game.Tests.Solving;

/// <summary>Every road that pays with flying coins, killed while they fly and after they land.</summary>
public sealed class GoldInFlightTests
{
    const string Channel = "https://example.org/channel";

    /// <summary>A player a step away from a grant: the lines that make it, what it pays, and what shows after a restart that it was used up.</summary>
    sealed record Granting(Player Game, string Grant, int Owed, Action? UsedUp = null);

    /// <summary>
    /// The values are functions, so a player is started only for the road under test. Roads that
    /// play without the online service ignore their argument.
    /// </summary>
    static readonly Dictionary<string, Func<Online, Granting>> Roads = new()
    {
        ["gift code"] = online =>
        {
            var game = At(online.Start(locale: "en"), "tap MainMenu/freeCoins\ntap FreeCoins/gift\ntap Gift/code");
            return new(game, "type WELCOME", 100, () =>
            {
                // Read at this point, the amount already includes the grant, so entering the code
                // again must leave it as it is.
                var gold = game.Gold;
                game.EnterCode("Gift", "WELCOME");
                Assert.NotEmpty(game.Refusal("Gift"));
                game.ExpectSettled(gold);
            });
        },
        ["referral"] = online =>
        {
            // The code is another player's: the inviter starts first, gives its id and quits
            // before the newcomer starts.
            var inviter = online.Start(locale: "en");
            var code = inviter.PlayerId;
            inviter.Quit();
            return new(At(online.Start(locale: "en"), "tap MainMenu/freeCoins\ntap FreeCoins/referral\ntap Referral/code"), $"type {code}", 100);
        },
        ["daily crossword prize"] = _ =>
        {
            var game = At(Quiet(), "start fa\ntap MainMenu/daily\nwait 1\nquit\nskip 72000\nstart\ntap MainMenu/daily\nsolve\nexpect DailyCrossWordGameFinished");
            return new(game, "tap DailyCrossWordGameFinished/prize", 50, () => Assert.False(game.Contexts.core.isDailyCrossWordReady));
        },
        ["daily crossword finished, its prize not yet collected"] = _ =>
        {
            var game = At(Quiet(), "start fa\ntap MainMenu/daily\nwait 1\nquit\nskip 72000\nstart\ntap MainMenu/daily");
            game.WaitForBoard();
            // The wrong cells are counted before the solving, after which there would be none.
            // Each pays one coin and the prize 50, so 12 wrong cells owe 62, and the prize counts
            // although nobody taps it.
            return new(game, "solve\nexpect DailyCrossWordGameFinished", game.Cells.Count(cell => !cell.IsRight) + 50);
        },
        ["daily chest"] = _ =>
        {
            var game = DueChest("");
            return new(game, "tap DailyReward/receive", 10, () => game.Run("wait 2\nexpect-no DailyReward"));
        },
        ["daily chest opened again for a video"] = _ =>
        {
            // The chest's first 10 coins are received during this setup, so they are not part of
            // the 15 owed for the second opening.
            var game = DueChest("ads on\ntap DailyReward/receive\nwait 3.5\ntap DailyReward/video\nexpect Ad\nwait 3.5\ntap Ad/continue\nwait 1");
            return new(game, "tap DailyReward/receive", 15, () => game.Run("wait 2\nexpect-no DailyReward"));
        },
        ["won match"] = _ =>
        {
            var game = Matches.InABattle(bot: Matches.Idle);
            return new(game, "solve\nexpect WinOnline", 2 * Matches.Fee, () => Assert.Equal("1", game.Stored(PrefsKeys.GetMyWinsKey())));
        },
        ["drawn match"] = _ => new(At(Matches.InABattle(bot: Matches.Idle), "wait 165"), "expect DrawOnline 15", Matches.Fee),
        ["finished board"] = _ =>
        {
            var game = OpenBoard.Of("Easy");
            // The key is worked out while the board is loaded, because the check that uses it runs
            // after a restart, when no board need be open.
            var solved = PrefsKeys.SolvedCrossWord(game.Contexts.game.loadedCrossWordEntity!, Boards.Difficulty.Easy);
            // One coin for each cell not yet right and 20 for the board: 7 such cells owe 27.
            return new(game, "solve", game.Cells.Count(cell => !cell.IsRight) + 20, () => Assert.Equal("1", game.Stored(solved)));
        },
        ["board's video"] = _ => new(
            At(OpenBoard.Of("Easy"), "ads on\nwait 121\nexpect VideoOffer\ntap VideoOffer/video\nexpect Ad\nwait 3.5"), "tap Ad/continue", 25),
        ["finish page's video"] = _ => new(
            At(OpenBoard.Of("Easy"), "ads on\nsolve\nexpect BoardFinished\nexpect Ad\ntap Ad/close\nwait 2\ntap BoardFinished/video\nexpect Ad\nwait 3.5"),
            "tap Ad/continue",
            20),
        ["free coins' video"] = _ => new(At(FreeCoins(), "tap FreeCoins/video\nexpect Ad\nwait 3.5"), "tap Ad/continue", 25),
        ["channel"] = _ =>
        {
            var game = FreeCoins();
            // The second visit goes through the same button, and the gold must not move from the
            // mark set before it.
            return new(game, "tap FreeCoins/channel", 50, () => game.Run("mark\ntap MainMenu/freeCoins\ntap FreeCoins/channel\nwait 2\nexpect-gold 0"));
        },
        ["rating"] = _ =>
        {
            var game = At(FreeCoins(), "tap FreeCoins/rate\ntap RateUs/star5");
            return new(game, "tap RateUs/confirm", 100, () => Assert.Equal("1", game.Stored("rewardedFromRate")));
        },
    };

    public static TheoryData<string, double> Kills()
    {
        var kills = new TheoryData<string, double>();
        foreach (var road in Roads.Keys)
        {
            kills.Add(road, 0.3); // while the coins fly, or before the result page sets them off
            kills.Add(road, 5); // after they have landed
        }

        return kills;
    }

    [Theory]
    [MemberData(nameof(Kills))]
    public void AGrantIsPaidOnceWhenTheGameIsKilledAfterIt(string road, double seconds)
    {
        using var online = new Online();
        var (game, grant, owed, usedUp) = Roads[road](online);
        online.Keep(game);
        // Read once the road is prepared, so that coins earned or spent on the way there do not
        // count.
        var before = game.Gold;

        game.Run($"{grant}\nwait {seconds}\nkill\nstart");
        // The result is not checked: a player who does not log in merely uses up the two seconds,
        // and the comparison with the mirror below is then skipped.
        game.WaitUntil(() => game.IsLoggedIn(), seconds: 2);
        game.Wait(3);

        Assert.Equal(owed, game.Gold - before);
        Assert.Equal(game.Gold, game.Contexts.core.gold.value);
        // Nothing may remain in flight once the restart has settled the grant; an entry that was
        // never stored counts as zero.
        Assert.Equal("0", game.Stored(PrefsKeys.GoldInFlight) ?? "0");
        if (game.IsLoggedIn())
            Assert.Equal(game.Gold, game.Mirror);

        usedUp?.Invoke();
        // Read again after the attempt to use the grant twice. The restart that follows is an
        // orderly one, and would show a grant paid again at each start.
        var after = game.Gold;
        game.Run("quit\nstart\nwait 3");
        Assert.Equal(after, game.Gold);
    }

    static Player At(Player game, string script)
    {
        game.Run(script);
        return game;
    }

    static Player Quiet()
    {
        var game = Player.Returning();
        game.HasAds = false;
        return game;
    }

    static Player DueChest(string script)
    {
        var game = Quiet();
        // Stored before the start, so that the chest is already due when the game opens; the
        // caller's lines run only once its page shows.
        game.Store(PrefsKeys.TimeToGetDailyReward, "2030-01-07T09:00:00");
        game.Run("start\nexpect DailyReward 0\n" + script);
        return game;
    }

    static Player FreeCoins()
    {
        var game = Player.Returning();
        // The links are set before the game starts, and the channel and rating roads both begin
        // from this page.
        game.Options = options => options with
        {
            AdjustSettings = settings =>
            {
                settings.Links.Channel = Channel;
                settings.Links.PackageName = "org.example.gridhall";
            },
        };
        game.Run("start\ntap MainMenu/freeCoins");
        return game;
    }
}
