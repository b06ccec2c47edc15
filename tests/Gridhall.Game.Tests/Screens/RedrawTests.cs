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
        stage.DrawChanges(canvas, holdsLast: false);

        var shares = new List<double>();
        for (var second = 0; second < 4; second++)
        {
            Assert.True(game.WaitUntil(() => stage.NeedsRedraw), "the menu did not change within a while");
            var drawn = stage.DrawChanges(canvas, holdsLast: true);
            shares.Add(drawn.Sum(part => part.Width * part.Height) / (double)(kept.Width * kept.Height));
        }

        using var whole = new SKBitmap(kept.Width, kept.Height);
        using (var fresh = new SKCanvas(whole))
            stage.Draw(fresh);
        Assert.Equal(0, kept.Pixels.Zip(whole.Pixels).Count(pair => pair.First != pair.Second));
        Assert.All(shares.Skip(1), share => Assert.InRange(share, 0.001, 0.05));
    }
}
