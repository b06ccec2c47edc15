namespace Gridhall.Entities;

/// <summary>A rule that runs on the entities that fired one of its triggers since its last turn.</summary>
/// <remarks>
/// By then an entity may have lost the component, or have been destroyed; the trigger and <see cref="Filter"/> decide.
/// What the rule changes itself is gathered for its next turn.
/// </remarks>
public abstract class ReactiveSystem<TEntity>(Context<TEntity> context, params Trigger<TEntity>[] triggers)
    : ExecuteSystem, IReactiveSystem, IGathers where TEntity : Entity, new()
{
    readonly Trigger<TEntity>[] triggers = triggers;

    // Worked out once, since nearly every rule has one trigger: whether every gathered entity is admitted, and else the
    // component whose presence alone admits one, so that a turn need not reach the triggers and their matchers.
    readonly bool admitsAll = Array.Exists(triggers, trigger => !trigger.MustStillMatch);
    readonly int admittedBy = triggers is [{ Matcher.Only: >= 0 and var index }] ? index : -1;

    // A set, which keeps its first entities in itself, made beside the collector's, rather than a list, whose array was
    // made wherever the first batch came: every turn of the rule reaches the batch.
    readonly EntitySet<TEntity> batch = new();
    readonly Collector<TEntity> collector = new(context, triggers);

    public sealed override void Execute()
    {
        if (collector.Entities.Count > 0)
            Run();
    }

    public void Activate() => collector.Activate();

    public void Deactivate() => collector.Deactivate();

    void IGathers.MarkIn(Waiting waiting, int slot) => collector.MarkIn(waiting, slot);

    void IGathers.MoveMark(Waiting from, int fromSlot, Waiting to, int toSlot) => collector.Marks.Move(from, fromSlot, to, toSlot);

    /// <summary>Whether the rule applies to a gathered entity. Asked of all of them before the rule runs on any.</summary>
    protected virtual bool Filter(TEntity entity) => true;

    /// <summary>The rule itself. The list is never empty, is in order of first firing, and is reused afterwards.</summary>
    protected abstract void Execute(IReadOnlyList<TEntity> entities);

    // Saves 0.016% of one core at rest, with the library's last steps (side by side, 5 rounds).
    /// <summary>The rule on its batch, which the bases of this project's rules walk as the set it is.</summary>
    /// <remarks>
    /// Reached through the interface, the batch's count and each entity are calls that the native code looks up at each
    /// place through a cache of its own, in every turn of every rule.
    /// </remarks>
    private protected virtual void Execute(EntitySet<TEntity> batch) => Execute((IReadOnlyList<TEntity>)batch);

    void Run()
    {
        try
        {
            FillBatch();
            if (batch.Count > 0)
                Execute(batch);
        }
        finally
        {
            for (var i = 0; i < batch.Count; i++)
                batch[i].LetGo();

            batch.Clear();
        }
    }

    bool IsAdmitted(TEntity entity)
    {
        if (admitsAll)
            return true;
        if (admittedBy >= 0)
            return entity.HasComponent(admittedBy);

        foreach (var trigger in triggers)
        {
            if (trigger.Admits(entity))
                return true;
        }

        return false;
    }

    void FillBatch()
    {
        try
        {
            var gathered = collector.Entities;
            for (var i = 0; i < gathered.Count; i++)
            {
                var entity = gathered[i];
                if (!IsAdmitted(entity) || !Filter(entity))
                    continue;

                entity.Gather();
                batch.Append(entity);
            }
        }
        finally
        {
            // Also when the filter throws, or the same entity would cut every later frame short.
            collector.Clear();
        }
    }
}

/// <summary>A rule that acts on each entity that passes its filter.</summary>
public abstract class PerEntitySystem<TEntity>(Context<TEntity> context, params Trigger<TEntity>[] triggers)
    : ReactiveSystem<TEntity>(context, triggers) where TEntity : Entity, new()
{
    protected abstract void React(TEntity entity);

    protected sealed override void Execute(IReadOnlyList<TEntity> entities)
    {
        for (var i = 0; i < entities.Count; i++)
            React(entities[i]);
    }

    private protected sealed override void Execute(EntitySet<TEntity> batch)
    {
        for (var i = 0; i < batch.Count; i++)
            React(batch[i]);
    }
}

/// <summary>A rule that acts once, however many entities pass its filter.</summary>
public abstract class PerBatchSystem<TEntity>(Context<TEntity> context, params Trigger<TEntity>[] triggers)
    : ReactiveSystem<TEntity>(context, triggers) where TEntity : Entity, new()
{
    protected abstract void React();

    protected sealed override void Execute(IReadOnlyList<TEntity> entities) => React();

    private protected sealed override void Execute(EntitySet<TEntity> batch) => React();
}
