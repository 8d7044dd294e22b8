namespace Darovi.Game;

/// <summary>The tour's step machine: each step empties one need, and shows the hand and the message that lead to filling it.</summary>
public sealed class KontrolaEnergijaTut(TourGuide guide, Node loader) : HouseBehaviour
{
    const string FinishedKey = "prosaoTutorijalNekad";
    const int FunPerSecond = 25, BladderSteps = 12, SleepSteps = 10, Nibble = 5, TeethPerMeal = 5;
    const float BladderStepSeconds = 0.5f, SecondsToDozeOff = 3, SleepStepSeconds = 0.2f;

    bool prviputMazenje = true, mazenjeAktivno;
    Routine sleeping;

    /// <summary>How well fed the pet is.</summary>
    public int energijaKuhinjaSoba => Needs[Need.Food];

    /// <summary>How rested the pet is.</summary>
    public int energijaSpavacaSoba => Needs[Need.Sleep];

    TourNeeds Needs => field ??= new(Flags);

    NeedFlags Flags => App.Kept<TourMemory>().Flags;

    NeedMeters Meters => field ??= new(House.Hud.Meters);

    /// <summary>The tour begins, in the living room.</summary>
    public void PoceoDnevnu() => Step(Need.Fun, Cue.Stroke);

    /// <summary>Stroking has begun.</summary>
    public void PoceoMazenje()
    {
        mazenjeAktivno = prviputMazenje;
        if (mazenjeAktivno) guide.Show(null);
    }

    /// <summary>The pet has been stroked enough.</summary>
    public void ZavrsioDnevnu()
    {
        if (!prviputMazenje) return;
        prviputMazenje = mazenjeAktivno = false;
        Step(Need.Food, Cue.ToKitchen);
    }

    /// <summary>The kitchen has opened.</summary>
    public void PresaoUKuhinju() => guide.Show(Cue.Feed);

    /// <summary>The pet has eaten.</summary>
    public void ZavrsioKuhinju()
    {
        Step(Need.Bladder, Cue.ToBathroom);
        Flags.mozeDaPiski = true;
    }

    /// <summary>The bathroom has opened.</summary>
    public void PresaoUKupatilo() => guide.Show(null);

    /// <summary>The pet is on the toilet.</summary>
    public void Pishkio() => Run(Nuzda());

    /// <summary>The pet is back from the toilet.</summary>
    public void ZavrsioPisanje() => Step(Need.Sleep, Cue.ToBedroom);

    /// <summary>The bedroom has opened.</summary>
    public void PresaoUSpavacu() => guide.Show(Cue.LampOff);

    /// <summary>The lamp is out, and the pet goes to sleep.</summary>
    public void UgasioSvetlo()
    {
        Log.LogDebug("Ugasio svetlo");
        guide.Show(null);
        Restart(ref sleeping, PoceoSpavanje());
    }

    /// <summary>The lamp is on again.</summary>
    public void ZavrsioSpavanje()
    {
        sleeping.Stop();
        Step(null, Cue.WellDone);
    }

    /// <summary>Ends the tour: the first time with naming the pet, and after that straight at home.</summary>
    public void UpaliNameYourPet()
    {
        StopRoutines();
        guide.Node.On = false;
        loader.On = Prefs.Has(FinishedKey);
        if (loader.On) return;
        Prefs.SetText(FinishedKey, "aaa");
        One<KontrolaProtokaKrozEkraneTut>().UpaliNameYourPet();
    }

    /// <inheritdoc/>
    protected override void OnCreate() => PoceoDnevnu();

    /// <inheritdoc/>
    protected override void OnStart() => Every(1, Tajmer);

    /// <summary>Eases the meters towards the tutorial's needs.</summary>
    protected override void OnFrame()
    {
        Meters.EaseTowards([Needs[Need.Fun], Needs[Need.Food], Needs[Need.Bladder] + Needs[Need.Cleanliness], Needs[Need.Sleep]]);
        if (Input.DebugKey(Key.A)) Needs.Add(Need.Fun, Nibble);
        if (Input.DebugKey(Key.S)) DodajEnergijuKuhinja(Nibble);
        if (Input.DebugKey(Key.F)) DodajEnergijuSpavanje(Nibble);
        if (Input.DebugKey(Key.P)) StampajEnergijuKupatilo();
    }

    /// <inheritdoc/>
    protected override void OnPause()
    {
        Log.LogDebug("pauza");
        Prefs.SetLeftAsleep(App.Needs.spavaAvatar);
    }

    /// <summary>Notes in the debug log that the game came back.</summary>
    protected override void OnResume() => Log.LogDebug("nije pauza");

    void Step(Need? lacking, Cue cue)
    {
        Needs.LackOnly(lacking);
        guide.Show(cue);
    }

    void Tajmer()
    {
        Needs.Judge();
        if (!mazenjeAktivno) return;
        Needs.Add(Need.Fun, FunPerSecond);
        if (Needs[Need.Fun] == TourNeeds.Full) ZavrsioDnevnu();
    }

    void DodajEnergijuKuhinja(int en)
    {
        Needs.Add(Need.Food, en);
        Needs.Add(Need.Teeth, -TeethPerMeal);
    }

    void DodajEnergijuSpavanje(int en)
    {
        Log.LogDebug("dodaje {Amount}", en);
        Needs.Add(Need.Sleep, en);
    }

    void StampajEnergijuKupatilo() => Log.LogDebug(
        "energijaKupatiloSoba: {Bladder} cistoca je: {Cleanliness} trenutnaVrednostCistoceZuba: {Teeth}",
        Needs[Need.Bladder], Needs[Need.Cleanliness], Needs[Need.Teeth]);

    IEnumerable<Wait> Nuzda() => Rise(Need.Bladder, TourNeeds.Comfortable, BladderSteps, BladderStepSeconds);

    IEnumerable<Wait> PoceoSpavanje()
    {
        yield return Wait.Seconds(SecondsToDozeOff);
        yield return Wait.For(Rise(Need.Sleep, TourNeeds.Full, SleepSteps, SleepStepSeconds));
        guide.Show(Cue.LampOn);
        Find<SpavacaSobaTut>(SpavacaSobaTut.NodeName)?.ProbudiRuzod();
    }

    IEnumerable<Wait> Rise(Need need, int goal, int steps, float secondsEach)
    {
        int step = (goal - Needs[need]) / steps;
        for (int left = steps; left > 0; left--)
        {
            yield return Wait.Seconds(secondsEach);
            Needs.Add(need, left > 1 ? step : goal - Needs[need]);
        }
    }
}
