namespace Darovi.Game;

/// <summary>The pet's reaction controller. This half chooses its idles, and with them when a need bubble shows and when it listens.</summary>
/// <param name="objekatZaSlushanje">Switching this on starts listening, and switching it off ends it.</param>
public partial class KontrolaAnimacija(Zoz zoz, Node objekatZaSlushanje) : ReactionPlayer(zoz)
{
    const float SecondsUntilSecondStop = 0.05f, SecondsDeaf = 0.2f;
    const int BoredBubblePercent = 30;

    /// <summary>How many idles of each kind there are to choose from.</summary>
    protected int brojIdleStandardan, brojIdlePiski, brojIdleGladan, brojIdleUmoran, brojIdlePrljav, brojIdlePrljaviZubi, brojIdleBolestan, brojIdleSlusanje;
    bool blokirajSlusanje, ukljucioBubble;

    /// <summary>What an idle offers once it plays: no listening, listening, or listening unless a bubble is still to be accounted for.</summary>
    enum Offer { None, Short, Full }

    /// <inheritdoc/>
    protected override Act Neutral => Needs.trenutnoJeUSpavacoj ? Act.SitInBed : Act.Idle;

    /// <summary>Whether the pet still listens while it is hungry.</summary>
    protected virtual bool ListensWhenHungry => false;

    /// <summary>How the pet feels.</summary>
    public virtual NeedFlags Needs => App.Needs;

    /// <summary>Plays the ordinary idle.</summary>
    public void PustiObicanIdle() => PustiAnimacijuBre(Act.Idle);

    /// <summary>Ends listening.</summary>
    public void UgasiSlushanje() => objekatZaSlushanje.On = false;

    /// <summary>Hides every need bubble.</summary>
    public virtual void UgasiSveBubbles() => One<BubblesKontrola>().UgasiSve();

    /// <summary>Keeps the next idle from listening.</summary>
    public void BlokirajSlusanjeZbogZvuka() => blokirajSlusanje = true;

    /// <summary>Stops the round of idles; unless <paramref name="arg"/> is 0 once more a moment later, in case a request was on its way.</summary>
    public void ZaustaviCekanje(int arg)
    {
        blokirajSlusanje = true;
        StopWaiting();
        if (arg != 0) After(SecondsUntilSecondStop, StopWaiting);
        After(SecondsDeaf, OdblokirajSlusanje);
    }

    /// <inheritdoc/>
    public override void PustiIdle(string odakle)
    {
        UgasiSlushanje();
        if (Needs is { trenutnoJeUSpavacoj: true, spavaAvatar: true })
        {
            SpavaLoop();
            return;
        }

        if (odakle == "gasenjeDijaloga") blokirajSlusanje = true;
        var (idle, offer) = Needs.trenutnoJeUSpavacoj ? (BedroomIdle(), Offer.Full) : OtherIdle(odakle);
        if (idle != Act.ListenInBed) StopWaiting();
        PustiAnimacijuBre(idle);

        bool itsTurn = offer == Offer.Short || offer == Offer.Full && ++brojIdleSlusanje % 2 == 0 && !ukljucioBubble;
        if (itsTurn && MayListen(odakle)) objekatZaSlushanje.On = true;
        if (offer == Offer.Full) ukljucioBubble = false;
        blokirajSlusanje = false;
    }

    void OdblokirajSlusanje() => blokirajSlusanje = false;

    bool MayListen(string odakle) =>
        !Needs.spavaAvatar && !blokirajSlusanje && odakle is not ("izslushanje" or "everyPlayRecord")
        && !Hub.blokirajSlusanjeZbogVidea && Hub.CheckMicPermission();

    Act BedroomIdle()
    {
        if (Needs.bolestanJe) return Unhappy(ref brojIdleBolestan, Wish.Medicine);
        if (Needs.pishkiMuSe) return Unhappy(ref brojIdlePiski, Wish.Toilet);
        if (Needs.gladanJe) return Unhappy(ref brojIdleGladan, Wish.Food);
        if (Needs.prljaviZubi) return Unhappy(ref brojIdlePrljaviZubi, Wish.Toothbrush);
        if (Needs.prljavJe) return Unhappy(ref brojIdlePrljav, Wish.Bath);
        if (Needs.umoranJe) return Act.UnhappyInBed;
        return Needs.smorenJe ? Unhappy(ref brojIdleStandardan, Wish.Play) : Act.ListenInBed;

        Act Unhappy(ref int counter, Wish wish)
        {
            if (++counter % 3 == 0) UkljuciBuubleSpavaca(wish);
            return Act.UnhappyInBed;
        }
    }

