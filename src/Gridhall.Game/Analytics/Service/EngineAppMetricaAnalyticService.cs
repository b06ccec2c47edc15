/*
 * Reports become lines in the metrics file, with an event's parameters packed into one JSON text
 * and revenue kept as records of its own kind. Activation comes first: it sets whether the file
 * collects at all, writes down the switches and hands the same file back for the service to use.
 * Calls that have no counterpart here only leave a debug message.
 */
namespace Gridhall.Game.Analytics;

/// <summary>The service of events with one JSON text each, and of revenue.</summary>
sealed class EngineAppMetricaAnalyticService(AnalyticsFile file) : Behaviour, IAnalyticService
{
    /// <summary>
    /// Revenue prices are written as whole millionths of the currency unit, so 5 becomes 5000000.
    /// </summary>
    const long Millionths = 1_000_000;

    public bool isDebug { get; init; }

    public void SendAnalyticEvent(string eventName, params AnalyticsKeyValue[] values)
    {
        var json = AnalyticsFile.ToJson(values);
        Debug("SendAnalyticEvent:" + json);
        // The parameters are nested as a text under the single key "json"; with none, that text is
        // an empty object.
        file.Write("event", eventName, [new("json", json)]);
    }

    public void SetFirebaseUserProperty(string key, string value) => Debug("AppMetrica Dosent have User Property");

    public void TrackAdRevenue(
        double value, string adNetwork, string adUnit, string adSource, IAnalyticService.AdType adType, string currency, string percision)
    {
        // Interstitial and app-open ads both fall through to "other".
        var type = adType switch
        {
            IAnalyticService.AdType.Banner => "banner",
            IAnalyticService.AdType.Rewarded or IAnalyticService.AdType.RewardedIntersitisal => "rewarded",
            _ => "other",
        };
        file.Write("adRevenue", type,
        [
            new("amount", value), new("currency", currency), new("network", adNetwork), new("unit", adUnit),
            new("placement", adSource), new("precision", percision),
        ]);
    }

    public void SendLoginEvent(string loginMethod) => LogEvent("login");

    public void SendShareEvent(string content) => LogEvent("share");

    public void SendPurchaseEvent(string itemName, string coupon, long value, long tax, string transactionId, string currency) =>
        file.Write("revenue", itemName, [new("price", value * Millionths), new("currency", currency), new("transaction", transactionId)]);

    /// <summary>
    /// Takes the tax off first: a value of 100 with a tax of 9 is written as 91000000. There is no
    /// item here, so the record's name is empty.
    /// </summary>
    public void SendPurchaseEvent(long value, long tax, string currency) =>
        file.Write("revenue", "", [new("price", (value - tax) * Millionths), new("currency", currency)]);

    public void LogScreenView(string screenClass, string screenName) => Debug("AppMetrica Dosent have Screen View");

    public void LogButtonClickEvent(string value) => LogEvent(value);

    public void LogEvent(string value) => file.Write("event", value);

    void Debug(string message)
    {
        if (isDebug)
            Stage.Logger.LogInformation("{Message}", message);
    }
}

/// <summary>Activates that service before the game's scene loads, recording its switches but never its key.</summary>
static class AppMetricaActivator
{
    public static AnalyticsFile Activate(AnalyticsFile file, AppMetricaConfigAsset config)
    {
        // Must come before the write, so that with sending disabled not even the activation is
        // recorded.
        file.IsCollecting = config.DataSendingEnabled;
        // The cast to long keeps the timeout a JSON number; as an int it would be written as text,
        // as the boolean switches are.
        file.Write("activation", AppInfo.Version,
        [
            new("locationTracking", config.LocationTracking), new("crashReporting", config.CrashReporting),
            new("logs", config.Logs), new("sessionTimeout", (long)config.SessionTimeout),
        ]);
        return file;
    }
}
