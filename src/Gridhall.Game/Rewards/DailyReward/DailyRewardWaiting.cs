namespace Gridhall.Game.Rewards;

/// <summary>A rule that looks at the daily reward at every tick of its timer.</summary>
abstract class DailyRewardTimerSystem(Contexts contexts) : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.Timer)
{
    protected Contexts Contexts => contexts;

    protected CoreEntity Reward => contexts.core.dailyRewardEntity!;

    protected sealed override bool Filter(CoreEntity entity) => entity is { hasTimer: true, hasDailyReward: true } && Applies(entity);

    protected virtual bool Applies(CoreEntity reward) => true;
}

/// <summary>Announces the reward once its time has come, unless a match is being played.</summary>
abstract class AnnounceDailyRewardSystem(Contexts contexts) : DailyRewardTimerSystem(contexts)
{
    protected sealed override void React()
    {
        if (Reward.timer.value > 0 && (!Contexts.game.isOnlineMode || Contexts.game.isBattleFinish))
            Announce(Reward);
    }

    protected abstract void Announce(CoreEntity reward);
}

/// <summary>Online, the announced reward can be taken.</summary>
sealed class CheckTimerForDailyRewardwhenInternetIsAvailableSystem(Contexts contexts) : AnnounceDailyRewardSystem(contexts)
{
    protected override bool Applies(CoreEntity reward) =>
        Contexts.core.isInternetAvailable && !reward.isExitDailyRewardWhenInternetAvailable;

    protected override void Announce(CoreEntity reward)
    {
        reward.isNewDay = true;
        reward.isConnectInternetToGetDailyReward = false;
        reward.isClickableDailyRewardButton = true;
    }
}

/// <summary>Offline, it waits for the connection.</summary>
sealed class CheckTimerForDailyRewardwhenInternetIsNotAvailableSystem(Contexts contexts) : AnnounceDailyRewardSystem(contexts)
{
    protected override bool Applies(CoreEntity reward) =>
        !Contexts.core.isInternetAvailable
        && !reward.isExitDailyRewardWhenInternetAvailable
        && !reward.isExitDailyRewardWhenInternetNotAvailable;

    protected override void Announce(CoreEntity reward)
    {
        reward.isNewDay = true;
        reward.isConnectInternetToGetDailyReward = true;
        reward.isClickableDailyRewardButton = false;
    }
}

/// <summary>Marks the reward as not ready for as long as its time has not come.</summary>
sealed class CheckTimerForInteractableButtonSystem(Contexts contexts) : DailyRewardTimerSystem(contexts)
{
    protected override void React() => Reward.isDailyRewardNotReady = !(Reward.timer.value > 0);
}

/// <summary>Moves on to the next place in the tables for a new reward, and back to the first after the last.</summary>
sealed class ProgressionRewardSystem(Contexts contexts) : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.NewDay)
{
    protected override void React()
    {
        var length = contexts.DailyRewardTables.DailyReward.Length;

        // A stored place out of the tables' range, or below 0, still comes round to one inside it.
        var index = contexts.LastProgressionReward is { } last ? ((last + 1) % length + length) % length : 0;
        contexts.core.dailyRewardEntity?.ReplaceProgressionReward(index);
    }
}

/// <summary>Shows the reward's page for a new reward.</summary>
sealed class CreateShowDailyRewardOnNewDaySystem(Contexts contexts) : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.NewDay)
{
    protected override void React() => contexts.core.dailyRewardEntity?.isShowDailyReward = true;
}
