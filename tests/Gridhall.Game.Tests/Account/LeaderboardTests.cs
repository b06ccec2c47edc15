/*
 * Follows a player's name and match record from the local store to the backend and back into the
 * rows of the two leaderboards. Copies started from one Online share a backend, so one copy can
 * see what another sent. LeaderboardChecks stores a record before a copy starts and turns the
 * shown rows into text for comparison. Several tests cut a call or the connection first and then
 * check that the next login makes up for it.
 */
using Gridhall.Engine.Drawing;
using Gridhall.Game.Tests.Match;
using Gridhall.Game.Screens;

namespace Gridhall.Game.Tests.Account;

/// <summary>Names, statistics and both leaderboards, between copies of the game that share one backend file.</summary>
public sealed class LeaderboardTests
{
    [Fact]
    public void BothLeaderboardsRankTheCopiesByTheRecordsTheySend()
    {
        using var online = new Online();
        // The record is stored before the game starts, so the login already finds it and sends it.
        var first = online.Start(locale: "en", before: player => player.WithRecord(53, 47));
        first.Run("tap MainMenu/profile\ntap Profile/name");
        first.Type("Sara");
        first.Run("back\ntap MainMenu/leaderboards\ntap LeaderboardChose/rate\nexpect RateLeaderBoard\ntap RateLeaderBoard/refresh");
        first.Wait(0.5);
        // 53 wins of 100 is a rate of exactly 53.
        Assert.Equal(["1 Sara 53%"], first.Rows("RateLeaderBoard"));
        Assert.Equal("1 53", first.MyRow("RateLeaderBoard"));

        var second = online.Start(locale: "en", before: player => player.WithRecord(60, 40));
        // With 49 wins and no loss this copy would lead the other board at 100%, so its absence
        // there is telling.
        var third = online.Start(locale: "en", before: player => player.WithRecord(49, 0));
        third.Run("tap MainMenu/leaderboards\ntap LeaderboardChose/wins\nexpect WinsLeaderBoard");
        // The copies come in order of wins and not of their start. The two that never typed a name
        // appear as Guest.
        Assert.Equal(["1 Guest 60", "2 Sara 53", "3 Guest 49"], third.Rows("WinsLeaderBoard"));
        Assert.Equal("3 49", third.MyRow("WinsLeaderBoard"));

        // Below fifty wins a player has no rate; the rows hidden by the short list come back with a longer one.
        Assert.Equal(["1 Guest 60%", "2 Sara 53%"], second.Rows("RateLeaderBoard"));
        // The first copy fetched its list before the others existed, and needs a refresh to learn
        // that it is now second.
        first.Run("tap RateLeaderBoard/refresh\nwait 0.5");
        Assert.Equal(["1 Guest 60%", "2 Sara 53%"], first.Rows("RateLeaderBoard"));
        Assert.Equal("2 53", first.MyRow("RateLeaderBoard"));
    }

    /// <summary>
    /// Forty letters without a space give the layout no place to break the line, once from left to
    /// right and once from right to left.
    /// </summary>
    [Theory]
    [InlineData("en", "WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW")]
    [InlineData("fa", "شششششششششششششششششششششششششششششششششششششششش")]
    public void ALongNameWithoutSpacesIsShortenedWhereItIsShown(string locale, string name)
    {
        using var online = new Online();
        var game = online.Start(locale: locale, before: player => player.WithRecord(3, 1));
        game.Run("tap MainMenu/profile\ntap Profile/name");
        game.Type(name);
        game.Run("tap Profile/close\ntap MainMenu/profile\nexpect Profile");
        var profile = game.Stage.Root.Find("Profile")!;
        // Single demands that exactly one visible label ends in an ellipsis. The two checks after
        // it make sure that the shortened text fits its label and that the label lies within the
        // profile page.
        var title = profile.Tree().OfType<Label>().Single(label => label.IsVisibleOnStage && label.Text.EndsWith('…'));
        Assert.False(title.Layout.Overflows);
        Assert.True(profile.StageBounds.Contains(title.StageBounds));

        game.Run("tap Profile/close\ntap MainMenu/leaderboards\ntap LeaderboardChose/wins\ntap WinsLeaderBoard/refresh\nwait 0.5");
        var row = game.Stage.Root.Find("WinsLeaderBoard")!.Tree().OfType<LeaderboardElement>().First(row => row.IsVisibleOnStage);
        Assert.EndsWith("…", row.nameText.Text);
        Assert.False(row.nameText.Layout.Overflows);
    }

