/*
 * Enters gift codes through the game's own screen and checks the gold, the refusal text and the
 * notices. Each test starts a copy of the game against the backend in Online, whose Cut list names
 * the calls that fail. Quitting and starting the same player again shows what the backend kept. A
 * player begins with 200 gold, from which the expected sums follow.
 */
using Gridhall.Backend;

namespace Gridhall.Game.Tests.Account;

public sealed class GiftTests
{
    [Fact]
    public void EachCodePaysItsBundleOnceAndAnyOtherTextIsRefused()
    {
        using var online = new Online();
        var game = online.Start(locale: "en");

        game.EnterCode("Gift", "WELCOME");
        // WELCOME pays 100 on top of the first 200, and NOWRUZ then pays 200 more, which makes
        // 500.
        game.ExpectSettled(300);
        game.EnterCode("Gift", "NOWRUZ");
        game.ExpectSettled(500);
        Assert.Empty(game.Refusal("Gift"));

        // Codes are taken as typed.
        foreach (var (code, refusal) in new[]
        {
            ("WELCOME", "This code has been used before"),
            ("welcome", "No gift has this code"),
            ("NOWRUZ ", "No gift has this code"),
            ("", "No gift has this code"),
        })
        {
            game.EnterCode("Gift", code);
            // Lower case and a trailing space make a different code, so neither is trimmed or
            // converted. A refusal must also leave no loading page open.
            Assert.Equal(refusal, game.Refusal("Gift"));
            Assert.False(game.Sees("LoadingPage"));
        }
        game.ExpectSettled(500);

        // The backend remembers the codes, not only this copy of the inventory.
        game.Quit();
        game.Start("en");
        game.EnterCode("Gift", "NOWRUZ");
        Assert.Equal("This code has been used before", game.Refusal("Gift"));
        game.ExpectSettled(500);
    }

    /// <summary>
    /// Without the catalogue the player gets a notice and no refusal. With a failed purchase it is
    /// the other way round: the text of an unknown code and no notice.
    /// </summary>
    [Theory]
    [InlineData("GetCatalogItems", "ShopNoInternet", "")]
    [InlineData("PurchaseItem", null, "No gift has this code")]
    public void ACodeThatCannotBeRedeemedNowIsNotUsedUp(string failing, string? notice, string refusal)
    {
        using var online = new Online();
        online.Cut.Add(failing);
        var game = online.Start(locale: "en");

        game.EnterCode("Gift", "WELCOME");
        Assert.Equal(refusal, game.Refusal("Gift"));
        Assert.False(game.Sees("LoadingPage"));
        if (notice is not null)
            game.Expect(notice, 1);
        game.ExpectSettled(200);

        // With the calls working again, the same code must still pay its 100, so the failed
        // attempt did not mark it as used.
        online.Cut.Clear();
        game.Quit();
        game.Start("en");
        game.EnterCode("Gift", "WELCOME");
        game.ExpectSettled(300);
    }

    [Fact]
    public void ACatalogueThatArrivesAgainTakesThePlaceOfTheFirstAndEachOfABundlesAmountsIsPaid()
    {
        using var online = new Online();
        var game = online.Start();
        // Both amounts end up as gold: 200 + 5 + 7 = 212. The catalogue that came first would have
        // paid 200 for this code.
        var bundle = new ItemBundle(new Dictionary<string, uint> { [TitleNames.Gold] = 5, ["XP"] = 7 });
        game.Contexts.game.CreateEntity().AddPlayfabGetCatalogItemResult(
            new CatalogResult(TitleNames.GiftCatalog, [new("NOWRUZ", TitleNames.GiftClass, Bundle: bundle)]));
        game.Wait(0.5);

        game.EnterCode("Gift", "NOWRUZ");
        game.ExpectSettled(212);
        // The second catalogue has one item, so a single entry shows that the lists were not
        // merged.
        Assert.Single(game.Contexts.core.GetEntityWithPlayfabCatalogVersion(TitleNames.GiftCatalog)!.playfabCatalogItems.value);
    }

    [Fact]
    public void WithoutAConnectionNoCodeIsSent()
    {
        using var online = new Online();
        // The connection is taken away before the game starts, so no login or catalogue can have
        // arrived by the time the code is entered.
        var game = online.Start(before: player => player.IsOnline = false);

        game.EnterCode("Gift", "WELCOME");
        game.Expect("ShopNoInternet", 1);
        Assert.False(game.Sees("LoadingPage"));
        // Gives a late payment time to show up before the gold is checked.
        game.Wait(2);
        Assert.Equal(200, game.Gold);
    }
}
