namespace Gridhall.Entities;

/// <summary>Promises that at most one entity carries the component, which can then be reached through its context.</summary>
/// <remarks>
/// The promise is not checked when the component is added, only when the context is asked for its holder.
/// Clearing the component through the context destroys the holder; clearing it through the entity does not.
/// </remarks>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class UniqueAttribute : Attribute;
