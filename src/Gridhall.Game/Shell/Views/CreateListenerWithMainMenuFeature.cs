namespace Gridhall.Game.Shell;

/// <summary>Keeps the views of the main screens listening to the Game context across its resets.</summary>
sealed class CreateListenerWithMainMenuFeature(Contexts contexts) : Feature(
    "CreateListenerWithMainMenuFeature",
    new CreateMainMenuWithAppStartSystem(contexts),
    new AddAnyMainMenuListenerWithMainMenuSystem(contexts));

/// <summary>Treats the start of the game as a first reset.</summary>
sealed class CreateMainMenuWithAppStartSystem(Contexts contexts) : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.AppStart)
{
    protected override void React() => contexts.game.isMainMenu = true;
}

/// <summary>Has each of those views register its listeners.</summary>
sealed class AddAnyMainMenuListenerWithMainMenuSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.MainMenu)
{
    protected override void React() =>
        contexts.meta.uiManagerService.instance.mainMenuScenListener.ForEach(view => view.CreateListener());
}
