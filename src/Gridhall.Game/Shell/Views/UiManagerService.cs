namespace Gridhall.Game.Shell;

/// <summary>The views that must register their listeners again after a reset, in the order in which they woke.</summary>
interface IUiManagerService
{
    List<SceneListener> sceneListenersList { get; }

    List<MainMenuScenListener> mainMenuScenListener { get; }
}

/// <inheritdoc cref="IUiManagerService"/>
sealed class UiManagerService : IUiManagerService
{
    public static IUiManagerService instance => Contexts.sharedInstance.meta.uiManagerService.instance;

    public List<SceneListener> sceneListenersList { get; } = [];

    public List<MainMenuScenListener> mainMenuScenListener { get; } = [];
}
