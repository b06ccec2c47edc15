namespace Gridhall.Entities;

/// <summary>Ends the life of a one-frame component; the base of the generated clean-up systems.</summary>
public abstract class CleanupSystem<TEntity> : GroupWatcher<TEntity>, ICleanupSystem, IGathers where TEntity : Entity, new()
{
    readonly Group<TEntity> carriers;
    readonly int component;
    readonly CleanupMode mode;
    Marks marks;

    protected CleanupSystem(Context<TEntity> context, int component, CleanupMode mode)
    {
        (carriers, this.component, this.mode) = (context.GetGroup(component), component, mode);
        carriers.Watch(this, onJoining: true, onLeaving: false);
    }

    public void Cleanup()
    {
        // Either way the entity leaves the group at once, and no other is touched.
        while (carriers.Count > 0)
        {
            if (mode == CleanupMode.DestroyEntity)
                carriers[0].Destroy();
            else
                carriers[0].RemoveComponent(component);
        }

        marks.Set(false);
    }

    internal sealed override void Seen(TEntity entity) => marks.Set(true);

    void IGathers.MarkIn(Waiting waiting, int slot) => marks.Add(waiting, slot, carriers.Count > 0);

    void IGathers.MoveMark(Waiting from, int fromSlot, Waiting to, int toSlot) => marks.Move(from, fromSlot, to, toSlot);
}
