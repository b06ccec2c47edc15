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

    /// <summary>An entity joined, with the component whose change let it in.</summary>
    internal event Action<TEntity, IComponent>? Joined;

    /// <summary>An entity left, with the component whose change put it out.</summary>
    internal event Action<TEntity, IComponent>? Left;

    /// <summary>The only member, or none when the group is empty.</summary>
    /// <exception cref="EntityException">There are several.</exception>
    public TEntity? GetSingleEntity() => Count switch
    {
        0 => null,
        1 => Head,
        _ => throw new EntityException(
            $"Cannot get the single entity from {this}!\nGroup contains {Count} entities:", string.Join('\n', this)),
    };

    public override string ToString() => $"Group({matcher})";

    internal void Update(TEntity entity, IComponent? previous, IComponent? current)
    {
        if (previous is not null && current is not null)
        {
            // A replacement is told as leaving and joining again, though the entity keeps its place.
            if (!Contains(entity))
                return;

            Left?.Invoke(entity, previous);
            Joined?.Invoke(entity, current);
        }
        else if (entity.IsAlive && matcher.Matches(entity))
        {
            if (Add(entity))
                Joined?.Invoke(entity, (current ?? previous)!);
        }
        else if (Remove(entity))
        {
            Left?.Invoke(entity, (previous ?? current)!);
        }
    }
}
