namespace Gridhall.Entities;

/// <summary>Finds entities by one field of a component, and holds each for as long as it is listed.</summary>
public abstract class EntityIndex<TEntity, TKey> where TEntity : Entity where TKey : notnull
{
    /// <param name="carriers">The group of that one component, before any entity has it.</param>
    private protected EntityIndex(Group<TEntity> carriers, Func<IComponent, TKey> keyOf)
    {
        carriers.Joined += (entity, component) =>
        {
            Enter(keyOf(component), entity);
            entity.Retain(this);
        };
        carriers.Left += (entity, component) =>
        {
            if (TakeOut(keyOf(component), entity))
                entity.Release(this);
        };
    }

    private protected abstract void Enter(TKey key, TEntity entity);

    private protected abstract bool TakeOut(TKey key, TEntity entity);
}

/// <summary>An index with at most one entity under each key.</summary>
public sealed class PrimaryIndex<TEntity, TKey>(Group<TEntity> carriers, Func<IComponent, TKey> keyOf)
    : EntityIndex<TEntity, TKey>(carriers, keyOf) where TEntity : Entity where TKey : notnull
{
    readonly Dictionary<TKey, TEntity> entities = [];

    public TEntity? Find(TKey key) => entities.GetValueOrDefault(key);

    private protected override void Enter(TKey key, TEntity entity)
    {
        if (!entities.TryAdd(key, entity))
            throw new EntityException($"{entity} has the key '{key}' of {entities[key]}.", "A primary key names one entity.");
    }

    // An entity that was refused a key must not take the rightful one out when it goes.
    private protected override bool TakeOut(TKey key, TEntity entity) => Find(key) == entity && entities.Remove(key);
}

/// <summary>An index with a set of entities under each key.</summary>
public sealed class MultiIndex<TEntity, TKey>(Group<TEntity> carriers, Func<IComponent, TKey> keyOf)
    : EntityIndex<TEntity, TKey>(carriers, keyOf) where TEntity : Entity where TKey : notnull
{
    readonly Dictionary<TKey, EntitySet<TEntity>> sets = [];

    /// <summary>The index's own set for the key, which follows later changes.</summary>
    public EntitySet<TEntity> Find(TKey key) => sets.TryGetValue(key, out var set) ? set : sets[key] = new();

    private protected override void Enter(TKey key, TEntity entity) => Find(key).Add(entity);

    private protected override bool TakeOut(TKey key, TEntity entity) => Find(key).Remove(entity);
}
