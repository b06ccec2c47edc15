using BenchmarkDotNet.Attributes;
using Gridhall.Game.Shell;
using Gridhall.Playtest;
using SkiaSharp;

namespace Gridhall.Benchmarks;

/// <summary>
/// A frame of the real game on its largest board, set beside a plain loop that draws as many rounded rectangles and letters
/// on the same kind of surface: Skia on the processor, at the layout's own size of one pixel to the unit.
/// </summary>
[MemoryDiagnoser]
public class BoardBenchmarks
{
    Player game = null!;
    SKSurface surface = null!;
    BareLoop bare = null!;

    [GlobalSetup]
    public void Open()
    {
        game = LargestBoard.Open();
        var (rects, letters, shapes) = LargestBoard.CountDrawing(game.Stage);
        Console.WriteLine($"// The board draws {shapes}; the bare loop {rects} rounded rectangles and {letters} letters");
        bare = new BareLoop(rects, letters);
        surface = SKSurface.Create(new SKImageInfo(game.Stage.PixelSize.Width, game.Stage.PixelSize.Height));
    }

    [GlobalCleanup]
    public void Close()
    {
        surface.Dispose();
        bare.Dispose();
        game.Dispose();
    }

    [Benchmark(Baseline = true, Description = "bare loop: the same rectangles and letters")]
    public void BareLoop() => bare.Draw(surface.Canvas);

    [Benchmark(Description = "drawing the board afresh")]
    public void DrawBoard()
    {
        game.Stage.Invalidate();
        game.Stage.Draw(surface.Canvas);
    }

    /// <summary>The root list's pass alone, as the game manager runs it, a frame's time after the last.</summary>
    [Benchmark(Description = "idle pass of the root list")]
    public void IdlePass()
    {
        game.Clock.Advance(1.0 / 60);
        var systems = GameManager.instance.Systems;
        systems.Execute();
        systems.Cleanup();
    }

    /// <summary>A whole frame of a still board: the clock moves on, timers and tweens run, the pass, storing and layout.</summary>
    [Benchmark(Description = "idle frame, undrawn")]
    public void IdleFrame() => game.Frame();
}
