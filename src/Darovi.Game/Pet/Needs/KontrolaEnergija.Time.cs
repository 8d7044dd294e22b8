namespace Darovi.Game;

// How time wears on the needs: second by second in the house, and all at once after an absence.
public sealed partial class KontrolaEnergija
{
    /// <summary>The key that holds "da" if the pet was left asleep, and "ne" if not.</summary>
    public const string LeftAsleepKey = "OstavljenDaSpava";

    const string ExitTimeKey = "StaroVremeIzlaz";
    const int FunPerStroking = 4, Hour = 3600;

    int brojacSekundiDnevna, brojacSekundiKuhinja, brojacSekundiKupatilo, brojacSekundiSpavaca;

    // The needs are those of this moment. Until the start and in the background they aren't, and the stored time must stand.
    bool upToDate;

    /// <summary>When each need will run out if the player leaves now.</summary>
    public NeedForecast Forecast => new(
        Tired: needs[Need.Sleep] * rates.SleepFalls,
        Hungry: needs[Need.Food] * rates.FoodFalls,
        Toilet: needs[Need.Bladder] * rates.BladderFalls,
        Bored: needs[Need.Fun] * rates.FunFalls,
        Dirty: 2 * needs[Need.Cleanliness] * rates.BladderFalls,
        DirtyTeeth: needs[Need.Teeth] * Hour,
        Sick: needs[Need.Health] * Hour,
        Rested: App.Needs.spavaAvatar ? needs.Lack(Need.Sleep) * rates.SleepRises : null);

    /// <summary>Stores the needs.</summary>
    public void SacuvajEnergije()
    {
        needs.Store(Prefs);
        Log.LogDebug("sacuvao energije");
    }

    protected override void OnCreate()
    {
        needs.Load(Prefs);
        JudgeAll();
    }

    protected override void OnStart()
    {
        Every(1, Tajmer);
        ProveriPosleVremenskePauze();
    }

    protected override void OnPause()
    {
        Log.LogDebug("pauza");
        Leave();
    }

    protected override void OnResume()
    {
        Hub.moguNotifikacije = true;
        if (!upToDate) ProveriPosleVremenskePauze();
    }

    protected override void OnSwitchOff() => Leave();

    static bool Due(ref int seconds, int rate)
    {
        if (++seconds < rate) return false;
        seconds = 0;
        return true;
    }

    void Tajmer()
    {
        bool stroked = App.Needs.mazisGa, asleep = App.Needs.spavaAvatar;
        if (Due(ref brojacSekundiDnevna, stroked ? rates.FunRises : rates.FunFalls)) Gain(Need.Fun, stroked ? FunPerStroking : -1, points: stroked ? 1 : 0);
        if (Due(ref brojacSekundiKuhinja, rates.FoodFalls)) Lower(Need.Food, 1);
        if (Due(ref brojacSekundiKupatilo, rates.BladderFalls)) SmanjiEnergijuKupatilo(1);
        if (Due(ref brojacSekundiSpavaca, asleep ? rates.SleepRises : rates.SleepFalls))
            Gain(Need.Sleep, asleep ? 1 : -1, points: asleep && needs.Lack(Need.Sleep) > 0 ? 1 : 0);
    }

    void ProveriPosleVremenskePauze()
    {
        var flags = App.Needs;
        var absence = new Absence(
            Time.Wall - (Prefs.GetMoment(ExitTimeKey) ?? Time.Wall),
            Asleep: Prefs.GetText(LeftAsleepKey, "ne") != "ne",
            Games: flags.odigraoMiniIgricu ? flags.brojacPartijaMiniGames : null);
        (flags.odigraoMiniIgricu, flags.brojacPartijaMiniGames, upToDate) = (false, 0, true);

        Hub.OtkaziNotifikacije();
        One<LevelKontroler>().PovecajPoene(absence.Apply(needs, rates));
        JudgeAll();
    }

    void Leave()
    {
        if (upToDate && App.mozeDisable)
        {
            SacuvajVremenaIzlaz();
            Prefs.SetText(LeftAsleepKey, App.Needs.spavaAvatar ? "da" : "ne");
        }
        upToDate = false;
    }

    void SacuvajVremenaIzlaz()
    {
        SacuvajEnergije();
        Prefs.SetMoment(ExitTimeKey, Time.Wall);
    }
}
