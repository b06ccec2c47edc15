using System.Numerics;
using System.Runtime.CompilerServices;

namespace Gridhall.Entities;

/// <summary>
/// Marks, side by side, which of a feature's members have anything to act on, as bits of a few words. An idle pass then
/// reads those words instead of visiting a thousand systems scattered in memory, each of which a frame later has fallen out
/// of the processor's caches.
/// </summary>
/// <remarks>
/// It also counts its set marks, so that a nested feature can keep its own mark in its parent's: set while any of its members
/// has work, and so skipped whole while none has.
/// </remarks>
sealed class Waiting
{
    const int Bits = 64;

    // The first word is kept in the object itself, and most features need no other: a pass then reads one object less.
    ulong first;
    ulong[] more = [];
    int count;
    int marked;
    Marks above;

    public int Count => count;

    // Inlined, with the word it reaches: a frame's gatherings and emptyings set and clear some twenty marks.
    public bool this[int slot]
    {
        get => (Word(slot) & Bit(slot)) != 0;
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        set
        {
            ref var word = ref Word(slot);
            var bit = Bit(slot);
            if (((word & bit) != 0) == value)
                return;

            word ^= bit;
            if (value ? ++marked == 1 : --marked == 0)
                above.Set(value);
        }
    }

    public int Add()
    {
        if (count == (more.Length + 1) * Bits)
            Array.Resize(ref more, Math.Max(1, 2 * more.Length));
        return count++;
    }

    /// <summary>The first marked slot from this one on, or -1 when there is none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Next(int from)
    {
        if (from < Bits)
        {
            var pending = first & (ulong.MaxValue << from);
            if (pending != 0)
                return BitOperations.TrailingZeroCount(pending);
            if (more.Length == 0)
                return -1;
            from = Bits;
        }

        return NextInMore(from);
    }

    /// <summary>Keeps a mark there of whether any of these is set.</summary>
    public void ReportTo(Waiting waiting, int slot) => above.Add(waiting, slot, marked > 0);

    // The words past the last slot hold no marks.
    int NextInMore(int from)
    {
        var index = from / Bits - 1;
        if (index >= more.Length)
            return -1;
        for (var pending = more[index] & (ulong.MaxValue << (from % Bits)); ; pending = more[index])
        {
            if (pending != 0)
                return (index + 1) * Bits + BitOperations.TrailingZeroCount(pending);
            if (++index == more.Length)
                return -1;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    ref ulong Word(int slot) => ref slot < Bits ? ref first : ref more[(slot >> 6) - 1];

    // A shift of a 64-bit word takes its count modulo 64 itself; a slot's remainder, as a signed number, took six more
    // instructions at each mark.
    static ulong Bit(int slot) => 1UL << slot;
}

/// <summary>A system that keeps a mark in its feature's <see cref="Waiting"/> up to date: set whenever it has work.</summary>
interface IGathers
{
    void MarkIn(Waiting waiting, int slot);

    /// <summary>Keeps the mark it has at one place at another instead.</summary>
    void MoveMark(Waiting from, int fromSlot, Waiting to, int toSlot);
}

/// <summary>The marks that a gathering system keeps, one in each feature it has been added to.</summary>
/// <remarks>Held by value in its system, which reaches it at every gathering: an object of its own would be one more.</remarks>
struct Marks
{
    // Nearly every system is in one feature: its place is kept here, and any others in an array.
    Waiting? waiting;
    int slot;
    (Waiting Waiting, int Slot)[]? others;

    public void Add(Waiting to, int at, bool marked)
    {
        if (waiting is null)
            (waiting, slot) = (to, at);
        else
            others = [.. others ?? [], (to, at)];
        to[at] = marked;
    }

    public void Move(Waiting from, int fromSlot, Waiting to, int toSlot)
    {
        if (waiting == from && slot == fromSlot)
            (waiting, slot) = (to, toSlot);
        else
            others![Array.IndexOf(others, (from, fromSlot))] = (to, toSlot);
        to[toSlot] = from[fromSlot];
        from[fromSlot] = false;
    }

    public readonly void Set(bool marked)
    {
        if (waiting is null)
            return;
        waiting[slot] = marked;
        if (others is null)
            return;
        foreach (var (to, at) in others)
            to[at] = marked;
    }
}
