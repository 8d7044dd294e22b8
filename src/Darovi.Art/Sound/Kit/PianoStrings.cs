/*
 * Sums up to fourteen partials of three rings each, lays a short noise burst over their start, and
 * fades the edges last so that the fade covers both.
 */
namespace Darovi.Art;

/// <summary>Hammered strings: slightly stretched partials, each with a quick first fall and a long, gently beating after-ring.</summary>
sealed class PianoStrings : Instrument
{
    const int Partials = 14;
    const float Stiffness = 0.0002f;
    const float HammerPlace = 0.125f;
    const float Unison = 1.0006f;
    const float Release = 0.15f;

    internal override float[] Render(float hertz, float seconds)
    {
        // Higher notes die sooner: 4.2 seconds at 262 Hz, about 2.9 an octave up.
        var ring = 4.2f * MathF.Pow(262 / hertz, 0.55f);
        var samples = new float[Signals.Samples(Math.Min(ring, seconds + Release))];
        for (var n = 1; n <= Partials; n++)
        {
            var partial = hertz * n * MathF.Sqrt(1 + Stiffness * (n * n - 1));
            // The sine is practically zero at n = 8, so that partial drops out.
            var level = 1.3f * MathF.Abs(MathF.Sin(MathF.PI * n * HammerPlace)) / MathF.Pow(n, 1.5f) / (1 + MathF.Pow(partial / 3500, 2));
            var life = ring / (1 + 0.16f * (n - 1));
            Signals.AddRing(samples, partial, level * 0.8f, life * 0.2f);
            Signals.AddRing(samples, partial, level * 0.5f, life);
            // At 440 Hz this copy lies about 0.26 Hz higher, which beats once in some 3.8 seconds.
            Signals.AddRing(samples, partial * Unison, level * 0.2f, life);
        }

        var hammer = new float[Math.Min(samples.Length, Signals.Samples(0.05f))];
        Signals.AddNoise(hammer, 1, [900, 250], 1, progress => Envelope.Struck.At(progress, 0.05f));
        Signals.MixInto(samples, hammer, 0.12f);
        Signals.FadeEdges(samples, 0.002f, Release);
        return samples;
    }
}
