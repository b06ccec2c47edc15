namespace Gridhall.Entities;

/// <summary>Ends the life of a one-frame component; the base of the generated clean-up systems.</summary>
public abstract class CleanupSystem<TEntity>(Context<TEntity> context, int component, CleanupMode mode) : ICleanupSystem
    where TEntity : Entity, new()
{
    readonly Group<TEntity> carriers = context.GetGroup(component);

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
    }
}
