using Gridhall.Engine.Hosting;
using SkiaSharp;

namespace Gridhall.Desktop;

/// <summary>Runs a stage's frames at the rate it asks for, and draws those in which something changed.</summary>
sealed class FrameLoop(Window window, Stage stage, TimeProvider clock) : IDisposable
{
    // After a stall, or when the machine wakes, animations go on from where they were.
    const float LongestFrame = 1 / 3f;

    readonly WindowEvents events = new(window, stage);
    readonly Func<SKCanvas, bool, IReadOnlyList<SKRectI>> draw = stage.DrawChanges;
    readonly long started = clock.GetTimestamp();
    readonly FrameLog? log = FrameLog.FromEnvironment();
    readonly RestCollector? rest = RestCollector.OfProcess();
    TimeSpan previous;
    TimeSpan due;

    TimeSpan Now => clock.GetElapsedTime(started);

    public void RunFrame()
    {
        log?.StartWait();
        WaitUntilDue();
        log?.StartRules();
        var now = Now;
        events.Deliver();
        stage.Frame(Math.Min((float)(now - previous).TotalSeconds, LongestFrame));
        previous = now;
        log?.StartDrawing();
        if (stage.NeedsRedraw)
            window.Surface.Present(stage.PixelSize, draw);
        log?.EndFrame();
        // In the wait for the next frame, which a collection at rest takes its time from.
        rest?.Frame(now);
    }

    public void Dispose() => log?.Dispose();

    // The clock is read again only when the wait ends early, as when the server writes: a frame reads it twice.
    void WaitUntilDue()
    {
        var now = Now;
        if (due > now)
        {
            while (!events.Wait(due - now) && (now = Now) < due)
            {
            }
        }
        else
        {
            events.Wait(TimeSpan.Zero);
            due = now;
        }
        due += TimeSpan.FromSeconds(1.0 / stage.Host.FrameSettings.TargetRate);
    }
}
