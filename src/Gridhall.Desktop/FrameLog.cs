using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Gridhall.Desktop;

/// <summary>
/// Writes a line for each frame, to read its timing from outside: what it waited, what its events and rules took, what
/// drawing and showing it took, the collections that fell in it, and the processor time the main thread took over it, the
/// wait's included. Written only where GRIDHALL_FRAME_LOG names a file.
/// </summary>
sealed unsafe class FrameLog : IDisposable
{
    const string Variable = "GRIDHALL_FRAME_LOG";
    const int ThreadClock = 3;
    const int LineLength = 256;

    readonly StreamWriter writer;
    readonly long started = Stopwatch.GetTimestamp();
    // Linux's clock of the calling thread's processor time; elsewhere the column is left empty.
    readonly delegate* unmanaged<int, Clock*, int> threadTime;
    long frame;
    long lastFlush;
    long mark;
    long waited;
    long ruled;
    long allocated;
    long processor;
    int gen0, gen1, gen2;
    TimeSpan paused;

    FrameLog(string path)
    {
        writer = new StreamWriter(path, append: false);
        writer.WriteLine("frame\tat_ms\twait_ms\trules_ms\tdraw_ms\tgen0\tgen1\tgen2\tpause_ms\tallocated\tcpu_us");
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "clock_gettime", out var clock))
            threadTime = (delegate* unmanaged<int, Clock*, int>)clock;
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
        var processorBefore = processor;
        Sample();
        var at = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        // Formatted into a buffer: a line's strings, some 14 KB a second, would bring the collection at rest on early.
        Span<char> line = stackalloc char[LineLength];
        line.TryWrite($"{frame++}\t{at:F3}\t{Ms(waited):F3}\t{Ms(ruled):F3}\t{Ms(drawn):F3}\t", out var length);
        writer.Write(line[..length]);
        var (pause, bytes) = ((paused - pausedBefore).TotalMilliseconds, allocated - allocatedBefore);
        line.TryWrite($"{gen0 - before0}\t{gen1 - before1}\t{gen2 - before2}\t{pause:F3}\t{bytes}\t", out length);
        writer.Write(line[..length]);
        if (threadTime is not null && ((processor - processorBefore) / 1000.0).TryFormat(line, out length, "F1"))
            writer.Write(line[..length]);
        writer.WriteLine();
        // Once a second, so that a reader sees the frames soon after they ran without a write in every frame.
        if (Stopwatch.GetElapsedTime(lastFlush).TotalSeconds >= 1)
        {
            writer.Flush();
            lastFlush = Stopwatch.GetTimestamp();
        }

        // What the line itself allocated, or took of the processor, is not the next frame's.
        allocated = GC.GetAllocatedBytesForCurrentThread();
        processor = ProcessorTime();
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
        processor = ProcessorTime();
    }

    // In ns.
    long ProcessorTime()
    {
        Clock now;
        return threadTime is not null && threadTime(ThreadClock, &now) == 0 ? now.Seconds * 1_000_000_000 + now.Nanoseconds : 0;
    }

    static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    [StructLayout(LayoutKind.Sequential)]
    struct Clock
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
