namespace Gridhall.Game.Rewards;

/// <summary>Takes the reward when the chest is tapped, if it can be taken.</summary>
sealed class ReceivedDailyRewardWhenDailyRewardButtonClickedSystem(Contexts contexts)
    : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.DailyRewardButtonClicked)
{
    protected override bool Filter(InputEntity click) => contexts.core.dailyRewardEntity is { isClickableDailyRewardButton: true };

    protected override void React()
    {
        contexts.game.CreateEntity().isReceivedDailyReward = true;
        contexts.core.dailyRewardEntity!.isClickableDailyRewardButton = false;
    }
}

/// <summary>Fills the chest from today's place in the plain table, or in the video's once a video has been watched.</summary>
sealed class InitialDailyRewardOnReceivedDailySystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.ReceivedDailyReward)
{
    protected override void React()
    {
        var reward = contexts.core.dailyRewardEntity!;
        var tables = contexts.DailyRewardTables;
        var table = reward.isDailyRewardVideo ? tables.DailyRewardVideo : tables.DailyReward;
        reward.ReplaceDailyReward(table[reward.hasProgressionReward ? reward.progressionReward.value : 0]);
    }
}

/// <summary>Owes the chest's gold as it opens; the page sends it flying once the chest stands still.</summary>
sealed class OweDailyRewardSystem(Contexts contexts) : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.ReceivedDailyReward)
{
    protected override void React() => contexts.OweGold(contexts.core.dailyReward.value);
}

/// <summary>For a plain chest, stores its place in the tables and when the next one falls due.</summary>
sealed class SaveTimeToGetDailyRewardSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.ReceivedDailyReward)
{
    protected override bool Filter(GameEntity entity) => contexts.core.dailyRewardEntity is { isDailyRewardVideo: false };

    protected override void React()
    {
        var reward = contexts.core.dailyRewardEntity!;
        var index = reward.hasProgressionReward ? reward.progressionReward.value : 0;
        contexts.Prefs.PrefsSetString(PrefsKeys.ProgressionReward, StoredText.Of(index));
        var next = contexts.meta.timeService.Service.SaveTimeToGetDailyReward();
        reward.ReplaceTimer(contexts.SecondsSince(next));
    }
}

/// <summary>Sets the timer again from what is stored, after every chest.</summary>
sealed class CreateCalculateGetDailyRewardTimeOnReceivedDailySystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.ReceivedDailyReward)
{
    protected override void React() => contexts.game.CreateEntity().isCalculateGetDailyRewardTime = true;
}

/// <summary>Plays the video that opens the chest once more, and unlocks that chest when it has been watched.</summary>
sealed class PlayVideoOnPlayDailyRewardVideoSystem(Contexts contexts)
    : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.PlayDailyRewardVideo)
{
    protected override void React() => contexts.Ads.PlayVideo(() => contexts.core.dailyRewardEntity?.isDailyRewardVideo = true);
}

/// <summary>The unlocked chest can be taken, online or not.</summary>
sealed class ClickableDailyRewardButtonWhenVideoPlayingSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.DailyRewardVideo)
{
    protected override bool Filter(CoreEntity entity) => entity.isDailyRewardVideo;

    protected override void React() => contexts.core.dailyRewardEntity!.isClickableDailyRewardButton = true;
}

/// <summary>Tells a player who taps a chest that cannot be taken that the connection is missing, if it is.</summary>
sealed class CheckClickOnDailyRewardButtonWhenNotClickableSystem(Contexts contexts)
    : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.DailyRewardButtonClicked)
{
    protected override bool Filter(InputEntity click) => contexts.core.dailyRewardEntity is not { isClickableDailyRewardButton: true };

    protected override void React()
    {
        if (!contexts.core.isInternetAvailable)
            contexts.game.CreateEntity().isDailyRewardNoInternet = true;
    }
}
