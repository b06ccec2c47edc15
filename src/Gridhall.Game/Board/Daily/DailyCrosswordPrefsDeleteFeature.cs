namespace Gridhall.Game.Board;

// PENDING
sealed class DailyCrosswordPrefsDeleteFeature : Feature { public DailyCrosswordPrefsDeleteFeature(Contexts contexts) { } }
