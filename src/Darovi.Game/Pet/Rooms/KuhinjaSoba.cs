/*
 * Starts the promenaSobe idle once the base room has switched on.
 */
namespace Darovi.Game;

/// <summary>The kitchen.</summary>
public sealed class KuhinjaSoba() : Room(RoomCode.Kitchen)
{
    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        Reactions.PustiIdle("promenaSobe");
    }
}
