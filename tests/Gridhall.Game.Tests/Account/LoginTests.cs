/*
 * Plays the login and the gold's synchronisation against a private backend file, with calls cut,
 * the connection dropped or the file spoilt. Gold is the device's count and Mirror the balance in
 * the backend's last answer. ExpectSettled waits for the two to agree, so tests that want them
 * apart compare them directly. Online.Start waits a second for the login and ignores a failure,
 * which lets a test go on without one.
 */
using Gridhall.Game.Account;
using Microsoft.Data.Sqlite;

namespace Gridhall.Game.Tests.Account;

public sealed class LoginTests
{
    [Fact]
    public void TheDevicesGoldOverwritesTheBackendsAtEachLoginToTheSameAccount()
    {
        using var online = new Online();
        var game = online.Start(gold: 200);
        Assert.True(game.IsLoggedIn());
        Assert.True(game.Contexts.Account.playfabNewPlayer.value);
        var id = game.PlayerId;
        Assert.Matches("^[A-Z0-9]{6}$", id);
        game.ExpectSettled(200);

        game.Quit();
        // Written while the game is stopped, so the next login meets 150 on the device and 200 at
        // the backend.
        game.Store(PrefsKeys.Gold, "150");
        game.Start();
        Assert.Equal(id, game.PlayerId);
        Assert.False(game.Contexts.Account.playfabNewPlayer.value);
        game.ExpectSettled(150);
    }

    [Fact]
    public void OfflineTheGameLogsInOnceTheConnectionComes()
    {
        using var online = new Online();
        var game = online.Start(before: player => player.IsOnline = false);
        game.Wait(40);
        Assert.False(game.IsLoggedIn());

        game.IsOnline = true;
        Assert.True(game.WaitUntil(game.IsLoggedIn, seconds: 40));
        game.ExpectSettled(200);
    }

    [Fact]
    public void AFailedLoginIsTriedAgainOnlyWhenTheConnectionReturns()
    {
        using var online = new Online();
        // Cut before Start, because Start itself brings on the login.
        online.Cut.Add("LoginWithAndroidDeviceID");
        var game = online.Start();
        // The backend answers again from here, so a minute without a login shows that time alone
        // brings no second try.
        online.Cut.Clear();
        game.Wait(60);
        Assert.False(game.IsLoggedIn());

        game.IsOnline = false;
        // The game must have noticed the loss before the connection is restored, or it would see
        // no return.
        Assert.True(game.WaitUntil(() => !game.Contexts.core.isInternetAvailable, seconds: 40));
        game.IsOnline = true;
        Assert.True(game.WaitUntil(game.IsLoggedIn, seconds: 40));
        game.ExpectSettled(200);
    }

    [Theory]
    [InlineData("AddUserVirtualCurrency", 1)]
    [InlineData("SubtractUserVirtualCurrency", 0)]
    public void TheBackendsBalanceFollowsTheGoldAndCatchesUpAfterALostChange(string failing, int rightCells)
    {
        using var online = new Online();
        var game = online.Start(before: Online.OnAnEasyBoard);
        game.Run("tap MainMenu/play\nswap 1");
        game.ExpectSettled(201);

        // A right cell pays one coin, and a wrong swap costs one.
        online.Cut.Add(failing);
        game.Run($"swap {rightCells}");
        game.Wait(2);
        var gold = rightCells == 1 ? 202 : 200;
        Assert.Equal((gold, 201), (game.Gold, game.Mirror));

        // The connection's return sends nothing; the next change of the gold does.
        online.Cut.Clear();
        game.Run("net off\nwait 1\nnet on\nwait 2");
        Assert.Equal((gold, 201), (game.Gold, game.Mirror));
        // After the lost addition this one-coin change must carry two coins, taking the balance
        // from 201 to 203.
        game.Run("swap 1");
        game.ExpectSettled(gold + 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADamagedOrLockedBackendLeavesTheGameToBePlayedOffline(bool isLocked)
    {
        using var online = new Online();
        var file = Path.Combine(online.Folder, "backend.db");
        // Disposed before online, and unpooled so that the file is released before the folder is
        // deleted.
        using var rival = new SqliteConnection($"Data Source={file};Pooling=false");
        if (isLocked)
        {
            rival.Open();
            // The transaction stays open on the connection, so the lock outlasts this command and
            // holds until rival is disposed.
            using var exclusive = new SqliteCommand("CREATE TABLE held (x); BEGIN EXCLUSIVE; INSERT INTO held VALUES (1);", rival);
            exclusive.ExecuteNonQuery();
        }
        else
            File.WriteAllText(file, "not a database");

        var game = online.Start(before: Online.OnAnEasyBoard);
        game.Run("tap MainMenu/play\nswap 1\nwait 5\nswap 1");
        Assert.False(game.IsLoggedIn());
        Assert.Equal(202, game.Gold);
        if (!isLocked)
            Assert.Equal("not a database", File.ReadAllText(file));
    }
}
