namespace Gridhall.Game.Solving;

// PENDING
sealed class CameraFeature : Feature { public CameraFeature(Contexts contexts) { } }
