namespace Gridhall.Game.Advertising;

/// <summary>Actions for buttons that try each format out by hand.</summary>
sealed class AdMobTest(AdMobController controller, ILogger log)
{
    public void RequestInterstisial() => controller.Interstitial.Load(
        onAdLoaded: () =>
        {
            log.LogInformation("Interstisial Loaded");
            controller.Interstitial.Show(() => log.LogInformation("Interstisial showed"));
        },
        onAdFailedToLoad: _ => log.LogInformation("Interstisial Loaded Fail"));

    public void RequestRewarded() => controller.RequestRewardedOrIntersitialRwardedOrIntersitisalOrAppOpen(
        () => log.LogInformation("Rewarded user Earn Reward"), _ => log.LogInformation("Rewarded Fail"), showWithSplash: false);

    public void ShowBanner() => controller.Banner.Load();

    public void HideBanner() => controller.Banner.Hide();
}

/// <summary>A hook for the start of the analytics, which says so when debugging.</summary>
sealed class OnFirebaseInit(ILogger log, bool isDebug)
{
    public void OnFirebaseInitSucces()
    {
        if (isDebug)
            log.LogInformation("The analytics have started.");
    }

    /// <summary>The game goes on without them.</summary>
    public void OnFirebaseInitFail() { }
}
