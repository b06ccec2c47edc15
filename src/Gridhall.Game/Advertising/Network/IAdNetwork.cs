namespace Gridhall.Game.Advertising;

/// <summary>All that the game asks of an ad network. Every answer and event comes between two passes, on the main thread.</summary>
interface IAdNetwork
{
    /// <summary>The player has come back to the game.</summary>
    event Action? Foregrounded;

    /// <summary>Whether the player's consent, as far as it is known, allows ads.</summary>
    bool CanRequestAds { get; }

    string ConsentStatus { get; }

    int BannerHeight { get; }

    void Configure(AdAudience audience);

    /// <summary>Asks the player if need be, and answers with an error or null.</summary>
    void GatherConsent(bool isUnderAgeOfConsent, Action<string?> done);

    /// <summary>Answers with the state of each adapter by its name, or with null if the network could not start.</summary>
    void Initialise(Action<IReadOnlyDictionary<string, string>?> done);

    /// <summary>Loads a full-screen ad, and answers with it or with an error.</summary>
    void Load(AdType format, string unit, AdRequest request, Action<IFullScreenAd?, string?> done);

    /// <inheritdoc cref="Load"/>
    void LoadNative(string unit, AdRequest request, NativeAdOptions options, Action<INativeAd?, string?> done);

    IBanner CreateBanner(string unit, AdPosition position);

    void OpenInspector();
}

/// <summary>An ad that has been loaded.</summary>
interface IAd
{
    event Action<AdValue>? Paid;

    event Action? Opened;

    event Action? Closed;

    /// <summary>The name of the adapter that supplied it.</summary>
    string Source { get; }

    void Destroy();
}

/// <summary>An ad that covers the game, and can be shown once.</summary>
interface IFullScreenAd : IAd
{
    bool CanShow { get; }

    void Show(Action? rewarded = null);
}

/// <summary>An ad that is laid over a part of the game.</summary>
interface INativeAd : IAd
{
    event Action? Seen;

    event Action? Clicked;

    void Show();

    void Hide();

    void Render(string template, AdPosition position);
}

/// <summary>A strip along one edge of the game, which appears once it has loaded.</summary>
interface IBanner
{
    void Load(AdRequest request);

    void Hide();

    void Destroy();
}

/// <summary>The edge at which a banner stands.</summary>
enum AdPosition { Bottom, Top }

/// <summary>Whom the ads are for, and which devices get test ads.</summary>
sealed record AdAudience(bool IsChildDirected, string MaximumRating, IReadOnlyList<string> TestDevices);

/// <summary>What goes with a request for an ad.</summary>
sealed record AdRequest(params IReadOnlyList<string> Keywords);

/// <summary>How a native ad is to be laid out.</summary>
sealed record NativeAdOptions(string MediaAspectRatio, string ChoicesCorner);

/// <summary>What one showing earned.</summary>
sealed record AdValue(double Value, string Currency, string Precision);
