namespace Darovi.Game;

// Leaving the house and coming back. What is stored is the needs and the moment at which they were so; all the time since then counts as an absence.
public sealed partial class KontrolaEnergija
{
    /// <summary>The key of the moment at which the player last left.</summary>
    public const string ExitTimeKey = "StaroVremeIzlaz";
    const int FunPerGame = 10, EffortPerGame = 3;

    static readonly TimeSpan Neglect = TimeSpan.FromHours(24);

    // The needs are those of this moment. Until the start and in the background they aren't, and the stored time must stand.
    bool upToDate;
    bool unsaved;

    /// <summary>Stores the needs.</summary>
    public void SacuvajEnergije()
    {
        needs.Store(Prefs);
        Log.LogDebug("sacuvao energije");
    }

    /// <summary>Stores the pet and quits the game.</summary>
    public void ZapamtiNaIzlazuIzIgre()
    {
        Leave();
        Log.LogDebug("Leaving. Asleep: {Asleep}, reminders: {Allowed} {Wanted}", App.Needs.spavaAvatar, Hub.notifDozvojene, Hub.moguNotifikacije);
        App.Platform.Device.Quit();
    }

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        App.Needs.spavaAvatar = Prefs.WasLeftAsleep();
        needs.Load(Prefs);
        JudgeAll();
    }

    // Points and potions are stored as they change. So are the needs, or a crash would undo the meal and keep what it earned.
    /// <inheritdoc/>
    protected override void OnLateFrame()
    {
        if (unsaved) SacuvajVremenaIzlaz();
    }

    /// <inheritdoc/>
    protected override void OnPause()
    {
        Log.LogDebug("pauza");
        Leave();
    }

    /// <summary>Lets reminders go again, and counts down the needs for the time away.</summary>
    protected override void OnResume()
    {
        Hub.moguNotifikacije = true;
        if (!upToDate) ProveriPosleVremenskePauze();
    }

    /// <summary>Stores the needs and the moment of leaving, and whether the pet was left asleep.</summary>
    protected override void OnSwitchOff() => Leave();

    /// <summary>How often a need has stepped in an absence. A clock that was set back gives none.</summary>
    static int Steps(TimeSpan away, int secondsEach) =>
        secondsEach > 0 ? (int)Math.Clamp(away.Ticks / TimeSpan.TicksPerSecond / secondsEach, 0, int.MaxValue) : 0;

    void Leave()
    {
        if (SacuvajVremenaIzlaz()) Prefs.SetLeftAsleep(App.Needs.spavaAvatar);
        upToDate = false;
    }

    /// <summary>Stores the needs with the time, and says whether it was allowed to.</summary>
    bool SacuvajVremenaIzlaz()
    {
        if (!upToDate || !App.mozeDisable) return false;
        SacuvajEnergije();
        Prefs.SetMoment(ExitTimeKey, Time.Wall);
        unsaved = false;
        return true;
    }

    /// <summary>Lets the whole absence happen to the needs at once.</summary>
    void ProveriPosleVremenskePauze()
    {
        Hub.OtkaziNotifikacije();
        var away = Time.Wall - (Prefs.GetMoment(ExitTimeKey) ?? Time.Wall);
        ProveriDnevnuSobu(away);
        ProveriKuhinju(away);
        ProveriKupatilo(away);
        ProveriSpavacu(away);
        ProveriZdravlje(away);
        ProveriCistocu(away);
        ProveriCistocuZuba(away);
        upToDate = true;
    }

    /// <summary>Time spent in the mini-games is fun, but makes hungry and tired.</summary>
    void ProveriDnevnuSobu(TimeSpan away)
    {
        var pet = App.Needs;
        if (pet.odigraoMiniIgricu)
        {
            DodajEnergijuDnevna(FunPerGame * pet.brojacPartijaMiniGames);
            SmanjiEnergijuKuhinja(EffortPerGame * pet.brojacPartijaMiniGames);
            SmanjiEnergijuSpavanje(EffortPerGame * pet.brojacPartijaMiniGames);
        }
        else SmanjiEnergijuDnevna(Steps(away, rates.sekundeZaSmanjenjeDnevna));
        (pet.odigraoMiniIgricu, pet.brojacPartijaMiniGames) = (false, 0);
    }

    void ProveriKuhinju(TimeSpan away) => SmanjiEnergijuKuhinja(Steps(away, rates.sekundeZaSmanjenjeKuhinja));

    void ProveriKupatilo(TimeSpan away) => SmanjiEnergijuKupatilo(Steps(away, rates.sekundeZaSmanjenjeKupatilo));

    /// <summary>A pet that was left in bed has slept on.</summary>
    void ProveriSpavacu(TimeSpan away)
    {
        if (Prefs.WasLeftAwake()) SmanjiEnergijuSpavanje(Steps(away, rates.sekundeZaSmanjenjeSpavaca));
        else DodajEnergijuSpavanje(Steps(away, rates.sekundeZaPovecanjeSpavaca));
    }

    /// <summary>A whole day alone makes the pet sick.</summary>
    void ProveriZdravlje(TimeSpan away)
    {
        if (away >= Neglect) SmanjiEnergijuZdravlja(Vitals.Full(Need.Health));
    }

    void ProveriCistocu(TimeSpan away) => SmanjiEnergijuCistoce(Grime(away));

    void ProveriCistocuZuba(TimeSpan away) => SmanjiEnergijuCistoceZuba(Grime(away));

    /// <summary>Fur and teeth get dirty at half the bladder's pace.</summary>
    int Grime(TimeSpan away) => Steps(away, rates.sekundeZaSmanjenjeKupatilo) / 2;
}
