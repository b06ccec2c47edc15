using System.Collections;
using System.Collections.Immutable;

namespace Gridhall.Entities;

/// <summary>A live set of entities in the order in which they joined it.</summary>
/// <remarks>A loop over it allocates nothing, but one that changes who belongs must go over a <see cref="Snapshot"/>.</remarks>
public class EntitySet<TEntity> : IReadOnlyList<TEntity> where TEntity : Entity
{
    readonly List<TEntity> ordered = [];
    readonly HashSet<TEntity> members = new(ReferenceEqualityComparer.Instance);
    ImmutableArray<TEntity> snapshot;

    internal EntitySet() { }

    public int Count => ordered.Count;

    public TEntity this[int index] => ordered[index];

    public bool Contains(TEntity entity) => members.Contains(entity);

    /// <summary>The members at this moment. The copy is shared until they change.</summary>
    public ImmutableArray<TEntity> Snapshot() => snapshot.IsDefault ? snapshot = [.. ordered] : snapshot;

    /// <summary>Refills a list of the caller's with the members: a snapshot that allocates nothing.</summary>
    public List<TEntity> CopyInto(List<TEntity> buffer)
    {
        buffer.Clear();
        buffer.AddRange(ordered);
        return buffer;
    }

    public List<TEntity>.Enumerator GetEnumerator() => ordered.GetEnumerator();

    IEnumerator<TEntity> IEnumerable<TEntity>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal bool Add(TEntity entity)
    {
        if (!members.Add(entity))
            return false;

        ordered.Add(entity);
        snapshot = default;
        return true;
    }

    internal bool Remove(TEntity entity)
    {
        if (!members.Remove(entity))
            return false;

        // From the end, where the entities that last a single frame are.
        ordered.RemoveAt(ordered.LastIndexOf(entity));
        snapshot = default;
        return true;
    }

    internal void Clear()
    {
        members.Clear();
        ordered.Clear();
        snapshot = default;
    }
}
