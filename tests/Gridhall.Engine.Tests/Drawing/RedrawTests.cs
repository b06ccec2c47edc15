/*
 * Compares a bitmap that is patched only where a scene changed with one drawn whole. Twins holds
 * two stages with equal scenes made by Build, and Scene finds their named nodes, so that a step
 * can change both alike. Twins.Frame then advances both, draws them, fails on any differing pixel
 * and returns the share of the window that was patched, which the last checks bound. The order of
 * the steps matters, as each starts from what the one before left. A second test looks at the
 * rectangles DrawChanges returns when a single label ticks.
 */
using System.Numerics;
using Gridhall.Engine.Animation;
using Gridhall.Engine.Drawing;
using Gridhall.Engine.Hosting;
using Gridhall.Engine.Scenes;
using Gridhall.Engine.Text;
using SkiaSharp;

namespace Gridhall.Engine.Tests.Drawing;

/// <summary>A window that keeps its last frame is drawn again only where something changed, with the pixels of a whole drawing.</summary>
public class RedrawTests : StageTest
{
    // Not a whole number of pixels to a unit, so that edges are smoothed.
    static readonly SKSizeI WindowSize = new(700, 1111);

    /// <summary>
    /// The same scene twice, each drawn when it changed: one kept like a window's frame and drawn only where it changed,
    /// the other drawn whole.
    /// </summary>
    sealed class Twins : IDisposable
    {
        /// <summary>
        /// Not cleared between frames: what DrawChanges leaves out must still be right from earlier
        /// ones.
        /// </summary>
        readonly SKBitmap kept = new(WindowSize.Width, WindowSize.Height);
        readonly SKCanvas canvas;
        readonly SKBitmap whole = new(WindowSize.Width, WindowSize.Height);
        /// <summary>
        /// False until the first frame has been handled, as kept holds no picture before that.
        /// </summary>
        bool holdsLast;

        public Twins(Stage partly, Stage wholly)
        {
            (Partly, Wholly, canvas) = (partly, wholly, new SKCanvas(kept));
            // Both windows need the same size, or the pixels could not be compared one to one.
            foreach (var stage in new[] { partly, wholly })
                stage.Resize(WindowSize.Width, WindowSize.Height);
        }

        public Stage Partly { get; }

        public Stage Wholly { get; }

        /// <summary>Draws a frame of both, and tells what share of the window the partial drawing drew.</summary>
        public double Frame(string step)
        {
            // Equal frame lengths keep the tweens in both scenes at the same point.
            Partly.Frame(FrameLength);
            Wholly.Frame(FrameLength);
            // With no redraw asked for, kept stays as it is and is still compared below.
            var drawn = Partly.NeedsRedraw ? Partly.DrawChanges(canvas, holdsLast) : null;
            holdsLast = true;
            if (Wholly.NeedsRedraw)
            {
                using var full = new SKCanvas(whole);
                Wholly.Draw(full);
            }

            var differing = kept.Pixels.Zip(whole.Pixels).Count(pair => pair.First != pair.Second);
            Assert.True(differing == 0, $"{step}: {differing} pixels differ from a whole drawing");
            // A single rectangle of 350 by 1111 pixels gives 0.5. The areas are added up, so an
            // overlap would count twice.
            return drawn is null ? 0 : drawn.Sum(Area) / (double)Area(SKRectI.Create(WindowSize));
        }

        /// <summary>
        /// Partly is left alone: it is the stage of the test class, whereas the other was made for
        /// the twins.
        /// </summary>
        public void Dispose()
        {
            canvas.Dispose();
            kept.Dispose();
            whole.Dispose();
            Wholly.Dispose();
        }

        static int Area(SKRectI rect) => rect.Width * rect.Height;
    }

