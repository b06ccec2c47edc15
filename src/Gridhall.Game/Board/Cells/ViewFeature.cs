namespace Gridhall.Game.Board;

// PENDING
sealed class ViewFeature : Feature { public ViewFeature(Contexts contexts) { } }