    [Fact]
    public void AWonMatchReachesBothLeaderboards()
    {
        using var online = new Online();
        // The record stands one win short of fifty: 49 wins and 10 losses are 59 matches, and the
        // one played here makes 60.
        var game = online.Start(locale: "en", before: player => player.WithRecord(49, 10), settings: settings =>
            settings.Bot = Matches.Idle(settings.Bot));
        game.PlayMatch();
        game.Run("solve\nexpect WinOnline\nwait 4\ntap WinOnline/menu\nexpect MainMenu\nwait 3");
        Assert.Equal(game.Gold, game.Mirror);

        // The fiftieth win is the first that the leaderboard of rates hears of: 50 of 60 is 83%.
        game.Run("tap MainMenu/leaderboards\ntap LeaderboardChose/wins\ntap WinsLeaderBoard/refresh\nwait 0.5");
        Assert.Equal("1 Guest 50 | 1 50", game.Shown("WinsLeaderBoard"));
        game.Run("back\ntap LeaderboardChose/rate\ntap RateLeaderBoard/refresh\nwait 0.5");
        Assert.Equal("1 Guest 83% | 1 83", game.Shown("RateLeaderBoard"));
    }

    [Fact]
    public void AReinstalledCopyTakesBackItsRecordFromTheBackend()
    {
        using var online = new Online();
        var first = online.Start(before: player => player.WithRecord(55, 3));
        var id = first.PlayerId;
        first.Quit();

        // The copied device id makes the backend take the new copy for the same player. Nothing
        // else is copied, so the record can come only from the backend.
        var again = online.Start(before: player =>
            File.Copy(Path.Combine(first.DataPath, "device-id"), Path.Combine(player.DataPath, "device-id")));
        Assert.Equal(id, again.PlayerId);
        again.Wait(0.5);
        Assert.Equal((55, 3), (again.Contexts.core.myWinsCounter.value, again.Contexts.core.myLoseCounter.value));
        // The record must also be written to the local store, not just held in memory.
        again.ExpectStored("MyWins", "55");
    }

    [Theory]
    [InlineData("UpdatePlayerStatistics")]
    [InlineData("GetTopPlayers")]
    [InlineData("GetPlayersAround")]
    [InlineData("UpdateDisplayName")]
    public void WhatFailsIsSentOrFetchedAgainAtTheNextLogin(string failing)
    {
        using var online = new Online();
        // Cut before the first start, so the call already fails at the first login.
        online.Cut.Add(failing);
        var game = online.Start(locale: "en", before: player =>
        {
            player.WithRecord(60, 40);
            player.Store(PrefsKeys.GetMyNameKey(), "Sara");
        });
        game.Run("tap MainMenu/leaderboards\ntap LeaderboardChose/rate\nexpect RateLeaderBoard\ntap RateLeaderBoard/refresh\nwait 1");
        // Each failing call leaves a different gap, such as a missing row or the name Guest, so
        // the test asks only that the full result is not there yet.
        Assert.NotEqual("1 Sara 60% | 1 60", game.Shown("RateLeaderBoard"));

        online.Cut.Clear();
        game.Quit();
        game.Start("en");
        // No refresh is tapped this time: the login by itself must send and fetch what failed
        // before.
        game.Run("tap MainMenu/leaderboards\ntap LeaderboardChose/rate\nexpect RateLeaderBoard");
        Assert.Equal("1 Sara 60% | 1 60", game.Shown("RateLeaderBoard"));
    }

