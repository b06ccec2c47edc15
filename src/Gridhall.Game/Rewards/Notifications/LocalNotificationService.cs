namespace Gridhall.Game.Rewards;

// PENDING
interface INotificationService;

sealed class LocalNotificationService : INotificationService;
