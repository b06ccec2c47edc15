namespace Gridhall.Game.Match;

// PENDING
sealed class GoogleAuthenticateFeature : Feature { public GoogleAuthenticateFeature(Contexts contexts) { } }
