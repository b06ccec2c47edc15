/*
 * Covers what surrounds the boards: loading scenes, resetting the game context, the time of the
 * daily reward, the writing of time left, and the refusal of bad settings. The scene and reset
 * tests create request entities and let the running game act on them. The settings tests write
 * settings.json into the player's data folder first and then build a GameApp that takes its
 * content from there, so the constructor itself has to throw.
 */
using System.Text.Json.Nodes;
using Gridhall.Engine.Hosting;
using Gridhall.Engine.Storage;
using Gridhall.Entities;

namespace Gridhall.Game.Tests.Shell;

public sealed class ShellTests
{
    [Fact]
    public void ASceneAskedForTwiceWhileItLoadsIsLoadedOnceAndAFailedLoadTakesTheLoadingPageDown()
    {
        using var game = Player.Returning();
        game.Start();

        // All three requests are made before the game runs on, so the second one for the shop
        // arrives while the first is still open.
        foreach (var scene in (string[])[SceneName.Shop, SceneName.Shop, "Nowhere"])
            game.Contexts.game.CreateEntity().AddRequestLoadAdditiveScene(scene);
        game.Wait(1);
        // This time the failing load is asked for alone, so no other scene's loading can be what
        // takes the loading page down.
        game.Contexts.game.CreateEntity().AddRequestLoadAdditiveScene("Nowhere");
        game.Run("""
            wait 1
            expect-no LoadingPage
            """);

        Assert.NotNull(game.Contexts.core.GetEntityWithSceneLoaded(SceneName.Shop));
        Assert.Null(game.Contexts.core.GetEntityWithSceneLoaded("Nowhere"));
    }

    [Fact]
    public void TheRulesGoOnAndNoViewStaysLinkedAfterARefusedReset()
    {
        using var game = Player.Returning();
        game.Start();
        var view = new CellView(game.Contexts.game.CreateEntity());
        // Nothing releases this hold, so the reset finds an entity still in use and throws.
        game.Contexts.game.CreateEntity().Retain(this);

        Assert.Throws<EntityException>(GameManager.instance.ResetGameContext);
        // Cell becomes null only in OnDestroyed, so this shows that the listener was told although
        // the reset was refused.
        Assert.Null(view.Cell);

        // A scene that still loads shows that requests are acted on after the exception.
        game.Contexts.game.CreateEntity().AddRequestLoadAdditiveScene(SceneName.Shop);
        Assert.True(game.WaitUntil(() => game.Contexts.core.GetEntityWithSceneLoaded(SceneName.Shop) is not null));
    }

    [Theory]
    [InlineData("2030-01-07T08:59:59", "2030-01-07T09:00:00")]
    [InlineData("2030-01-07T09:00:00", "2030-01-08T09:00:00")]
    [InlineData("2030-01-31T23:30:00", "2030-02-01T09:00:00")]
    public void TheNextDailyRewardIsAtTheComingRewardHour(string now, string expected)
    {
        using var game = Player.Returning();
        game.Start();
        // The clock moves by the distance from the game's present time to the wanted one. At
        // 08:59:59 the reward is a second away; at 09:00:00 sharp it is already the next day's;
        // late on January 31 it falls in February.
        game.Clock.Advance((StoredText.AsDate(now)!.Value - game.Contexts.Now).TotalSeconds);

        game.Contexts.meta.timeService.Service.SaveTimeToGetDailyReward();

        game.ExpectStored(PrefsKeys.TimeToGetDailyReward, expected);
    }

    /// <summary>
    /// 3725 is 3600 + 2 * 60 + 5, hence 1:2:5, and 90061 is a day, an hour, a minute and a second.
    /// Units above the largest one needed are left out, and a negative time carries its sign in
    /// each part: -90 is -1 minute and -30 seconds.
    /// </summary>
    [Theory]
    [InlineData(59, false, true, "0':59''")]
    [InlineData(3725, false, true, "1:2:5")]
    [InlineData(3725, false, false, "1:2'")]
    [InlineData(90061, false, true, "1:1:1:1")]
    [InlineData(90061, true, false, "1d:1h:1m")]
    [InlineData(-90, true, true, "-1m:-30s")]
    public void TimeLeftIsWrittenFromItsLargestUnit(int seconds, bool inLetters, bool withSeconds, string expected) =>
        Assert.Equal(expected, Calculator.ConvertToBestFormat(seconds, inLetters ? TypeWrite.Alphabet : TypeWrite.Symbol, withSeconds));

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{ "balance": null }""")]
    [InlineData("""{ "balance": { "initalGold": 1 } }""")]
    [InlineData("""{ "balance": { "GetDailyRewardTime": 24 } }""")]
    [InlineData("""{ "balance": {}, "startupLocale": "de" }""")]
    public void BrokenSettingsStopTheStartWithALineThatNamesTheFile(string settings)
    {
        using var game = new Player();
        File.WriteAllText(Path.Combine(game.DataPath, "settings.json"), settings);

        var error = Assert.Throws<StartupException>(() =>
            new GameApp(new GameOptions(new HeadlessHost(), game.DataPath, game.Clock, 1) { ContentPath = game.DataPath }));

        // Only the file's name is asked for here, not which setting stopped the start.
        Assert.Contains("settings.json", error.Message);
    }

    // The shipped file with one key left out of a table that has no defaults, or with one value that cannot be meant.
    [Theory]
    [InlineData("balance", "onlineGameDuration", null)]
    [InlineData("balance", "priceForAutoSolveAnswer", null)]
    [InlineData("bot", "HardBotActionMinimumDelay", null)]
    [InlineData("dailyReward", "DailyRewardVideo", null)]
    [InlineData("balance", "onlineGameDuration", 0)]
    [InlineData("balance", "costForOnlineMatch", -20)]
    [InlineData("balance", "priceForEachAnswerOfAutoSolveQuestion", -8)]
    [InlineData("balance", "DailyCrosswordCooldownInSeconds", -1)]
    [InlineData("balance", "SolveAnswerCoolDownTime", -20)]
    public void SettingsThatLeaveOutAKeyOrCannotBeMeantStopTheStartWithItsName(string table, string key, int? value)
    {
        using var game = new Player();
        var settings = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "settings.json")))!;
        var values = settings[table]!.AsObject();
        // A null in the test data means that the key is taken out. Any number, 0 included, matches
        // the pattern and replaces the shipped value.
        if (value is { } meant)
            values[key] = meant;
        else
            values.Remove(key);
        File.WriteAllText(Path.Combine(game.DataPath, "settings.json"), settings.ToJsonString());

        var error = Assert.Throws<StartupException>(() =>
            new GameApp(new GameOptions(new HeadlessHost(), game.DataPath, game.Clock, 1) { ContentPath = game.DataPath }));

        Assert.Contains("settings.json", error.Message);
        Assert.Contains(key, error.Message);
    }

    /// <summary>Holds its entity until told that it is gone, as the board's views do.</summary>
    sealed class CellView : IDestroyedListener
    {
        /// <summary>
        /// The view holds the entity under its own name as owner, so the release in OnDestroyed has
        /// to pass the same object.
        /// </summary>
        public CellView(GameEntity cell)
        {
            Cell = cell;
            cell.Retain(this);
        }

        public GameEntity? Cell { get; private set; }

        public void OnDestroyed(GameEntity entity)
        {
            entity.Release(this);
            Cell = null;
        }
    }
}
