namespace Gridhall.Game.Presentation;

/// <summary>A node that takes its look from the theme.</summary>
interface IThemed
{
    void OnThemeChange(ThemeProperties theme);
}

/// <summary>Passes each theme on to all that is themed in the node it is added to.</summary>
sealed class OnThemeChangeView : SceneListener, IAnyThemeChangeListener
{
    public void OnAnyThemeChange(GameEntity entity, ThemeProperties theme)
    {
        foreach (var view in Parent!.Tree().OfType<IThemed>().ToList())
            view.OnThemeChange(theme);
    }

    protected override void Listen(GameEntity listeners) => listeners.AddAnyThemeChangeListener(this);
}

/// <summary>The ground behind the board.</summary>
sealed class BackgroundView : Node, IThemed
{
    const float TilingOpacity = 0.06f;

    readonly Backdrop ground = new();

    public BackgroundView() => Add(ground);

    public void OnThemeChange(ThemeProperties theme)
    {
        (ground.Light, ground.Shade, ground.Lines) =
            (theme.backgroundSpriteColor, theme.backgroundShadowSpriteColor, theme.backgroundFontColor.Faded(TilingOpacity));
        ground.DrawAheadWhileHidden();
    }
}
