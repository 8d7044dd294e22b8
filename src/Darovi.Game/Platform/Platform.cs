namespace Darovi.Game;

/// <summary>All that the game is given by whatever it runs on.</summary>
public sealed record Platform
{
    /// <summary>The real time, as the machine or a test tells it.</summary>
    public required TimeProvider Clock { get; init; }

    /// <summary>The random numbers of this run.</summary>
    public required Chance Chance { get; init; }

    /// <summary>Where the game's debug lines go.</summary>
    public required ILogger Log { get; init; }

    /// <summary>The folder that holds the store, the photos and the logs.</summary>
    public required DataFolder Folder { get; init; }

    /// <summary>The store of the player's progress and choices.</summary>
    public required Preferences Prefs { get; init; }

    /// <summary>The addresses and switches read from settings.json.</summary>
    public required Settings Settings { get; init; }

    /// <summary>The machine that the game runs on.</summary>
    public required IDevice Device { get; init; }

    /// <summary>The permissions that the player grants or refuses.</summary>
    public required IPermissions Permissions { get; init; }

    /// <summary>The services outside the game: adverts, analytics, consent, notifications and the like.</summary>
    public required OutsideServices Services { get; init; }

    /// <summary>Takes pictures of the game's screen.</summary>
    public required IScreenCapture Capture { get; init; }

    /// <summary>The cameras that the selfie can use.</summary>
    public required IWebcams Webcams { get; init; }

    /// <summary>Hears what the player says, for the pet to repeat.</summary>
    public required IMicrophone Microphone { get; init; }

    /// <summary>Hands a photo or a text to the system's sharing sheet.</summary>
    public required IShareSheet Sharing { get; init; }

    /// <summary>Frames don't wait for the wall clock, so work on other threads has to be waited for instead of polled.</summary>
    public bool SimulatedTime { get; init; }
}
