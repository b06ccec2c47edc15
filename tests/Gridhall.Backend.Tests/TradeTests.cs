/*
 * Checks coins and purchases, then the ledger entries that record the backend's own decisions
 * about coins. TradeTests changes a balance with Add, Subtract and Buy and reads it back together
 * with the inventory. LedgerTests compares the entries that came with purchases and a consumed
 * reward with those a later login returns.
 */
namespace Gridhall.Backend.Tests;

/// <summary>Balances and purchases.</summary>
public sealed class TradeTests : BackendTest
{
    [Fact]
    public void ABalanceMayGoNegativeButNeverWrapsRound()
    {
        var copy = LoggedIn();
        Assert.Equal(-7, copy.Subtract(7).Answer.Balance);
        // From -7 this would reach -2147483654, below the smallest int, so it must be refused. The
        // later 3 is -7 + 10, which shows that neither refused call moved the balance.
        Assert.NotNull(copy.Subtract(int.MaxValue).Failure);
        Assert.Equal(BackendFailure.InvalidRequest, copy.Add(-1).Failure);
        Assert.Equal(3, copy.Add(10).Answer.Balance);
        Assert.Equal(0, LoggedIn("another").Balance);
    }

    [Fact]
    public void APurchaseTakesThePriceAndReturnsJustTheNewItem()
    {
        var copy = LoggedIn();
        // Exactly the price is added, so the purchase must succeed at the limit and leave 0.
        copy.Add(100);
        var item = Assert.Single(copy.Buy("text.501").Answer.Items);

        Assert.Equal(("text.501", "TextEmoji", "501"), (item.ItemId, item.ItemClass, item.DisplayName));
        Assert.Equal(item, copy.Inventory.Items[^1]);
        Assert.Equal(0, copy.Balance);
    }

    /// <summary>
    /// Each row departs from a valid purchase in one respect: the store, the item, the price sent,
    /// prior ownership or the balance. FriendInvite is an item of the title, but this store does
    /// not sell it. With 99 coins the player is one short of the price of 100.
    /// </summary>
    [Theory]
    [InlineData("face.1", 100, "gift", 500, BackendFailure.NotFound)]
    [InlineData("FriendInvite", 0, "Emoji", 500, BackendFailure.NotFound)]
    [InlineData("face.1' OR '1'='1", 100, "Emoji", 500, BackendFailure.NotFound)]
    [InlineData("face.1", 0, "Emoji", 500, BackendFailure.WrongPrice)]
    [InlineData("face.0", 100, "Emoji", 500, BackendFailure.AlreadyOwned)]
    [InlineData("face.1", 100, "Emoji", 99, BackendFailure.NotEnoughFunds)]
    public void ARefusedPurchaseChangesNothing(string item, int price, string store, int balance, BackendFailure failure)
    {
        var copy = LoggedIn();
        copy.Add(balance);

        Assert.Equal(failure, copy.Buy(item, price, store).Failure);
        Assert.Equal(["face.0", "text.500"], copy.ItemIds);
        Assert.Equal(balance, copy.Balance);
    }

    /// <summary>
    /// A price of 0 is affordable even at -5, and the balance stays at -5 because the gift's coins
    /// are not added by the backend. The gift cannot be consumed, so it remains owned and a second
    /// claim is refused.
    /// </summary>
    [Fact]
    public void AGiftIsGivenOnceAtAnyBalanceAndItsCoinsAreLeftToTheGame()
    {
        var copy = LoggedIn();
        copy.Subtract(5);
        var gift = Assert.Single(copy.Buy("WELCOME", 0, "gift", "Gift").Answer.Items);

        Assert.Equal(-5, copy.Balance);
        Assert.Equal(BackendFailure.NotFound, copy.Consume(gift).Failure);
        Assert.Equal(BackendFailure.AlreadyOwned, copy.Buy("WELCOME", 0, "gift", "Gift").Failure);
        Assert.Equal(BackendFailure.NotFound, copy.Buy("nowruz", 0, "gift", "Gift").Failure);
    }
}

/// <summary>The ledger of what the backend decided about a player's coins.</summary>
public sealed class LedgerTests : BackendTest
{
    /// <summary>
    /// The coins from Add make no entry, so the ledger holds just three: -100 for the face, 100 for
    /// the gift and 100 for the consumed reward. Ids grow with each decision, which lets a game
    /// name the last one it applied and receive what follows.
    /// </summary>
    [Fact]
    public void EachDecisionIsAnEntryThatTheLoginBringsAfterTheIdTheGameHasApplied()
    {
        var copy = LoggedIn();
        copy.Add(100);
        var price = copy.Buy("face.1").Answer.Coins!;
        var gift = copy.Buy("WELCOME", 0, "gift", "Gift").Answer.Coins!;
        Assert.Equal((-100, 100), (price.Amount, gift.Amount));
        Assert.True(gift.Id > price.Id);

        // Refusals decide nothing; a friend's code grants items, and their coins are decided when they are used up.
        Assert.NotNull(copy.Buy("face.2").Failure);
        var inviter = LoggedIn("inviter");
        copy.Redeem(inviter.Id);
        var reward = copy.Inventory.Items.Single(item => item.ItemId == "ReedeemReferral");
        var consumed = copy.Consume(reward).Answer.Coins!;
        Assert.Equal(100, consumed.Amount);

        Assert.Equal([price, gift, consumed], Ledger(copy, after: null));
        Assert.Equal([consumed], Ledger(copy, after: gift.Id));
        // The inviter has been given a reward but has not consumed it, so nothing about its coins
        // is decided yet.
        Assert.Empty(Ledger(inviter, after: null));
        Assert.Equal([], Ledger(copy, after: consumed.Id));
    }

    /// <summary>
    /// Logs in again with the copy's usual request and changes just LedgerAfter. Null asks for the
    /// whole ledger, and an id leaves out that entry and those before it.
    /// </summary>
    static IReadOnlyList<LedgerEntry> Ledger(Copy copy, long? after) =>
        copy.LogIn(copy.Login with { InfoRequestParameters = copy.Login.InfoRequestParameters with { LedgerAfter = after } })
            .Answer.InfoResultPayload.Ledger!;
}
