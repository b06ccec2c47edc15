namespace Gridhall.Game.Advertising;

// PENDING
interface IAdService { void UpdateConfig() { } }

sealed class EngineAdService : IAdService;
