/*
 * Checks how a device gets its account and what a login brings back. Start makes a copy of the
 * game that is not logged in, and LogIn sends its login request, which the tests vary with record
 * copies. Copies in one test meet the same stored accounts, so a second Start finds the account
 * that the first one made.
 */
namespace Gridhall.Backend.Tests;

/// <summary>Accounts, and who may use them.</summary>
public sealed class LoginTests : BackendTest
{
    [Fact]
    public void ADeviceGetsAnAccountOnceAndFindsItAgain()
    {
        var copy = Start();
        var first = copy.LogIn().Answer;
        // Coins added after the first login show up in the second, while the first payload still
        // has no currency.
        copy.Add(30);
        var again = Start().LogIn().Answer;

        Assert.Equal((true, false), (first.NewlyCreated, again.NewlyCreated));
        Assert.Matches("^[2-9A-Z]{6}$", first.PlayFabId);
        Assert.Equal(first.PlayFabId, again.PlayFabId);
        Assert.NotEqual(first.PlayFabId, LoggedIn("another").Id);

        Assert.Empty(first.InfoResultPayload.UserVirtualCurrency!);
        Assert.Empty(first.InfoResultPayload.PlayerStatistics!);
        Assert.Contains("\"update_required\": -1", first.InfoResultPayload.TitleData!["appConfig"]);
        Assert.Equal(30, again.InfoResultPayload.UserVirtualCurrency!["GD"]);
        Assert.Equal(["face.0", "text.500"], again.InfoResultPayload.UserInventory!.Select(item => item.ItemId));
    }

    [Fact]
    public void WhatWasNotAskedForIsAbsent()
    {
        var copy = Start();
        // An empty request must give a payload equal to a blank LoginInfo, so any part filled in
        // unasked breaks the equality.
        Assert.Equal(new LoginInfo(), copy.LogIn(copy.Login with { InfoRequestParameters = new() }).Answer.InfoResultPayload);
    }

    [Fact]
    public void NothingWorksUntilALoginHasSucceeded()
    {
        var copy = Start();
        Assert.Equal(BackendFailure.NotFound, copy.LogIn(copy.Login with { CreateAccount = false }).Failure);
        Assert.Equal(BackendFailure.NotFound, copy.LogIn(copy.Login with { TitleId = "another" }).Failure);
        Assert.Equal(BackendFailure.InvalidRequest, copy.LogIn(copy.Login with { AndroidDeviceId = "" }).Failure);
        // The three refused logins above must leave the copy logged out.
        Assert.Equal(BackendFailure.NotLoggedIn, copy.Add(1).Failure);
    }

    [Fact]
    public void SecretsAreNeitherPrintedNorStored()
    {
        var copy = Start("a-secret-device-id");
        var login = copy.LogIn().Answer;
        Assert.NotEqual(login.EntityToken, copy.LogIn().Answer.EntityToken);
        copy.Backend.Dispose();

        // Joining the login to a string calls its ToString, so one search covers both the printed
        // and the stored text.
        var traces = login + File.ReadAllText(DatabasePath);
        Assert.DoesNotContain(login.EntityToken.Text, traces);
        Assert.DoesNotContain("a-secret-device-id", traces);
    }
}
