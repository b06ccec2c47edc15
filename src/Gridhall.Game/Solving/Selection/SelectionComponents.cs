namespace Gridhall.Game.Solving;

/// <summary>This is the selected answer cell. Clear it on the cell: through the context it would destroy the cell.</summary>
[Game, Unique, Event(EventTarget.Self), Event(EventTarget.Self, EventType.Removed)]
sealed class SelectedAnswer : IComponent;

/// <summary>This is the selected clue. Clear it on the clue: through the context it would destroy the clue.</summary>
[Game, Unique, Event(EventTarget.Self), Event(EventTarget.Self, EventType.Removed)]
sealed class SelectedQuestion : IComponent;

/// <summary>Asks for this cell to be deselected.</summary>
[Game, Cleanup(CleanupMode.RemoveComponent, order: 7)]
sealed class RemoveSelectedAnswer : IComponent;

/// <summary>Asks for this clue to be deselected.</summary>
[Game, Cleanup(CleanupMode.RemoveComponent, order: 102)]
sealed class RemoveSelectedQuestionComponent : IComponent;
