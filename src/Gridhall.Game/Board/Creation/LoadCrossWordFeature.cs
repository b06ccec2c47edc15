namespace Gridhall.Game.Board;

// PENDING
sealed class LoadCrossWordFeature : Feature { public LoadCrossWordFeature(Contexts contexts) { } }
