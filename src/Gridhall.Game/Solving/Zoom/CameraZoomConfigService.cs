namespace Gridhall.Game.Solving;

// PENDING
interface ICameraZoomConfigService { void ZoomBack() { } }

sealed class CameraZoomConfigService : ICameraZoomConfigService;
