namespace Gridhall.Game.Solving;

// PENDING
sealed class AnswerOrientationSelectFeature : Feature { public AnswerOrientationSelectFeature(Contexts contexts) { } }
