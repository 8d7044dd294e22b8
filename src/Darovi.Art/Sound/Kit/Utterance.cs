namespace Darovi.Art;

/// <summary>Something that the zoz says: a pitch contour whose harmonics are shaped by a mouth moving from letter to letter.</summary>
sealed class Utterance(string letters, float seconds, Glide pitch, float vibrato, float rasp, float breath)
{
    const int Harmonics = 20;
    const float HighestHertz = 5500;
    const float FlutterHertz = 27;

    /// <summary>The share of a vowel's time that the mouth takes to get there, so that a drawl slides and a giggle snaps.</summary>
    const float MouthLag = 0.35f;

    /// <summary>How far the breath moves towards the present letter in one block.</summary>
    const float BreathEase = 0.09f;

    static readonly Vector2 RestingMouth = new(600, 1600);

    public float[] Render(uint seed)
    {
        var phonemes = letters.SelectMany(Phoneme.Of).ToArray();
        var totalLength = phonemes.Sum(phoneme => phoneme.Length);
        var samples = new float[Signals.Samples(seconds)];
        var mouthEase = Math.Min(1, Signals.Block * totalLength / (MouthLag * samples.Length));
        var (cords, air) = (new Oscillator(), new NoiseBand(seed));
        Span<float> harmonics = stackalloc float[Harmonics];
        var (index, passed) = (0, 0f);
        var (mouth, voice, hiss, trill, gain) = (MouthFor(phonemes, 0), 0f, 0f, 0f, 0f);

        for (var start = 0; start < samples.Length; start += Signals.Block)
        {
            var progress = (float)start / samples.Length;
            var time = progress * seconds;
            while (index < phonemes.Length - 1 && progress * totalLength > passed + phonemes[index].Length)
                passed += phonemes[index++].Length;

            var phoneme = phonemes[index];
            mouth = Vector2.Lerp(mouth, MouthFor(phonemes, index), mouthEase);
            voice = float.Lerp(voice, phoneme.Voice * (1 - 0.6f * breath), BreathEase);
            hiss = float.Lerp(hiss, phoneme.Hiss + phoneme.Voice * (0.012f + 0.2f * breath), BreathEase * 2);
            trill = float.Lerp(trill, Math.Max(phoneme.Trill, rasp), BreathEase);

            // A voice starts each syllable a little flat and never holds quite still.
            var hertz = pitch.At(progress) * (0.95f + 0.055f * voice) * Signals.Vibrato(vibrato, time) * Signals.Vibrato(0.07f, time, 13.7f);
            var flutter = 1 - trill * (0.5f + 0.5f * MathF.Sin(MathF.Tau * FlutterHertz * time));
            var ramp = (0.7f * voice * flutter * (1 - 0.3f * progress) - gain) / Signals.Block;
            var sounding = Shape(harmonics, hertz, mouth);
            cords.Tune(hertz);
            air.Tune(phoneme.Voice > 0.4f ? mouth.Y : phoneme.HissHertz, 2.5f);
            for (var i = start; i < Math.Min(start + Signals.Block, samples.Length); i++)
                samples[i] = cords.Next(sounding) * (gain += ramp) + air.Next() * hiss;
        }

        Signals.FadeEdges(samples, 0.004f, Math.Min(0.2f, seconds * 0.2f));
        return samples;
    }

    static Vector2 MouthFor(Phoneme[] phonemes, int index)
    {
        for (var distance = 0; distance < phonemes.Length; distance++)
        {
            if ((phonemes[Math.Min(index + distance, phonemes.Length - 1)].Formants ?? phonemes[Math.Max(index - distance, 0)].Formants) is { } formants)
                return formants;
        }

        return RestingMouth;
    }

    /// <summary>Weighs the harmonics by the mouth's resonances, keeping their power the same whatever the pitch.</summary>
    static Span<float> Shape(Span<float> harmonics, float hertz, Vector2 mouth)
    {
        harmonics = harmonics[..Math.Clamp((int)(HighestHertz / hertz), 1, harmonics.Length)];
        var openness = Math.Clamp((mouth.X - 200) / 250, 0.15f, 1);
        var power = 0f;
        for (var n = 0; n < harmonics.Length; n++)
        {
            var at = hertz * (n + 1);
            var resonance = Peak(at, mouth.X, 170) + openness * (0.55f * Peak(at, mouth.Y, 230) + 0.1f * Peak(at, 3700, 350));
            harmonics[n] = (resonance + (n == 0 ? 0.3f : 0)) * Math.Clamp((HighestHertz - at) / 1000, 0, 1) / MathF.Sqrt(1 + at / 1500);
            power += harmonics[n] * harmonics[n];
        }

        foreach (ref var harmonic in harmonics)
            harmonic /= MathF.Sqrt(power + 1e-9f);
        return harmonics;
    }

    static float Peak(float hertz, float centre, float width) => 1 / (1 + (hertz - centre) * (hertz - centre) / (width * width));
}
