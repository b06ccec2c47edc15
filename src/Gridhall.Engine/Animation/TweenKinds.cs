/*
 * Supplies the work that Tween paces: timed progress, groups of tweens, and iterators.
 * Tween.Advance calls Begin as a round starts and then Step with the frame's time; Step answers
 * null while the round goes on, or the unused time once it ends. A group adopts its members, which
 * stops them ticking by themselves, and advances them from its own Step.
 */
namespace Gridhall.Engine.Animation;

/// <summary>Reports its progress from 0 to 1.</summary>
sealed class Progress(float seconds, Action<float>? apply, Action? killed = null) : Tween
{
    // Sums of frame lengths fall a hair short of round times.
    const double Tolerance = 1e-5;

    double elapsed;

    private protected override void Begin() => elapsed = 0;

    private protected override float? Step(float delta)
    {
        elapsed += delta;
        var ended = elapsed >= seconds - Tolerance;
        // A length of zero has already ended here, so the division is never by zero.
        apply?.Invoke(ended ? 1 : (float)(elapsed / seconds));
        // Ending within the tolerance would otherwise leave a negative time.
        return ended ? (float)Math.Max(elapsed - seconds, 0) : null;
    }

    private protected override void OnKilled() => killed?.Invoke();
}

/// <summary>Plays other tweens, one after another or all at once.</summary>
sealed class TweenGroup(IEnumerable<Tween> tweens, bool inTurn) : Tween
{
    readonly Tween[] members = [.. tweens.Select(tween => tween.Adopt())];
    bool playedBefore;

    private protected override void Begin()
    {
        if (playedBefore)
            Array.ForEach(members, static member => member.Rewind());
        playedBefore = true;
    }

    private protected override float? Step(float delta)
    {
        float? least = delta;
        foreach (var member in members)
        {
            // In turn, a member gets what the one before left: of 0.1 s, if the first uses 0.06,
            // the second gets 0.04. Members that have ended hand the time on whole. All at once,
            // each gets the full delta, and one null keeps the group playing, since no comparison
            // with null holds.
            var left = member.Advance(inTurn ? least.GetValueOrDefault() : delta);
            least = left is null || left < least ? left : least;
            if (inTurn && least is null)
                break;
        }

        return least;
    }

    private protected override void OnKilled() => Array.ForEach(members, static member => member.Kill());
}

/// <summary>Steps through an iterator that yields the seconds to wait.</summary>
sealed class Routine : Tween
{
    readonly IEnumerator<float> steps;
    double waitLeft;
    bool hasMore;

    public Routine(IEnumerable<float> routine)
    {
        steps = routine.GetEnumerator();
        Resume();
    }

    private protected override float? Step(float delta)
    {
        waitLeft -= delta;
        if (hasMore && waitLeft <= 0)
            Resume();
        return hasMore ? null : 0;
    }

    void Resume()
    {
        hasMore = steps.MoveNext();
        // Replaces the wait, so any overshoot is dropped and each frame resumes the iterator at
        // most once.
        waitLeft = hasMore ? steps.Current : 0;
    }
}
