namespace Gridhall.Game.Solving;

// PENDING
sealed class CheckAnswersValueFeature : Feature { public CheckAnswersValueFeature(Contexts contexts) { } }
