/*
 * Buys emoji packs and checks the page, the gold and the owned packs after success, refusal and
 * failure. The usual path is a tap on a pack, PurchaseConfirm, then SucceededBuying,
 * NotEnoughGoldForPack or ShopNoInternet, with LoadingPage closed at the end. Some tests raise the
 * accept event directly, for packs that the shop's pages would not let them confirm, and then open
 * LoadingPage themselves. Whether a pack can be paid for is decided by the backend's balance, not
 * the device's gold.
 */
using Gridhall.Engine.Input;
using Gridhall.Game.Account;

namespace Gridhall.Game.Tests.Account;

public sealed class ShopTests
{
    [Fact]
    public void APackCostsItsPriceOnceAndTheSuccessPageShowsIt()
    {
        using var online = new Online();
        var game = online.Start(gold: 200, locale: "en", before: Online.OnAnEasyBoard);

        Buy(game, "FaceEmojiShop/face.1");
        Assert.Equal("face.1", game.PackOn("SucceededBuying"));
        game.ExpectSettled(100);
        game.Tap("SucceededBuying/accept");
        Assert.Null(game.Stage.Reach("FaceEmojiShop/face.1"));

        // A board's reset of the game's entities must leave the success page listening.
        game.Run("back\ntap MainMenu/play\nswap 1\ntap Board/exit\nexpect MainMenu");
        game.Run("tap MainMenu/shop\ntap Shop/texts");
        Buy(game, "TextEmojiShop/text.501");
        Assert.Equal("text.501", game.PackOn("SucceededBuying"));
        // 100 left after the first pack, one coin for the right cell on the board, less 100 for
        // this pack.
        game.ExpectSettled(1);

        game.Run("tap SucceededBuying/accept\ntap TextEmojiShop/text.502\ntap PurchaseConfirm/accept\nexpect NotEnoughGoldForPack");
        Assert.False(game.Sees("LoadingPage"));
        game.ExpectSettled(1);
        // The order counts: two packs that were not bought here, then the purchases in turn,
        // without the refused text.502.
        Assert.Equal(["face.0", "text.500", "face.1", "text.501"], game.Owned);
    }

    /// <summary>
    /// offline tells whether the failure must be shown as a lost connection. The two cut calls
    /// must; face.9, which the store answers for but does not sell, must not.
    /// </summary>
    [Theory]
    [InlineData("GetStoreItems", "face.1", true)]
    [InlineData("PurchaseItem", "face.1", true)]
    [InlineData(null, "face.9", false)]
    public void APurchaseThatFailsEndsTheWaitAndCostsNothing(string? failing, string pack, bool offline)
    {
        using var online = new Online();
        if (failing is not null)
            online.Cut.Add(failing);
        var game = online.Start(gold: 200);

        game.Run("tap MainMenu/shop\ntap FaceEmojiShop/face.1\nexpect PurchaseConfirm");
        if (pack == "face.1")
            game.Tap("PurchaseConfirm/accept");
        else
        {
            // Asked for as the confirmation asks, for a pack that the store does not sell.
            game.Contexts.Pages.Show("LoadingPage");
            game.Contexts.InputService.onShopEmojiPurchaseAcceptClickedInvoke(pack);
        }
        if (offline)
            game.Expect("ShopNoInternet", 1);
        Assert.True(game.WaitUntil(() => !game.Sees("LoadingPage"), 1));
        // Leaves time for a late notice or success page to appear before their absence is checked.
        game.Wait(1);
        // Only a backend out of reach is told as one: a store that has answered was reached.
        Assert.Equal(offline, game.Sees("ShopNoInternet"));
        Assert.False(game.Sees("SucceededBuying"));
        game.ExpectSettled(200);
        Assert.DoesNotContain(pack, game.Owned);
    }

    [Fact]
    public void ABackendBalanceThatLagsBehindRefusesForGoldUntilTheNextChangeBringsItLevel()
    {
        using var online = new Online();
        var game = online.Start(gold: 99, before: Online.OnAnEasyBoard);
        // Cut only after the login has settled at 99, so the coin won next reaches the device but
        // not the backend. The device could then pay the price of 100, and the backend could not.
        online.Cut.Add("AddUserVirtualCurrency");
        game.Run("tap MainMenu/play\nswap 1\ntap Board/exit\nexpect MainMenu");
        online.Cut.Clear();
        Assert.Equal((100, 99), (game.Gold, game.Mirror));

        // The refusal sends nothing of its own.
        game.Run("tap MainMenu/shop\ntap FaceEmojiShop/face.1\ntap PurchaseConfirm/accept\nexpect NotEnoughGoldForPack\nwait 1");
        Assert.Equal((false, false, 99), (game.Sees("LoadingPage"), game.Sees("ShopNoInternet"), game.Mirror));

        // A change of one coin brings the balance from 99 to 101, enough for the pack, and the
        // purchase then leaves 1.
        game.Contexts.game.CreateEntity().AddChangeGold(1);
        game.ExpectSettled(101);
        game.Run("back\ntap FaceEmojiShop/face.1\ntap PurchaseConfirm/accept\nexpect SucceededBuying");
        game.ExpectSettled(1);
    }

    [Fact]
    public void APackOwnedAlreadyIsRefusedWithoutANotice()
    {
        using var online = new Online();
        var game = online.Start(gold: 200);
        game.Run("tap MainMenu/shop\nwait 1");
        game.Contexts.Pages.Show("LoadingPage");
        // face.0 is owned from the start, so the purchase is asked for directly rather than
        // through the shop's pages.
        game.Contexts.InputService.onShopEmojiPurchaseAcceptClickedInvoke("face.0");
        game.Wait(1);

        Assert.Equal((false, false, false), (game.Sees("LoadingPage"), game.Sees("ShopNoInternet"), game.Sees("NotEnoughGoldForPack")));
        game.ExpectSettled(200);
    }

    [Fact]
    public void WithoutAConnectionNoPackIsOffered()
    {
        using var online = new Online();
        var game = online.Start(before: player => player.IsOnline = false);
        // The refusal comes at the tap on the pack, before a confirmation is shown.
        game.Run("tap MainMenu/shop\ntap FaceEmojiShop/face.1\nexpect ShopNoInternet\nexpect-no PurchaseConfirm");
    }

    /// <summary>
    /// Leaves SucceededBuying open, so the caller can read the pack from it and must close it
    /// before going on in the shop.
    /// </summary>
    static void Buy(Player game, string pack)
    {
        // An open shop is left as it is, which keeps the texts page that a caller has chosen.
        if (!game.Sees("Shop"))
            game.Tap("MainMenu/shop");
        game.Run($"tap {pack}\nexpect PurchaseConfirm\ntap PurchaseConfirm/accept\nexpect SucceededBuying");
    }
}

/// <summary>
/// Single makes a page with no identified pack, or with more than one, fail the test.
/// </summary>
static class ShopChecks
{
    /// <summary>The id of the pack that a page shows.</summary>
    public static string PackOn(this Player game, string page) =>
        game.Stage.Root.Find(page)!.Tree().OfType<EmojiShopItem>().Select(item => item.playFabID).Single(id => id != "");
}
