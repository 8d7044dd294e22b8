namespace Darovi.Game;

/// <summary>Checks and asks for permissions, tells the hub of the answers, and remembers a refusal for good.</summary>
public sealed class PermissionsController : GameBehaviour
{
    const string SP_KEY_USER_REFUSED_PERMISSION_ONCE_PREFIX = "SP_KEY_USER_REFUSED_PERMISSION_ONCE_PREFIX";

    /// <summary>Whether the player has granted the permission.</summary>
    public bool CheckIfUserPermmisionGranted(string permission)
    {
        bool granted = App.Platform.Permissions.IsGranted(permission);
        Log.LogDebug("PermissionLogTag, CheckIfUserPermmisionGranted : {Granted}", granted);
        return granted;
    }

    /// <summary>Whether the player refused the permission and asked not to be asked again.</summary>
    public bool WasRefusedForGood(string permission) => Prefs.Has(SP_KEY_USER_REFUSED_PERMISSION_ONCE_PREFIX + permission);

    /// <summary>Asks the player for the permission, with the hub's reminders held back meanwhile.</summary>
    public void RequestUserPermission(string permission)
    {
        Log.LogDebug("PermissionLogTag, RequestUserPermission : {Permission}", permission);
        Hub.moguNotifikacije = false;
        App.Platform.Permissions.Request(permission, answer =>
        {
            string outcome = answer == PermissionAnswer.DontAskAgain ? $"{answer}" : $"Permission{answer}";
            Log.LogDebug("PermissionLogTag, PermissionCallback : {Outcome} : {Permission}", outcome, permission);
            if (answer == PermissionAnswer.DontAskAgain) Prefs.SetText(SP_KEY_USER_REFUSED_PERMISSION_ONCE_PREFIX + permission, "sss");
            if (answer == PermissionAnswer.Granted) Hub.ImaPermisiju(permission);
            else Hub.NemaPermisiju(permission);
        });
    }
}
