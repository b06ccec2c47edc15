using Gridhall.Engine.Hosting;
using Gridhall.Engine.Storage;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Gridhall.Desktop;

/// <summary>The native window and the surface that draws in it. It opens hidden, to be shown once there is a frame.</summary>
sealed unsafe class Window : IDisposable
{
    const float MostOfScreenHeight = 0.9f;

    /// <exception cref="StartupException">There is no display, or it gives no window.</exception>
    public Window(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Through XInput2, SDL reports a click whose press and release it reads together twice over, and on a busy machine
        // the copy can come a frame later, where it is a second tap: a cell tapped once would be tapped again. The plain
        // X11 events give the pointer, the wheel and (emulated by the server) touch, which is all that the game reads.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0");
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, LinuxDrivers);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on: {SDL_GetError()}");

        GlSurface.Prepare();
        Handle = Create(title, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && GlSurface.TryCreate(Handle) is { } gl)
        {
            Surface = gl;
            return;
        }

        // X11 takes plain pixels; left to itself, SDL would try GL once more to show them.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_DestroyWindow(Handle);
        Handle = Create(title, 0);
        if (Handle is null)
            throw new StartupException($"The window cannot be opened: {SDL_GetError()}");
        Surface = new SoftwareSurface(Handle);
    }

    public SDL_Window* Handle { get; }

    public ISurface Surface { get; }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>Pixels to each of the units in which the system reports the pointer.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Whether the system names a display to open a window on; elsewhere than on Linux, there always is one.</summary>
    public static bool DisplayNamed =>
        !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is not (null or "")
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not (null or "");

    // Left to choose, SDL settles for a driver that draws nowhere.
    static string LinuxDrivers => Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11";

    public void Show()
    {
        SDL_SetWindowMinimumSize(Handle, (int)Stage.DesignSize.X / 2, (int)Stage.DesignSize.Y / 2);
        SDL_ShowWindow(Handle);
    }

    public void SetIcon(SKPicture picture)
    {
        const int Side = 128;
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Side / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        var icon = SDL_CreateSurfaceFrom(
            Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static SDL_Window* Create(string title, SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect screen;
        if (SDL_GetDisplayUsableBounds(display, &screen))
            scale = Math.Min(scale, MostOfScreenHeight * screen.h / Stage.DesignSize.Y);

        var size = Stage.DesignSize * scale;
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(title, (int)size.X, (int)size.Y, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }
}
