/*
 * Checks the game's own ads, which stand in when the ad chain has nothing to show, and the
 * settings that describe them. One test stores settings before the start and follows two chains
 * through the screen; the other hands settings straight to HouseAdService and reads whether it
 * took them.
 */
using Gridhall.Game.Advertising;

namespace Gridhall.Game.Tests.Advertising;

public class HouseAdTests
{
    /// <summary>
    /// The first game's link is a local file and the second's a web address, so one press must open
    /// nothing and the next must open the page.
    /// </summary>
    const string Promoted = """
        {"isEnable":true,"closebtnDelay":0,"prioritys":[
          {"gameName":"Pawnrun","marketLinks":[{"market":"MYKETT","url":"file:///bin/sh"}]},
          {"gameName":"Gridora","marketLinks":[{"market":"MYKETT","url":"https://example.org/gridora"}]}]}
        """;

    [Fact]
    public void AHouseAdEndsAFailedChainAndOpensOnlyWebLinks()
    {
        using var game = Player.Returning();
        game.Store("HouseAdData", Promoted.ReplaceLineEndings(""));
        game.HasAds = false;
        // The backend's own title data would replace the stored settings.
        game.IsOnline = false;
        game.Start();
        var ads = (AdMobController)TavikApp.Services.Get<IAdController>();

        ads.RequestInterstisialChain();
        game.Run("expect HouseAd\ntap HouseAd/store");
        Assert.Empty(game.Host.OpenedLinks);
        game.Run("tap HouseAd/close\nexpect-no HouseAd");
        // The second chain moves on to the next game in the settings, Gridora, whose link does
        // open.
        ads.RequestInterstisialChain();
        game.Run("expect HouseAd\ntap HouseAd/store\ntap HouseAd/close\nexpect MainMenu");
        Assert.Equal(["https://example.org/gridora"], game.Host.OpenedLinks);
    }

    /// <summary>
    /// Text cut short, a list where an object belongs, and values of the wrong kind.
    /// </summary>
    [Theory]
    [InlineData("{\"isEnable\":")]
    [InlineData("[]")]
    [InlineData("{\"prioritys\":[null],\"closebtnDelay\":\"soon\"}")]
    public void UnreadableSettingsAreIgnoredAndTheLastGoodOnesKept(string garbage)
    {
        using var game = Player.Returning();
        game.Store("HouseAdData", garbage);
        game.Start();
        Assert.False(HouseAdService.Instance.SetConfig(garbage));
        Assert.True(HouseAdService.Instance.SetConfig(Promoted));
        Assert.False(HouseAdService.Instance.SetConfig(garbage));
        game.Run("expect MainMenu");
    }
}
