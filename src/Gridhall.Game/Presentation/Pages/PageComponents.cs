namespace Gridhall.Game.Presentation;

/// <summary>A change of page has come to its end.</summary>
[Input, Cleanup(CleanupMode.DestroyEntity, order: 15)]
sealed class PageChangeFinishedComponent : IComponent;

/// <summary>The button that opens the game's channel was pressed.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 43)]
sealed class OpenTelegram : IComponent;
