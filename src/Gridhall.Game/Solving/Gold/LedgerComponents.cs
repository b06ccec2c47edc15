namespace Gridhall.Game.Solving;

// The marks that tie a ledger entry to a Game entity hold that entity's creation number, which no other Game entity takes
// before the Game context is reset; the reset forgets the board's entries with it (LedgerOfBoard.ForgetBoard).

/// <summary>Gold granted whose coins are still to land. It is stored with each grant, so that a game that dies meanwhile pays it at its next start.</summary>
[Ledger, Unique]
sealed class GoldInFlight : IComponent { public int value; }

/// <summary>The gold of this animated gain, a Game entity, was owed when it was decided, ahead of its show.</summary>
[Ledger]
sealed class OwedGold : IComponent { [PrimaryIndex] public int gain; }

/// <summary>Coins worth this much have landed, so their gold is no longer in flight.</summary>
[Ledger]
sealed class GoldLanded : IComponent { public int value; }

/// <summary>A swap or a hint has been made on this board, so that the cells solved from now on are the player's doing.</summary>
/// <remarks>Loading a board changes letters and solved marks just as play does; only this tells the two apart.</remarks>
[Ledger, Unique]
sealed class BoardPlayed : IComponent;

/// <summary>The video on this board's finish page has paid.</summary>
[Ledger, Unique]
sealed class FinishVideoPaid : IComponent;

/// <summary>The prize of this daily crossword has been paid.</summary>
[Ledger, Unique]
sealed class DailyCrossWordPrizePaid : IComponent;

/// <summary>This cell was one end of a swap that has been applied, and the charge rule has not looked at it since.</summary>
[Ledger]
sealed class SwappedCell : IComponent { [PrimaryIndex] public int cell; }
