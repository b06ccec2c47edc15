namespace Gridhall.Game.Advertising;

/// <summary>Turns game events into requests for ads, and what comes of them into flags.</summary>
sealed class AdFeature(Contexts contexts) : Feature(
    "AdFeature",
    new ShowBannerSystem(contexts),
    new HideBannerSystem(contexts),
    new InterstitialAdFeature(contexts),
    new CreateVideoSeenInGameFinishedComponentSystem(contexts),
    new CreateVideoSuccessInGameComponentSystem(contexts),
    new CreateVideoSuccessInFreeCoinComponentSystem(contexts),
    new AddTimerToAppStartSystem(contexts),
    new RemoveTimerFromAppStartSystem(contexts),
    new ShowInterstitialInGameFinishSystem(contexts),
    new ShowInterstitialAfterDailyRewardSystem(contexts));

/// <summary>Shows the banner when the player opens a board from the menu.</summary>
sealed class ShowBannerSystem(Contexts contexts) : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.StartCrossWordClicked)
{
    protected override void React() => TavikApp.Services.Get<IAdController>().ShowBanner();
}

/// <summary>Takes it away when the player leaves a board or a match.</summary>
sealed class HideBannerSystem(Contexts contexts)
    : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.ExitGameClicked.Added(), InputMatcher.OnOnlineGameExitClicked.Added())
{
    protected override void React() => TavikApp.Services.Get<IAdController>().HideBanner();
}

/// <summary>Marks advertising as set up. It is not in the root list: the controller starts by itself.</summary>
sealed class AdFeature1(Contexts contexts) : Feature(new InitlizeGoogleAdSystem(contexts));

sealed class InitlizeGoogleAdSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.core.isGoogleAd = true;
}
