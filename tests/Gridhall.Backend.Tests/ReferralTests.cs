/*
 * Checks that redeeming another player's code rewards both sides, once. Redeem gives the friend a
 * badge and a reward and gives the inviter a reward item, which its owner can later consume. Most
 * tests judge the result by the item lists, where the two starting items come first and granted
 * ones follow.
 */
namespace Gridhall.Backend.Tests;

/// <summary>Invitations between copies of the game that share a database.</summary>
public sealed class ReferralTests : BackendTest
{
    [Fact]
    public void BothPlayersAreRewardedOnce()
    {
        var (inviter, friend, third) = (LoggedIn("inviter"), LoggedIn("friend"), LoggedIn("third"));
        var answer = friend.Redeem(inviter.Id).Answer;

        // A second code, even from another player, returns the first answer again and gives third
        // nothing.
        Assert.Equal(answer, friend.Redeem(third.Id).Answer);
        Assert.Equal(friend.Inventory.Items, friend.Backend.Serializer.ReadItems(answer.ReturnValue));
        Assert.Equal(["face.0", "text.500", "referralBadge", "ReedeemReferral"], friend.ItemIds);
        Assert.Equal(inviter.Id, friend.Inventory.Items[2].Annotation);
        Assert.Equal(["face.0", "text.500", "FriendInvite"], inviter.ItemIds);
        Assert.Equal(["face.0", "text.500"], third.ItemIds);
    }

    [Fact]
    public void OnlyAnotherPlayersCodeCounts()
    {
        var copy = LoggedIn();
        // The player's own id, an empty code, an unknown code and a piece of SQL all get the same
        // refusal.
        foreach (var code in new[] { copy.Id, "", "NOBODY", "' OR 1 --" })
            Assert.Contains("NoPlayerProfile", copy.Redeem(code).Answer.ReturnValue);
        Assert.Equal(["face.0", "text.500"], copy.ItemIds);
    }

    [Fact]
    public void ARewardIsConsumedOnceAndOnlyByItsOwner()
    {
        var (inviter, friend) = (LoggedIn("inviter"), LoggedIn("friend"));
        friend.Redeem(inviter.Id);
        var reward = inviter.Inventory.Items[^1];

        // The friend tries first, while the reward still exists, so NotFound here comes from
        // ownership. The last attempt fails because the item is used up.
        Assert.Equal(BackendFailure.NotFound, friend.Consume(reward).Failure);
        Assert.Equal(reward.ItemInstanceId, inviter.Consume(reward).Answer.ItemInstanceId);
        Assert.Equal(BackendFailure.NotFound, inviter.Consume(reward).Failure);
        Assert.Equal(0, inviter.Balance);
    }

    [Fact]
    public void AReferralThatFailsHalfWayGrantsNothing()
    {
        var withoutInviterReward = File.ReadAllText(TitlePath).Replace("FriendInvite", "Withdrawn");
        // The title must be replaced before the first login, since the copies started afterwards
        // read it. Renaming FriendInvite leaves the inviter's reward unknown, so the redemption
        // fails and the friend must keep just the starting items.
        File.WriteAllText(TitlePath = Path.Combine(Folder, "title.json"), withoutInviterReward);
        var (inviter, friend) = (LoggedIn("inviter"), LoggedIn("friend"));

        Assert.Equal(BackendFailure.NotFound, friend.Redeem(inviter.Id).Failure);
        Assert.Equal(["face.0", "text.500"], friend.ItemIds);
    }

    /// <summary>
    /// The cases cover absent text, JSON of the wrong shape, lists with unusable elements and a
    /// list cut short.
    /// </summary>
    [Fact]
    public void AnAnswerThatIsNoListOfItemsReadsAsNothing() => Assert.All(
        [null, "", "null", "{}", "[null]", "[{}]", "[1"], json => Assert.Null(Start().Backend.Serializer.ReadItems(json)));
}
