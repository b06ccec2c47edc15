using Microsoft.Extensions.Logging;

namespace Gridhall.Engine.Storage;

/// <summary>Lasting text and int values, read from memory. Each frame's changes are stored all or not at all.</summary>
public sealed class Preferences : IDisposable
{
    const int CommitsBetweenRetries = 60;

    readonly Dictionary<string, object> values = [];
    readonly HashSet<string> changed = [];
    readonly PreferenceFile? file;
    int commitsUntilRetry;

    // Set by a hold until the frame's commit, and then until the next frame's.
    bool holding, held;

    Preferences(string? path, ILogger? logger, Action<Preferences, string, int>? replaced) => file = path is null
        ? null
        : new PreferenceFile(path, values, logger!, replaced is null ? null : (aside, restored) => replaced(this, aside, restored));

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>Why the changes could not be stored, from the commit that failed to the one that stores them.</summary>
    public SaveFailure? Failure => file?.Failure;

    /// <summary>Opens or creates the database. A damaged one is moved aside, and what SQLite reads back of it restored.</summary>
    /// <param name="replaced">
    /// Told of a damaged file: the name it is kept under, and how many values were restored. What it stores is stored with
    /// them, in the new file's first transaction.
    /// </param>
    /// <exception cref="StartupException">The file cannot be opened.</exception>
    public static Preferences Open(string path, ILogger logger, Action<Preferences, string, int>? replaced = null) =>
        new(path, logger, replaced);

    public static Preferences InMemory() => new(null, null, null);

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The stored string or int, or null.</summary>
    public object? Find(string key) => values.GetValueOrDefault(key);

    /// <summary>A value of the other kind reads as absent.</summary>
    public string GetString(string key, string fallback = "") => Find(key) as string ?? fallback;

    /// <summary>A value of the other kind reads as absent.</summary>
    public int GetInt(string key, int fallback = 0) => Find(key) as int? ?? fallback;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            changed.Add(key);
    }

    public void DeleteAll()
    {
        changed.UnionWith(values.Keys);
        values.Clear();
    }

    /// <summary>Keeps this frame's changes for the next commit, to be stored with what the next frame decides of them.</summary>
    public void Hold() => holding = true;

    /// <summary>Stores the changes in one transaction; called once a frame. After a failure they wait for a later call.</summary>
    public void Commit()
    {
        (held, holding) = (holding, false);
        if (held || changed.Count == 0 || --commitsUntilRetry > 0)
            return;
        var written = file?.TryWrite(changed) ?? true;
        commitsUntilRetry = written ? 0 : CommitsBetweenRetries;
        if (written)
            changed.Clear();
    }

    /// <summary>Commits and closes. Changes held for a frame that has not come are lost, as in a kill.</summary>
    public void Dispose()
    {
        if (!holding && !held)
        {
            commitsUntilRetry = 0;
            Commit();
        }
        file?.Dispose();
    }

    void Set(string key, object value)
    {
        if (value.Equals(Find(key)))
            return;
        values[key] = value;
        changed.Add(key);
    }
}

/// <summary>Why a commit could not store the changes. Nothing stored before is lost; they wait for a later commit.</summary>
public enum SaveFailure
{
    /// <summary>The disk is full.</summary>
    NoSpace,

    /// <summary>The file cannot be written: its folder or the file forbids it, or it is of another program's making.</summary>
    CannotWrite,
}
