namespace Gridhall.Game.Match;

// PENDING
sealed class ChatFeature : Feature { public ChatFeature(Contexts contexts) { } }
