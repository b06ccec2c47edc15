namespace Gridhall.Game.Match;

/// <summary>The rematch button was pressed.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 8)]
sealed class ReMatchClick : IComponent;

/// <summary>The opponent's request for a rematch has arrived.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 103)]
sealed class ReMatchRequestReceived : IComponent;

/// <summary>This player wants a rematch.</summary>
[Core, Event(EventTarget.Any), Event(EventTarget.Any, EventType.Removed)]
sealed class ReMatchRequest : IComponent;

/// <summary>Both players want a rematch: in Input it brings on the reset, in Game it follows it.</summary>
[Game, Input, Unique]
sealed class ReMatchAccepted : IComponent;
