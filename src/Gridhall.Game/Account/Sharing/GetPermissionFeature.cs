namespace Gridhall.Game.Account;

// PENDING
sealed class GetPermissionFeature : Feature { public GetPermissionFeature(Contexts contexts) { } }
