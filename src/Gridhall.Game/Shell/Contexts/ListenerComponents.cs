namespace Gridhall.Game.Shell;

/// <summary>Marks the entity that carries the listeners of the Core context's Any events.</summary>
[Core, Unique]
sealed class CoreListener : IComponent;

/// <summary>Marks the entity that carries the listeners of the Game context's Any events; it goes with every reset.</summary>
[Game, Unique]
sealed class GameListener : IComponent;

/// <summary>Marks the entity that carries the listeners of the Input context's Any events.</summary>
[Input, Unique]
sealed class InputListener : IComponent;

/// <summary>Marks the entity that carries the listeners of the Ui context's Any events.</summary>
[Ui, Unique]
sealed class UiListener : IComponent;
