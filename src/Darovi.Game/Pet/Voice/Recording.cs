using System.Runtime.InteropServices;
using NWaves.Filters.BiQuad;

namespace Darovi.Game;

/// <summary>All that an open microphone has heard, less its hum and rumble. It exists only in memory.</summary>
sealed class Recording(IMicrophoneStream stream) : IDisposable
{
    const float LowestHertz = 110, Peak = 0.7f, MostGain = 10, FadeSamples = 0.01f * Sound.Rate;
    const int BlockSamples = 512, PauseSamples = Sound.Rate * 3 / 10;

    readonly HighPassFilter rumble = new(LowestHertz / Sound.Rate, q: 0.7);
    readonly List<float> heard = [];

    /// <summary>In samples.</summary>
    public int Length => heard.Count;

    /// <summary>Takes in what has come since the last call, and says whether anything has.</summary>
    public bool CatchUp()
    {
        int before = Length;
        Span<float> fresh = stackalloc float[1024];
        while (stream.Read(fresh) is > 0 and int count)
            foreach (float sample in fresh[..count]) heard.Add(rumble.Process(sample));
        return Length > before;
    }

    /// <summary>The mean strength of so many of the latest samples.</summary>
    public float Level(int samples) => Level(samples, Length);

    /// <summary>Where the sound that is going on began: looking back, the first pause in which nothing was stronger than <paramref name="quiet"/>.</summary>
    public int Beginning(float quiet)
    {
        int earliest = Length;
        for (int end = Length; end > 0 && earliest - end < PauseSamples; end -= BlockSamples)
            if (Level(BlockSamples, end) > quiet) earliest = end;
        return Math.Max(0, earliest - PauseSamples);
    }

    /// <summary>Everything from a sample on, with soft ends, and about as loud as the pet's own voice however far away the speaker sat.</summary>
    public Sound From(int start)
    {
        var samples = CollectionsMarshal.AsSpan(heard)[start..].ToArray();
        return new((float)samples.Length / Sound.Rate, output =>
        {
            float gain = Math.Min(MostGain, Peak / samples.Max(Math.Abs));
            for (int i = 0; i < Math.Min(samples.Length, output.Length); i++)
                output[i] = samples[i] * gain * Ease.Linear(Math.Min(i, samples.Length - i) / FadeSamples);
        });
    }

    public void Dispose() => stream.Dispose();

    float Level(int samples, int end)
    {
        float sum = 0;
        foreach (float sample in CollectionsMarshal.AsSpan(heard)[Math.Max(0, end - samples)..end]) sum += Math.Abs(sample);
        return sum / samples;
    }
}
