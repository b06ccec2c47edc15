namespace Gridhall.Entities;

// Saves nothing measurable by itself (side by side, 5 rounds); the later steps, which do, stand on it.
/// <summary>
/// A component kept in an array of this struct rather than of the interface: the runtime checks the type of every object
/// stored into an array of an interface, and a frame's timers store components dozens of times.
/// </summary>
readonly struct Held(IComponent? component)
{
    public IComponent? Component { get; } = component;
}
