namespace Darovi.Shell;

/// <summary>What the shell needs of whoever runs it: the desktop window, or the driver.</summary>
public sealed class Host
{
    public required DataFolder Folder { get; init; }

    public required TimeProvider Clock { get; init; }

    public required long Seed { get; init; }

    /// <summary>Draws a list at the window's size and returns its pixels.</summary>
    public required Func<DrawList, Bitmap> Shoot { get; init; }

    public required IWebcams Webcams { get; init; }

    public required IMicrophone Microphone { get; init; }

    public required IClipboard Clipboard { get; init; }

    /// <summary>Hands an address to the system; false if nothing there could take it.</summary>
    public required Func<Uri, bool> Open { get; init; }

    /// <summary>Told of every logged exception.</summary>
    public required Action<string> Fault { get; init; }

    /// <summary>Where reminders appear; with none they only fall due.</summary>
    public INotificationServer? Notifications { get; init; }

    public Func<bool> IsOnline { get; init; } = System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable;

    public string LanguageCode { get; init; } = "en";

    public bool DebugKeys { get; init; }

    /// <inheritdoc cref="Platform.SimulatedTime"/>
    public bool SimulatedTime { get; init; }
}
