using System.Runtime.CompilerServices;

namespace Gridhall.Entities;

/// <summary>One slot for each component of its context. The generated subclasses add the typed accessors.</summary>
/// <remarks>
/// A destroyed entity is given out again as a new one once nothing holds it, so whatever keeps a reference from one frame
/// to the next should <see cref="Retain"/> it.
/// </remarks>
public abstract class Entity
{
    readonly List<object> holders = [];

    // The rules' own holds, which are many and brief: a count, since each rule keeps its entities in a set of its own.
    int gathered;
    Held[] slots = [];
    Context context = null!;

    // Whether each component is there, a bit apiece, in the entity itself: a rule's filter asks about several components,
    // which lie far apart in the array of a context of two hundred of them, a line of memory each to fetch.
    Presence present;

    /// <summary>The entity's number in its context, counted from 0 since the last reset.</summary>
    public int creationIndex { get; private set; }

    /// <summary>False from the moment the entity is destroyed.</summary>
    public bool IsAlive { get; private set; }

    /// <summary>Whatever retained the entity, in the order in which it did; the rules that have gathered it are not named.</summary>
    public IReadOnlyList<object> Holders => holders;

    // The bits save nothing measurable by themselves (side by side, 5 rounds); the later steps read them.
    /// <summary>How many components a context may have, as the bits of an entity count them.</summary>
    public const int MaxComponents = Presence.Words * 64;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool HasComponent(int index) => (present[index >> 6] & (1UL << index)) != 0;

    public IComponent GetComponent(int index) => slots[index].Component ?? throw Missing(index);

    public void AddComponent(int index, IComponent component)
    {
        EnsureAlive();
        if (HasComponent(index))
            throw new EntityException($"{this} already has {context.ComponentNames[index]}.", "Replace the component instead.");

        Store(index, component);
    }

    /// <summary>Adds the component or takes the place of the present one; either way it counts as added.</summary>
    public void ReplaceComponent(int index, IComponent component)
    {
        EnsureAlive();
        Store(index, component);
    }

    public void RemoveComponent(int index)
    {
        EnsureAlive();
        if (!HasComponent(index))
            throw Missing(index);

        Store(index, null);
    }

    /// <summary>Removes every component and takes the entity out of its context.</summary>
    public void Destroy()
    {
        EnsureAlive();
        IsAlive = false;
        for (var index = 0; index < slots.Length; index++)
        {
            if (slots[index].Component is not null)
                Store(index, null);
        }

        context.OnDestroyed(this);
        Release(context);
    }

    /// <summary>Keeps the entity from being reused, even if it is destroyed, until the same holder releases it.</summary>
    public void Retain(object holder)
    {
        if (PlaceOf(holder) >= 0)
            throw new EntityException($"{holder} already holds {this}.", "A holder may retain an entity only once.");

        holders.Add(holder);
    }

    public void Release(object holder)
    {
        var place = PlaceOf(holder);
        if (place < 0)
            throw new EntityException($"{holder} does not hold {this}.", "Only a holder may release an entity.");

        holders.RemoveAt(place);
        if (holders.Count == 0 && gathered == 0)
            context.OnReleased(this);
    }

    /// <summary>A retain by a rule's collector or batch, which holds each entity at most once by itself.</summary>
    internal void Gather() => gathered++;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LetGo()
    {
        // A living entity is held by its context, so only a destroyed one can be free: asked first, in the entity itself,
        // the list of its holders is not reached each time a rule lets go of a living one.
        if (--gathered == 0 && !IsAlive && holders.Count == 0)
            context.OnReleased(this);
    }

    public override string ToString()
    {
        var components = context.ComponentNames.Where((_, index) => HasComponent(index));
        return $"{context} entity {creationIndex} ({string.Join(", ", components)})";
    }

    internal string DescribeHolders()
    {
        var named = string.Join(", ", holders);
        return gathered == 0 ? named : $"{named}{(holders.Count > 0 ? ", " : "")}{gathered} rule(s) that gathered it";
    }

    internal void Begin(Context owner, int number)
    {
        if (context is null)
            (context, slots) = (owner, new Held[owner.ComponentNames.Count]);

        creationIndex = number;
        IsAlive = true;
        Retain(owner);
    }

    /// <summary>A spare instance, which still has the field values of its last use, if there is one.</summary>
    /// <remarks>
    /// Not generic: the generated code casts it to the component's own class, which a shared generic method would do through
    /// a look-up in the type's data, in every replacement.
    /// </remarks>
    protected IComponent? TakeSpare(int index) => context.TakeSpare(index);

    protected void SetFlag<T>(int index, bool value) where T : class, IComponent, new()
    {
        if (value == HasComponent(index))
            return;

        if (value)
            AddComponent(index, context.TakeSpare(index) ?? SharedFlag<T>.Instance);
        else
            RemoveComponent(index);
    }

    /// <summary>The list that a new listener joins: the entity's own, or a new one if it has none yet.</summary>
    protected List<TListener> ListenersWith<TListener>(int index, TListener listener)
    {
        var listeners = slots[index].Component is ListenerComponent<TListener> present ? present.value : [];
        listeners.Add(listener);
        return listeners;
    }

    void Store(int index, IComponent? component)
    {
        var previous = slots[index].Component;
        slots[index] = new(component);
        if (component is null)
            present[index >> 6] &= ~(1UL << index);
        else
            present[index >> 6] |= 1UL << index;
        context.OnChanged(this, index, previous, component);
    }

    // By identity, since two holders that are equal as values are still two holders.
    int PlaceOf(object holder)
    {
        var place = holders.Count - 1;
        while (place >= 0 && holders[place] != holder)
            place--;

        return place;
    }

    void EnsureAlive()
    {
        if (!IsAlive)
            throw new EntityException($"{this} has been destroyed.", "Check IsAlive, or filter on one of its components.");
    }

    EntityException Missing(int index) =>
        new($"{this} has no {context.ComponentNames[index]}.", "Check that the entity has the component first.");

    [InlineArray(Words)]
    struct Presence
    {
        public const int Words = 8;

        ulong word;
    }

    /// <summary>A flag has no state, so one instance serves every entity.</summary>
    static class SharedFlag<T> where T : new()
    {
        public static readonly T Instance = new();
    }
}
