namespace Gridhall.Game.Solving;

// PENDING
sealed class KeyboardFeature : Feature { public KeyboardFeature(Contexts contexts) { } }
