/*
 * Draws one fixed scene into a Skia bitmap in memory and copies it to an SDL window's surface,
 * with no game code involved. Setup runs once from top to bottom; the loop then polls events and
 * repaints only while `drawn` is false, which holds at the start and after each expose event.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

// The least a window of the game's size can do: open, draw as many rounded rectangles and letters as the largest board
// draws, in software, and wait for its close. The game's start is measured against this one's.
const int RoundRects = 299;
const int Letters = 310;
const string Alphabet = "ابپتثجچحخدذرزژسشصضطظعغفقکگلمنوهی";
const float DesignWidth = 540, DesignHeight = 960;

unsafe
{
    // Hints go before SDL_Init, which picks the video driver as it runs.
    SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
    {
        Console.Error.WriteLine($"There is no display: {SDL_GetError()}");
        return 1;
    }

    var display = SDL_GetPrimaryDisplay();
    SDL_Rect screen;
    // A usable height of 1200 gives 0.9 * 1200 / 960 = 1.125, so a window of 607 by 1080; if the
    // bounds can't be read, the design size is used as it is.
    var scale = SDL_GetDisplayUsableBounds(display, &screen) ? 0.9f * screen.h / DesignHeight : 1;
    var window = SDL_CreateWindow("Bare window", (int)(DesignWidth * scale), (int)(DesignHeight * scale), SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    SDL_ShowWindow(window);
    int width, height;
    SDL_GetWindowSizeInPixels(window, &width, &height);

    using var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
    using var canvas = new SKCanvas(bitmap);
    using var fill = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF3A6EA5) };
    using var ink = new SKPaint { IsAntialias = true, Color = SKColors.White };
    using var fontFile = System.Reflection.Assembly.GetExecutingAssembly().GetManifestResourceStream("font.ttf");
    using var typeface = SKTypeface.FromStream(fontFile);
    using var font = new SKFont(typeface, 24);

    var drawn = false;
    for (var quit = false; !quit;)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            quit |= e.Type == SDL_EventType.SDL_EVENT_QUIT;
            drawn &= e.Type != SDL_EventType.SDL_EVENT_WINDOW_EXPOSED;
        }

        if (!drawn)
        {
            canvas.Clear(SKColors.Black);
            canvas.Scale(scale);
            // The grid holds 8 * 12 = 96 places, so rectangle 96 lands on rectangle 0 again.
            for (var i = 0; i < RoundRects; i++)
                canvas.DrawRoundRect(20 + i % 8 * 62, 80 + i / 8 % 12 * 62, 56, 56, 10, 10, fill);
            for (var i = 0; i < Letters; i++)
                canvas.DrawText(Alphabet[i % Alphabet.Length].ToString(), 28 + i % 16 * 31, 110 + i / 16 % 24 * 32, SKTextAlign.Left, font, ink);
            // Scale multiplies into the canvas's matrix, so without this a second repaint would be
            // scaled twice.
            canvas.ResetMatrix();

            // The surface borrows the bitmap's pixels without copying them, so destroying it
            // leaves the bitmap usable for the next repaint.
            var frame = SDL_CreateSurfaceFrom(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, bitmap.GetPixels(), bitmap.RowBytes);
            SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
            SDL_DestroySurface(frame);
            SDL_UpdateWindowSurface(window);
            drawn = true;
        }

        SDL_Delay(16);
    }

    SDL_DestroyWindow(window);
    SDL_Quit();
    return 0;
}
