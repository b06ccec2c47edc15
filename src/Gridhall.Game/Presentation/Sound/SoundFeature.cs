namespace Gridhall.Game.Presentation;

// PENDING
sealed class SoundFeature : Feature { public SoundFeature(Contexts contexts) { } }
