using Gridhall.Engine.Drawing;
using Gridhall.Engine.Hosting;
using Gridhall.Engine.Scenes;
using Gridhall.Engine.Text;
using SkiaSharp;

namespace Gridhall.Engine.Tests.Drawing;

public class DrawingTests : StageTest
{
    public DrawingTests() => File.WriteAllText(Folder["half.svg"],
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><rect width="1" height="2" fill="red"/></svg>""");

    [Fact]
    public void LabelsFollowTheLocaleButCodesKeepTheirDigits()
    {
        var row = Root.Add(new Row(
            new Label(new Phrase("Level {0}", "مرحله {0}"), 12),
            new Label("3:05"), new Label("AB12"), new Label("12") { KeepsDigits = true }));
        Assert.Equal(["Level 12", "3:05", "AB12", "12"], row.Children.Cast<Label>().Select(label => label.Text));

        Switch(Localisation.Persian);

        Assert.Equal(["مرحله ۱۲", "۳:۰۵", "AB12", "12"], row.Children.Cast<Label>().Select(label => label.Text));
    }

    [Fact]
    public void ACachedBranchIsNotDrawnAgainUntilItChanges()
    {
        var panel = new Panel { Colour = SKColors.Red, Size = new(100), Radius = 20, Lip = new(SKColors.Green, 6) };
        var branch = Root.Add(new Node(panel, new Sketch((_, _) => Log.Add("drawn"))) { Size = new(100), Cached = true });
        Stage.Resize(700, 1111);
        using var live = Render();
        Render().Dispose();
        Log.Clear();

        using var kept = Render();
        Assert.Empty(Log);
        Assert.InRange(live.Bytes.Zip(kept.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 16);

        branch.Opacity = 0.5f;
        Assert.InRange(PixelAt(350, 555).Red, 126, 129);
        (branch.Opacity, panel.Colour) = (1, SKColors.Blue);
        Assert.Equal(SKColors.Blue, PixelAt(350, 555));
    }

    [Theory]
    [InlineData(700, 1111, 0.5f, 1f)]
    [InlineData(1080, 1920, 0.2f, 0.7f)]
    [InlineData(613, 977, 0.93f, 0.31f)]
    public void AFadedBranchComesOutAsThroughSkiasOwnLayer(int width, int height, float outer, float inner)
    {
        // Smoothed edges, see-through colours and a fade within the fade, none of them on whole pixels.
        static void DrawBack(SKCanvas canvas, Node _)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.OrangeRed };
            canvas.DrawCircle(123.3f, 201.7f, 80.4f, paint);
            paint.Color = SKColors.DodgerBlue.WithAlpha(150);
            canvas.DrawRoundRect(SKRect.Create(60.5f, 150.25f, 401.3f, 610.6f), 33.3f, 33.3f, paint);
        }

        static void DrawFront(SKCanvas canvas, Node _)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.LimeGreen.WithAlpha(180), IsStroke = true, StrokeWidth = 7.3f };
            canvas.DrawOval(270.1f, 480.6f, 190.2f, 300.9f, paint);
        }

        var size = Stage.DesignSize;
        Root.Add(new Node(
            new Sketch(DrawBack) { Size = size },
            new Node(new Sketch(DrawFront) { Size = size }) { Size = size, Opacity = inner })
        { Size = size, Opacity = outer });
        Stage.Resize(width, height);
        using var drawn = Render();

        using var expected = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(expected))
        {
            using var outerFade = new SKPaint { Color = SKColors.Black.Faded(outer) };
            using var innerFade = new SKPaint { Color = SKColors.Black.Faded(inner) };
            canvas.Clear(SKColors.Black);
            canvas.Scale(Stage.PixelsPerUnit);
            canvas.Translate(-Stage.Window.Left, -Stage.Window.Top);
            canvas.SaveLayer(outerFade);
            DrawBack(canvas, Root);
            if (inner < 1)
                canvas.SaveLayer(innerFade);
            DrawFront(canvas, Root);
            canvas.RestoreToCount(1);
        }

        Assert.Equal(expected.Bytes, drawn.Bytes);
    }

    [Fact]
    public void APictureIsFittedTintedAndMirrored()
    {
        var picture = Root.Add(new Picture("half") { Size = new(200, 100), Mirrors = true });
        Assert.Equal([SKColors.Black, SKColors.Red, SKColors.Black], [PixelAt(210, 480), PixelAt(230, 480), PixelAt(290, 480)]);

        picture.Tint = SKColors.Blue;
        Switch(Localisation.Persian);

        Assert.Equal([SKColors.Black, SKColors.Blue], [PixelAt(230, 480), PixelAt(290, 480)]);
    }

    [Fact]
    public void APictureReadInTheBackgroundAsksForARedrawWhenItIsThere()
    {
        using var window = new Stage(Host, Stage.Preferences, new(), Stage.Clock, Stage.Random, Stage.Logger)
        {
            Art = new(Folder.Root) { ReadsInBackground = true },
        };
        window.Root.Add(new Picture("half") { Size = new(100) });
        Assert.Equal(SKColors.Black, PixelAt(230, 480, window));

        Assert.True(SpinWait.SpinUntil(() => { window.Frame(FrameLength); return window.NeedsRedraw; }, TimeSpan.FromMinutes(1)));
        Assert.Equal(SKColors.Red, PixelAt(230, 480, window));
    }

    [Fact]
    public void AMissingOrDamagedPictureDrawsNothing()
    {
        File.WriteAllText(Folder["damaged.svg"], "<svg \0 garbage");
        Root.With(new Picture("damaged"), new Picture("missing"));

        Assert.Equal(SKColors.Black, PixelAt(270, 480));
    }
}
