/*
 * Keeps the key panel and its toggle button in step with the isOpenKeyboard and isEngMode flags.
 * Each view registers itself in Listen and recomputes its look from the flags when the keyboard
 * opens or closes, without using the entity passed in. The end of a battle or leaving a room hides
 * the panel whatever the flags say.
 */
namespace Gridhall.Game.Solving;

/// <summary>Shows the keys while the player wants them, except on English boards, where they would do nothing.</summary>
sealed class OpenKeyboardView(Contexts contexts, Page uiElement)
    : SceneListener, IAnyOpenKeyboardListener, IAnyOpenKeyboardRemovedListener, IAnyBattleFinishListener, IAnyLeftRoomListener
{
    public void OnAnyOpenKeyboard(GameEntity entity) => ShowHideKeyboard();

    public void OnAnyOpenKeyboardRemoved(GameEntity entity) => ShowHideKeyboard();

    public void OnAnyBattleFinish(GameEntity entity) => HideKeyboard();

    public void OnAnyLeftRoom(GameEntity entity) => HideKeyboard();

    public void ShowHideKeyboard(bool instant = false)
    {
        if (contexts.game is { isOpenKeyboard: true, isEngMode: false })
            uiElement.Show(instant);
        else
            uiElement.Hide(instant);
    }

    /// <summary>
    /// Leaves isOpenKeyboard as it is, so the next open or close event shows or hides by the flags
    /// again.
    /// </summary>
    public void HideKeyboard() => uiElement.Hide(instant: true);

    protected override void Listen(GameEntity listeners)
    {
        listeners.AddAnyOpenKeyboardListener(this);
        listeners.AddAnyOpenKeyboardRemovedListener(this);
        listeners.AddAnyBattleFinishListener(this);
        listeners.AddAnyLeftRoomListener(this);
    }
}

/// <summary>Marks the keyboard button while the keys are out, and takes it away on English boards.</summary>
sealed class KeyboardButtonView(Contexts contexts, TileButton button)
    : SceneListener, IAnyOpenKeyboardListener, IAnyOpenKeyboardRemovedListener
{
    public void OnAnyOpenKeyboard(GameEntity entity) => Refresh();

    public void OnAnyOpenKeyboardRemoved(GameEntity entity) => Refresh();

    protected override void Listen(GameEntity listeners)
    {
        listeners.AddAnyOpenKeyboardListener(this);
        listeners.AddAnyOpenKeyboardRemovedListener(this);
        // Events tell only of changes, so the first look is drawn here from the current flags.
        Refresh();
    }

    void Refresh() => button.WithIcon(contexts.game.isOpenKeyboard ? Icons.KeyboardDown : Icons.Keyboard).Visible = !contexts.game.isEngMode;
}
