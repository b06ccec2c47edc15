/*
 * Empties SDL's event queue into calls on the stage, and passes the time between frames. Deliver
 * polls until the queue is empty and hands each event to its overload, which picks the stage call
 * and scales pointer positions to pixels. Both Deliver and Wait consult the optional display
 * watch: it can hold back a pump, and is told first that one was made and then that the handlers
 * have run, so those calls must keep their order.
 */
using System.Numerics;
using Gridhall.Engine.Hosting;
using Gridhall.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Gridhall.Desktop;

/// <summary>Turns the window's events into calls of the stage.</summary>
sealed unsafe class WindowEvents(Window window, Stage stage)
{
    readonly DisplayWatch? watch = DisplayWatch.TryOpen(window, stage.Host as DesktopHost);

    /// <summary>Waits between frames, watching for the server's events where it can; false if the wait ended early.</summary>
    public bool Wait(TimeSpan span)
    {
        if (watch is not null)
            return watch.Wait(span);
        // The cast is to an unsigned number, so a negative span must not reach it. A zero or
        // negative span returns at once.
        if (span > TimeSpan.Zero)
            SDL_DelayNS((ulong)span.TotalNanoseconds);
        return true;
    }

    public void Deliver()
    {
        // Without a watch the comparison is null == false, which does not hold, so polling goes
        // ahead. Only a watch that answers false skips it.
        if (watch?.MustPump() == false)
            return;

        // The first poll pumps; what the events' handlers then ask of the server is for the next frame's pump to read.
        SDL_Event next;
        var found = SDL_PollEvent(&next);
        // Comes before the first handler runs, and also when the queue was empty.
        watch?.Pumped(found);
        for (; found; found = SDL_PollEvent(&next))
            Deliver(next);
        watch?.Delivered();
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
            // A key that KeyOf maps to null fails the pattern, so the event is dropped.
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                stage.KeyPressed(key);
                break;
            case SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                stage.TextTyped(text);
                break;
        }
    }

    /// <summary>
    /// SDL gives mouse positions in window coordinates, while Resize already receives pixels. At a
    /// density of 2, (100, 50) becomes (200, 100).
    /// </summary>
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
