/*
 * Follows an invitation from the code typed by a friend to the 100 coins paid to both sides. The
 * friend is paid soon after entering the code, while the inviter collects at the next start, so
 * tests quit and restart the inviter to see the reward. Most go through the referral page with
 * Online's shared backend, and calls named in Cut break the chain at a chosen step. The tests of
 * unreadable or simultaneous answers skip the backend's script and create the answer entities
 * themselves.
 */
using Gridhall.Backend;
using Gridhall.Game.Account;

namespace Gridhall.Game.Tests.Account;

/// <summary>Copies of the game that share one backend file invite each other.</summary>
public sealed class ReferralTests
{
    /// <summary>
    /// Has the shape of a real player id, six capitals or digits, so it is not refused for its
    /// form.
    /// </summary>
    const string NoSuchPlayer = "ZZZZZZ";

    [Fact]
    public void AFriendsCodeRewardsBothOnceAndNoOtherCodeCounts()
    {
        using var online = new Online();
        var inviter = online.Start(locale: "en");
        var code = inviter.PlayerId;
        inviter.EnterCode("Referral", code);
        Assert.Equal("You cannot invite yourself", inviter.Refusal("Referral"));
        inviter.EnterCode("Referral", NoSuchPlayer);
        Assert.Equal("That code is wrong", inviter.Refusal("Referral"));
        inviter.ExpectSettled(200);
        inviter.Quit();

        var friend = online.Start(locale: "en");
        friend.EnterCode("Referral", code);
        Assert.Empty(friend.Refusal("Referral"));
        friend.ExpectSettled(300);
        Assert.Equal(code, friend.Contexts.Account.referraledByPlayer.value);
        // An earlier invitation outranks other grounds for refusal: the unknown code and the
        // friend's own get this same text.
        foreach (var again in new[] { code, NoSuchPlayer, friend.PlayerId })
        {
            friend.EnterCode("Referral", again);
            Assert.Equal("You have been invited already", friend.Refusal("Referral"));
        }
        friend.Quit();
        friend.Start("en");
        Assert.Equal(code, friend.Contexts.Account.referraledByPlayer.value);
        friend.ExpectSettled(300);

        // Each new inventory offers the spent reward again, which the backend refuses.
        friend.EnterCode("Gift", "WELCOME");
        // 300 and the gift's 100; a spent reward paid again would make it 500.
        friend.ExpectSettled(400);

        inviter.Start("en");
        inviter.ExpectSettled(300);
        inviter.Quit();
        // A second start shows that the reward was used up by the first.
        inviter.Start("en");
        inviter.ExpectSettled(300);
    }

    [Fact]
    public void TwoFriendsWhoJoinedMeanwhilePayOneRewardEach()
    {
        using var online = new Online();
        var inviter = online.Start();
        var code = inviter.PlayerId;
        inviter.Quit();
        // The array is filled before the loop begins, so both friends are running before either
        // enters the code.
        foreach (var friend in new[] { online.Start(), online.Start() })
        {
            friend.EnterCode("Referral", code);
            friend.ExpectSettled(300);
            friend.Quit();
        }

        inviter.Start();
        // 200 and 100 for each friend; rewards that overwrote one another would leave 300.
        inviter.ExpectSettled(400);
    }

    /// <summary>
    /// isInvited tells whether the invitation stands despite the failure. If the script call is
    /// lost, the code must be entered again; if a later step is lost, the next start pays without
    /// it.
    /// </summary>
    [Theory]
    [InlineData("ExecuteCloudScript", false)]
    [InlineData("ConsumeItem", true)]
    [InlineData("GetCatalogItems", true)]
    public void AFailedStepPaysNothingAndLosesNothing(string failing, bool isInvited)
    {
        using var online = new Online();
        var inviter = online.Start();
        online.Cut.Add(failing);
        var friend = online.Start();

        friend.EnterCode("Referral", inviter.PlayerId);
        Assert.Equal(isInvited, friend.Contexts.Account.hasReferraledByPlayer);
        Assert.False(friend.Sees("ShopNoInternet"));
        Assert.False(friend.Sees("LoadingPage"));
        friend.ExpectSettled(200);

        online.Cut.Clear();
        friend.Quit();
        friend.Start();
        if (!isInvited)
            friend.EnterCode("Referral", inviter.PlayerId);
        friend.ExpectSettled(300);
    }

    [Theory]
    [InlineData("{ \"items\": ")]
    [InlineData("[null]")]
    [InlineData(null)]
    public void AnAnswerThatCannotBeReadEndsInTheNoInternetNotice(string? answer)
    {
        using var online = new Online();
        var game = online.Start();
        var inventory = game.Contexts.Inventory;
        // Opened by hand, as no form was used, so that its closing can be checked.
        game.Contexts.Pages.Show("LoadingPage");
        game.Contexts.game.CreateEntity().AddPlayfabExecuteCloudScriptResult(new(TitleNames.RedeemReferral, answer));
        game.Expect("ShopNoInternet", 1);
        Assert.False(game.Sees("LoadingPage"));
        Assert.Same(inventory, game.Contexts.Inventory);
        game.ExpectSettled(200);
    }

    [Fact]
    public void ARefusalEndsTheReadingOfTheAnswersThatCameWithIt()
    {
        using var online = new Online();
        var game = online.Start(locale: "en");
        var inventory = game.Contexts.Inventory;
        game.Tap("MainMenu/freeCoins");
        game.Tap("FreeCoins/referral");
        // Both answers are created before the game runs on, the refusal first. The empty list is
        // readable, so only the refusal before it keeps the inventory from being replaced.
        foreach (var answer in new[] { $"\"{TitleNames.NoSuchPlayer}\"", "[]" })
            game.Contexts.game.CreateEntity().AddPlayfabExecuteCloudScriptResult(new(TitleNames.RedeemReferral, answer));
        game.Wait(0.5);
        Assert.Equal("That code is wrong", game.Refusal("Referral"));
        Assert.Same(inventory, game.Contexts.Inventory);
    }

    [Fact]
    public void BeforeTheLoginACodeIsSentAndItsRefusalShowsNothing()
    {
        using var online = new Online();
        var game = online.Start(before: player => player.IsOnline = false);
        game.EnterCode("Referral", NoSuchPlayer);
        // Unlike a pack tapped offline in the shop, a code entered offline brings up no connection
        // notice.
        Assert.False(game.Sees("ShopNoInternet"));
        Assert.Empty(game.Refusal("Referral"));
        Assert.False(game.Contexts.Account.hasReferraledByPlayer);
    }
}
