namespace Gridhall.Entities;

/// <summary>A fact about an entity: a flag when the class has no fields, data when it has.</summary>
/// <remarks>
/// A component is a declaration and nothing more; the generator derives its accessors, matcher, events and clean-up.
/// Its name is the class name less a trailing "Component". Fields are public and need no initial value, since every
/// accessor sets them all. Instances are pooled: one read from an entity is good only until it is replaced or removed.
/// <code>
/// [Core, Unique, Event(EventTarget.Any)]
/// sealed class Gold : IComponent { public int value; }
///
/// [Game, Cleanup(CleanupMode.DestroyEntity, order: 3)]
/// sealed class ShowShopComponent : IComponent;
/// </code>
/// </remarks>
public interface IComponent;
