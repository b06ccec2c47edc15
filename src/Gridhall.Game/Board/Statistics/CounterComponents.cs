namespace Gridhall.Game.Board;

/// <summary>How many Easy boards the player has finished.</summary>
[Core, Unique]
sealed class EasyCrossWordCompleteCount : IComponent { public int value; }

/// <summary>How many Medium boards the player has finished.</summary>
[Core, Unique]
sealed class MediumCrossWordCompleteCount : IComponent { public int value; }

/// <summary>How many daily crosswords the player has finished.</summary>
[Core, Unique]
sealed class DailyCrossWordCompleteCount : IComponent { public int value; }

/// <summary>How many cell hints the player has bought.</summary>
[Core, Unique]
sealed class AutoSolveAnswerCount : IComponent { public int value; }

/// <summary>How many clue hints the player has bought.</summary>
[Core, Unique]
sealed class AutoSolveQuestionCount : IComponent { public int value; }

/// <summary>How many matches the player has played.</summary>
[Core, Unique]
sealed class OnlineMatchPlayedCount : IComponent { public int value; }

/// <summary>How many matches the player has won.</summary>
[Core, Unique]
sealed class WinOnlineCount : IComponent { public int value; }

/// <summary>How many matches the player has lost.</summary>
[Core, Unique]
sealed class LoseOnlineCount : IComponent { public int value; }

/// <summary>How many matches the player has drawn.</summary>
[Core, Unique]
sealed class DrawOnlineCount : IComponent { public int value; }

/// <summary>How many daily rewards the player has taken without a video.</summary>
[Core, Unique]
sealed class DailyRewardOpendCount : IComponent { public int value; }

/// <summary>How many daily rewards the player has taken with a video.</summary>
[Core, Unique]
sealed class DailyRewardOpendWithVideoCount : IComponent { public int value; }
