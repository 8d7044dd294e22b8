namespace Darovi.Game;

/// <summary>Keeps the pet's size, and puts the player's choices on the pet and the rooms.</summary>
public sealed partial class PozicijeRuzodPoSobama : HouseBehaviour
{
    public void UpalioSobu(RoomCode koja) { }
}
