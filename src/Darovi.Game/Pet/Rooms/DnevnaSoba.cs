namespace Darovi.Game;

/// <summary>The living room.</summary>
public sealed class DnevnaSoba() : Room(RoomCode.Living)
{
    /// <summary>Serves the magic carrot in a moment.</summary>
    public void AktivirajSargarepuSaCekanjem() { }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        Reactions.PustiIdle("promenaSobe");
    }
}
