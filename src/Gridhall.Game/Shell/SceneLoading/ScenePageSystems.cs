namespace Gridhall.Game.Shell;

// A page that lives in a scene of its own is opened by four rules: the button asks for the
// scene, and asks for the page; the scene's arrival asks for the page again; the page shows
// once its scene is there. Whichever comes last does the showing, so the first press works
// whether or not the scene was loaded before.

/// <summary>Asks for a page's scene when its button is pressed.</summary>
abstract class RequestSceneOnClickSystem(Contexts contexts, Trigger<InputEntity> click, string scene)
    : PerBatchSystem<InputEntity>(contexts.input, click)
{
    protected override void React() => contexts.game.CreateEntity().AddRequestLoadAdditiveScene(scene);
}

/// <summary>Asks for a page when its scene arrives.</summary>
abstract class AskForPageOnSceneEndLoadSystem(Contexts contexts, string scene, Action<GameEntity> ask)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.SceneEndLoad)
{
    protected override bool Filter(GameEntity notice) => notice.sceneEndLoad.value == scene;

    protected override void React() => ask(contexts.game.CreateEntity());
}

/// <summary>Asks for a page when its button is pressed.</summary>
abstract class AskForPageOnClickSystem(Contexts contexts, Trigger<InputEntity> click, Action<GameEntity> ask)
    : PerBatchSystem<InputEntity>(contexts.input, click)
{
    protected override void React() => ask(contexts.game.CreateEntity());
}

/// <summary>Shows a page when it is asked for, if its scene is loaded.</summary>
abstract class ShowPageInLoadedSceneSystem(Contexts contexts, Trigger<GameEntity> asked, string scene)
    : PerBatchSystem<GameEntity>(contexts.game, asked)
{
    protected IUiPageService Pages => contexts.Pages;

    protected override bool Filter(GameEntity entity) => contexts.core.GetEntityWithSceneLoaded(scene) is not null;
}
