namespace Darovi.Game;

/// <summary>The tutorial's screen flow: the four rooms, each at once, and then the naming screen.</summary>
public sealed class KontrolaProtokaKrozEkraneTut(Node tranzicijaGame, Node nameEkran) : HouseBehaviour
{
    KontrolaEkrana3D ekrani3d => One<KontrolaEkrana3D>();

    KontrolaEkranaHUD hudEkrani => One<KontrolaEkranaHUD>();

    /// <summary>Opens the living room.</summary>
    public void UpaliSobuDnevnu() => Open(RoomCode.Living);

    /// <summary>Opens the kitchen.</summary>
    public void UpaliSobuKuhinju() => Open(RoomCode.Kitchen);

    /// <summary>Opens the bathroom.</summary>
    public void UpaliSobuKupatilo() => Open(RoomCode.Bathroom);

    /// <summary>Opens the bedroom.</summary>
    public void UpaliSobuSpavacu() => Open(RoomCode.Bedroom);

    /// <summary>Puts the naming screen in place of the rooms and their pet.</summary>
    public void UpaliNameYourPet()
    {
        tranzicijaGame.Replay();
        hudEkrani.UgasiSveSobe();
        ekrani3d.UgasiSve();
        Reactions.Node.On = false;
        Sounds.ZaustaviSveZvuke();
        nameEkran.On = true;
    }

    /// <inheritdoc/>
    protected override void OnStart() => UpaliSobuDnevnu();

    void Open(RoomCode room)
    {
        tranzicijaGame.Replay();
        ekrani3d.PromeniSobu(room);
        hudEkrani.PromeniSobu(room);
    }
}
