namespace Gridhall.Game.Shell;

/// <summary>Loads each scene the first time it is asked for, behind the loading page.</summary>
sealed class LoadSceneFeature(Contexts contexts) : Feature(
    "LoadSceneFeature",
    new CreateLoadedSceneOnEndSceneSystem(contexts),
    new LevelFeature(contexts),
    new ShopLoadFeature(contexts),
    new LoadAdditiveSceneOnRequestLoadSceneSystem(contexts),
    new ShowLoadingOnStartLoadSceneSystem(contexts),
    new HideLoadingOnEndLoadSceneSystem(contexts));

/// <summary>Records a scene that has finished loading.</summary>
sealed class CreateLoadedSceneOnEndSceneSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.SceneEndLoad)
{
    protected override void React(GameEntity notice) => contexts.core.CreateEntity().AddSceneLoaded(notice.sceneEndLoad.value);
}

/// <summary>Loads a requested scene, unless it is there already.</summary>
sealed class LoadAdditiveSceneOnRequestLoadSceneSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.RequestLoadAdditiveScene)
{
    protected override void React(GameEntity request)
    {
        var scene = request.requestLoadAdditiveScene.value;
        if (contexts.core.GetEntityWithSceneLoaded(scene) is null)
            contexts.meta.loadSceneService.service.LoadAdditiveScene(scene);

        request.isDestroyed = true;
    }
}

/// <summary>Shows the loading page when a load starts.</summary>
sealed class ShowLoadingOnStartLoadSceneSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.SceneStartLoad)
{
    protected override void Execute(IReadOnlyList<GameEntity> notices)
    {
        contexts.Pages.Show("LoadingPage");
        foreach (var notice in notices)
            notice.isDestroyed = true;
    }
}

/// <summary>Hides the loading page when a load ends.</summary>
sealed class HideLoadingOnEndLoadSceneSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.SceneEndLoad)
{
    protected override void Execute(IReadOnlyList<GameEntity> notices)
    {
        contexts.Pages.Hide("LoadingPage");
        foreach (var notice in notices)
            notice.isDestroyed = true;
    }
}
