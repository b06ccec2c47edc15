namespace Gridhall.Game.Board;

/// <summary>The last clue of the board has just been solved.</summary>
[Game, Unique, Cleanup(CleanupMode.DestroyEntity, order: 32), Event(EventTarget.Any)]
sealed class GameFinishComponent : IComponent;

/// <summary>Would ask for the board after a finished one; no rule sets it.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 21), Event(EventTarget.Self)]
sealed class LoadNextStageComponent : IComponent;

/// <summary>Asks for every cell to be marked solved, as a shortcut for developers.</summary>
[Game]
sealed class TestSolveCrossWordComponent : IComponent;
