namespace Gridhall.Game.Screens;

/// <summary>What a match lays over the board page: the players and the clock above, and its own buttons among the tools.</summary>
sealed class BattlePage : Page, IThemed
{
    const float AvatarSize = 62;

    readonly Contexts contexts;
    readonly Contender[] sides;
    readonly TimerScrollerHandlerView clock = new();

    // The toolbar moves with the keys and belongs to the board page, so each button here follows a gap kept in it.
    readonly (TileButton Button, Node Gap)[] tools;

    public BattlePage(Contexts contexts) : base(UiCategory.Page, "PVP")
    {
        (this.contexts, Layer) = (contexts, Layers.Board + 1);
        sides = [new(contexts, isSelf: true, AvatarSize), new(contexts, isSelf: false, AvatarSize)];
        var chat = new MatchChat(contexts);
        var exit = Buttons.Icon("exit", Icons.Flag, contexts.InputService.onExitOnlineGameClickedInvoke);
        tools = [(exit, Gap(layer: -1)), (chat.MuteButton, Gap(layer: 1)), (chat.ChatButton, Gap(layer: 1))];

        var dial = Board.CellHint.Face.Add(new Dial { Visible = false });
        var header = new Row(sides[0].Avatar, Standing(sides[0]), clock, Standing(sides[1]), sides[1].Avatar)
        {
            Height = AvatarSize,
            AlignY = Align.Start,
            Margin = new(Style.PageMargin, 14, Style.PageMargin, 0),
        };
        this.With(
            [
                header,
                .. tools.Select(tool => tool.Button),
                chat,
                new TimerScrollerView(contexts, clock),
                new SolveAnswerCoolDownView(contexts, Board.CellHint, dial),
                new OnThemeChangeView(),
            ]);
        Hidden += () =>
        {
            Updates = IsShown;
            clock.Calm();
        };
    }

    static BoardPage Board => BoardPage.instance;

    /// <summary>Has the board page make room for a match, or take its own controls back.</summary>
    public void MakeRoom(bool isMatch)
    {
        Board.TopBar.Visible = Board.ClueHint.Visible = Board.Share.Visible = !isMatch;
        foreach (var (_, gap) in tools)
            gap.Visible = isMatch;
    }

    public void Open()
    {
        MakeRoom(isMatch: true);
        clock.ShowTimer(contexts.Balance.onlineGameDuration);
        Updates = true;
        Show();
        Update(0);
    }

    public void OnThemeChange(ThemeProperties theme)
    {
        foreach (var (button, _) in tools)
            button.Tone = theme.ButtonTone;
        foreach (var side in sides)
            side.Name.Colour = theme.backgroundFontColor;
    }

    protected override void Update(float delta)
    {
        foreach (var (button, gap) in tools)
            (button.Size, button.Centre) = (gap.Size, gap.StageCentre);
    }

    static Node Gap(int layer) => Board.Toolbar.Add(new Node { Grow = 1, Layer = layer, Visible = false });

    Column Standing(Contender side) => new(side.Name, side.Score.With(new ReciveScoreInPVPView(contexts, side.Score, side.IsSelf)))
    {
        Justify = Align.Centre,
        Padding = Insets.Symmetric(6, 0),
        Grow = 1,
    };
}
