namespace Darovi.Art;

/// <summary>What drinking a potion looks like.</summary>
public static class PotionArt
{
    /// <summary>How long drinking a potion takes.</summary>
    public const float Seconds = 2.4f;

    /// <summary>The colour of each potion.</summary>
    public static IReadOnlyList<Colour> Brews { get; } = [Sky, Orange, Cherry, Leaf];

    /// <summary>The bottle pops up, tips towards the origin and vanishes, and its magic bubbles up all around.</summary>
    public static Node Drinking(int potion)
    {
        Colour[] colours = [Brews[potion].Lighter(0.2f), Brews[potion].Lighter(0.6f), White];
        var tipping = new Motion((node, t) =>
            node.Scaled(0.001f + 1.3f * Ease.Pop(t / 0.25f) * (1 - Ease.In((t - 0.9f) / 0.2f))).Roll = 105 * Ease.Smooth((t - 0.25f) / 0.4f));
        return new()
        {
            new Node { Rising(Specks.Bubble, 26, colours), Rising(Specks.Sparkle, 30, colours) }.At(0, -0.6f),
            Emblems.Potions[potion].ToNode().With(tipping).At(0.72f, 0.2f),
        };
    }

    static Particles Rising(Drawing speck, int count, Colour[] colours) => new(speck)
    {
        Burst = count, Life = (1.2f, 2.2f), Speed = (0.8f, 2.6f), Size = (0.25f, 0.6f), Spread = 14, Source = new(3, 2.4f, 0), Spin = 90, Colours = colours,
    };
}
