namespace Gridhall.Game.Solving;

// PENDING
sealed class CurrencyFeature : Feature { public CurrencyFeature(Contexts contexts) { } }
