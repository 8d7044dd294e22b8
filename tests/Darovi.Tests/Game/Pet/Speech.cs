using System.Diagnostics;
using NWaves.Transforms;

namespace Darovi.Tests;

/// <summary>Things to say to the pet, and ways to judge its answer.</summary>
static class Speech
{
    public static float[] Tone(float hertz, float seconds, float strength = 0.2f) =>
        [.. Enumerable.Range(0, (int)(seconds * Sound.Rate)).Select(i => strength * Maths.Wave((float)i / Sound.Rate, hertz))];

    /// <summary>Words in a synthetic voice, as softly as a laptop hears them.</summary>
    public static float[] Phrase(string words)
    {
        string file = Path.GetTempFileName();
        using (var speaking = Process.Start("espeak-ng", ["-a", "25", "-w", file, words])) speaking.WaitForExit();
        var samples = Wav.Read(file);
        File.Delete(file);
        return samples;
    }

    /// <summary>The strongest frequency in the first few seconds.</summary>
    public static float Hertz(float[] samples)
    {
        const int Size = 1 << 18;
        float[] padded = new float[Size], strengths = new float[Size / 2 + 1];
        samples.AsSpan(0, Math.Min(Size, samples.Length)).CopyTo(padded);
        new RealFft(Size).MagnitudeSpectrum(padded, strengths);
        return (float)Array.IndexOf(strengths, strengths.Max()) * Sound.Rate / Size;
    }

    /// <summary>From the first to the last sample that is a twentieth as strong as the strongest.</summary>
    public static float Seconds(float[] samples)
    {
        float faintest = samples.Max(Math.Abs) / 20;
        bool Audible(float sample) => Math.Abs(sample) > faintest;
        return (float)(Array.FindLastIndex(samples, Audible) - Array.FindIndex(samples, Audible)) / Sound.Rate;
    }
}
