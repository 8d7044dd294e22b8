namespace Darovi.Art;

/// <summary>What a loudness of 1 means: the root mean square that the loudest stretch of some seconds is brought to.</summary>
readonly record struct Levelling(float Level, float Seconds);

/// <summary>The last touches to a recording: its room, its edges and its level.</summary>
static class Mastering
{
    const float Ceiling = 0.8f;
    const float RoomFeedback = 0.72f;
    const float RoomBrightness = 0.45f;

    static readonly int[] RoomDelays = [1433, 1777, 2131, 2539];

    /// <summary>Fades the ends of a sound that has them, and sets its level.</summary>
    public static void Finish(float[] samples, float loudness, Levelling levelling, bool loops)
    {
        var window = Signals.Samples(levelling.Seconds);
        if (!loops)
            Signals.FadeEdges(samples, 0.001f, Math.Min(0.08f, 0.2f * samples.Length / Sound.Rate));

        double energy = 0, loudest = 0;
        var peak = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            loudest = energy > loudest ? energy : loudest;
            peak = Math.Abs(samples[i]) > peak ? Math.Abs(samples[i]) : peak;
        }

        if (peak == 0)
            return;

        var gain = Math.Min(loudness * levelling.Level / (float)Math.Sqrt(loudest / window), Math.Min(1, loudness) * Ceiling / peak);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    /// <summary>Adds soft reflections. A loop hears its own end first, so that they carry across the seam.</summary>
    public static void AddRoom(float[] samples, float amount, bool loops)
    {
        var dry = (float[])samples.Clone();
        foreach (var delay in RoomDelays)
        {
            var line = new float[delay];
            var (place, muffled) = (0, 0f);
            for (var i = loops ? -2 * Sound.Rate : 0; i < dry.Length; i++)
            {
                // The tiny offset keeps a dying echo out of the denormal numbers, which are very slow.
                muffled = muffled * (1 - RoomBrightness) + (line[place] * RoomBrightness + 1e-12f);
                line[place] = dry[i >= 0 ? i : (i % dry.Length + dry.Length) % dry.Length] - muffled * RoomFeedback;
                place = place + 1 == delay ? 0 : place + 1;
                if (i >= 0)
                    samples[i] += muffled * amount * 0.5f;
            }
        }
    }
}
