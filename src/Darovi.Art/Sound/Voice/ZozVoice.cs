namespace Darovi.Art;

/// <summary>All that the zoz says and the noises that go with it. Each starts at once; its length is its first number.</summary>
public static partial class ZozVoice
{
    /// <summary>"Hello!"</summary>
    public static readonly Sound Hello = Synth.Effect(1.1f, tape => tape.Say(0, 0.28f, "hee", [520, 640]).Say(0.3f, 0.7f, "loouu", [500, 440, 470, 600]));
    /// <summary>A short "mm" that says it is listening.</summary>
    public static readonly Sound Listening = Synth.Effect(0.22f, tape => tape.Say(0, 0.2f, "mm", [400, 430, 620]), 0.3f);
    /// <summary>A contented "mmmaah".</summary>
    public static readonly Sound Content = Synth.Effect(1.3f, tape => tape.Say(0, 1.2f, "mmmmaah", [390, 500, 470, 380, 340], breath: 0.25f), 0.55f);

    /// <summary>A baby's giggle.</summary>
    public static readonly Sound BabyGiggle = Synth.Effect(1.5f, tape => tape
        .Laugh(0, "he", 5, [760, 900, 720]).Say(0.85f, 0.55f, "agii", [700, 680, 1050, 900]));

    /// <summary>A little tune hummed to itself.</summary>
    public static readonly Sound Hum = Synth.Effect(2.6f, tape => tape
        .Sing(0, 0.2f, "lu", "G4 A4 C5 - A4 C5 E5 - D5").Say(1.8f, 0.7f, "laaa", Notation.Hertz(72), vibrato: 0.5f), 0.65f);

    /// <summary>A run of quick syllables, each leaping up and falling off, along a pitch contour.</summary>
    static Tape Laugh(this Tape tape, float at, string syllable, int times, Glide hertz, float level = 1, float every = 0.15f) =>
        tape.Repeat(at, times, every, (time, i) =>
        {
            var pitch = hertz.At(i / (times - 1f)) * tape.Any(0.98f, 1.02f);
            tape.Say(time, every * 0.9f, syllable, [pitch, pitch * 1.1f, pitch * 0.88f], level * (1 - 0.35f * i / times), breath: 0.12f);
        });

    /// <summary>One syllable on each note of a run.</summary>
    static Tape Sing(this Tape tape, float at, float step, string syllable, string run)
    {
        foreach (var (note, start, seconds) in Notation.Run(run, step))
            tape.Say(at + start, seconds, syllable, Notation.Hertz(note));
        return tape;
    }

    /// <summary>Happy chewing, 0.3 s a mouthful.</summary>
    static Tape Chew(this Tape tape, float at, int times, float crispness) => tape.Repeat(at, times, 0.3f, (time, i) => tape
        .Crunch(time, crispness).Say(time + 0.03f, 0.23f, "nyam", i % 2 == 0 ? [440, 480, 390] : [400, 430, 350], 0.9f));
}
