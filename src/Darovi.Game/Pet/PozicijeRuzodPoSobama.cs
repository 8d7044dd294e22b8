namespace Darovi.Game;

/// <summary>Keeps the pet's size, and puts the player's choices on the pet and the rooms.</summary>
public sealed partial class PozicijeRuzodPoSobama : HouseBehaviour
{
    /// <summary>The size stage, from 0 for a baby to 5 for an adult.</summary>
    public int trenutnaVelicina => Math.Clamp(Prefs.GetInt("trenutnaVelicina"), 0, LevelTable.AdultStage);

    /// <summary>Grows one stage.</summary>
    public void PovecajVelicinu() => Prefs.SetInt("trenutnaVelicina", trenutnaVelicina + 1);

    /// <summary>Back to a baby.</summary>
    public void VratiSeNaBaby() => Prefs.SetInt("trenutnaVelicina", 0);

    /// <summary>The place that shows a category's items.</summary>
    public Slot? SlotOf(Category category) => (category.Editor switch
    {
        Editor.LivingRoom when House.Living is var room => (Slot?[])[room.Walls, room.Floors, room.Carpets, room.ToyConsoles, room.MusicConsoles],
        Editor.Kitchen when House.Kitchen is var room => [room.Walls, room.Tablecloths, room.Fridges, room.Windows, room.Elements],
        Editor.Bathroom when House.Bathroom is var room => [room.Walls, room.Floors, room.Carpets, room.Curtains, room.Mirrors, null, room.Sinks, room.Toilets],
        Editor.Bedroom when House.Bedroom is var room => [room.Walls, room.Beddings, room.Lamps, room.Beds, room.Windows, room.Floors, room.Carpets],
        _ => [],
    }).ElementAtOrDefault(category.Tab);

    public void UpalioSobu(RoomCode koja) { }
}
