namespace Darovi.Art;

/// <summary>What a sound is played onto. Each call lays one thing down, <c>at</c> seconds from the start; levels only matter against each other.</summary>
public sealed class Tape
{
    readonly float[] samples;
    readonly bool loops;
    readonly Dictionary<(Instrument, int Note, int Length), float[]> notes = [];
    readonly Dictionary<Drum, float[]> drums = [];
    uint seed = 1;

    internal Tape(float[] samples, bool loops) => (this.samples, this.loops) = (samples, loops);

    /// <summary>How long the tape is.</summary>
    public float Seconds => (float)samples.Length / Sound.Rate;

    /// <summary>A number in a range: scattered, but the same each time that the sound is made.</summary>
    public float Any(float from, float to) => from + (to - from) * (NextSeed() >> 8) / (1 << 24);

    /// <summary>A tone, a pure one unless a timbre is given. The vibrato is in semitones.</summary>
    public Tape Tone(
        float at, float seconds, Glide hertz, float level = 1, Timbre? timbre = null, Envelope envelope = Envelope.Struck,
        float vibrato = 0, float vibratoHertz = 6)
    {
        var tone = new float[Signals.Samples(seconds)];
        Signals.AddTone(
            tone,
            timbre ?? Timbre.Sine,
            progress => hertz.At(progress) * Signals.Vibrato(vibrato, progress * seconds, vibratoHertz),
            progress => envelope.At(progress, seconds));
        return Lay(at, tone, level);
    }

    /// <summary>Noise around a frequency. A focus of 0.5 is a wide rush, 3 is wind, 20 is almost a whistle.</summary>
    public Tape Noise(float at, float seconds, Glide hertz, float level = 1, Envelope envelope = Envelope.Struck, float focus = 1)
    {
        var noise = new float[Signals.Samples(seconds)];
        Signals.AddNoise(noise, NextSeed(), hertz, focus, progress => envelope.At(progress, seconds));
        return Lay(at, noise, level);
    }

    /// <summary>The zoz's voice, at home from 300 to 700 Hz: "wiii", "hi hi hi", "o ou", "nyam". <see cref="Phoneme"/> has the letters.</summary>
    /// <remarks>The vibrato is in semitones; rasp and breath go from 0 to 1.</remarks>
    public Tape Say(float at, float seconds, string letters, Glide hertz, float level = 1, float vibrato = 0.2f, float rasp = 0, float breath = 0) =>
        Lay(at, new Utterance(letters, seconds, hertz, vibrato, rasp, breath).Render(NextSeed()), level);

    /// <summary>One note by its MIDI number (60 is middle C), held for some seconds.</summary>
    public Tape Note(float at, Instrument instrument, int note, float seconds = 0.2f, float level = 1)
    {
        var key = (instrument, note, (int)MathF.Round(seconds * 100));
        if (!notes.TryGetValue(key, out var rendered))
            notes[key] = rendered = instrument.Render(Notation.Hertz(note), seconds);
        return Lay(at, rendered, level);
    }

    /// <summary>A run of notes, one each step: "C5 Eb5 . G5+C6 - -", where a dot rests, a dash holds and a plus joins.</summary>
    public Tape Notes(float at, Instrument instrument, string run, float step = 0.1f, float level = 1)
    {
        foreach (var (note, start, seconds) in Notation.Run(run, step))
            Note(at + start, instrument, note, seconds, level);
        return this;
    }

    /// <summary>Hits a drum of the kit.</summary>
    public Tape Hit(float at, Drum drum, float level = 1)
    {
        if (!drums.TryGetValue(drum, out var rendered))
            drums[drum] = rendered = drum.Render();
        return Lay(at, rendered, level);
    }

    /// <summary>Plays passages one after another.</summary>
    public Tape Play(float at, Metre metre, params Passage[] passages)
    {
        foreach (var passage in passages)
        {
            passage.PlayOnto(this, at, metre);
            at += metre.SecondsAt(passage.Bars);
        }

        return this;
    }

    /// <summary>Plays something at even intervals, handing it each time and count.</summary>
    public Tape Repeat(float at, int times, float every, Action<float, int> play)
    {
        for (var i = 0; i < times; i++)
            play(at + i * every, i);
        return this;
    }

    /// <summary>Plays something at uneven times across a stretch, handing it each time.</summary>
    public Tape Scatter(float at, float seconds, int times, Action<float> play) =>
        Repeat(at, times, seconds / times, (time, i) => play(i == 0 ? time : time + Any(0, 0.8f * seconds / times)));

    /// <summary>Puts all that has been played so far in a room: 0.15 is a bedroom, 0.6 a cave.</summary>
    public Tape Room(float amount = 0.25f)
    {
        Mastering.AddRoom(samples, amount, loops);
        return this;
    }

    uint NextSeed() => seed = seed * 747796405 + 2891336453;

    Tape Lay(float at, float[] source, float level)
    {
        var start = Signals.Samples(at);
        if (loops)
            LayRound((start % samples.Length + samples.Length) % samples.Length, source, level);
        else if (start < samples.Length)
            LayWithin(Math.Max(0, start), source, level);
        return this;
    }

    void LayRound(int start, ReadOnlySpan<float> source, float level)
    {
        for (; !source.IsEmpty; start = 0)
        {
            var count = Math.Min(source.Length, samples.Length - start);
            Signals.MixInto(samples.AsSpan(start), source[..count], level);
            source = source[count..];
        }
    }

    /// <summary>What would ring past the end is damped in good time rather than cut.</summary>
    void LayWithin(int start, float[] source, float level)
    {
        var room = samples.Length - start;
        if (source.Length > room)
        {
            source = source[..room];
            Signals.FadeEdges(source, 0, 0.5f * room / Sound.Rate);
        }

        Signals.MixInto(samples.AsSpan(start), source, level);
    }
}
