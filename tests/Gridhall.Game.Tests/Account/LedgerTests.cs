namespace Gridhall.Game.Tests.Account;

/// <summary>Every road on which the backend decides coins, cut between the backend's commit and the game's.</summary>
public sealed class LedgerTests
{
    [Theory]
    [InlineData("pack", "PurchaseItem", 100)]
    [InlineData("gift", "PurchaseItem", 300)]
    [InlineData("friend's code", "ConsumeItem", 300)]
    [InlineData("friend's reward", "ConsumeItem", 300)]
    public void WhatTheBackendDecidedBeforeTheGameDiedIsTakenOnOnceAtTheNextStart(string road, string call, int gold)
    {
        using var online = new Online();
        var inviter = online.Start(locale: "en");
        var code = inviter.PlayerId;
        var game = road == "friend's reward" ? inviter : online.Start(locale: "en");
        if (road == "friend's reward")
        {
            inviter.Quit();
            var friend = online.Start(locale: "en");
            friend.EnterCode("Referral", code);
            friend.ExpectSettled(300);
            friend.Quit();
        }

        online.Unheard.Add(call);
        switch (road)
        {
            case "pack":
                game.Run("tap MainMenu/shop\ntap FaceEmojiShop/face.1\nexpect PurchaseConfirm\ntap PurchaseConfirm/accept");
                break;
            case "gift":
                game.EnterCode("Gift", "WELCOME");
                break;
            case "friend's code":
                game.EnterCode("Referral", code);
                break;
            default:
                game.Start("en");
                break;
        }
        game.Wait(1);
        Assert.Equal(200, game.Contexts.core.gold.value);
        game.Kill();
        online.Unheard.Clear();

        // Paid at the start, before the mirror is compared: a charge that was not taken must not be given back.
        game.Start("en");
        game.ExpectSettled(gold);
        game.Quit();
        game.Start("en");
        game.ExpectSettled(gold);
        if (road == "pack")
            Assert.Contains("face.1", game.Owned);
    }
}
