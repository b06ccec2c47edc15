namespace Gridhall.Game.Match;

// PENDING
sealed class EmitChatServiceSystem : ISystem { public EmitChatServiceSystem(Contexts contexts) { } }
