/*
 * Renders small scenes to bitmaps and compares them with known pixel colours, or byte for byte
 * with the same drawing made straight on a Skia canvas. The byte comparisons cover fades, window
 * looks and tinted pictures; the others cover label digits, cached branches, and pictures that are
 * mirrored, late or damaged. The constructor writes half.svg into the folder the art is read from,
 * and tests that need other pictures write them there before rendering.
 */
using Gridhall.Engine.Drawing;
using Gridhall.Engine.Hosting;
using Gridhall.Engine.Scenes;
using Gridhall.Engine.Text;
using SkiaSharp;

namespace Gridhall.Engine.Tests.Drawing;

public class DrawingTests : StageTest
{
    /// <summary>
    /// A square of which only the left half is red, so that mirroring can be seen.
    /// </summary>
    public DrawingTests() => File.WriteAllText(Folder["half.svg"],
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><rect width="1" height="2" fill="red"/></svg>""");

    [Fact]
    public void LabelsFollowTheLocaleButCodesKeepTheirDigits()
    {
        // Under Persian 3:05 gets Persian digits, while AB12, letters and digits mixed, keeps its
        // own, as does the last 12 because of its flag.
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
        // The first render draws the branch live; by the end of this second one its image has been
        // taken, so the third must not call the sketch.
        Render().Dispose();
        Log.Clear();

        using var kept = Render();
        Assert.Empty(Log);
        Assert.InRange(live.Bytes.Zip(kept.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 16);

        branch.Opacity = 0.5f;
        // Half of red's 255 over black is 127.5, with room for rounding.
        Assert.InRange(PixelAt(350, 555).Red, 126, 129);
        (branch.Opacity, panel.Colour) = (1, SKColors.Blue);
        // A new colour inside the branch must drop the kept image, or this pixel would stay red.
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
            // Skia applies the later call first to what is drawn, so the shift is in stage units,
            // before the scale.
            canvas.Translate(-Stage.Window.Left, -Stage.Window.Top);
            canvas.SaveLayer(outerFade);
            DrawBack(canvas, Root);
            // The first row has an inner fade of 1, which needs no layer.
            if (inner < 1)
                canvas.SaveLayer(innerFade);
            DrawFront(canvas, Root);
            // Closes one or two layers, the inner first; only then are the faded colours in the
            // bitmap.
            canvas.RestoreToCount(1);
        }

        Assert.Equal(expected.Bytes, drawn.Bytes);
    }

    [Theory]
    [InlineData(0, 0, 540, 960)]
    [InlineData(0, 0, 540, 959.7f)]
    [InlineData(20, 30, 300, 200)]
    public void AWindowLookIsCopiedWithThePixelsItWouldBeDrawnWith(float left, float top, float width, float height)
    {
        // 540 by 960 units at 1.5 fill the 810 by 1440 pixels; a height of 959.7 ends at 1439.55,
        // inside the last row.
        var (pixels, matrix) = (new SKSizeI(810, 1440), SKMatrix.CreateScale(1.5f, 1.5f));
        var look = new Look(SKRect.Create(left, top, width, height));
        using var images = new WindowImages();
        using var copied = new SKBitmap(pixels.Width, pixels.Height);
        using var drawn = new SKBitmap(pixels.Width, pixels.Height);
        using (var canvas = new SKCanvas(copied))
        {
            // Red shows wherever the look leaves the canvas uncovered, so a copy that spills over
            // or falls short differs.
            canvas.Clear(SKColors.Red);
            canvas.SetMatrix(matrix);
            images.Draw(canvas, look, pixels, ahead: null);
        }

        using (var canvas = new SKCanvas(drawn))
        {
            canvas.Clear(SKColors.Red);
            canvas.SetMatrix(matrix);
            look.DrawGround(canvas);
            look.DrawOver(canvas);
        }

        Assert.Equal(drawn.Bytes, copied.Bytes);
    }

    /// <summary>A box of colour, and a see-through ring over it.</summary>
    readonly record struct Look(SKRect Box) : IWindowLook
    {
        public void DrawGround(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = SKColors.Navy };
            canvas.DrawRect(Box, paint);
        }

        public void DrawOver(SKCanvas canvas)
        {
            // See-through and smoothed, so the ring's pixels depend on the ground under it:
            // drawing the two in the other order, or blending twice, would show.
            using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 9.5f, Color = SKColors.Gold.WithAlpha(140) };
            canvas.DrawCircle(Box.MidX + 0.3f, Box.MidY, 80.7f, paint);
        }
    }

    /// <summary>
    /// There are 2 pixels to a unit, so quarter pixels are eighths of a unit. An offset of 3.4 is
    /// 6.8 pixels, nearest 6.75, which is 3.375 units; 9.2 is 18.4 pixels, nearest 18.5, or 9.25.
    /// </summary>
    [Theory]
    [InlineData(10.125f, 20.375f, 10.125f, 20.375f)]
    [InlineData(0.3f, 7.05f, 0.25f, 7f)]
    [InlineData(3.4f, 9.2f, 3.375f, 9.25f)]
    public void ATintedPictureIsCopiedFromAnImageAsItsRecordingDrawsIt(float left, float top, float nearLeft, float nearTop)
    {
        // A disc cut out of a square, as a face is, and strokes through a clip over it.
        File.WriteAllText(Folder["face.svg"], """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 24 24">
              <clipPath id="disc"><circle cx="12" cy="12" r="11.3"/></clipPath>
              <g clip-path="url(#disc)">
                <rect width="24" height="24" fill="#8fdad0"/>
                <path d="M3 20 12 4l9 16" fill="none" stroke="#d9574a" stroke-width="2.5" opacity="0.6"/>
              </g>
            </svg>
            """);
        Stage.Resize(1080, 1920);
        var picture = Root.Add(new Picture("face") { Size = new(48), Offset = new(left, top), Tint = SKColors.Gold });
        using var copied = Render();
        // Takes the offset off again, leaving the place that layout gave, to which the rounded
        // offset is added below.
        var laidOut = picture.StageBounds.Location - new SKPoint(left, top);

        // The recording drawn where the image went: on the nearest quarter of a pixel.
        using var drawn = new SKBitmap(1080, 1920);
        using (var canvas = new SKCanvas(drawn))
        using (var tinting = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(SKColors.Gold, SKBlendMode.SrcIn) })
        {
            canvas.Clear(SKColors.Black);
            var (x, y) = (laidOut.X + nearLeft - Stage.Window.Left, laidOut.Y + nearTop - Stage.Window.Top);
            // The 24 units of the view box fill 48 stage units at 2 pixels each, hence the scale
            // of 4.
            var fitted = SKMatrix.CreateScaleTranslation(4, 4, 2 * x, 2 * y);
            canvas.DrawPicture(Stage.Art.Find("face")!, in fitted, tinting);
        }

        Assert.Equal(drawn.Bytes, copied.Bytes);
    }

    [Fact]
    public void APictureIsFittedTintedAndMirrored()
    {
        // A square picture in a box of 200 by 100 is fitted to 100 by 100 in the middle, from x
        // 220 to 320, its red half ending at 270.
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

        // Runs frames until the finished read asks for a redraw; the minute only bounds the wait.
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
