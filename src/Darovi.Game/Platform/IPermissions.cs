namespace Darovi.Game;

/// <summary>What the player said when asked for a permission.</summary>
public enum PermissionAnswer { Granted, Denied, DontAskAgain }

/// <summary>What the player has allowed the game to use.</summary>
public interface IPermissions
{
    /// <summary>The names of the permissions that the game asks for.</summary>
    const string Microphone = "android.permission.RECORD_AUDIO", Camera = "android.permission.CAMERA", Notifications = "android.permission.POST_NOTIFICATIONS";

    /// <summary>Whether the player has granted the permission.</summary>
    bool IsGranted(string permission);

    /// <summary>Asks the player, unless the answer is settled. The answer comes on the main thread.</summary>
    void Request(string permission, Action<PermissionAnswer> answered);

    /// <summary>Lets the player change an earlier answer.</summary>
    void OpenSettings(string permission);
}