    /// <summary>Names the parts of a scene that the steps change.</summary>
    sealed record Scene(Node Root)
    {
        /// <summary>
        /// Looks the name up on each call, so a step sees the tree as it then is; once the coin has
        /// been removed, Coin finds nothing and no later step may use it.
        /// </summary>
        T Find<T>(string name) where T : Node => (T)Root.Find(name)!;

        public Label Clock => Find<Label>("clock");

        public Panel Coin => Find<Panel>("coin");

        public Node Veil => Find<Node>("veil");

        public Panel Back => Find<Panel>("back");

        public Label Cached => Find<Label>("cached");

        public Panel Card => Find<Panel>("card");

        public Label Scrolled => Find<Label>("scrolled");

        public Panel Sheet => Find<Panel>("sheet");

        public Label Inner => Find<Label>("inner");

        public Label Tagged => Find<Label>("tagged");
    }

    /// <summary>
    /// Called once for each stage and built from constants alone, so the two scenes start out
    /// equal. Later nodes are drawn over earlier ones, so the places where they overlap decide
    /// which neighbours a change has to draw again.
    /// </summary>
    static void Build(Stage stage)
    {
        stage.Root.With(
            new Panel { Name = "ground", Colour = new(0x20, 0x30, 0x60), FillsWindow = true },
            new Node(
                new Panel { Colour = SKColors.Teal, Radius = 30, Lip = new(SKColors.DarkGreen, 6), Size = new(200, 120) },
                new Label("kept") { Name = "cached", Position = new(20, 20) })
            { Position = new(300, 40), Size = new(200, 130), Cached = true },
            new Panel(new Label("10:59") { Name = "clock", Colour = SKColors.White, Position = new(30, 25) })
            {
                // What lies behind shows at the rounded corners and through the shadow, so drawing
                // the card again means drawing the ground under it first.
                Name = "card",
                Colour = SKColors.SlateBlue,
                Radius = 16,
                Border = new(SKColors.White, 3),
                Shadow = new(SKColors.Black.WithAlpha(120), 12),
                Position = new(40, 240),
                Size = new(220, 90),
            },
            new Panel(new Label("09:59") { Name = "inner", Colour = SKColors.White, Position = new(60, 55) })
            {
                // The label at (60, 55) stands clear of the corners of radius 24; a later step
                // moves it to (142, 14), up to the right-hand one.
                Name = "sheet",
                Colour = SKColors.Indigo,
                Radius = 24,
                Border = new(SKColors.White, 2),
                Lip = new(SKColors.DarkBlue, 5),
                Shadow = new(SKColors.Black.WithAlpha(120), 10),
                Position = new(290, 185),
                Size = new(220, 150),
            },
            new Panel { Name = "back", Colour = SKColors.Orange, Radius = 8, Position = new(80, 420), Size = new(160, 160) },
            new Panel { Colour = SKColors.Crimson, Radius = 8, Position = new(150, 480), Size = new(160, 160) },
            new Node(new Panel { Colour = SKColors.White, Radius = 40, Size = new(300, 200) })
            {
                Name = "veil",
                Position = new(200, 650),
                Size = new(300, 200),
                Opacity = 0.5f,
            },
            new Panel(new Label("scrolled") { Name = "scrolled", Position = new(-20, 10) })
            {
                // The label begins 20 units left of this panel and the clip cuts it off there, so
                // scrolling it must not touch pixels outside.
                Colour = SKColors.DarkSlateGray,
                Radius = 20,
                Clips = true,
                Position = new(330, 420),
                Size = new(150, 60),
            },
            new Panel { Name = "coin", Colour = SKColors.Gold, Radius = 40, Border = new(SKColors.Brown, 4), Position = new(30, 800), Size = new(80, 80) },
            new Panel(new Label("1:00") { Name = "tagged", Position = new(30, -6) })
            {
                // The label starts 6 units above this panel's top edge, while the panel added next
                // overlaps only the lower right part, from (380, 550) to (430, 560).
                Colour = SKColors.Teal,
                Radius = 12,
                Position = new(350, 500),
                Size = new(80, 60),
            },
            new Panel { Colour = SKColors.Peru, Radius = 10, Position = new(380, 550), Size = new(100, 24) });
    }

