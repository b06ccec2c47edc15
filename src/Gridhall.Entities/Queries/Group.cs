using System.Runtime.CompilerServices;

namespace Gridhall.Entities;

/// <summary>The entities of a context that match a matcher, kept up to date by the context.</summary>
public sealed class Group<TEntity> : EntitySet<TEntity> where TEntity : Entity
{
    readonly Matcher<TEntity> matcher;

    internal Group(Matcher<TEntity> matcher, EntitySet<TEntity> candidates)
    {
        this.matcher = matcher;
        foreach (var entity in candidates.Where(matcher.Matches))
            Add(entity);
    }

    // The rules' collectors and clean-up marks are told directly: a frame's replacements tell them all, and an event's
    // delegates would be as many more objects to reach. An index, which wants the component, hears the events.
    GroupWatcher<TEntity>[] joining = [];
    GroupWatcher<TEntity>[] leaving = [];
    // Those told of a replacement, the leaving's and then the joining's, in one array: a frame's replacements, which most of
    // a group's changes are, then reach one array rather than two.
    // Saves 0.016% of one core at rest, with the library's last steps (side by side, 5 rounds).
    GroupWatcher<TEntity>[] replacing = [];

    /// <summary>An entity joined, with the component whose change let it in.</summary>
    internal event Action<TEntity, IComponent>? Joined;

    /// <summary>An entity left, with the component whose change put it out.</summary>
    internal event Action<TEntity, IComponent>? Left;

    /// <summary>Tells the watcher of each entity that joins, or leaves, or both.</summary>
    internal void Watch(GroupWatcher<TEntity> watcher, bool onJoining, bool onLeaving)
    {
        if (onJoining)
            joining = [.. joining, watcher];
        if (onLeaving)
            leaving = [.. leaving, watcher];
        replacing = [.. leaving, .. joining];
    }

    /// <summary>The only member, or none when the group is empty.</summary>
    /// <exception cref="EntityException">There are several.</exception>
    /// <remarks>Inlined where a unique component is asked for, as the rules do several times a frame.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public TEntity? GetSingleEntity() => Count == 1 ? Head : Count == 0 ? null : Several();

    TEntity Several() => throw new EntityException(
        $"Cannot get the single entity from {this}!\nGroup contains {Count} entities:", string.Join('\n', this));

    public override string ToString() => $"Group({matcher})";

    internal void Update(TEntity entity, IComponent? previous, IComponent? current)
    {
        if (previous is not null && current is not null)
        {
            // A replacement is told as leaving and joining again, though the entity keeps its place.
            if (!Contains(entity))
                return;

            if (Left is null && Joined is null)
            {
                Tell(replacing, entity);
                return;
            }

            Tell(leaving, entity);
            Left?.Invoke(entity, previous);
            Tell(joining, entity);
            Joined?.Invoke(entity, current);
        }
        else if (entity.IsAlive && matcher.Matches(entity))
        {
            if (Add(entity))
            {
                Tell(joining, entity);
                Joined?.Invoke(entity, (current ?? previous)!);
            }
        }
        else if (Remove(entity))
        {
            Tell(leaving, entity);
            Left?.Invoke(entity, (previous ?? current)!);
        }
    }

    // Not static: a static method of a generic class is called with its type's data, which the shared code looks up.
    void Tell(GroupWatcher<TEntity>[] watchers, TEntity entity)
    {
        foreach (var watcher in watchers)
            watcher.Seen(entity);
    }
}

/// <summary>What a group tells directly of an entity that joins or leaves it: a rule's collector, or a clean-up rule.</summary>
/// <remarks>A class, not an interface: compiled to native code, a virtual call costs the same whatever class it reaches.</remarks>
public abstract class GroupWatcher<TEntity> where TEntity : Entity
{
    private protected GroupWatcher() { }

    internal abstract void Seen(TEntity entity);
}
