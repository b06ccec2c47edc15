namespace Gridhall.Game.Solving;

/// <summary>The saved letters are in place, so answers may be checked.</summary>
[Game, Unique]
sealed class AllowCheckAnswers : IComponent;

/// <summary>This cell's letter has changed and is to be compared with the correct one.</summary>
[Game, Cleanup(CleanupMode.RemoveComponent, order: 77)]
sealed class CheckCurrentAnswers : IComponent;

/// <summary>This cell holds its correct letter, or all the cells of this clue do.</summary>
[Game, Event(EventTarget.Self)]
sealed class Solve : IComponent;

/// <summary>A clue that runs through this cell is solved.</summary>
[Game, Event(EventTarget.Self, priority: 1)]
sealed class ParentQuestionSolved : IComponent;
