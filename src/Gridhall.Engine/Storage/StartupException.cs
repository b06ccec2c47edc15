namespace Gridhall.Engine.Storage;

/// <summary>A reason why the program cannot start, as one plain line for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message.ReplaceLineEndings(" "), cause);
