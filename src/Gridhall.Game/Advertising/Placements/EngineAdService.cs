namespace Gridhall.Game.Advertising;

/// <summary>The two ways in which the game asks for an ad. With no ad ready, nothing is called back.</summary>
interface IAdService
{
    /// <summary>While this is false, every interstitial fails at once.</summary>
    bool isTimeBetweenBannerPassed { get; set; }

    /// <summary>Shows a rewarded video, and calls back once it has been watched.</summary>
    void PlayVideo(Action? onVideoComplete);

    /// <summary>Shows an interstitial, and calls back once it has been closed.</summary>
    void PlayBanner(Action? onImageComplete, Action? onImageFail);

    void playStandardBanner() { }

    void RemoveStandardBanner();

    void UpdateConfig() { }
}

/// <summary>Passes the requests on to the ad controller.</summary>
sealed class EngineAdService : IAdService
{
    public bool isTimeBetweenBannerPassed { get; set; } = true;

    static IAdController Controller => TavikApp.Services.Get<IAdController>();

    public void PlayVideo(Action? onVideoComplete)
    {
        if (Controller.isRewardedChainReady())
            Controller.ShowRewardedChain(() => onVideoComplete?.Invoke());
    }

    public void PlayBanner(Action? onImageComplete, Action? onImageFail)
    {
        if (!isTimeBetweenBannerPassed)
            onImageFail?.Invoke();
        else if (Controller.isInterstisialChainReady())
            Controller.ShowInterstisialChain(() => onImageComplete?.Invoke());
    }

    public void RemoveStandardBanner() => Controller.HideBanner();
}
