/*
 * Builds the top row of the board page in its constructor and hands the labels, slots and gold
 * pill to views added as children of the row. Clicks go out as input service signals or through
 * the given leave action. A change of theme comes in through OnThemeChange, which recolours what
 * the constructor kept in fields.
 */
namespace Gridhall.Game.Screens;

/// <summary>The top of the board page: the way out, the settings, the board's number between its neighbours, and the gold.</summary>
sealed class BoardTopBar : Row, IThemed
{
    const float TurnButtonSize = 38;

    readonly TileButton[] buttons;
    readonly Label mode = Labels.Caption().OnOneLine();
    readonly Label number = Labels.Heading().InSize(20);
    readonly Label daily = Labels.Heading(Texts.BoardDaily);

    public BoardTopBar(Contexts contexts, Action leave)
    {
        var input = contexts.InputService;
        var exit = Buttons.Icon("exit", Icons.Home, leave);
        var settings = Buttons.Icon("settings", Icons.Settings, input.OnSettingClickedInvoked);
        settings.Clicked += () => contexts.Pages.Show("Settings");
        // The click does not load a board itself: the page turn in BoardScene gives the loading
        // signal halfway through its swing.
        var previous = Turn("previous", Icons.Back, Tone.Quiet, input.onPlayVaraghPreviousTimeLineClicked);
        var next = Turn("next", Icons.Next, Tone.Saffron, input.onPlayVaraghTimeLineClicked);
        var (previousSlot, nextSlot) = (Slot(TurnButtons.Previous, previous), Slot(TurnButtons.Next, next));
        var info = new Column(mode, number) { Justify = Align.Centre, Gap = -3, Margin = new(Bottom: Style.Lip) };
        // These share one box, so the daily heading and the info column lie over each other; the
        // heading starts hidden.
        var middle = new Node(daily, info, previousSlot.Aligned(Align.Start), nextSlot.Aligned(Align.End));

        // The next button is left out, so it keeps its saffron tone when the theme changes. Height
        // is set in this constructor because BoardPage reads it for its Header right after.
        buttons = [exit, settings, previous];
        (Height, Gap, daily.Visible) = (exit.Height, 10, false);
        this.With(
            exit,
            settings,
            middle.Inset(new(Start: 24, End: 14)).Growing(),
            Gold,
            new GoldView(contexts, Gold),
            new CrossWordInfoView(info, daily),
            new LevelModeView(contexts, mode),
            new LevelNumberView(contexts, number),
            new PreviousCrossWordBtnView(contexts, previousSlot),
            new NextCrossWordBtnView(contexts, nextSlot));
    }

    public GoldPill Gold { get; } = new();

    public void OnThemeChange(ThemeProperties theme)
    {
        Array.ForEach(buttons, button => button.Tone = theme.ButtonTone);
        (mode.Colour, number.Colour, daily.Colour) = (theme.backgroundFontColor.Faded(0.8f), theme.backgroundFontColor, theme.backgroundFontColor);
        Gold.Colour = theme.buttonShadowSpriteColor;
    }

    /// <summary>
    /// The lip is added to the height only, so the face above it stays 38 by 38.
    /// </summary>
    static TileButton Turn(string name, string icon, Tone tone, Action clicked) =>
        new TileButton(name, tone, clicked).WithIcon(icon, 20).Sized(TurnButtonSize, TurnButtonSize + Style.Lip);

    // The rules show and hide the part; the slot around it is there only on offline boards.
    static Node Slot(string part, TileButton button) => new(new Page(UiCategory.Part, part, button)) { Width = TurnButtonSize };
}
