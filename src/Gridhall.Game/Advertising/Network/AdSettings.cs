namespace Gridhall.Game.Advertising;

/// <summary>The advertising section of the settings.</summary>
sealed class AdSettings
{
    public bool isAdEnable { get; set; }

    /// <summary>Keeps one ad of each full-screen format loaded.</summary>
    public bool isPreloading { get; set; }

    public bool enableBanner { get; set; }

    public bool isSendTrackRevenue { get; set; }

    public bool isDebug { get; set; }

    /// <summary>Asks for the network's test ads in place of the configured units.</summary>
    public bool testMode { get; set; }

    public Dictionary<AdType, string> TestUnits { get; set; } = [];

    public string NativeTestUnit { get; set; } = "";

    public List<string> TestDevices { get; set; } = [];

    public AdUnitConfig AdUnitConfig { get; set; } = new();

    public VideoAdModuleService VideoOffer { get; set; } = new();
}

/// <summary>The network's units, by format. The Android lists serve on every platform.</summary>
sealed class AdUnitConfig
{
    public List<KeyValuePlacement> rewardedAdUnitIdsAndroid { get; set; } = [];

    public List<KeyValuePlacement> interstitialAdUnitIdsAndroid { get; set; } = [];

    public List<KeyValuePlacement> rewardedinterstitialAdUnitIdsAndroid { get; set; } = [];

    public List<KeyValuePlacement> appOpenAdUnitIdsAndroid { get; set; } = [];

    public List<KeyValuePlacement> bannerAdUnitIdsAndroid { get; set; } = [];

    public AdPosition bannerAdPosition { get; set; }

    public List<KeyValuePlacement> UnitsOf(AdType format) => format switch
    {
        AdType.Rewarded => rewardedAdUnitIdsAndroid,
        AdType.Interstisial => interstitialAdUnitIdsAndroid,
        AdType.RewardedIntersitisal => rewardedinterstitialAdUnitIdsAndroid,
        AdType.AppOpen => appOpenAdUnitIdsAndroid,
        _ => bannerAdUnitIdsAndroid,
    };
}

/// <summary>The unit that serves a placement.</summary>
sealed record KeyValuePlacement(adPlacementEnum placement, string unitCode);

/// <summary>The places in the game that can have units of their own.</summary>
enum adPlacementEnum { defaultAd }
