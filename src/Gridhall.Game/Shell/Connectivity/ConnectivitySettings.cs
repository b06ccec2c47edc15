namespace Gridhall.Game.Shell;

/// <summary>Where and how often the connection is probed. Times are in seconds.</summary>
sealed class ConnectivitySettings
{
    static readonly string[] Paths = ["/generate_204", "/cdn-cgi/trace", "", "/"];

    /// <summary>Up to four hosts, one for each probe path; an empty one is skipped. HTTPS unless one names its scheme.</summary>
    public string[] ProbeHosts { get; set; } = [];

    public float baseCheckInterval { get; set; } = 30;

    public float unstableCheckInterval { get; set; } = 5;

    public float timeout { get; set; } = 3;

    public bool isDebug { get; set; }

    public string[] TestUrls() =>
    [
        .. ProbeHosts.Zip(Paths, (host, path) => (host, path))
            .Where(probe => !string.IsNullOrWhiteSpace(probe.host))
            .Select(probe => (probe.host.Contains("://") ? "" : "https://") + probe.host + probe.path),
    ];
}
