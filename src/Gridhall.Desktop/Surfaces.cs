using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Gridhall.Desktop;

/// <summary>A way of getting Skia's drawing into a window.</summary>
interface ISurface : IDisposable
{
    string Description { get; }

    void SetVerticalSync(bool on);

    /// <summary>
    /// Draws one frame of the given size in pixels and shows what was drawn. The drawing is told whether the canvas still
    /// holds the last frame, and tells which pixels it drew.
    /// </summary>
    void Present(SKSizeI size, Func<SKCanvas, bool, IReadOnlyList<SKRectI>> draw);
}

/// <summary>Draws on the graphics card.</summary>
sealed unsafe class GlSurface : ISurface
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;
    const uint RendererName = 0x1F01;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext graphics;
    readonly SubBuffer? copy;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext graphics)
    {
        this.window = window;
        this.context = context;
        this.graphics = graphics;
        copy = SubBuffer.TryCreate(window);
    }

    public string Description => copy is null ? $"GL ({Renderer})" : $"GL ({Renderer}), showing only what changed";

    static string? Renderer => PtrToStringUTF8(((delegate* unmanaged<uint, byte*>)FindFunction("glGetString"))(RendererName));

    // Mesa's GL on the processor costs several times what Skia's own drawing does, so it is used only when asked for.
    static bool IsNeedlessEmulation =>
        Renderer?.StartsWith("llvmpipe", StringComparison.Ordinal) == true
        && Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is null;

    /// <summary>Asks for what Skia needs; must come before the window is made.</summary>
    public static void Prepare()
    {
        foreach (var colour in new[] { SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE })
            SDL_GL_SetAttribute(colour, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        using var functions = IsNeedlessEmulation ? null : GRGlInterface.Create(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } graphics)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        return new GlSurface(window, context, graphics);
    }

    public void SetVerticalSync(bool on) => SDL_GL_SetSwapInterval(on ? 1 : 0);

    public void Present(SKSizeI size, Func<SKCanvas, bool, IReadOnlyList<SKRectI>> draw)
    {
        var holdsLast = copy is not null && surface is not null && target?.Size == size;
        if (surface is null || target?.Size != size)
        {
            // The driver may keep the back buffer at the window's old size until a swap, and a part of the new size
            // would then be copied from outside it, or the picture drawn from the old one's bottom. The swap shows the
            // last frame once more, and the frame drawn next is of the new size throughout.
            if (copy is not null && surface is not null)
                SDL_GL_SwapWindow(window);
            ReleaseTarget();
            target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            if (surface is null)
                return;
        }

        var drawn = draw(surface.Canvas, holdsLast);
        graphics.Flush();

        // A swap leaves the back buffer undefined, so where only a part can be shown the frame is never swapped.
        if (copy is null)
            SDL_GL_SwapWindow(window);
        else
            copy.Show(drawn, size);
    }

    public void Dispose()
    {
        ReleaseTarget();
        graphics.AbandonContext(releaseResources: true);
        graphics.Dispose();
        SDL_GL_DestroyContext(context);
    }

    void ReleaseTarget()
    {
        surface?.Dispose();
        target?.Dispose();
    }

    // GLX hands out an address for any name at all, and Skia would call the EGL ones.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}

/// <summary>Draws on the processor, for machines with no GL.</summary>
sealed unsafe class SoftwareSurface(SDL_Window* window) : ISurface
{
    SKBitmap? bitmap;
    SKCanvas? canvas;
    SDL_Surface* frame;
    Pixels shownOn;
    bool inPlace;
    SDL_Rect[] rects = [];

    public string Description => "software";

    public void SetVerticalSync(bool on) => SDL_SetWindowSurfaceVSync(window, on ? 1 : 0);

    public void Present(SKSizeI size, Func<SKCanvas, bool, IReadOnlyList<SKRectI>> draw)
    {
        // A new surface of the window, as after a resize, holds nothing yet. SDL may hand back the same surface with new
        // pixels, so it is known by its pixels.
        var target = SDL_GetWindowSurface(window);
        var pixels = Pixels.Of(target);
        if (target is not null && target->format == SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 && target->w == size.Width
            && target->h == size.Height)
            DrawInPlace(target, pixels == shownOn, size, draw);
        else
            DrawAndCopy(target, pixels == shownOn, size, draw);
        shownOn = pixels;
    }

    public void Dispose()
    {
        SDL_DestroySurface(frame);
        frame = null;
        canvas?.Dispose();
        bitmap?.Dispose();
        canvas = null;
        bitmap = null;
    }

    // Where the window's pixels are as Skia draws them, it draws straight into them, which spares a copy of the frame in
    // memory and a copy of it into the window.
    void DrawInPlace(SDL_Surface* target, bool sameTarget, SKSizeI size, Func<SKCanvas, bool, IReadOnlyList<SKRectI>> draw)
    {
        var holdsLast = inPlace && canvas is not null && sameTarget;
        if (!holdsLast)
        {
            Dispose();
            bitmap = new SKBitmap();
            var pixels = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            bitmap.InstallPixels(pixels, target->pixels, target->pitch);
            canvas = new SKCanvas(bitmap);
            inPlace = true;
        }

        var drawn = draw(canvas!, holdsLast);
        var parts = holdsLast ? Rects(drawn) : [new SDL_Rect { w = size.Width, h = size.Height }];
        fixed (SDL_Rect* part = parts)
            SDL_UpdateWindowSurfaceRects(window, part, parts.Length);
    }

    void DrawAndCopy(SDL_Surface* target, bool sameTarget, SKSizeI size, Func<SKCanvas, bool, IReadOnlyList<SKRectI>> draw)
    {
        var holdsLast = !inPlace && canvas is not null && bitmap?.Info.Size == size;
        if (!holdsLast)
        {
            Dispose();
            bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(bitmap);
            inPlace = false;

            // The window's own pixels may be in any format; a blit converts them.
            frame = SDL_CreateSurfaceFrom(
                size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        }

        var drawn = draw(canvas!, holdsLast);
        var parts = sameTarget ? Rects(drawn) : [new SDL_Rect { w = size.Width, h = size.Height }];
        fixed (SDL_Rect* part = parts)
        {
            for (var i = 0; i < parts.Length; i++)
                SDL_BlitSurface(frame, &part[i], target, &part[i]);
            SDL_UpdateWindowSurfaceRects(window, part, parts.Length);
        }
    }

    // Into the same array each time, since a still screen shows a part or two every second.
    Span<SDL_Rect> Rects(IReadOnlyList<SKRectI> parts)
    {
        if (rects.Length < parts.Count)
            rects = new SDL_Rect[parts.Count];
        for (var i = 0; i < parts.Count; i++)
            rects[i] = new SDL_Rect { x = parts[i].Left, y = parts[i].Top, w = parts[i].Width, h = parts[i].Height };
        return rects.AsSpan(0, parts.Count);
    }

    /// <summary>Where a surface's pixels are, and how they lie.</summary>
    readonly record struct Pixels(nint Surface, nint Start, int Pitch, int Width, int Height)
    {
        public static Pixels Of(SDL_Surface* surface) =>
            surface is null ? default : new((nint)surface, surface->pixels, surface->pitch, surface->w, surface->h);
    }
}
