namespace Gridhall.Game.Solving;

// PENDING
sealed class JuicyFeature : Feature { public JuicyFeature(Contexts contexts) { } }
