namespace Gridhall.Game.Rewards;

// PENDING
sealed class DailyRewardFeature : Feature { public DailyRewardFeature(Contexts contexts) { } }
