using SkiaSharp;

namespace Gridhall.Game.Tests.Screens;

public sealed class BackdropTests
{
    /// <summary>
    /// The pages of one look share one image of their backdrop, drawn once for the window's size, however often the player
    /// goes between them: the menu, the settings and the level book the default one, the board its theme's, which is drawn
    /// ahead while the board is not shown. A new size draws both again, ahead, since hidden pages have either look.
    /// </summary>
    [Fact]
    public void EachLookOfTheBackdropIsDrawnOnceForAWindowSize()
    {
        using var game = Player.Returning();
        game.HasAds = false;
        game.Run("start en\nexpect MainMenu");
        var stage = game.Stage;
        using var bitmap = new SKBitmap(stage.PixelSize.Width, stage.PixelSize.Height);
        using var canvas = new SKCanvas(bitmap);
        stage.DrawChanges(canvas, holdsLast: false);

        for (var round = 0; round < 2; round++)
        {
            foreach (var step in new[]
            {
                "tap MainMenu/play\nwait 1", "tap Board/settings\nwait 1", "tap Settings/exit\nexpect MainMenu\nwait 1",
                "tap MainMenu/levels\nwait 1", "back\nexpect MainMenu\nwait 1",
            })
            {
                game.Run(step);
                stage.DrawChanges(canvas, holdsLast: true);
            }
        }

        Assert.Equal((2, 1), (stage.WindowImages.Drawings, stage.WindowImages.DrawingsAhead));
        stage.Resize(600, 960);
        using var wider = new SKBitmap(600, 960);
        using var canvasWider = new SKCanvas(wider);
        stage.DrawChanges(canvasWider, holdsLast: false);
        game.Run("tap MainMenu/play\nwait 1");
        stage.DrawChanges(canvasWider, holdsLast: true);
        Assert.Equal((4, 3), (stage.WindowImages.Drawings, stage.WindowImages.DrawingsAhead));
    }
}
