namespace Gridhall.Game.Advertising;

/// <summary>The game's side of the ad network. A chain shows its first ready format, and does nothing if none is.</summary>
interface IAdController
{
    void AddHouseAdToFailOfRewarded(IHouseAdService? houseAdService);

    void AddHouseAdToFailOfInterstisial(IHouseAdService? houseAdService);

    int BannerHeight();

    void ShowBanner();

    void HideBanner();

    bool isInterstisialChainReady();

    void ShowInterstisialChain(Action? onAdClosed);

    bool isRewardedChainReady();

    /// <param name="onAdClosed">Runs when the reward is earned, or when an ad of a format without one is closed.</param>
    void ShowRewardedChain(Action? onAdClosed);
}
