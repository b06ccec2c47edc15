namespace Gridhall.Game.Rewards;

// PENDING
sealed class NotificationFeature : Feature { public NotificationFeature(Contexts contexts) { } }
