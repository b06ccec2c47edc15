namespace Gridhall.Entities;

/// <summary>
/// Marks, side by side, which of a feature's reactive and clean-up members have anything to act on. An idle pass then reads
/// one short array instead of visiting a thousand systems scattered in memory, each of which a frame later has fallen out
/// of the processor's caches.
/// </summary>
sealed class Waiting
{
    bool[] marks = [];
    int count;

    public bool this[int slot]
    {
        get => marks[slot];
        set => marks[slot] = value;
    }

    public int Add()
    {
        if (count == marks.Length)
            Array.Resize(ref marks, Math.Max(8, 2 * count));
        return count++;
    }
}

/// <summary>A system that keeps a mark in its feature's <see cref="Waiting"/> up to date: set whenever it has work.</summary>
interface IGathers
{
    void MarkIn(Waiting waiting, int slot);
}

/// <summary>The marks that a gathering system keeps, one in each feature it has been added to.</summary>
sealed class Marks
{
    (Waiting Waiting, int Slot)[] places = [];

    public void Add(Waiting waiting, int slot, bool marked)
    {
        places = [.. places, (waiting, slot)];
        waiting[slot] = marked;
    }

    public void Set(bool marked)
    {
        foreach (var (waiting, slot) in places)
            waiting[slot] = marked;
    }
}
