/*
 * Keeps a pause mark in the stage's preferences, "1" while paused and "0" otherwise, and raises
 * its callbacks around it. The first instance to wake registers itself, and a later one removes
 * itself. Start ties Pause and Resume to the stage's events.
 */
namespace Gridhall.Game.Shell;

/// <summary>Names the pause recorder in the service locator.</summary>
interface ITavikLifeCycleService;

/// <summary>Records in the preferences whether the game is paused, and tells of a resume only after a recorded pause.</summary>
sealed class TavikLifeCycleService : Behaviour, ITavikLifeCycleService
{
    const string PausePrefesKey = "TavikLifeCycleServiceKey";

    public static TavikLifeCycleService? Instance => (TavikLifeCycleService?)TavikApp.Services.Find<ITavikLifeCycleService>();

    public bool enableLog { get; init; }

    public Action? onApplicationPause { get; set; }

    public Action? onApplicationResume { get; set; }

    public void ApplicationQuit() => Stage.Host.Quit();

    protected override void Wake()
    {
        // Registering a second instance would throw, so it is removed instead.
        if (Instance is null)
            TavikApp.Services.Register<ITavikLifeCycleService>(this);
        else
            Remove();
    }

    protected override void Start()
    {
        if (enableLog)
        {
            onApplicationPause += () => Stage.Logger.LogInformation(" LifeCycleService Quitting");
            onApplicationResume += () => Stage.Logger.LogInformation("LifeCycleService Resuming");
        }

        Stage.Paused += Pause;
        Stage.Resumed += Resume;
        Stage.Quitting += Pause;
        // Must be subscribed after Pause: handlers run in order, so quitting writes "1", raises
        // the pause callback and ends with "0". The other order would leave a pause recorded.
        Stage.Quitting += () => Stage.Preferences.SetString(PausePrefesKey, "0");
    }

    void Pause()
    {
        Stage.Preferences.SetString(PausePrefesKey, "1");
        onApplicationPause?.Invoke();
    }

    void Resume()
    {
        if (Stage.Preferences.GetString(PausePrefesKey) != "1")
            return;

        // Cleared before the callback, so another resume without a pause between is ignored.
        Stage.Preferences.SetString(PausePrefesKey, "0");
        onApplicationResume?.Invoke();
    }
}
