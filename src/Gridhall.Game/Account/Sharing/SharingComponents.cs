namespace Gridhall.Game.Account;

/// <summary>The player wants to share the selected clue, which needs the storage permission.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 35), Event(EventTarget.Any)]
sealed class WantShareQuestion : IComponent;

/// <summary>Asks for the selected clue to be shared.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 13)]
sealed class ShareQuestion : IComponent;

/// <summary>Would ask to share the referral code, subject to the storage permission; no rule sets it.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 5), Event(EventTarget.Any)]
sealed class WantShareRefrallCode : IComponent;

/// <summary>Asks for the player's referral code to be shared.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 56)]
sealed class ShareRefrallCode : IComponent;

/// <summary>Marks the entity that stands for the permission to write to storage.</summary>
[Core, Unique]
sealed class WriteExternalPermission : IComponent;

/// <summary>Marks the entity that stands for the permission to read contacts.</summary>
[Core, Unique]
sealed class ContactPermission : IComponent;

/// <summary>Would mark the entity that stands for the permission to know the location; no rule sets it.</summary>
[Core, Unique]
sealed class LocationPermission : IComponent;

/// <summary>This permission has been granted.</summary>
[Core]
sealed class AllowPermissionComponent : IComponent;

/// <summary>This permission has been refused.</summary>
[Core]
sealed class DenyPermissionComponent : IComponent;

/// <summary>The permission button was pressed.</summary>
[Input, Cleanup(CleanupMode.DestroyEntity, order: 4)]
sealed class PermissionButtonClicked : IComponent;

/// <summary>The player has agreed to be asked for the storage permission.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 23)]
sealed class WriteExternalPermissionOk : IComponent;

/// <summary>Asks the platform for the storage permission.</summary>
[Core, Cleanup(CleanupMode.DestroyEntity, order: 4)]
sealed class RequestWriteExternalPermission : IComponent;

/// <summary>Asks the platform for the contacts permission.</summary>
[Core, Cleanup(CleanupMode.DestroyEntity, order: 8)]
sealed class RequestContactPermission : IComponent;

/// <summary>What to do, given the platform's answer, if the request on this entity is granted.</summary>
[Core]
sealed class OnAllowPermissionComponent : IComponent { public Action<string> onAllow; }
