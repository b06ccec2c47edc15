using System.Diagnostics;
using System.Numerics;
using Gridhall.Engine.Input;
using Gridhall.Playtest;
using SkiaSharp;

namespace Gridhall.Benchmarks;

/// <summary>
/// What the game does while nobody touches it, on the windowless host and drawn as the window draws, only where something
/// changed: a new player's menu, level book and first board, as <c>window-figures --screens</c> visits them. Allocation
/// is counted, which the machine's load does not change; the time is given too, which it does.
/// </summary>
static class IdleFrames
{
    const int FramesPerSecond = 60;
    const int SettleSeconds = 6;
    const int Seconds = 30;

    // The window's size on the benchmark's display: nine tenths of its 1200 pixels' height.
    const int Width = 607, Height = 1080;

    // Reached as window-figures reaches them: the level book from the menu, and back, and the first board.
    static readonly (string Screen, bool Back, Vector2? Tap)[] Screens =
    [
        ("menu", false, null),
        ("level book", false, new(270, 780)),
        ("board", true, new(270, 604)),
    ];

    public static void Run()
    {
        using var game = new Player();
        game.Start("en");
        game.Stage.Resize(Width, Height);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height))!;
        game.Stage.Draw(surface.Canvas);
        foreach (var (screen, back, tap) in Screens)
        {
            if (back)
            {
                game.Press(Key.Escape);
                Run(game, surface, 1);
            }

            if (tap is { } point)
                game.Click(game.Stage.ToPixels(point));
            Run(game, surface, SettleSeconds);
            var before = (Bytes: GC.GetAllocatedBytesForCurrentThread(), Collections: GC.CollectionCount(0), Time: Stopwatch.GetTimestamp());
            var (drawings, pixels) = Run(game, surface, Seconds);
            var frames = Seconds * FramesPerSecond;
            var bytes = (GC.GetAllocatedBytesForCurrentThread() - before.Bytes) / (double)frames;
            var time = Stopwatch.GetElapsedTime(before.Time).TotalMicroseconds / frames;
            var share = drawings > 0 ? 100.0 * pixels / drawings / (Width * Height) : 0;
            Console.WriteLine($"{screen}: {bytes:0} bytes allocated a frame, {GC.CollectionCount(0) - before.Collections} collections; "
                + $"{drawings} drawings of {share:0.0}% of the window on average; "
                + $"{time:0.0} µs a frame, drawing included, over {Seconds} s");
        }
    }

    /// <summary>Runs frames as the window does, drawing each that changed something, and counts the drawings and pixels.</summary>
    static (int Drawings, long Pixels) Run(Player game, SKSurface surface, int seconds)
    {
        var (drawings, pixels) = (0, 0L);
        for (var frame = 0; frame < seconds * FramesPerSecond; frame++)
        {
            game.Frame();
            if (!game.Stage.NeedsRedraw)
                continue;
            drawings++;
            var parts = game.Stage.DrawChanges(surface.Canvas, holdsLast: true);
            for (var i = 0; i < parts.Count; i++)
                pixels += (long)parts[i].Width * parts[i].Height;
        }

        return (drawings, pixels);
    }
}
