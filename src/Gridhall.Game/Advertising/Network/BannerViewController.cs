/*
 * Creates the banner on the first Load and reuses it until Destroy, so repeated loads do not stack
 * banners; without a banner, Hide and Destroy do nothing.
 */
namespace Gridhall.Game.Advertising;

/// <summary>Keeps the banner, if the settings allow one.</summary>
sealed class BannerViewController(AdMobController controller, AdSettings settings)
{
    IBanner? banner;

    public void Load()
    {
        if (!settings.enableBanner)
            return;

        banner ??= controller.Network.CreateBanner(controller.GetUnitCode(AdType.Banner), settings.AdUnitConfig.bannerAdPosition);
        banner.Load(new AdRequest());
    }

    public void Hide() => banner?.Hide();

    public void Destroy()
    {
        banner?.Destroy();
        banner = null;
    }
}