    (Act, Offer) OtherIdle(string odakle)
    {
        if (Needs.bolestanJe) return SickIdle();
        if (Needs.pishkiMuSe) return PeeIdle();
        if (Needs.gladanJe) return HungryIdle();
        if (Needs.prljaviZubi) return Round(ref brojIdlePrljaviZubi, 3) ? (WithBubble(Act.DirtyTeeth, Wish.Toothbrush), Offer.None) : (Act.Idle, Offer.Short);
        if (Needs.prljavJe) return Round(ref brojIdlePrljav, 3) ? (WithBubble(Act.Idle, Wish.Bath), Offer.None) : (Act.Idle, Offer.Short);
        if (Needs.umoranJe) return Round(ref brojIdleUmoran, 2) ? (Act.TiredVariant, Offer.None) : (Act.Tired, Offer.Short);
        if (Needs.smorenJe) return BoredIdle();
        if (odakle == "promenaSobe") return (Act.Greet, Offer.None);
        return Round(ref brojIdleStandardan, 5) ? (Act.IdleVariant, Offer.None) : (Act.Idle, ++brojIdleSlusanje % 2 == 0 ? Offer.Short : Offer.None);
    }

    (Act, Offer) SickIdle()
    {
        if (++brojIdleBolestan % 3 != 0) return (brojIdleBolestan % 4 == 0 ? WithBubble(Act.Sick, Wish.Medicine) : Act.Sick, Offer.Full);
        brojIdleSlusanje++;
        return (Act.Sneeze, Offer.None);
    }

    (Act, Offer) PeeIdle()
    {
        if (++brojIdlePiski < 3) return (Act.NeedsToPee, Offer.None);
        brojIdlePiski = 0;
        return (WithBubble(Act.NeedsToPee, Wish.Toilet), Offer.None);
    }

    (Act, Offer) HungryIdle()
    {
        var idle = brojIdleGladan == 2 ? WithBubble(Act.HungryRumble, Wish.Food) : Act.Hungry;
        if (Round(ref brojIdleGladan, 4)) idle = Act.HungryBegging;
        return (idle, idle == Act.Hungry && ListensWhenHungry ? Offer.Short : Offer.None);
    }

    (Act, Offer) BoredIdle()
    {
        if (++brojIdleStandardan % 3 == 0) UkljuciBuubleOstali(Wish.Play);
        return (Act.Bored, Offer.Full);
    }

    /// <summary>Counts an idle. True when the counter had reached <paramref name="last"/>, after which it goes on from 1.</summary>
    static bool Round(ref int counter, int last)
    {
        // The bedroom counts on past the last without starting over.
        bool reached = counter >= last;
        counter = reached ? 1 : counter + 1;
        return reached;
    }

    Act WithBubble(Act idle, Wish wish)
    {
        UkljuciBuubleOstali(wish);
        return idle;
    }

    /// <summary>In bed every wish shows.</summary>
    void UkljuciBuubleSpavaca(Wish wish) => ShowBubble(wish);

    /// <summary>In the other rooms the wish to play shows only now and then.</summary>
    void UkljuciBuubleOstali(Wish wish)
    {
        if (wish != Wish.Play || Chance.Between(0, 100) < BoredBubblePercent) ShowBubble(wish);
    }

    /// <summary>Shows the bubble of a wish, unless a full-screen screen is up.</summary>
    protected virtual void ShowBubble(Wish wish)
    {
        if (App.Flow.ukljucenFullScreenEkran) return;
        One<BubblesKontrola>().UkljucenBubble(wish);
        ukljucioBubble = true;
    }

    void ResetIdleCounters() =>
        brojIdleSlusanje = brojIdlePrljaviZubi = brojIdleStandardan = brojIdlePiski = brojIdleGladan = brojIdleUmoran = brojIdlePrljav = 0;
}
