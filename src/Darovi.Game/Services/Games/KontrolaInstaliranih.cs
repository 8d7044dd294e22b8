namespace Darovi.Game;

/// <summary>Records which sibling apps the platform reports as installed, and starts the installation's one sign-in.</summary>
public sealed class KontrolaInstaliranih : GameBehaviour
{
    const float SecondsUntilSignIn = 0.5f;

    /// <summary>Takes a report with one letter for each sibling app, "i" for one that is installed. A marker is never cleared.</summary>
    public void ProveriDobitak(string poruka)
    {
        foreach (var (app, letter) in poruka.Take(InstallAppToUnlockDijalog.AppNames.Count).Index())
            if (letter == 'i') Prefs.SetText($"InstaliranaIgrica{app}", "i");
    }

    /// <summary>After a report: an open wardrobe looks again at the item that it shows.</summary>
    public void PodesiIkonice() => (Find<DressUpSoba>("8ChangeDressUpSoba2dVelika") ?? Find<DressUpSoba>("8ChangeDressUpSoba2dMala"))?.ProveriDeo();

    /// <inheritdoc/>
    protected override void OnCreate() => After(SecondsUntilSignIn, LogujSeGoogle);

    void LogujSeGoogle() => One<GPlaySkripta>().SignInOnce();
}
