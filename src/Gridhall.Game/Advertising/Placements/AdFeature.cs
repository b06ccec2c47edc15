namespace Gridhall.Game.Advertising;

// PENDING
sealed class AdFeature : Feature { public AdFeature(Contexts contexts) { } }
