namespace Darovi.Art;

/// <summary>The bursts of particles that answer the player, in the house and in the games. Each waits for <see cref="Particles.Emit(int, Vector3)"/>.</summary>
public static class Bursts
{
    /// <summary>For something won.</summary>
    public static Particles Sparkles() =>
        new(Specks.Sparkle) { Speed = (2, 4.5f), Drag = 4, Life = (0.4f, 0.7f), Size = (0.25f, 0.45f), Colours = [White, Sun, Pink] };

    /// <summary>For a knock on the head.</summary>
    public static Particles Stars() => new(Specks.Star) { Speed = (3, 6), Drag = 3, Gravity = 4, Spin = 300, Size = (0.25f, 0.45f), Colours = [Sun, White] };

    /// <summary>For a puff of steam, dust or soap, in one colour and its lighter shade.</summary>
    public static Particles Puffs(Colour colour, float size = 0.3f) => new(Specks.Puff)
    {
        Colours = [colour, colour.Lighter()],
        Speed = (size * 3, size * 7),
        Size = (size * 0.7f, size),
        Life = (size, size * 1.6f),
        Drag = 4,
        Spin = 90,
    };

    /// <summary>Drops that fall, in the given colours.</summary>
    public static Particles Droplets(params Colour[] colours) =>
        new(Specks.Dot) { Colours = colours, Speed = (2.5f, 5.5f), Size = (0.1f, 0.24f), Life = (0.4f, 0.7f), Gravity = 13, Spread = 110 };

    /// <summary>Hearts that float up, for love.</summary>
    public static Particles Hearts() =>
        new(Specks.Heart) { Colours = [Berry, Pink, Cherry], Speed = (1.6f, 3.2f), Size = (0.2f, 0.34f), Drag = 3, Gravity = -1 };

    /// <summary>Rainbow confetti, for a celebration.</summary>
    public static Particles Confetti() => new(Specks.Confetti)
    {
        Colours = [.. Rainbow],
        Speed = (3, 8),
        Size = (0.12f, 0.22f),
        Life = (1, 1.6f),
        Spread = 55,
        Gravity = 6,
        Drag = 2,
        Spin = 600,
        EndSize = 1,
    };

    /// <summary>Coins that leap up and fade; emit as many as were won.</summary>
    public static Particles Coins() =>
        new(Emblems.Coin) { Speed = (3.6f, 4.4f), Size = (0.5f, 0.5f), Life = (0.6f, 0.6f), Spread = 28, Gravity = 9, EndSize = 1 };

    /// <summary>Stars that fly out in all directions, once when shown or on request.</summary>
    public static Particles Fireworks(int atOnce = 0) => new(Specks.Star)
    {
        Burst = atOnce, Life = (0.7f, 1.3f), Speed = (3, 8), Size = (0.25f, 0.55f), Drag = 2.5f, Spin = 240, Colours = [Sun, White, Cream, Pink],
    };

    /// <summary>A fountain of stars.</summary>
    public static Particles Stardust() => new(Specks.Star)
    {
        Life = (0.8f, 1.4f),
        Speed = (5, 15),
        Size = (0.25f, 0.55f),
        Spread = 32,
        Drag = 2.2f,
        Gravity = 3,
        Spin = 240,
        Source = new(1.6f, 0, 0),
        Colours = [Sun, White, Sun.Lighter(), Pink],
    };

    /// <summary>They float up from a stroking finger.</summary>
    public static Particles RisingHearts() => new(Specks.Heart)
    {
        Colours = [Berry, Pink, Cherry],
        Speed = (1.4f, 2.6f),
        Size = (0.24f, 0.42f),
        Life = (0.9f, 1.3f),
        Spread = 75,
        Drag = 1.5f,
        Gravity = -1.4f,
        Spin = 40,
    };

    /// <summary>They fall from a munching mouth.</summary>
    public static Particles Crumbs() => new(Specks.Puff)
    {
        Colours = [Sun, Orange, Wood, Coral],
        Speed = (1.4f, 3.2f),
        Size = (0.1f, 0.2f),
        Life = (0.5f, 0.85f),
        Spread = 100,
        Gravity = 9,
        Spin = 400,
        Source = new(0.3f, 0.1f, 0),
    };

    /// <summary>From a bitten fruit; give it the fruit's colours.</summary>
    public static Particles Juice() => new(Specks.Dot) { Speed = (1.5f, 3.5f), Drag = 4, Life = (0.3f, 0.55f), Size = (0.08f, 0.16f) };

    /// <summary>Sand kicked up on the beach.</summary>
    public static Particles Sand() =>
        new(Specks.Puff) { Speed = (2.5f, 4), Drag = 5, Life = (0.3f, 0.5f), Size = (0.2f, 0.34f), Colours = [0xF0C283, White] };
}
