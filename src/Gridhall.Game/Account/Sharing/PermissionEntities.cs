namespace Gridhall.Game.Account;

/// <summary>Makes the entity of one permission at the start, marked granted if the platform says so.</summary>
abstract class InitializePermissionSystem(Contexts contexts, string permission, Action mark, Func<CoreEntity?> entity)
    : IInitializeSystem
{
    public void Initialize()
    {
        mark();
        if (contexts.PermissionService.IsPermitted(permission))
            entity()!.isAllowPermission = true;
    }
}

/// <summary>Makes the contacts permission's entity.</summary>
sealed class InitializeContanctPremissionSystem(Contexts contexts) : InitializePermissionSystem(
    contexts, Permissions.ReadContacts, () => contexts.core.isContactPermission = true, () => contexts.core.contactPermissionEntity);

/// <summary>Makes the storage permission's entity, which sharing needs.</summary>
sealed class InitialWriteExternalPermissionSystem(Contexts contexts) : InitializePermissionSystem(
    contexts,
    Permissions.WriteExternalStorage,
    () => contexts.core.isWriteExternalPermission = true,
    () => contexts.core.writeExternalPermissionEntity);

/// <summary>Asks the platform for one permission, once for each request, unless it is held already.</summary>
/// <remarks>
/// The answer comes in a later frame, when the request's entity has gone with the clean-up; the entity is held until then,
/// so that it cannot come back as another request whose callback would run in its place.
/// </remarks>
abstract class RequestPermissionSystem(Contexts contexts, string permission, Matcher<CoreEntity> request, Func<CoreEntity?> permissionEntity)
    : PerEntitySystem<CoreEntity>(contexts.core, request.Added())
{
    protected override bool Filter(CoreEntity entity) => request.Matches(entity) && permissionEntity() is { isAllowPermission: false };

    protected override void React(CoreEntity entity)
    {
        var holder = new object();
        entity.Retain(holder);
        contexts.PermissionService.RequestPermission(
            permission,
            OnAllow: answer =>
            {
                permissionEntity()?.isAllowPermission = true;
                if (entity.IsAlive && entity.hasOnAllowPermission)
                    entity.onAllowPermission.onAllow(answer);
                entity.Release(holder);
            },
            OnDeny: _ =>
            {
                permissionEntity()?.isDenyPermission = true;
                entity.Release(holder);
            },
            OnDenyAndNeverAskAgain: _ => { });
    }
}

/// <summary>Asks for the contacts permission.</summary>
sealed class RequestContactPermissionSystem(Contexts contexts) : RequestPermissionSystem(
    contexts, Permissions.ReadContacts, CoreMatcher.RequestContactPermission, () => contexts.core.contactPermissionEntity);

/// <summary>Asks for the storage permission.</summary>
sealed class RequestWriteExternalPermissionSystem(Contexts contexts) : RequestPermissionSystem(
    contexts, Permissions.WriteExternalStorage, CoreMatcher.RequestWriteExternalPermission, () => contexts.core.writeExternalPermissionEntity);
