/*
 * Works the settings page, the music and the developer panel through tap scripts, and checks the
 * outcome in the controls, the mixer, the stored preferences or the game's state. Where a choice
 * must outlive a run, the script stops and starts the game on the same Player, whose stored values
 * carry over. The local functions look up the stage or mixer on each call, so they read the game
 * as it stands after a restart.
 */
using Gridhall.Engine.Controls;
using Gridhall.Engine.Drawing;
using Gridhall.Game.Screens;
using Gridhall.Engine.Input;
using Gridhall.Game.Match;
using Gridhall.Game.Tests.Match;

namespace Gridhall.Game.Tests.Presentation;

public sealed class SettingsTests
{
    [Theory]
    [InlineData("sound", "sfxSoundTarnix", "False")]
    [InlineData("music", "backgroundSoundTarnix", "False")]
    [InlineData("zoom", "ChangeZoomWithSearch", "0")]
    [InlineData("juicy", "juicy", "0")]
    [InlineData("rewardNotice", "DailyRewardNotificationAllowed", "0")]
    [InlineData("dailyNotice", "DailyCrosswordNotificationAllowed", "0")]
    public void ASwitchStartsOnAndStaysOffOverARestart(string name, string key, string off)
    {
        using var game = Player.Returning();
        game.Start();
        Assert.True(IsOn());

        game.Run($"""
            tap MainMenu/settings
            tap Settings/{name}
            expect-pref {key} {off}
            kill
            start
            """);

        Assert.False(IsOn());
        // Only the switch under test may mute anything: "sound" expects (true, false), "music"
        // (false, true), and the other four (false, false).
        Assert.Equal((name == "sound", name == "music"), (game.App.Mixer.EffectsMuted, game.App.Mixer.MusicMuted));

        bool IsOn() => ((Switch)game.Stage.Find($"Settings/{name}")!).IsOn;
    }

    [Fact]
    public void TheLanguageIsOfferedOnlyOnTheMenuOfAGameThatDidNotStartInPersian()
    {
        using var game = Player.Returning();
        game.Run("start fa\ntap MainMenu/settings\nwait 1");
        Assert.Null(game.Stage.Reach("Settings/en"));

        // A language's mark shows from the first change of language on.
        game.Run("quit\nstart en\ntap MainMenu/settings\nwait 1");
        Assert.Equal((false, false), (Marked("en"), Marked("fa")));
        game.Run("tap Settings/theme3\ntap Settings/fa\nwait 0.5");
        Assert.Equal((false, true), (Marked("en"), Marked("fa")));

        game.Run("""
            tap Settings/close
            tap MainMenu/play
            tap Board/settings
            wait 1
            expect-pref LastProgressType Easy
            expect-pref CrossWordTheme theme3
            """);
        Assert.True(game.Contexts.Localisation.IsRightToLeft);
        // This run started in English, where the menu did offer the languages, so here it is being
        // on a board that withholds them.
        Assert.Null(game.Stage.Reach("Settings/en"));

        game.Run("tap Settings/exit\nexpect MainMenu");

        // The mark is the one Panel on the button's face; Single throws if there is none or a
        // second.
        bool Marked(string locale) => ((TileButton)game.Stage.Find($"Settings/{locale}")!).Face.Children.OfType<Panel>().Single().Visible;
    }

    [Fact]
    public void TheMusicFollowsThePlayerAndTheSearchLoopEndsWithACancelledSearch()
    {
        using var game = Player.Returning();
        game.Start();
        Assert.Equal("Music_Menu", game.App.Mixer.Music);

        game.Run("tap MainMenu/play\nwait 2");
        Assert.Equal("Music_Offline", game.App.Mixer.Music);

        game.Run("tap Board/exit\ntap MainMenu/match\nexpect Finding\nwait 1");
        Assert.Equal(("Music_FindOpponent", true), Sound());

        game.Run("tap Finding/cancel\nwait 1");
        // The search loop plays apart from the music track, so a cancelled search has two things
        // to put right: the track and the loop.
        Assert.Equal(("Music_Menu", false), Sound());

        (string?, bool) Sound() => (game.App.Mixer.Music, game.App.Mixer.IsPlaying("Event_OnlineSearchLoop"));
    }

    [Fact]
    public void TheDeveloperPanelIsThereOnlyWhenItsSettingIsOn()
    {
        using var game = Player.Returning();
        game.Run("start\nexpect-no DeveloperHandle\nquit");
        // The option is set between runs, so that the next start builds its settings with the
        // panel on.
        game.Options = options => options with { AdjustSettings = settings => settings.DeveloperPanel = true };

        game.Run("""
            start
            mark
            tap DeveloperHandle/open
            tap Developer/gold
            wait 2
            expect-gold 100
            """);
    }

    [Theory]
    [InlineData("win", "WinOnline")]
    [InlineData("lose", "LoseOnline")]
    public void AResultFromTheDeveloperPanelLeavesTheNextMatchItsOwnPlayers(string button, string page)
    {
        using var game = Player.Returning();
        game.Store(PrefsKeys.Gold, StoredText.Of(100));
        game.HasAds = false;
        game.Options = options => options with { AdjustSettings = settings => settings.DeveloperPanel = true };
        game.Start();
        // The panel gives a result with no match played.
        game.Run($"tap DeveloperHandle/open\ntap Developer/{button}\nexpect {page}\nwait 3\ntap {page}/menu\nexpect MainMenu\nwait 1");

        game.PlayMatch();
        game.Wait(1);
        // The battle that follows must set up its own player, and must not inherit the win from
        // the "win" case.
        Assert.Equal(MatchState.PlayerId, game.Contexts.core.selfEntity!.onlinePlayerId.value);
        Assert.False(game.Contexts.core.isWinner);
    }
}
