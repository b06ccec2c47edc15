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

/// <summary>A damaged store of preferences, replaced at the start.</summary>
public sealed class ReplacedStoreTests
{
    // A freelist that names the table's own page fails SQLite's check, yet the table reads whole; a header that is not
    // SQLite's reads nothing.
    [Theory]
    [InlineData(32, new byte[] { 0, 0, 0, 2, 0, 0, 0, 1 }, "StoreRestored")]
    [InlineData(0, new byte[] { 0x4E, 0x6F, 0x20, 0x64, 0x61, 0x74, 0x61, 0x62 }, "StoreLost")]
    public void ThePlayerIsToldOnceAndTheBackendsBalanceIsNotOverwritten(int offset, byte[] damage, string notice)
    {
        using var online = new Online();
        var game = online.Start(gold: 777, locale: "en");
        game.ExpectSettled(777);
        game.Quit();
        game.Store("12EasyIsSolved", "1");
        var file = Path.Combine(game.DataPath, "preferences.db");
        var bytes = File.ReadAllBytes(file);
        damage.CopyTo(bytes, offset);
        File.WriteAllBytes(file, bytes);

        game.Start("en");
        Assert.True(game.WaitUntil(game.IsLoggedIn));
        game.Expect(notice, 0);
        game.ExpectSettled(777);
        Assert.Equal(notice == "StoreRestored", game.Stored("12EasyIsSolved") is not null);
        game.Tap($"{notice}/close");

        game.Quit();
        game.Start("en");
        Assert.True(game.WaitUntil(game.IsLoggedIn));
        Assert.False(game.Sees(notice));
        game.ExpectSettled(777);
        Assert.True(File.Exists(file + ".damaged-1"));
    }
}
