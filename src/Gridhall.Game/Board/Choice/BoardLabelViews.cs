namespace Gridhall.Game.Board;

/// <summary>Follows the loaded board from the moment it is asked for, and again when play starts on it.</summary>
abstract class BoardLabelView : MainMenuScenListener, IAnyPlayingListener, IGameAnyLoadedCrossWordListener
{
    public void OnAnyPlaying(GameEntity entity) => Refresh();

    public void OnAnyLoadedCrossWord(GameEntity entity, string value) => Refresh();

    protected abstract void Refresh();

    protected override void Listen(GameEntity listeners)
    {
        listeners.AddAnyPlayingListener(this);
        listeners.AddGameAnyLoadedCrossWordListener(this);
    }
}

/// <summary>Names the board's grade. The English boards count as easy.</summary>
sealed class LevelModeView(Contexts contexts, Label text) : BoardLabelView
{
    protected override void Refresh() => text.Show(contexts.game.isMediumMode ? Texts.Medium : Texts.Easy);
}

/// <summary>Shows the board's place in its list, and how long that is.</summary>
sealed class LevelNumberView(Contexts contexts, Label text)
    : BoardLabelView, IAnyEasyCrossWordDataLoadedListener, IAnyMediumCrossWordDataLoadedListener, IAnyEngCrossWordDataLoadedListener
{
    public void OnAnyEasyCrossWordDataLoaded(UiEntity entity) => Refresh();

    public void OnAnyMediumCrossWordDataLoaded(UiEntity entity) => Refresh();

    public void OnAnyEngCrossWordDataLoaded(UiEntity entity) => Refresh();

    protected override void Start()
    {
        var listeners = contexts.GetUiUniqueEntity();
        listeners.AddAnyEasyCrossWordDataLoadedListener(this);
        listeners.AddAnyMediumCrossWordDataLoadedListener(this);
        listeners.AddAnyEngCrossWordDataLoadedListener(this);
    }

    protected override void Refresh()
    {
        if (contexts.LoadedSet is { } set)
            text.Show(Texts.BoardNumber, contexts.LoadedNumber + 1, contexts.LevelCount(set));
    }
}

/// <summary>Shows the grade and number of offline boards only. The daily crossword has a title instead.</summary>
sealed class CrossWordInfoView(Node info, Node dailyTitle)
    : MainMenuScenListener, IGameAnyOfflineModeListener, IAnyDailyCrossWordListener, IAnyOnlineModeListener
{
    public void OnAnyOfflineMode(GameEntity entity) => (info.Visible, dailyTitle.Visible) = (true, false);

    public void OnAnyDailyCrossWord(GameEntity entity) => (info.Visible, dailyTitle.Visible) = (false, true);

    public void OnAnyOnlineMode(GameEntity entity) => (info.Visible, dailyTitle.Visible) = (false, false);

    protected override void Listen(GameEntity listeners)
    {
        listeners.AddGameAnyOfflineModeListener(this);
        listeners.AddAnyDailyCrossWordListener(this);
        listeners.AddAnyOnlineModeListener(this);
    }
}

/// <summary>Reminds the player how this kind of board is played, until it is solved.</summary>
sealed class InGameFooterSelectedView(Contexts contexts, Label text) : BoardLabelView, IAnyGameFinishListener
{
    public void OnAnyGameFinish(GameEntity entity) => ShowSolved();

    public void ShowSolved() => text.Show(Texts.BoardPromptSolved);

    protected override void Refresh()
    {
        if (!contexts.game.isAlreadySolvedCrossWord)
            text.Show(contexts.game.isMediumMode ? Texts.BoardPromptMedium : Texts.BoardPrompt);
    }

    protected override void Listen(GameEntity listeners)
    {
        base.Listen(listeners);
        listeners.AddAnyGameFinishListener(this);
    }
}

/// <summary>Tells the scene that the board was solved before. That is known before the board is built, so it listens from the reset.</summary>
sealed class AlreadySolveCrossWordView(Action onAlreadySolveViewEvent) : MainMenuScenListener, IAnyAlreadySolvedCrossWordListener
{
    public void OnAnyAlreadySolvedCrossWord(GameEntity entity) => onAlreadySolveViewEvent();

    protected override void Listen(GameEntity listeners) => listeners.AddAnyAlreadySolvedCrossWordListener(this);
}

/// <summary>Tells the scene that a board has been built.</summary>
sealed class OnLoadedCrossWrodDataView(Action onLoadedCrossWordDataEvent) : MainMenuScenListener, IAnyLoadedCrossWordDataListener
{
    public void OnAnyLoadedCrossWordData(GameEntity entity, SerializeTile[,] crossWordTile) => onLoadedCrossWordDataEvent();

    protected override void Listen(GameEntity listeners) => listeners.AddAnyLoadedCrossWordDataListener(this);
}
