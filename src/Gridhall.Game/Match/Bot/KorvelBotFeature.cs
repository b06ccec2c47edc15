namespace Gridhall.Game.Match;

// PENDING
sealed class KorvelBotFeature : Feature { public KorvelBotFeature(Contexts contexts) { } }
