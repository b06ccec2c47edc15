namespace Gridhall.Game.Board;

// PENDING
sealed class DailyCrossWordFeature : Feature { public DailyCrossWordFeature(Contexts contexts) { } }
