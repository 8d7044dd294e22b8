namespace Darovi.Game;

/// <summary>The tour's bedroom: lamp off, a short sleep, lamp on, and the tour is over.</summary>
public sealed class SpavacaSobaTut(BedsideLamp lamp) : TourRoom(RoomCode.Bedroom)
{
    /// <summary>The name of the room's node.</summary>
    public const string NodeName = "3SobaSpavaca2d";

    const float SecondsToLieDown = 3.2f, LampLockSeconds = 5, ClosingSeconds = 4.66f;

    bool mozeKlikNaLampu = true, putToBed;

    NeedFlags Pet => Reactions.Needs;

    /// <summary>The tutorial's bedroom, with the bed and the lamp.</summary>
    public static Node Build(House house)
    {
        var lampSwitch = BedsideLamp.Build(house.Bedroom, house.Zoz, out var lamp);
        return new(NodeName) { new TuckingIn(house.Bedroom, house.Zoz), new SpavacaSobaTut(lamp), lampSwitch };
    }

    /// <summary>The pet is rested, and wakes in the dark.</summary>
    public void ProbudiRuzod()
    {
        Pet.spavaAvatar = false;
        Sounds.ZaustaviLoop(Sfx.Snore);
        Reactions.NaspavaoSe();
    }

    /// <summary>Moves the tour on to the bedroom.</summary>
    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        Pet.trenutnoJeUSpavacoj = true;
        energije.PresaoUSpavacu();
        ProveriSpavanje();
    }

    /// <summary>The pet is out of the bedroom and awake.</summary>
    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        Pet.trenutnoJeUSpavacoj = Pet.spavaAvatar = false;
    }

    /// <inheritdoc/>
    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (imeObjekta == TourGuide.SkipButton) Sounds.ZaustaviLoop(Sfx.Snore);
        base.KlikNa2DObjekat(imeObjekta);
        if (imeObjekta != BedsideLamp.Button) return;
        Log.LogDebug("Kliknuo na lampu");
        if (mozeKlikNaLampu) KlikNaLampu();
    }

    /// <summary>On the tour the pet always comes in awake, and sits up in its bed.</summary>
    void ProveriSpavanje()
    {
        Log.LogDebug("proverava spavanje");
        Reactions.UgasiSlushanje();
        Reactions.NaspavaoSe();
    }

    void KlikNaLampu()
    {
        lamp.Toggle();
        if (!lamp.UgasenoSvetlo) Log.LogDebug("pre spavaAvatar");
        if (putToBed) Run(Finish());
        else if (lamp.UgasenoSvetlo && energije.energijaSpavacaSoba < TourNeeds.Full) Run(Zaspi());
    }

    IEnumerable<Wait> Zaspi()
    {
        (putToBed, Pet.spavaAvatar, OnemoguciKlik, mozeKlikNaLampu) = (true, true, true, false);
        After(LampLockSeconds, () => mozeKlikNaLampu = true);
        energije.UgasioSvetlo();
        Reactions.PripremaSpavanja();
        yield return Wait.Seconds(SecondsToLieDown);
        Reactions.SpavaLoop();
        OnemoguciKlik = false;
    }

    IEnumerable<Wait> Finish()
    {
        Log.LogDebug("spavaAvatar");
        putToBed = false;
        if (Pet.spavaAvatar) ProbudiRuzod();
        energije.ZavrsioSpavanje();
        yield return Wait.Seconds(ClosingSeconds);
        energije.UpaliNameYourPet();
    }
}
