namespace Darovi.Art;

// Games, treats and showing off.
public static partial class ZozVoice
{
    /// <summary>An admiring "oooh".</summary>
    public static readonly Sound Ooh = Synth.Effect(1.1f, tape => tape.Say(0, 1, "uuooouu", [420, 600, 680, 500], vibrato: 0.35f), 0.85f);

    /// <summary>A puzzled "hmm" and a chuckle, for a draw.</summary>
    public static readonly Sound Draw = Synth.Effect(1.4f, tape => tape
        .Say(0, 0.45f, "hmm", [420, 400, 560]).Laugh(0.7f, "he", 3, [520, 470], 0.8f, 0.18f), 0.85f);

    /// <summary>An amazed "waaow", with a sparkle.</summary>
    public static readonly Sound Wonder = Synth.Effect(2, tape => tape
        .Inhale(0, 0.25f).Say(0.2f, 1.3f, "wwaaaauu", [380, 560, 700, 600, 440], vibrato: 0.35f).Sparkle(0.6f, 0.6f, 0.4f));

    /// <summary>Three shakes of the fist half a second apart, and the hand is out at 1.5 s.</summary>
    public static readonly Sound CountToThree = Synth.Effect(2, tape => tape
        .Repeat(0, 3, 0.5f, (at, i) => tape.Say(at, 0.28f, i % 2 == 0 ? "dii" : "duu", 440 + 50 * i).Hit(at, Drum.Bongo))
        .Say(1.5f, 0.35f, "haa", [660, 760, 700]).Pop(1.5f, 600, 0.5f));

    /// <summary>"Yippee!" and laughter, for a win.</summary>
    public static readonly Sound Won = Synth.Effect(2.1f, tape => tape
        .Say(0, 0.75f, "yipiii", [560, 620, 880, 800]).Laugh(0.9f, "ha", 5, [700, 520], 0.9f).Notes(0, Instrument.Xylophone, "C5 E5 G5 C6", 0.08f, 0.4f));

    /// <summary>"Oh noo", for a loss.</summary>
    public static readonly Sound Lost = Synth.Effect(2.1f, tape => tape
        .Say(0, 0.3f, "oo", [560, 590]).Say(0.35f, 1.1f, "noouuu", [540, 500, 390, 320], vibrato: 0.7f)
        .Notes(0.9f, Instrument.Clarinet, "E4 Eb4 D4 - -", 0.22f, 0.5f), 0.85f);

    /// <summary>A double cheer, for a new level.</summary>
    public static readonly Sound Cheer = Synth.Effect(2.5f, tape => tape
        .Say(0, 0.9f, "yuhuuu", [520, 600, 900, 820], vibrato: 0.4f).Say(1.05f, 0.9f, "yeeeii", [560, 780, 820, 700], vibrato: 0.5f)
        .Sparkle(0.3f, 0.6f, 0.4f).Sparkle(1.4f, level: 0.4f));

    /// <summary>"Ta-daa!", to show off a new outfit.</summary>
    public static readonly Sound TaDa = Synth.Effect(1.9f, tape => tape
        .Say(0, 0.22f, "taa", 392).Say(0.27f, 0.9f, "daaaa", [500, 523, 523, 523, 523], vibrato: 0.5f)
        .Notes(0, Instrument.Brass, "G3+D4 . C4+E4+G4 - - - -", 0.14f, 0.25f).Sparkle(0.5f, level: 0.5f).Room(0.15f));

    /// <summary>Footsteps and a hummed tune on the way to the piano, and a hop onto the stool.</summary>
    public static readonly Sound WalkToPiano = Synth.Effect(4.5f, tape => tape
        .Repeat(0, 12, 0.33f, (at, i) => tape.Step(at, i, 0.7f)).Sing(0.33f, 0.33f, "pam", "C5 G4 A4 G4 . B4 C5").Say(3.9f, 0.3f, "hop", [500, 660])
        .Thud(4.25f, 130, 0.6f), 0.75f);

    /// <summary>Admires the carrot, crunches it up, swallows, and feels the magic rise.</summary>
    public static readonly Sound MagicCarrot = Synth.Effect(5.6f, tape => tape
        .Sparkle(0, level: 0.5f).Say(0.15f, 0.85f, "uuooo", [440, 660, 540]).Say(1.15f, 0.35f, "aam", [520, 600, 440]).Chew(1.55f, 5, 0.7f).Gulp(3.2f)
        .Say(3.55f, 0.3f, "hik", [600, 950]).Notes(3.9f, Instrument.Harp, "C4 D4 E4 F#4 G#4 A#4 C5 D5 E5 F#5 G#5 A#5 C6", 0.1f, 0.35f)
        .Say(4.1f, 1.3f, "uwawawiii", [380, 480, 640, 920], 0.8f, 1.2f).Pop(5.38f, 600, 0.7f));

    static Tape Step(this Tape tape, float at, int count, float level) => tape.Thud(at, count % 2 == 0 ? 170 : 205, level);
}
