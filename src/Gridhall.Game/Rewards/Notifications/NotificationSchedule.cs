using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Gridhall.Game.Rewards;

/// <summary>One reminder waiting to fall due; a repeating one comes again after each interval.</summary>
sealed record PendingNotification(string Id, DateTime Due, TimeSpan? Interval, string Title, string Body);

/// <summary>The reminders waiting to fall due, recorded in a small file of the player's folder after every change.</summary>
/// <remarks>
/// The file is only a record: it is never read back, since every start cancels what an earlier run left. It holds one JSON
/// object a line and at most <see cref="MostPending"/> of them; with nothing pending there is no file.
/// </remarks>
sealed class NotificationSchedule(string path, ILogger logger)
{
    public const int MostPending = 32;

    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly List<PendingNotification> pending = [];

    public void Add(PendingNotification reminder)
    {
        if (pending.Count == MostPending)
            pending.RemoveAt(0);
        pending.Add(reminder);
        Record();
    }

    public void Remove(string id)
    {
        if (pending.RemoveAll(reminder => reminder.Id == id) > 0)
            Record();
    }

    public void Clear()
    {
        pending.Clear();
        Record();
    }

    /// <summary>The reminders due by now. Those that repeat move on to their next time after now; the others are dropped.</summary>
    public List<PendingNotification> TakeDue(DateTime now)
    {
        var due = pending.FindAll(reminder => reminder.Due <= now);
        if (due.Count == 0)
            return due;

        foreach (var reminder in due)
        {
            var place = pending.IndexOf(reminder);
            if (reminder.Interval is { } interval)
                pending[place] = reminder with { Due = reminder.Due + interval * (Math.Floor((now - reminder.Due) / interval) + 1) };
            else
                pending.RemoveAt(place);
        }

        Record();
        return due;
    }

    void Record()
    {
        try
        {
            if (pending.Count == 0)
            {
                File.Delete(path);
                return;
            }

            // Written aside and moved into place, so that a reader never finds half a schedule.
            var aside = path + ".new";
            File.WriteAllLines(aside, pending.Select(ToLine));
            File.Move(aside, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            logger.LogWarning("The notification schedule could not be recorded: {Reason}", error.Message);
        }
    }

    static string ToLine(PendingNotification reminder) => new JsonObject
    {
        ["id"] = reminder.Id,
        ["due"] = StoredText.Of(reminder.Due),
        ["repeatSeconds"] = reminder.Interval is { } interval ? (long)interval.TotalSeconds : null,
        ["title"] = reminder.Title,
        ["body"] = reminder.Body,
    }.ToJsonString(Readable);
}
