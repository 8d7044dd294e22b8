namespace Darovi.Game;

// What rooms, screens and editors ask of the pet when something happens to it.
public partial class KontrolaAnimacija
{
    /// <summary>How often food is simply turned down, rather than with a queasy face.</summary>
    protected virtual int PlainRefusalPercent => 50;

    /// <summary>Eats.</summary>
    public void JedeKrace() => React(Act.Eat);

    /// <summary>Pees.</summary>
    public void Pisanje() => React(Act.Peeing);

    /// <summary>Is relieved.</summary>
    public void OlaksaoSe() => React(Act.Relieved);

    /// <summary>Is soaped.</summary>
    public void TrljaSapunom() => React(Act.Soaped);

    /// <summary>Is showered.</summary>
    public void TusiraSe() => React(Act.Showered);

    /// <summary>Lies down.</summary>
    public void PripremaSpavanja() => React(Act.LieDown);

    /// <summary>Sleeps.</summary>
    public void SpavaLoop() => React(Act.Sleep);

    /// <summary>Wakes rested.</summary>
    public void NaspavaoSe() => React(Act.WakeRested);

    /// <summary>Wakes too early.</summary>
    public void NijeSeNaspavao() => React(Act.WakeGrumpy);

    /// <summary>Waits for the player.</summary>
    public void PKMIdle() => React(Act.Wait);

    /// <summary>Shows rock.</summary>
    public void PKMIzabraoKamen() => React(Act.Rock);

    /// <summary>Shows paper.</summary>
    public void PKMIzabraoPapir() => React(Act.Paper);

    /// <summary>Shows scissors.</summary>
    public void PKMIzabraoMakaze() => React(Act.Scissors);

    /// <summary>Has won.</summary>
    public void PKMPobedio() => React(Act.Won);

    /// <summary>Has drawn.</summary>
    public void PKMNereseno() => React(Act.Draw);

    /// <summary>Has lost.</summary>
    public void PKMIzgubio() => React(Act.Lost);

    /// <summary>Tries something on.</summary>
    public void MenjaStajling() => StopListeningAndReact(Act.AdmireStyle);

    /// <summary>Shows off a new outfit.</summary>
    public void PromenioOdecu() => StopListeningAndReact(Act.ShowOutfit);

    /// <summary>Admires a redecorated room.</summary>
    public void PromenioDecorSoba() => StopListeningAndReact(Act.AdmireRoom);

    /// <summary>Walks to the piano.</summary>
    public void SviranjeDolazak() => StopListeningAndReact(Act.WalkToPiano);

    /// <summary>Won't eat any more.</summary>
    public void NeceViseDajede() => StopListeningAndReact(Chance.Between(0, 100) < PlainRefusalPercent ? Act.RefuseFood : Act.RefuseSick);

    /// <summary>Cheers for a new level.</summary>
    public void LevelUpAnim()
    {
        StopListeningAndReact(Act.LevelUp);
        blokirajSlusanje = true;
    }

    /// <summary>Is too sick for it.</summary>
    public void BolestanJeNece()
    {
        if (trenutnaAnimacija != Act.RefuseSick) React(Act.RefuseSick);
    }

    /// <summary>Is torn from its sleep.</summary>
    public void PrekidSpavanja()
    {
        One<KontrolaZvuka>().ZaustaviLoop(Sfx.Snore);
        React(Act.SleepInterrupted);
    }

    /// <summary>Shakes itself dry.</summary>
    public void KadSeOkupa()
    {
        Run(CekajPaPrsni());
        React(Act.ShakeDry);
    }

    /// <summary>Eats the magic carrot.</summary>
    public void PustiSargarepu()
    {
        React(Act.MagicCarrot);
        blokirajSlusanje = true;
        Run(UkljuciSargarepu());
    }

    void React(Act reaction)
    {
        StopWaiting();
        PustiAnimacijuBre(reaction);
        brojIdleStandardan = 0;
    }

    void StopListeningAndReact(Act reaction)
    {
        UgasiSlushanje();
        React(reaction);
    }

    IEnumerable<Wait> CekajPaPrsni()
    {
        yield return Wait.Seconds(1.5f);
        if (trenutnaAnimacija != Act.ShakeDry) yield break;
        Zoz.Props.FirstSpray.Emit(50);
        yield return Wait.Seconds(0.5f);
        Zoz.Props.SecondSpray.Emit(150);
    }

    IEnumerable<Wait> UkljuciSargarepu()
    {
        yield return Wait.Seconds(0.1f);
        Zoz.Props.Plate.On = Zoz.Props.Carrot.On = true;
        yield return Wait.Seconds(5.55f);
        One<KameraEfekti>().PustiEfekatNaRandom();
        PustiAnimacijuBre(Act.BellyPoked);
    }
}
