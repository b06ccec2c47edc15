namespace Gridhall.Playtest;

/// <summary>The game did not do what a script expected of it.</summary>
sealed class PlaytestException(string message) : Exception(message);
