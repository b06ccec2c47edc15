using System.Buffers.Binary;
using System.Numerics;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using static SQLitePCL.raw;

namespace Gridhall.Engine.Storage;

/// <summary>The SQLite database that mirrors the values of <see cref="Preferences"/>.</summary>
sealed class PreferenceFile : IDisposable
{
    // Where the header of an SQLite file tells its page size, and how long the header is.
    const int PageSizeOffset = 16;
    const int HeaderLength = 100;

    readonly string path;
    readonly Dictionary<string, object> values;
    readonly ILogger logger;
    SqliteConnection? connection;

    /// <summary>Opens the file and reads it into <paramref name="values"/>.</summary>
    /// <param name="replaced">
    /// Told, of a damaged file that has been moved aside, the name it is kept under and how many values were read back
    /// from it; what it puts into <paramref name="values"/> is stored with them, in the new file's first transaction.
    /// </param>
    public PreferenceFile(string path, Dictionary<string, object> values, ILogger logger, Action<string, int>? replaced)
    {
        (this.path, this.values, this.logger) = (path, values, logger);
        try
        {
            if ((ReplacingIfDamaged(Read) ?? UnfinishedReplacement()) is { } aside)
            {
                // A file cut within a page reads with values quietly changed, so nothing of it is trusted.
                var restored = IsCutWithinPage(aside) ? 0 : ReadBack(aside);
                replaced?.Invoke(Path.GetFileName(aside), restored);
                Write(values.Keys);
                File.Delete(Marker);
            }
        }
        catch (Exception error) when (IsStorageFailure(error))
        {
            Dispose();
            throw new StartupException($"{path} cannot be opened: {error.Message}", error);
        }
    }

    /// <summary>Why the last write failed, until one succeeds.</summary>
    public SaveFailure? Failure { get; private set; }

    public bool TryWrite(IEnumerable<string> changed)
    {
        try
        {
            // While playing, the new file gets every value at once, so nothing is left to finish.
            if (ReplacingIfDamaged(() => Write(changed)) is not null)
                File.Delete(Marker);
            Failure = null;
        }
        catch (Exception error) when (IsStorageFailure(error))
        {
            if (Failure is null)
                logger.LogError(error, "The preferences could not be saved; trying again until they are");
            var isFull = error is SqliteException { SqliteErrorCode: SQLITE_FULL } || IsDiskFull();
            Failure = isFull ? SaveFailure.NoSpace : SaveFailure.CannotWrite;
            Dispose();
        }

        return Failure is null;
    }

    public void Dispose()
    {
        connection?.Dispose();
        connection = null;
    }

    void Read()
    {
        values.Clear();
        if (IsCutWithinPage(path))
            throw new SqliteException("the file ends within a page", SQLITE_CORRUPT);
        Connect();
        using var check = Command("PRAGMA quick_check(1)");
        if (check.ExecuteScalar() is string verdict and not "ok")
            throw new SqliteException(verdict, SQLITE_CORRUPT);

        foreach (var (key, value) in ReadRows(connection!))
            values[key] = value;
    }

    static List<(string Key, object Value)> ReadRows(SqliteConnection connection)
    {
        using var select = connection.CreateCommand();
        select.CommandText = "SELECT key, value FROM preferences";
        using var rows = select.ExecuteReader();
        var read = new List<(string, object)>();
        while (rows.Read())
        {
            if (rows[0] is not string key)
                continue;
            if (rows[1] is string text)
                read.Add((key, text));
            else if (rows[1] is long number and >= int.MinValue and <= int.MaxValue)
                read.Add((key, (int)number));
        }
        return read;
    }

