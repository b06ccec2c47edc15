using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Gridhall.Desktop;

/// <summary>
/// The X11 display server's connection, watched while the frame loop waits, so that a frame can tell whether anything
/// can have come from the server since SDL last read its events: on a still window, SDL's pump asks the connection four
/// times a frame for events that are not there.
/// </summary>
sealed unsafe class DisplayConnection
{
    const short Readable = 0x1;

    // Where the display keeps the number of the last request made, in the part of it that Xlib's header makes public for
    // its own NextRequest macro: read there, an idle frame does not call into a page of Xlib's code to learn it.
    const int LastRequest = 152;

    readonly nuint* lastRequest;
    readonly int socket;
    readonly delegate* unmanaged<Waited*, nuint, Span*, nint, int> poll;
    nuint requestsRead;
    bool heard = true;

    DisplayConnection(nuint* lastRequest, int socket, delegate* unmanaged<Waited*, nuint, Span*, nint, int> poll)
    {
        this.lastRequest = lastRequest;
        this.socket = socket;
        this.poll = poll;
    }

    /// <summary>
    /// Only where the window is drawn in software, through Xlib alone: GL's driver may talk to the server on the same
    /// connection behind Xlib's back, and read events as it does.
    /// </summary>
    public static DisplayConnection? TryOpen(Window window)
    {
        if (window.Surface is not SoftwareSurface || SDL_GetCurrentVideoDriver() != "x11"
            || !NativeLibrary.TryLoad("libX11.so.6", out var x11) || !NativeLibrary.TryLoad("libc.so.6", out var libc))
            return null;
        nint display;
        fixed (byte* key = SDL_PROP_WINDOW_X11_DISPLAY_POINTER)
            display = SDL_GetPointerProperty(SDL_GetWindowProperties(window.Handle), key, 0);
        if (display == 0
            || !NativeLibrary.TryGetExport(x11, "XConnectionNumber", out var connectionNumber)
            || !NativeLibrary.TryGetExport(x11, "XNextRequest", out var nextRequest)
            || !NativeLibrary.TryGetExport(libc, "ppoll", out var poll))
            return null;
        var socket = ((delegate* unmanaged<nint, int>)connectionNumber)(display);
        // The display's layout is taken as Xlib's header gives it only where Xlib's own answer agrees with it.
        var lastRequest = (nuint*)(display + LastRequest);
        if (socket < 0 || ((delegate* unmanaged<nint, nuint>)nextRequest)(display) != *lastRequest + 1)
            return null;
        return new DisplayConnection(lastRequest, socket, (delegate* unmanaged<Waited*, nuint, Span*, nint, int>)poll);
    }

    /// <summary>
    /// Whether the server may have sent anything since <see cref="Read"/>: it wrote to the connection during a wait, or a
    /// request was made since, whose answer may have brought events in with it.
    /// </summary>
    public bool MayHaveSent => heard || *lastRequest != requestsRead;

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
        // Anything but nothing (data, a hang-up, an error) is for the pump to find out about; a signal only interrupts.
        var result = poll(&watched, 1, &timeout, 0);
        heard = result > 0;
        return result == 0;
    }

    /// <summary>SDL has just read all that the server had sent.</summary>
    public void Read()
    {
        heard = false;
        requestsRead = *lastRequest;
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
