namespace Gridhall.Game.Tutorial;

/// <summary>A board that arrives while the tutorial is due takes the menu's place, as soon as the pages are loaded.</summary>
sealed class HideMainMenuViewSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.LoadedCrossWordData)
{
    protected override void React()
    {
        contexts.Pages.Hide("MainMenu", instant: true);
        if (contexts.core.GetEntityWithSceneLoaded(SceneName.Toturial) is null)
            contexts.game.CreateEntity().AddRequestLoadAdditiveScene(SceneName.Toturial);
        else
            contexts.input.CreateEntity().isStartCrossWordClicked = true;
    }
}

/// <summary>Presses Play for the player once the tutorial's pages are loaded.</summary>
sealed class CreateStartCrossWordClickedComponentSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.SceneLoaded)
{
    protected override bool Filter(CoreEntity scene) => scene.sceneLoaded.value == SceneName.Toturial;

    protected override void React()
    {
        contexts.input.CreateEntity().isStartCrossWordClicked = true;
        contexts.StoreTutorialAsOffered();
    }
}
