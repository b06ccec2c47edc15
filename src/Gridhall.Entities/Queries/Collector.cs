namespace Gridhall.Entities;

/// <summary>Gathers the entities that fire any of its triggers, each once, and holds them even if they are destroyed.</summary>
public sealed class Collector<TEntity> : GroupWatcher<TEntity> where TEntity : Entity, new()
{
    Marks marks;
    bool active = true;

    internal ref Marks Marks => ref marks;

    public Collector(Context<TEntity> context, params Trigger<TEntity>[] triggers)
    {
        ArgumentOutOfRangeException.ThrowIfZero(triggers.Length);
        foreach (var trigger in triggers)
        {
            context.GetGroup(trigger.Matcher).Watch(this, trigger.OnAdded, trigger.OnRemoved);
        }
    }

    /// <summary>What has been gathered, in order of first firing.</summary>
    public EntitySet<TEntity> Entities { get; } = new();

    public void Activate() => active = true;

    /// <summary>Keeps a mark there of whether anything has been gathered.</summary>
    internal void MarkIn(Waiting waiting, int slot) => marks.Add(waiting, slot, Entities.Count > 0);

    /// <summary>Lets go of what has been gathered, and gathers nothing until activated.</summary>
    public void Deactivate()
    {
        active = false;
        Clear();
    }

    public void Clear()
    {
        if (Entities.Count == 0)
            return;
        for (var i = 0; i < Entities.Count; i++)
            Entities[i].LetGo();

        Entities.Clear();
        marks.Set(false);
    }

    internal override void Seen(TEntity entity)
    {
        if (!active || !Entities.Add(entity))
            return;
        entity.Gather();
        if (Entities.Count == 1)
            marks.Set(true);
    }
}
