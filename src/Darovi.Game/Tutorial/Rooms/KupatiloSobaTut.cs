namespace Darovi.Game;

/// <summary>The tour's bathroom, where the pet goes to the toilet all by itself.</summary>
public sealed class KupatiloSobaTut(Toilet toilet) : TourRoom(RoomCode.Bathroom)
{
    /// <summary>The tutorial's bathroom, with its curtain and toilet.</summary>
    public static Node Build(House house)
    {
        var curtain = new ShowerCurtain(house.Bathroom.Curtain);
        var toilet = new Toilet(house.Zoz, curtain);
        return new("2SobaKupatilo2d") { curtain, toilet, new KupatiloSobaTut(toilet) };
    }

    /// <summary>Moves the tour on to the bathroom and puts the pet in its place.</summary>
    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        energije.PresaoUKupatilo();
        House.Zoz.StandAt(PozicijeRuzodPoSobama.PozKupatilo);
        toilet.Visit(SatDown, GotUp);
    }

    /// <inheritdoc/>
    protected override void GoOn() => kontrolaProtokaKrozEkrane.UpaliSobuSpavacu();

    void SatDown()
    {
        Reactions.UgasiSlushanje();
        Reactions.Pisanje();
        energije.Pishkio();
    }

    void GotUp()
    {
        Sounds.ZaustaviLoop(Sfx.Peeing);
        Reactions.OlaksaoSe();
        energije.ZavrsioPisanje();
    }
}
