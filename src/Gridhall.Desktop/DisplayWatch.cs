using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Gridhall.Desktop;

/// <summary>
/// Lets a still frame skip SDL's pump on X11 where nothing can have come in: on a still window the pump asks the server's
/// connection four times a frame for events that are not there. It asks only Xlib's public calls, and pumps whenever it
/// cannot tell, and in every eighth frame whatever it tells.
/// </summary>
// Saves 0.07 points of one core on the idle menu and 0.08 on a board, 5 of 5 paired rounds of benchmarks/side-by-side.
sealed unsafe class DisplayWatch
{
    // SDL does some work of its own only in its pump: it keeps the screensaver off, notes sound devices that come and go,
    // and holds back some of the server's changes (of focus, say) for a while. So the pump still runs every few frames,
    // and in every frame for a second after it last found anything.
    const int MostFramesUnpumped = 8;
    const int BusyFrames = 60;
    const int QueuedAlready = 0;
    const short Readable = 0x1;

    // Set as SDL queues an event, on whichever thread queues it, so that a frame learns whether SDL holds any without
    // asking it; there is one window in the process.
    static volatile bool queued;

    readonly nint display;
    readonly int socket;
    readonly DesktopHost host;
    readonly delegate* unmanaged<nint, nuint> nextRequest;
    readonly delegate* unmanaged<nint, int, int> eventsQueued;
    readonly delegate* unmanaged<Waited*, nuint, Span*, nint, int> poll;
    nuint requestsRead;
    bool heard = true;
    int unpumped;
    int sinceFound;

    DisplayWatch(nint display, int socket, DesktopHost host, nint nextRequest, nint eventsQueued, nint poll)
    {
        this.display = display;
        this.socket = socket;
        this.host = host;
        this.nextRequest = (delegate* unmanaged<nint, nuint>)nextRequest;
        this.eventsQueued = (delegate* unmanaged<nint, int, int>)eventsQueued;
        this.poll = (delegate* unmanaged<Waited*, nuint, Span*, nint, int>)poll;
    }

    /// <summary>
    /// Only where the window is drawn in software, through Xlib alone: GL's driver may talk to the server on the same
    /// connection behind Xlib's back, and read events as it does. Elsewhere the pump runs in every frame.
    /// </summary>
    public static DisplayWatch? TryOpen(Window window, DesktopHost? host)
    {
        if (host is null || window.Surface is not SoftwareSurface || SDL_GetCurrentVideoDriver() != "x11"
            || !NativeLibrary.TryLoad("libX11.so.6", out var x11) || !NativeLibrary.TryLoad("libc.so.6", out var libc))
            return null;
        nint display;
        fixed (byte* key = SDL_PROP_WINDOW_X11_DISPLAY_POINTER)
            display = SDL_GetPointerProperty(SDL_GetWindowProperties(window.Handle), key, 0);
        if (display == 0
            || !NativeLibrary.TryGetExport(x11, "XConnectionNumber", out var connectionNumber)
            || !NativeLibrary.TryGetExport(x11, "XNextRequest", out var nextRequest)
            || !NativeLibrary.TryGetExport(x11, "XEventsQueued", out var eventsQueued)
            || !NativeLibrary.TryGetExport(libc, "ppoll", out var poll))
            return null;
        var socket = ((delegate* unmanaged<nint, int>)connectionNumber)(display);
        if (socket < 0 || !SDL_AddEventWatch(&Queued, 0))
            return null;
        return new DisplayWatch(display, socket, host, nextRequest, eventsQueued, poll);
    }

    /// <summary>
    /// Whether this frame must pump: in every eighth frame and for a second after the pump found anything, while text is
    /// typed, or whenever anything may have come in: the server wrote during the wait, a request was made since the last
    /// pump (its answer may have brought events in with it), Xlib holds events, or SDL queued one of its own.
    /// </summary>
    public bool MustPump()
    {
        if (unpumped + 1 < MostFramesUnpumped && sinceFound >= BusyFrames && !host.TextEntry && !heard && !queued
            && nextRequest(display) == requestsRead && eventsQueued(display, QueuedAlready) == 0)
        {
            unpumped++;
            return false;
        }
        return true;
    }

    /// <summary>SDL has just read all that the server had sent, and found an event or not.</summary>
    public void Pumped(bool found)
    {
        heard = false;
        requestsRead = nextRequest(display);
        unpumped = 0;
        sinceFound = found ? 0 : Math.Min(sinceFound + 1, BusyFrames);
    }

    /// <summary>The frame's events are handled: what is queued from here on is seen by the watch, what came just before by SDL.</summary>
    public void Delivered()
    {
        queued = false;
        if (SDL_HasEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST))
            queued = true;
    }

    /// <summary>
    /// Waits that long, or until the server writes; false if it wrote (or a signal came) first. Only a wait that ends early
    /// needs the clock read again, by the caller.
    /// </summary>
    public bool Wait(TimeSpan span)
    {
        var ticks = Math.Max(span.Ticks, 0);
        if (heard)
        {
            // The connection stays readable until it is read, so the rest of the wait is a plain one.
            if (ticks > 0)
                SDL_DelayNS((ulong)ticks * 100);
            return true;
        }

        var timeout = new Span { Seconds = ticks / TimeSpan.TicksPerSecond, Nanoseconds = ticks % TimeSpan.TicksPerSecond * 100 };
        var watched = new Waited { Socket = socket, Events = Readable };
        // Anything but nothing (data, a hang-up, an error, a signal) makes the next frame pump.
        var result = poll(&watched, 1, &timeout, 0);
        heard = result != 0;
        return result == 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool Queued(nint data, SDL_Event* e)
    {
        queued = true;
        return true;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct Waited
    {
        public int Socket;
        public short Events;
        public short Returned;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct Span
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
