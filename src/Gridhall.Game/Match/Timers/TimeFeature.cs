namespace Gridhall.Game.Match;

// PENDING
sealed class TimeFeature : Feature { public TimeFeature(Contexts contexts) { } }