    [Fact]
    public void DrawingOnlyWhatChangedGivesThePixelsOfAWholeDrawing()
    {
        // Shares the host, clock and other services with the first stage, but has its own locale
        // and art.
        using var twins = new Twins(Stage, new Stage(Host, Stage.Preferences, new(Localisation.English), Stage.Clock, Stage.Random, Stage.Logger)
        {
            Art = new(Folder.Root),
        });
        Build(twins.Partly);
        Build(twins.Wholly);
        var (partly, wholly) = (new Scene(twins.Partly.Root), new Scene(twins.Wholly.Root));
        // A share of 1 means the whole window: nothing has been kept yet.
        Assert.Equal(1, twins.Frame("the first frame"));

        (string Step, Action<Scene> Change, int Frames)[] steps =
        [
            ("the cached branch's image is taken", _ => { }, 1),
            ("the clock ticks", scene => scene.Clock.Text = "10:58", 1),
            ("it ticks again, wider", scene => scene.Clock.Text = "10:00:57", 1),
            ("the coin flies", scene => scene.Coin.MoveTo(new(420, 100), 0.25f, Ease.InBack), 16),
            ("the coin turns", scene => scene.Coin.Rotation = 30, 1),
            ("the veil fades", scene => scene.Veil.FadeTo(0.1f, 0.2f), 13),
            ("the veil is gone", scene => scene.Veil.Opacity = 0, 1),
            ("the veil is back", scene => scene.Veil.Opacity = 0.8f, 1),
            ("the back panel comes to the front", scene => scene.Back.Layer = 1, 1),
            ("the clock leaves its card for where nothing was", scene => scene.Clock.Position = new(340, 660), 1),
            ("it comes back", scene => scene.Clock.Position = new(30, 25), 1),
            ("the card is hidden", scene => scene.Card.Visible = false, 1),
            ("the card is shown, moved", scene => (scene.Card.Visible, scene.Card.Position) = (true, new(60, 250)), 1),
            ("a clipped text scrolls", scene => scene.Scrolled.Offset = new(30, 5), 1),
            ("the cached branch changes", scene => scene.Cached.Text = "changed", 1),
            ("its image is taken again", _ => { }, 1),
            ("the coin is removed", scene => scene.Coin.Remove(), 1),
            ("a coin is added", scene => scene.Root.Add(new Panel { Colour = SKColors.Gold, Radius = 20, Position = new(250, 900), Size = new(40, 40) }), 1),
            ("the sheet's clock ticks", scene => scene.Inner.Text = "09:58", 1),
            ("the sheet is seen through", scene => scene.Sheet.Colour = SKColors.Indigo.WithAlpha(200), 1),
            ("its clock ticks", scene => scene.Inner.Text = "09:57", 1),
            ("the sheet is opaque again, and turned", scene => (scene.Sheet.Colour, scene.Sheet.Rotation) = (SKColors.Indigo, 3), 1),
            ("its clock ticks again", scene => scene.Inner.Text = "09:56", 1),
            ("the sheet stands upright, faded a little", scene => (scene.Sheet.Rotation, scene.Sheet.Opacity) = (0, 0.9f), 1),
            ("its clock ticks once more", scene => scene.Inner.Text = "09:55", 1),
            ("the sheet is no longer faded", scene => scene.Sheet.Opacity = 1, 1),
            ("its clock goes to the sheet's corner", scene => scene.Inner.Position = new(142, 14), 1),
            ("and ticks there, where a part would cut the corner's curve", scene => scene.Inner.Text = "09:54", 1),
            ("it comes back", scene => scene.Inner.Position = new(60, 55), 1),
            ("the sheet's clock shows words with marks above and below and a tail", scene => scene.Inner.Text = "بِخُوانْ ژرف", 1),
            ("and digits again", scene => scene.Inner.Text = "09:54", 1),
            ("a clock on a tag's edge ticks, which has the tag drawn whole over a panel that the tick is far from", scene => scene.Tagged.Text = "0:59", 1),
        ];
        // Each change is made once on both scenes and then followed for its number of frames, so a
        // tween, such as the coin's flight over 16, is compared frame by frame.
        foreach (var (step, change, frames) in steps)
        {
            change(partly);
            change(wholly);
            for (var frame = 0; frame < frames; frame++)
                twins.Frame(step);
        }

        // Both scenes get the same text, as the frame below still compares them pixel for pixel.
        partly.Clock.Text = "10:00:56";
        wholly.Clock.Text = "10:00:56";
        // The card is drawn whole, for its rounded corners and its shadow.
        Assert.InRange(twins.Frame("a tick alone"), 0.001, 0.1);
        partly.Inner.Text = "09:53";
        wholly.Inner.Text = "09:53";
        // The sheet's clock stands within its opaque face, between its corners, so the sheet is not drawn whole: that
        // would be some 6% of the window.
        Assert.InRange(twins.Frame("a tick on the sheet"), 0.001, 0.02);
        // With no change NeedsRedraw is false, so Frame returns 0 without drawing.
        Assert.Equal(0, twins.Frame("nothing changes"));
    }

