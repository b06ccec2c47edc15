/*
 * Plays a game, quits it, and reads back the JSON lines that the two analytics services leave in
 * the data folder. Each line carries a kind, a name and values, and Value hides the different
 * shapes in which the services write those values. The checks cover running totals, the order of
 * events and the win rate property.
 */
using System.Text.Json;
using Gridhall.Game.Tests.Solving;

namespace Gridhall.Game.Tests.Analytics;

public class AnalyticsFileTests
{
    [Fact]
    public void APlayedBoardIsReportedWithTheRightTotalsToBothServices()
    {
        using var game = OpenBoard.Of("Easy");
        // The script ends with quit, so the files are read only once the game has ended.
        game.Run("swap 0\nswap 1\nclick clue 0 0 down\ntap Board/cellHint\nwait 1\nsolve\nexpect BoardFinished\nwait 3\nquit");
        var gold = game.Gold;

        foreach (var service in new[] { "events", "metrics" })
        {
            var reports = File.ReadLines(Path.Combine(game.DataPath, $"analytics-{service}.jsonl"))
                .Select(line => JsonDocument.Parse(line).RootElement)
                .Where(report => report.GetProperty("kind").GetString() == "event")
                .ToList();
            var names = reports.Select(report => report.GetProperty("name").GetString()).ToList();

            // Totals grow from report to report, so the last one of a name holds the final count.
            int Total(string name, string key) => Value(reports.Last(report => report.GetProperty("name").GetString() == name), key);

            // Each change reports the balance it finds, before it is applied; the last was the finish's reward.
            Assert.Equal(200, Value(reports.First(report => report.GetProperty("name").GetString() == "ChangeGold"), "TotalGoldOfPlayer"));
            // The finish pays 20 and reports before paying: a final balance of 250 would be
            // reported as 230.
            Assert.Equal(gold - 20, Total("ChangeGold", "TotalGoldOfPlayer"));
            // Only the cell solved through the hint counts; the cells that the solve command puts
            // right do not.
            Assert.Equal(1, Total("AutoSolveAnswer_InAllMode", "AutoSolveAnswerTotalCount"));
            Assert.Equal(1, Total("EasyCrossWordSolved", "TotalEasyCrossWordSolved"));
            Assert.Single(names, "AutoSolveAnswer_InEasyMode");
            Assert.True(names.IndexOf("Setting_SoundOn") < names.IndexOf("SolveAnswer_WithSwap"));
            Assert.True(names.IndexOf("AutoSolveAnswer_InAllMode") < names.IndexOf("EasyCrossWordSolved"));
        }
    }

    /// <summary>
    /// The rate is wins out of all matches, in percent: 1 of 3 gives 33.33334 and 1 of 2 gives 50,
    /// while 2 of 2 gives 100 and falls outside the range.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "33.33334")] // as the profile writes it, not the shortest text that reads back
    [InlineData(1, 1, "50")]
    [InlineData(2, 0, null)] // a rate of 100 is not reported
    public void TheWinRateIsAPropertyOnlyInsideTheOpenRangeAndInTheProfilesText(int wins, int losses, string? property)
    {
        using var game = Player.Returning();
        game.Store(PrefsKeys.GetMyWinsKey(), wins);
        game.Store(PrefsKeys.GetMyLoseKey(), losses);
        game.Start();
        game.Wait(1);
        game.Quit();

        var rates = File.ReadLines(Path.Combine(game.DataPath, "analytics-events.jsonl"))
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Where(report => report.GetProperty("kind").GetString() == "property" && report.GetProperty("name").GetString() == "WinRate")
            .Select(report => report.GetProperty("values").GetProperty("value").GetString());
        // DefaultIfEmpty turns no report into a single null, so one check covers both outcomes:
        // the expected text exactly once, or no report when null is expected. A second report
        // fails it.
        Assert.Equal(property, Assert.Single(rates.DefaultIfEmpty()));
    }

    // One service sends the values as they are, the other as one JSON text.
    static int Value(JsonElement report, string key)
    {
        var values = report.GetProperty("values");
        // The JSON text sits as a string under "json" and has to be parsed once more.
        if (values.TryGetProperty("json", out var json))
            values = JsonDocument.Parse(json.GetString()!).RootElement;
        var value = values.GetProperty(key);
        // A total may be written as a number or as text, so both are read.
        return value.ValueKind == JsonValueKind.Number
            ? value.GetInt32()
            : int.Parse(value.GetString()!, System.Globalization.CultureInfo.InvariantCulture);
    }
}
