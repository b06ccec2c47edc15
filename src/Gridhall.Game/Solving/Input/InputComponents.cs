namespace Gridhall.Game.Solving;

/// <summary>This cell, clue or key was tapped; the value is its own id.</summary>
[Game, Cleanup(CleanupMode.RemoveComponent, order: 57)]
sealed class Clicked : IComponent { public int value; }

/// <summary>The settings button was pressed.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 101)]
sealed class SettingClickedComponent : IComponent;

/// <summary>The button that quits the game was pressed.</summary>
[Input, Cleanup(CleanupMode.DestroyEntity, order: 10)]
sealed class ExitAppComponent : IComponent;
