using System.Net.NetworkInformation;
using Gridhall.Engine.Hosting;
using SDL;
using static SDL.SDL3;

namespace Gridhall.Desktop;

/// <summary>What the engine asks of a platform, answered by the desktop.</summary>
sealed unsafe class DesktopHost(Window window) : IHost
{
    volatile bool quitRequested;

    public bool QuitRequested => quitRequested;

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
            window.Surface.SetVerticalSync(value.VerticalSync);
            _ = value.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    } = new();

    public bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    public bool OpenLink(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link) && SDL_OpenURL(link.AbsoluteUri);

    public void SetTextEntry(bool on) => _ = on ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);

    public void RequestAttention() => SDL_FlashWindow(window.Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    /// <summary>Any thread may call this.</summary>
    public void Quit() => quitRequested = true;
}
