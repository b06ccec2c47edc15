namespace Gridhall.Entities;

/// <summary>Makes a component last only until the clean-up pass at the end of the frame.</summary>
/// <param name="order">Its place among the clean-up systems of its context, lowest first; no two may share one.</param>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class CleanupAttribute(CleanupMode mode, int order) : Attribute
{
    public CleanupMode Mode => mode;

    public int Order => order;
}

/// <summary>What the clean-up pass does to an entity that carries a one-frame component.</summary>
public enum CleanupMode
{
    DestroyEntity,
    RemoveComponent,
}
