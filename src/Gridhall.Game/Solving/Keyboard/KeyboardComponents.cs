namespace Gridhall.Game.Solving;

/// <summary>This entity is a key, and the value its letter.</summary>
[Game, Event(EventTarget.Self)]
sealed class Keyboard : IComponent { public string value; }

/// <summary>This key has been tapped.</summary>
[Game]
sealed class SelectedKeyboard : IComponent;

/// <summary>No unsolved cell needs this key's letter any more.</summary>
[Game, Event(EventTarget.Self)]
sealed class Deactivated : IComponent;

/// <summary>The keyboard is open.</summary>
[Game, Unique, Event(EventTarget.Any), Event(EventTarget.Any, EventType.Removed)]
sealed class OpenKeyboardComponent : IComponent;

/// <summary>The button that opens and closes the keyboard was pressed.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 64)]
sealed class ClickOnKeyboardComponent : IComponent;

/// <summary>This clue's text is shown large. The pop-up hears of the old clue's going before the new one's coming.</summary>
[Game, Event(EventTarget.Any, priority: 1), Event(EventTarget.Any, EventType.Removed)]
sealed class PopUpQuestionComponent : IComponent;

/// <summary>Asks for the key with this id to be lit.</summary>
[Game, Cleanup(CleanupMode.RemoveComponent, order: 70)]
sealed class SpecificKeyboardsActivateHighlightComponent : IComponent { public int keyboardID; }

/// <summary>Asks for every key to be unlit.</summary>
[Game, Cleanup(CleanupMode.RemoveComponent, order: 39)]
sealed class AllKeyboardsDeactivateHighlightComponent : IComponent;

/// <summary>This key is to light up; it is told after any request to go dark.</summary>
[Game, Cleanup(CleanupMode.RemoveComponent, order: 73), Event(EventTarget.Self, priority: 1)]
sealed class KeyboardHighlightActivatedComponent : IComponent;

/// <summary>This key is to go dark.</summary>
[Game, Cleanup(CleanupMode.RemoveComponent, order: 85), Event(EventTarget.Self)]
sealed class KeyboardHighlightDeactivatedComponent : IComponent;
