using NWaves.Audio;
using NWaves.Signals;

namespace Darovi.Driver;

/// <summary>Sound files, as mono samples at the mixer's rate.</summary>
public static class Wav
{
    /// <summary>Writes samples to a file.</summary>
    public static void Write(string path, float[] samples)
    {
        using var file = File.Create(path);
        new WaveFile(new DiscreteSignal(Sound.Rate, samples)).SaveTo(file);
    }

    /// <summary>Reads a file, with its channels averaged and resampled to the mixer's rate.</summary>
    public static float[] Read(string path)
    {
        using var file = File.OpenRead(path);
        var signal = new WaveFile(file)[Channels.Average];
        return NWaves.Operations.Operation.Resample(signal, Sound.Rate).Samples;
    }
}
