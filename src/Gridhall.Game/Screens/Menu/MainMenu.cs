/*
 * Builds the menu once, then attaches the views that are given its labels, avatar, gold pill and
 * timers to work on. A click leaves either through the input service or through Opens, which shows
 * a page by name; the settings button does both. The controls have to be created before the views,
 * since the views receive them in their constructors.
 */
namespace Gridhall.Game.Screens;

/// <summary>The first page, from which every other is reached. It hides the board that is loaded behind it.</summary>
sealed class MainMenu : Page
{
    const float ButtonsWidth = 400;

    public MainMenu(Contexts contexts) : base(UiCategory.Page, "MainMenu")
    {
        (Layer, Modal) = (Layers.Screen, true);
        var input = contexts.InputService;

        Play = Tall(Buttons.Primary("play", Texts.Play, input.OnStartCrossWordClickedInvoke), titleSize: 31);
        // DailyPrize starts out invisible, and is handed to DailyTimerView below together with the
        // button's title and subtitle.
        Daily = Tall(Buttons.Secondary("daily", Texts.MenuDaily, input.OnDailyCrossWordClickedInvoked)).WithBadge(DailyPrize);
        DailyReward = Small("dailyReward", Icons.Chest, Opens("DailyReward"));
        var match = Tall(Buttons.Secondary("match", Texts.MenuMatch, input.OnMatchMakingClickedUi))
            .WithSubtitle(Texts.MenuMatchFee, contexts.Balance.costForOnlineMatch);
        // The two delegates are joined and run in order: the service hears of the click, then the
        // Settings page is shown.
        var settings = Buttons.Icon("settings", Icons.Settings, input.OnSettingClickedInvoked + Opens("Settings"));
        var profile = Buttons.Tile("profile", Opens("Profile"), Avatar).Sized(settings.Width, settings.Height);
        // A radius as large as the button is wide makes the face round. It reads the width, so it
        // must come after Sized.
        profile.Face.Radius = profile.Size.X;
        var quit = Buttons.Icon("quit", Icons.Quit, input.OnExitAppButtonClicked);
        var levels = Buttons.Quiet("levels", Texts.Levels, input.OnLevelsButtonClicked);

        // The empty growing node takes up the spare width and pushes the profile and the gold to
        // the far end.
        var top = new Row(settings, quit, new Node().Growing(), profile, Gold) { Gap = 10 };
        var small = new Row(
            Captioned(DailyReward, Texts.MenuReward).With(DailyRewardTimer),
            Captioned(Small("freeCoins", Icons.Gift, Opens("FreeCoins")), Texts.FreeCoins),
            Captioned(Small("shop", Icons.Bag, input.OnShopClicked), Texts.Shop),
            Captioned(Small("leaderboards", Icons.Trophy, input.OnLeaderboardChoseClickedActionInvoke), Texts.MenuLeaderboards),
            Captioned(Small("channel", Icons.Channel, input.onTelegramClicked), Texts.MenuChannel));
        var buttons = new Column(Play, Buttons.Row(match, Daily), levels) { Gap = Style.Gap, Width = ButtonsWidth };

        this.With(
            new Backdrop(),
            new Column(top, new MenuTitle(), new Node(new MenuBoard()).Growing(), buttons, small.Sized(ButtonsWidth + 14, 98))
            {
                Gap = 16,
                Padding = Style.PageInsets with { Bottom = Style.BannerHeight },
            });
        // The menu puts itself up, without a transition, as part of being constructed.
        Show(instant: true);

        // The level view writes to the subtitle that Tall has already asked for on Play.
        Add(new MenuLevelView(contexts, Play.Subtitle));
        Add(new MyAvatarView(contexts, Avatar));
        Add(new CostOfOnlineMatchView(contexts, match.Subtitle));
        this.With(new GoldView(contexts, Gold), new ChangeDestinationView(Gold.Coin));
        Add(new PlayerHasGoogleView(contexts, profile));
        Add(new DailyTimerView(contexts, Daily.Title, Daily.Subtitle, DailyPrize, DailyPrize.Amount));
        // The null check can be waived because Small builds this button from an icon.
        Add(new DailyRewardNotReadyView(contexts, DailyReward, DailyReward.Icon!));
        Add(new DailyRewardTimerView(contexts, DailyRewardTimer));

        // The page is looked up by name at the click, not here, so it may be created after the
        // menu.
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

    /// <summary>
    /// Sits under the caption in the reward column; the negative top margin draws it 5 closer.
    /// </summary>
    public Label DailyRewardTimer { get; } = Labels.Caption().InSize(13).OnOneLine().Coloured(Style.Straw).Inset(new(Top: -5));

    /// <summary>
    /// The height follows the title size: the default 24 gives 80, and the 31 used for Play gives
    /// 87.
    /// </summary>
    static TileButton Tall(TileButton button, float titleSize = 24)
    {
        (button.Height, button.Face.Radius) = (titleSize + 56, Style.Radius + 4);
        button.Title.InSize(titleSize);
        // No text is given here: views are handed the subtitles of Play and Daily, and the match
        // button sets its fee afterwards.
        return button.WithSubtitle();
    }

    static TileButton Small(string name, string icon, Action clicked) => Buttons.Icon(name, icon, clicked).Sized(68);

    static Column Captioned(TileButton button, Phrase caption) =>
        new(button, Labels.Caption(caption).InSize(15).OnOneLine()) { Gap = 3, Grow = 1 };
}
