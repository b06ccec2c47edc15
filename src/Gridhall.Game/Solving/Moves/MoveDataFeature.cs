namespace Gridhall.Game.Solving;

// PENDING
sealed class MoveDataFeature : Feature { public MoveDataFeature(Contexts contexts) { } }
