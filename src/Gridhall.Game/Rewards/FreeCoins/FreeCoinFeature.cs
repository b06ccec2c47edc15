namespace Gridhall.Game.Rewards;

// PENDING
sealed class FreeCoinFeature : Feature { public FreeCoinFeature(Contexts contexts) { } }
