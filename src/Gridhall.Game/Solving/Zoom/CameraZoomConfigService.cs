namespace Gridhall.Game.Solving;

// PENDING
interface ICameraZoomConfigService;

sealed class CameraZoomConfigService : ICameraZoomConfigService;
