namespace Gridhall.Game.Match;

// PENDING
sealed class EmitMatchMakingServiceSystem : ISystem { public EmitMatchMakingServiceSystem(Contexts contexts) { } }
