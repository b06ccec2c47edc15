namespace Gridhall.Game.Solving;

/// <summary>This cell took the first tap of the present selection.</summary>
[Game, Unique]
sealed class FirstClicked : IComponent;

/// <summary>This cell was tapped a second time running.</summary>
[Game, Unique]
sealed class SecondClicked : IComponent;

/// <summary>This cell was tapped once for each of its clues and then once more, which ends the selection.</summary>
[Game, Unique, Cleanup(CleanupMode.RemoveComponent, order: 1)]
sealed class ThirdClicked : IComponent;

/// <summary>The selection follows the word that runs across the selected cell.</summary>
[Game, Unique]
sealed class HorizontalQuestionMode : IComponent;

/// <summary>The selection follows the word that runs down through the selected cell.</summary>
[Game, Unique]
sealed class VerticalQuestionMode : IComponent;

/// <summary>This cell is in the highlighted word. All of that word's cells carry it, so never ask the context for it.</summary>
[Game, Unique, Event(EventTarget.Self), Event(EventTarget.Self, EventType.Removed)]
sealed class HighlightedAnswer : IComponent;

/// <summary>This cell took the latest first tap.</summary>
[Game]
sealed class HighlightedBefore : IComponent;
