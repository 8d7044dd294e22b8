namespace Darovi.Art;

/// <summary>Jump's pickups, alive.</summary>
public static class JumpPickupLooks
{
    /// <summary>The propeller cap, its blades spinning so many times a second.</summary>
    public static Node PropellerCap(float turnsPerSecond) => new()
    {
        new Sprite(JumpPickupArt.Cap),
        new Node { new Sprite(JumpPickupArt.Blades), new Motion((node, t) => node.Scaled(Maths.Wave(t, turnsPerSecond, 0.25f), 1)) }.At(0, 0.18f),
    };

    /// <summary>Something that stands on a platform and squashes from its foot, which is so far below its centre.</summary>
    public static Node Standing(Drawing picture, float foot, float breath = 0.04f) =>
        new Node { new Jiggle(breath, 1.6f), picture.ToNode().At(0, foot) }.At(0, -foot);

    /// <summary>The rocket as it stands on a platform, breathing.</summary>
    public static Node Rocket() => new Node { Standing(JumpPickupArt.Rocket, 0.62f) }.At(0, 0.04f).Scaled(0.5f);

    /// <summary>A picture that bobs and rocks in the air.</summary>
    public static Node Floating(Drawing picture) => new()
    {
        new Sprite(picture),
        new Motion((node, t) => node.At(0, 0.05f * Maths.Wave(t, 0.8f)).Roll = 8 * Maths.Wave(t, 0.5f)),
    };

    /// <summary>A coin that turns in place.</summary>
    public static Node Coin() => new()
    {
        new Sprite(Emblems.Coin) { Size = new(0.5f) },
        new Motion((node, t) => node.Scaled(0.8f + 0.2f * Maths.Wave(t, 1.2f), 1)),
    };
}
