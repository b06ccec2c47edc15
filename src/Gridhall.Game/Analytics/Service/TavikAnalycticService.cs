/*
 * One object stands in front of the two analytics services and repeats each call to both, in the
 * order in which they were added. On waking it opens a file for each service, adds them and
 * registers itself as the analytics service for the rest of the game. Only the first instance to
 * wake does so; a later one finds it registered and removes itself.
 */
namespace Gridhall.Game.Analytics;

/// <summary>Passes every report on to both analytics services.</summary>
sealed class TavikAnalycticService(GameApp app) : Behaviour, IAnalyticService
{
    /// <summary>
    /// Empty until Wake has run, and it stays empty in a duplicate, so calls on either do nothing.
    /// </summary>
    readonly List<IAnalyticService> services = [];

    public static IAnalyticService? Instance => TavikApp.Services.Find<IAnalyticService>();

    public void SendAnalyticEvent(string eventName, params AnalyticsKeyValue[] values) =>
        services.ForEach(service => service.SendAnalyticEvent(eventName, values));

    public void SetFirebaseUserProperty(string key, string value) =>
        services.ForEach(service => service.SetFirebaseUserProperty(key, value));

    public void TrackAdRevenue(
        double value, string adNetwork, string adUnit, string adSource, IAnalyticService.AdType adType, string currency, string percision) =>
        services.ForEach(service => service.TrackAdRevenue(value, adNetwork, adUnit, adSource, adType, currency, percision));

    public void SendLoginEvent(string loginMethod) => services.ForEach(service => service.SendLoginEvent(loginMethod));

    /// <summary>
    /// Only the metrics service records this; the other inherits the interface's empty body.
    /// </summary>
    public void SendShareEvent(string content) => services.ForEach(service => service.SendShareEvent(content));

    public void SendPurchaseEvent(string itemName, string coupon, long value, long tax, string transactionId, string currency) =>
        services.ForEach(service => service.SendPurchaseEvent(itemName, coupon, value, tax, transactionId, currency));

    /// <summary>
    /// Has to be forwarded explicitly, because the interface gives this overload an empty default
    /// that would otherwise swallow the call.
    /// </summary>
    public void SendPurchaseEvent(long value, long tax, string currency) =>
        services.ForEach(service => service.SendPurchaseEvent(value, tax, currency));

    public void TrackPurchaseRevenue(params AnalyticsKeyValue[] values) =>
        services.ForEach(service => service.TrackPurchaseRevenue(values));

    public void LogScreenView(string screenClass, string screenName) =>
        services.ForEach(service => service.LogScreenView(screenClass, screenName));

    public void LogButtonClickEvent(string value) => services.ForEach(service => service.LogButtonClickEvent(value));

    public void LogEvent(string value) => services.ForEach(service => service.LogEvent(value));

    public void LogInstallSource() => services.ForEach(service => service.LogInstallSource());

    protected override void Wake()
    {
        if (Instance is not null)
        {
            Remove();
            return;
        }

        var settings = app.Settings.Analytics;
        services.Add(Add(new EngineFirebaseAnalyticService(Open("events")) { isDebug = settings.isDebug }));
        // Activate runs before the service is built, so the file's collecting switch is set before
        // the service can write.
        services.Add(Add(new EngineAppMetricaAnalyticService(AppMetricaActivator.Activate(Open("metrics"), settings.AppMetricaConfig))
        {
            isDebug = settings.isDebug,
        }));
        // Comes last, so that whoever finds the service through Instance gets one that already has
        // both targets.
        TavikApp.Services.Register<IAnalyticService>(this);
    }

    /// <summary>
    /// The app is given each file to own, so this class does not dispose of them. "events" becomes
    /// analytics-events.jsonl.
    /// </summary>
    AnalyticsFile Open(string name) => app.Own(new AnalyticsFile(app.Folder.PathOf($"analytics-{name}.jsonl"), Stage.Clock));
}
