/*
 * Answers the calls of IAdNetwork locally, so that the advertising code can run without a real
 * network. Answers to requests go through stage.Post rather than straight back, full-screen ads
 * play on the shared AdPage, and banners all use the one AdBanner strip. Loading and showing both
 * ask hasAds, so an ad that loaded can still turn out not to be showable.
 */
namespace Gridhall.Game.Advertising;

/// <summary>An ad network that reaches nobody. Its ads are placeholders that say so, and they earn nothing.</summary>
/// <param name="hasAds">Whether it has anything to show.</param>
sealed class PlaceholderAdNetwork(Stage stage, AdPage page, AdBanner strip, Func<bool> hasAds) : IAdNetwork
{
    const string Adapter = "Placeholder";
    const string NoFill = "There is no ad to show.";

    public event Action? Foregrounded
    {
        // Handlers are attached to the stage itself, so this class keeps no list of its own.
        add => stage.Resumed += value;
        remove => stage.Resumed -= value;
    }

    // It learns nothing about the player, so there is nothing to consent to.
    public bool CanRequestAds => true;

    public string ConsentStatus => "not required";

    public int BannerHeight => (int)Style.BannerHeight;

    public void Configure(AdAudience audience) { }

    public void GatherConsent(bool isUnderAgeOfConsent, Action<string?> done) => stage.Post(() => done(null));

    public void Initialise(Action<IReadOnlyDictionary<string, string>?> done) =>
        stage.Post(() => done(new Dictionary<string, string> { [Adapter] = "Ready" }));

    public void Load(AdType format, string unit, AdRequest request, Action<IFullScreenAd?, string?> done) => stage.Post(() =>
    {
        // Checked when the posted call runs, not when Load is called. An app open request gets
        // NoFill whatever hasAds says; at the end of a chain that leads on to the house ad, if one
        // is set.
        if (format != AdType.AppOpen && hasAds())
            done(new FullScreenAd(stage, page, hasAds), null);
        else
            done(null, NoFill);
    });

    public void LoadNative(string unit, AdRequest request, NativeAdOptions options, Action<INativeAd?, string?> done) =>
        stage.Post(() => done(null, NoFill));

    public IBanner CreateBanner(string unit, AdPosition position)
    {
        // The strip is shared, so the position of the newest banner applies to earlier ones too.
        strip.AlignY = position == AdPosition.Top ? Align.Start : Align.End;
        return new Banner(strip, hasAds);
    }

    public void OpenInspector() => stage.Logger.LogInformation("The placeholder network has ads: {HasAds}", hasAds());

    sealed class FullScreenAd(Stage stage, AdPage page, Func<bool> hasAds) : IFullScreenAd
    {
        /// <summary>
        /// Set by Show and by Destroy and not cleared again, so an ad plays at most once.
        /// </summary>
        bool isSpent;

        public event Action<AdValue>? Paid;

        public event Action? Opened;

        public event Action? Closed;

        public string Source => Adapter;

        // One ad never opens over another.
        public bool CanShow => !isSpent && !page.IsShown && hasAds();

        public void Show(Action? rewarded = null)
        {
            if (!CanShow)
                return;

            isSpent = true;
            page.Play(rewarded, () => Closed?.Invoke());
            // Opened and Paid go through the stage like the network's other answers. The value is
            // 0, so revenue tracking is exercised but adds nothing.
            stage.Post(() =>
            {
                Opened?.Invoke();
                Paid?.Invoke(new AdValue(0, "USD", "Precise"));
            });
        }

        public void Destroy() => isSpent = true;
    }

    sealed class Banner(AdBanner strip, Func<bool> hasAds) : IBanner
    {
        /// <summary>
        /// Without ads, loading hides the strip, even if it was showing.
        /// </summary>
        public void Load(AdRequest request) => strip.Visible = hasAds();

        public void Hide() => strip.Visible = false;

        /// <summary>
        /// The strip was handed in from outside and serves the next banner too, so it is hidden and
        /// not destroyed.
        /// </summary>
        public void Destroy() => Hide();
    }
}
