namespace Gridhall.Game.Presentation;

/// <summary>Reads and makes the choice of theme.</summary>
static class ThemeChoice
{
    extension(Contexts contexts)
    {
        public ThemeProperties Theme =>
            contexts.core.selectTheme.propertieses.First(theme => theme.type == contexts.core.selectTheme.type);

        public void ChooseTheme(ThemeType type) =>
            contexts.core.ReplaceSelectTheme(type, contexts.meta.themeService.instance.crossWordThemes.themes);
    }
}

/// <summary>Starts with the stored theme, or else the first.</summary>
sealed class LoadThemeInitializeSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        var stored = contexts.Prefs.PrefsGetString(PrefsKeys.CrossWordTheme);
        contexts.ChooseTheme(Enum.GetValues<ThemeType>().FirstOrDefault(type => type.ToString() == stored));
    }
}

/// <summary>Stores the chosen theme by name.</summary>
sealed class SaveThemeSystem(Contexts contexts) : PerEntitySystem<CoreEntity>(contexts.core, CoreMatcher.SelectTheme)
{
    protected override void React(CoreEntity entity) =>
        contexts.Prefs.PrefsSetString(PrefsKeys.CrossWordTheme, entity.selectTheme.type.ToString());
}

/// <summary>Hands a newly chosen theme to the views.</summary>
sealed class ReplaceThemeChangeGameComponentSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.SelectTheme)
{
    protected override void React() => contexts.game.CreateEntity().AddThemeChange(contexts.Theme);
}

/// <summary>Has the views that follow a board register their listeners, in time to hear its theme.</summary>
sealed class AddAnyListenerWithLoadedCrossWordDataSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.LoadedCrossWordData)
{
    protected override void React() =>
        contexts.meta.uiManagerService.instance.sceneListenersList.ForEach(view => view.CreateListener());
}

/// <summary>Hands the theme to the views of a new board.</summary>
sealed class ApplyCurrentThemeOnGameStart(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.LoadedCrossWordData)
{
    protected override void React() => contexts.game.CreateEntity().AddThemeChange(contexts.Theme);
}

/// <summary>Chooses the theme that the player tapped.</summary>
sealed class ChangeThemeSystem(Contexts contexts) : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.ThemeButtonClicked)
{
    protected override void React(GameEntity entity) => contexts.ChooseTheme(entity.themeButtonClicked.themeType);
}

/// <summary>Has a board fitted to the screen again once it wears a theme.</summary>
sealed class ScaleToFitSystem(Contexts contexts) : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.ThemeChange)
{
    protected override bool Filter(GameEntity entity) => contexts.game.hasLoadedCrossWordData;

    protected override void React() => contexts.game.CreateEntity().isScaleToFitCrossWord = true;
}
