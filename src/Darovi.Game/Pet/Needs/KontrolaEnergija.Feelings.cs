namespace Darovi.Game;

// What follows from the needs: the flags, the meters and the dirt.
public sealed partial class KontrolaEnergija
{
    const string FirstSicknessKey = "prviputbolestan";
    const float DirtWashedPerFrame = 0.02f;

    NeedMeters? meters;

    /// <summary>Washes the dirt off while the pet is being washed, and eases the meters towards the needs.</summary>
    protected override void OnFrame()
    {
        if (pranjeAktivno) House.Zoz.Coat.Dirt *= 1 - DirtWashedPerFrame;
        (meters ??= new(House.Hud.Meters)).EaseTowards(needs);
    }

    void JudgeAll()
    {
        foreach (var need in Vitals.All) Judge(need);
    }

    void Judge(Need need)
    {
        App.Needs.Judge(need, needs[need]);
        switch (need)
        {
            case Need.Cleanliness: ProveriEnergijuCistoce(); break;
            case Need.Teeth: ProveriEnergijuCistoceZuba(); break;
            case Need.Sleep: ProveriEnergijuSpavanje(); break;
            case Need.Health: ProveriEnergijuZdravlja(); break;
        }
    }

    /// <summary>Dirt gathers, and in the end draws flies.</summary>
    void ProveriEnergijuCistoce()
    {
        Log.LogDebug("cistoca je: {Cleanliness}", needs[Need.Cleanliness]);
        if (!pranjeAktivno) House.Zoz.Coat.Dirt = (float)needs.Lack(Need.Cleanliness) / Vitals.Full(Need.Cleanliness);
        House.Zoz.Props.Flies.On = App.Needs.prljavJe;
    }

    /// <summary>Dirty teeth set the toothbrush's button blinking.</summary>
    void ProveriEnergijuCistoceZuba()
    {
        var button = One<PranjeZubaDugmeSkripta>();
        if (App.Needs.prljaviZubi) button.Blinkaj();
        else button.PrestaniDaBlinkas();
    }

    /// <summary>A sleeper wakes once it is rested.</summary>
    void ProveriEnergijuSpavanje()
    {
        if (App.Needs.spavaAvatar && needs.Lack(Need.Sleep) == 0) Find<SpavacaSoba>(SpavacaSoba.NodeName)?.ProbudiAvataraKadaSeNaspava();
    }

    /// <summary>The first sickness comes with its cure.</summary>
    void ProveriEnergijuZdravlja()
    {
        if (!App.Needs.bolestanJe || Prefs.Has(FirstSicknessKey)) return;
        Prefs.SetText(FirstSicknessKey, "sss");
        App.Potions[Potion.Health]++;
    }
}
