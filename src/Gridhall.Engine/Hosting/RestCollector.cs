using System.Runtime.CompilerServices;

namespace Gridhall.Engine.Hosting;

/// <summary>
/// Has the collector give back to the system what a start or a page change allocated, in the first still second after it.
/// On a processor with a large cache the collector's first generation takes in a hundred megabytes or more before it
/// collects, and a collection of its own accord keeps what it frees for the next hundred; either way the game would hold
/// what its start allocated for as long as it runs.
/// </summary>
/// <remarks>Some 3.8 MB less resident at rest on a board, the same share of a core (side-by-side, five rounds).</remarks>
public sealed class RestCollector(Func<long> allocated, Action collect)
{
    // A second in which less than this is allocated finds the game at rest: the menu's countdowns take some 2 KB.
    const long StillSecond = 64 << 10;

    // What must have been allocated since the last collection for the next to be worth its pause, 10 to 20 ms.
    const long Worth = 1 << 20;

    static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    TimeSpan next = Second;
    long atLastSecond;
    long atLastCollection;

    /// <summary>
    /// Of this process, where it is native code: a whole collection, as the program waits, that gives back all it can.
    /// </summary>
    /// <remarks>
    /// Not where code is compiled as it runs: there, under Wine, the runtime failed in a finalizer of code it had made,
    /// after such a collection.
    /// </remarks>
    public static RestCollector? OfProcess() => RuntimeFeature.IsDynamicCodeSupported
        ? null
        : new(
            () => GC.GetTotalAllocatedBytes(),
            () => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true));

    /// <summary>Called in every frame with the time since the frames began; looks at what was allocated once a second.</summary>
    public void Frame(TimeSpan now)
    {
        if (now < next)
            return;

        next = now + Second;
        var total = allocated();
        var isStill = total - atLastSecond < StillSecond;
        atLastSecond = total;
        if (isStill && total - atLastCollection >= Worth)
        {
            collect();
            atLastCollection = atLastSecond = allocated();
        }
    }
}
