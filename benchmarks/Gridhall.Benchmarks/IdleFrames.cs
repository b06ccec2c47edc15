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
/// <remarks>
/// Frames run back to back find their code and data in the processor's caches. The window's frames do not: each follows
/// a wait of a frame's length, in which the caches serve other work. So each screen is timed three ways: back to back,
/// after such a wait (the window's idle frame), and after walking a buffer larger than the caches, which evicts them with
/// less regard to what else runs on the machine.
/// </remarks>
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

    /// <summary>How each frame is led up to: by nothing, by the window's wait, or by evicting the caches.</summary>
    public enum Lead { None, Wait, Evict }

    /// <summary>The leads named, or all three when none is.</summary>
    public static IReadOnlyCollection<Lead> Leads(IEnumerable<string> names)
    {
        var leads = names.Select(name => Enum.Parse<Lead>(name, ignoreCase: true)).ToList();
        return leads.Count > 0 ? leads : Enum.GetValues<Lead>();
    }

    static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / FramesPerSecond);

    // Larger than the processor's last cache; a write to each of its lines evicts what the frame left there.
    static readonly byte[] Evictor = new byte[64 << 20];

    /// <param name="leads">How each frame is led up to, one figure each.</param>
    /// <param name="only">The one screen to time, if not all; the others are still passed through on the way.</param>
    public static void Run(IReadOnlyCollection<Lead> leads, string? only = null)
    {
        const int frames = Seconds * FramesPerSecond;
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
                Run(game, surface, FramesPerSecond);
            }

            if (tap is { } point)
                game.Click(game.Stage.ToPixels(point));
            Run(game, surface, SettleSeconds * FramesPerSecond);
            if (only is not null && only != screen)
                continue;
            if (leads.Contains(Lead.None))
                RunBackToBack(game, surface, screen, frames);
            foreach (var lead in leads.Where(lead => lead != Lead.None))
            {
                var times = new double[frames];
                Run(game, surface, frames, lead, times);
                Array.Sort(times);
                var how = lead == Lead.Wait ? "after a frame's wait" : "after evicting the caches";
                Console.WriteLine($"{screen}, {how}: {Centile(times, 0.5):0.0} µs a frame (median; mean {times.Average():0.0}, "
                    + $"90th centile {Centile(times, 0.9):0.0}), drawing left out, over {times.Length} frames");
            }
        }
    }

    static void RunBackToBack(Player game, SKSurface surface, string screen, int frames)
    {
        var before = (Bytes: GC.GetAllocatedBytesForCurrentThread(), Collections: GC.CollectionCount(0), Time: Stopwatch.GetTimestamp());
        var (drawings, pixels) = Run(game, surface, frames);
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before.Bytes) / (double)frames;
        var time = Stopwatch.GetElapsedTime(before.Time).TotalMicroseconds / frames;
        var share = drawings > 0 ? 100.0 * pixels / drawings / (Width * Height) : 0;
        Console.WriteLine($"{screen}: {bytes:0} bytes allocated a frame, {GC.CollectionCount(0) - before.Collections} collections; "
            + $"{drawings} drawings of {share:0.0}% of the window on average; "
            + $"{time:0.0} µs a frame back to back, drawing included, over {frames} frames");
    }

    static double Centile(double[] sorted, double share) => sorted[(int)Math.Round(share * (sorted.Length - 1))];

    /// <summary>
    /// Runs frames as the window does, drawing each that changed something, and counts the drawings and pixels; with a lead,
    /// times each frame, the drawing left out, in microseconds.
    /// </summary>
    static (int Drawings, long Pixels) Run(Player game, SKSurface surface, int frames, Lead lead = Lead.None, double[]? times = null)
    {
        var (drawings, pixels) = (0, 0L);
        var due = Stopwatch.GetTimestamp();
        for (var frame = 0; frame < frames; frame++)
        {
            if (lead == Lead.Wait)
                due = WaitUntil(due);
            else if (lead == Lead.Evict)
                Evict();
            var start = Stopwatch.GetTimestamp();
            game.Frame();
            if (times is not null)
                times[frame] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
            if (!game.Stage.NeedsRedraw)
                continue;
            drawings++;
            var parts = game.Stage.DrawChanges(surface.Canvas, holdsLast: true);
            for (var i = 0; i < parts.Count; i++)
                pixels += (long)parts[i].Width * parts[i].Height;
        }

        return (drawings, pixels);
    }

    // As the window's frame loop waits: until a frame's length after the last frame was due, or not at all if that has passed.
    static long WaitUntil(long due)
    {
        var left = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), due);
        if (left > TimeSpan.Zero)
            Thread.Sleep(left);
        else
            due = Stopwatch.GetTimestamp();
        return due + (long)(FrameLength.TotalSeconds * Stopwatch.Frequency);
    }

    static void Evict()
    {
        for (var i = 0; i < Evictor.Length; i += 64)
            Evictor[i]++;
    }
}
