/*
 * Checks that the main menu's controls can be reached and that an offered update blocks the player
 * only when it is forced. StartWithUpdate stores a configuration before the start, so that the
 * update page is up when a test begins. Reach is judged by the stage itself, through the click
 * points and controls it reports.
 */
using Gridhall.Engine.Hosting;
using Gridhall.Engine.Input;
using Gridhall.Game.Screens;
using Gridhall.Game.Tutorial;

namespace Gridhall.Game.Tests.Screens;

public sealed class MenuTests
{
    /// <summary>
    /// The names are split at spaces and looked up under MainMenu, so each must match its control's
    /// name exactly.
    /// </summary>
    const string Controls = "play levels match daily shop leaderboards settings channel quit freeCoins dailyReward profile";

    [Theory]
    [InlineData("fa")]
    [InlineData("en")]
    public void EveryControlOfTheMenuIsWithinReachAndClearOfTheBanner(string locale)
    {
        using var game = Player.Returning();
        // The profile button stays hidden until a sign-in to the games service has failed once.
        game.Store(PrefsKeys.GetGooglePlayeStateKey(), 0);
        // The chest button takes clicks only while a reward is due, and the chest's page opens by itself then.
        game.Store(PrefsKeys.TimeToGetDailyReward, "2030-01-07T09:00:00");
        game.HasAds = false;
        game.Start(locale);
        game.Run("tap DailyReward/close\nwait 1");

        Assert.All(Controls.Split(' '), name =>
        {
            var control = game.Stage.Find($"MainMenu/{name}")!;
            Assert.NotNull(game.Stage.ClickPoint(control));
            // The banner's height is kept free even though this game has no ads, so the layout may
            // not depend on one being shown.
            Assert.InRange(control.StageBounds.Bottom, 0, Stage.DesignSize.Y - Style.BannerHeight);
        });
    }

    [Fact]
    public void AnOfferedUpdateCanBeDeclined()
    {
        using var game = StartWithUpdate(0);

        game.Run("""
            expect OptionalUpdate
            back
            expect-no OptionalUpdate
            expect MainMenu
            """);
    }

    [Fact]
    public void AForcedUpdateKeepsThePlayerFromEverythingElse()
    {
        using var game = StartWithUpdate(2);

        game.Tap("forceUpdate/update");
        game.Wait(1);
        // Checked after the update button has been pressed, since going to the update must not
        // release the player: only that button and quit remain.
        Assert.Equal(["forceUpdate/update", "forceUpdate/quit"], game.Stage.ReachableControls().Select(Probe.PathOf));
    }

    [Fact]
    public void AnUpdateOfferedOnAFirstRunCanBeClosedAndTheTutorialGoesOn()
    {
        // A new Player, unlike a returning one, begins with the tutorial. Its first page must be
        // there along with the offer and still work after the offer is closed.
        using var game = StartWithUpdate(0, new Player());
        game.Run($"expect OptionalUpdate\nexpect {TutorialPageName.SelectAnswer}\ntap OptionalUpdate/close\nexpect-no OptionalUpdate");
        game.Run($"tap {TutorialPageName.SelectAnswer}/ok\nexpect {TutorialPageName.SwitchAnswer}");
    }

    /// <summary>
    /// Here 0 makes the update optional and 2 forces it. With the net off, the game has only the
    /// stored configuration to go by. In the $$ string, single braces belong to the JSON and double
    /// ones insert the number.
    /// </summary>
    static Player StartWithUpdate(int required, Player? player = null)
    {
        var game = player ?? Player.Returning();
        game.Run($$"""
            pref lastConfig saved
            pref appConfig { "update_required": {{required}}, "start_version": "0", "end_version": "9" }
            net off
            start
            """);
        return game;
    }
}
