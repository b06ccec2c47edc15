namespace Gridhall.Game.Advertising;

/// <summary>Asks for an interstitial at the end of a board or a match, whatever the remote switch says.</summary>
sealed class ShowInterstitialInGameFinishSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.GameFinish.Added(), GameMatcher.BattleFinish.Added())
{
    const float Delay = 4.5f;

    protected override void React()
    {
        contexts.Ads.PlayBanner(
            onImageComplete: () => contexts.game.CreateEntity().isSuccessInterstitialInGameFinish = true,
            onImageFail: () => contexts.game.CreateEntity().isFailInterstitialInGameFinish = true);
        contexts.core.ReplaceAdDelay(Delay);
        contexts.core.adDelayEntity!.ReplaceTimer(0);
    }
}

/// <summary>Asks for one when the daily reward's page has closed, if the remote switch is on.</summary>
sealed class ShowInterstitialAfterDailyRewardSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.DailyRewardPageClosed)
{
    protected override void React()
    {
        if (contexts.Config.ad.bannerEnable)
            contexts.Ads.PlayBanner(() => contexts.game.CreateEntity().isSuccessInterstitialAfterDailyReward = true, Fail);
        else
            Fail();
    }

    void Fail() => contexts.game.CreateEntity().isFailInterstitialAfterDailyReward = true;
}

/// <summary>Times the start of the run, if the remote switch is on.</summary>
sealed class AddTimerToAppStartSystem(Contexts contexts) : PerEntitySystem<CoreEntity>(contexts.core, CoreMatcher.AppStart)
{
    protected override bool Filter(CoreEntity start) => contexts.Config.ad.bannerEnable;

    protected override void React(CoreEntity start) => start.ReplaceTimer(0);
}

/// <summary>Stops timing it once the wait for a first interstitial is over.</summary>
sealed class RemoveTimerFromAppStartSystem(Contexts contexts) : PerEntitySystem<CoreEntity>(contexts.core, CoreMatcher.Timer)
{
    protected override bool Filter(CoreEntity entity) =>
        entity.isAppStart && contexts.Config.ad.bannerEnable && entity.timer.value >= contexts.Balance.secAfterAppStartShowInterstitial;

    protected override void React(CoreEntity start) => start.RemoveTimer();
}
