namespace Gridhall.Game.Shell;

/// <summary>A view whose Game listeners are registered at every board load.</summary>
interface ISceneListener
{
    void CreateListener();
}

/// <summary>A view whose Game listeners are registered after every reset, board or no board.</summary>
interface IMainMenuScenListener
{
    void CreateListener();
}

/// <summary>A view that listens to the Game context, whose every reset takes all listeners away.</summary>
/// <remarks>Listeners on the other contexts last, so a view registers those once, when it starts.</remarks>
abstract class GameListeningView : Behaviour
{
    int? listeningSince;

    /// <summary>Registers the view's Game listeners, unless they have been since the last reset.</summary>
    public void CreateListener()
    {
        if (listeningSince == GameManager.instance.Resets)
            return;

        listeningSince = GameManager.instance.Resets;
        Listen(Contexts.sharedInstance.GetGameUniqueEntity());
    }

    protected abstract void Listen(GameEntity listeners);
}

/// <inheritdoc cref="ISceneListener"/>
abstract class SceneListener : GameListeningView, ISceneListener
{
    protected sealed override void Wake()
    {
        UiManagerService.instance.sceneListenersList.Add(this);

        // The view is in a scene that was added after the board.
        if (Contexts.sharedInstance.game.hasLoadedCrossWordData)
            CreateListener();
    }
}

/// <inheritdoc cref="IMainMenuScenListener"/>
abstract class MainMenuScenListener : GameListeningView, IMainMenuScenListener
{
    protected sealed override void Wake()
    {
        UiManagerService.instance.mainMenuScenListener.Add(this);

        // The view is in a scene that was added after the last reset.
        if (Contexts.sharedInstance.game.isMainMenu)
            CreateListener();
    }
}
