/*
 * Gives tests a ready stage and the actions of a player on it. The stage has a headless host,
 * preferences in memory, a fake clock and a fixed random seed, so that a run can be repeated.
 * Frame advances it by one fixed step, and Run, Switch, ClickOn and Drag are built on Frame. Tests
 * collect what happens in Log, mostly through Note, and compare the list.
 */
using System.Numerics;
using Gridhall.Engine.Controls;
using Gridhall.Engine.Hosting;
using Gridhall.Engine.Input;
using Gridhall.Engine.Pages;
using Gridhall.Engine.Scenes;
using Gridhall.Engine.Storage;
using Gridhall.Engine.Text;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Gridhall.Engine.Tests;

/// <summary>An English stage without a window, on which a test acts through the pointer and the keys.</summary>
public abstract class StageTest : IDisposable
{
    protected const float FrameLength = 1f / 60;

    /// <summary>
    /// Property initialisers run before the body of a constructor, so Host and Folder already exist
    /// when the stage is built from them.
    /// </summary>
    protected StageTest() => Stage = new Stage(
        Host, Preferences.InMemory(), new(Localisation.English), new FakeTimeProvider(), new Random(1), NullLogger.Instance)
    {
        Art = new(Folder.Root),
    };

    protected HeadlessHost Host { get; } = new();

    protected Stage Stage { get; }

    protected Node Root => Stage.Root;

    /// <summary>What has happened, in order.</summary>
    protected List<string> Log { get; } = [];

    private protected TemporaryFolder Folder { get; } = new();

    public void Dispose()
    {
        // The stage goes first, while the art folder it was given still exists.
        Stage.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Node Box(float? width = null, float? height = null) => new() { Width = width, Height = height };

    protected static void AssertAt(Node node, float left, float top, float width, float height)
    {
        var box = node.StageBounds;
        float[] sides = [box.Left, box.Top, box.Width, box.Height];
        // Sides are rounded to one decimal, so 33.333 matches an expected 33.3 but not 33.33.
        Assert.Equal([left, top, width, height], sides.Select(side => MathF.Round(side, 1)));
    }

    protected Action Note(string what) => () => Log.Add(what);

    protected Button NotingButton(string name) => new Button(name, Note(name)).Sized(100, 100);

    protected Page AddPage(string name, params Node[] content) => Root.Add(new Page("Test", name, content));

    protected Page Open(string name, params Node[] content)
    {
        var page = AddPage(name, content);
        page.Show(instant: true);
        return page;
    }

    protected void Frame() => Stage.Frame(FrameLength);

    protected void Run(float seconds)
    {
        // Rounding absorbs the error of the float division: 0.5 seconds is 30 frames, even if the
        // quotient comes out slightly above 30. Less than half a frame runs none.
        for (var i = 0; i < Math.Round(seconds / FrameLength); i++)
            Frame();
    }

    protected void Switch(string locale)
    {
        Stage.Localisation.Locale = locale;
        // Setting the locale does not announce the change by itself, so a frame is run before the
        // test goes on.
        Frame();
    }

    /// <summary>Clicks the middle of a node, whatever covers it, and waits out the time of a double click.</summary>
    protected void ClickOn(Node node)
    {
        // StageCentre is in stage units, while Click takes pixels.
        Stage.Click(Stage.ToPixels(node.StageCentre));
        Run(0.3f);
    }

    /// <summary>Drags in ten frames, and lets go after holding still for a while.</summary>
    protected void Drag(Vector2 from, Vector2 by, float hold = 0.5f)
    {
        Stage.PointerDown(from);
        for (var i = 1; i <= 10; i++)
        {
            // Multiplying before dividing makes the tenth step land on the point where the pointer
            // is let go. A hold of 0 releases it straight after the last move.
            Stage.PointerMoved(from + by * i / 10);
            Frame();
        }

        Run(hold);
        Stage.PointerUp(from + by);
    }

    /// <summary>
    /// Draws the given stage, or the test's own when there is none. The caller owns the bitmap and
    /// must dispose it, as PixelAt does.
    /// </summary>
    protected SKBitmap Render(Stage? stage = null)
    {
        stage ??= Stage;
        var bitmap = new SKBitmap(stage.PixelSize.Width, stage.PixelSize.Height);
        using var canvas = new SKCanvas(bitmap);
        stage.Draw(canvas);
        return bitmap;
    }

    protected SKColor PixelAt(int x, int y, Stage? stage = null)
    {
        using var bitmap = Render(stage);
        return bitmap.GetPixel(x, y);
    }
}
