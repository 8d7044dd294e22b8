namespace Darovi.Shell;

/// <summary>A desktop computer as the game's device.</summary>
public sealed class DesktopDevice(Host host, Sheets sheets) : IDevice
{
    const int UsualVolume = 10;

    /// <summary>The computer's name.</summary>
    public string Name => Environment.MachineName;

    /// <summary>The language that the host was started with.</summary>
    public string LanguageCode => host.LanguageCode;

    /// <summary>The level that the sound server reports, or a middling one where none does.</summary>
    public int VolumeLevel => host.VolumeLevel() ?? UsualVolume;

    /// <summary>Recent rules, so that the game asks before it notifies.</summary>
    public AndroidVersion Version => new(SDK_INT: 33);

    /// <summary>The most frames a second that are drawn.</summary>
    public int FrameRateTarget { get; set; } = GameTime.FramesPerSecond;

    /// <summary>Keeps the screen saver away while it is set; the window follows it every frame.</summary>
    public bool KeepAwake { get; set; }

    /// <summary>Asks the host whether the computer has a network.</summary>
    public bool IsOnline => host.IsOnline();

    /// <summary>The system's network settings on Windows and macOS; none elsewhere.</summary>
    public Uri? NetworkSettings =>
        OperatingSystem.IsWindows() ? new("ms-settings:network")
        : OperatingSystem.IsMacOS() ? new("x-apple.systempreferences:com.apple.preference.network")
        : null;

    /// <summary>The two-button dialog, drawn as a sheet.</summary>
    public INativeDialog Dialog { get; } = new CustomDialogBridge(sheets);

    /// <summary>The game has asked to end.</summary>
    public bool WantsToQuit { get; private set; }

    /// <summary>Hands the address to the system.</summary>
    public void Open(Uri address) => host.Open(address);

    /// <summary>Shows a notice as a sheet.</summary>
    public void Toast(string text) => sheets.Toast(text);

    /// <summary>Asks whoever runs the game to end it after this frame.</summary>
    public void Quit() => WantsToQuit = true;
}
