using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Gridhall.Backend.Embedded;

/// <summary>The SQLite file that holds the accounts. It is opened on first use and never waits for a lock.</summary>
sealed class Database(string path) : IDisposable
{
    const string SetUp = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        PRAGMA foreign_keys = ON;

        CREATE TABLE IF NOT EXISTS players (
            id           TEXT PRIMARY KEY,
            device_hash  TEXT NOT NULL UNIQUE,
            display_name TEXT
        ) STRICT;

        CREATE TABLE IF NOT EXISTS balances (
            player_id TEXT NOT NULL REFERENCES players,
            currency  TEXT NOT NULL,
            amount    INTEGER NOT NULL CHECK (amount BETWEEN -2147483648 AND 2147483647),
            PRIMARY KEY (player_id, currency)
        ) STRICT;

        -- AUTOINCREMENT: the id of a consumed item must never come to name another one.
        CREATE TABLE IF NOT EXISTS items (
            id           INTEGER PRIMARY KEY AUTOINCREMENT,
            player_id    TEXT NOT NULL REFERENCES players,
            item_id      TEXT NOT NULL,
            item_class   TEXT,
            display_name TEXT,
            annotation   TEXT,
            consumable   INTEGER NOT NULL
        ) STRICT;
        CREATE INDEX IF NOT EXISTS items_by_player ON items (player_id);

        CREATE TABLE IF NOT EXISTS statistics (
            player_id  TEXT NOT NULL REFERENCES players,
            name       TEXT NOT NULL,
            value      INTEGER NOT NULL,
            reached_at INTEGER NOT NULL,
            PRIMARY KEY (player_id, name)
        ) STRICT;

        -- What the backend decided about a player's coins, in the order decided. The game's own balance takes on each entry
        -- once, and keeps the id of the last one beside the coins. AUTOINCREMENT: an id is never given twice.
        CREATE TABLE IF NOT EXISTS ledger (
            id        INTEGER PRIMARY KEY AUTOINCREMENT,
            player_id TEXT NOT NULL REFERENCES players,
            amount    INTEGER NOT NULL CHECK (amount BETWEEN -2147483648 AND 2147483647)
        ) STRICT;
        CREATE INDEX IF NOT EXISTS ledger_by_player ON ledger (player_id, id);
        """;

    SqliteConnection? connection;

    /// <summary>Whether the error only means that somebody else is writing just now.</summary>
    public static bool IsBusy(Exception error) => error is SqliteException { SqliteErrorCode: raw.SQLITE_BUSY };

    /// <summary>Does the work whole or not at all.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        connection ??= Open();
        RunWithoutWaiting(connection, "BEGIN IMMEDIATE");
        try
        {
            var result = work();
            RunWithoutWaiting(connection, "COMMIT");
            return result;
        }
        catch
        {
            // Some errors have ended the transaction already, so the outcome of this is of no interest.
            raw.sqlite3_exec(connection.Handle, "ROLLBACK");
            throw;
        }
    }

    /// <summary>Runs a statement whose parameters are ?1, ?2 and so on, and returns the number of rows it changed.</summary>
    public int Execute(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    /// <summary>Runs a query whose parameters are ?1, ?2 and so on.</summary>
    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object?[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose()
    {
        connection?.Dispose();
        connection = null;
    }

    SqliteConnection Open()
    {
        var file = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(file) ?? file);
        var opened = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        try
        {
            opened.Open();
            RunWithoutWaiting(opened, SetUp);
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    SqliteCommand Command(string sql, object?[] values)
    {
        var command = new SqliteCommand(sql, connection);
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"?{index + 1}", value ?? DBNull.Value);
        return command;
    }

    // A SqliteCommand that meets a lock sleeps on it for a second at the least, and this is the thread that draws the window.
    static void RunWithoutWaiting(SqliteConnection connection, string sql) =>
        SqliteException.ThrowExceptionForRC(raw.sqlite3_exec(connection.Handle, sql), connection.Handle);
}

/// <summary>Reads columns that may be null.</summary>
static class RowExtensions
{
    public static string? GetOptionalString(this SqliteDataReader row, int column) =>
        row.IsDBNull(column) ? null : row.GetString(column);
}
