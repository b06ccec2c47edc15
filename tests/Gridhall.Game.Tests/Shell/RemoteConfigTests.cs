/*
 * Checks what the game makes of configuration records kept in the preferences. The first test
 * drives MyConfigService directly over preferences in memory; the second starts a whole game
 * offline, so that the stored record decides whether an update is offered or forced.
 */
using Gridhall.Engine.Storage;
using Microsoft.Extensions.Logging.Abstractions;

namespace Gridhall.Game.Tests.Shell;

public sealed class RemoteConfigTests
{
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1")]
    [InlineData("""{ "update_required": "yes", "bannerEnable": 3 }""")]
    public void ARecordThatCannotBeReadLeavesTheOneInForce(string damaged)
    {
        using var preferences = Preferences.InMemory();
        preferences.SetString("lastConfig", "saved");
        preferences.SetString("appConfig", damaged);
        preferences.SetString("adConfig", """{ "timeBetweenBanner": 7, "videoFirst": ["engine"] }""");
        var packaged = new ScriptableGameConfig(new([], [], [], true, 0), new(-1, "1", "2"));
        var service = new MyConfigService(preferences, packaged, NullLogger.Instance);

        service.LoadDefualtConfig();
        service.FetchConfig(new Dictionary<string, string> { ["adConfig"] = damaged });

        // The damaged app record gives way to the packaged one, while the ad record, readable when
        // loaded, outlasts the fetch of a damaged successor.
        Assert.Equal(packaged.App, service.app);
        Assert.Equal(7, service.ad.timeBetweenBanner);
        // The record went in with "engine" in small letters, so the capital shows that it was
        // written again in the service's own form, and not replaced by the damaged text.
        Assert.Contains("\"Engine\"", preferences.GetString("adConfig"));
    }

    /// <summary>
    /// The running version lies within 0.9 to 9 and outside 0.1 to 0.9. Within the range, 0 offers
    /// the update and 2 forces it; an end of null asks for nothing.
    /// </summary>
    [Theory]
    [InlineData(0, "0.9", "9", true, false)]
    [InlineData(2, "0.9", "9", false, true)]
    [InlineData(2, "0.1", "0.9", false, false)]
    [InlineData(2, "0.1", null, false, false)]
    public void AnUpdateIsAskedOnlyOfTheVersionsInRange(int required, string from, string? to, bool isOffered, bool isForced)
    {
        using var game = Player.Returning();
        // The quotes are added here because a missing end must reach the record as a JSON null,
        // not as the text "null".
        var end = to is null ? "null" : $"\"{to}\"";
        game.Run($$"""
            pref lastConfig saved
            pref appConfig { "update_required": {{required}}, "start_version": "{{from}}", "end_version": {{end}} }
            net off
            start
            """);

        Assert.Equal((isOffered, isForced), (game.Contexts.core.isOptionalUpdate, game.Contexts.core.isForceUpdate));
    }
}
