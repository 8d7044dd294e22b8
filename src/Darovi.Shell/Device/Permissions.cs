namespace Darovi.Shell;

/// <summary>Asks for permissions with a sheet (allow, not now, never) and remembers the answers.</summary>
public sealed class Permissions(Preferences prefs, Sheets sheets) : IPermissions
{
    static readonly Dictionary<string, (UiText Question, Figure Icon)> Known = new()
    {
        [IPermissions.Microphone] = (UiText.PermissionMicrophone, Icons.Microphone),
        [IPermissions.Camera] = (UiText.PermissionCamera, Icons.Camera),
        [IPermissions.Notifications] = (UiText.PermissionNotifications, Icons.Bell),
    };

    /// <summary>Stores every permission as granted, as for a player who has allowed them all.</summary>
    public static void GrantAll(Preferences prefs)
    {
        foreach (string permission in Known.Keys) prefs.SetText(KeyOf(permission), nameof(PermissionAnswer.Granted));
    }

    /// <summary>The player has allowed it.</summary>
    public bool IsGranted(string permission) => Remembered(permission) == PermissionAnswer.Granted;

    /// <summary>Answers at once with a settled answer; asks with a sheet while it is only denied.</summary>
    public void Request(string permission, Action<PermissionAnswer> answered)
    {
        if (Remembered(permission) is var settled and not PermissionAnswer.Denied) answered(settled);
        else Ask(permission, answered);
    }

    /// <summary>Asks again with the sheet, whatever was said before.</summary>
    public void OpenSettings(string permission) => Ask(permission, _ => { });

    static string KeyOf(string permission) => "permission:" + permission;

    PermissionAnswer Remembered(string permission) =>
        Enum.TryParse(prefs.GetText(KeyOf(permission)), out PermissionAnswer answer) ? answer : PermissionAnswer.Denied;

    void Ask(string permission, Action<PermissionAnswer> answered)
    {
        var frame = new DialogFrame(UiText.PermissionTitle)
        {
            Colour = Ocean,
            Picture = Ui.Disc(Ocean, 70, Known[permission].Icon).ToNode(),
            Message = Known[permission].Question,
            Stacked = true,
            Buttons =
            [
                Words.Button("AllowDugme", Icons.Check, UiText.Allow, Leaf, 300),
                Words.Button("NotNowDugme", Icons.Clock, UiText.NotNow, Orange, 300),
                Words.Button("NeverDugme", Icons.Close, UiText.Never, Coral, 300),
            ],
        };
        sheets.Ask("PermissionSheet", frame, button =>
        {
            var answer = button switch
            {
                "AllowDugme" => PermissionAnswer.Granted,
                "NeverDugme" => PermissionAnswer.DontAskAgain,
                _ => PermissionAnswer.Denied,
            };
            prefs.SetText(KeyOf(permission), answer.ToString());
            answered(answer);
        });
    }
}
