namespace Gridhall.Game.Account;

// PENDING
sealed class KorvelLeaderboardFeature : Feature { public KorvelLeaderboardFeature(Contexts contexts) { } }
