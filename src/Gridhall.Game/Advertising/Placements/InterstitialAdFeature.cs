namespace Gridhall.Game.Advertising;

/// <summary>The gate that can keep two interstitials apart. Its rules sleep while the remote switch is off.</summary>
sealed class InterstitialAdFeature(Contexts contexts) : GatedFeature(
    "InterstitialAdFeature",
    new SetBetweenAdTimerSystem(contexts),
    new ReactiveAdImageAfterTimePassedSystem(contexts))
{
    bool isAwake = true;

    // It wakes and puts its rules to sleep as the switch turns, whether or not they have work.
    protected override bool IsOpen()
    {
        var isEnabled = contexts.Config.ad.bannerEnable;
        if (isEnabled && !isAwake)
            Activate();
        else if (!isEnabled && isAwake)
            Deactivate();

        isAwake = isEnabled;
        return isAwake;
    }
}

/// <summary>Closes the gate.</summary>
sealed class SetBetweenAdTimerSystem(Contexts contexts) : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.BetweenBannerAd.Added())
{
    protected override void React() => contexts.Ads.isTimeBetweenBannerPassed = false;
}

/// <summary>Opens it again when its timer has run out.</summary>
sealed class ReactiveAdImageAfterTimePassedSystem(Contexts contexts) : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.Timer)
{
    const float SecondsBetween = 50;

    protected override bool Filter(CoreEntity entity) => entity.isBetweenBannerAd && entity.timer.value > SecondsBetween;

    protected override void React() => (contexts.Ads.isTimeBetweenBannerPassed, contexts.core.isBetweenBannerAd) = (true, false);
}
