namespace Darovi.Game.Jump;

/// <summary>Places pickups and monsters: on the platforms when asked, and by itself a trail of coins or bones every so often.</summary>
public sealed class GenerishiPomociIMonstere(IReadOnlyDictionary<PickupKind, Pool> pools) : GameBehaviour
{
    const float TrailEvery = 9, TrailLead = 1, TrailReach = 1.6f, BoneOdds = 0.25f, OrbOdds = 0.2f, OrbRise = 3.6f;

    static readonly PickupKind[] Orbs = [PickupKind.Shield, PickupKind.Magnet, PickupKind.DoublePoints];

    static readonly Vector2[][] Trails =
    [
        [new(0, 0), new(0, 0.7f), new(0, 1.4f)],
        [new(-0.7f, 0), new(0, 0.5f), new(0.7f, 0)],
        [new(-0.6f, 0), new(0, 0.6f), new(0.6f, 1.2f)],
        [new(0, 0), new(-0.5f, 0.6f), new(0.5f, 0.6f), new(0, 1.2f)],
    ];

    float nextTrail = -0.5f;

    /// <summary>Puts a pickup on the platform at a place or, if it is of a kind that floats, right there.</summary>
    public void Postavi(PickupKind kind, Vector2 place) => pools[kind].NamestiNaPoziciji(place + Vector2.UnitY * kind switch
    {
        PickupKind.Spring => 0.2f,
        PickupKind.Propeller => 0.3f,
        PickupKind.Trampoline => 0.172f,
        PickupKind.Rocket => 0.367f,
        PickupKind.Monster => 0.563f,
        _ => 0,
    });

    protected override void OnFrame()
    {
        if (One<Prati>().View.Max.Y + TrailLead < nextTrail) return;
        var start = new Vector2(Chance.Spread(TrailReach), nextTrail);
        var kind = Chance.Odds(BoneOdds) ? PickupKind.Bone : PickupKind.Coin;
        foreach (var step in Chance.Pick(Trails)) Postavi(kind, start + step);
        if (Chance.Odds(OrbOdds)) Postavi(Chance.Pick(Orbs), new(Chance.Spread(TrailReach), nextTrail + OrbRise));
        nextTrail += TrailEvery;
    }
}
