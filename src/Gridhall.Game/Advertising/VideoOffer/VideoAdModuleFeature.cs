namespace Gridhall.Game.Advertising;

// PENDING
sealed class VideoAdModuleFeature : Feature { public VideoAdModuleFeature(Contexts contexts) { } }
