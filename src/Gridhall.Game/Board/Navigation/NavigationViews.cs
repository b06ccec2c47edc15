namespace Gridhall.Game.Board;

/// <summary>Keeps the slot of a button for turning the page only while an offline board is being played.</summary>
abstract class TurnButtonView(Contexts contexts, Node slot)
    : MainMenuScenListener, IAnyPlayingListener, IAnyDailyCrossWordListener, IAnyOnlineModeListener, IAnyExitGameClickedListener
{
    public void OnAnyPlaying(GameEntity entity) => slot.Visible = contexts.game.isOfflineMode;

    public void OnAnyDailyCrossWord(GameEntity entity) => slot.Visible = false;

    public void OnAnyOnlineMode(GameEntity entity) => slot.Visible = false;

    public void OnAnyExitGameClicked(InputEntity entity) => slot.Visible = false;

    protected override void Start() => contexts.GetInputUniqueEntity().AddAnyExitGameClickedListener(this);

    protected override void Listen(GameEntity listeners)
    {
        listeners.AddAnyPlayingListener(this);
        listeners.AddAnyDailyCrossWordListener(this);
        listeners.AddAnyOnlineModeListener(this);
    }
}

sealed class NextCrossWordBtnView(Contexts contexts, Node slot) : TurnButtonView(contexts, slot);

sealed class PreviousCrossWordBtnView(Contexts contexts, Node slot) : TurnButtonView(contexts, slot);

/// <summary>Has Back on a page open the pop-up that asks whether to leave it.</summary>
sealed class AddNavigationHistory(Page page, string popUp)
{
    Navigator Pages => page.Stage.Pages;

    public void ShowNavigation()
    {
        if (Pages.IsShown("Levels"))
            return;
        Pages.ClearHistory();
        page.BackAction = () => Pages.Show(UiCategory.Page, popUp);
    }

    public void HideNavigation()
    {
        if (Pages.IsShown("Levels"))
            return;
        Pages.Hide(UiCategory.Page, popUp);
        page.BackAction = null;
    }
}

/// <summary>Knows which way out the open board has: the daily crossword's, or that of every other.</summary>
sealed class AddNavigationDaily(IInputService input)
{
    Action exit = input.OnExitGameClickedInvoke;

    public void isDaily(bool b) => exit = b ? input.onPlayExitDailyTimeLineClicked : input.OnExitGameClickedInvoke;

    public void Leave() => exit();
}
