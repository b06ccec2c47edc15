using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Gridhall.Engine.Hosting;
using Gridhall.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Gridhall.Desktop;

/// <summary>Turns the window's events into calls of the stage.</summary>
sealed unsafe class WindowEvents(Window window, Stage stage)
{
    // SDL does some work of its own only in its pump: it keeps the screensaver off, notes sound devices that come and go,
    // and holds back some of the server's changes (of focus, say) for a while. So the pump still runs every few frames,
    // and in every frame for a second after it last found anything.
    const int MostFramesUnpumped = 8;
    const int BusyFrames = 60;

    // Set as SDL queues an event, on whichever thread queues it, so that a frame learns whether SDL holds any without
    // asking it; there is one window in the process.
    static volatile bool queued;

    readonly DisplayConnection? display = Watched(DisplayConnection.TryOpen(window));
    readonly DesktopHost? host = stage.Host as DesktopHost;
    int unpumped;
    int sinceFound;

    /// <summary>Waits between frames, watching for the server's events where it can; false if the wait ended early.</summary>
    public bool Wait(TimeSpan span)
    {
        if (display is not null)
            return display.Wait(span);
        if (span > TimeSpan.Zero)
            SDL_DelayNS((ulong)span.TotalNanoseconds);
        return true;
    }

    public void Deliver()
    {
        if (display is not null && !MustPump())
        {
            unpumped++;
            return;
        }

        // The first poll pumps; what the events' handlers then ask of the server is for the next frame's pump to read.
        SDL_Event next;
        var found = SDL_PollEvent(&next);
        display?.Read();
        unpumped = 0;
        sinceFound = found ? 0 : Math.Min(sinceFound + 1, BusyFrames);
        for (; found; found = SDL_PollEvent(&next))
            Deliver(next);
        if (display is null)
            return;

        // What was queued from here on is seen by the watch; what another thread queued just before, by SDL.
        queued = false;
        if (SDL_HasEvents((uint)SDL_EVENT_FIRST, (uint)SDL_EVENT_LAST))
            queued = true;
    }

    // Only where nothing can have arrived: from the server, from an input method, or from SDL itself, which queues some
    // events as it is called.
    bool MustPump() =>
        unpumped + 1 >= MostFramesUnpumped || sinceFound < BusyFrames || host is not { TextEntry: false }
        || display!.MayHaveSent || queued;

    static DisplayConnection? Watched(DisplayConnection? display)
    {
        if (display is not null && !SDL_AddEventWatch(&Queued, 0))
            return null;
        return display;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool Queued(nint data, SDL_Event* e)
    {
        queued = true;
        return true;
    }

    void Deliver(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                stage.Host.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                stage.Pause();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                stage.Resume();
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                stage.Invalidate();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                stage.Resize(e.window.data1, e.window.data2);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                stage.PointerLeft();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                stage.PointerMoved(Pixel(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.PointerDown(Pixel(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.PointerUp(Pixel(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                stage.Wheel(Pixel(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                stage.KeyPressed(key);
                break;
            case SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                stage.TextTyped(text);
                break;
        }
    }

    Vector2 Pixel(float x, float y) => new Vector2(x, y) * window.Density;

    // Only Backspace repeats: a held Escape would otherwise go back through every page.
    static Key? KeyOf(in SDL_KeyboardEvent e) => e.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        _ when e.repeat => null,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_V when (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        SDL_Keycode.SDLK_INSERT when (e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => Key.Paste,
        _ => null,
    };
}
