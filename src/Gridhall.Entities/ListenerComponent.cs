namespace Gridhall.Entities;

/// <summary>The listeners of one event that are registered on an entity, in order of registration.</summary>
public abstract class ListenerComponent<TListener> : IComponent
{
    public List<TListener> value = null!;
}
