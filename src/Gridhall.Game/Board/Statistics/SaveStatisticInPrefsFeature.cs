namespace Gridhall.Game.Board;

// PENDING
sealed class SaveStatisticInPrefsFeature : Feature { public SaveStatisticInPrefsFeature(Contexts contexts) { } }
