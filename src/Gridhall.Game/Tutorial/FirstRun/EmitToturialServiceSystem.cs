namespace Gridhall.Game.Tutorial;

// PENDING
sealed class EmitToturialServiceSystem : ISystem { public EmitToturialServiceSystem(Contexts contexts) { } }
