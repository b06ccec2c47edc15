namespace Gridhall.Game.Board;

// PENDING
sealed class ResetFeature : Feature { public ResetFeature(Contexts contexts) { } }