    /// <summary>
    /// Puts back among the values what SQLite can still read of a damaged file, if it reads the whole table,
    /// and returns how many values that was. It reads a copy, with its log, so that the file is kept as it was found.
    /// </summary>
    int ReadBack(string aside)
    {
        var copy = Directory.CreateTempSubdirectory("gridhall-damaged-").FullName;
        try
        {
            var file = Path.Combine(copy, "preferences.db");
            foreach (var suffix in new[] { "", "-wal" }.Where(suffix => File.Exists(aside + suffix)))
                File.Copy(aside + suffix, file + suffix);
            using var damaged = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
            damaged.Open();
            var rows = ReadRows(damaged);
            foreach (var (key, value) in rows)
                values[key] = value;
            logger.LogWarning("{Count} values could be read back from the damaged preferences, and were restored", rows.Count);
            return rows.Count;
        }
        catch (Exception error) when (IsStorageFailure(error))
        {
            logger.LogWarning("Nothing could be read back from the damaged preferences: {Reason}", error.Message);
            return 0;
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    void Write(IEnumerable<string> changed)
    {
        // After a failure the file may be a new one, so it gets everything.
        var keys = connection is null ? changed.Union(values.Keys) : changed;
        using var transaction = (connection ?? Connect()).BeginTransaction();
        foreach (var key in keys)
        {
            using var command = Command(values.TryGetValue(key, out var value)
                ? "INSERT OR REPLACE INTO preferences (key, value) VALUES ($key, $value)"
                : "DELETE FROM preferences WHERE key = $key");
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value ?? DBNull.Value);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    SqliteConnection Connect()
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(settings.ToString());
        connection.Open();

        // With a write-ahead log, NORMAL survives a kill without making each frame wait for the disk.
        using var prepare = Command("""
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY, value) WITHOUT ROWID;
            """);
        prepare.ExecuteNonQuery();
        return connection;
    }

    SqliteCommand Command(string sql)
    {
        var command = connection!.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    // SQLite only ever writes whole pages, but it reads a file cut within one as if the rest were zeros, and none of its
    // checks notices: the values on that page would quietly change, and the next write would make that lasting.
    static bool IsCutWithinPage(string path)
    {
        var file = new FileInfo(path);
        if (!file.Exists || file.Length < HeaderLength)
            return false;

        Span<byte> pageSize = stackalloc byte[2];
        using (var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
        {
            stream.Position = PageSizeOffset;
            stream.ReadExactly(pageSize);
        }

        // The largest size, 65536, is written as 1.
        var bytes = BinaryPrimitives.ReadUInt16BigEndian(pageSize) is var size and not 1 ? size : 65536;
        return bytes >= 512 && BitOperations.IsPow2(bytes) && file.Length % bytes != 0;
    }

    /// <summary>Does the work, on a new file if the old one is damaged; returns where the old one is kept, if it was.</summary>
    string? ReplacingIfDamaged(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SQLITE_CORRUPT or SQLITE_NOTADB or SQLITE_ERROR)
        {
            Dispose();
            var aside = MoveAside();
            logger.LogError("The preferences were damaged ({Reason}) and are kept as {Path}", error.Message, aside);
            work();
            return aside;
        }
    }

    // Names the damaged file while it is being replaced: a kill before the new file's first transaction would otherwise
    // leave a new player behind, told of nothing, and the next start finishes the replacement instead.
    string Marker => path + ".replacing";

    string MoveAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        File.WriteAllText(Marker, Path.GetFileName(aside));
        foreach (var suffix in new[] { "-wal", "-shm", "" }.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix, overwrite: false);
        return aside;
    }

    /// <summary>The damaged file whose replacement a kill cut short, if one was.</summary>
    string? UnfinishedReplacement()
    {
        if (!File.Exists(Marker))
            return null;
        // The marker names a file beside this one, and nothing else.
        var name = Path.GetFileName(File.ReadAllText(Marker).Trim());
        var aside = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(path))!, name);
        if (name.StartsWith(Path.GetFileName(path) + ".damaged-", StringComparison.Ordinal) && File.Exists(aside))
            return aside;
        // Killed before the damaged file was moved, it was found whole this time: there is nothing to finish.
        File.Delete(Marker);
        return null;
    }

    // SQLite says that the disk is full when a write finds it so, but a later attempt fails sooner, on opening the file again.
    bool IsDiskFull()
    {
        const long FewPages = 1 << 20;
        try
        {
            return new DriveInfo(Path.GetFullPath(path)).AvailableFreeSpace < FewPages;
        }
        catch (Exception error) when (error is ArgumentException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    static bool IsStorageFailure(Exception error) => error is SqliteException or IOException or UnauthorizedAccessException;
}
