namespace Gridhall.Game.Match;

// PENDING
sealed class MultiPlayerFeature : Feature { public MultiPlayerFeature(Contexts contexts) { } }
