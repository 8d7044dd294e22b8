/*
 * Sets the pet idling each time the bedroom switches on, once the base room's own switch-on has
 * run.
 */
namespace Darovi.Game;

/// <summary>The bedroom.</summary>
public sealed class SpavacaSoba() : Room(RoomCode.Bedroom)
{
    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        Reactions.PustiIdle("promenaSobe");
    }
}
