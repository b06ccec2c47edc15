namespace Gridhall.Game.Solving;

// PENDING
sealed class AutoSelectAnswerFeature : Feature { public AutoSelectAnswerFeature(Contexts contexts) { } }
