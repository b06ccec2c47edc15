namespace Gridhall.Game.Shell;

/// <summary>Asks for the named scene to be loaded, unless it already is.</summary>
[Game]
sealed class RequestLoadAdditiveScene : IComponent { public string value; }

/// <summary>The named scene has begun to load.</summary>
[Game]
sealed class SceneStartLoad : IComponent { public string value; }

/// <summary>The named scene has just finished loading.</summary>
[Game]
sealed class SceneEndLoad : IComponent { public string value; }

/// <summary>The named scene is loaded; there is one entity for each such scene.</summary>
[Core]
sealed class SceneLoaded : IComponent { [PrimaryIndex] public string value; }

/// <summary>The levels button was pressed.</summary>
[Input, Cleanup(CleanupMode.DestroyEntity, order: 1)]
sealed class LevelsClicked : IComponent;

/// <summary>Asks for the level book to be shown, if its scene is loaded.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 3)]
sealed class Showlevels : IComponent;

/// <summary>The shop button was pressed.</summary>
[Input, Cleanup(CleanupMode.DestroyEntity, order: 2)]
sealed class ShopClicked : IComponent;

/// <summary>Asks for the shop to be shown, if its scene is loaded.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 78)]
sealed class ShowShop : IComponent;
