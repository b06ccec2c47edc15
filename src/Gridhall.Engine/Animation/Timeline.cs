using Gridhall.Engine.Scenes;

namespace Gridhall.Engine.Animation;

/// <summary>A replayable script of tracks and signals. Each signal comes once, in order, in a frame of its own.</summary>
public class Timeline : Behaviour
{
    readonly List<TimedTrack> tracks = [];
    readonly List<TimedSignal> signals = [];
    int nextSignal;

    public float Time { get; private set; }

    public float Duration { get; private set; }

    public bool IsPlaying => Updates;

    /// <summary>Whether the pointer and Back do nothing while it plays.</summary>
    public bool BlocksInput { get; init; }

    /// <summary>Adds a stretch of time over which eased progress from 0 to 1 is reported.</summary>
    public Timeline Track(float from, float to, Action<float> apply, Ease ease = Ease.InOutQuad)
    {
        tracks.Insert(tracks.FindLastIndex(track => track.From <= from) + 1, new TimedTrack(from, to, apply, ease));
        Duration = Math.Max(Duration, to);
        return this;
    }

    /// <summary>Adds a signal. With a condition, the timeline stands still at that time until it holds.</summary>
    public Timeline Signal(float at, Action action, Func<bool>? when = null)
    {
        signals.Insert(signals.FindLastIndex(signal => signal.At <= at) + 1, new TimedSignal(at, action, when));
        Duration = Math.Max(Duration, at);
        return this;
    }

    /// <summary>Plays from the start, even if it is playing.</summary>
    public void Play()
    {
        Rewind();
        SetPlaying(true);
    }

    public void Stop() => SetPlaying(false);

    /// <summary>Stops and shows the first frame, without any signal.</summary>
    public void Rewind()
    {
        Stop();
        (Time, nextSignal) = (0, 0);

        // Backwards, so that of two tracks on one property the earlier has the last word.
        for (var i = tracks.Count - 1; i >= 0; i--)
        {
            tracks[i].Ended = false;
            tracks[i].Apply(0);
        }
    }

    protected override void Update(float delta)
    {
        var signal = signals.ElementAtOrDefault(nextSignal);
        Time = Math.Min(Time + delta, signal?.At ?? Duration);
        foreach (var track in tracks)
            track.Show(Time);

        var due = signal is not null && Time >= signal.At && signal.When?.Invoke() != false;
        if (due)
            nextSignal++;
        if (nextSignal == signals.Count && Time >= Duration)
            Stop();
        if (due)
            signal!.Action();
    }

    protected override void OnDetached() => Stop();

    void SetPlaying(bool playing)
    {
        Updates = playing;
        if (BlocksInput && IsOnStage)
            Stage.Input.SetBlocked(this, playing);
    }

    sealed record TimedSignal(float At, Action Action, Func<bool>? When);

    sealed record TimedTrack(float From, float To, Action<float> Apply, Ease Ease)
    {
        public bool Ended { get; set; }

        public void Show(float time)
        {
            if (Ended || time < From)
                return;
            Ended = time >= To;
            Apply(Ended ? 1 : Ease.At((time - From) / (To - From)));
        }
    }
}
