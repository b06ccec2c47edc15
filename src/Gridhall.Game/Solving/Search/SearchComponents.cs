namespace Gridhall.Game.Solving;

/// <summary>Asks for the clue that is nearest to being solved.</summary>
[Game]
sealed class SearchStart : IComponent;

/// <summary>How many of this clue's cells are unsolved.</summary>
[Game]
sealed class NumberOfRemainigAnswer : IComponent { public int value; }

/// <summary>How many of this clue's cells are solved.</summary>
[Game]
sealed class NumberOfSolvedAnswer : IComponent { public int value; }

/// <summary>The search has just picked this clue.</summary>
[Game, Cleanup(CleanupMode.RemoveComponent, order: 40)]
sealed class SelectedWithSearch : IComponent;

/// <summary>The search has shown this clue already, and passes over it.</summary>
[Game]
sealed class Displayed : IComponent;

/// <summary>The search has shown every unsolved clue, and is to start again.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 47)]
sealed class ResetDisplayed : IComponent;

/// <summary>The search picked this clue, and the camera zooms in on it.</summary>
[Game, Unique, Cleanup(CleanupMode.RemoveComponent, order: 20), Event(EventTarget.Self)]
sealed class SearchedWithZoomQuestionComponent : IComponent;

/// <summary>The search picked this clue, and the camera stays where it is.</summary>
[Game, Unique, Cleanup(CleanupMode.RemoveComponent, order: 55), Event(EventTarget.Self)]
sealed class SearchedWithoutZoomQuestionComponent : IComponent;
