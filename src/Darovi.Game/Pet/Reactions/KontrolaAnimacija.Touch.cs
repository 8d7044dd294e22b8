namespace Darovi.Game;

// How the pet answers a touch.
public partial class KontrolaAnimacija
{
    const int HitsToFaint = 3;
    const float SecondsToForgetHits = 5, FirstStrokeSeconds = 3, LongStrokeSeconds = 2.66f, StrokeSeconds = 3.33f, StrokeForKiss = 8, SecondsUntilKiss = 1.8f;

    int brojUdaracaGlava;
    bool prvaPadaUNesvest = true;
    double vremeMazenja;
    Routine forgetting, stroking, kissing;

    /// <summary>The belly was tapped.</summary>
    public void KlikNaStomak() => Touched(Act.BellyPoked);

    /// <summary>An ear was tapped.</summary>
    public void KlikNaUsi() => Touched(Act.EarTouched);

    /// <summary>The left leg was tapped.</summary>
    public void KlikNaLevuNogu() => Touched(Act.LeftLegPoked);

    /// <summary>The right leg was tapped.</summary>
    public void KlikNaDesnuNogu() => Touched(Act.RightLegPoked);

    /// <summary>The left hand was tapped: it has a cake in it.</summary>
    public void KlikNaLevuRuku()
    {
        if (!zabranaKlika) Zoz.Props.Cake.Replay();
        Touched(Act.EatCake);
    }

    /// <summary>The right hand was tapped.</summary>
    public void KlikNaDesnuRuku() => KlikNaLevuRuku();

    /// <summary>The head was hit. The third hit in a row makes it faint, but not at the table or in bed.</summary>
    public void KlikNaGlavu()
    {
        UgasiSlushanje();
        ResetIdleCounters();
        if (zabranaKlika) return;
        forgetting.Stop();
        One<KontrolaZvuka>().ZaustaviSveZvuke();
        if (++brojUdaracaGlava != HitsToFaint || One<KontrolaEkranaHUD>().Current is RoomCode.Kitchen or RoomCode.Bedroom)
        {
            forgetting = After(SecondsToForgetHits, VratiBrojUdarca);
            React(Act.HeadHit);
            return;
        }
        React(prvaPadaUNesvest ? Act.FaintDizzy : Act.FaintFlat);
        (brojUdaracaGlava, prvaPadaUNesvest) = (0, !prvaPadaUNesvest);
    }

    /// <summary>A tap on the body collider of that name, which a sick pet turns down; any other name does nothing.</summary>
    public void TapOn(string collider)
    {
        Action? answer = collider switch
        {
            Zoz.HeadCollider => KlikNaGlavu,
            Zoz.BellyCollider => KlikNaStomak,
            Zoz.EarCollider => KlikNaUsi,
            Zoz.LeftHandCollider => KlikNaLevuRuku,
            Zoz.RightHandCollider => KlikNaDesnuRuku,
            Zoz.LeftLegCollider => KlikNaLevuNogu,
            Zoz.RightLegCollider => KlikNaDesnuNogu,
            _ => null,
        };
        if (answer is null) return;
        if (Needs.bolestanJe) BolestanJeNece();
        else answer();
    }

    /// <summary>Stroking has begun.</summary>
    public void PoceoGolicanje()
    {
        StopWaiting();
        vremeMazenja = Time.Now;
        Play(Sfx.Purr);
        Restart(ref stroking, MazenjeExtended1());
    }

    /// <summary>Stroking has ended; a long one earns a kiss.</summary>
    public void ZavrshioGolicanje() => EndStroking(withKiss: Time.Since(vremeMazenja) > StrokeForKiss);

    /// <summary>A level-up has cut stroking short.</summary>
    public void ZavrshioGolicanjeIzLevelUp() => EndStroking(withKiss: false);

    /// <summary>Shows the kiss when the pet blows it.</summary>
    public void AktivirajPoljubac() => Restart(ref kissing, SacekajPoljubi());

    void PustiMazenjeEx1() => PustiAnimacijuBre(Act.StrokedLong);

    void VratiBrojUdarca() => brojUdaracaGlava = 0;

    void Touched(Act reaction)
    {
        if (!zabranaKlika) React(reaction);
    }

    /// <summary>The two stroked clips take turns for as long as the stroking lasts.</summary>
    IEnumerable<Wait> MazenjeExtended1()
    {
        for (float seconds = FirstStrokeSeconds; ; seconds = StrokeSeconds)
        {
            PustiAnimacijuBre(Act.Stroked);
            yield return Wait.Seconds(seconds);
            PustiMazenjeEx1();
            yield return Wait.Seconds(LongStrokeSeconds);
        }
    }

    void EndStroking(bool withKiss)
    {
        One<KontrolaZvuka>().ZaustaviLoop(Sfx.Purr);
        StopWaiting();
        stroking.Stop();
        if (withKiss)
        {
            PustiAnimacijuBre(Act.BlowKiss);
            AktivirajPoljubac();
        }
        else PustiIdle("zavrsioGolicanje");
        ResetIdleCounters();
        blokirajSlusanje = true;
    }

    IEnumerable<Wait> SacekajPoljubi()
    {
        yield return Wait.Seconds(SecondsUntilKiss);
        if (trenutnaAnimacija == Act.BlowKiss) Zoz.Props.Kiss.Replay();
    }
}
