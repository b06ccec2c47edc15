namespace Gridhall.Game.Presentation;

/// <summary>The player picked this theme in the settings.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 15)]
sealed class ThemeButtonClicked : IComponent { public ThemeType themeType; }

/// <summary>The chosen theme, and all those there are to choose from.</summary>
[Core, Unique]
sealed class SelectThemeComponent : IComponent
{
    public ThemeType type;
    public IReadOnlyList<ThemeProperties> propertieses;
}

/// <summary>Hands the views a theme to put on, after they have heard the frame's changes to the board.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 84), Event(EventTarget.Any, priority: 1)]
sealed class ThemeChangeComponent : IComponent { public ThemeProperties theme; }

/// <summary>Asks for the board to be fitted to the screen, after every other event of the frame.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 80), Event(EventTarget.Any, priority: 2)]
sealed class ScaleToFitCrossWord : IComponent;

/// <summary>The scene's views have registered their listeners since the last reset.</summary>
[Game, Unique]
sealed class AnyListenerAdded : IComponent;

/// <summary>Would mark an entity for the scene's listeners; no rule sets it.</summary>
[Game, Unique]
sealed class AnyListenerUnique : IComponent;
