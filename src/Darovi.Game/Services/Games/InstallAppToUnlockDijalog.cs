namespace Darovi.Game;

/// <summary>Offers an item for installing one of the maker's other apps, and closes when the player comes back from it.</summary>
/// <param name="gamesToUnlock">Holds one panel for each of <see cref="AppNames"/>.</param>
public sealed class InstallAppToUnlockDijalog(Node gamesToUnlock) : Dialog
{
    const int FirstCode = 10;

    /// <summary>The names of the maker's other apps, by the index of the game that each unlocks.</summary>
    public static IReadOnlyList<string> AppNames { get; } = ["Nimsy", "Kravvo", "Tobrel", "Gremp", "Trombel", "Hobbel"];

    /// <summary>Which app is wanted; set it before asking for the dialog.</summary>
    public int indexAppToUnlock { get; set; }

    /// <summary>Shows the picture of the app that unlocks the game.</summary>
    public void SetGameToUnlock(int index) => gamesToUnlock.ShowOnly(index);

    /// <summary>Opens the wanted app.</summary>
    public void OtvoriExternuIgru()
    {
        Hub.LogujFlurryDogadjaj($"Install_{AppNames.ElementAtOrDefault(indexAppToUnlock)}_to_unlock_item");
        Hub.OtvoriIgricu($"{FirstCode + indexAppToUnlock}");
    }

    /// <summary>Shows the app that unlocks the chosen game.</summary>
    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        SetGameToUnlock(indexAppToUnlock);
    }

    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        Play(Sfx.Click);
        if (name == "OkDugme") OtvoriExternuIgru();
        if (name is "OkDugme" or "xDugme") Close();
    }

    /// <summary>Closes, as the player comes back from the store.</summary>
    protected override void OnResume() => Close();
}
