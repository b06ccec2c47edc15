namespace Gridhall.Engine.Animation;

/// <summary>Something that takes time. It plays and completes only in later frames, before their passes.</summary>
public abstract class Tween
{
    Action? completed;
    float delay;
    float waited;
    int rounds = 1;
    int roundsPlayed;
    bool begun;
    bool adopted;

    private protected Tween() { }

    /// <summary>True until it has completed or been killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    internal bool RunsByItself => IsPlaying && !adopted;

    /// <summary>Adds something to do on completion. A killed tween never completes.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays it that many times in all, or until it is killed.</summary>
    public Tween Looped(int times = int.MaxValue)
    {
        rounds = times;
        return this;
    }

    public void Kill()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        OnKilled();
    }

    internal void Tick(float delta)
    {
        if (!RunsByItself)
            return;
        try
        {
            Advance(delta);
        }
        catch
        {
            Kill();
            throw;
        }
    }

    /// <summary>Hands the tween to a group, which plays it from now on.</summary>
    internal Tween Adopt()
    {
        adopted = true;
        return this;
    }

    /// <summary>Readies the tween to be played again by a group that loops.</summary>
    internal void Rewind() => (IsPlaying, begun, waited, roundsPlayed) = (true, false, 0, 0);

    /// <summary>Returns the time that is left over once it has ended, or null while it plays on.</summary>
    internal float? Advance(float delta)
    {
        if (!IsPlaying)
            return delta;
        if (waited < delay)
        {
            waited += delta;
            if (waited < delay)
                return null;
            delta = waited - delay;
        }

        if (!begun)
            Begin();
        begun = true;
        if (Step(delta) is not { } left || !IsPlaying)
            return null;
        if (++roundsPlayed < rounds)
        {
            begun = false;
            return null;
        }

        IsPlaying = false;
        completed?.Invoke();
        return left;
    }

    /// <summary>Starts a round.</summary>
    private protected virtual void Begin() { }

    /// <summary>Plays on, and returns the time that is left over if the round has ended.</summary>
    private protected abstract float? Step(float delta);

    private protected virtual void OnKilled() { }
}
