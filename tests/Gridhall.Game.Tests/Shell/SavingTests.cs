using Gridhall.Game.Tests.Solving;
using Microsoft.Data.Sqlite;

namespace Gridhall.Game.Tests.Shell;

public sealed class SavingTests
{
    // A file of another program's making, whose every write fails: the player is told at once and until a commit
    // succeeds, what was stored stays, and what was played meanwhile is stored by that commit.
    [Fact]
    public void AFileThatCannotBeWrittenIsToldUntilACommitStoresWhatWasPlayed()
    {
        using var game = OpenBoard.Of("Easy");
        Execute(game, "CREATE TRIGGER refusing BEFORE INSERT ON preferences BEGIN SELECT RAISE(ABORT, 'foreign'); END");
        game.Run("swap 1\nexpect SavingCannotWrite 1\nexpect-no SavingNoSpace\nwait 3\nexpect SavingCannotWrite 0");
        Assert.Equal("200", StoredInFile(game, PrefsKeys.Gold));

        Execute(game, "DROP TRIGGER refusing");
        game.Run("wait 2\nexpect-no SavingCannotWrite");
        Assert.Equal("201", StoredInFile(game, PrefsKeys.Gold));
    }

    static string? StoredInFile(Player game, string key)
    {
        using var connection = Open(game);
        using var command = new SqliteCommand("SELECT value FROM preferences WHERE key = $key", connection);
        command.Parameters.AddWithValue("$key", key);
        return command.ExecuteScalar()?.ToString();
    }

    static void Execute(Player game, string sql)
    {
        using var connection = Open(game);
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    static SqliteConnection Open(Player game)
    {
        var connection = new SqliteConnection($"Data Source={Path.Combine(game.DataPath, "preferences.db")};Pooling=false");
        connection.Open();
        return connection;
    }
}
