/*
 * Checks that drawing only the changed parts of the stage leaves the same pixels as drawing all of
 * it. Each test keeps one bitmap for the whole run, fills it once with holdsLast false, and then
 * passes holdsLast true so that every later call builds on what the bitmap already holds. A second
 * bitmap, filled by stage.Draw, is the reference for a comparison pixel by pixel.
 */
using Gridhall.Engine.Input;
using SkiaSharp;

namespace Gridhall.Game.Tests.Screens;

public sealed class RedrawTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("fa")]
    public void EachSecondOfTheIdleMenuDrawsOnlyItsCountdownsWithThePixelsOfAWholeDrawing(string locale)
    {
        using var game = Player.Returning();
        game.HasAds = false;
        game.Run($"start {locale}\nexpect MainMenu\nwait 3");
        var stage = game.Stage;
        using var kept = new SKBitmap(stage.PixelSize.Width, stage.PixelSize.Height);
        using var canvas = new SKCanvas(kept);
        // The bitmap is still blank, so this call must not assume an earlier frame in it; the
        // calls in the loop rely on this one having filled it.
        stage.DrawChanges(canvas, holdsLast: false);

        var shares = new List<double>();
        for (var second = 0; second < 4; second++)
        {
            // Each pass waits for the next change and not for a fixed time, so a menu whose
            // countdown stands still fails here.
            Assert.True(game.WaitUntil(() => stage.NeedsRedraw), "the menu did not change within a while");
            var drawn = stage.DrawChanges(canvas, holdsLast: true);
            // The areas of the returned parts are added up, and the cast keeps the fraction in the
            // division: one part of 100 by 50 on a bitmap of 1000 by 500 gives 5000 / 500000 =
            // 0.01.
            shares.Add(drawn.Sum(part => part.Width * part.Height) / (double)(kept.Width * kept.Height));
        }

        using var whole = new SKBitmap(kept.Width, kept.Height);
        using (var fresh = new SKCanvas(whole))
            stage.Draw(fresh);
        Assert.Equal(0, kept.Pixels.Zip(whole.Pixels).Count(pair => pair.First != pair.Second));
        // The first drawing is left out of the limits. For the other three the lower limit refuses
        // an empty drawing and the upper one a redraw of much more than the countdowns.
        Assert.All(shares.Skip(1), share => Assert.InRange(share, 0.001, 0.05));
    }

    /// <summary>
    /// Pages that slide, fade and spin in and out over one another, drawn as a window draws them, in every frame only where
    /// something changed, come to rest with the pixels of a whole drawing.
    /// </summary>
    [Fact]
    public void PagesComingAndGoingDrawnOnlyWhereTheyChangedEndWithThePixelsOfAWholeDrawing()
    {
        using var game = Player.Returning();
        game.HasAds = false;
        game.Run("start fa\nexpect MainMenu\nwait 2");
        var stage = game.Stage;
        using var kept = new SKBitmap(stage.PixelSize.Width, stage.PixelSize.Height);
        using var canvas = new SKCanvas(kept);
        using var whole = new SKBitmap(kept.Width, kept.Height);
        stage.DrawChanges(canvas, holdsLast: false);

        // The order matters: each step acts on the page that the step before it left open, and the
        // name only serves the failure message.
        var steps = new (string Name, Action Act)[]
        {
            ("the level book", () => game.Tap("MainMenu/levels")),
            ("back from it", () => game.Press(Key.Escape)),
            ("the shop", () => game.Tap("MainMenu/shop")),
            ("back from it", () => game.Press(Key.Escape)),
            ("the settings", () => game.Tap("MainMenu/settings")),
            ("a theme", () => game.Tap("Settings/theme3")),
            ("closing them", () => game.Tap("Settings/close")),
            ("the free coins", () => game.Tap("MainMenu/freeCoins")),
            ("closing them", () => game.Tap("FreeCoins/close")),
            ("a board", () => game.Tap("MainMenu/play")),
            ("a swap", () => game.Swap(1)),
            ("leaving the board", () => game.Tap("Board/exit")),
            ("staying", () => game.Press(Key.Escape)),
            ("a match's search", () => game.Tap("MainMenu/match")),
        };
        foreach (var (name, act) in steps)
        {
            act();
            // All 150 frames run even when nothing changes, so that the pages come to rest before
            // the comparison. A frame that does not ask for a redraw is not drawn, so a change
            // that fails to set NeedsRedraw shows up as differing pixels.
            for (var frame = 0; frame < 150; frame++)
            {
                game.Frame();
                if (stage.NeedsRedraw)
                    stage.DrawChanges(canvas, holdsLast: true);
            }

            using (var fresh = new SKCanvas(whole))
                stage.Draw(fresh);
            var differing = kept.Pixels.Zip(whole.Pixels).Count(pair => pair.First != pair.Second);
            Assert.True(differing == 0, $"after {name}, {differing} pixels differ from a whole drawing");
        }
    }
}
