namespace Darovi.Game.Jump;

/// <summary>Places pickups and monsters. Those that are left to chance grow rarer with height.</summary>
public sealed class GenerishiPomociIMonstere(IReadOnlyDictionary<PickupKind, Pool> pools) : GameBehaviour
{
    const float TrampolineForBone = 0.2f;

    static readonly Ladder<int>
        AnyRoll = new([(100, 200), (200, 250), (400, 300), (600, 450), (800, 600), (1000, 750), (1100, 850), (1300, 900), (1500, 1000)], 1300),
        GiftRoll = new([(100, 10), (200, 15), (400, 20), (600, 30), (800, 40), (1000, 50), (1100, 60)], 80);

    /// <summary>Puts a pickup on the platform at a place or, if it is of a kind that floats, right there.</summary>
    public void Postavi(PickupKind kind, Vector2 place) => pools[kind].NamestiNaPoziciji(place);

    /// <summary>Puts something, or more often nothing, on a platform.</summary>
    public void PostaviNesto(Vector2 place)
    {
        switch (Chance.Between(0, AnyRoll.At(place.Y)))
        {
            case < 30: PostaviKosku(place); break;
            case < 40: PostaviFeder(place); break;
            case < 48: PostaviElisu(place); break;
            case < 52 or (>= 68 and < 100): PostaviTrampolinu(place); break;
            case < 58: PostaviRaketu(place); break;
        }
    }

    /// <summary>Puts one gift, numbered as in <see cref="PickupCode"/>, on a platform if that gift's odds allow.</summary>
    public void PostaviTacnoProcenat(int gift, Vector2 place)
    {
        switch (gift, Chance.Between(0, GiftRoll.At(place.Y)))
        {
            case (0, < 60): PostaviKosku(place); break;
            case (1, < 25): PostaviFeder(place); break;
            case (2, < 5): PostaviTrampolinu(place); break;
            case (3, < 3): PostaviElisu(place); break;
            case (5, < 5): PostaviRaketu(place); break;
            case (9, < 25): PostaviMonstera(place); break;
        }
    }

    /// <summary>Puts a spring on a platform.</summary>
    public void PostaviFeder(Vector2 place) => Postavi(PickupKind.Spring, place);

    /// <summary>Puts a propeller on a platform.</summary>
    void PostaviElisu(Vector2 place) => Postavi(PickupKind.Propeller, place);

    /// <summary>Puts a trampoline on a platform.</summary>
    void PostaviTrampolinu(Vector2 place) => Postavi(PickupKind.Trampoline, place);

    /// <summary>Puts a rocket on a platform.</summary>
    void PostaviRaketu(Vector2 place) => Postavi(PickupKind.Rocket, place);

    /// <summary>Puts a monster on a platform.</summary>
    void PostaviMonstera(Vector2 place) => Postavi(PickupKind.Monster, place);

    /// <summary>Fills a bone's slot. Bones only ever float, so it gets a trampoline or stays empty.</summary>
    void PostaviKosku(Vector2 place)
    {
        if (Chance.Odds(TrampolineForBone)) PostaviTrampolinu(place);
    }
}
