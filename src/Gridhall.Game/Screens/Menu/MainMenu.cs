namespace Gridhall.Game.Screens;

/// <summary>The first page, from which every other is reached. It hides the board that is loaded behind it.</summary>
sealed class MainMenu : Page
{
    const float ButtonsWidth = 400;
    const float TallButton = 80;

    public MainMenu(Contexts contexts) : base(UiCategory.Page, "MainMenu")
    {
        (Layer, Modal) = (Layers.Screen, true);
        var input = contexts.InputService;

        Play = Buttons.Primary("play", Texts.Play, input.OnStartCrossWordClickedInvoke).Sized(height: TallButton + 4);
        Play.Title.InSize(32);
        Daily = Tall("daily", Texts.MenuDaily, input.OnDailyCrossWordClickedInvoked).WithSubtitle().WithBadge(DailyPrize);
        DailyReward = Small("dailyReward", Icons.Chest, Opens("DailyReward"));
        var match = Tall("match", Texts.MenuMatch, input.OnMatchMakingClickedUi)
            .WithSubtitle(Texts.MenuMatchFee, contexts.Balance.costForOnlineMatch);
        var settings = Buttons.Icon("settings", Icons.Settings, input.OnSettingClickedInvoked + Opens("Settings"));
        var profile = Buttons.Tile("profile", Opens("Profile"), Avatar).Sized(settings.Width, settings.Height);
        profile.Face.Radius = profile.Size.X;

        var top = new Row(settings, Buttons.Icon("quit", Icons.Quit, input.OnExitAppButtonClicked), new Node().Growing(), profile, Gold);
        var small = new Row(
            Captioned(DailyReward, Texts.MenuReward).With(DailyRewardTimer),
            Captioned(Small("freeCoins", Icons.Gift, Opens("FreeCoins")), Texts.FreeCoins),
            Captioned(Small("shop", Icons.Bag, input.OnShopClicked), Texts.Shop),
            Captioned(Small("leaderboards", Icons.Trophy, input.OnLeaderboardChoseClickedActionInvoke), Texts.MenuLeaderboards),
            Captioned(Small("channel", Icons.Channel, input.onTelegramClicked), Texts.MenuChannel));
        var buttons = new Column(Play, Buttons.Row(match, Daily), Buttons.Quiet("levels", Texts.Levels, input.OnLevelsButtonClicked));
        (top.Gap, buttons.Gap, buttons.Width) = (10, Style.Gap, ButtonsWidth);

        this.With(
            new Backdrop(),
            new Column(top, new MenuTitle(), new Node(new MenuBoard()).Growing(), buttons, small.Sized(ButtonsWidth + 14, 98))
            {
                Gap = 16,
                Padding = Style.PageInsets with { Bottom = Style.BannerHeight },
            });
        Show(instant: true);

        Action Opens(string page) => () => contexts.Pages.Show(page);
    }

    public GoldPill Gold { get; } = new();

    public Avatar Avatar { get; } = new(52);

    /// <summary>Its subtitle names the board in progress.</summary>
    public TileButton Play { get; }

    /// <summary>Its subtitle counts down to the next daily crossword.</summary>
    public TileButton Daily { get; }

    /// <summary>On the corner of <see cref="Daily"/>, while a daily crossword is waiting.</summary>
    public PriceTag DailyPrize { get; } = new() { Visible = false };

    public TileButton DailyReward { get; }

    public Label DailyRewardTimer { get; } = Labels.Caption().InSize(13).OnOneLine().Coloured(Style.Straw).Inset(new(Top: -5));

    static TileButton Tall(string name, Phrase text, Action clicked)
    {
        var button = Buttons.Secondary(name, text, clicked).Sized(height: TallButton);
        button.Title.InSize(24);
        return button;
    }

    static TileButton Small(string name, string icon, Action clicked) => Buttons.Icon(name, icon, clicked).Sized(68);

    static Column Captioned(TileButton button, Phrase caption) => new(button, Labels.Caption(caption).OnOneLine()) { Gap = 3, Grow = 1 };
}
