namespace Gridhall.Game.Match;

// PENDING
sealed class KorvelOnlinePopUpFeature : Feature { public KorvelOnlinePopUpFeature(Contexts contexts) { } }
