namespace Gridhall.Game.Presentation;

/// <summary>The timeline that opens a board has ended.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 22), Event(EventTarget.Any)]
sealed class OpenTimeLineFinished : IComponent;

/// <summary>The timeline that closes a board has ended.</summary>
[Input, Cleanup(CleanupMode.DestroyEntity, order: 13)]
sealed class CloseTimeLineFinished : IComponent;

/// <summary>Would tell views that the board has closed; no rule sets it.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 87), Event(EventTarget.Any)]
sealed class CloseCrossWordTimeLineFinsihed : IComponent;

/// <summary>The timeline that opens the daily crossword was asked for.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 51)]
sealed class PlayDailyTimeLine : IComponent;

/// <summary>Would start play once the daily crossword has opened; no rule sets it.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 95), Event(EventTarget.Any)]
sealed class DailyOpenTimeLineFinished : IComponent;

/// <summary>Asks for the timeline that closes the daily crossword.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 96)]
sealed class PlayExitDailyTimeLine : IComponent;

/// <summary>The timeline that closes the daily crossword has ended.</summary>
[Input, Cleanup(CleanupMode.DestroyEntity, order: 8)]
sealed class DailyExitTimeLineFinished : IComponent;

/// <summary>Would tell views that a match's board has opened; no rule sets it.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 18), Event(EventTarget.Any)]
sealed class OnlineOpenTimeLineFinished : IComponent;

/// <summary>Asks for the timeline that leaves the search for an opponent.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 92)]
sealed class PlayExitFindMathTimeLine : IComponent;

/// <summary>Would lead back to the menu once the search for an opponent has closed; no rule sets it.</summary>
[Input, Cleanup(CleanupMode.DestroyEntity, order: 9)]
sealed class FindMatchTimeLineFinished : IComponent;

/// <summary>Asks for a page to be turned forwards.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 41)]
sealed class PlayVaraghTimeLine : IComponent;

/// <summary>Asks for a page to be turned back.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 99)]
sealed class PlayVaraghPreviousTimeLine : IComponent;

/// <summary>A page has finished turning, either way.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 24), Event(EventTarget.Any)]
sealed class VaraghTimeLineFinished : IComponent;
