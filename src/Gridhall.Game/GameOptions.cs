using Gridhall.Backend;

namespace Gridhall.Game;

/// <summary>All that a run takes from outside. Two runs with the same options, clock and input are the same run.</summary>
/// <param name="DataPath">The player's folder.</param>
public sealed record GameOptions(IHost Host, string DataPath, TimeProvider Clock, int Seed)
{
    /// <summary>Takes the place of the start locale in the settings.</summary>
    public string? Locale { get; init; }

    public string ContentPath { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Whether an exception in a frame is logged and the run goes on, as it should in a window.</summary>
    public bool SurvivesErrors { get; init; }

    /// <summary>Takes the place of the connectivity probes.</summary>
    internal IInternetChecker? Connection { get; init; }

    /// <summary>Sends the connectivity probes' requests in the place of the network.</summary>
    internal Func<HttpMessageHandler>? ProbeHandler { get; init; }

    /// <summary>Whether the placeholder ad network has anything to show.</summary>
    internal Func<bool> HasAds { get; init; } = () => true;

    /// <summary>Takes the place of that network.</summary>
    internal IAdNetwork? AdNetwork { get; init; }

    internal Action<GameSettings>? AdjustSettings { get; init; }

    internal Func<IBackendClient, IBackendClient>? WrapBackend { get; init; }

    internal Func<Service, Service>? ReplaceServices { get; init; }
}
