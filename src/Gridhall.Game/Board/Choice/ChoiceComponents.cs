namespace Gridhall.Game.Board;

/// <summary>Asks for the board that lies behind the main menu to be loaded.</summary>
[Game]
sealed class CreateMainMenuCrossWord : IComponent;

/// <summary>The board is an Easy, Medium or English one: neither the daily crossword nor a match.</summary>
[Core, Game, Unique, Event(EventTarget.Any)]
sealed class OfflineMode : IComponent;

/// <summary>The board is an Easy one.</summary>
[Core, Game, Unique, Event(EventTarget.Any)]
sealed class EasyMode : IComponent;

/// <summary>The board is a Medium one, where a letter stays solved only in a wholly correct word.</summary>
[Core, Game, Unique, Event(EventTarget.Any)]
sealed class MediumMode : IComponent;

/// <summary>The board is an English one.</summary>
[Core, Game, Unique, Event(EventTarget.Any)]
sealed class EngMode : IComponent;

/// <summary>The board is that of a match.</summary>
[Game, Unique, Event(EventTarget.Any)]
sealed class OnlineMode : IComponent;

/// <summary>The board was finished before, so it is shown solved.</summary>
[Game, Unique, Event(EventTarget.Any)]
sealed class AlreadySolvedCrossWord : IComponent;

/// <summary>The board's level list has one after it.</summary>
[Game, Unique]
sealed class NextCrossWordExist : IComponent;

/// <summary>The board's level list has one before it.</summary>
[Game, Unique]
sealed class PreviousCrossWordExist : IComponent;

/// <summary>The player, or the tutorial, asks to start the board.</summary>
[Input, Cleanup(CleanupMode.DestroyEntity, order: 7)]
sealed class StartCrossWordClicked : IComponent;

/// <summary>Asks for play to begin on the loaded board.</summary>
[Game]
sealed class CreatePlaying : IComponent;

/// <summary>The board is in play, and not just lying behind the menu.</summary>
[Game, Unique, Event(EventTarget.Any)]
sealed class Playing : IComponent;

/// <summary>The player is leaving the board.</summary>
[Input, Cleanup(CleanupMode.DestroyEntity, order: 21), Event(EventTarget.Any)]
sealed class ExitGameClicked : IComponent;

/// <summary>The button that leads back to the main menu was pressed.</summary>
[Input, Cleanup(CleanupMode.DestroyEntity, order: 29)]
sealed class BackToMainMenuClicked : IComponent;
