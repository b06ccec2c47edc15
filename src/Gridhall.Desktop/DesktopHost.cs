using System.Net.NetworkInformation;
using Gridhall.Engine.Hosting;
using SDL;
using static SDL.SDL3;

namespace Gridhall.Desktop;

/// <summary>
/// What the engine asks of a platform, answered by the desktop. The game may be put together before its window opens: what
/// it asks of the window until then is kept, and given to the window when it is attached.
/// </summary>
sealed unsafe class DesktopHost : IHost
{
    volatile bool quitRequested;
    Window? window;
    bool settingsGiven;
    bool textEntry;
    bool attentionAsked;

    public bool QuitRequested => quitRequested;

    /// <summary>Whether text is being typed, which an input method may bring in over a connection of its own.</summary>
    public bool TextEntry => textEntry;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public FrameSettings FrameSettings
    {
        get;
        set
        {
            field = value;
            settingsGiven = true;
            if (window is not null)
                Apply(value);
        }
    } = new();

    public bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    public bool OpenLink(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link) && SDL_OpenURL(link.AbsoluteUri);

    public void SetTextEntry(bool on)
    {
        textEntry = on;
        if (window is not null)
            _ = on ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    public void RequestAttention()
    {
        attentionAsked = window is null;
        if (window is not null)
            SDL_FlashWindow(window.Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
    }

    /// <summary>Any thread may call this.</summary>
    public void Quit() => quitRequested = true;

    /// <summary>On the window's thread, once whatever asked before has finished asking.</summary>
    public void Attach(Window opened)
    {
        window = opened;
        if (settingsGiven)
            Apply(FrameSettings);
        if (textEntry)
            SetTextEntry(true);
        if (attentionAsked)
            RequestAttention();
    }

    void Apply(FrameSettings settings)
    {
        window!.Surface.SetVerticalSync(settings.VerticalSync);
        _ = settings.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }
}
