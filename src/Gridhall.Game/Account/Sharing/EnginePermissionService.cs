namespace Gridhall.Game.Account;

/// <summary>Asks the platform for the rights that some features need, and tells whether they are held.</summary>
interface IPermissionService
{
    /// <summary>Answers later, between two passes, through one of the callbacks, each given the permission's name.</summary>
    void RequestPermission(string Permission, Action<string> OnAllow, Action<string> OnDeny, Action<string> OnDenyAndNeverAskAgain);

    bool IsPermitted(string Permission);
}

/// <summary>The names of the permissions the game asks for.</summary>
static class Permissions
{
    /// <summary>Needed to share; the grant is stored under this name, so it keeps its spelling.</summary>
    public const string WriteExternalStorage = "android.permission.WRITE_EXTERNAL_STORAGE";

    public const string ReadContacts = "android.permission.READ_CONTACTS";

    public const string Notifications = "android.permission.POST_NOTIFICATIONS";
}

/// <summary>On a desktop the explanation page is the whole request: what the player allows there is granted, and remembered.</summary>
/// <remarks>Never refused, so the "never ask again" answer does not arise.</remarks>
sealed class EnginePermissionService(Stage stage) : IPermissionService
{
    const string GrantedKeyPrefix = "Permission.";

    public void RequestPermission(string Permission, Action<string> OnAllow, Action<string> OnDeny, Action<string> OnDenyAndNeverAskAgain) =>
        stage.Post(() =>
        {
            stage.Preferences.SetInt(GrantedKeyPrefix + Permission, 1);
            OnAllow(Permission);
        });

    public bool IsPermitted(string Permission) => stage.Preferences.GetInt(GrantedKeyPrefix + Permission) == 1;
}
