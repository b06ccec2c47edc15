using System.Collections.Concurrent;
using Gridhall.Engine.Animation;
using Gridhall.Engine.Drawing;
using Gridhall.Engine.Input;
using Gridhall.Engine.Pages;
using Gridhall.Engine.Scenes;
using Gridhall.Engine.Storage;
using Gridhall.Engine.Text;
using Microsoft.Extensions.Logging;

namespace Gridhall.Engine.Hosting;

/// <summary>One run of the engine: a platform feeds it events and frames, and a game builds its scene on it.</summary>
public sealed partial class Stage : IDisposable
{
    const int SettlingFrames = 5;

    readonly ConcurrentQueue<Action> posted = new();
    readonly HashSet<string> reportedErrors = [];

    // How many posted actions are queued, counted apart: the queue's own count looks through its segments, and a frame
    // nearly always finds none.
    int postedCount;

    public Stage(
        IHost host, Preferences preferences, Localisation localisation, TimeProvider clock, Random random, ILogger logger)
    {
        (Host, Preferences, Localisation, Clock, Random, Logger) = (host, preferences, localisation, clock, random, logger);
        Schedule = new Schedule(this);
        Scenes = new SceneLoader(this);
        Input = new InputRouter(this);
        Root.Attach(this);
        localisation.Changed += OnLocaleChanged;
    }

    /// <summary>The game's own work, once a frame, after everything that completes in that frame has completed.</summary>
    public event Action? Pass;

    public event Action? Paused;

    public event Action? Resumed;

    public event Action? Quitting;

    public IHost Host { get; }

    public Preferences Preferences { get; }

    public Localisation Localisation { get; }

    public TimeProvider Clock { get; }

    public Random Random { get; }

    public ILogger Logger { get; }

    /// <summary>The top of the scene tree. It is always <see cref="DesignSize"/> large.</summary>
    public Node Root { get; } = new() { Name = "Root", Size = DesignSize };

    public SceneLoader Scenes { get; }

    public Navigator Pages { get; } = new();

    public InputRouter Input { get; }

    public ArtLibrary Art { get; init; } = new(Path.Combine(AppContext.BaseDirectory, "content", "art"));

    /// <summary>Whether an exception is logged once and the run goes on, as in a window. Otherwise it is thrown.</summary>
    public bool SurvivesErrors { get; init; }

    /// <summary>The length of the current frame, in seconds.</summary>
    public float Delta { get; private set; }

    /// <summary>The length of all frames so far, in seconds.</summary>
    public double Time { get; private set; }

    public long FrameCount { get; private set; }

    public bool IsPaused { get; private set; }

    public bool HasQuit { get; private set; }

    internal Schedule Schedule { get; }

    /// <summary>Completes what is due, runs the game's pass, stores the preferences and lays the scene out.</summary>
    public void Frame(float delta)
    {
        Delta = delta;
        Time += delta;
        FrameCount++;

        // Each part by itself, so that its failure does not take the others with it, and called directly rather than through
        // Guard: a frame at rest would otherwise reach a delegate and a piece of code apart for each.
        try { Localisation.Update(); } catch (Exception error) when (SurvivesErrors) { Report(error); }
        Schedule.StartNodes();
        for (var due = Volatile.Read(ref postedCount); due > 0 && posted.TryDequeue(out var action); due--)
        {
            Interlocked.Decrement(ref postedCount);
            Guard(action, static action => action());
        }
        Schedule.Advance(delta);
        Schedule.StartNodes();

        try { Pass?.Invoke(); } catch (Exception error) when (SurvivesErrors) { Report(error); }
        try { Preferences.Commit(); } catch (Exception error) when (SurvivesErrors) { Report(error); }

        try { LayOut(); } catch (Exception error) when (SurvivesErrors) { Report(error); }
        try { Input.Update(Delta); } catch (Exception error) when (SurvivesErrors) { Report(error); }

        FadeLayers.ReleaseUnused();
    }

    /// <summary>Runs the action before the pass of the next frame to begin. Any thread may call this.</summary>
    public void Post(Action action)
    {
        posted.Enqueue(action);
        Interlocked.Increment(ref postedCount);
    }

    /// <inheritdoc cref="Tweens.After"/>
    public Tween After(float seconds, Action action) => Root.After(seconds, action);

    /// <inheritdoc cref="Tweens.Run"/>
    public Tween Run(IEnumerable<float> routine) => Root.Run(routine);

    /// <summary>The window was minimised. Frames go on, undrawn.</summary>
    public void Pause()
    {
        if (IsPaused)
            return;
        IsPaused = true;
        PointerLeft();
        Guard(static stage => stage.Paused?.Invoke());
    }

    public void Resume()
    {
        if (!IsPaused)
            return;
        IsPaused = false;
        Invalidate();
        Guard(static stage => stage.Resumed?.Invoke());
    }

    /// <summary>The run is ending: the game is told, and gets a few instants in which to settle and store what it owes.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        Guard(static stage => stage.Quitting?.Invoke());
        for (var frame = 0; frame < SettlingFrames; frame++)
            Frame(0);
    }

    /// <summary>Takes the scene down without telling the game. What was handed to the constructor stays open.</summary>
    public void Dispose()
    {
        Localisation.Changed -= OnLocaleChanged;
        Root.Clear();
        Snapshots.Dispose();
        FadeLayers.Dispose();
        PictureImages.Dispose();
        WindowImages.Dispose();
        DrawnAhead = null;
        Paints.Dispose();
        Art.Dispose();
    }

    /// <summary>Runs one piece of a frame, so that its failure does not take the others with it.</summary>
    internal void Guard<T>(T subject, Action<T> work)
    {
        try
        {
            work(subject);
        }
        catch (Exception error) when (SurvivesErrors)
        {
            Report(error);
        }
    }

    /// <summary>Logs a failure that the stage survives, once for each kind and place.</summary>
    internal void Report(Exception error)
    {
        if (reportedErrors.Add($"{error.GetType()}{error.StackTrace}"))
            Logger.LogError(error, "Frame {Frame} failed", FrameCount);
    }

    void Guard(Action<Stage> work) => Guard(this, work);

    void OnLocaleChanged(string locale) => Root.Refresh();
}
