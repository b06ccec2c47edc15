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

    readonly List<TEntity> ordered = [];
    HashSet<TEntity>? members;
    ImmutableArray<TEntity> snapshot;

    // Kept in the set itself as well: most sets that a frame asks about hold one entity or none, the holder of a unique
    // component or a rule's single gathering, and are then answered without reaching the list.
    int count;
    TEntity? head;

    internal EntitySet() { }

    public int Count => count;

    public TEntity this[int index] => ordered[index];

    /// <summary>The first member, or null when there is none.</summary>
    internal TEntity? Head => head;

    public bool Contains(TEntity entity) => count <= 1 ? head == entity : members?.Contains(entity) ?? PlaceOf(entity) >= 0;

    /// <summary>The members at this moment. The copy is shared until they change.</summary>
    public ImmutableArray<TEntity> Snapshot() => snapshot.IsDefault ? snapshot = [.. ordered] : snapshot;

    /// <summary>Refills a list of the caller's with the members: a snapshot that allocates nothing.</summary>
    public List<TEntity> CopyInto(List<TEntity> buffer)
    {
        // One by one: the sets copied are short, and a bulk copy costs more to set up than it saves on them.
        buffer.Clear();
        for (var i = 0; i < ordered.Count; i++)
            buffer.Add(ordered[i]);
        return buffer;
    }

    public List<TEntity>.Enumerator GetEnumerator() => ordered.GetEnumerator();

    IEnumerator<TEntity> IEnumerable<TEntity>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal bool Add(TEntity entity)
    {
        if (members is not null ? !members.Add(entity) : count > 0 && PlaceOf(entity) >= 0)
            return false;

        if (count == 0)
            head = entity;

        ordered.Add(entity);
        count++;
        if (members is null && ordered.Count > Scanned)
            members = new(ordered, ReferenceEqualityComparer.Instance);
        snapshot = default;
        return true;
    }

    internal bool Remove(TEntity entity)
    {
        if (count == 0 || members?.Remove(entity) == false)
            return false;

        var place = PlaceOf(entity);
        if (place < 0)
            return false;

        ordered.RemoveAt(place);
        count--;
        if (place == 0)
            head = count > 0 ? ordered[0] : null;
        snapshot = default;
        return true;
    }

    internal void Clear()
    {
        // A short set is emptied from the end, which costs less than clearing the list's array whole.
        if (members is null)
        {
            for (var place = ordered.Count - 1; place >= 0; place--)
                ordered.RemoveAt(place);
        }
        else
        {
            members.Clear();
            ordered.Clear();
        }

        (count, head) = (0, null);
        snapshot = default;
    }

    // From the end, where the entities that last a single frame are.
    int PlaceOf(TEntity entity)
    {
        var place = ordered.Count - 1;
        while (place >= 0 && ordered[place] != entity)
            place--;

        return place;
    }
}
