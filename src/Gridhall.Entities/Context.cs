using System.Runtime.CompilerServices;

namespace Gridhall.Entities;

/// <summary>A set of entities with its own catalogue of components. Not safe to share between threads.</summary>
public abstract class Context
{
    readonly string name;
    readonly IReadOnlyList<string> componentNames;
    readonly Spares[] spares;

    protected Context(string name, IReadOnlyList<string> componentNames)
    {
        if (componentNames.Count > Entity.MaxComponents)
        {
            throw new EntityException(
                $"{name} has {componentNames.Count} components, more than an entity can hold.",
                $"Split the context, or raise {nameof(Entity.MaxComponents)}.");
        }

        (this.name, this.componentNames, spares) = (name, componentNames, new Spares[componentNames.Count]);
    }

    public IReadOnlyList<string> ComponentNames => componentNames;

    /// <summary>The living entities, whatever their kind.</summary>
    public abstract IReadOnlyList<Entity> LivingEntities { get; }

    /// <summary>How many destroyed entities something still holds, and so keeps from being reused.</summary>
    public abstract int HeldAfterDestruction { get; }

    /// <summary>Destroys every entity and numbers the next ones from 0 again. Groups and indices stay.</summary>
    /// <exception cref="EntityException">Something still holds one of the destroyed entities.</exception>
    public abstract void Reset();

    public override string ToString() => name;

    internal IComponent? TakeSpare(int index) => spares[index].Take();

    internal void OnChanged(Entity entity, int index, IComponent? previous, IComponent? current)
    {
        UpdateGroups(entity, index, previous, current);
        if (previous is not null && previous != current)
            spares[index].Put(previous);
    }

    internal abstract void OnDestroyed(Entity entity);

    internal abstract void OnReleased(Entity entity);

    private protected abstract void UpdateGroups(Entity entity, int index, IComponent? previous, IComponent? current);

    // Saves nothing measurable by itself (side by side, 5 rounds); the later steps, which do, stand on it.
    /// <summary>The spare instances of one component.</summary>
    /// <remarks>
    /// A replacement takes one and gives the one it replaced back, so that a component replaced in every frame keeps one
    /// spare: kept here, in the context's array, rather than in a stack of its own, a frame's replacements reach no stack.
    /// </remarks>
    struct Spares
    {
        IComponent? one;
        Stack<Held>? more;

        // The one first: a component with spares in the stack as well, as after several of it were removed, would otherwise
        // take from the stack and give back to it in each of its replacements.
        public IComponent? Take()
        {
            if (one is { } taken)
            {
                one = null;
                return taken;
            }

            return more is { Count: > 0 } ? more.Pop().Component : null;
        }

        public void Put(IComponent spare)
        {
            if (one is null)
                one = spare;
            else
                (more ??= []).Push(new(spare));
        }
    }
}

