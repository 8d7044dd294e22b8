/*
 * Runs the living room's buttons and pastimes. KlikNa2DObjekat sends a tap either straight to its
 * action or through IfFit, which puts a dialog in the way of a sick or tired pet. The carrot and
 * the walk to the piano block clicks with OnemoguciKlik while they play. OnSwitchOn lifts that
 * block, so each visit starts with clicks allowed.
 */
namespace Darovi.Game;

/// <summary>The living room, where the pet is played with. This half has its buttons and pastimes.</summary>
public sealed partial class DnevnaSoba(Stroking stroking, HeadFollow follow, VideoChest chest, PianoWalk pianoWalk) : Room(RoomCode.Living)
{
    /// <summary>Present once the carrot has been explained.</summary>
    public const string CarrotExplainedKey = "SargarepaDijalog";

    const string PotionEvent = "Popio potion iz spavace sobe";
    const float SecondsUntilCarrot = 0.1f, CarrotSeconds = 10.6f;

    // A tester's buttons, which the player's HUD leaves out.
    const string LevelCheat = "Cheat1Dugme", CoinCheat = "Cheat2Dugme";
    const int CheatCoins = 500;

    /// <summary>
    /// Shared by both ways of serving the carrot, so that a new serving takes the place of one
    /// under way.
    /// </summary>
    Routine carrot;

    /// <summary>
    /// The need flags, not the pet itself; they are read anew at each use.
    /// </summary>
    NeedFlags Pet => App.Needs;

    /// <summary>
    /// Adds the chosen wall's number to the first home sound, so wall 2 plays the sound two places
    /// after AmbienceHome. The Sfx values must therefore follow the order of the walls.
    /// </summary>
    Sfx Ambience => Sfx.AmbienceHome + Catalogue.LivingWalls.Selected(Prefs);

    /// <summary>Serves the magic carrot in a moment.</summary>
    public void AktivirajSargarepuSaCekanjem() => Restart(ref carrot, ServeCarrotSoon());

    /// <inheritdoc/>
    protected override void OnCreate() => Heed(stroking);

    /// <summary>Puts the pet in its place and lets the player click.</summary>
    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        Looks.Place(PozicijeRuzodPoSobama.PozDnevnaSoba);
        OnemoguciKlik = false;
        PlayEntryReaction(One<KontrolaEnergija>()[Need.Fun] == Vitals.Full(Need.Fun) ? "promenaSobe" : "DnevnaSobaPuna");
    }

    /// <summary>Stops the room's ambience.</summary>
    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        // The loop is started by a touch on empty space, so a visit may end without it.
        if (Sounds.IsPlaying(Ambience)) Sounds.ZaustaviLoop(Ambience);
    }

    /// <inheritdoc/>
    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        switch (imeObjekta)
        {
            // Games and rock-paper-scissors skip IfFit, so they open for a sick or tired pet too;
            // the piano, the music and the carrot do not.
            case LivingLayout.Games: OpenGames("Ulazi u Mini Games sa dugmeta"); break;
            case LivingLayout.Piano: IfFit(WalkToPiano); break;
            case LivingLayout.Music: IfFit(Flow.UpaliSlushanjeMuzikeSobu); break;
            case LivingLayout.RockPaperScissors: Flow.UpaliPKMSobu(); break;
            case LivingLayout.Carrot: IfFit(OfferCarrot); break;
            case LivingLayout.SleepPotion: UsePotion(Potion.Sleep, PotionEvent); break;
            case LivingLayout.HealthPotion: UsePotion(Potion.Health, PotionEvent); break;
            case VideoChest.Button: chest.Open(); break;
            case LevelCheat: One<LevelKontroler>().PovecajLevel(); break;
            case CoinCheat: One<CoinsKontroler>().PovecajBrojKoina(CheatCoins); break;
            default: base.KlikNa2DObjekat(imeObjekta); break;
        }
    }

    /// <summary>A sick or a tired pet asks for its potion instead.</summary>
    void IfFit(Action pastime)
    {
        // Sickness goes first: a pet that is both sick and tired gets the sick dialog.
        if (Pet.bolestanJe) Flow.UpaliBolestanDijalog();
        else if (Pet.umoranJe) Flow.UpaliToTiredDijalog();
        else pastime();
    }

    void OpenGames(string analyticsEvent)
    {
        Hub.LogujFlurryDogadjaj(analyticsEvent);
        Flow.UpaliMiniGames();
    }

    void SwitchOnMusicConsole()
    {
        // True in just the case where IfFit opens the tired dialog, and set before it opens. Any
        // other tap on the console clears it.
        App.Flow.muzickaKonzola = Pet.umoranJe && !Pet.bolestanJe;
        IfFit(() =>
        {
            Hub.LogujFlurryDogadjaj("Ulazi u slusanje muzike");
            Flow.UpaliSlushanjeMuzikeSobu();
        });
    }

    void WalkToPiano()
    {
        One<AchCounter>().SviraoKlavir();
        Hub.LogujFlurryDogadjaj("Ulaz u klavir");
        // Stays set when the walk is over; the next OnSwitchOn clears it.
        OnemoguciKlik = true;
        Reactions.SviranjeDolazak();
        // The callback comes after about 4.6 seconds: 0.1 before the piano shows and 4.5 of
        // walking.
        pianoWalk.Begin(arrived: Flow.UpaliSviranjeKlaviraSobu);
    }

    void OfferCarrot()
    {
        // The first tap only stores the key and opens the explanation; later taps serve the carrot
        // directly.
        if (Prefs.Has(CarrotExplainedKey))
        {
            Hub.LogujFlurryDogadjaj("Pojeo Magicnu Sargarepu");
            Restart(ref carrot, ServeCarrot());
            return;
        }
        Prefs.SetInt(CarrotExplainedKey, 1);
        Flow.UpaliSargarepaDijalog();
    }

    IEnumerable<Wait> ServeCarrotSoon()
    {
        yield return Wait.Seconds(SecondsUntilCarrot);
        // Waits for the serving inside this routine, so the carrot field covers the delay and the
        // serving together, about 10.7 seconds.
        yield return Wait.For(ServeCarrot());
    }

    IEnumerable<Wait> ServeCarrot()
    {
        // Clicks stay blocked for the 10.6 seconds of the carrot. If the routine is cut short, the
        // line that allows them again does not run.
        OnemoguciKlik = true;
        Reactions.PustiSargarepu();
        yield return Wait.Seconds(CarrotSeconds);
        OnemoguciKlik = false;
    }
}
