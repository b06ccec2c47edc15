namespace Gridhall.Engine.Hosting;

/// <summary>All that the engine asks of a platform. In the other direction, the platform drives a <see cref="Stage"/>.</summary>
public interface IHost
{
    string Clipboard { get; set; }

    FrameSettings FrameSettings { get; set; }

    /// <summary>Whether the machine is on any network; it says nothing of what can be reached there.</summary>
    bool IsNetworkReachable { get; }

    /// <summary>Hands an address to the system's browser, and tells whether it was taken.</summary>
    bool OpenLink(string address);

    /// <summary>Switches the delivery of typed text on or off.</summary>
    void SetTextEntry(bool on);

    /// <summary>Draws the player's eye to the window without taking the focus.</summary>
    void RequestAttention();

    /// <summary>Asks the platform to end the run after this frame, which it does through <see cref="Stage.Quit"/>.</summary>
    void Quit();
}

/// <summary>How a platform paces its frames.</summary>
public sealed record FrameSettings(int TargetRate = 60, bool VerticalSync = false, bool KeepAwake = false);
