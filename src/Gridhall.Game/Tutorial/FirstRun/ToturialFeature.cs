namespace Gridhall.Game.Tutorial;

// PENDING
sealed class ToturialFeature : Feature { public ToturialFeature(Contexts contexts) { } }