    [Fact]
    public void ATickDrawsOnlyWhereTheDigitsAre()
    {
        var clock = Root.Add(new Label("10:59") { Position = new(200, 300) });
        var other = Root.Add(new Label("still") { Position = new(200, 600) });
        Stage.Resize(WindowSize.Width, WindowSize.Height);
        using var bitmap = new SKBitmap(WindowSize.Width, WindowSize.Height);
        using var canvas = new SKCanvas(bitmap);
        Frame();
        // The whole window comes back even with holdsLast true, since this stage has drawn no
        // frame yet that a part could build on.
        Assert.Equal([SKRectI.Create(WindowSize)], Stage.DrawChanges(canvas, holdsLast: true));

        // Read before the text changes, as the old digits must be wiped as well as the new ones
        // drawn.
        var before = Digits(clock);
        clock.Text = "10:58";
        Frame();
        var drawn = Assert.Single(Stage.DrawChanges(canvas, holdsLast: true));

        Assert.True(drawn.Contains(before) && drawn.Contains(Digits(clock)), $"{drawn} leaves out the digits at {before}, {Digits(clock)}");
        Assert.False(drawn.IntersectsWith(Pixels(other)), $"{drawn} reaches the still text at {Pixels(other)}");
        Assert.True(drawn.Width * drawn.Height < 4 * Pixels(clock).Width * Pixels(clock).Height, $"{drawn} is far larger than the digits");
        // Nothing changed since the last drawing, but a canvas that does not hold it needs
        // everything again.
        Assert.Equal([SKRectI.Create(WindowSize)], Stage.DrawChanges(canvas, holdsLast: false));
    }

    SKRectI Pixels(Node node) => Pixels(node.StageBounds);

    // Where the glyphs put ink, from the corner of the label's box.
    SKRectI Digits(Label label)
    {
        // Ink is measured from the corner of the label's box, so that corner is added to place the
        // glyphs on the stage.
        var (box, ink) = (label.StageBounds, label.Layout.Ink);
        return Pixels(SKRect.Create(box.Left + ink.Left, box.Top + ink.Top, ink.Width, ink.Height));
    }

    SKRectI Pixels(SKRect box)
    {
        // Both corners are converted, so the stage's scale reaches the size as well as the
        // position.
        var (corner, far) = (Stage.ToPixels(new Vector2(box.Left, box.Top)), Stage.ToPixels(new Vector2(box.Right, box.Bottom)));
        return SKRectI.Round(new SKRect(corner.X, corner.Y, far.X, far.Y));
    }
}
