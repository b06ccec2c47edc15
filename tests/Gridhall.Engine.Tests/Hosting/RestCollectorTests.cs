using Gridhall.Engine.Hosting;

namespace Gridhall.Engine.Tests.Hosting;

public sealed class RestCollectorTests
{
    const long KB = 1 << 10, MB = 1 << 20;

    /// <summary>
    /// Frames at 60 a second, each second allocating what the table gives it, evenly over its frames: a collection comes in
    /// the first still second after a megabyte or more was allocated, never while the game allocates, and not again at rest
    /// until another megabyte has come.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 3 * MB, 500 * KB, 2 * KB, 2 * KB, 2 * KB }, new[] { 3 })]
    [InlineData(new long[] { 3 * MB, 2 * KB, 800 * KB, 1 * KB, 300 * KB, 0, 2 * KB }, new[] { 2, 6 })]
    [InlineData(new long[] { 600 * KB, 300 * KB, 300 * KB, 300 * KB, 300 * KB }, new int[0])]
    [InlineData(new long[] { 700 * KB, 2 * KB, 700 * KB, 2 * KB }, new[] { 4 })]
    public void CollectsInTheFirstStillSecondAfterAMegabyte(long[] perSecond, int[] collectedAfter)
    {
        const int Frames = 60;
        long allocated = 0;
        var second = 0;
        var collections = new List<int>();
        var collector = new RestCollector(() => allocated, () => collections.Add(second));

        for (second = 1; second <= perSecond.Length; second++)
        {
            for (var frame = 1; frame <= Frames; frame++)
            {
                allocated += perSecond[second - 1] / Frames;
                collector.Frame(TimeSpan.FromSeconds(second - 1 + frame / (double)Frames));
            }
        }

        Assert.Equal(collectedAfter, collections);
    }
}
