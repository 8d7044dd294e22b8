namespace Darovi.Game;

/// <summary>The tour's fixed look: whatever the player has chosen, it shows the pet and the rooms that a new player is about to get.</summary>
public sealed class PozicijeRuzodPoSobamaTut : HouseBehaviour
{
    const int trenutnaVelicina = 0;

    public static Zoz Dress(Zoz zoz)
    {
        zoz.Stage = trenutnaVelicina;
        return zoz.Dress(new Preferences());
    }

    protected override void OnCreate() => Dress(House.Zoz);
}
