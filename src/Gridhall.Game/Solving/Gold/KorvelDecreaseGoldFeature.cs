namespace Gridhall.Game.Solving;

// PENDING
sealed class KorvelDecreaseGoldFeature : Feature { public KorvelDecreaseGoldFeature(Contexts contexts) { } }
