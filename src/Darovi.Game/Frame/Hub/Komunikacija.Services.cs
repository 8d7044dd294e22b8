namespace Darovi.Game;

// The hub's routing to reminders, analytics, the games service, mail and saves.
public sealed partial class Komunikacija
{
    const float SecondsForFilesToArrive = 5;

    static readonly string[] SocialAppKeys = ["ImaFacebook", "ImaTwitter", "ImaVK", "ImaYoutube", "ImaInstagram", "ImaTumblr"];

    KontrolaProtokaKrozEkrane? ScreenFlow => Stage.Any<KontrolaProtokaKrozEkrane>();

    /// <summary>Cancels every scheduled reminder.</summary>
    public void OtkaziNotifikacije() => One<NotificationController>().CancelAllNotif();

    /// <summary>Logs an analytics event.</summary>
    public void LogujFlurryDogadjaj(string name) => One<EventLoggingController>().LogSimpleEvent(name);

    /// <summary>Leaves a line for crash reports.</summary>
    public void Breadcrumb(string line) => One<EventLoggingController>().LeaveBreadcrumb(line);

    // Each sends a mini-game's score to its board.
    /// <summary>Posts a score of smash.</summary>
    public void ScoreZaSmash(int score) => Publish("SkorZaSmash", MiniGame.Smash, score);
    /// <summary>Posts a score of the flying game.</summary>
    public void ScoreZaFlappy(int score) => Publish(nameof(ScoreZaFlappy), MiniGame.Flappy, score);
    /// <summary>Posts a score of spikes.</summary>
    public void ScoreZaSpikes(int score) => Publish(nameof(ScoreZaSpikes), MiniGame.Spikes, score);
    /// <summary>Posts a score of snake.</summary>
    public void ScoreZaSnakes(int score) => Publish(nameof(ScoreZaSnakes), MiniGame.Snake, score);
    /// <summary>Posts a score of watch out.</summary>
    public void ScoreZaWatchOut(int score) => Publish(nameof(ScoreZaWatchOut), MiniGame.WatchOut, score);
    /// <summary>Posts a score of jump.</summary>
    public void ScoreZaJump(int score) => Publish(nameof(ScoreZaJump), MiniGame.Jump, score);
    /// <summary>Posts a score of the monkeys.</summary>
    public void ScoreZaMajmune(int score) => Publish(nameof(ScoreZaMajmune), MiniGame.Monkeys, score);

    /// <summary>Opens a mail to the support address, if one is set.</summary>
    public void PosaljiMail()
    {
        if (App.Settings.SupportMail is { } address) One<MiscellaneousHelper>().ContactUS(LoadingScreen.GameName, address);
    }

    /// <summary>Opens one of the maker's other apps by its code, if it has an address.</summary>
    public void OtvoriIgricu(string code)
    {
        if (App.Settings.SiblingApps.TryGetValue(code, out var address)) App.Platform.Device.Open(address);
    }

    /// <summary>Save files are arriving from elsewhere: counts them a little later.</summary>
    public void SnimiFajloveSaClauda() => Run(ProveriPosleUcitavanja());

    /// <summary>Save files have arrived from elsewhere.</summary>
    public void SnimljeniSuFajloviSaClauda() => ProveriBrojSnimljenihFajlova();

    /// <summary>Finds the last slot that has a save file, past any gap before it, and reads the slots' texts.</summary>
    public void ProveriBrojSnimljenihFajlova()
    {
        int brojNadjenih = Enumerable.Range(1, SlotList.MostSlots).LastOrDefault(slot => App.Platform.Folder.Exists(SaveGame.FileOf(slot)));
        Log.LogDebug("Broj nadjenih fajlova je {Count}", brojNadjenih);
        Prefs.SetInt(SlotSummary.CountKey, brojNadjenih);
        One<SaveGame>().PodesiLoadSaveEkranNaPocetku(brojNadjenih);
    }

    /// <summary>Tells the player that the game was saved.</summary>
    public void UspesnoSnimljenoNaClaud() => ScreenFlow?.UspesnoSnimljenoNaClaud();

    /// <summary>Tells the player that saving failed.</summary>
    public void GreskaUSnimanju() => ScreenFlow?.GreskaUSnimanjuNaClaud();

    /// <summary>Tells the player that the saved games can't be reached.</summary>
    public void NijeDostupanClaud() => ScreenFlow?.ProveriNetIliClaud();

    /// <summary>Tells the player that a saved game can't be loaded.</summary>
    public void ReportLoadFailure() => ScreenFlow?.Open(DialogId.LoadFailed);

    /// <summary>The coin shop has opened: forgets which social apps are installed.</summary>
    public void PodesiShopInstalirane() => CheckApps();

    /// <summary>The platform has checked what the coin shop can offer.</summary>
    public void PodesiIkoniceNakonProvere() => Find<ShopZaCoinsEkran>("6ShopZaCoinsEkran")?.PodesiDugmicePosleProvere();

    /// <summary>Forgets which social apps are installed.</summary>
    public void CheckApps()
    {
        foreach (string key in SocialAppKeys) Prefs.Delete(key);
    }

    IEnumerable<Wait> ProveriPosleUcitavanja()
    {
        yield return Wait.Seconds(SecondsForFilesToArrive);
        ProveriBrojSnimljenihFajlova();
    }

    void Publish(string label, MiniGame game, int score)
    {
        Log.LogDebug("{Label}: {Score}", label, score);
        One<GPlaySkripta>().PublishScore((int)game, score);
    }
}
