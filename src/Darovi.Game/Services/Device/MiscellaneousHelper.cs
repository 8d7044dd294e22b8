namespace Darovi.Game;

/// <summary>The odds and ends that the game asks of the device.</summary>
public sealed class MiscellaneousHelper : GameBehaviour
{
    IDevice Device => App.Platform.Device;

    /// <summary>Whether the machine can reach the internet now.</summary>
    public bool HasNetworkConnection() => Device.IsOnline;

    /// <summary>The device's language, by the name under which the game keeps it.</summary>
    public string ReturnDeviceLocalizationFullNameOnSerbianOldGames() => Language.ForCode(Device.LanguageCode).Name;

    /// <summary>The media volume, from 0 to 15.</summary>
    public int ReturnDeviceVolumeLevel() => Device.VolumeLevel;

    /// <summary>Opens the system's network settings, where it has them.</summary>
    public void OpenSettingsWifi()
    {
        if (Device.NetworkSettings is { } page) Device.Open(page);
    }

    /// <summary>Opens the system's settings for the microphone's permission.</summary>
    public void OpenSettingsMicrophone() => App.Platform.Permissions.OpenSettings(IPermissions.Microphone);

    /// <summary>Opens a new mail with the game's name as its subject.</summary>
    public void ContactUS(string gameName, string email)
    {
        if (Uri.TryCreate($"mailto:{email}?subject={Uri.EscapeDataString(gameName)}", UriKind.Absolute, out var mail)) Device.Open(mail);
    }
}
