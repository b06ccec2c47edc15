namespace Gridhall.Game.Presentation;

/// <summary>The board's themes. The choice is stored and reported by name, so these must keep their spelling.</summary>
enum ThemeType
{
    theme1,
    theme2,
    theme3,
    theme4,
    theme5,
    theme6,
}
