namespace Gridhall.Game.Rewards;

// PENDING
interface IDailyReward;

sealed class EngineDailyRewardServiceSystem : IDailyReward;
