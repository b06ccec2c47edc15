using Gridhall.Engine.Drawing;
using SkiaSharp;

namespace Gridhall.Game.Tests.Screens;

public sealed class DrawnAheadTests
{
    /// <summary>
    /// The window's first drawing takes the backdrop drawn ahead, and it and the next come out as they do where the backdrop
    /// draws itself: at the page's own size, in a wider window and in a larger one.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(607, 1081)]
    public void TheMenusFirstDrawingsCopyTheBackdropDrawnAheadWithThePixelsItWouldDraw(int width, int height)
    {
        var size = new SKSizeI(width, height);
        var ahead = GameApp.DrawAhead(size);
        var copied = FirstDrawings(size, ahead);
        var drawn = FirstDrawings(size, null);

        Assert.True(ahead.Taken);
        for (var drawing = 0; drawing < 2; drawing++)
        {
            var differing = copied[drawing].Zip(drawn[drawing]).Count(pair => pair.First != pair.Second);
            Assert.True(differing == 0, $"in drawing {drawing + 1}, {differing} pixels differ");
        }
    }

    static SKColor[][] FirstDrawings(SKSizeI size, DrawnAhead? ahead)
    {
        using var game = Player.Returning();
        game.HasAds = false;
        game.Run("start en\nexpect MainMenu");
        var stage = game.Stage;
        stage.Resize(size.Width, size.Height);
        stage.DrawnAhead = ahead;
        using var kept = new SKBitmap(size.Width, size.Height);
        using var canvas = new SKCanvas(kept);
        stage.DrawChanges(canvas, holdsLast: false);
        var first = kept.Pixels;
        stage.DrawChanges(canvas, holdsLast: true);
        return [first, kept.Pixels];
    }
}