    // What is typed, or was stored by an earlier version: bidirectional controls would reorder what follows the name in
    // a row, and a name of invisible characters would show nothing, so the player stays who he was.
    [Theory]
    [InlineData(null, "Sara", "Sara")]
    [InlineData(null, "\u202eSara\u202c", "Sara")]
    [InlineData(null, " \u2067سارا\u2069\u200f ", "سارا")]
    [InlineData(null, "\u200b\u200c\u200d\u2060", "Guest")]
    [InlineData("Ali", "\u202e \ufeff", "Ali")]
    [InlineData("\u202dAli", null, "Ali")]
    [InlineData("\u200b", null, "Guest")]
    public void ANameIsKeptAndSentWithoutBidirectionalControlsAndOneThatShowsNothingIsRefused(
        string? stored, string? typed, string name)
    {
        // A name is stripped first and judged afterwards: Sara between two controls stays Sara,
        // while a typed override, space and byte order mark leave nothing, so Ali stays. With no
        // usable earlier name the player is Guest. Where typed is null, the stored name itself
        // must be cleaned at the start.
        using var online = new Online();
        var game = online.Start(locale: "en", before: player =>
        {
            player.WithRecord(7, 1);
            if (stored is not null)
                player.Store(PrefsKeys.GetMyNameKey(), stored);
        });
        if (typed is not null)
        {
            game.Run("tap MainMenu/profile\ntap Profile/name");
            game.Type(typed);
            game.Run("back");
        }

        game.Run("tap MainMenu/leaderboards\ntap LeaderboardChose/wins\nexpect WinsLeaderBoard");
        game.Run("tap WinsLeaderBoard/refresh\nwait 0.5");
        // The row comes back from the backend, so it shows the name as it was sent, and the next
        // line checks the name as it was kept.
        Assert.Equal([$"1 {name} 7"], game.Rows("WinsLeaderBoard"));
        game.ExpectStored(PrefsKeys.GetMyNameKey(), name);
    }

    [Fact]
    public void ARefreshBeforeTheLoginIsIgnored()
    {
        using var online = new Online();
        // Starting offline holds back the login, so the refresh below is tapped before there is a
        // player to ask for.
        var game = online.Start(locale: "en", before: player =>
        {
            player.WithRecord(7, 1);
            player.IsOnline = false;
        });
        game.Run("tap MainMenu/leaderboards\ntap LeaderboardChose/wins\nexpect WinsLeaderBoard\ntap WinsLeaderBoard/refresh\nwait 1");
        Assert.Empty(game.Rows("WinsLeaderBoard"));

        game.IsOnline = true;
        // The game logs in by itself once the connection is back, and the rows then appear without
        // another tap.
        Assert.True(game.WaitUntil(game.IsLoggedIn, seconds: 40));
        game.Wait(0.5);
        Assert.Equal(["1 Guest 7"], game.Rows("WinsLeaderBoard"));
    }
}

/// <summary>
/// Helpers for the tests above: one prepares a player's store, and the others read a leaderboard
/// page as plain text.
/// </summary>
static class LeaderboardChecks
{
    extension(Player game)
    {
        /// <summary>Stores a match record, and lets the profile button show.</summary>
        public void WithRecord(int wins, int losses)
        {
            // These values are read when the game starts, so the tests call this from the before
            // callback of Start.
            game.Store(PrefsKeys.GetMyWinsKey(), wins);
            game.Store(PrefsKeys.GetMyLoseKey(), losses);
            game.Store(PrefsKeys.GetGooglePlayeStateKey(), 0);
        }

        /// <summary>The rows that a leaderboard shows, as rank, name and score.</summary>
        public List<string> Rows(string page) =>
        [
            .. from row in game.Table(page).opponentElementsList
               where row.Visible
               select $"{row.rankText.Text} {row.nameText.Text} {row.scoreText.Text}",
        ];

        // Joins the rows with commas and puts the player's own row after a bar, as in "1 Guest 50
        // | 1 50", so one comparison covers both.
        public string Shown(string page) => $"{string.Join(", ", game.Rows(page))} | {game.MyRow(page)}";

        // The player's own row stands apart from the list and is given as rank and score, without
        // name or percent sign.
        public string MyRow(string page) => $"{game.Table(page).myElement.rankText.Text} {game.Table(page).myElement.scoreText.Text}";

        // Requires the page to exist and to hold exactly one table; otherwise the test fails here
        // and not at a later comparison.
        LeaderboardTable Table(string page) => game.Stage.Root.Find(page)!.Tree().OfType<LeaderboardTable>().Single();
    }
}
