using Gridhall.Game.Advertising;

namespace Gridhall.Game.Tests.Advertising;

public sealed class VideoCounterTests
{
    // Unix seconds of the test clock's start.
    static readonly long Now = new DateTimeOffset(2030, 1, 7, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

    [Theory]
    [InlineData(null, 600)] // the five spent here
    [InlineData(250L, 250)] // spent in an earlier run
    [InlineData(600L, 600)]
    [InlineData(86_400L, 600)] // stored before the clock was put back: the whole wait, no more
    public void TheQuotaFillsAgainOnceItsWaitIsOver(long? storedAhead, int wait)
    {
        using var game = Player.Returning();
        if (storedAhead is { } ahead)
        {
            game.Store("videoCoutner", 0);
            game.Store("videoCounterNextTime", (Now + ahead).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        game.Start();
        var counter = game.Stage.Root.Add(new VideoCounter(game.Contexts));
        game.Frame();
        if (storedAhead is null)
        {
            for (var played = 0; played < 5; played++)
            {
                Assert.True(counter.isVideoAvailable());
                counter.VideoPlayed();
            }

            Assert.Equal("0", game.Stored("videoCoutner"));
        }

        game.Frame();
        Assert.False(counter.isVideoAvailable());
        Assert.InRange(Seconds(counter.GetRemainingTime()), wait - 1, wait);
        game.Wait(wait - 3);
        Assert.False(counter.isVideoAvailable());
        game.Wait(3);
        Assert.True(counter.isVideoAvailable());
    }

    // "m':s''", or with hours "h:m':s''".
    static int Seconds(string shown) =>
        shown.Replace("'", "").Split(':').Select(int.Parse).Aggregate(0, (total, part) => total * 60 + part);
}
