namespace Darovi.Engine;

/// <summary>One playing of a sound. The rules see it run on the frame clock, so they do the same with or without a sound card.</summary>
public sealed class Voice(Sound sound)
{
    // Volume changes are spread over about 5 ms, so that stopping or muting never clicks.
    const float Glide = 1f / 220;

    float gain = -1;

    /// <summary>What is playing.</summary>
    public Sound Sound => sound;

    /// <summary>From 0 to 1; changes glide, so that they never click.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Speed and pitch together; 1 is as made.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Starts over at the end instead of ending.</summary>
    public bool Loops { get; set; }

    /// <summary>Holds where it is, silent, until this is cleared.</summary>
    public bool Paused { get; set; }

    /// <summary>It has played to its end or been stopped.</summary>
    public bool Ended { get; private set; }

    /// <summary>How far into the sound it is.</summary>
    public float Seconds => (float)(Clock / Sound.Rate);

    /// <summary>Its place in samples by the frame clock.</summary>
    internal double Clock { get; private set; }

    /// <summary>Its place in samples as heard.</summary>
    internal double Cursor { get; set; }

    /// <summary>There is nothing more of it to hear.</summary>
    internal bool Spent { get; private set; }

    bool Stopped { get; set; }

    /// <summary>Ends it for good; what is heard fades out over a few milliseconds.</summary>
    public void Stop() => Ended = Stopped = true;

    internal void Advance(float seconds)
    {
        if (Paused || Ended) return;
        Clock += (double)seconds * Sound.Rate * Pitch;
        if (Loops) Clock %= sound.Length;
        else Ended = Clock >= sound.Length;
    }

    /// <summary>Adds what is heard next.</summary>
    internal void Mix(float[]? samples, Span<float> output, float master)
    {
        float wanted = Stopped || Paused ? 0 : Volume * master;
        if (gain < 0) gain = wanted;
        Spent = Stopped && (gain == 0 || samples is null) || !Loops && Cursor >= sound.Length;
        if (samples is null || Spent || Paused && gain == 0) return;
        for (int i = 0; i < output.Length; i++, Cursor += Pitch)
        {
            gain = Maths.MoveTowards(gain, wanted, Glide);
            output[i] += gain * At(samples, Cursor);
        }
    }

    /// <summary>Adds what has just been played, by the frame clock.</summary>
    internal void AddRecent(float[] samples, Span<float> output, float master)
    {
        if (Paused || Ended) return;
        for (int i = 0; i < output.Length; i++) output[i] += Volume * master * At(samples, Clock - (output.Length - i) * Pitch);
    }

    float At(float[] samples, double place)
    {
        if (Loops) place %= samples.Length;
        if (place < 0 || place >= samples.Length) return 0;
        int index = (int)place;
        float next = index + 1 < samples.Length ? samples[index + 1] : Loops ? samples[0] : 0;
        return float.Lerp(samples[index], next, (float)(place - index));
    }
}
