namespace Darovi.Art;

/// <summary>The bursts that the games share. Each waits for <see cref="Particles.Emit(int, Vector3)"/>.</summary>
public static class ArcadeEffects
{
    /// <summary>For something won.</summary>
    public static Particles Sparkles() =>
        new(Specks.Sparkle) { Speed = (2, 4.5f), Drag = 4, Life = (0.4f, 0.7f), Size = (0.25f, 0.45f), Colours = [White, Sun, Pink] };

    /// <summary>For a knock on the head.</summary>
    public static Particles Stars() => new(Specks.Star) { Speed = (3, 6), Drag = 3, Gravity = 4, Spin = 300, Size = (0.25f, 0.45f), Colours = [Sun, White] };

    public static Particles Puffs(Colour colour, float size = 0.3f) => new(Specks.Puff)
    {
        Colours = [colour, colour.Lighter()],
        Speed = (size * 3, size * 7),
        Size = (size * 0.7f, size),
        Life = (size, size * 1.6f),
        Drag = 4,
        Spin = 90,
    };

    public static Particles Droplets(params Colour[] colours) =>
        new(Specks.Dot) { Colours = colours, Speed = (2.5f, 5.5f), Size = (0.1f, 0.24f), Life = (0.4f, 0.7f), Gravity = 13, Spread = 110 };

    public static Particles Hearts() =>
        new(Specks.Heart) { Colours = [Berry, Pink, Cherry], Speed = (1.6f, 3.2f), Size = (0.2f, 0.34f), Drag = 3, Gravity = -1 };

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
}
