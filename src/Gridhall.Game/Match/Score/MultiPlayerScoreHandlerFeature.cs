namespace Gridhall.Game.Match;

// PENDING
sealed class MultiPlayerScoreHandlerFeature : Feature { public MultiPlayerScoreHandlerFeature(Contexts contexts) { } }
