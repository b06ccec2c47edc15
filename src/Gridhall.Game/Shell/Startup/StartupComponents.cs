namespace Gridhall.Game.Shell;

/// <summary>The game has started: added once, and what every start-up rule waits for.</summary>
[Core]
sealed class AppStartComponent : IComponent;
