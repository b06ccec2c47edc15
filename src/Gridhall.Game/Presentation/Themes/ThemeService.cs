namespace Gridhall.Game.Presentation;

// PENDING
interface IThemeService;

sealed class ThemeService : IThemeService;
