/*
 * Lays out the settings from top to bottom: six switches, a grid of themes, then either the
 * languages or the exits. Each control is built together with the view that looks after it, and
 * presses go to the input service or, for a language, to the view itself. The last section is
 * chosen anew at each showing, by whether the main menu is on.
 */
namespace Gridhall.Game.Screens;

/// <summary>The switches and themes; over the menu also the language, and over a board the way out of it.</summary>
sealed class SettingsPage : Screen
{
    const float HeadingHeight = 34;

    readonly Contexts contexts;

    public SettingsPage(Contexts contexts) : base("Settings", Texts.Settings)
    {
        // Set before anything is built, since the methods called below read the field.
        this.contexts = contexts;
        Layer = Layers.Dialog;
        // One button for each value of the enum, so a new theme type appears here by itself,
        // provided that the theme list has an entry for it.
        var themes = new Grid(3, Enum.GetValues<ThemeType>().Select(ThemeButton)) { Gap = 10 };
        // The languages sit in a wrapper whose visibility is switched on its own. Their column may
        // be hidden by its view, and showing the wrapper again does not undo that.
        var (onMenu, onBoard) = (new Node(Languages()), Exits());
        // The empty growing node takes up the spare height and pushes the last section to the
        // bottom.
        Body.With(Switches(), Heading(Texts.SettingTheme), themes, new Node().Growing());
        Body.With(onMenu, onBoard);
        // The inner assignment yields the value just assigned: with the main menu on, onMenu
        // becomes true and onBoard false.
        Showing += () => onBoard.Visible = !(onMenu.Visible = contexts.Pages.IsSpeceficUiElementOn("MainMenu"));
    }

    Column Switches()
    {
        var input = contexts.InputService;
        return new Column(
            Row("sound", Icons.Sound, Texts.SettingSound, input.OnSoundButtonClickedInvoke, row => new sfxView(contexts, row)),
            Row("music", Icons.Music, Texts.SettingMusic, input.OnBackgroundSoundButtonClickedInvoke,
                row => new BackgroundSoundView(contexts, row)),
            Row("zoom", Icons.Zoom, Texts.SettingZoom, input.OnChangeZoomWithSearchButtonClickedInvoke,
                row => new ChangeZoomWithSearchView(contexts, row)),
            Row("juicy", Icons.Sparkle, Texts.SettingJuicy, input.onSettingsJuicyToggleClickedInvoke,
                row => new JuicyView(contexts, row)),
            Row("rewardNotice", Icons.Chest, Texts.SettingRewardNotice, input.onSettingsDailyRewardNotificationAllowedClickedInvoke,
                row => new DailyRewardNotificationAllowedView(contexts, row)),
            Row("dailyNotice", Icons.Calendar, Texts.SettingDailyNotice, input.onSettingsDailyCrosswordNotificationAllowedClickedInvoke,
                row => new DailyCrosswordNotificationAllowedView(contexts, row)))
        {
            Gap = 8,
        };

        // The row must exist before its view, which takes it as an argument, so the view comes as
        // a function.
        static SwitchRow Row(string name, string icon, Phrase text, Action<bool> toggled, Func<Switch, Behaviour> view)
        {
            var row = new SwitchRow(name, icon, text, toggled);
            return row.With(view(row));
        }
    }

    TileButton ThemeButton(ThemeType type)
    {
        // First throws when no theme has this type, so the list must cover the whole enum.
        var theme = contexts.meta.themeService.instance.crossWordThemes.themes.First(theme => theme.type == type);
        var button = Buttons.Tile($"{type}", () => contexts.InputService.OnThemeButtonClickedInvoked((int)type), new ThemeSample(theme));
        button.Tone = theme.BackgroundTone;
        return button.Sized(height: 100).With(new SettingsThemeView(type, button.Face.Add(SelectionMark())));
    }

    Column Languages()
    {
        var languages = Buttons.Row(Language(Localisation.Persian, Texts.LanguagePersian), Language(Localisation.English, Texts.LanguageEnglish));
        // Fixed, so that the two languages keep their places whichever way the chosen language
        // runs.
        languages.Direction = Direction.LeftToRight;
        // Its own height, as the section may be hidden for good and so laid out in no room at all.
        var section = new Column(Heading(Texts.SettingLanguage).Sized(height: HeadingHeight), languages) { Gap = Style.Gap };
        return section.With(new TurnOffLocalizeSettingInIranMarket(contexts, section));
    }

    static Node Heading(Phrase text) => Labels.Heading(text).AtStart().Inset(new(Start: 6, Top: 6));

    TileButton Language(string locale, Phrase name)
    {
        var button = Buttons.Quiet(locale, name);
        // The selection needs the button's face, so the button is made without an action and given
        // one here.
        button.Clicked += button.Add(new LangSelection(contexts, locale, button.Face.Add(SelectionMark()))).SelectLang;
        return button;
    }

    /// <summary>
    /// Both buttons have the same name, text and place but raise different events, one for an
    /// ordinary game and one for the daily crossword. Both views take the pair in the order game,
    /// daily.
    /// </summary>
    Node Exits()
    {
        var game = Buttons.Quiet("exit", Texts.SettingLeave, contexts.InputService.OnExitGameClickedInvoke);
        var daily = Buttons.Quiet("exit", Texts.SettingLeave, contexts.InputService.onPlayExitDailyTimeLineClicked);
        return new Node(game.WithIcon(Icons.Home).Closing(), daily.WithIcon(Icons.Home).Closing())
            .With(new ExitSettingGame(game, daily), new ExitSettingDaily(game, daily));
    }

    /// <summary>
    /// Makes a new, hidden border at each call, as every theme and language button carries its own.
    /// </summary>
    static Panel SelectionMark() => new() { Radius = Style.Radius, Border = new(Style.Saffron, 4), Visible = false };
}
