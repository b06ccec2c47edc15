/*
 * Keeps each request of the engine in a property for the driving code to read back, and never
 * calls the stage itself.
 */
namespace Gridhall.Engine.Hosting;

/// <summary>The host without a window: it only remembers what was asked of it.</summary>
public sealed class HeadlessHost : IHost
{
    public string Clipboard { get; set; } = "";

    public FrameSettings FrameSettings { get; set; } = new();

    public bool IsNetworkReachable { get; set; } = true;

    public List<string> OpenedLinks { get; } = [];

    public bool TakesText { get; private set; }

    public int AttentionRequests { get; private set; }

    public bool QuitRequested { get; private set; }

    public bool OpenLink(string address)
    {
        // Repeats are kept, in order; every address counts as taken, even an empty one.
        OpenedLinks.Add(address);
        return true;
    }

    public void SetTextEntry(bool on) => TakesText = on;

    public void RequestAttention() => AttentionRequests++;

    /// <summary>
    /// Stays set once asked; ending the run through Stage.Quit is left to whoever drives the
    /// frames.
    /// </summary>
    public void Quit() => QuitRequested = true;
}
