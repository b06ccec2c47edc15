namespace Gridhall.Game.Rewards;

/// <summary>Closes the page when the coins of the chest opened for a video have landed.</summary>
sealed class CreateCloseDailyRewardOnGoldSystem(Contexts contexts) : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.Gold)
{
    protected override bool Filter(CoreEntity entity) => entity.hasGold && contexts.core.dailyRewardEntity is { isDailyRewardVideo: true };

    protected override void React() => contexts.game.CreateEntity().isCloseDailyReward = true;
}

/// <summary>On closing: a reward still due waits to be taken; one that has been taken leaves room for the next day's.</summary>
/// <remarks>
/// After collecting, the video unlock and the exit flags go too. Were they kept, a reward that falls due again in the same run
/// would pay the video's table, store no new time and so be there again after a restart, and would never become takeable.
/// </remarks>
sealed class RemoveComopnentsOnDailyRewardEntityWhenReceivedDailyReward(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.CloseDailyReward)
{
    protected override void React()
    {
        var reward = contexts.core.dailyRewardEntity!;
        if (reward is { hasTimer: true, timer.value: > 0 })
        {
            if (contexts.core.isInternetAvailable)
                reward.isExitDailyRewardWhenInternetAvailable = true;
            else
                reward.isExitDailyRewardWhenInternetNotAvailable = true;
            return;
        }

        reward.isNewDay = reward.isShowDailyReward = reward.isDailyRewardVideo = false;
        reward.isExitDailyRewardWhenInternetAvailable = reward.isExitDailyRewardWhenInternetNotAvailable = false;
    }
}
