using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Gridhall.Desktop;

/// <summary>
/// Shows parts of the back buffer in the window without swapping, so that the back buffer keeps the frame and the next
/// one need only draw what changed. Only X11's GL offers it, and not every driver there.
/// </summary>
sealed unsafe class SubBuffer
{
    const string Extension = "GLX_MESA_copy_sub_buffer";

    readonly nint display;
    readonly nint drawable;
    readonly delegate* unmanaged<nint, nint, int, int, int, int, void> copy;

    SubBuffer(nint display, nint drawable, delegate* unmanaged<nint, nint, int, int, int, int, void> copy)
    {
        this.display = display;
        this.drawable = drawable;
        this.copy = copy;
    }

    public static SubBuffer? TryCreate(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad("libGL.so.1", out var gl))
            return null;
        var properties = SDL_GetWindowProperties(window);
        var display = Pointer(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER);
        var screen = (int)Number(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER);
        var drawable = (nint)Number(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER);
        if (display == 0 || drawable == 0
            || !NativeLibrary.TryGetExport(gl, "glXQueryExtensionsString", out var query)
            || !NativeLibrary.TryGetExport(gl, "glXCopySubBufferMESA", out var copy))
            return null;
        var extensions = Marshal.PtrToStringUTF8(((delegate* unmanaged<nint, int, nint>)query)(display, screen)) ?? "";
        return extensions.Split(' ').Contains(Extension)
            ? new SubBuffer(display, drawable, (delegate* unmanaged<nint, nint, int, int, int, int, void>)copy)
            : null;
    }

    static nint Pointer(SDL_PropertiesID properties, ReadOnlySpan<byte> name)
    {
        fixed (byte* key = name)
            return SDL_GetPointerProperty(properties, key, 0);
    }

    static long Number(SDL_PropertiesID properties, ReadOnlySpan<byte> name)
    {
        fixed (byte* key = name)
            return SDL_GetNumberProperty(properties, key, 0);
    }

    /// <summary>Shows those pixels of the back buffer, whose rows GL counts from the bottom.</summary>
    public void Show(IReadOnlyList<SKRectI> parts, SKSizeI size)
    {
        for (var i = 0; i < parts.Count; i++)
            copy(display, drawable, parts[i].Left, size.Height - parts[i].Bottom, parts[i].Width, parts[i].Height);
    }
}
