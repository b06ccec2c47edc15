namespace Gridhall.Game.Solving;

/// <summary>The player asks for the selected cell to be solved.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 69)]
sealed class SolveAnswerClicked : IComponent;

/// <summary>The player asks for the whole of the selected clue to be solved.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 97)]
sealed class SolveQuestionClicked : IComponent;

/// <summary>What a cell hint costs.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class PriceOfAutoSolveAnswerComponent : IComponent { public int value; }

/// <summary>What a hint for the selected clue costs: the price of a cell for each one still unsolved.</summary>
[Game, Unique, Event(EventTarget.Any, priority: 1)]
sealed class PriceOfAutoSolveQuestion : IComponent { public int value; }

/// <summary>The player can afford the cell hint just asked for.</summary>
[Game, Unique, Cleanup(CleanupMode.DestroyEntity, order: 4)]
sealed class ValidateAutoSolveAnswer : IComponent;

/// <summary>The player can afford the clue hint just asked for.</summary>
[Game, Unique, Cleanup(CleanupMode.DestroyEntity, order: 52)]
sealed class ValidateAutoSolveQuestion : IComponent;

/// <summary>The player cannot afford the cell hint just asked for.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 34), Event(EventTarget.Any)]
sealed class NotEnoughGoldForSolveAnswerComponent : IComponent;

/// <summary>The player cannot afford the clue hint just asked for.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 71), Event(EventTarget.Any)]
sealed class NotEnoughGoldForSolveQuestionComponent : IComponent;

/// <summary>This cell is to be solved by a hint.</summary>
[Game, Cleanup(CleanupMode.RemoveComponent, order: 12)]
sealed class AutoSolve : IComponent;

/// <summary>This cell gave up its letter to one that a hint solved, and took that one's in return.</summary>
[Game, Cleanup(CleanupMode.RemoveComponent, order: 49)]
sealed class ShouldBeChangeWithAutoSolveAnswer : IComponent;
