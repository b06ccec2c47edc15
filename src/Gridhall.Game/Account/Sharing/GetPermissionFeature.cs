namespace Gridhall.Game.Account;

/// <summary>Keeps one entity for each permission the game may ask for, and lets a share through only once it is granted.</summary>
sealed class GetPermissionFeature(Contexts contexts) : Feature(
    "GetPermissionFeature",
    new InitializeContanctPremissionSystem(contexts),
    new InitialWriteExternalPermissionSystem(contexts),
    new ShowShareQuestionPermissionPanelSystem(contexts),
    new RequestExternalPermissionOnOkSystem(contexts),
    new CreateShareQuestionOnPermissionAlreadyGrantedSystem(contexts),
    new CreateShareRefrallOnPermissionAlreadyGrantedSystem(contexts),
    new RequestContactPermissionSystem(contexts),
    new RequestWriteExternalPermissionSystem(contexts),
    new ShareQuestionSystem(contexts));

/// <summary>Where the rules of sharing find the permissions and the service that shares.</summary>
static class SharingQueries
{
    extension(Contexts contexts)
    {
        public IPermissionService PermissionService => contexts.meta.permissionService.Service;

        public bool MayWriteExternal => contexts.core.writeExternalPermissionEntity is { isAllowPermission: true };
    }
}
