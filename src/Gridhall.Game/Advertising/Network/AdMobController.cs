/*
 * Owns a slot for each full-screen format and the banner, and starts the ad network once consent
 * allows it. Wake registers the first controller as the IAdController service; Start configures
 * the network and tries to start it both before and after consent is gathered. OnStarted then
 * loads the app open ad, raises OnInit and, if preloading is on, fills the other slots. The chain
 * methods show the first ready slot, and the slots call back here for unit codes, requests and
 * revenue tracking.
 */
namespace Gridhall.Game.Advertising;

/// <summary>Gathers consent, starts the ad network, and keeps an ad of each format ready to show.</summary>
sealed partial class AdMobController : Behaviour, IAdController
{
    readonly AdSettings settings;
    readonly AdSlot[] rewardedChain;
    readonly AdSlot[] interstitialChain;
    /// <summary>
    /// True from the call to Network.Initialise until its answer, so that a second Initilize in
    /// between does not start the network twice.
    /// </summary>
    bool isStarting;

    public AdMobController(Contexts contexts, IAdNetwork network)
    {
        (Network, settings) = (network, contexts.Settings.Ads);
        (isAdEnable, isPreloading) = (settings.isAdEnable, settings.isPreloading);
        Interstitial = new(this, AdType.Interstisial, "Interstitial ad failed to load.",
            "PreloadInterstitialAd", "PreloadInterstitialAd");
        Rewarded = new(this, AdType.Rewarded, "Rewarded ad failed to load", "PreloadRewardedAd", "PreloadRewardedAd");
        RewardedInterstitial = new(this, AdType.RewardedIntersitisal, "Rewarded Interstitial ad load failed",
            "PreloadRewardedInterstisialAd", "RequestAndLoadRewardedInterstitialAd");
        AppOpen = new(this, contexts.Stage.Clock);
        Banner = new(this, settings);
        // The order is the order of preference. Both chains share the same Interstitial and
        // AppOpen slots, so an ad loaded for one can be shown by the other, and a rewarded request
        // can end in a format without a reward.
        interstitialChain = [Interstitial, AppOpen];
        rewardedChain = [Rewarded, RewardedInterstitial, .. interstitialChain];
    }

    public event Action? OnInit;

    public static AdMobController instance => (AdMobController)TavikApp.Services.Get<IAdController>();

    public IAdNetwork Network { get; }

    public PreloadedAdSlot Interstitial { get; }

    public PreloadedAdSlot Rewarded { get; }

    public PreloadedAdSlot RewardedInterstitial { get; }

    public AppOpenAdController AppOpen { get; }

    public BannerViewController Banner { get; }

    public bool isAdEnable { get; set; }

    public bool isPreloading { get; set; }

    public bool isInitilized { get; private set; }

    public int BannerHeight() => Network.BannerHeight;

    public void ShowBanner() => Banner.Load();

    public void HideBanner() => Banner.Destroy();

    public bool isInterstisialChainReady() => FirstReady(interstitialChain) is not null;

    /// <summary>
    /// The first ready slot is looked up anew here, so it may differ from the one that made
    /// isInterstisialChainReady true.
    /// </summary>
    public void ShowInterstisialChain(Action? onAdClosed) => FirstReady(interstitialChain)?.Show(onAdClosed);

    public bool isRewardedChainReady() => FirstReady(rewardedChain) is not null;

    public void ShowRewardedChain(Action? onAdClosed) => FirstReady(rewardedChain)?.Show(onAdClosed);

    public void OpenAdInspector() => Network.OpenInspector();

    public AdRequest CreateAdRequest() => settings.testMode ? new("Test Sample") : new();

    /// <summary>
    /// Test mode ignores the placement. A format or placement without a unit gives an empty string.
    /// </summary>
    public string GetUnitCode(AdType format, adPlacementEnum placement = adPlacementEnum.defaultAd) => settings.testMode
        ? settings.TestUnits.GetValueOrDefault(format, "")
        : settings.AdUnitConfig.UnitsOf(format).Find(unit => unit.placement == placement)?.unitCode ?? "";

    public void TrackRevenue(AdType format, string source, AdValue paid)
    {
        // Find gives null when there is no analytics service, and the revenue then goes
        // unreported.
        if (settings.isSendTrackRevenue && TavikApp.Services.Find<IAnalyticService>() is { } analytics)
            analytics.TrackAdRevenue(paid.Value, "ADMOB", GetUnitCode(format), source, format, paid.Currency, paid.Precision);
    }

    public void Debug(string step)
    {
        if (settings.isDebug)
            Stage.Logger.LogInformation("{Step}", step);
    }

    protected override void Wake()
    {
        if (TavikApp.Services.Find<IAdController>() is null)
            TavikApp.Services.Register<IAdController>(this);
        else
            Remove();
    }

    protected override void Start()
    {
        if (!isAdEnable)
            return;

        // Configure comes before the network can start. The first Initilize uses consent that is
        // already known, so ads need not wait for the answer to the request below.
        Network.Configure(new AdAudience(IsChildDirected: false, MaximumRating: "MA", settings.TestDevices));
        Initilize();
        InitializeAdsConsent();
    }

    static AdSlot? FirstReady(AdSlot[] chain) => Array.Find(chain, slot => slot.IsReady);

    void InitializeAdsConsent()
    {
        Stage.Logger.LogInformation("Gathering consent for ads.");
        Network.GatherConsent(isUnderAgeOfConsent: false, error =>
        {
            if (error is null)
                Stage.Logger.LogInformation("Consent for ads is {Status}.", Network.ConsentStatus);
            else
                Stage.Logger.LogError("Failed to gather consent with error: {Error}", error);
            // Runs after an error too, since consent known from before may still allow ads;
            // Initilize checks CanRequestAds itself.
            Initilize();
        });
    }

    void Initilize()
    {
        if (!Network.CanRequestAds || isInitilized || isStarting)
            return;

        isStarting = true;
        Stage.Logger.LogInformation("Starting the ad network.");
        Network.Initialise(OnStarted);
    }

    void OnStarted(IReadOnlyDictionary<string, string>? adapters)
    {
        (isStarting, isInitilized) = (false, adapters is not null);
        // By now isStarting is cleared in either case, so a later Initilize can try again after a
        // failure.
        if (adapters is null)
        {
            Stage.Logger.LogError("The ad network failed to start.");
            return;
        }

        foreach (var (name, state) in adapters)
            Stage.Logger.LogInformation("Adapter {Name} is {State}", name, state);
        Stage.Logger.LogInformation("The ad network has started.");
        // The app open slot is loaded whatever isPreloading says.
        AppOpen.Initialise();
        // Handlers run before isPreloading is read, so a change they make to it still counts.
        OnInit?.Invoke();
        if (!isPreloading)
            return;

        Interstitial.Preload();
        Rewarded.Preload();
        RewardedInterstitial.Preload();
    }
}
