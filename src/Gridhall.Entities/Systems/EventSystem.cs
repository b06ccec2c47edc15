namespace Gridhall.Entities;

/// <summary>Tells the listeners of one event of the frame's changes; the base of the generated event systems.</summary>
/// <remarks>Every walk is over a copy, since a listener may register, unregister and destroy as it pleases.</remarks>
public abstract class EventSystem<TEntity, TListener>(
    Context<TEntity> context, EventTarget target, EventType type, int component, int listenerComponent)
    : ReactiveSystem<TEntity>(context, TriggerOf(context, type, component)) where TEntity : Entity, new()
{
    readonly Group<TEntity>? anyHolders = target == EventTarget.Any ? context.GetGroup(listenerComponent) : null;
    readonly bool wantsComponent = type == EventType.Added;
    readonly int watched = component;
    // A set, which keeps its first entities in itself, rather than a list, whose array is one more object to reach.
    readonly EntitySet<TEntity> holders = new();
    TListener[] listeners = [];
    int copied;

    /// <summary>Calls the <see cref="ListenersOn"/> each of the <see cref="HoldersFor"/> the entity.</summary>
    protected abstract void Deliver(TEntity entity);

    protected sealed override bool Filter(TEntity entity) =>
        entity.HasComponent(watched) == wantsComponent && (anyHolders is not null || entity.HasComponent(listenerComponent));

    protected sealed override void Execute(IReadOnlyList<TEntity> entities)
    {
        for (var i = 0; i < entities.Count; i++)
        {
            // Asked again, because a listener of an earlier entity may have undone this one's change.
            if (Filter(entities[i]))
                Deliver(entities[i]);
        }
    }

    private protected sealed override void Execute(EntitySet<TEntity> batch)
    {
        for (var i = 0; i < batch.Count; i++)
        {
            if (Filter(batch[i]))
                Deliver(batch[i]);
        }
    }

    /// <summary>The entities whose listeners hear of a change of this one.</summary>
    protected EntitySet<TEntity> HoldersFor(TEntity entity)
    {
        holders.Clear();
        if (anyHolders is null)
        {
            holders.Append(entity);
            return holders;
        }

        for (var i = 0; i < anyHolders.Count; i++)
            holders.Append(anyHolders[i]);
        return holders;
    }

    /// <summary>A copy of the holder's listeners, valid until the next call.</summary>
    protected ReadOnlySpan<TListener> ListenersOn(TEntity holder)
    {
        var count = 0;
        if (holder.HasComponent(listenerComponent))
        {
            var registered = ((ListenerComponent<TListener>)holder.GetComponent(listenerComponent)).value;
            count = registered.Count;
            // Saves 0.05% of one core at rest, with the library's first steps (benchmarks/side-by-side, 5 rounds).
            // Nearly always the copy already holds them, as the last call for this holder left it: copying them again
            // would reach the runtime's copying code and the collector's marks for each store, in every frame.
            if (!Holds(registered))
            {
                // Copied whole into an array of the same type, which spares the check of each listener's type that
                // storing them one by one into an array of an interface costs.
                if (listeners.Length < count)
                    listeners = new TListener[count];
                registered.CopyTo(listeners);
            }
        }

        // What is past them is let go, as a list that was cleared would.
        if (copied > count)
            listeners.AsSpan(count, copied - count).Clear();
        copied = count;
        return listeners.AsSpan(0, count);
    }

    bool Holds(List<TListener> registered)
    {
        if (registered.Count > copied)
            return false;
        for (var i = 0; i < registered.Count; i++)
        {
            if (!ReferenceEquals(registered[i], listeners[i]))
                return false;
        }

        return true;
    }

    static Trigger<TEntity> TriggerOf(Context<TEntity> context, EventType type, int component)
    {
        var matcher = Matcher<TEntity>.Of(component, context.ComponentNames);
        return type == EventType.Added ? matcher.Added() : matcher.Removed();
    }
}
