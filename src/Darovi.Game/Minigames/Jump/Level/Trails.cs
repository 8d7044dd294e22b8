namespace Darovi.Game.Jump;

/// <summary>Hangs a trail of coins or bones in the air every so often, now and then with a power-up above it.</summary>
public sealed class Trails(GenerishiPomociIMonstere pickups) : GameBehaviour
{
    const float TrailEvery = 9, TrailLead = 1, TrailReach = 1.6f, BoneOdds = 0.25f, OrbOdds = 0.2f, OrbRise = 3.6f;

    static readonly PickupKind[] Orbs = [PickupKind.Shield, PickupKind.Magnet, PickupKind.DoublePoints];

    static readonly Vector2[][] Shapes =
    [
        [new(0, 0), new(0, 0.7f), new(0, 1.4f)],
        [new(-0.7f, 0), new(0, 0.5f), new(0.7f, 0)],
        [new(-0.6f, 0), new(0, 0.6f), new(0.6f, 1.2f)],
        [new(0, 0), new(-0.5f, 0.6f), new(0.5f, 0.6f), new(0, 1.2f)],
    ];

    float nextTrail = -0.5f;

    /// <summary>Hangs the next trail once the camera comes near it.</summary>
    protected override void OnFrame()
    {
        if (One<Prati>().View.Max.Y + TrailLead < nextTrail) return;
        var start = new Vector2(Chance.Spread(TrailReach), nextTrail);
        var kind = Chance.Odds(BoneOdds) ? PickupKind.Bone : PickupKind.Coin;
        foreach (var step in Chance.Pick(Shapes)) pickups.Postavi(kind, start + step);
        if (Chance.Odds(OrbOdds)) pickups.Postavi(Chance.Pick(Orbs), new(Chance.Spread(TrailReach), nextTrail + OrbRise));
        nextTrail += TrailEvery;
    }
}
