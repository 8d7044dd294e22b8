namespace Darovi.Game;

/// <summary>All that the game is given by whatever it runs on.</summary>
public sealed record Platform
{
    public required TimeProvider Clock { get; init; }

    public required Chance Chance { get; init; }

    public required ILogger Log { get; init; }

    public required DataFolder Folder { get; init; }

    public required Preferences Prefs { get; init; }

    public required Settings Settings { get; init; }

    public required IDevice Device { get; init; }

    public required IPermissions Permissions { get; init; }

    public required OutsideServices Services { get; init; }

    public required IScreenCapture Capture { get; init; }

    public required IWebcams Webcams { get; init; }

    public required IMicrophone Microphone { get; init; }

    public required IShareSheet Sharing { get; init; }

    /// <summary>Frames don't wait for the wall clock, so work on other threads has to be waited for instead of polled.</summary>
    public bool SimulatedTime { get; init; }
}
