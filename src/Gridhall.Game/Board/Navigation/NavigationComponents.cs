namespace Gridhall.Game.Board;

/// <summary>The player asks for the next board of the list.</summary>
[Input, Cleanup(CleanupMode.DestroyEntity, order: 16)]
sealed class NextStageClickedComponent : IComponent;

/// <summary>The player asks for the previous board of the list.</summary>
[Input, Cleanup(CleanupMode.DestroyEntity, order: 22)]
sealed class PreviousStageClicked : IComponent;

/// <summary>The player asks for the main menu, giving up the board and any match.</summary>
[Input, Cleanup(CleanupMode.DestroyEntity, order: 5)]
sealed class MainMenuClickedComponent : IComponent;

/// <summary>The next Easy board was asked for, and there is none.</summary>
[Ui, Unique, Event(EventTarget.Any)]
sealed class NoMoreStageEasyComponent : IComponent;

/// <summary>The next Medium board was asked for, and there is none.</summary>
[Ui, Unique, Event(EventTarget.Any)]
sealed class NoMoreStageMediumComponent : IComponent;

/// <summary>Asks for the board's cells, keys and frames to be taken down.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 27)]
sealed class DestroyCrossWord : IComponent;

/// <summary>The board has been taken down, so the Game context is to be reset.</summary>
[Core, Cleanup(CleanupMode.DestroyEntity, order: 9)]
sealed class Reset : IComponent;
