namespace Darovi.Game;

/// <summary>The settings screen, as the games service sees it.</summary>
public interface ISignInListener
{
    /// <summary>Hears "logovan" if the player is signed in, else "nijelogovan".</summary>
    void ProverioGoogle(string state);

    /// <summary>Hears whether there is a saved game to load.</summary>
    void ImaSaveove(bool any);
}

/// <summary>The game's side of the games service. This file holds the sign-in, which an under-age player never gets.</summary>
public sealed partial class GPlaySkripta : GameBehaviour
{
    public const string SignedInKey = "LogovanSaGoogle";

    public const string AskedOnceKey = "LogujSeJednom";
    const int PollChecks = 10;
    const float PollSeconds = 0.5f;

    /// <summary>The analytics event of a successful sign-in, which says where it was started.</summary>
    string? signInEvent;

    /// <summary>The player is signed in.</summary>
    public bool Logovan { get; private set; }

    /// <summary>After the next sign-in, tell the sign-in dialog whether there are saved games.</summary>
    public bool loadujIgruPoLoginu { get; set; }

    IGamesService Service => App.Services.Games;

    ISignInListener? SettingsScreen => Find<ISignInListener>("0SettingsEkran");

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
        signInEvent = "Logovao se iz Mini Games";
        LogujSe(save);
    }

    /// <summary>Signs in from the settings screen.</summary>
    public void LogujSeIzSettings(bool save)
    {
        signInEvent ??= "Logovao se iz Settings";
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
        SettingsScreen?.ProverioGoogle(JelLogovan() ? "logovan" : "nijelogovan");
        SettingsProvera();
    }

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
        if (signInEvent is not null) Hub.LogujFlurryDogadjaj(signInEvent);
    }

    IEnumerable<Wait> Poll()
    {
        for (int check = 0; check < PollChecks && !JelLogovan(); check++)
        {
            ProveriSignIn();
            yield return Wait.Seconds(PollSeconds);
        }
        if (JelLogovan()) LogovanCallback();
    }

    void LogovanCallback()
    {
        Log.LogDebug("logovao se konacno");
        Logovan = true;
        Prefs.SetText(SignedInKey, "aaa");
        if (loadujIgruPoLoginu) Service.ListSavedGames(FetchCallback);
        loadujIgruPoLoginu = false;
        ProveriSignIn();
    }

    void SettingsProvera()
    {
        if (SettingsScreen is not { } screen) return;
        Log.LogDebug("Settings provera{Outcome}", Logovan ? "" : " -> nije logovan -> nema saveove");
        if (Logovan) Service.ListSavedGames(games => SettingsScreen?.ImaSaveove(games is [_, ..]));
        else screen.ImaSaveove(false);
    }

    void FetchCallback(IReadOnlyList<SavedGame>? games)
    {
        var dialog = Stage.Any<LoginDijalogGoogleGameServices>();
        if (games is null) dialog?.GreskaKodLogovanja();
        else if (games.Count == 0) dialog?.Quit();
        else dialog?.ImaLoadIgre();
    }
}
