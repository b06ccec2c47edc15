namespace Gridhall.Game.Solving;

/// <summary>The player's gold.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class Gold : IComponent { public int value; }

/// <summary>Asks for the gold to change by this amount, up or down.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 28)]
sealed class ChangeGold : IComponent { public int value; }

/// <summary>Asks for this much gold to be paid, with coins flying to the counter.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 11)]
sealed class ChangeGoldWithAnimationComponent : IComponent { public int value; }

/// <summary>The flying coins have reached the counter.</summary>
[Game]
sealed class GoldAnimationReceived : IComponent;

/// <summary>The next change of gold is to be silent.</summary>
[Game, Unique]
sealed class DontPlayGoldSoundComponent : IComponent;

/// <summary>The gold that finishing an Easy board pays.</summary>
[Core, Unique]
sealed class EasyGameRewardComponent : IComponent { public int value; }

/// <summary>The gold that finishing a Medium board pays.</summary>
[Core, Unique]
sealed class MediumGameRewardComponent : IComponent { public int value; }

/// <summary>The player has too little gold to make moves on an offline board.</summary>
[Game, Unique, Event(EventTarget.Any), Event(EventTarget.Any, EventType.Removed)]
sealed class NoEnoughGoldToSolveInOfflineComponent : IComponent;
