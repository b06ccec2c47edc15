namespace Gridhall.Game.Presentation;

// PENDING
sealed class ThemeFeature : Feature { public ThemeFeature(Contexts contexts) { } }
