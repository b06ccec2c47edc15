namespace Gridhall.Game.Rewards;

// PENDING
sealed class ShowRateUSFeature : Feature { public ShowRateUSFeature(Contexts contexts) { } }
