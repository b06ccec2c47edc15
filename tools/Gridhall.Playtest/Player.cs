using Gridhall.Engine.Hosting;
using Gridhall.Engine.Storage;
using Gridhall.Game;
using Gridhall.Game.Shell;
using Microsoft.Extensions.Logging.Abstractions;

namespace Gridhall.Playtest;

/// <summary>Someone who plays the real game on a windowless host, as fast as the machine goes, and only as a person could.</summary>
sealed partial class Player(string? dataPath = null, int seed = 1) : IDisposable, IInternetChecker
{
    const float FrameSeconds = 1f / 60;

    GameApp? app;
    int starts;

    public string DataPath { get; } = dataPath ?? Directory.CreateTempSubdirectory("gridhall-").FullName;

    public FrameClock Clock { get; } = new();

    public HeadlessHost Host { get; private set; } = new();

    public bool IsOnline { get; set; } = true;

    public bool HasAds { get; set; } = true;

    /// <summary>Lets a test change the settings, or stand in for a service, at each start.</summary>
    public Func<GameOptions, GameOptions> Options { get; set; } = options => options;

    public TextWriter Output { get; init; } = TextWriter.Null;

    public bool IsRunning => app is not null;

    public GameApp App
    {
        get
        {
            (app ?? throw new PlaytestException("The game is not running.")).MakeCurrent();
            return app;
        }
    }

    public Contexts Contexts => App.Contexts;

    public Stage Stage => App.Stage;

    /// <summary>A player who is past both tutorials.</summary>
    public static Player Returning(int seed = 1)
    {
        var player = new Player(seed: seed);
        player.Store(PrefsKeys.IsToturialComplete, "true");
        player.Store(PrefsKeys.MediumTutorialCopmlete, "true");
        player.Store(PrefsKeys.GetOnlinePopProhibitedKey(), 1);

        // Who has collected today's chest, so that the next is not due until the clock has gone past the next morning.
        player.Store(PrefsKeys.TimeToGetDailyReward, "2030-01-08T09:00:00");
        return player;
    }

    public void Start(string? locale = null)
    {
        RequireStopped();
        Host = new HeadlessHost();
        app = new GameApp(Options(new GameOptions(Host, DataPath, Clock, seed + 7919 * starts++)
        {
            Locale = locale,
            Connection = this,
            HasAds = () => HasAds,
        }));
        Wait(1);
    }

    public void Quit()
    {
        Stage.Quit();
        Kill();
    }

    /// <summary>Drops the game between two frames, with no notice to it.</summary>
    public void Kill()
    {
        App.Dispose();
        app = null;
    }

    /// <summary>Runs one frame, and closes the game if it asked to quit.</summary>
    public void Frame()
    {
        Clock.Advance(FrameSeconds);
        Stage.Frame(FrameSeconds);
        if (Host.QuitRequested)
            Quit();
    }

    public void Wait(double seconds)
    {
        for (var frames = Math.Round(seconds / FrameSeconds); frames > 0 && IsRunning; frames--)
            Frame();
    }

    /// <summary>Runs frames until the condition holds, and tells whether it came to within that many seconds.</summary>
    public bool WaitUntil(Func<bool> condition, double seconds = 10)
    {
        for (var frames = Math.Round(seconds / FrameSeconds); !condition(); frames--)
        {
            if (frames <= 0)
                return false;

            Frame();
        }

        return true;
    }

    /// <summary>Hands the game to the monkey for that many acts, and tells which pages it reached.</summary>
    public IReadOnlySet<string> PlayAtRandom(int acts)
    {
        var monkey = new Monkey(this, new Random(seed));
        monkey.Play(acts);
        return monkey.PagesReached;
    }

    /// <summary>Closes whatever is open, as a player would, until the menu's Play button can be pressed.</summary>
    public void WalkHome() => new Monkey(this, new Random(seed)).WalkHome();

    public void Store(string key, string value) => WhileStopped(preferences => preferences.SetString(key, value));

    public void Store(string key, int value) => WhileStopped(preferences => preferences.SetInt(key, value));

    /// <summary>A stored value as text, whether the game is running or not; null if there is none.</summary>
    public string? Stored(string key)
    {
        var value = app?.Stage.Preferences.Find(key);
        if (!IsRunning)
            WhileStopped(preferences => value = preferences.Find(key));

        return value?.ToString();
    }

    /// <summary>The keys stored while the game is not running.</summary>
    public IReadOnlyList<string> StoredKeys
    {
        get
        {
            List<string> keys = [];
            WhileStopped(preferences => keys.AddRange(preferences.Keys));
            return keys;
        }
    }

    public void Dispose()
    {
        app?.Dispose();
        if (dataPath is null)
            Directory.Delete(DataPath, recursive: true);
    }

    bool IInternetChecker.IsConnected() => IsOnline;

    void WhileStopped(Action<Preferences> use)
    {
        RequireStopped();
        using var folder = DataFolder.Open(DataPath);
        using var preferences = Preferences.Open(folder.PathOf("preferences.db"), NullLogger.Instance);
        use(preferences);
    }

    void RequireStopped() => Require(!IsRunning, "The game is running.");

    public static void Require(bool condition, string otherwise)
    {
        if (!condition)
            throw new PlaytestException(otherwise);
    }
}
