namespace Gridhall.Game.Shell;

/// <summary>The length of this frame in seconds; only the Game context's is kept up to date.</summary>
[Core, Game, Unique]
sealed class MyDeltaTime : IComponent { public float value; }
