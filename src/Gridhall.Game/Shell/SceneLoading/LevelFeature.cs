namespace Gridhall.Game.Shell;

/// <summary>Opens the level book: at once if its scene is loaded, else when it is.</summary>
sealed class LevelFeature(Contexts contexts) : Feature(
    "LevelFeature",
    new RequestLevelsSceneOnLevelsClickedSystem(contexts),
    new CreateShowLevelsOnEndStartLoadSystem(contexts),
    new CreateShowLevelOnLevelsClickSystem(contexts),
    new ShowLevelsElementOnShowLevelSystem(contexts));

/// <summary>Asks for the scene when the button is pressed.</summary>
sealed class RequestLevelsSceneOnLevelsClickedSystem(Contexts contexts)
    : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.LevelsClicked)
{
    protected override void React() => contexts.game.CreateEntity().AddRequestLoadAdditiveScene(SceneName.Levels);
}

/// <summary>Asks for the level book when its scene arrives.</summary>
sealed class CreateShowLevelsOnEndStartLoadSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.SceneEndLoad)
{
    protected override bool Filter(GameEntity notice) => notice.sceneEndLoad.value == SceneName.Levels;

    protected override void React() => contexts.game.CreateEntity().isShowlevels = true;
}

/// <summary>Asks for the level book when the button is pressed.</summary>
sealed class CreateShowLevelOnLevelsClickSystem(Contexts contexts)
    : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.LevelsClicked)
{
    protected override void React() => contexts.game.CreateEntity().isShowlevels = true;
}

/// <summary>Shows the level book, if its scene is loaded.</summary>
sealed class ShowLevelsElementOnShowLevelSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.Showlevels)
{
    protected override bool Filter(GameEntity entity) => contexts.core.GetEntityWithSceneLoaded(SceneName.Levels) is not null;

    protected override void React()
    {
        contexts.Pages.ShowAndHide([new(UiCategory.Page, "Levels")], [new(UiCategory.Page, "MainMenu")], addToNavigation: true);
        contexts.Pages.SendGameEvent("ScrollerStart");
    }
}
