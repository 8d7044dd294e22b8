namespace Darovi.Art;

/// <summary>Ready-made cartoon noises to lay on a tape.</summary>
public static class Foley
{
    static readonly int[] SparkleNotes = [84, 91, 88, 96, 93, 100, 98, 103];

    /// <summary>A cork or a bursting bubble, 0.09 s long.</summary>
    public static Tape Pop(this Tape tape, float at, float hertz = 500, float level = 1) =>
        tape.Tone(at, 0.09f, [hertz * 0.6f, hertz * 1.4f, hertz * 1.8f], level).Noise(at, 0.015f, hertz * 3, level * 0.25f);

    /// <summary>A drip, or a bubble under water, 0.07 s long.</summary>
    public static Tape Drip(this Tape tape, float at, float hertz = 700, float level = 1) => tape.Tone(at, 0.07f, [hertz, hertz * 1.2f, hertz * 1.9f], level);

    /// <summary>A rap on wood, 0.08 s long.</summary>
    public static Tape Knock(this Tape tape, float at, float hertz = 600, float level = 1) =>
        tape.Tone(at, 0.08f, [hertz * 1.08f, hertz, hertz], level).Tone(at, 0.035f, hertz * 2.6f, level * 0.4f).Noise(at, 0.012f, hertz * 3, level * 0.4f);

    /// <summary>Something soft and heavy landing, 0.2 s long.</summary>
    public static Tape Thud(this Tape tape, float at, float hertz = 110, float level = 1) =>
        tape.Tone(at, 0.2f, [hertz * 2, hertz, hertz * 0.7f, hertz * 0.6f], level, Timbre.Round).Noise(at, 0.07f, [hertz * 6, hertz * 2], level * 0.4f);

    /// <summary>A spring.</summary>
    public static Tape Boing(this Tape tape, float at, float seconds = 0.4f, float hertz = 220, float level = 1) =>
        tape.Tone(at, seconds, [hertz * 0.7f, hertz * 1.4f, hertz * 1.7f, hertz * 1.9f], level, Timbre.Round, vibrato: 2.5f, vibratoHertz: 17);

    /// <summary>Something flying past.</summary>
    public static Tape Whoosh(this Tape tape, float at, float seconds = 0.3f, float hertz = 1200, float level = 1) =>
        tape.Noise(at, seconds, [hertz * 0.35f, hertz * 1.3f, hertz * 0.7f], level, Envelope.Swell, focus: 2.5f);

    /// <summary>A bite of something crisp, 0.15 s long.</summary>
    public static Tape Crunch(this Tape tape, float at, float level = 1) =>
        tape.Scatter(at, 0.1f, 5, time => tape.Noise(time, 0.04f, tape.Any(1100, 3000), level * tape.Any(0.5f, 1), focus: 2));

    /// <summary>A swallow, 0.17 s long.</summary>
    public static Tape Gulp(this Tape tape, float at, float hertz = 280, float level = 1) =>
        tape.Tone(at, 0.07f, [hertz * 1.3f, hertz * 0.6f], level * 0.7f, Timbre.Round).Tone(at + 0.06f, 0.11f, [hertz * 0.7f, hertz * 2], level, Timbre.Round);

    /// <summary>A smack of the lips, 0.1 s long.</summary>
    public static Tape Smack(this Tape tape, float at, float level = 1) =>
        tape.Tone(at, 0.06f, [1300, 2700], level * 0.4f, envelope: Envelope.Rising).Noise(at + 0.05f, 0.025f, 2600, level * 0.6f, focus: 3)
            .Drip(at + 0.05f, 900, level);

    /// <summary>China or glass, 0.3 s long.</summary>
    public static Tape Clink(this Tape tape, float at, float hertz = 1500, float level = 1) =>
        tape.Tone(at, 0.3f, hertz, level * 0.7f).Tone(at, 0.16f, hertz * 2.32f, level * 0.35f).Tone(at, 0.06f, hertz * 4.1f, level * 0.2f);

    /// <summary>A small bird: some chirps, 0.11 s apart.</summary>
    public static Tape Tweet(this Tape tape, float at, int chirps = 3, float hertz = 2600, float level = 1) =>
        tape.Repeat(at, chirps, 0.11f, (time, _) => tape.Tone(time, 0.08f, [hertz * 0.8f, hertz * 1.25f, hertz], level, envelope: Envelope.Swell));

    /// <summary>Something falling into water.</summary>
    public static Tape Splash(this Tape tape, float at, float seconds = 0.5f, float level = 1) =>
        tape.Noise(at, seconds, [2600, 1500, 900], level * 0.7f).Scatter(at, seconds * 0.8f, 7, time => tape.Drip(time, tape.Any(450, 1300), level * 0.35f));

    /// <summary>A climbing twinkle of little bells, which rings about half a second longer.</summary>
    public static Tape Sparkle(this Tape tape, float at, float seconds = 0.4f, float level = 1) =>
        tape.Repeat(at, SparkleNotes.Length, seconds / SparkleNotes.Length, (time, i) =>
            tape.Note(time, Instrument.MusicBox, SparkleNotes[i], level: level * (0.6f - 0.05f * i)));

    /// <summary>An even rush of noise all the way round a loop: wind, water, an engine.</summary>
    public static Tape Rush(this Tape tape, Glide hertz, float level = 1, float focus = 1, int swells = 4) =>
        tape.Repeat(0, swells, tape.Seconds / swells, (at, _) => tape.Noise(at, 2 * tape.Seconds / swells, hertz, level, Envelope.Swell, focus));
}
