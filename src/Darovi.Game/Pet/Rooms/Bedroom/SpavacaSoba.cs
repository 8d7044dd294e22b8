namespace Darovi.Game;

/// <summary>The bedroom: putting the lamp out sends the pet to sleep, until it is rested or somebody wakes it.</summary>
/// <param name="videoButton">Shown while there is no energy potion.</param>
public sealed class SpavacaSoba(BedsideLamp lamp, Node videoButton) : Room(RoomCode.Bedroom)
{
    /// <summary>The name of the room's node, and the names of the potion and video buttons.</summary>
    public const string NodeName = "3SobaSpavaca2d", EnergyPotion = "PotionsDugme", VideoButton = "PotionsPraznoDugme";

    const float SecondsToFallAsleep = 3.2f, QuietEntrySeconds = 4, SlapSeconds = 0.2f;
    const int FirstApiThatAsksForNotifications = 33;

    Routine fallingAsleep;

    NeedFlags Pet => App.Needs;

    bool IsRested => One<KontrolaEnergija>()[Need.Sleep] == Vitals.Full(Need.Sleep);

    /// <summary>The pet is rested, and wakes by itself. The light stays off.</summary>
    public void ProbudiAvataraKadaSeNaspava()
    {
        StopSleeping();
        if (Pet.umoranJe) Reactions.NijeSeNaspavao();
        else Reactions.NaspavaoSe();
    }

    /// <summary>Wakes the pet before it leaves the bedroom.</summary>
    public void ProbudiRuzod()
    {
        StopSleeping();
        Pet.trenutnoJeUSpavacoj = false;
    }

    /// <summary>Lights the room as the pet's sleep asks, and offers a video if the potions are out.</summary>
    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        (Pet.trenutnoJeUSpavacoj, OnemoguciKlik, lamp.UgasenoSvetlo) = (true, false, Pet.spavaAvatar);
        OfferVideoIfOutOfPotions();
        if (!Pet.spavaAvatar) Run(SitUpQuietly());
        else if (IsRested) ProbudiAvataraKadaSeNaspava();
        else Reactions.SpavaLoop();
    }

    /// <summary>Stops the snoring and the waking sounds.</summary>
    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        Sounds.ZaustaviLoop(Sfx.Snore);
        Sounds.ZaustaviLoop(Sfx.WakeRested);
        (Pet.trenutnoJeUSpavacoj, Sounds.Muted) = (false, null);
    }

    /// <inheritdoc/>
    protected override void OnPress()
    {
        if (rez2dKamera != "") return;
        if (rez3dKamera == "") BeginQuickSwipe();
        else if (rez3dKamera == Zoz.HeadCollider && !Pet.bolestanJe) Run(CheckGesture(SlapSeconds, DisturbIfSlapped));
    }

    /// <inheritdoc/>
    protected override void KlikNa3DObjekat(string imeObjekta)
    {
        if (imeObjekta == Zoz.HeadCollider && !Reactions.zabranaKlika) Disturb();
    }

    /// <inheritdoc/>
    protected override bool ClicksAloud(string button) => button != BedsideLamp.Button && base.ClicksAloud(button);

    /// <inheritdoc/>
    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        switch (imeObjekta)
        {
            case BedsideLamp.Button when !Reactions.zabranaKlika: SwitchLamp(); break;
            case EnergyPotion:
                UsePotion(Potion.Sleep, "Popio potion iz spavace sobe");
                OfferVideoIfOutOfPotions();
                break;
            case VideoButton when Hub.imaVideoReklame: Hub.PustiVideoReklame(); break;
            case VideoButton: Flow.UpaliFrizider(); break;
            default: base.KlikNa2DObjekat(imeObjekta); break;
        }
    }

    /// <inheritdoc/>
    protected override void GoTo(RoomCode room)
    {
        if (room != RoomCode.Bedroom) ProbudiRuzod();
        base.GoTo(room);
    }

    void OfferVideoIfOutOfPotions() => videoButton.On = App.Potions[Potion.Sleep] == 0;

    IEnumerable<Wait> SitUpQuietly()
    {
        Sounds.Muted = Sfx.WakeRested;
        Reactions.NaspavaoSe();
        if (!Pet.bolestanJe && (Pet.pishkiMuSe || Pet.gladanJe)) ShowWhatIsAmiss();
        yield return Wait.Seconds(QuietEntrySeconds);
        Sounds.Muted = null;
    }

    void SwitchLamp()
    {
        lamp.Toggle();
        if (Pet.spavaAvatar) ProbudiAvataraKadaSeNaspava();
        else if (!lamp.UgasenoSvetlo) return;
        else if (IsRested || Pet.pishkiMuSe || Pet.prljaviZubi) ShowWhatIsAmiss();
        else fallingAsleep = Run(FallAsleep());
    }

    void ShowWhatIsAmiss()
    {
        Wish? wish = Pet.pishkiMuSe ? Wish.Toilet : Pet.gladanJe ? Wish.Food : Pet.prljaviZubi ? Wish.Toothbrush : null;
        if (wish is not null) One<BubblesKontrola>().UkljucenBubble(wish.Value);
    }

    IEnumerable<Wait> FallAsleep()
    {
        Pet.spavaAvatar = OnemoguciKlik = true;
        Prefs.SetLeftAsleep(true);
        Reactions.UgasiSveBubbles();
        Reactions.PripremaSpavanja();
        int apiLevel = App.Platform.Device.Version.SDK_INT;
        Log.LogDebug("AndroidVersion: {Level}", apiLevel);
        if (apiLevel >= FirstApiThatAsksForNotifications) Flow.UpaliPermisujuNotifikacijeDijalog();
        Hub.Reklame("Spavanje");
        yield return Wait.Seconds(SecondsToFallAsleep);
        Reactions.SpavaLoop();
        OnemoguciKlik = false;
    }

    void StopSleeping()
    {
        fallingAsleep.Stop();
        Sounds.ZaustaviLoop(Sfx.Snore);
        Pet.spavaAvatar = OnemoguciKlik = false;
        Prefs.SetLeftAsleep(false);
    }

    void DisturbIfSlapped(Gesture gesture)
    {
        if (gesture is Gesture.Left or Gesture.Right) Disturb();
    }

    // It dozes off again by itself, as a sleeper's idle is sleep.
    void Disturb()
    {
        if (Pet.spavaAvatar) Reactions.PrekidSpavanja();
    }
}
