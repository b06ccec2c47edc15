namespace Gridhall.Game.Board;

/// <summary>The board is the daily crossword.</summary>
[Game, Unique, Event(EventTarget.Any)]
sealed class DailyCrossWord : IComponent;

/// <summary>The names of the daily boards, in the order of their list.</summary>
[Core, Unique]
sealed class DailyCrossWordNames : IComponent { public IReadOnlyList<string> crossWordsNames; }

/// <summary>Marks the entity whose timer counts the wait for the next daily crossword.</summary>
[Core, Unique]
sealed class DailyCrossWordTimerHandler : IComponent;

/// <summary>The wait is over, and the daily crossword has not been finished since.</summary>
[Core, Unique, Event(EventTarget.Any), Event(EventTarget.Any, EventType.Removed)]
sealed class DailyCrossWordReady : IComponent;

/// <summary>The gold that finishing the daily crossword pays.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class DailyCrossWordRewardComponent : IComponent { public int value; }

/// <summary>The daily crossword's button was pressed.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 74)]
sealed class DailyCrossWordClicked : IComponent;

/// <summary>The daily board is being fetched.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 37)]
sealed class DownloadingDailyCrossWord : IComponent;

/// <summary>The daily board has been fetched and can be opened.</summary>
[Input, Cleanup(CleanupMode.DestroyEntity, order: 19)]
sealed class DailyCrossWordDownloadFinished : IComponent;

/// <summary>The daily board could not be fetched for want of a connection.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 9), Event(EventTarget.Any)]
sealed class DailyCrossWordInternetError : IComponent;

/// <summary>Asks for the daily board to be loaded.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 50)]
sealed class CreateLoadedCrossWordForDaily : IComponent;

/// <summary>The button that collects the daily crossword's prize was pressed.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 6)]
sealed class DailyCrossWordGetPrizeClicked : IComponent;

/// <summary>Asks for the daily crossword's saved progress to be wiped.</summary>
[Core, Cleanup(CleanupMode.DestroyEntity, order: 2)]
sealed class DailyCrosswordPrefsResetComponent : IComponent;

/// <summary>Would ask for the following daily board; no rule sets it.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 33)]
sealed class LoadNextDailyCrossWord : IComponent;
