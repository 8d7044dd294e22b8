namespace Darovi.Game;

/// <summary>The piano room around the keyboard: the living room with the pet at its toy piano. Every visit is fun.</summary>
public sealed class SviranjeKlaviraSoba(Node piano) : HouseBehaviour
{
    const int Fun = 10;

    /// <summary>Quiets the house and seats the pet at the piano.</summary>
    protected override void OnSwitchOn()
    {
        Sounds.ZaustaviSveZvuke();
        Stage.Ambient = Colour.White;
        Looks.Place(PozicijeRuzodPoSobama.PozSviranjeSoba);
        House.Living.Rug.At(PozicijeRuzodPoSobama.PozTepihaSviranjeSoba);
        House.Zoz.Node.Turned(0, 5, 0);
        ToyPiano.FitTo(piano, House.Zoz).On = true;
    }

    /// <summary>Puts the piano away, turns the pet back and counts the fun that it had.</summary>
    protected override void OnSwitchOff()
    {
        piano.On = false;
        House.Zoz.Node.Turned(0, 0, 0);
        One<KontrolaEnergija>().DodajEnergijuDnevna(Fun);
    }
}
