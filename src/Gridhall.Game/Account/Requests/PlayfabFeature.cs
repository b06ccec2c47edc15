namespace Gridhall.Game.Account;

// PENDING
sealed class PlayfabFeature : Feature { public PlayfabFeature(Contexts contexts) { } }
