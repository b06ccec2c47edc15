namespace Gridhall.Game.Account;

// PENDING
interface IPermissionService;

sealed class EnginePermissionService : IPermissionService;
