using System.Diagnostics;
using Gridhall.Engine.Hosting;
using Gridhall.Engine.Input;
using Gridhall.Game.Board;
using Gridhall.Game.Shell;
using Gridhall.Game.Solving;
using SkiaSharp;

namespace Gridhall.Benchmarks;

/// <summary>
/// What a player waits for, counted in frames of the windowless host and drawn as the window draws: how many frames a click
/// takes to change the pixels, and how long the frame takes in which a board's entities and views are built.
/// </summary>
static class FrameCounts
{
    const int Clicks = 20;
    const int Turns = 30;
    const int ColdTurns = 2;

    public static void Run()
    {
        CountClickFrames();
        TimeBoardBuilding();
    }

    static void CountClickFrames()
    {
        using var game = LargestBoard.Open();
        using var screen = new Screen(game.Stage);
        var counts = new List<int>();
        var cells = game.Cells.Where(cell => !cell.IsRight).Take(Clicks).ToList();
        foreach (var cell in cells)
        {
            // Each click selects a cell or lets the last one go; either changes its look.
            game.Wait(1);
            screen.Take();
            var view = EntityView.Of(cell)!;
            game.Stage.Click(game.Stage.ToPixels(view.StageCentre));
            var frames = 0;
            do
            {
                game.Frame();
                frames++;
            }
            while (!screen.HasChanged() && frames < 60);
            counts.Add(frames);
        }

        Console.WriteLine($"A click on a cell changes the drawn pixels after {Describe(counts)} frame(s), over {counts.Count} clicks");
    }

    static void TimeBoardBuilding()
    {
        using var game = LargestBoard.Open();
        using var screen = new Screen(game.Stage);
        var (passes, drawings) = (new List<double>(), new List<double>());
        for (var turn = 0; turn < Turns; turn++)
        {
            // Turning to the board before or after takes this one down and builds the other.
            game.Wait(1);
            var before = GameManager.instance.Resets;
            var onEarlier = game.Contexts.game.loadedCrossWord.value == $"{LargestBoard.Number - 1}";
            game.Tap(onEarlier ? "Board/next" : "Board/previous");

            // It is built within the frame after which its cells exist again.
            double pass;
            var frames = 0;
            do
            {
                Gridhall.Playtest.Player.Require(frames++ < 600, "The board was not built again.");
                var started = Stopwatch.GetTimestamp();
                game.Frame();
                pass = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            }
            while (GameManager.instance.Resets == before || !game.Cells.Any());

            var drawn = Stopwatch.GetTimestamp();
            screen.Take();
            var drawing = Stopwatch.GetElapsedTime(drawn).TotalMilliseconds;
            if (turn >= ColdTurns)
                (passes, drawings) = ([.. passes, pass], [.. drawings, drawing]);
            game.WaitForBoard();
        }

        var whole = passes.Zip(drawings, (pass, drawing) => pass + drawing).ToList();
        Console.WriteLine($"Building the board, warm, over {whole.Count} times: its frame takes {Describe(passes)} ms, "
            + $"drawing that frame {Describe(drawings)} ms, both {Describe(whole)} ms");
    }

    static string Describe<T>(List<T> values) where T : IComparable<T>
    {
        var sorted = values.Order().ToList();
        return $"median {Format(sorted[sorted.Count / 2])}, least {Format(sorted[0])}, most {Format(sorted[^1])}";

        static string Format(T value) => value is double number ? $"{number:0.00}" : $"{value}";
    }

    /// <summary>The window's pixels, drawn in software as the window draws them, and compared with the last drawing.</summary>
    sealed class Screen(Stage stage) : IDisposable
    {
        readonly SKBitmap last = new(stage.PixelSize.Width, stage.PixelSize.Height);
        readonly SKBitmap now = new(stage.PixelSize.Width, stage.PixelSize.Height);

        public void Take() => Draw(last);

        public bool HasChanged()
        {
            if (!stage.NeedsRedraw)
                return false;
            Draw(now);
            return !now.GetPixelSpan().SequenceEqual(last.GetPixelSpan());
        }

        public void Dispose()
        {
            last.Dispose();
            now.Dispose();
        }

        void Draw(SKBitmap bitmap)
        {
            using var canvas = new SKCanvas(bitmap);
            stage.Draw(canvas);
        }
    }
}
