namespace Gridhall.Game.Board;

// PENDING
sealed class SelectCrossWordUiFeature : Feature { public SelectCrossWordUiFeature(Contexts contexts) { } }
