using NWaves.Transforms;
using NWaves.Windows;

namespace Darovi.Engine;

/// <summary>Adds up all playing sounds. The game calls it on the main thread; the sound card calls <see cref="Mix"/> on its own.</summary>
public sealed class Mixer
{
    /// <summary>How many bands <see cref="Spectrum"/> gives.</summary>
    public const int SpectrumBins = 1024;

    const int FramesKept = 40 * GameTime.FramesPerSecond;
    const float Knee = 0.8f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly Dictionary<Sound, (Task<float[]> Samples, long LastWanted)> made = [];
    readonly Lazy<Analyser> analyser = new(() => new());
    long frame;

    /// <summary>The master volume, from 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Turns everything down for a while, whatever the master volume: from 0 (not at all) to 1 (silence).</summary>
    public float Hush { get; set; }

    /// <summary>Somebody calls <see cref="Mix"/>. Until then no sound is even made.</summary>
    public bool IsHeard { get; set; }

    /// <summary>Wait for a sound to be made instead of starting it late; for simulated time.</summary>
    public bool Patient { get; init; }

    /// <summary>The sounds that are playing now.</summary>
    public IEnumerable<Sound> Playing => voices.ToArray().Where(voice => !voice.Ended && !voice.Paused).Select(voice => voice.Sound);

    /// <summary>Starts a sound and returns its playing, to adjust or stop.</summary>
    public Voice Play(Sound sound, float volume = 1, float pitch = 1, bool loops = false)
    {
        var voice = new Voice(sound) { Volume = volume, Pitch = pitch, Loops = loops };
        Prepare(sound);
        lock (gate) voices.Add(voice);
        return voice;
    }

    /// <summary>Has a sound made in the background, so that it starts at once if it is played in the next while.</summary>
    public void Prepare(Sound sound)
    {
        if (IsHeard) lock (gate) Want(sound);
    }

    /// <summary>Moves every voice on by a frame.</summary>
    public void Advance()
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                // A sound that is still being made begins when it is heard, so that a dance keeps time with its song.
                if (IsHeard && Want(voice.Sound) is { IsCompleted: false }) continue;
                voice.Advance(GameTime.FrameLength);
                if (!IsHeard) voice.Cursor = voice.Clock;
            }
            if (IsHeard) voices.RemoveAll(static voice => voice.Ended && voice.Spent);
            else voices.RemoveAll(static voice => voice.Ended);

            if (++frame % GameTime.FramesPerSecond != 0) return;
            foreach (var (sound, entry) in made)
                if (frame - entry.LastWanted > FramesKept) made.Remove(sound);
        }
    }

    /// <summary>Writes the next samples of the output.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
            foreach (var voice in voices) voice.Mix(Samples(voice.Sound), output, Volume * (1 - Hush));

        // Loud moments are bent towards full scale instead of being cut off.
        foreach (ref float sample in output)
            if (Math.Abs(sample) > Knee) sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
    }

    /// <summary>The samples that the mix has just played, before the master volume.</summary>
    void Recent(Span<float> output)
    {
        output.Clear();
        lock (gate)
            foreach (var voice in voices)
                if (Samples(voice.Sound) is { } samples) voice.AddRecent(samples, output, 1);
    }

    /// <summary>The strength of the mix in <see cref="SpectrumBins"/> even bands up to half the sampling rate. The array is reused.</summary>
    public ReadOnlySpan<float> Spectrum()
    {
        Recent(analyser.Value.Samples);
        return analyser.Value.Analyse();
    }

    Task<float[]> Want(Sound sound)
    {
        var samples = made.TryGetValue(sound, out var entry) ? entry.Samples : Patient ? Task.FromResult(sound.Realise()) : sound.RealiseLater();
        made[sound] = (samples, frame);
        return samples;
    }

    float[]? Samples(Sound sound) => Want(sound) is { IsCompletedSuccessfully: true } samples ? samples.Result : null;

    sealed class Analyser
    {
        const int Size = 2 * SpectrumBins;

        readonly RealFft fft = new(Size);
        readonly float[] strengths = new float[SpectrumBins + 1];
        readonly float[] blackmanHarris = [.. Enumerable.Range(0, Size).Select(i => 2f * i / (Size - 1))
            .Select(x => (0.35875f - 0.48829f * float.CosPi(x) + 0.14128f * float.CosPi(2 * x) - 0.01168f * float.CosPi(3 * x)) / SpectrumBins)];

        public float[] Samples { get; } = new float[Size];

        public ReadOnlySpan<float> Analyse()
        {
            Samples.ApplyWindow(blackmanHarris);
            fft.MagnitudeSpectrum(Samples, strengths);
            return strengths.AsSpan(0, SpectrumBins);
        }
    }
}
