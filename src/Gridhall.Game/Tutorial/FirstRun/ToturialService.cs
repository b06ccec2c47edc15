namespace Gridhall.Game.Tutorial;

// PENDING
interface IToturialService;

sealed class ToturialService : IToturialService;
