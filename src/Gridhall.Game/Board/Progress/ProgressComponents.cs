namespace Gridhall.Game.Board;

/// <summary>Asks for the board's saved letters to be put back.</summary>
[Game, Unique]
sealed class LoadCurrentProgressComponent : IComponent;

/// <summary>On a cell or clue, saved letters solved it; on the board, its answers may now be checked.</summary>
[Core, Game]
sealed class ProgressLoaded : IComponent;
