namespace Gridhall.Game.Analytics;

/// <summary>The analytics section of the settings.</summary>
sealed class AnalyticsSettings
{
    /// <summary>Whether the services log what they do.</summary>
    public bool isDebug { get; set; }

    public AppMetricaConfigAsset AppMetricaConfig { get; set; } = new();
}

/// <summary>The key and the switches with which the metrics service is activated.</summary>
sealed class AppMetricaConfigAsset
{
    public string API_Key { get; set; } = "";

    public bool CrashReporting { get; set; } = true;

    public int SessionTimeout { get; set; } = 10;

    public bool LocationTracking { get; set; } = true;

    public bool Logs { get; set; }

    public bool DataSendingEnabled { get; set; } = true;
}
