namespace Darovi.Game;

/// <summary>Has the pet and the four rooms, as they are furnished now, made and kept ready, so that no room opens with a pause.</summary>
public sealed class RoomsAhead(House house, Node transition) : GameBehaviour
{
    readonly Preload preload = new();
    RoomCode? furnishedIn;

    /// <inheritdoc/>
    protected override void OnCreate() => Node.Add(preload);

    /// <summary>Asks for the rooms again whenever the player moves to another one.</summary>
    protected override void OnFrame()
    {
        if (furnishedIn == App.Flow.kojaSoba) return;
        furnishedIn = App.Flow.kojaSoba;
        preload.Want(house.sve3D, transition, house.Living.Node, house.Kitchen.Node, house.Bathroom.Node, house.Bedroom.Node, house.Dressing.Node);
    }
}
