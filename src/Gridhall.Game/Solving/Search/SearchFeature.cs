namespace Gridhall.Game.Solving;

// PENDING
sealed class SearchFeature : Feature { public SearchFeature(Contexts contexts) { } }
