/*
 * Declares two contexts and the components from which the generator makes the entities, matchers,
 * lookups and cleanup systems that the query and system tests call.
 */
namespace Gridhall.Entities.Tests;

// A small world for the generator to work on, with one component of every kind.

sealed class FarmAttribute : ContextAttribute;

sealed class MarketAttribute : ContextAttribute;

[Farm]
sealed class Tag : IComponent { [PrimaryIndex] public string value; }

/// <summary>
/// Two indexed fields give two separate lookups, by herd and by meadow, and one replacement can
/// move an entity in both.
/// </summary>
[Farm]
sealed class Grazing : IComponent
{
    [MultiIndex] public int herd;
    [MultiIndex] public int meadow;
}

[Farm, Event(EventTarget.Self), Event(EventTarget.Self, EventType.Removed)]
sealed class Fed : IComponent;

[Farm, Event(EventTarget.Any, priority: 1), Event(EventTarget.Any, EventType.Removed)]
sealed class AwakeComponent : IComponent;

[Farm, Market, Event(EventTarget.Any)]
sealed class WeightComponent : IComponent { public int value; }

[Farm, Unique]
sealed class SeasonComponent : IComponent { public string name; }

[Farm, Unique]
sealed class heavyRain : IComponent;

/// <summary>
/// The orders 1 to 3 differ from the order of declaration, so a test can tell which one the cleanup
/// follows.
/// </summary>
[Farm, Cleanup(CleanupMode.RemoveComponent, order: 2)]
sealed class SeasonChanged : IComponent;

[Farm, Cleanup(CleanupMode.DestroyEntity, order: 1)]
sealed class Sold : IComponent;

[Farm, Cleanup(CleanupMode.DestroyEntity, order: 3)]
sealed class Escaped : IComponent;
