namespace Darovi.Art;

/// <summary>The bursts that the games share. Each waits for <see cref="Particles.Emit(int, Vector3)"/>.</summary>
public static class ArcadeEffects
{
    /// <summary>For something won.</summary>
    public static Particles Sparkles() => new(Specks.Sparkle) { Speed = (2, 4.5f), Drag = 4, Life = (0.4f, 0.7f), Size = (0.25f, 0.45f), Colours = [White, Sun, Pink] };

    /// <summary>For a knock on the head.</summary>
    public static Particles Stars() => new(Specks.Star) { Speed = (3, 6), Drag = 3, Gravity = 4, Spin = 300, Size = (0.25f, 0.45f), Colours = [Sun, White] };
}
