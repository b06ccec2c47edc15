namespace Gridhall.Game.Match;

/// <summary>The names of the boards that a match can be played on.</summary>
[Core, Unique]
sealed class OnlineCrossWordNames : IComponent { public IReadOnlyList<string> crossWordsNames; }

/// <summary>Asks for the match's board to be chosen.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 16)]
sealed class CreateSelectedCrossWordForBattle : IComponent;

/// <summary>The name of the board chosen for the match.</summary>
[Game, Unique]
sealed class SelectedCrossWordForBattle : IComponent { public string value; }

/// <summary>A match is being played; the same entity carries its timer.</summary>
[Game, Unique]
sealed class BattleStart : IComponent;

/// <summary>The match is over: time is up, the board is solved or the opponent has gone.</summary>
[Game, Unique, Event(EventTarget.Any)]
sealed class BattleFinish : IComponent;

/// <summary>This player has won the match.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class Winner : IComponent;

/// <summary>The match has ended with equal scores.</summary>
[Game, Unique, Event(EventTarget.Any)]
sealed class Draw : IComponent;

/// <summary>Marks the entity whose timer counts the wait between two hints of a match.</summary>
[Game, Unique]
sealed class SolveAnswerCoolDownComponent : IComponent;

/// <summary>The wait is over, and a hint may be used.</summary>
[Game, Event(EventTarget.Any), Event(EventTarget.Any, EventType.Removed)]
sealed class ReadyForAutoSolveComponent : IComponent;

/// <summary>The exit button was pressed during a match, or the game was minimised during one against the bot.</summary>
[Input, Cleanup(CleanupMode.DestroyEntity, order: 23)]
sealed class OnOnlineGameExitClickedComponent : IComponent;

/// <summary>The player is leaving the match, and forfeits it unless it is already won or drawn.</summary>
[Input, Cleanup(CleanupMode.DestroyEntity, order: 25)]
sealed class OnlineGameExitComponent : IComponent;

/// <summary>The player has left the match.</summary>
[Game, Unique, Cleanup(CleanupMode.DestroyEntity, order: 62), Event(EventTarget.Any)]
sealed class LeftRoom : IComponent;

/// <summary>The opponent has left the match.</summary>
[Game, Unique, Cleanup(CleanupMode.DestroyEntity, order: 61), Event(EventTarget.Any)]
sealed class ParticipantLeft : IComponent;
