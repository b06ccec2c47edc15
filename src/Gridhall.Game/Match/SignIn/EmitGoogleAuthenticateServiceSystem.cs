namespace Gridhall.Game.Match;

// PENDING
sealed class EmitGoogleAuthenticateServiceSystem : ISystem { public EmitGoogleAuthenticateServiceSystem(Contexts contexts) { } }
