namespace Gridhall.Game.Analytics;

// PENDING
sealed class AnalyticFeature : Feature { public AnalyticFeature(Contexts contexts) { } }
