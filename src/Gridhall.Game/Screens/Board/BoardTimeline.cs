namespace Gridhall.Game.Screens;

/// <summary>A timeline put together from the ways a board comes and goes. Each piece is played after those before it.</summary>
sealed class BoardTimeline : Timeline
{
    const float EntranceSeconds = 0.45f;
    const float ExitSeconds = 0.22f;
    const float HalfTurnSeconds = 0.22f;

    // Only a board that cannot be read takes this long.
    const float PatienceSeconds = 3;

    readonly Contexts contexts;
    double waitingSince;

    public BoardTimeline(Contexts contexts, MenuTimeline name)
        : this(contexts, $"{name}")
    {
    }

    /// <summary>One that the page service does not play, but a page itself.</summary>
    public BoardTimeline(Contexts contexts, string name) => (this.contexts, Name, BlocksInput) = (contexts, name, true);

    /// <summary>Whether the board's controls have left ahead of it, as they do at the end of a match.</summary>
    public bool ControlsAreGone { get; init; }

    static BoardPage Board => BoardPage.instance;

    /// <summary>Gives a signal, in a frame of its own.</summary>
    public BoardTimeline Then(Action signal)
    {
        Signal(Duration, signal);
        return this;
    }

    /// <summary>Reports progress from 0 to 1 over that many seconds.</summary>
    public BoardTimeline Over(float seconds, Action<float> apply, Ease ease = Ease.Linear)
    {
        Track(Duration, Duration + seconds, apply, ease);
        return this;
    }

    /// <summary>Stands still until a board is built. If none comes, the timeline ends there, by default on the menu.</summary>
    public BoardTimeline WaitForBoard(Action? giveUp = null) =>
        WaitUntil(() => Board.HasBoard, () => RequireBoard(giveUp ?? ReturnToMenu));

    /// <summary>
    /// Stands still until the menu has a board of its own again, so that the menu only takes a press of play once there is a
    /// board for it to open. A match's own board, and the search before it, leave none behind.
    /// </summary>
    public BoardTimeline WaitForMenuBoard() =>
        WaitUntil(() => contexts.game is { hasLoadedCrossWord: true, isOnlineMode: false }, () => { });

    BoardTimeline WaitUntil(Func<bool> ready, Action then)
    {
        Then(() => waitingSince = Stage.Time);
        Signal(Duration, then, when: () => ready() || Stage.Time - waitingSince > PatienceSeconds);
        return this;
    }

    /// <summary>Hides those pages and brings the board page in from behind them.</summary>
    public BoardTimeline BoardIn(params string[] pagesLeft) => Then(() =>
        {
            Array.ForEach(pagesLeft, page => contexts.Pages.Hide(page));
            Board.Keyboard.ShowHideKeyboard(instant: true);
            Board.Show(instant: true);
        })
        .Over(EntranceSeconds, ShowBoard);

    /// <summary>Lets play begin, with Back and the exit button leading out of that kind of board.</summary>
    public BoardTimeline StartPlay(bool isDaily) => Then(() =>
    {
        contexts.InputService.OnOpenTimelineFinishedClicked();
        Board.Keyboard.ShowHideKeyboard();
        Board.Exits.isDaily(isDaily);
        Board.Navigation.ShowNavigation();
    });

    /// <summary>Closes the board's pop-ups and those other pages, clears the board away and shows the menu.</summary>
    public BoardTimeline BoardOut(params string[] pagesLeft) => Then(() =>
        {
            Board.Navigation.HideNavigation();
            Array.ForEach([.. BoardPopUps.Names, .. pagesLeft], page => contexts.Pages.Hide(page));
        })
        .Over(ExitSeconds, t => ShowBoard(1 - t))
        .Then(() => contexts.Pages.Show("MainMenu"))
        .Over(Page.TransitionSeconds, _ => { })
        .Then(PutBoardAway);

    /// <summary>Swings the board out, has another loaded, and swings that in. Forwards is +1, backwards -1.</summary>
    public BoardTimeline PageTurn(int direction, Action load) => Then(() => contexts.Pages.Hide("BoardFinished"))
        .Over(HalfTurnSeconds, t => Board.ShowTurn(direction * t), Ease.InQuad)
        .Then(load)
        .WaitForBoard()
        .Then(() => Board.Keyboard.ShowHideKeyboard())
        .Over(HalfTurnSeconds, t => Board.ShowTurn(direction * (t - 1)), Ease.OutCubic);

    void ShowBoard(float presence)
    {
        Board.ShowTurn(0);
        Board.ShowHeader(Ease.OutCubic.At(presence));
        Board.ShowControls(ControlsAreGone ? 0 : Ease.OutCubic.At(presence));
        Board.ShowTiles(presence);
    }

    void RequireBoard(Action giveUp)
    {
        if (Board.HasBoard)
            return;
        Stop();
        giveUp();
    }

    void ReturnToMenu()
    {
        contexts.Pages.Hide("Levels");
        contexts.Pages.Show("MainMenu");
        contexts.InputService.CreateMainMenuCrossWord();
        PutBoardAway();
    }

    void PutBoardAway()
    {
        Board.Keyboard.HideKeyboard();
        Board.Hide(instant: true);
        Board.Camera.Rest();
        Stage.Pages.ClearHistory();
    }
}
