namespace Gridhall.Game.Screens;

/// <summary>The page on which every board is played: a header, the selected clue, the board, the tools and the keys.</summary>
sealed class BoardPage : Page, IThemed
{
    const float ToolHeight = 54;
    const float SlideDistance = 36;

    // The share of the entrance over which the tiles set out, from one corner to the other.
    const float WaveShare = 0.55f;

    readonly Contexts contexts;
    readonly Node upper;
    readonly Node lower;
    readonly KeyTray tray;

    public BoardPage(Contexts contexts) : base(UiCategory.Page, "Board")
    {
        (this.contexts, Layer, Modal) = (contexts, Layers.Board, true);
        TavikApp.Services.Register(this);
        var (input, board) = (contexts.InputService, contexts.Views.parentObject);

        Navigation = new AddNavigationHistory(this, "BackFromGame");
        Exits = new AddNavigationDaily(input);
        TopBar = new BoardTopBar(contexts, Exits.Leave);
        Header = new Node(TopBar) { Height = TopBar.Height };
        ClueBar = new ClueBar(contexts);
        Camera = contexts.Zoom.camera;
        Camera.World.Add(board);

        var (cellPrice, cluePrice) = (new PriceTag(), new PriceTag { Visible = false });
        Search = AddTool("search", Icons.Search, input.OnSearchClickedInvoked);
        CellHint = AddTool("cellHint", Icons.Bulb, input.OnSolveAnswerClickedInvoked).WithTag(cellPrice);
        ClueHint = AddTool("clueHint", Icons.Word, input.OnSolveQuestionClickedInvoked).WithTag(cluePrice);
        KeyboardButton = AddTool("keyboard", Icons.Keyboard, input.OnKeyboardButtonClicked);
        Share = AddTool("share", Icons.Share, input.OnShareQuestionButtonClickedInvoke);
        Search.Repeatable = true;

        tray = new KeyTray(contexts.Views.KeyboardParentObject);
        Keyboard = new OpenKeyboardView(contexts, tray);
        upper = new Column(Header, ClueBar) { Gap = 6, Margin = new(Style.PageMargin, Style.PageMargin, Style.PageMargin, 9) };
        lower = new Column(Toolbar, tray);
        this.With(
            new BackgroundView(),
            new Column(upper, Camera.Inset(Insets.Symmetric(Style.PageMargin, 0)).Growing(), lower)
            {
                Padding = new(Bottom: Style.BannerHeight),
            },
            Keyboard,
            new OnThemeChangeView(),
            new OnLoadedCrossWrodDataView(Camera.Rest),
            new BoundEncapsulateView(board, Camera),
            new MinimumCameraZoomView(contexts),
            new KeyboardButtonView(contexts, KeyboardButton),
            new PrizeOfAutoSolveAnswerView(contexts, cellPrice),
            new PrizeOfAutoSolveQuestionView(cluePrice),
            new DontShareQuestionInOnlineModeView(contexts, Share),
            new ChangeDestinationView(TopBar.Gold.Coin));
    }

    public static BoardPage instance => TavikApp.Services.Get<BoardPage>();

    /// <summary>The room of <see cref="TopBar"/>, which stays when that is hidden so that another can take its place.</summary>
    public Node Header { get; }

    public BoardTopBar TopBar { get; }

    public ClueBar ClueBar { get; }

    public BoardCamera Camera { get; }

    public Row Toolbar { get; } = new() { Gap = 10, Margin = new(Style.PageMargin, 9, Style.PageMargin, 12) };

    public TileButton Search { get; }

    public TileButton CellHint { get; }

    public TileButton ClueHint { get; }

    public TileButton KeyboardButton { get; }

    public TileButton Share { get; }

    public OpenKeyboardView Keyboard { get; }

    public AddNavigationHistory Navigation { get; }

    public AddNavigationDaily Exits { get; }

    public IEnumerable<AnswerView> Cells => contexts.Views.parentObject.Children.OfType<AnswerView>();

    public IEnumerable<QuestionView> Clues => contexts.Views.parentObject.Children.OfType<QuestionView>();

    public IEnumerable<KeyboardView> Keys => contexts.Views.KeyboardParentObject.Children.OfType<KeyboardView>();

    public bool HasBoard => Cells.Any();

    /// <summary>Puts a button at the end of the toolbar.</summary>
    public TileButton AddTool(string name, string icon, Action clicked) =>
        Toolbar.Add(new TileButton(name, Tone.Quiet, clicked).WithIcon(icon).Sized(height: ToolHeight).Growing());

    public void OnThemeChange(ThemeProperties theme)
    {
        foreach (var button in Toolbar.Tree().OfType<TileButton>())
            button.Tone = theme.ButtonTone;
    }

    /// <summary>Shows the clue bar, the tools and the keys between gone (0) and in place (1).</summary>
    public void ShowControls(float presence)
    {
        (ClueBar.Opacity, lower.Opacity) = (presence, presence);
        (lower.Offset, lower.TakesInput) = (new(0, (1 - presence) * SlideDistance), presence > 0);
    }

    /// <summary>The same for the header.</summary>
    public void ShowHeader(float presence) => (Header.Opacity, upper.Offset) = (presence, new(0, (presence - 1) * SlideDistance));

    /// <summary>The same for the board, whose tiles are laid in a wave from the corner where reading begins.</summary>
    public void ShowTiles(float presence)
    {
        var tiles = contexts.Views.parentObject.Children.OfType<CellView>().ToList();
        var far = tiles.Aggregate(Vector2.One, (most, tile) => Vector2.Max(most, tile.Centre));
        foreach (var tile in tiles)
        {
            var across = contexts.game.isEngMode ? tile.Centre.X : far.X - tile.Centre.X;
            var start = WaveShare * (across + tile.Centre.Y) / (far.X + far.Y);
            tile.Scale = new(presence >= 1 ? 1 : Ease.OutBack.At((presence - start) / (1 - WaveShare)));
        }

        Camera.Scale = new(float.Lerp(0.9f, 1, Ease.OutCubic.At(presence)));
        Camera.Opacity = presence * 5;
    }

    /// <summary>Swings the board aside like a page: 0 is in place, 1 has been read, and -1 is still to come.</summary>
    public void ShowTurn(float turn)
    {
        var side = IsRightToLeft ? turn : -turn;
        (Camera.Offset, Camera.Rotation) = (new(side * Stage.DesignSize.X * 0.6f, 0), side * 9);
        Camera.Opacity = tray.Keys.Opacity = 1 - turn * turn;
    }
}
