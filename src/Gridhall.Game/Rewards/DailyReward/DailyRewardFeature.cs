namespace Gridhall.Game.Rewards;

/// <summary>The daily chest: due at a fixed hour once a day, and opened a second time for a video.</summary>
/// <remarks>Every rule works on the one Core entity that carries <see cref="DailyRewardComponent"/>.</remarks>
sealed class DailyRewardFeature(Contexts contexts) : Feature(
    "DailyRewardFeature",
    new CreateCalculateGetDailyRewardTimeOnAppStartSystem(contexts),
    new CreateDailyRewardWhenTutorialComplateSystem(contexts),
    new CalculateGetDailyRewardTimeSystem(contexts),

    // Waiting
    new CheckTimerForDailyRewardwhenInternetIsAvailableSystem(contexts),
    new CheckTimerForDailyRewardwhenInternetIsNotAvailableSystem(contexts),
    new CheckTimerForInteractableButtonSystem(contexts),
    new ProgressionRewardSystem(contexts),
    new CreateShowDailyRewardOnNewDaySystem(contexts),

    // Collecting
    new ReceivedDailyRewardWhenDailyRewardButtonClickedSystem(contexts),
    new InitialDailyRewardOnReceivedDailySystem(contexts),
    new OweDailyRewardSystem(contexts),
    new SaveTimeToGetDailyRewardSystem(contexts),
    new CreateCloseDailyRewardOnGoldSystem(contexts),
    new RemoveComopnentsOnDailyRewardEntityWhenReceivedDailyReward(contexts),
    new CreateCalculateGetDailyRewardTimeOnReceivedDailySystem(contexts),
    new PlayVideoOnPlayDailyRewardVideoSystem(contexts),
    new ClickableDailyRewardButtonWhenVideoPlayingSystem(contexts),
    new CheckClickOnDailyRewardButtonWhenNotClickableSystem(contexts),

    new SaveFirstTimeToGetDailyRewardWhenTutrorailIsCompleteSystem(contexts),

    // Last, where the other timers are raised: the rules above see each new value in the next frame.
    new ReplaceTimerOfDailyRewardWithClockSystem(contexts));

/// <summary>What is stored about the daily reward between runs.</summary>
static class StoredDailyReward
{
    extension(Contexts contexts)
    {
        /// <summary>When the next reward falls due.</summary>
        public DateTime? DailyRewardDue => StoredText.AsDate(contexts.Prefs.PrefsGetString(PrefsKeys.TimeToGetDailyReward));

        /// <summary>The place in the tables of the last plain reward collected.</summary>
        public int? LastProgressionReward => StoredText.AsInt(contexts.Prefs.PrefsGetString(PrefsKeys.ProgressionReward));

        public IDailyReward DailyRewardTables => contexts.meta.dailyRewardService.Service;
    }

    /// <summary>
    /// The time at which the next reward falls due, or, if that lies further off than any wait can (a day from the last
    /// chest, or the first chest's delay), the next reward hour, stored in its place: the clock was put back since.
    /// </summary>
    public static DateTime WithinAnyWait(this Contexts contexts, DateTime due) =>
        (due - contexts.Now).TotalSeconds > Math.Max(TimeSpan.SecondsPerDay, contexts.Balance.TimeToShowFristDailyReward)
            ? contexts.meta.timeService.Service.SaveTimeToGetDailyReward()
            : due;

    /// <summary>The whole seconds from a moment to now: negative while it is still to come.</summary>
    public static float SecondsSince(this Contexts contexts, DateTime moment) => (float)Math.Round((contexts.Now - moment).TotalSeconds);
}

/// <summary>Makes the daily reward's entity at the start, and asks for its timer.</summary>
sealed class CreateCalculateGetDailyRewardTimeOnAppStartSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.AppStart)
{
    protected override void React()
    {
        contexts.game.CreateEntity().isCalculateGetDailyRewardTime = true;
        contexts.core.CreateEntity().AddDailyReward(0);
    }
}

/// <summary>Starts the wait for a new player's first reward when the tutorial ends.</summary>
sealed class CreateDailyRewardWhenTutorialComplateSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.ToturialComplete)
{
    protected override bool Filter(CoreEntity entity) => contexts.DailyRewardDue is null;

    protected override void React() => contexts.core.dailyRewardEntity?.ReplaceTimer(-contexts.Balance.TimeToShowFristDailyReward);
}

/// <summary>Sets the timer from the stored time at which the reward falls due.</summary>
sealed class CalculateGetDailyRewardTimeSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.CalculateGetDailyRewardTime)
{
    protected override bool Filter(GameEntity entity) => contexts.DailyRewardDue is not null;

    protected override void React()
    {
        var due = contexts.WithinAnyWait(contexts.DailyRewardDue!.Value);
        contexts.core.dailyRewardEntity?.ReplaceTimer(contexts.SecondsSince(due));
    }
}

/// <summary>Stores when a new player's first reward falls due.</summary>
sealed class SaveFirstTimeToGetDailyRewardWhenTutrorailIsCompleteSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.ToturialComplete)
{
    protected override bool Filter(CoreEntity entity) => contexts.DailyRewardDue is null;

    protected override void React() => contexts.Prefs.PrefsSetString(
        PrefsKeys.TimeToGetDailyReward, StoredText.Of(contexts.Now.AddSeconds(contexts.Balance.TimeToShowFristDailyReward)));
}

/// <summary>Keeps the reward's timer on the clock, counting from the moment that the last rule to set it meant.</summary>
/// <remarks>A sum of frame times would drift over a day, and stand still while the machine sleeps.</remarks>
sealed class ReplaceTimerOfDailyRewardWithClockSystem(Contexts contexts) : ExecuteSystem
{
    DateTime due;
    float written = float.NaN;

    public override void Execute()
    {
        if (contexts.core.dailyRewardEntity is not { hasTimer: true } reward)
            return;

        var now = contexts.Now;
        if (reward.timer.value != written)
            due = now.AddSeconds(-reward.timer.value);
        due = contexts.WithinAnyWait(due);

        written = (float)(now - due).TotalSeconds;
        if (written != reward.timer.value)
            reward.ReplaceTimer(written);
    }
}