/// <summary>Makes and recycles the entities of one kind, and keeps their groups and indices up to date.</summary>
public abstract class Context<TEntity>(string name, IReadOnlyList<string> componentNames) : Context(name, componentNames)
    where TEntity : Entity, new()
{
    readonly Stack<TEntity> spareEntities = [];
    readonly HashSet<Entity> destroyedButHeld = [];
    readonly Dictionary<Matcher<TEntity>, Group<TEntity>> groups = [];
    // Arrays, not lists, so that a change reaches one object less: groups are made at the start, changes in every frame.
    readonly Group<TEntity>[]?[] groupsWatching = new Group<TEntity>[]?[componentNames.Count];
    readonly Group<TEntity>?[] carriers = new Group<TEntity>?[componentNames.Count];
    readonly Dictionary<string, object> indices = [];
    int nextCreationIndex;

    /// <summary>Raised for each new entity before its maker gets it.</summary>
    public event Action<TEntity>? EntityCreated;

    /// <summary>The living entities, oldest first.</summary>
    public EntitySet<TEntity> Entities { get; } = new();

    public override IReadOnlyList<Entity> LivingEntities => Entities;

    public override int HeldAfterDestruction => destroyedButHeld.Count;

    public TEntity CreateEntity()
    {
        var entity = spareEntities.TryPop(out var spare) ? spare : new TEntity();
        entity.Begin(this, nextCreationIndex++);
        Entities.Add(entity);
        EntityCreated?.Invoke(entity);
        return entity;
    }

    /// <summary>The live set of the entities that match; equal matchers share one.</summary>
    public Group<TEntity> GetGroup(Matcher<TEntity> matcher)
    {
        if (groups.TryGetValue(matcher, out var group))
            return group;

        groups[matcher] = group = new(matcher, Entities);
        foreach (var index in matcher.Indices)
            groupsWatching[index] = [.. groupsWatching[index] ?? [], group];

        return group;
    }

    /// <summary>The group of the entities that carry one component.</summary>
    public Group<TEntity> GetGroup(int index) => carriers[index] ??= GetGroup(Matcher<TEntity>.Of(index, ComponentNames));

    public void AddIndex<TKey>(string indexName, EntityIndex<TEntity, TKey> index) where TKey : notnull =>
        indices.Add(indexName, index);

    public TIndex GetIndex<TIndex>(string indexName) => (TIndex)indices[indexName];

    public override void Reset()
    {
        foreach (var entity in Entities.Snapshot())
            entity.Destroy();

        if (destroyedButHeld.Count > 0)
        {
            var holds = destroyedButHeld.Select(entity => $"\n{entity}, by {entity.DescribeHolders()}");
            throw new EntityException(
                $"{this} cannot be reset while entities are held:{string.Concat(holds)}",
                "Deactivate the reactive systems and let the views release their entities first.");
        }

        nextCreationIndex = 0;
    }

    internal override void OnDestroyed(Entity entity)
    {
        Entities.Remove((TEntity)entity);
        destroyedButHeld.Add(entity);
    }

    internal override void OnReleased(Entity entity)
    {
        if (destroyedButHeld.Remove(entity))
            spareEntities.Push((TEntity)entity);
    }

    /// <summary>The one entity that carries a unique component, if any does.</summary>
    protected TEntity? FindHolder(int index) => GetGroup(index).GetSingleEntity();

    /// <summary>The same, from the group as the generated context keeps it, in a field of its own.</summary>
    /// <remarks>
    /// The rules ask for a score of uniques in every frame: so each is a field beside the others', where the array of the
    /// groups has a slot for every component, and one piece of code asks each group, rather than each accessor its own.
    /// </remarks>
    protected TEntity? FindHolder(ref Group<TEntity>? carriers, int index) => (carriers ??= GetGroup(index)).GetSingleEntity();

    /// <summary>The holder of a unique component, as found, which must be there.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    protected TEntity Present(TEntity? holder, int index) => holder ?? NoHolder(index);

    TEntity NoHolder(int index) =>
        throw new EntityException($"No entity of {this} has {ComponentNames[index]}.", "Check that the context has it first.");

    /// <summary>Makes the holder of a unique component that has none.</summary>
    protected TEntity CreateHolder(int index, string className)
    {
        if (FindHolder(index) is null)
            return CreateEntity();

        var component = ComponentNames[index];
        throw new EntityException(
            $"Could not set {component}!\n{this} already has an entity with {className}!",
            $"You should check if the context already has a {char.ToLowerInvariant(component[0])}{component[1..]}Entity "
            + $"before setting it or use context.Replace{component}().");
    }

    private protected override void UpdateGroups(Entity entity, int index, IComponent? previous, IComponent? current)
    {
        if (groupsWatching[index] is not { } watching)
            return;

        // Saves 0.05% of one core at rest, with the library's first steps (benchmarks/side-by-side, 5 rounds).
        // Every entity of this context is a TEntity, made by it: a checked cast would look the type up in every change.
        var member = Unsafe.As<TEntity>(entity);
        for (var i = 0; i < watching.Length; i++)
            watching[i].Update(member, previous, current);
    }
}
