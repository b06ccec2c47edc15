namespace Gridhall.Game.Match;

// PENDING
sealed class MatchMakingFeature : Feature { public MatchMakingFeature(Contexts contexts) { } }
