namespace Gridhall.Game.Solving;

// PENDING
sealed class InputFeature : Feature { public InputFeature(Contexts contexts) { } }
