/*
 * Lets the base room switch on, then starts the promenaSobe idle.
 */
namespace Darovi.Game;

/// <summary>The bathroom.</summary>
public sealed class KupatiloSoba() : Room(RoomCode.Bathroom)
{
    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        Reactions.PustiIdle("promenaSobe");
    }
}
