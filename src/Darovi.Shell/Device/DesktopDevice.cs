namespace Darovi.Shell;

/// <summary>A desktop computer as the game's device.</summary>
public sealed class DesktopDevice(Host host, Sheets sheets) : IDevice
{
    public string Name => Environment.MachineName;

    public string LanguageCode => host.LanguageCode;

    public int VolumeLevel => 10;

    public AndroidVersion Version => new(SDK_INT: 33);

    public int FrameRateTarget { get; set; } = GameTime.FramesPerSecond;

    public bool KeepAwake { get; set; }

    public bool IsOnline => host.IsOnline();

    public Uri? NetworkSettings =>
        OperatingSystem.IsWindows() ? new("ms-settings:network")
        : OperatingSystem.IsMacOS() ? new("x-apple.systempreferences:com.apple.preference.network")
        : null;

    public INativeDialog Dialog { get; } = new CustomDialogBridge(sheets);

    /// <summary>The game has asked to end.</summary>
    public bool WantsToQuit { get; private set; }

    public void Open(Uri address) => host.Open(address);

    public void Toast(string text) => sheets.Toast(text);

    public void Quit() => WantsToQuit = true;
}
