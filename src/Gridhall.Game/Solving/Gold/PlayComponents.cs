namespace Gridhall.Game.Solving;

/// <summary>A swap or a hint has been made on this board, so that the cells solved from now on are the player's doing.</summary>
/// <remarks>Loading a board changes letters and solved marks just as play does; only this tells the two apart.</remarks>
[Game, Unique]
sealed class BoardPlayed : IComponent;

/// <summary>The video on this board's finish page has paid.</summary>
[Game, Unique]
sealed class FinishVideoPaid : IComponent;

/// <summary>This cell was one end of a swap that has been applied, and the charge rule has not looked at it since.</summary>
[Game]
sealed class SwappedCell : IComponent;
