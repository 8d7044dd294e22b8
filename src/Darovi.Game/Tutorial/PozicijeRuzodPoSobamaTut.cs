namespace Darovi.Game;

/// <summary>The tour's fixed look: whatever the player has chosen, it shows the pet and the rooms that a new player is about to get.</summary>
public sealed class PozicijeRuzodPoSobamaTut : HouseBehaviour
{
    const int trenutnaVelicina = 0;

    /// <summary>Dresses the pet as a new player's pet, at the tutorial's size.</summary>
    public static Zoz Dress(Zoz zoz)
    {
        zoz.Stage = trenutnaVelicina;
        return zoz.Dress(new Preferences());
    }

    /// <inheritdoc/>
    protected override void OnCreate() => Dress(House.Zoz);
}
