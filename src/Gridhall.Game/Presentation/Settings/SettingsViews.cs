using SkiaSharp;

namespace Gridhall.Game.Presentation;

/// <summary>Marks a theme's button while that theme is the chosen one.</summary>
sealed class SettingsThemeView(ThemeType type, Node selectionBorder) : MainMenuScenListener, IAnyThemeChangeListener
{
    public void OnAnyThemeChange(GameEntity entity, ThemeProperties theme) => selectionBorder.Visible = theme.type == type;

    protected override void Listen(GameEntity listeners) => listeners.AddAnyThemeChangeListener(this);
}

/// <summary>Offers the way out of an ordinary board while one is loaded.</summary>
sealed class ExitSettingGame(Node exitGame, Node exitDaily) : MainMenuScenListener, IGameAnyOfflineModeListener
{
    public void OnAnyOfflineMode(GameEntity entity) => (exitGame.Visible, exitDaily.Visible) = (true, false);

    protected override void Listen(GameEntity listeners) => listeners.AddGameAnyOfflineModeListener(this);
}

/// <summary>Offers the way out of the daily crossword while that is loaded.</summary>
sealed class ExitSettingDaily(Node exitGame, Node exitDaily) : MainMenuScenListener, IAnyDailyCrossWordListener
{
    public void OnAnyDailyCrossWord(GameEntity entity) => (exitGame.Visible, exitDaily.Visible) = (false, true);

    protected override void Listen(GameEntity listeners) => listeners.AddAnyDailyCrossWordListener(this);
}

/// <summary>A picture and the colour that the press of a button gives it.</summary>
sealed record MyImage(IColoured Image, SKColor Color);

/// <summary>Recolours pictures when the button it is bound to is pressed.</summary>
sealed class ChangeImagesColorOnClickButtonView(params IReadOnlyList<MyImage> MyImages)
{
    public void ChangeColor()
    {
        foreach (var (image, colour) in MyImages)
            image.Colour = colour;
    }
}
