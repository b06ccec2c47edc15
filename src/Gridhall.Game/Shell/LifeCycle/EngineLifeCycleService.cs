namespace Gridhall.Game.Shell;

/// <summary>Going to the background, coming back, quitting, and whether the internet is there.</summary>
interface ILifeCycleService
{
    bool isInternetConnected { get; }

    /// <summary>Raised on minimising as well as on quitting, since a minimised game may never come back.</summary>
    Action? OnApplicationQuit { get; set; }

    Action? OnApplicationResume { get; set; }

    void ApplicationQuit();

    void AddListienerOnApplicationQuit(Action? callback) => OnApplicationQuit += callback;

    void RemoveListienerOnApplicationQuit(Action? callback) => OnApplicationQuit -= callback;
}

/// <summary>Passes on what the stage and the connectivity checker report.</summary>
sealed class EngineLifeCycleService : Behaviour, ILifeCycleService
{
    // The checker, once there, stays for the run: looked up once rather than in every frame.
    IInternetChecker? checker;

    public bool isInternetConnected => (checker ??= InternetCheckerCreator.Instance).IsConnected();

    public Action? OnApplicationQuit { get; set; }

    public Action? OnApplicationResume { get; set; }

    public void ApplicationQuit() => Stage.Host.Quit();

    protected override void Start()
    {
        Stage.Paused += () => OnApplicationQuit?.Invoke();
        Stage.Quitting += () => OnApplicationQuit?.Invoke();
        Stage.Resumed += () => OnApplicationResume?.Invoke();
    }
}

/// <summary>Keeps the <see cref="InternetAvailable"/> flag in step with the connection.</summary>
sealed class EmitLifeCycleServiceSystem(Contexts contexts) : ExecuteSystem
{
    public override void Execute() => contexts.core.isInternetAvailable = contexts.LifeCycle.isInternetConnected;
}
