namespace Gridhall.Game.Rewards;

/// <summary>Resumes at the start a cool-down that began in an earlier run, measured by the clock.</summary>
sealed class SetFreeCoinVideoCooldownOnInitializeSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        // A start that no longer reads as a date counts as none.
        if (StoredText.AsDate(contexts.Prefs.PrefsGetString(PrefsKeys.GetFreeCoinVideoCooldown())) is not { } start)
        {
            contexts.core.isFreeCoinVideoCooldownReady = true;
            return;
        }

        var elapsed = (int)(contexts.Now - start).TotalSeconds;
        contexts.Log.LogInformation("{Elapsed}this is past time", elapsed);
        var length = contexts.Balance.freeCoinVideoCooldown;
        if (elapsed < 0)
        {
            // A start still to come was stored before the clock was put back: the wait starts again now, and is no longer.
            contexts.Prefs.PrefsSetString(PrefsKeys.GetFreeCoinVideoCooldown(), StoredText.Of(contexts.Now));
            elapsed = 0;
        }

        if (length < elapsed)
            contexts.core.isFreeCoinVideoCooldownReady = true;
        else
            contexts.core.ReplaceFreeCoinVideoCooldown(length - elapsed);
    }
}

/// <summary>Counts the videos watched for coins.</summary>
sealed class IncreaseFreeCoinVideoWatchedAmountWithFreeCoinVideoSuccessSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.VideoSuccessInFreeCoin)
{
    protected override void React()
    {
        var core = contexts.core;
        core.ReplaceFreeCoinVideoWatched(core.hasFreeCoinVideoWatched ? core.freeCoinVideoWatched.amount + 1 : 1);
    }
}

/// <summary>Acts when the count of videos has just reached the number allowed.</summary>
abstract class VideoLimitReachedSystem(Contexts contexts) : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.FreeCoinVideoWatched)
{
    protected Contexts Contexts => contexts;

    protected override bool Filter(CoreEntity entity) =>
        entity.freeCoinVideoWatched.amount == contexts.Balance.freeCoinVideoNumberAllowedToWatch;
}

/// <summary>Starts the wait.</summary>
sealed class SetFreeCoinVideoCooldownAfterWatchingVideoThreeTimesSystem(Contexts contexts) : VideoLimitReachedSystem(contexts)
{
    protected override void React() => Contexts.core.ReplaceFreeCoinVideoCooldown(Contexts.Balance.freeCoinVideoCooldown);
}

/// <summary>Stores when it began, by which a later run resumes it.</summary>
sealed class SetPrefsForFreeCoinVideoCooldownRunTimeSystem(Contexts contexts) : VideoLimitReachedSystem(contexts)
{
    protected override void React() =>
        Contexts.Prefs.PrefsSetString(PrefsKeys.GetFreeCoinVideoCooldown(), StoredText.Of(Contexts.Now));
}

/// <summary>Takes the time since the last pass off the wait, in every pass while it runs.</summary>
/// <remarks>
/// It runs by itself rather than by reacting to its own changes, which a reset of the board would drop, and it goes by
/// the clock, so that the wait also passes while the machine sleeps, as it does between runs.
/// </remarks>
sealed class DecreaseFreeCoinCooldownWithDeltatTimeSystem(Contexts contexts) : ExecuteSystem
{
    DateTime? lastPass;

    public override void Execute()
    {
        var now = contexts.Now;
        // A clock put back gives no time back to the wait.
        var elapsed = Math.Max(0, (float)(now - (lastPass ?? now)).TotalSeconds);
        lastPass = now;
        if (contexts.core.hasFreeCoinVideoCooldown)
            contexts.core.ReplaceFreeCoinVideoCooldown(contexts.core.freeCoinVideoCooldown.remainingSeconds - elapsed);
    }
}

/// <summary>Ends the wait when it has all but run out.</summary>
sealed class CreateFreeCoinVideoReadyWithCooldownFinishSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.FreeCoinVideoCooldown)
{
    protected override bool Filter(CoreEntity entity) => entity.freeCoinVideoCooldown.remainingSeconds < 0.2f;

    protected override void React() => contexts.core.isFreeCoinVideoCooldownReady = true;
}

sealed class RemoveFreeCoinVideoCooldownWithCooldownReadySystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.FreeCoinVideoCooldownReady)
{
    protected override void React()
    {
        if (contexts.core.hasFreeCoinVideoCooldown)
            contexts.core.RemoveFreeCoinVideoCooldown();
    }
}

/// <summary>Offers the videos afresh.</summary>
sealed class ReplaceFreeCoinVideoAmountToZeroWithVideoCooldownReadySystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.FreeCoinVideoCooldownReady)
{
    protected override void React() => contexts.core.ReplaceFreeCoinVideoWatched(0);
}

/// <summary>Would store the time of quitting as the start of a wait that has not ended. The feature does not hold it.</summary>
sealed class SetPrefsForFreeCoinVideoCooldownOnAppQuitInitializeSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.LifeCycle.OnApplicationQuit += () =>
    {
        if (contexts.core.hasFreeCoinVideoCooldown)
            contexts.Prefs.PrefsSetString(PrefsKeys.GetFreeCoinVideoCooldown(), StoredText.Of(contexts.Now));
    };
}
