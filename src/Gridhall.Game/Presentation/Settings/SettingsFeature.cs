namespace Gridhall.Game.Presentation;

// PENDING
sealed class SettingsFeature : Feature { public SettingsFeature(Contexts contexts) { } }
