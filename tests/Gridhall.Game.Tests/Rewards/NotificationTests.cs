/*
 * Checks which reminders the game schedules when it is minimised or quit, and that restoring or
 * starting it cancels them. MinimiseWithRewardDueIn sets the reward's timer, minimises and returns
 * the game's time at that moment, from which the tests work out the due times. Recorded then reads
 * the schedule back from the notifications file in the data folder, keyed by title. Reminders that
 * fall due are counted through the host's requests for attention.
 */
using System.Text.Json;
using Gridhall.Game.Account;
using Gridhall.Game.Tests.Solving;

namespace Gridhall.Game.Tests.Rewards;

public sealed class NotificationTests
{
    const int Week = 604800;

    [Fact]
    public void AtStartTheServiceAsksToNotifyAndRegistersForPush()
    {
        using var game = Player.Returning();
        game.Run("start\nwait 1");
        // Asked while the game still runs, since reading the log below quits it.
        Assert.True(game.Contexts.meta.permissionService.Service.IsPermitted(Permissions.Notifications));

        var log = game.QuitAndReadLog();
        Assert.Contains("Showed Request", log);
        Assert.Contains("Registered for push notifications", log);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void MinimisingRecordsTheRemindersThatAreWantedAndRestoringCancelsThem(bool daily, bool reward)
    {
        using var game = Player.Returning();
        game.Store(PrefsKeys.GetDailyCrosswordNotificationAllowedKey(), daily ? 1 : 0);
        game.Store(PrefsKeys.GetDailyRewardNotificationAllowedKey(), reward ? 1 : 0);
        game.Store(PrefsKeys.StartDailyCrossWordTimer, "2030-01-07T10:00:00");
        game.Start();

        // The whole seconds of the reward's wait count, not the nearest.
        var now = MinimiseWithRewardDueIn(game, 3600.7f);
        var titles = game.App.Settings.Notifications;
        var recorded = Recorded(game);
        // The reward setting governs two reminders, the reward's own and the one for a long
        // absence; the daily crossword has a setting to itself.
        var wanted = new[] { (titles.dailyCrosswordTitle, daily), (titles.dailyRewardTitle, reward), (titles.longAbsenceTitle, reward) };
        Assert.Equal(wanted.Where(title => title.Item2).Select(title => title.Item1).Order(), recorded.Keys.Order());
        if (daily)
        {
            // Counted from the stored start of the timer at 10:00, not from the moment of
            // minimising, with a second's tolerance either way.
            var ready = new DateTime(2030, 1, 7, 10, 0, 0).AddSeconds(game.Contexts.Balance.DailyCrosswordCooldownInSeconds);
            Assert.InRange(recorded[titles.dailyCrosswordTitle].Due, ready.AddSeconds(-1), ready.AddSeconds(1));
        }
        if (reward)
        {
            Assert.Equal((StoredText.Of(now.AddSeconds(3600)), (long?)null), Text(recorded[titles.dailyRewardTitle]));
            // The long-absence reminder is first due a week after minimising and repeats weekly,
            // while the reward's has no repeat.
            Assert.Equal((StoredText.Of(now.AddSeconds(Week)), (long?)Week), Text(recorded[titles.longAbsenceTitle]));
        }

        game.Run("wait 1\nrestore\nwait 1");
        Assert.Empty(Recorded(game));
        Assert.Equal(0, game.Host.AttentionRequests);
    }

    [Fact]
    public void AReminderThatFallsDueWhileMinimisedAsksForAttentionAndTheWeeklyOneComesBack()
    {
        using var game = Player.Returning();
        game.Start();
        var now = MinimiseWithRewardDueIn(game, 2 * 86400);
        var titles = game.App.Settings.Notifications;

        // Three reminders are pending: the crossword's within its cool-down, the reward's in two
        // days and the weekly one in seven. Each skip below passes exactly one more of them.
        game.Run($"wait 1\nskip {game.Contexts.Balance.DailyCrosswordCooldownInSeconds}\nwait 1");
        Assert.Equal(1, game.Host.AttentionRequests);
        Assert.Equal([titles.dailyRewardTitle, titles.longAbsenceTitle], Recorded(game).Keys.Order());

        game.Run($"skip {2 * 86400}\nwait 1");
        Assert.Equal(2, game.Host.AttentionRequests);
        game.Run($"skip {Week}\nwait 1");
        Assert.Equal(3, game.Host.AttentionRequests);
        // The first weekly reminder has fallen due, so the record must already hold its successor,
        // two weeks after minimising and not a week after the moment it was shown.
        Assert.Equal(StoredText.Of(now.AddSeconds(2 * Week)), StoredText.Of(Recorded(game)[titles.longAbsenceTitle].Due));

        // Quitting schedules too, and the record outlasts the run until the next start cancels it.
        game.Run("restore\nwait 1\nquit");
        Assert.Contains(titles.longAbsenceTitle, Recorded(game).Keys);
        game.Run("start");
        Assert.Empty(Recorded(game));
    }

    [Fact]
    public void AScheduleThatCannotBeRecordedIsStillKept()
    {
        using var game = Player.Returning();
        // A folder with the file's name makes writing the record fail. The reminder must then
        // still come from what the running game remembers.
        Directory.CreateDirectory(Path.Combine(game.DataPath, "notifications.jsonl"));
        game.Start();
        MinimiseWithRewardDueIn(game, 60);
        game.Run("skip 60\nwait 1");
        Assert.Equal(1, game.Host.AttentionRequests);
    }

    // The reward's timer is set just before minimising, so that no frame between can move it.
    static DateTime MinimiseWithRewardDueIn(Player game, float seconds)
    {
        // The timer runs up to zero, so a reward due in 60 seconds is stored as -60. The entity
        // may not exist yet and is created first. The time is read before minimising, so that it
        // matches the schedule.
        var core = game.Contexts.core;
        if (core.dailyRewardEntity is null)
            core.ReplaceDailyReward(0);
        core.dailyRewardEntity!.ReplaceTimer(-seconds);
        var now = game.Contexts.Now;
        game.Run("minimise");
        return now;
    }

    /// <summary>
    /// Dates are compared in their stored form, because a date read back from the file holds no
    /// more than that form keeps.
    /// </summary>
    static (string, long?) Text((DateTime Due, long? Repeat) reminder) => (StoredText.Of(reminder.Due), reminder.Repeat);

    static Dictionary<string, (DateTime Due, long? Repeat)> Recorded(Player game)
    {
        var path = Path.Combine(game.DataPath, "notifications.jsonl");
        // A missing file counts as no reminders, just as an empty one does.
        if (!File.Exists(path))
            return [];

        // Each line is one JSON object. ToDictionary throws on a repeated title, so a reminder
        // recorded twice fails the test. A repeatSeconds that is not a number, such as null, means
        // the reminder comes once.
        return File.ReadAllLines(path).Select(line => JsonDocument.Parse(line).RootElement).ToDictionary(
            reminder => reminder.GetProperty("title").GetString()!,
            reminder => (
                StoredText.AsDate(reminder.GetProperty("due").GetString())!.Value,
                reminder.GetProperty("repeatSeconds") is { ValueKind: JsonValueKind.Number } repeat ? repeat.GetInt64() : (long?)null));
    }
}
