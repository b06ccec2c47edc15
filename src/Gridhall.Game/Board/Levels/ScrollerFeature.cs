namespace Gridhall.Game.Board;

// PENDING
sealed class ScrollerFeature : Feature { public ScrollerFeature(Contexts contexts) { } }
