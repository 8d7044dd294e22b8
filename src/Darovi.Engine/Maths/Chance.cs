namespace Darovi.Engine;

/// <summary>A seeded generator (SplitMix64): the same seed gives the same game on every machine.</summary>
public sealed class Chance(long seed)
{
    ulong state = (ulong)seed;

    /// <summary>From 0 up to, but never, 1.</summary>
    public float Fraction() => (Next() >> 40) / (float)(1 << 24);

    /// <summary>A whole number from <paramref name="from"/> up to, but never, <paramref name="below"/>.</summary>
    public int Between(int from, int below) => below <= from ? from : (int)(from + (long)(Next() % (ulong)((long)below - from)));

    /// <summary>A number anywhere between two.</summary>
    public float Between(float from, float to) => float.Lerp(from, to, Fraction());

    /// <summary>Anywhere within <paramref name="reach"/> of zero.</summary>
    public float Spread(float reach) => Between(-reach, reach);

    /// <summary>True with the given probability.</summary>
    public bool Odds(float probability) => Fraction() < probability;

    /// <summary>One of the choices, each as likely as the others.</summary>
    public T Pick<T>(IReadOnlyList<T> choices) => choices[Between(0, choices.Count)];

    ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
