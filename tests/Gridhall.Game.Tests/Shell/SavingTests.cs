using Gridhall.Game.Tests.Solving;
using Gridhall.Game.Screens;
using Microsoft.Data.Sqlite;
using Gridhall.Engine.Drawing;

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

    // Both notices stand where the banner would. Offline while saves fail, the later takes the place, and the earlier
    // comes back when it goes.
    [Fact]
    public void OfflineWhileSavesFailTheLaterNoticeTakesTheBannersPlace()
    {
        using var game = OpenBoard.Of("Easy");
        game.Run("net off\nexpect NoNetOffline 1\nwait 1");
        Execute(game, "CREATE TRIGGER refusing BEFORE INSERT ON preferences BEGIN SELECT RAISE(ABORT, 'foreign'); END");
        game.Run("swap 1\nexpect SavingCannotWrite 1\nwait 1");
        Assert.Equal([false, true], [Strip("NoNetOffline").IsVisibleOnStage, Strip("SavingCannotWrite").IsVisibleOnStage]);

        Execute(game, "DROP TRIGGER refusing");
        game.Run("wait 2\nexpect-no SavingCannotWrite");
        Assert.True(Strip("NoNetOffline").IsVisibleOnStage);

        Panel Strip(string page) => game.Stage.Root.Tree().OfType<Toast>().Single(toast => toast.Name == page).Strip;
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
