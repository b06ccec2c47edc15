namespace Gridhall.Game.Presentation;

/// <summary>The board's animations are switched on.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class JuicyComponent : IComponent;

/// <summary>The camera is to zoom in on the clue that a search finds.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class ChangeZoomWithSearchComponent : IComponent;

/// <summary>The player wants to be told when a daily reward is due.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class DailyRewardNotificationAllowedComponent : IComponent;

/// <summary>The player wants to be told when a daily crossword is ready.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class DailyCrosswordNotificationAllowedComponent : IComponent;
