namespace Gridhall.Game.Account;

/// <summary>The player's name.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class MyNameComponent : IComponent { public string value; }

/// <summary>The player's avatar, as its place in the list of avatars.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class MyAvatarComponent : IComponent { public int avatarId; }

/// <summary>Would report the choice of an avatar; no rule sets it.</summary>
[Input, Cleanup(CleanupMode.DestroyEntity, order: 17)]
sealed class AvatarClickedComponent : IComponent { public int avatarId; }

/// <summary>The wins on the player's profile.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class MyWinsCounterComponent : IComponent { public int value; }

/// <summary>The defeats on the player's profile.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class MyLoseCounterComponent : IComponent { public int value; }

/// <summary>The player's wins as a percentage of wins and defeats together; 0 while there are neither.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class MyWinRateCounterComponent : IComponent { public float percent; }
