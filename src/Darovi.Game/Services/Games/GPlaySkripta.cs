namespace Darovi.Game;

/// <summary>The game's side of the games service. This file holds the sign-in, which an under-age player never gets.</summary>
public sealed partial class GPlaySkripta : GameBehaviour
{
    /// <summary>The key that is set while the player is signed in to the games service.</summary>
    public const string SignedInKey = "LogovanSaGoogle";

    /// <summary>The key that is set once the player has been asked to sign in.</summary>
    public const string AskedOnceKey = "LogujSeJednom";
    const int PollChecks = 10;
    const float PollSeconds = 0.5f;

    /// <summary>Where the sign-in was started, for its analytics event.</summary>
    bool izMiniGames, izSettingsa;

    /// <summary>The player is signed in.</summary>
    public bool Logovan { get; private set; }

    /// <summary>After the next sign-in, tell the sign-in dialog whether there are saved games.</summary>
    public bool loadujIgruPoLoginu { get; set; }

    IGamesService Service => App.Services.Games;

    ISignInListener? SettingsScreen => Find<ISignInListener>(SettingsEkran.NodeName);

    /// <summary>The service's own word on whether the player is signed in.</summary>
    public bool JelLogovan() => Service.IsSignedIn;

    /// <summary>Signs in, and with <paramref name="save"/> goes on to saving.</summary>
    public void LogujSe(bool save)
    {
        if (Prefs.IsUserUnderAge()) return;
        Log.LogDebug("krece logovanje");
        Hub.OnemoguciResume();
        if (JelLogovan()) LogovanCallback();
        else Service.SignIn(signedIn => SignInEnded(signedIn, save));
    }

    /// <summary>Signs in from the mini-games list.</summary>
    public void LogujSeIzMiniGames(bool save)
    {
        izMiniGames = true;
        LogujSe(save);
    }

    /// <summary>Signs in from the settings screen.</summary>
    public void LogujSeIzSettings(bool save)
    {
        izSettingsa = true;
        LogujSe(save);
    }

    /// <summary>The one unasked sign-in of an installation.</summary>
    public void SignInOnce()
    {
        if (Prefs.Has(AskedOnceKey) || Prefs.IsUserUnderAge()) return;
        Prefs.SetText(AskedOnceKey, "sss");
        LogujSeIzMiniGames(save: false);
    }

    /// <summary>Signs out.</summary>
    public void IzlogujSe()
    {
        Logovan = false;
        Prefs.Delete(SignedInKey);
        Service.SignOut();
        Log.LogDebug("izlogovao se");
    }

    /// <summary>Tells the settings screen whether the player is signed in, and whether there are saved games.</summary>
    public void ProveriSignIn()
    {
        if (JelLogovan()) LogovanJe();
        else NijeLogovan();
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        if (Prefs.Has(SignedInKey)) LogujSe(save: false);
    }

    void SignInEnded(bool signedIn, bool save)
    {
        if (!signedIn)
        {
            Log.LogDebug("greska u logovanju");
            Run(Poll());
            return;
        }
        LogovanCallback();
        if (save) _SaveToCloud();
        if (izMiniGames || izSettingsa) Hub.LogujFlurryDogadjaj(izMiniGames ? "Logovao se iz Mini Games" : "Logovao se iz Settings");
    }

    IEnumerable<Wait> Poll()
    {
        for (int check = 0; check < PollChecks && !JelLogovan(); check++)
        {
            NijeLogovan();
            yield return Wait.Seconds(PollSeconds);
        }
        if (JelLogovan()) LogovanCallback();
    }

    void LogovanCallback()
    {
        Log.LogDebug("logovao se konacno");
        Logovan = true;
        Prefs.SetText(SignedInKey, "aaa");
        Log.LogDebug("logovao se");
        LogovanJe();
    }

    void LogovanJe()
    {
        if (loadujIgruPoLoginu) Service.ListSavedGames(FetchCallback);
        loadujIgruPoLoginu = false;
        SettingsScreen?.ProverioGoogle("logovan");
        SettingsProvera();
    }

    void NijeLogovan()
    {
        SettingsScreen?.ProverioGoogle("nijelogovan");
        SettingsProvera();
    }

    void SettingsProvera()
    {
        if (SettingsScreen is null) return;
        Log.LogDebug("Settings provera{Outcome}", Logovan ? "" : " -> nije logovan -> nema saveove");
        if (Logovan) Service.ListSavedGames(FetchCallback2);
        else ImaSaveove(false);
    }

    void FetchCallback2(IReadOnlyList<SavedGame>? games) => ImaSaveove(games is [_, ..]);

    void ImaSaveove(bool any)
    {
        Log.LogDebug("Application.loadedLevel == 1 GPlaySkripta -> imasaveove : {Any}", any);
        SettingsScreen?.ImaSaveove(any);
    }

    void FetchCallback(IReadOnlyList<SavedGame>? games)
    {
        Log.LogDebug("FetchCallback {Finding}", games switch
        {
            null => "(status != SavedGameRequestStatus.Success) ",
            [] => "(game.Count == 0) -> Quit",
            _ => "(game.Count > 0) ",
        });
        var dialog = Stage.Any<LoginDijalogGoogleGameServices>();
        if (games is null) dialog?.GreskaKodLogovanja();
        else if (games.Count == 0) dialog?.Quit();
        else dialog?.ImaLoadIgre();
    }
}
