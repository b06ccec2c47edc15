namespace Gridhall.Game.Screens;

/// <summary>What each scene holds: its pages, the views that fill them and the timelines between them.</summary>
static class GameScenes
{
    public static IEnumerable<Node> Main(Contexts contexts) =>
    [
        // The menu
        new MainMenu(contexts),
        new LoadingPage(),
        .. UpdatePages.All(contexts),
        .. StorePages.All,

        // The board
        .. BoardScene.All(contexts),

        // Levels and the daily crossword
        .. EndOfListPages.All(contexts),
        new BoardTimeline(contexts, MenuTimeline.OpenFromLevels).WaitForBoard().BoardIn("Levels").StartPlay(isDaily: false),
        .. DailyScene.All(contexts),

        // Settings and help
        new SettingsPage(contexts),
        .. DeveloperPanel.Build(contexts),
        new MediumHelp(),

        // Matches
        .. MatchScene.All(contexts),

        // The account
        .. ProfilePage.Build(contexts),
        .. AccountPages.All(contexts),
        .. SharingPages.All(contexts),

        // Rewards
        .. DailyRewardPage.All(contexts),
        new FreeCoinsPage(contexts),
        new RateUsPage(contexts),

        // Ads
        .. AdPages.All(contexts),

        .. SavingNotices.All(),
        new CoinLayer(),
    ];

    public static void DefineAdditive(Contexts contexts)
    {
        contexts.Stage.Scenes.Define(SceneName.Levels, () => [new LevelsPage(contexts)]);

        contexts.Stage.Scenes.Define(SceneName.Shop, () => ShopPages.All(contexts));

        contexts.Stage.Scenes.Define(SceneName.Toturial, () => TutorialPages.All(contexts));
    }
}
