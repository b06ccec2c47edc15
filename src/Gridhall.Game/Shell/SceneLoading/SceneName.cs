namespace Gridhall.Game.Shell;

/// <summary>The scenes. The game starts in the first; the others are added when first needed and then stay.</summary>
static class SceneName
{
    public const string MainMenu = "MainMenu";
    public const string Toturial = "Toturials";
    public const string Shop = "Shop";
    public const string Levels = "Levels";
    public const string Online = "";
}
