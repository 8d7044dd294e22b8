namespace Darovi.Game;

/// <summary>The living room.</summary>
public sealed class DnevnaSoba() : Room(RoomCode.Living)
{
    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        Reactions.PustiIdle("promenaSobe");
    }
}
