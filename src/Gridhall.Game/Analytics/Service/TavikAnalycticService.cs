namespace Gridhall.Game.Analytics;

// PENDING
interface IAnalyticService;

sealed class TavikAnalycticService : IAnalyticService;
