namespace Gridhall.Game.Shell;

/// <summary>Adds a scene to the running game.</summary>
interface ILoadSceneService
{
    Action<string>? onSceneStartLoadAction { get; set; }

    Action<string>? onSceneEndLoadAction { get; set; }

    /// <summary>Reports the start at once and the end before a later pass.</summary>
    void LoadAdditiveScene(string name);
}

/// <summary>Loads scenes through the stage. A request for one that is still loading is dropped.</summary>
sealed class EngineLoadSceneService(Contexts contexts) : ILoadSceneService
{
    readonly HashSet<string> loading = [];

    public Action<string>? onSceneStartLoadAction { get; set; }

    public Action<string>? onSceneEndLoadAction { get; set; }

    public void LoadAdditiveScene(string name)
    {
        if (!loading.Add(name))
            return;

        onSceneStartLoadAction?.Invoke(name);
        contexts.Stage.Scenes.Load(name, () => Finish(isLoaded: true), () => Finish(isLoaded: false));

        void Finish(bool isLoaded)
        {
            loading.Remove(name);
            if (isLoaded)
                onSceneEndLoadAction?.Invoke(name);
            else
                contexts.Pages.Hide("LoadingPage");
        }
    }
}

/// <summary>Makes a notice of the start and of the end of each load.</summary>
sealed class EmitLoadSceneServiceSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        var service = contexts.meta.loadSceneService.service;
        service.onSceneStartLoadAction += name => contexts.game.CreateEntity().AddSceneStartLoad(name);
        service.onSceneEndLoadAction += name => contexts.game.CreateEntity().AddSceneEndLoad(name);
    }
}
