namespace Gridhall.Game.Board;

// PENDING
sealed class GameFinishFeature : Feature { public GameFinishFeature(Contexts contexts) { } }
