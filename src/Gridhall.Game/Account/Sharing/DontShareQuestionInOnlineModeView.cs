/*
 * Sets the button from the online-mode flag when the any-playing event arrives; the flag is read
 * then, not watched.
 */
namespace Gridhall.Game.Account;

/// <summary>No asking friends during a match.</summary>
sealed class DontShareQuestionInOnlineModeView(Contexts contexts, Button button) : MainMenuScenListener, IAnyPlayingListener
{
    public void OnAnyPlaying(GameEntity entity) => button.Enabled = !contexts.game.isOnlineMode;

    protected override void Listen(GameEntity listeners) => listeners.AddAnyPlayingListener(this);
}
