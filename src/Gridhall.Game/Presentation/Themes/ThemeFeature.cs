namespace Gridhall.Game.Presentation;

/// <summary>Keeps the chosen theme, and hands it to the views when it changes and when a board is built.</summary>
sealed class ThemeFeature(Contexts contexts) : Feature(
    "ThemeFeature",
    new LoadThemeInitializeSystem(contexts),
    new CreateCrossWordBorderSystem(contexts),
    new AddViewToCrossWordBorderSystem(contexts),
    new SaveThemeSystem(contexts),
    new ReplaceThemeChangeGameComponentSystem(contexts),
    new AddAnswerToTileSystem(contexts),
    new AddAnyListenerWithLoadedCrossWordDataSystem(contexts),
    new ApplyCurrentThemeOnGameStart(contexts),
    new ChangeThemeSystem(contexts),
    new ScaleToFitSystem(contexts));
