namespace Gridhall.Game.Advertising;

// PENDING
interface IAdService { void UpdateConfig() { } void PlayVideo(Action? onVideoComplete) { } }

sealed class EngineAdService : IAdService;
