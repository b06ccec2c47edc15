namespace Gridhall.Game.Board;

// PENDING
sealed class SaveLoadFeature : Feature { public SaveLoadFeature(Contexts contexts) { } }
