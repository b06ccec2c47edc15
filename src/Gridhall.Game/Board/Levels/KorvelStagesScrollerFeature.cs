namespace Gridhall.Game.Board;

// PENDING
sealed class KorvelStagesScrollerFeature : Feature { public KorvelStagesScrollerFeature(Contexts contexts) { } }
