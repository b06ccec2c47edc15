using System.Collections;
using System.Collections.Immutable;

namespace Gridhall.Entities;

/// <summary>A live set of entities in the order in which they joined it.</summary>
/// <remarks>A loop over it allocates nothing, but one that changes who belongs must go over a <see cref="Snapshot"/>.</remarks>
public class EntitySet<TEntity> : IReadOnlyList<TEntity> where TEntity : Entity
{
    // A rule's gathering holds an entity or two: up to this many are found by a look along the list, and a larger set
    // keeps a hash set beside it from then on.
    const int Scanned = 8;

    // The members in order, each in a struct of its own: an entity stored into an array of its own type has the runtime
    // check its type at each store, as a list would, and a frame gathers some twenty entities and lets them go again. Held
    // here rather than in a list, a set is also one object less to reach.
    Slot[] slots = [];
    HashSet<TEntity>? members;
    ImmutableArray<TEntity> snapshot;
    int version;

    // Kept in the set itself as well: most sets that a frame asks about hold one entity or none, the holder of a unique
    // component or a rule's single gathering, and are then answered without reaching the array.
    int count;
    TEntity? head;

    internal EntitySet() { }

    public int Count => count;

    public TEntity this[int index] =>
        (uint)index < (uint)count ? slots[index].Entity : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>The first member, or null when there is none.</summary>
    internal TEntity? Head => head;

    public bool Contains(TEntity entity) => count <= 1 ? head == entity : members?.Contains(entity) ?? PlaceOf(entity) >= 0;

    /// <summary>The members at this moment. The copy is shared until they change.</summary>
    public ImmutableArray<TEntity> Snapshot()
    {
        if (snapshot.IsDefault)
        {
            var copy = ImmutableArray.CreateBuilder<TEntity>(count);
            for (var i = 0; i < count; i++)
                copy.Add(slots[i].Entity);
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
            buffer.Add(slots[i].Entity);
        return buffer;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<TEntity> IEnumerable<TEntity>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal bool Add(TEntity entity)
    {
        if (members is not null ? !members.Add(entity) : count > 0 && PlaceOf(entity) >= 0)
            return false;

        if (count == 0)
            head = entity;

        if (count == slots.Length)
            Array.Resize(ref slots, Math.Max(4, 2 * count));
        slots[count++].Entity = entity;
        if (members is null && count > Scanned)
            members = new(this, ReferenceEqualityComparer.Instance);
        Changed();
        return true;
    }

    internal bool Remove(TEntity entity)
    {
        if (count == 0 || members?.Remove(entity) == false)
            return false;

        var place = PlaceOf(entity);
        if (place < 0)
            return false;

        count--;
        Array.Copy(slots, place + 1, slots, place, count - place);
        slots[count] = default;
        if (place == 0)
            head = count > 0 ? slots[0].Entity : null;
        Changed();
        return true;
    }

    internal void Clear()
    {
        if (count == 0)
            return;

        // A short set is emptied from the end, which costs less than clearing its array whole.
        if (members is null)
        {
            for (var place = count - 1; place >= 0; place--)
                slots[place] = default;
        }
        else
        {
            members.Clear();
            Array.Clear(slots, 0, count);
        }

        (count, head) = (0, null);
        Changed();
    }

    void Changed()
    {
        version++;
        snapshot = default;
    }

    // From the end, where the entities that last a single frame are.
    int PlaceOf(TEntity entity)
    {
        var place = count - 1;
        while (place >= 0 && slots[place].Entity != entity)
            place--;

        return place;
    }

    struct Slot
    {
        public TEntity Entity;
    }

    /// <summary>Walks the members as they are; a change to them meanwhile ends the walk with an exception.</summary>
    public struct Enumerator : IEnumerator<TEntity>
    {
        readonly EntitySet<TEntity> set;
        readonly int version;
        int index;

        internal Enumerator(EntitySet<TEntity> set) => (this.set, version, index) = (set, set.version, -1);

        public readonly TEntity Current => set.slots[index].Entity;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => version == set.version
            ? ++index < set.count
            : throw new InvalidOperationException("The set changed while it was walked; walk a snapshot of it instead.");

        public void Reset() => index = -1;

        public readonly void Dispose() { }
    }
}
