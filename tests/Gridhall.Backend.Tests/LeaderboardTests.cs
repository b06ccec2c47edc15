/*
 * Checks the rankings that the backend builds from reported statistics. Player logs a copy in,
 * names it and reports its first wins through Report, which moves the shared test clock on. Top
 * and Around then ask for entries from one copy's point of view and unwrap the answers.
 */
namespace Gridhall.Backend.Tests;

/// <summary>Statistics, names and the rankings made from them.</summary>
public sealed class LeaderboardTests : BackendTest
{
    [Fact]
    public void PlayersAreRankedByValueAndThenByWhoGotThereFirst()
    {
        // Early reaches 5 before late does. Its second report of 5 changes no value, so it keeps
        // the earlier time and stays at position 1.
        var (late, early, best, last) = (Player("late", 1), Player("early", 5), Player("سارا'; --", 9), Player("last", 0));
        Report(late, 5);
        Report(early, 5);

        Assert.Equal([new(0, "سارا'; --", 9), new(1, "early", 5), new(2, "late", 5)], Top(last, "Wins", 3));
        Assert.Equal([new(3, "last", 0)], Around(last, "Wins", 1));
        // A window of three centres on late at position 2, which gives positions 1 to 3.
        Assert.Equal([1, 2, 3], Around(late, "Wins", 3).Select(entry => entry.Position));
        Assert.Empty(Top(best, "WinRate", 20));
        Assert.Empty(Around(best, "WinRate", 1));
        Assert.Equal([new("Wins", 5)], late.Call<IReadOnlyList<StatisticValue>>(late.Backend.GetPlayerStatistics).Answer);
    }

    Copy Player(string name, int wins)
    {
        var copy = LoggedIn(device: name);
        copy.Backend.UpdateDisplayName(name);
        Report(copy, wins);
        return copy;
    }

    void Report(Copy copy, int wins)
    {
        // Two reports never share a time, so equal values have a definite order.
        Clock.Advance(TimeSpan.FromMinutes(1));
        copy.Backend.UpdatePlayerStatistics([new("Wins", wins)]);
        copy.Backend.DeliverAnswers();
    }

    static IReadOnlyList<LeaderboardEntry> Top(Copy copy, string statistic, int count) =>
        copy.Call<LeaderboardResult>((ok, fail) => copy.Backend.GetTopPlayers(statistic, count, ok, fail)).Answer.Entries;

    static IReadOnlyList<LeaderboardEntry> Around(Copy copy, string statistic, int count) =>
        copy.Call<LeaderboardResult>((ok, fail) => copy.Backend.GetPlayersAround(copy.Id, statistic, count, ok, fail))
            .Answer.Entries;
}
