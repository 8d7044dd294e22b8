namespace Darovi.Game;

/// <summary>The bathroom.</summary>
public sealed class KupatiloSoba() : Room(RoomCode.Bathroom)
{
    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        Reactions.PustiIdle("promenaSobe");
    }

    /// <summary>Goes to brush the teeth, also from another room.</summary>
    public void UpaliPranjeZubaEksterno() => Flow.UpaliSobuKupatilo();
}
