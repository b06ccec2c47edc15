/*
 * Checks how preferences are kept in an SQLite file: what Commit stores and Hold delays, and how
 * damaged, blocked or half-replaced files are handled. Execute changes the database behind the
 * store's back through a connection of its own. Stored opens the file with a new store, so it
 * shows what reached the disk and not what another store has in memory. As it goes through
 * Preferences.Open, it also sets off the replacement of a damaged file.
 */
using Gridhall.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Gridhall.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly CountingLogger log = new();

    string Database => folder["preferences.db"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void CommittedChangesLastAndKeepTheirKind()
    {
        using var preferences = Open();
        preferences.SetString("gold", "007");
        preferences.SetInt("wins", -3);
        preferences.SetString("gone", "ی");
        preferences.Commit();
        preferences.DeleteKey("gone");
        preferences.Commit();
        preferences.SetInt("uncommitted", 1);

        // The first store is still open with "uncommitted" pending, so a second store must not see
        // that key.
        using var next = Open();
        Assert.Equal(["gold", "wins"], next.Keys.Order());
        Assert.Equal(("007", -3), (next.GetString("gold"), next.GetInt("wins")));
        // A value of the other kind gives the fallback: "007" is not parsed to 7, nor is -3 turned
        // into text.
        Assert.Equal((5, "none"), (next.GetInt("gold", 5), next.GetString("wins", "none")));

        next.DeleteAll();
        next.Commit();
        Assert.Empty(Stored());
    }

    [Fact]
    public void HeldChangesWaitForTheNextCommitAndAreLostWithoutOne()
    {
        var preferences = Open();
        preferences.SetString("a", "ب");
        // Hold makes the next Commit store nothing. The one after it stores the held change
        // together with the newer one.
        preferences.Hold();
        preferences.Commit();
        Assert.Empty(Stored());
        preferences.SetString("b", "ا");
        preferences.Commit();
        Assert.Equal(["a", "b"], Stored());

        preferences.SetString("c", "د");
        preferences.Hold();
        preferences.Commit();
        // Dispose normally stores pending changes, as the tests of damaged files rely on, but it
        // leaves out held ones.
        preferences.Dispose();
        Assert.Equal(["a", "b"], Stored());
    }

    [Fact]
    public void AValueThatIsNeitherTextNorIntReadsAsAbsent()
    {
        // Opening once creates the table that the next statement fills.
        Open().Dispose();
        // In turn a fraction, a blob, a null and a number above the int limit of 2147483647 must
        // read as absent; only 'e' fits.
        Execute("INSERT INTO preferences VALUES ('a', 1.5), ('b', x'00'), ('c', NULL), ('d', 9999999999), ('e', 1)");

        Assert.Equal(["e"], Stored());
    }

    [Fact]
    public void AFailedWriteStoresNoHalfOfASwapSaysWhyAndIsTriedAgain()
    {
        using var preferences = Open();
        // RAISE(FAIL) ends the statement but leaves the transaction open with its earlier writes.
        // If "a" went in before "b" failed, only a rollback by the store keeps it out of the file.
        Execute("CREATE TRIGGER full BEFORE INSERT ON preferences WHEN new.key = 'b' BEGIN SELECT RAISE(FAIL, 'full'); END");
        preferences.SetString("a", "ب");
        preferences.SetString("b", "ا");

        RunFrames(preferences);
        Assert.Equal(SaveFailure.CannotWrite, preferences.Failure);
        Assert.Empty(Stored());
        Execute("DROP TRIGGER full");
        RunFrames(preferences);

        Assert.Null(preferences.Failure);
        Assert.Equal(["a", "b"], Stored());
        // One entry for 400 commits: repeated failure does not fill the log.
        Assert.Equal(1, log.Entries);
    }

    [Fact]
    public void EachDamagedFileIsKeptAndTheGameStartsAfresh()
    {
        // The long value makes the file larger than the 9000 bytes that the first cut keeps. No
        // Commit is needed, as the dispose stores it.
        using (var preferences = Open())
            preferences.SetString("long", new string('x', 20_000));
        var whole = File.ReadAllBytes(Database);
        // SQLite reads a file cut within a page as if the rest were zeros, and no check of its own notices.
        byte[][] damaged = [whole[..9000], whole[..^1], "this is no database"u8.ToArray()];

        foreach (var bytes in damaged)
        {
            File.WriteAllBytes(Database, bytes);
            // This open meets the damage, moves the file aside and starts with an empty one, which
            // the next round overwrites.
            Assert.Empty(Stored());
        }

        // Kept files are numbered from 1 in the order of the damage, so a later one does not
        // overwrite an earlier one.
        Assert.Equal(damaged, damaged.Select((_, index) => File.ReadAllBytes($"{Database}.damaged-{index + 1}")));
    }

    // A freelist that names the table's own page fails the check, yet the table reads whole; a header that is not
    // SQLite's reads nothing.
    [Theory]
    [InlineData(32, new byte[] { 0, 0, 0, 2, 0, 0, 0, 1 }, 2)]
    [InlineData(0, new byte[] { 0x4E, 0x6F, 0x20, 0x64, 0x61, 0x74, 0x61, 0x62 }, 0)]
    public void WhatReadsBackOfADamagedFileIsRestoredAndTheReplacementIsToldInItsFirstTransaction(
        int offset, byte[] damage, int restored)
    {
        using (var preferences = Open())
        {
            preferences.SetString("gold", "777");
            preferences.SetInt("wins", 3);
        }
        var bytes = File.ReadAllBytes(Database);
        // Both offsets fall within the 100-byte header of an SQLite file, so the stored rows
        // themselves stay intact.
        damage.CopyTo(bytes, offset);
        File.WriteAllBytes(Database, bytes);

        var told = new List<(string, int)>();
        using (var preferences = Preferences.Open(Database, log, (store, keptAs, count) =>
        {
            told.Add((keptAs, count));
            store.SetString("replaced", keptAs);
        }))
        {
            // The callback has run once by the time Open returns. It gets the name of the kept
            // file without its folder, and the number of values restored.
            Assert.Equal([("preferences.db.damaged-1", restored)], told);
            Assert.Equal(restored == 0 ? ["replaced"] : ["gold", "replaced", "wins"], preferences.Keys.Order());
        }

        // Stored at once, not at the next commit; and the damaged file is kept as it was found.
        Assert.Equal(restored == 0 ? ["replaced"] : ["gold", "replaced", "wins"], Stored());
        Assert.Equal(bytes, File.ReadAllBytes(Database + ".damaged-1"));
        Assert.False(File.Exists(Database + ".damaged-1-shm"));
    }

    // A kill after the damaged file was moved aside and before the new file's first transaction: the next start finishes
    // the replacement, tells it, and restores what reads back, whether the new file was made yet or not.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReplacementCutShortByAKillIsFinishedAtTheNextStart(bool newFileMade)
    {
        using (var preferences = Open())
        {
            preferences.SetString("gold", "777");
            preferences.SetInt("wins", 3);
        }
        // The state after the kill is built by hand: the damaged file under its kept name, no
        // database, and a .replacing file that names the kept one.
        var bytes = File.ReadAllBytes(Database);
        new byte[] { 0, 0, 0, 2, 0, 0, 0, 1 }.CopyTo(bytes, 32);
        File.WriteAllBytes(Database + ".damaged-1", bytes);
        File.Delete(Database);
        File.WriteAllText(Database + ".replacing", "preferences.db.damaged-1");
        // Connecting creates the missing file, so this leaves a new database with an empty table.
        if (newFileMade)
            Execute("CREATE TABLE preferences (key TEXT PRIMARY KEY, value) WITHOUT ROWID");

        var told = new List<(string, int)>();
        using (var preferences = Preferences.Open(Database, log, (store, keptAs, count) => told.Add((keptAs, count))))
            Assert.Equal(["gold", "wins"], preferences.Keys.Order());

        Assert.Equal([("preferences.db.damaged-1", 2)], told);
        Assert.Equal(["gold", "wins"], Stored());
        // If this marker stayed, the next start would take the replacement for unfinished.
        Assert.False(File.Exists(Database + ".replacing"));
        Assert.Equal(bytes, File.ReadAllBytes(Database + ".damaged-1"));
    }

    [Fact]
    public void DamageThatShowsWhilePlayingLosesNothing()
    {
        using var preferences = Open();
        preferences.SetInt("before", 1);
        preferences.Commit();
        // The new schema version makes the connection that is already open read the schema again,
        // and so meet the nonsense at its next use.
        Execute("PRAGMA writable_schema = ON; UPDATE sqlite_schema SET sql = 'CREATE nonsense'; PRAGMA schema_version = 99");

        preferences.SetInt("after", 2);
        preferences.Commit();

        Assert.True(File.Exists(Database + ".damaged-1"));
        // The new file must hold "before" too, though that was committed to the file now set
        // aside.
        Assert.Equal(["after", "before"], Stored());
    }

    [Fact]
    public void AFileThatCannotBeOpenedStopsTheStartAndIsNamed()
    {
        // A folder at the path of the database can be neither opened nor created as a file.
        Directory.CreateDirectory(Database);

        Assert.Contains(Database, Assert.Throws<StartupException>(Open).Message);
    }

    Preferences Open() => Preferences.Open(Database, log);

    List<string> Stored()
    {
        using var preferences = Open();
        return [.. preferences.Keys.Order()];
    }

    void Execute(string sql)
    {
        // A pooled connection would keep the file open after its dispose, in the way of tests that
        // move or overwrite it.
        using var connection = new SqliteConnection($"Data Source={Database};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Commits 200 times in a row, as a game does frame by frame. A store may wait between
    /// attempts, but must try again within that many calls.
    /// </summary>
    static void RunFrames(Preferences preferences)
    {
        for (var frame = 0; frame < 200; frame++)
            preferences.Commit();
    }
}
