namespace Gridhall.Game.Advertising;

// PENDING
interface IVideoAdModuleService;

sealed class VideoAdModuleService : IVideoAdModuleService;
