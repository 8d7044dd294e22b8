namespace Darovi.Game;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>What its owner calls it; a save slot shows this.</summary>
    string Name { get; }

    /// <summary>The player's language as a code such as "de".</summary>
    string LanguageCode { get; }

    /// <summary>The media volume, from 0 to 15.</summary>
    int VolumeLevel { get; }

    /// <summary>The version of the system it runs.</summary>
    AndroidVersion Version { get; }

    /// <summary>The most frames a second that are drawn; logic doesn't depend on it.</summary>
    int FrameRateTarget { get; set; }

    /// <summary>Keeps the screen from dimming while it is set.</summary>
    bool KeepAwake { get; set; }

    /// <summary>Whether it can reach the internet now.</summary>
    bool IsOnline { get; }

    /// <summary>The address of the system's network settings, where they have one.</summary>
    Uri? NetworkSettings { get; }

    /// <summary>The system's own two-button dialog.</summary>
    INativeDialog Dialog { get; }

    /// <summary>Hands a web, mail or file address to whatever opens it.</summary>
    void Open(Uri address);

    /// <summary>Shows a short notice over the game for a few seconds.</summary>
    void Toast(string text);

    /// <summary>Ends the game after this frame.</summary>
    void Quit();
}

/// <summary>The version of the platform whose rules a device follows; <paramref name="SDK_INT"/> is its API level.</summary>
public readonly record struct AndroidVersion(int SDK_INT);
