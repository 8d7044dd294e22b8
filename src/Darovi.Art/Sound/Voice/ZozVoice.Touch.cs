namespace Darovi.Art;

// Being poked, bumped and stroked.
public static partial class ZozVoice
{
    /// <summary>A bonk on the head and an "ow".</summary>
    public static readonly Sound HeadHit = Synth.Effect(0.9f, tape => tape.Bonk(0).Say(0.1f, 0.6f, "aauu", [620, 760, 560, 420]));

    /// <summary>Giggles, for a poked belly.</summary>
    public static readonly Sound Giggle = Synth.Effect(1.6f, tape => tape
        .Laugh(0, "hi", 4, [620, 740, 640]).Laugh(0.68f, "ha", 5, [700, 600, 470], every: 0.17f));

    /// <summary>A big bite of cake, chewing and a happy "mmm".</summary>
    public static readonly Sound CakeMunch = Synth.Effect(2.4f, tape => tape
        .Say(0, 0.45f, "aaam", [480, 620, 430]).Chew(0.55f, 3, 0.25f).Say(1.55f, 0.75f, "mmm", [400, 580, 440]));

    /// <summary>Three hops, for a poked right leg.</summary>
    public static readonly Sound RightLegHop = Synth.Effect(1.6f, tape => tape.Hops("oi", 560));
    /// <summary>Three hops, for a poked left leg.</summary>
    public static readonly Sound LeftLegHop = Synth.Effect(1.6f, tape => tape.Hops("ai", 630));

    /// <summary>A startled "waa", for being woken.</summary>
    public static readonly Sound Startled = Synth.Effect(1.2f, tape => tape
        .Say(0, 0.35f, "waa", [480, 860, 800]).Boing(0, 0.3f, 300, 0.4f).Say(0.65f, 0.4f, "hee", [400, 390, 600], 0.7f));

    /// <summary>A boing and a giggle, for a tickled ear.</summary>
    public static readonly Sound EarTickle = Synth.Effect(1.4f, tape => tape
        .Boing(0, 0.4f, 420, 0.6f).Say(0.05f, 0.3f, "iip", [640, 920]).Say(0.45f, 0.4f, "brrr", [520, 600, 500], 0.8f).Laugh(0.9f, "hi", 3, [720, 620], 0.8f));

    /// <summary>Reels, sees birds and sits down.</summary>
    public static readonly Sound FaintDizzy = Synth.Effect(3.2f, tape => tape
        .Bonk(0).Say(0.12f, 1.15f, "uwauwauu", [620, 560, 440, 300], vibrato: 1.6f).Thud(1.3f)
        .Repeat(1.55f, 3, 0.5f, (at, i) => tape.Tweet(at, 3, 2500 + 250 * (i % 2), 0.25f)));

    /// <summary>Topples like a plank and sees stars.</summary>
    public static readonly Sound FaintFlat = Synth.Effect(3.2f, tape => tape
        .Bonk(0).Say(0.12f, 0.45f, "o ou", [640, 620, 470, 440]).Tone(0.6f, 0.7f, [1500, 1100, 380], 0.4f, envelope: Envelope.Held)
        .Thud(1.3f, 95, 1.2f).Thud(1.52f, 120, 0.5f)
        .Notes(1.7f, Instrument.MusicBox, "E6 C6 G6 E6 C6 G6 E6", 0.14f, 0.3f));

    /// <summary>A loop of purring and small laughs, for as long as the stroking lasts.</summary>
    public static readonly Sound Purr = Synth.Loop(3, tape => tape
        .Purring(0, 1.7f).Purring(1.5f, 1.7f).Laugh(0.1f, "hi", 3, [600, 680, 620], 0.8f).Laugh(1.5f, "hu", 4, [520, 600, 480], 0.7f), 0.7f);

    /// <summary>Purring and a contented sigh, after a long stroke.</summary>
    public static readonly Sound LongPurr = Synth.Effect(2.6f, tape => tape
        .Purring(0, 2.5f).Say(0, 1.1f, "mrrraa", [380, 520, 470], 0.8f).Say(1.2f, 1.3f, "haaaamm", [560, 470, 380, 350], 0.8f, 0.4f, breath: 0.3f), 0.8f);

    /// <summary>The smack comes 1.8 s in.</summary>
    public static readonly Sound Kiss = Synth.Effect(2.8f, tape => tape
        .Say(0, 0.8f, "aawuu", [480, 620, 520, 430], vibrato: 0.4f).Say(1.1f, 0.65f, "mmm", [400, 440, 560]).Smack(1.72f)
        .Say(1.8f, 0.4f, "waa", [660, 720, 560])
        .Sparkle(1.95f, 0.3f, 0.4f));

    static Tape Bonk(this Tape tape, float at) => tape.Knock(at, 480, 1.2f).Tone(at, 0.25f, [420, 250, 220], 0.8f, Timbre.Hollow);

    static Tape Purring(this Tape tape, float at, float seconds) => tape.Say(at, seconds, "urrrrru", [150, 175, 145], 0.5f, rasp: 0.9f, breath: 0.15f);

    static Tape Hops(this Tape tape, string cry, float hertz) => tape.Repeat(0, 3, 0.45f, (at, i) => tape
        .Say(at, 0.27f, cry, [hertz + 40 * i, hertz * 1.3f + 40 * i, hertz]).Boing(at, 0.25f, 200 + 25 * i, 0.35f).Thud(at + 0.33f, 150, 0.45f));
}
