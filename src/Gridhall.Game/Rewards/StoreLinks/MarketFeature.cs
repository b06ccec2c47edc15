namespace Gridhall.Game.Rewards;

// PENDING
sealed class MarketFeature : Feature { public MarketFeature(Contexts contexts) { } }
