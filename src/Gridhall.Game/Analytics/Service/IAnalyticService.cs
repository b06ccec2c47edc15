namespace Gridhall.Game.Analytics;

/// <summary>Reports what players do. Names and keys are case-sensitive, and reports are compared across versions by them.</summary>
interface IAnalyticService
{
    /// <summary>The formats of ad, by the names under which their revenue is reported.</summary>
    enum AdType { Banner, Rewarded, Interstisial, RewardedIntersitisal, AppOpen }

    void SendAnalyticEvent(string eventName, params AnalyticsKeyValue[] values);

    void SetFirebaseUserProperty(string key, string value);

    void TrackAdRevenue(double value, string adNetwork, string adUnit, string adSource, AdType adType, string currency, string percision);

    void SendLoginEvent(string loginMethod);

    void SendShareEvent(string content) { }

    void SendPurchaseEvent(string itemName, string coupon, long value, long tax, string transactionId, string currency);

    void SendPurchaseEvent(long value, long tax, string currency) { }

    void TrackPurchaseRevenue(params AnalyticsKeyValue[] values) { }

    void LogScreenView(string screenClass, string screenName);

    void LogScreenView(string screenName) => LogScreenView(AppInfo.Name, screenName);

    void LogButtonClickEvent(string value);

    void LogEvent(string value);

    void LogInstallSource() { }
}

/// <summary>One parameter of an event: a text, a whole number or a fraction.</summary>
readonly record struct AnalyticsKeyValue(string key, object? value)
{
    public bool isLong => value is long;

    public bool isDouble => value is double;

    public bool isString => !isLong && !isDouble;

    public static AnalyticsKeyValue Get(string key, object? value) => new(key, value?.ToString());

    public static AnalyticsKeyValue Get(string key, long value) => new(key, value);

    public static AnalyticsKeyValue Get(string key, double value) => new(key, value);
}
