/*
 * Smooths random numbers and passes them through a two-state band-pass filter; Tune must come
 * before Next, which gives silence until then, and retuning keeps the filter's memory so that
 * sweeps run on smoothly.
 */
namespace Darovi.Art;

/// <summary>Noise through a band-pass filter that can be swept freely, about equally loud wherever it is tuned.</summary>
struct NoiseBand(uint seed)
{
    uint state = seed * 2654435761 | 1;
    float slope;
    float scale;
    float gain;
    float band;
    float low;
    float softness;
    float softened;

    public void Tune(float hertz, float focus)
    {
        hertz = Math.Min(hertz, Timbre.HighestHertz);
        slope = MathF.Tan(MathF.PI * hertz / Sound.Rate);
        scale = 1 / (1 + slope * (slope + 1 / focus));
        // Noise power through the band grows with slope times focus, so dividing by the root evens
        // it out.
        gain = 0.6f / MathF.Sqrt(slope * focus);
        softness = Math.Min(1, 5 * slope);
    }

    public float Next()
    {
        state = state * 1664525 + 1013904223;
        softened += ((int)state / (float)int.MaxValue - softened) * softness;
        var passed = scale * (band + slope * (softened - low));
        band = 2 * passed - band;
        low += 2 * slope * passed;
        return passed * gain;
    }
}
