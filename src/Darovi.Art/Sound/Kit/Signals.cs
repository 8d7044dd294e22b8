/*
 * Instruments, drawn tones and noises are built here by adding into a caller's buffer, so several
 * calls can layer on one array. Tones and noise work block by block, reading pitch and gain once
 * and sliding the gain between readings, while rings run a recurrence sample by sample. Fades
 * multiply whatever the buffer already holds, so they belong after the layers they should shape.
 */
namespace Darovi.Art;

/// <summary>Renders the raw stuff of every sound: tones, noises and ringing partials.</summary>
static class Signals
{
    /// <summary>Pitch and loudness are worked out once for this many samples.</summary>
    public const int Block = 32;

    const float VibratoHertz = 6;

    public static int Samples(float seconds) => (int)MathF.Round(seconds * Sound.Rate);

    /// <summary>The factor on a pitch that wavers by some semitones.</summary>
    public static float Vibrato(float semitones, float time, float hertz = VibratoHertz) =>
        semitones == 0 ? 1 : MathF.Pow(2, semitones / 12 * MathF.Sin(MathF.Tau * hertz * time));

    /// <summary>Adds a tone whose pitch and gain are functions of progress from 0 to 1.</summary>
    public static void AddTone(float[] samples, Timbre timbre, Func<float, float> pitchAt, Func<float, float> gainAt)
    {
        var oscillator = new Oscillator();
        var gain = 0f;
        for (var start = 0; start < samples.Length; start += Block)
        {
            var end = Math.Min(start + Block, samples.Length);
            // Progress is read at the block's end, so the last block reaches exactly 1.
            var progress = (float)end / samples.Length;
            var hertz = pitchAt(progress);
            var harmonics = timbre.HarmonicsAt(hertz);
            // Gain climbs from 0 in the first block and then from the previous block's value,
            // which avoids steps: a first target of 0.8 over 32 samples adds 0.025 a sample.
            // Dividing by the real length lets a short last block land on its target too.
            var ramp = (gainAt(progress) - gain) / (end - start);
            oscillator.Tune(hertz);
            for (var i = start; i < end; i++)
                samples[i] += oscillator.Next(harmonics) * (gain += ramp);
        }
    }

    public static void AddNoise(float[] samples, uint seed, Glide hertz, float focus, Func<float, float> gainAt)
    {
        var noise = new NoiseBand(seed);
        var gain = 0f;
        for (var start = 0; start < samples.Length; start += Block)
        {
            var end = Math.Min(start + Block, samples.Length);
            var progress = (float)end / samples.Length;
            var ramp = (gainAt(progress) - gain) / (end - start);
            noise.Tune(hertz.At(progress), focus);
            for (var i = start; i < end; i++)
                samples[i] += noise.Next() * (gain += ramp);
        }
    }

    /// <summary>Adds a sine that starts at once and has all but died after some seconds.</summary>
    public static void AddRing(float[] samples, float hertz, float level, float seconds)
    {
        // After the given seconds the level is down to e^-5, about 0.7 percent.
        const double Fall = 5;
        if (hertz > Timbre.HighestHertz)
            return;

        var angle = Math.Tau * hertz / Sound.Rate;
        var damping = Math.Exp(-Fall / (seconds * Sound.Rate));
        // Two multiplications a sample give a decaying sine, since each value follows from the two
        // before it.
        var (pull, drag) = (2 * damping * Math.Cos(angle), damping * damping);
        var (value, next) = (0.0, level * Math.Sin(angle));
        // At twice the seconds the level is e^-10, about 0.00005, so the rest of the buffer is
        // skipped.
        var audible = Math.Min(samples.Length, Samples(2 * seconds));
        for (var i = 0; i < audible; i++)
        {
            samples[i] += (float)value;
            (value, next) = (next, pull * next - drag * value);
        }
    }

    public static void FadeEdges(float[] samples, float inSeconds, float outSeconds)
    {
        // A zero time skips its loop and leaves that edge alone. In a short buffer the two fades
        // may overlap and multiply.
        var rise = Math.Min(Samples(inSeconds), samples.Length);
        var fall = Math.Min(Samples(outSeconds), samples.Length);
        for (var i = 0; i < rise; i++)
            samples[i] *= (float)i / rise;
        for (var i = 0; i < fall; i++)
            samples[^(i + 1)] *= (float)i / fall;
    }

    /// <summary>
    /// The target must be at least as long as the source. Whole vectors go first, then the leftover
    /// samples one by one.
    /// </summary>
    public static void MixInto(Span<float> target, ReadOnlySpan<float> source, float level)
    {
        var i = 0;
        for (; i <= source.Length - Vector<float>.Count; i += Vector<float>.Count)
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * level).CopyTo(target[i..]);
        for (; i < source.Length; i++)
            target[i] += source[i] * level;
    }
}
