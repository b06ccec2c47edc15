namespace Gridhall.Game.Solving;

// PENDING
sealed class ZoomWithSearchFeature : Feature { public ZoomWithSearchFeature(Contexts contexts) { } }
