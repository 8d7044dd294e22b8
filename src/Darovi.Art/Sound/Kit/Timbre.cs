namespace Darovi.Art;

/// <summary>The colour of a steady tone, given as the strengths of its harmonics.</summary>
public sealed class Timbre(params float[] harmonics)
{
    /// <summary>A pure tone.</summary>
    public static readonly Timbre Sine = new(1);
    /// <summary>A soft tone, with a little of the low harmonics.</summary>
    public static readonly Timbre Round = new(1, 0.3f, 0.12f, 0.04f);
    /// <summary>A hollow tone, of odd harmonics only, like a clarinet's.</summary>
    public static readonly Timbre Hollow = new(1, 0, 0.33f, 0, 0.16f, 0, 0.07f);
    /// <summary>A bright tone, rich in harmonics, like brass.</summary>
    public static readonly Timbre Bright = new(1, 0.6f, 0.42f, 0.28f, 0.18f, 0.11f, 0.06f, 0.03f);
    /// <summary>A buzzing tone, with strong high harmonics.</summary>
    public static readonly Timbre Buzzy = new(0.6f, 0.6f, 0.5f, 0.45f, 0.36f, 0.3f, 0.24f, 0.2f, 0.15f, 0.11f, 0.08f, 0.05f);

    /// <summary>Harmonics above this are left out, so that nothing is shrill and nothing folds back.</summary>
    internal const float HighestHertz = 12000;

    /// <summary>The harmonics of a tone at this pitch that are low enough to keep.</summary>
    internal ReadOnlySpan<float> HarmonicsAt(float hertz) => harmonics.AsSpan(0, Math.Clamp((int)(HighestHertz / hertz), 1, harmonics.Length));
}
