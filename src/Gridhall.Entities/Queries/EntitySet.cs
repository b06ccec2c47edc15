using System.Collections;
using System.Collections.Immutable;
using System.Runtime.CompilerServices;

namespace Gridhall.Entities;

/// <summary>A live set of entities in the order in which they joined it.</summary>
/// <remarks>A loop over it allocates nothing, but one that changes who belongs must go over a <see cref="Snapshot"/>.</remarks>
public class EntitySet<TEntity> : IReadOnlyList<TEntity> where TEntity : Entity
{
    // A rule's gathering holds an entity or two: up to this many are found by a look along the list, and a larger set
    // keeps a hash set beside it from then on.
    const int Scanned = 8;

    // Most sets that a frame reaches hold a few entities: the holder of a unique component, a rule's gathering of a timer
    // or two, its batch. Their first members are kept in the set itself, so that such a set is gathered into, asked and
    // emptied without reaching an array, which lay wherever the set first grew. The rest follow in an array, each in a
    // struct of its own: an entity stored into an array of its own type has the runtime check its type at each store.
    const int Kept = 4;

    // Saves 0.015% of one core at rest, with the class calls and the event set (side by side, 5 rounds).
    // Fields, not an inline array, whose indexing the shared code of a generic class would reach through a generic helper.
    TEntity? kept0, kept1, kept2, kept3;
    Slot[] more = [];
    HashSet<TEntity>? members;
    ImmutableArray<TEntity> snapshot;
    int version;
    int count;

    internal EntitySet() { }

    public int Count => count;

    // Saves 0.016% of one core at rest, with the library's last steps (side by side, 5 rounds).
    // Inlined: the rules walk their gatherings and batches by index, some fifty entities a frame, each a call otherwise.
    public TEntity this[int index]
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => (uint)index < (uint)count ? At(index) : OutOfRange(index);
    }

    /// <summary>The first member, or null when there is none.</summary>
    internal TEntity? Head => kept0;

    public bool Contains(TEntity entity) =>
        entity is not null && (count <= Kept || members is null ? PlaceOf(entity) >= 0 : members.Contains(entity));

    /// <summary>The members at this moment. The copy is shared until they change.</summary>
    public ImmutableArray<TEntity> Snapshot()
    {
        if (snapshot.IsDefault)
        {
            var copy = ImmutableArray.CreateBuilder<TEntity>(count);
            for (var i = 0; i < count; i++)
                copy.Add(At(i));
            snapshot = copy.MoveToImmutable();
        }

        return snapshot;
    }

    /// <summary>Refills a list of the caller's with the members: a snapshot that allocates nothing.</summary>
    public List<TEntity> CopyInto(List<TEntity> buffer)
    {
        // One by one: the sets copied are short, and a bulk copy costs more to set up than it saves on them.
        buffer.Clear();
        for (var i = 0; i < count; i++)
            buffer.Add(At(i));
        return buffer;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<TEntity> IEnumerable<TEntity>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal bool Add(TEntity entity)
    {
        if (members is not null ? !members.Add(entity) : count > 0 && PlaceOf(entity) >= 0)
            return false;

        Append(entity);
        if (members is null && count > Scanned)
            members = new(this, ReferenceEqualityComparer.Instance);
        return true;
    }

    /// <summary>Adds an entity that is known not to be a member, as a rule's batch is filled from its gathering.</summary>
    /// <remarks>Such a set keeps no hash set, however large: it is walked and emptied, and seldom asked.</remarks>
    internal void Append(TEntity entity)
    {
        if (count < Kept)
        {
            Put(count, entity);
        }
        else
        {
            if (count - Kept == more.Length)
                Array.Resize(ref more, Math.Max(4, 2 * more.Length));
            more[count - Kept].Entity = entity;
        }

        count++;
        Changed();
    }

    internal bool Remove(TEntity entity)
    {
        if (count == 0 || members?.Remove(entity) == false)
            return false;

        var place = PlaceOf(entity);
        if (place < 0)
            return false;

        // Those after it move up a place, the first of the array's into the set's own last.
        count--;
        for (var i = place; i < Math.Min(count, Kept); i++)
            Put(i, At(i + 1));
        if (count > Kept)
        {
            var from = Math.Max(place, Kept) - Kept;
            Array.Copy(more, from + 1, more, from, count - Kept - from);
        }

        if (count < Kept)
            Put(count, null);
        else
            more[count - Kept] = default;
        Changed();
        return true;
    }

    internal void Clear()
    {
        if (count == 0)
            return;

        members?.Clear();
        (kept0, kept1, kept2, kept3) = (null, null, null, null);
        if (count > Kept)
            more.AsSpan(0, count - Kept).Clear();

        count = 0;
        Changed();
    }

    // Inlined, as they are on every path: the fields are read and written as themselves, not through a reference, which
    // would want the write barrier that checks where it writes; and by comparisons, not a switch, whose table of jumps is
    // one more line of data to fetch.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    TEntity At(int index) =>
        index >= Kept ? more[index - Kept].Entity! : index == 0 ? kept0! : index == 1 ? kept1! : index == 2 ? kept2! : kept3!;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Put(int index, TEntity? entity)
    {
        if (index == 0)
            kept0 = entity;
        else if (index == 1)
            kept1 = entity;
        else if (index == 2)
            kept2 = entity;
        else
            kept3 = entity;
    }

    static TEntity OutOfRange(int index) => throw new ArgumentOutOfRangeException(nameof(index));

    void Changed()
    {
        version++;
        snapshot = default;
    }

    // From the end, where the entities that last a single frame are.
    int PlaceOf(TEntity entity)
    {
        for (var place = count - 1; place >= Kept; place--)
        {
            if (more[place - Kept].Entity == entity)
                return place;
        }

        // Those past the count are empty, and an entity is never null.
        return kept3 == entity ? 3 : kept2 == entity ? 2 : kept1 == entity ? 1 : kept0 == entity ? 0 : -1;
    }

    struct Slot
    {
        public TEntity? Entity;
    }

    /// <summary>Walks the members as they are; a change to them meanwhile ends the walk with an exception.</summary>
    public struct Enumerator : IEnumerator<TEntity>
    {
        readonly EntitySet<TEntity> set;
        readonly int version;
        int index;

        internal Enumerator(EntitySet<TEntity> set) => (this.set, version, index) = (set, set.version, -1);

        public readonly TEntity Current => set.At(index);

        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => version == set.version
            ? ++index < set.count
            : throw new InvalidOperationException("The set changed while it was walked; walk a snapshot of it instead.");

        public void Reset() => index = -1;

        public readonly void Dispose() { }
    }
}
