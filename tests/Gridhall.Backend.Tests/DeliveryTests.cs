/*
 * Pins down when the backend answers and how it fails. The tests that watch timing call the
 * backend directly and note the callbacks in a list, because Copy.Call delivers at once and would
 * hide the order. The others use Copy and compare the outcome with the balance, answer or file
 * that is left behind.
 */
using Microsoft.Data.Sqlite;

namespace Gridhall.Backend.Tests;

/// <summary>When answers come, and what happens when the backend cannot give one.</summary>
public sealed class DeliveryTests : BackendTest
{
    [Fact]
    public void AnswersComeInOrderAndACallFromACallbackWaitsForTheNextDelivery()
    {
        var copy = Start();
        var heard = new List<string>();
        // The inner call is made while the first delivery is running, so its answer is expected
        // from the second. The login adds nothing to the list itself.
        copy.Backend.LoginWithAndroidDeviceID(copy.Login, _ => copy.Backend.GetUserInventory(_ => heard.Add("inventory")));
        copy.Backend.GetCatalogItems("Missing", _ => heard.Add("missing"), _ => heard.Add("error"));
        copy.Backend.GetCatalogItems("Gift", answer => heard.Add(answer.CatalogVersion));
        // Three calls have been made, yet the database file must not exist before the first
        // delivery.
        Assert.False(File.Exists(DatabasePath));

        copy.Backend.DeliverAnswers();
        Assert.Equal(["error", "Gift"], heard);
        copy.Backend.DeliverAnswers();
        Assert.Equal(["error", "Gift", "inventory"], heard);
    }

    [Fact]
    public void AnAnswerIsTheCallersToChange()
    {
        var copy = LoggedIn();
        copy.Add(5);
        var first = copy.LogIn().Answer.InfoResultPayload;
        // Writes into the dictionaries of one answer; a second login must still show the balance
        // of 5 and the original setting.
        first.UserVirtualCurrency!["GD"] = 999;
        first.TitleData!["appConfig"] = "changed";

        var again = copy.LogIn().Answer.InfoResultPayload;
        Assert.Equal(5, again.UserVirtualCurrency!["GD"]);
        Assert.NotEqual("changed", again.TitleData!["appConfig"]);
    }

    [Fact]
    public void WithoutAConnectionACallFailsAndChangesNothing()
    {
        var copy = LoggedIn();
        IsConnected = false;
        Assert.Equal(BackendFailure.NoConnection, copy.Add(5).Failure);
        IsConnected = true;
        // A balance of 0 after reconnecting shows that the failed 5 was neither booked nor kept
        // for later.
        Assert.Equal(0, copy.Balance);
    }

    [Fact]
    public void ACallOutwaitsABriefLockAndGivesUpOnALongOne()
    {
        var copy = LoggedIn();
        // Without pooling, disposing the connection really closes the file, which lets the folder
        // be deleted afterwards.
        using var rival = new SqliteConnection($"Data Source={DatabasePath};Pooling=false");
        rival.Open();
        var heard = new List<object>();
        void Add(int amount) => copy.Backend.AddUserVirtualCurrency(
            new("GD", amount), answer => heard.Add(answer.Balance), error => heard.Add(error.Failure));

        // BeginTransaction takes SQLite's write lock at once. Leaving the block rolls the
        // transaction back and frees it.
        using (rival.BeginTransaction())
        {
            Add(1);
            // Puts ten seconds between the calls: at the delivery the first has waited that long
            // and gives up, while the second has not waited at all and stays pending.
            Clock.Advance(TimeSpan.FromSeconds(10));
            Add(20);
            copy.Backend.DeliverAnswers();
            Assert.Equal([BackendFailure.Unavailable], heard);
        }
        copy.Backend.DeliverAnswers();
        // The balance is 20 and not 21, so the call that gave up added nothing.
        Assert.Equal([BackendFailure.Unavailable, 20], heard);
    }

    [Theory]
    [InlineData("backend.db", "This is no database, and it is somebody's only copy of something.")]
    [InlineData("title.json", "{ \"catalogs\": ")]
    [InlineData("title.json", "{ \"catalogs\": null }")]
    [InlineData("title.json", "null")]
    public void ADamagedFileFailsTheCallAndIsLeftAsItIs(string name, string garbage)
    {
        var file = Path.Combine(Folder, name);
        File.WriteAllText(file, garbage);
        // The backend already looks for its database in this folder, but the title has to be
        // pointed at the damaged file.
        if (name == "title.json")
            TitlePath = file;

        Assert.Equal(BackendFailure.Unavailable, Start().LogIn().Failure);
        Assert.Equal(garbage, File.ReadAllText(file));
    }
}
