using System.Diagnostics;

namespace Gridhall.Desktop;

/// <summary>
/// Writes a line for each frame, to read its timing from outside: what it waited, what its events and rules took, what
/// drawing and showing it took, and the collections that fell in it. Written only where GRIDHALL_FRAME_LOG names a file.
/// </summary>
sealed class FrameLog : IDisposable
{
    const string Variable = "GRIDHALL_FRAME_LOG";

    readonly StreamWriter writer;
    readonly long started = Stopwatch.GetTimestamp();
    long frame;
    long lastFlush;
    long mark;
    long waited;
    long ruled;
    long allocated;
    int gen0, gen1, gen2;
    TimeSpan paused;

    FrameLog(string path)
    {
        writer = new StreamWriter(path, append: false);
        writer.WriteLine("frame\tat_ms\twait_ms\trules_ms\tdraw_ms\tgen0\tgen1\tgen2\tpause_ms\tallocated");
        Sample();
    }

    public static FrameLog? FromEnvironment() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path ? new FrameLog(path) : null;

    public void StartWait() => mark = Stopwatch.GetTimestamp();

    public void StartRules() => waited = Lap();

    public void StartDrawing() => ruled = Lap();

    /// <summary>Ends the frame's line; a frame that drew nothing shows next to no drawing time.</summary>
    public void EndFrame()
    {
        var drawn = Lap();
        var (before0, before1, before2, pausedBefore, allocatedBefore) = (gen0, gen1, gen2, paused, allocated);
        Sample();
        var at = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        writer.Write($"{frame++}\t{at:F3}\t{Ms(waited):F3}\t{Ms(ruled):F3}\t{Ms(drawn):F3}\t{gen0 - before0}\t{gen1 - before1}");
        writer.WriteLine($"\t{gen2 - before2}\t{(paused - pausedBefore).TotalMilliseconds:F3}\t{allocated - allocatedBefore}");
        // Once a second, so that a reader sees the frames soon after they ran without a write in every frame.
        if (Stopwatch.GetElapsedTime(lastFlush).TotalSeconds >= 1)
        {
            writer.Flush();
            lastFlush = Stopwatch.GetTimestamp();
        }

        // What the line itself allocated is not the next frame's.
        allocated = GC.GetAllocatedBytesForCurrentThread();
    }

    public void Dispose() => writer.Dispose();

    long Lap()
    {
        var now = Stopwatch.GetTimestamp();
        var span = now - mark;
        mark = now;
        return span;
    }

    void Sample()
    {
        (gen0, gen1, gen2) = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
        paused = GC.GetTotalPauseDuration();
        allocated = GC.GetAllocatedBytesForCurrentThread();
    }

    static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
