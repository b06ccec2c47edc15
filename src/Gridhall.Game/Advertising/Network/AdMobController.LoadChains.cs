/*
 * Loads the formats of a chain one after another until one succeeds, then shows it, with or
 * without a splash. The methods that request a chain pack the callbacks and the house ad flag into
 * a ChainRequest; LoadFirst carries it along the chain, and GiveUp ends it when the last format
 * has failed. HouseAdService sets the flags through the AddHouseAd methods when its settings
 * enable it.
 */
namespace Gridhall.Game.Advertising;

// Ads that are loaded when asked for: the first format that loads is shown, and a house ad can stand in for them all.
sealed partial class AdMobController
{
    const float LoadingSeconds = 1;

    /// <summary>
    /// One service stands in for both chains; the flags below tell which of them end in it.
    /// </summary>
    IHouseAdService? houseAdService;
    bool addHouseAdToChainRewarded;
    bool addHouseAdToChainInterstisial;

    public void AddHouseAdToFailOfRewarded(IHouseAdService? houseAdService) =>
        AddHouseAd(houseAdService, ref addHouseAdToChainRewarded);

    public void AddHouseAdToFailOfInterstisial(IHouseAdService? houseAdService) =>
        AddHouseAd(houseAdService, ref addHouseAdToChainInterstisial);

    public void RequestRewardedOrIntersitialRwardedOrIntersitisalOrAppOpen(
        Action? OnUserEarnedReward, Action<string>? FailedToLoadAnyAd, bool showWithSplash) =>
        LoadFirst(rewardedChain, new(OnUserEarnedReward, FailedToLoadAnyAd, showWithSplash, addHouseAdToChainRewarded));

    public void RequestIntersitisalOrAppOpen(Action? onShowed, Action<string>? onFailed, bool showWithSplash) =>
        LoadFirst(interstitialChain, new(onShowed, onFailed, showWithSplash, addHouseAdToChainInterstisial));

    public void RequestAdRewardChain() => RequestRewardedOrIntersitialRwardedOrIntersitisalOrAppOpen(
        () => Stage.Logger.LogInformation("Reward getting"), null, showWithSplash: false);

    public void RequestInterstisialChain() => RequestIntersitisalOrAppOpen(() => { }, null, showWithSplash: true);

    public void RequestRewardedInterstisialChain() =>
        RewardedInterstitial.Load(() => RewardedInterstitial.Show(() => Stage.Logger.LogInformation("rewarde itnerstisial")));

    public void PlayAdResult(bool showSplash, Action ad)
    {
        if (showSplash)
            ShowAdWithSplashPage(ad);
        else
            ad();
    }

    public void ShowAdWithSplashPage(Action ad)
    {
        if (AdTimerScript.instance is { } ring)
        {
            ring.Show();
            // The ring has its time first and the loading page comes after it, so the ad starts
            // AdTimerScript.Seconds plus LoadingSeconds after the call.
            this.After(AdTimerScript.Seconds, () => ShowAfterLoading(ad));
        }
        else
        {
            ShowAfterLoading(ad);
        }
    }

    public void ShowInterstitialAdWithSplashPage() => ShowAfterLoading(() => Interstitial.Show());

    void AddHouseAd(IHouseAdService? service, ref bool isInChain)
    {
        // Null changes neither the service nor the flag.
        if (service is not null)
            (houseAdService, isInChain) = (service, true);
    }

    /// <summary>
    /// A failure starts again with the rest of the chain: Rewarded, RewardedInterstitial,
    /// Interstitial, AppOpen becomes RewardedInterstitial, Interstitial, AppOpen, and so on. Only
    /// the last format's error reaches GiveUp. The chain must not be empty.
    /// </summary>
    void LoadFirst(AdSlot[] chain, ChainRequest request) => chain[0].Load(
        onAdLoaded: () => PlayAdResult(request.WithSplash, () => chain[0].Show(request.Done)),
        onAdFailedToLoad: error =>
        {
            if (chain.Length > 1)
                LoadFirst(chain[1..], request);
            else
                GiveUp(request, error);
        });

    void GiveUp(ChainRequest request, string error)
    {
        // The caller hears of the failure even if a house ad follows; closing that ad then runs
        // Done as well.
        request.Failed?.Invoke(error);
        if (request.EndsInHouseAd)
            PlayAdResult(request.WithSplash, () => houseAdService?.ShowAd(request.Done));
    }

    void ShowAfterLoading(Action ad)
    {
        AdLoadingScript.instance?.Show();
        this.After(LoadingSeconds, () =>
        {
            AdLoadingScript.instance?.Hide();
            ad();
        });
    }

    /// <summary>What the caller of a chain asked for.</summary>
    sealed record ChainRequest(Action? Done, Action<string>? Failed, bool WithSplash, bool EndsInHouseAd);
}
