namespace Darovi.Engine;

/// <summary>A mono sound. Its length is known up front, so the rules can time it without making it.</summary>
/// <param name="seconds">How long it lasts.</param>
/// <param name="synthesise">Fills a silent buffer of that length with samples from -1 to 1.</param>
public sealed class Sound(float seconds, Action<float[]> synthesise) : Recipe<float[]>
{
    /// <summary>Samples a second, of every sound and of the mixer.</summary>
    public const int Rate = 44100;

    /// <summary>How long it lasts.</summary>
    public float Seconds => seconds;

    /// <summary>The length in samples.</summary>
    public int Length { get; } = Math.Max(1, (int)MathF.Round(seconds * Rate));

    /// <summary>Synthesises the samples.</summary>
    protected override float[] Make()
    {
        var samples = new float[Length];
        synthesise(samples);
        return samples;
    }
}
