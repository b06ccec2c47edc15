namespace Gridhall.Game.Match;

// PENDING
sealed class EmitMultiPlayerServiceSystem : ISystem { public EmitMultiPlayerServiceSystem(Contexts contexts) { } }
