namespace Darovi.Shell;

/// <summary>What the shell needs of whoever runs it: the desktop window, or the driver.</summary>
public sealed class Host
{
    /// <summary>The player's files.</summary>
    public required DataFolder Folder { get; init; }

    /// <summary>The wall clock, or a pretend one.</summary>
    public required TimeProvider Clock { get; init; }

    /// <summary>Starts the game's dice.</summary>
    public required long Seed { get; init; }

    /// <summary>Draws a list at the window's size and returns its pixels.</summary>
    public required Func<DrawList, Bitmap> Shoot { get; init; }

    /// <summary>The cameras that photos are taken with.</summary>
    public required IWebcams Webcams { get; init; }

    /// <summary>What the zoz hears.</summary>
    public required IMicrophone Microphone { get; init; }

    /// <summary>Where copied pictures go.</summary>
    public required IClipboard Clipboard { get; init; }

    /// <summary>Hands an address to the system; false if nothing there could take it.</summary>
    public required Func<Uri, bool> Open { get; init; }

    /// <summary>Told of every logged exception.</summary>
    public required Action<string> Fault { get; init; }

    /// <summary>Where reminders appear; with none they only fall due.</summary>
    public INotificationServer? Notifications { get; init; }

    /// <summary>Whether the computer has a network.</summary>
    public Func<bool> IsOnline { get; init; } = System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable;

    /// <summary>The volume of the default output from 0 to 15, muted 0, where the sound server tells it.</summary>
    public Func<int?> VolumeLevel { get; init; } = () => null;

    /// <summary>The player's language as a code such as "de".</summary>
    public string LanguageCode { get; init; } = "en";

    /// <summary>Lets the developer's keys work.</summary>
    public bool DebugKeys { get; init; }

    /// <inheritdoc cref="Platform.SimulatedTime"/>
    public bool SimulatedTime { get; init; }
}
