namespace Darovi.Game;

/// <summary>The entries of the "Interfejs" text table, in its order.</summary>
public enum UiText
{
    Yes,
    No,
    Ok,
    TapToContinue,
    ExitTitle,
    ExitQuestion,
    SizeBaby,
    SizeToddler,
    SizeKid,
    SizeTeen,
    SizeStudent,
    SizeAdult,
    MicrophoneTitle,
    MicrophoneWhy,
    PermissionTitle,
    PermissionMicrophone,
    PermissionCamera,
    PermissionNotifications,
    Allow,
    NotNow,
    Never,
    StoreRecovered,
    StoreNotWritable,
}
