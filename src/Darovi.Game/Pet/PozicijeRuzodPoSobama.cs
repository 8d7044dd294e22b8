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

    public void UpalioSobu(RoomCode koja) { }
}
