namespace Gridhall.Game.Shell;

// PENDING
interface IViewService;

sealed class EngineViewService : IViewService;
