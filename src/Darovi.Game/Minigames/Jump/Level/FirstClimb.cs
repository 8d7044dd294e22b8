using static Darovi.Game.Jump.PickupKind;
using static Darovi.Game.Jump.PlatformKind;

namespace Darovi.Game.Jump;

/// <summary>The opening area of a player's very first run: rainbow steps, ice and cushions, with lawns beside them for those who miss.</summary>
public static class FirstClimb
{
    /// <summary>How many bands it takes the place of.</summary>
    public const int Bands = 4;

    /// <summary>The platforms, from the bottom up.</summary>
    public static readonly Spot[] Platforms =
    [
        Lawn(-1.6f, -3.2f), Lawn(1.6f, -2.6f), Lawn(0, -1.6f), Lawn(-1.9f, -0.4f), Lawn(1.8f, 0.2f), Lawn(-0.5f, 1.2f), Lawn(0.9f, 2.4f), Lawn(-1.6f, 3),
        Lawn(0, 4.2f), Lawn(1.9f, 4.8f), Lawn(-1.2f, 5.6f),

        new(Pojavljivanje, 0.4f, 7, PickupCode.ShownAtOnce),
        new(Pojavljivanje, -0.8f, 9.2f), new(Pojavljivanje, 0.6f, 11.4f), new(Pojavljivanje, -0.4f, 13.6f),
        Lawn(2.1f, 8), Lawn(-2.2f, 10.6f), Lawn(2.2f, 12.8f), Lawn(-1.4f, 15.2f), Lawn(1, 15.6f),

        new(KadSkocis, -0.4f, 17.2f), new(KadSkocis, 0.9f, 18.4f), new(KadSkocis, -1.1f, 19.6f), new(KadSkocis, 0.2f, 20.8f), new(KadSkocis, 1.4f, 22),
        Lawn(2.2f, 18.8f), Lawn(-2, 21.6f),

        new(Pomeranje, 0.3f, 24.6f), Lawn(2.1f, 27), Lawn(1.2f, 29.4f), Lawn(2.2f, 32), Lawn(0.2f, 33.4f),
    ];

    /// <summary>The things to pick up, and where they hang.</summary>
    public static readonly (PickupKind Kind, float X, float Y)[] Pickups =
    [
        (PickupKind.Bone, -0.5f, 2.2f), (PickupKind.Bone, 0.9f, 3.4f), (Grow, 0, 5.4f), (DoublePoints, -0.8f, 10.6f), (Magnet, -0.2f, 16.2f),
        (PickupKind.Bone, -2.2f, 18), (PickupKind.Bone, 2.2f, 20.4f), (PickupKind.Bone, -2.3f, 23), (Shield, 1.2f, 30.6f),
    ];

    static Spot Lawn(float x, float y) => new(Obicne, x, y, PickupCode.None);
}
