namespace Gridhall.Game.Rewards;

/// <summary>The gold of today's reward; its entity carries the reward's state and a timer that passes 0 when due.</summary>
[Core, Unique]
sealed class DailyRewardComponent : IComponent { public int value; }

/// <summary>The place of today's reward in the table of rewards.</summary>
[Core]
sealed class ProgressionRewardComponent : IComponent { public int value; }

/// <summary>Asks for the time of the next reward to be worked out.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 25)]
sealed class CalculateGetDailyRewardTimeComponent : IComponent;

/// <summary>Would mark the time of the next reward as known; no rule sets it.</summary>
[Core]
sealed class GetDailyRewardTimeComponent : IComponent;

/// <summary>No reward is due yet.</summary>
[Core, Event(EventTarget.Any), Event(EventTarget.Any, EventType.Removed)]
sealed class DailyRewardNotReadyComponent : IComponent;

/// <summary>A reward is due and has not been taken.</summary>
[Core]
sealed class NewDayComponent : IComponent;

/// <summary>The reward's page is to be shown.</summary>
[Core, Event(EventTarget.Any)]
sealed class ShowDailyRewardComponent : IComponent;

/// <summary>The reward can be taken.</summary>
[Core]
sealed class ClickableDailyRewardButtonComponent : IComponent;

/// <summary>A reward is due, but there is no connection.</summary>
[Core, Event(EventTarget.Any), Event(EventTarget.Any, EventType.Removed)]
sealed class ConnectInternetToGetDailyRewardComponent : IComponent;

/// <summary>The button that takes the reward was pressed.</summary>
[Input]
sealed class DailyRewardButtonClicked : IComponent;

/// <summary>The player tried to take the reward without a connection.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 88), Event(EventTarget.Any)]
sealed class DailyRewardNoInternetComponent : IComponent;

/// <summary>The player has just taken the reward.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 68), Event(EventTarget.Any)]
sealed class ReceivedDailyRewardComponent : IComponent;

/// <summary>The player asks for the video that goes with the reward.</summary>
[Input, Cleanup(CleanupMode.DestroyEntity, order: 30)]
sealed class PlayDailyRewardVideoComponent : IComponent;

/// <summary>The player has watched the reward's video, and may open the chest once more from the video's table.</summary>
[Core, Event(EventTarget.Any)]
sealed class DailyRewardVideoComponent : IComponent;

/// <summary>Asks for the reward's page to be closed.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 65), Event(EventTarget.Any)]
sealed class CloseDailyRewardComponent : IComponent;

/// <summary>The reward's page has been closed.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 48)]
sealed class DailyRewardPageClosed : IComponent;

/// <summary>The page was closed on a due reward while online, and is not to open by itself again.</summary>
[Core]
sealed class ExitDailyRewardWhenInternetAvailableComponent : IComponent;

/// <summary>The page was closed on a due reward while offline, and is not to open again until online.</summary>
[Core]
sealed class ExitDailyRewardWhenInternetNotAvailableComponent : IComponent;
