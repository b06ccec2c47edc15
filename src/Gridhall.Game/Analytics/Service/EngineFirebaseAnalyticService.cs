/*
 * Events go to a file as named records with their parameters kept apart, and some of them wait for
 * a readiness check. Start posts that check to the stage, and its result opens the gate in
 * SendAnalyticEvent, through which logins and purchases also pass. User properties, ad revenue,
 * screens, buttons and plain events go straight to the file and do not depend on it. Calls not
 * implemented here, such as sharing, fall to the empty bodies in the interface.
 */
namespace Gridhall.Game.Analytics;

/// <summary>The service of named events with typed parameters, and of user properties.</summary>
/// <remarks>It is ready a moment after it starts; the game's events before then are lost, as nothing queues them.</remarks>
sealed class EngineFirebaseAnalyticService(AnalyticsFile file) : Behaviour, IAnalyticService
{
    /// <summary>
    /// False until the posted check succeeds. If the check fails it stays false, and gated events
    /// are dropped from then on.
    /// </summary>
    bool firebaseInitialized;

    /// <summary>What the check of the service's dependencies found; until it has ended, that they are missing.</summary>
    public DependencyStatus dependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;

    public bool isDebug { get; init; }

    public Action? onFirebaseInit { get; init; }

    public Action? onFirebaseFailedInit { get; init; }

    public void SendAnalyticEvent(string eventName, params AnalyticsKeyValue[] values)
    {
        if (firebaseInitialized)
            Log(eventName, values);
    }

    public void SetFirebaseUserProperty(string key, string value) => file.Write("property", key, [new("value", value)]);

    /// <summary>
    /// The ad type is neither a long nor a double, so the file stores its enum name, such as
    /// "Banner".
    /// </summary>
    public void TrackAdRevenue(
        double value, string adNetwork, string adUnit, string adSource, IAnalyticService.AdType adType, string currency, string percision) =>
        Log("ad_impression",
        [
            new("ad_platform", adNetwork), new("ad_source", adSource), new("ad_unit_name", adUnit), new("ad_format", adType),
            new("value", value), new("currency", currency), new("ad_preciseType", percision),
        ]);

    public void SendLoginEvent(string loginMethod) => SendAnalyticEvent("login", [new("method", loginMethod)]);

    public void SendPurchaseEvent(string itemName, string coupon, long value, long tax, string transactionId, string currency)
    {
        // One purchase gives two events, and only the first carries the item name. The transaction
        // id is not recorded.
        SendAnalyticEvent("add_to_cart", [new("item_name", itemName), new("currency", currency)]);
        SendAnalyticEvent("purchase", [new("coupon", coupon), new("currency", currency), new("value", value), new("tax", tax)]);
    }

    /// <summary>
    /// The same parameters are sent under two event names, so counting both would count each view
    /// twice.
    /// </summary>
    public void LogScreenView(string screenClass, string screenName)
    {
        AnalyticsKeyValue[] screen = [new("screen_name", screenName), new("screen_class", screenClass)];
        Log("screen_view", screen);
        Log("ScreenViewChanged", screen);
    }

    public void LogButtonClickEvent(string value) => Log("ButtonClick", [new("name", value)]);

    public void LogEvent(string value) => Log(value, []);

    public void LogInstallSource()
    {
        AnalyticsKeyValue[] campaign = [new("source", "MYKETT"), new("medium", "Market"), new("campaign", "Publish")];
        Log("campaign_details", campaign);
        Log("app_open", campaign);
    }

    protected override void Start() => Stage.Post(() =>
    {
        // The file is available unless its path is a directory or an existing read-only file; a
        // file that does not exist yet is fine.
        dependencyStatus = file.IsAvailable ? DependencyStatus.Available : DependencyStatus.UnavailableOther;
        // Set before the callback below is invoked, so events sent from onFirebaseInit already get
        // through.
        firebaseInitialized = dependencyStatus == DependencyStatus.Available;
        if (isDebug && firebaseInitialized)
            Stage.Logger.LogInformation("resolve all Firebase dependencies {Status}", dependencyStatus);
        else if (isDebug)
            Stage.Logger.LogError("Could not resolve all Firebase dependencies: {Status}", dependencyStatus);

        (firebaseInitialized ? onFirebaseInit : onFirebaseFailedInit)?.Invoke();
    });

    void Log(string eventName, AnalyticsKeyValue[] values) => file.Write("event", eventName, values);
}

/// <summary>Whether the service can write its reports, and if not, why.</summary>
enum DependencyStatus
{
    Available,
    UnavailableOther,
}
