using Gridhall.Backend;
using Gridhall.Backend.Embedded;
using Gridhall.Engine.Audio;
using SkiaSharp;

namespace Gridhall.Game;

/// <summary>One run of the game, put together from its options. A platform drives its <see cref="Stage"/>.</summary>
public sealed class GameApp : IDisposable
{
    readonly Stack<IDisposable> owned = [];

    /// <exception cref="StartupException">The content is broken, or the player's folder cannot be used.</exception>
    public GameApp(GameOptions options)
    {
        Options = options;
        LocalClock = new LocalClock(options.Clock);
        Contexts = new Contexts { App = this };
        MakeCurrent();
        try
        {
            Settings = ReadSettings();
            Mixer = new Mixer(SoundBank.Load(ContentPath("sound")), options.Clock);
            Folder = Own(DataFolder.Open(options.DataPath));
            Stage = Own(CreateStage());
            Backend = StartBackend();
            if (options.Connection is { } connection)
                TavikApp.Services.Register(connection);

            Stage.Root.With(new TavikLifeCycleService(), new TavikAnalycticService(this));
            Stage.Scenes.Define(SceneName.MainMenu, MainScene(new GameManager(Contexts)));
            GameScenes.DefineAdditive(Contexts);
            Stage.Root.Add(new InitLang(Contexts));
            Stage.Frame(0);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Stage Stage { get; }

    public Mixer Mixer { get; }

    internal GameOptions Options { get; }

    internal GameSettings Settings { get; }

    internal DataFolder Folder { get; }

    internal IBackendClient Backend { get; }

    internal Contexts Contexts { get; }

    internal LocalClock LocalClock { get; }

    internal ServiceLocator Services { get; } = new();

    /// <summary>Closes the run's files without telling the game; <see cref="Stage.Quit"/> is what tells it.</summary>
    public void Dispose()
    {
        MakeCurrent();
        while (owned.TryPop(out var resource))
            resource.Dispose();

        Contexts.sharedInstance = null;
    }

    /// <summary>
    /// Starts drawing the part of the first frame that depends on nothing but the window's size, the menu's backdrop, for
    /// a stage's first drawings to copy; see <see cref="Stage.DrawnAhead"/>.
    /// </summary>
    public static DrawnAhead DrawAhead(SKSizeI pixelSize) => Backdrop.DrawAhead(pixelSize);

    /// <summary>
    /// Points the process-wide holders, which each flow of control has its own of, at this run. Only a caller that drives
    /// two runs in turn, or that drives a run on another thread than the one that made it, needs to.
    /// </summary>
    public void MakeCurrent() => Contexts.sharedInstance = Contexts;

    /// <summary>Has something closed when the run ends, before whatever it was made from.</summary>
    internal T Own<T>(T resource) where T : IDisposable
    {
        owned.Push(resource);
        return resource;
    }

    internal string ContentPath(string name) => Path.Combine(Options.ContentPath, name);

    Func<IEnumerable<Node>> MainScene(GameManager manager) => () => [manager, .. GameScenes.Main(Contexts)];

    GameSettings ReadSettings()
    {
        var settings = GameSettings.Read(ContentPath("settings.json"));
        settings.StartupLocale = Options.Locale ?? settings.StartupLocale;
        Options.AdjustSettings?.Invoke(settings);
        return settings.Fault is { } fault ? throw new StartupException($"{ContentPath("settings.json")}: {fault}") : settings;
    }

    Stage CreateStage()
    {
        var log = Own(new FileLogger(Folder.PathOf("log.txt"), Options.Clock));
        var preferences = Own(Preferences.Open(Folder.PathOf("preferences.db"), log, ReplacedStore.Note));
        return new Stage(Options.Host, preferences, new Localisation(), Options.Clock, new Random(Options.Seed), log)
        {
            // Only a window survives errors, and only a window would rather draw a picture late than wait for it.
            Art = new ArtLibrary(ContentPath("art")) { ReadsInBackground = Options.SurvivesErrors },
            SurvivesErrors = Options.SurvivesErrors,
        };
    }

    IBackendClient StartBackend()
    {
        var backend = Own(new EmbeddedBackend(
            Folder.PathOf(Settings.BackendDatabase is "" ? "backend.db" : Settings.BackendDatabase),
            () => Title.Load(ContentPath("backend/title.json")),
            Stage.Clock,
            Stage.Random,
            () => InternetCheckerCreator.Instance.IsConnected(),
            Stage.Logger));
        Stage.Root.Add(new BackendAnswers(backend));
        return Options.WrapBackend?.Invoke(backend) ?? backend;
    }

    /// <summary>Lets the backend answer in the gap before each pass; at rest, in its place, while no call awaits one.</summary>
    sealed class BackendAnswers(EmbeddedBackend backend) : Behaviour
    {
        protected override void Wake()
        {
            (Updates, Rests) = (true, !backend.HasCalls);
            backend.CallMade += () => Rests = false;
        }

        protected override void Update(float delta)
        {
            backend.DeliverAnswers();
            Rests = !backend.HasCalls;
        }
    }
}

sealed partial class Contexts
{
    /// <summary>The run these contexts belong to.</summary>
    public GameApp App { get; init; } = null!;
}
