namespace Darovi.Game;

/// <summary>The bedroom.</summary>
public sealed class SpavacaSoba() : Room(RoomCode.Bedroom)
{
    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        Reactions.PustiIdle("promenaSobe");
    }

    /// <summary>The pet is rested, and wakes by itself.</summary>
    public void ProbudiAvataraKadaSeNaspava() => ProbudiRuzod();

    /// <summary>Wakes the pet before it leaves the bedroom.</summary>
    public void ProbudiRuzod() => App.Needs.spavaAvatar = false;
}
