namespace Darovi.Art;

// Hunger, the bathroom, sickness and sleep.
public static partial class ZozVoice
{
    /// <summary>A bored sigh.</summary>
    public static readonly Sound BoredSigh = Synth.Effect(1.9f, tape => tape
        .Inhale(0, 0.4f).Say(0.4f, 1.4f, "haaaaf", [470, 380, 300, 260], breath: 0.5f), 0.65f);

    /// <summary>A sad whimper, for being unhappy in bed.</summary>
    public static readonly Sound Whimper = Synth.Effect(1.5f, tape => tape
        .Laugh(0, "hm", 2, [560, 590], 0.9f, 0.26f).Say(0.6f, 0.8f, "muuu", [600, 560, 430], vibrato: 0.8f), 0.6f);

    /// <summary>A hungry whine: "nyam, nyaam".</summary>
    public static readonly Sound HungryWhine = Synth.Effect(1.6f, tape => tape
        .Say(0, 0.6f, "nyaam", [450, 520, 440]).Say(0.68f, 0.85f, "nyaaam", [470, 430, 560], vibrato: 0.6f), 0.75f);

    /// <summary>Begging for food.</summary>
    public static readonly Sound Begging = Synth.Effect(1.9f, tape => tape
        .Laugh(0, "am", 3, [480, 560], every: 0.28f).Say(0.95f, 0.85f, "aaaa", [520, 660, 600, 680], vibrato: 0.7f), 0.8f);

    /// <summary>Chewing, a gulp and a happy "mmm".</summary>
    public static readonly Sound Eating = Synth.Effect(1.9f, tape => tape.Chew(0, 3, 0.45f).Gulp(1).Say(1.25f, 0.55f, "mmm", [420, 600, 470]));
    /// <summary>"Na-am": the zoz turns a food down.</summary>
    public static readonly Sound RefuseFood = Synth.Effect(1.2f, tape => tape.Say(0, 0.3f, "naa", [520, 560]).Say(0.4f, 0.5f, "aam", [440, 400, 330]));

    /// <summary>A rumbling tummy and a worried "oh oh".</summary>
    public static readonly Sound TummyRumble = Synth.Effect(2.3f, tape => tape
        .Say(0, 1.3f, "gurrorrou", [105, 150, 95, 135, 80], vibrato: 1.5f, rasp: 0.7f).Scatter(0.2f, 1, 7, at => tape.Drip(at, tape.Any(170, 380), 0.4f))
        .Say(1.5f, 0.65f, "o ouu", [560, 560, 430, 400], 0.8f), 0.8f);

    /// <summary>Hopping from foot to foot, in a hurry to pee.</summary>
    public static readonly Sound NeedToPee = Synth.Effect(2.4f, tape => tape
        .Laugh(0, "uu", 4, [520, 640], every: 0.27f).Say(1.2f, 1.1f, "uiuiuii", [580, 680, 640, 800], vibrato: 0.9f)
        .Repeat(0.1f, 8, 0.27f, (at, i) => tape.Step(at, i, 0.25f)), 0.8f);

    /// <summary>Climbs on, and tinkles and whistles behind the curtain, which is down from 1.5 s to 6.5 s.</summary>
    public static readonly Sound Peeing = Synth.Effect(6.2f, tape => tape
        .Say(0, 0.3f, "hop", [480, 620]).Thud(0.4f, 140, 0.5f).Laugh(0.8f, "hi", 2, [620, 680], 0.6f)
        .Noise(1.9f, 3.4f, 2800, 0.07f, Envelope.Swell, 2).Scatter(1.9f, 3.2f, 60, at => tape.Drip(at, tape.Any(900, 1900), tape.Any(0.1f, 0.28f)))
        .Notes(2.5f, Instrument.Whistle, "C6 E6 G6 - E6 G6 A6 G6 - E6 - -", 0.19f, 0.4f).Drip(5.45f, 800, 0.5f).Drip(5.85f, 950, 0.5f), 0.8f);

    /// <summary>A long sigh of relief.</summary>
    public static readonly Sound Relief = Synth.Effect(1.6f, tape => tape.Say(0, 1.5f, "fyuuaaaah", [640, 620, 470, 380, 330], breath: 0.3f), 0.85f);

    /// <summary>Giggles and bubbly blubbing under the soap.</summary>
    public static readonly Sound Soaped = Synth.Effect(1.5f, tape => tape
        .Laugh(0, "hu", 4, [520, 640]).Say(0.7f, 0.7f, "blubluii", [500, 460, 560, 760]).Drip(0.6f, 900, 0.4f), 0.85f);

    /// <summary>Smacking its lips at its dirty teeth: "bleeh".</summary>
    public static readonly Sound DirtyTeeth = Synth.Effect(1.6f, tape => tape
        .Smack(0, 0.4f).Smack(0.22f, 0.4f).Say(0.5f, 1, "bleeeh", [460, 480, 360, 270], rasp: 0.5f), 0.8f);

    /// <summary>Shivers, then shakes: the water flies 1.5 s and 2 s in.</summary>
    public static readonly Sound ShakeDry = Synth.Effect(3, tape => tape
        .Say(0, 0.7f, "brrrr", [440, 500, 420], 0.8f).Say(0.9f, 1.3f, "wablablablablu", [460, 560, 620, 520], vibrato: 1)
        .Repeat(0.95f, 9, 0.14f, (at, _) => tape.Whoosh(at, 0.13f, 1600, 0.3f)).Splash(1.5f, 0.4f, 0.6f).Splash(2, 0.7f, 0.8f)
        .Say(2.5f, 0.4f, "haa", [620, 520], 0.7f));

    /// <summary>A sick moan and a cough.</summary>
    public static readonly Sound SickMoan = Synth.Effect(2.2f, tape => tape
        .Say(0, 1.3f, "oouuumm", [390, 410, 320, 270], vibrato: 0.7f, rasp: 0.25f).Laugh(1.5f, "khe", 2, [380, 340], 0.8f, 0.28f), 0.65f);

    /// <summary>A weak "mm-mmuu": too sick to do anything.</summary>
    public static readonly Sound RefuseSick = Synth.Effect(1.3f, tape => tape
        .Say(0, 0.4f, "mm", [400, 430], rasp: 0.2f).Say(0.5f, 0.7f, "mmuu", [360, 320, 270], 1, 0.6f, 0.3f), 0.7f);

    /// <summary>A big sneeze.</summary>
    public static readonly Sound Sneeze = Synth.Effect(2.2f, tape => tape
        .Say(0, 0.35f, "haa", [420, 520], 0.5f, breath: 0.4f).Say(0.5f, 0.5f, "haaa", [500, 720], 0.7f, breath: 0.3f)
        .Say(1.1f, 0.45f, "ciuu", [900, 820, 460], 1.3f)
        .Noise(1.85f, 0.2f, [2000, 3800], 0.15f, Envelope.Rising, 4));

    /// <summary>A yawn.</summary>
    public static readonly Sound Yawn = Synth.Effect(1.9f, tape => tape.Say(0, 1.8f, "haaaaoouum", [400, 600, 560, 400, 300], breath: 0.35f), 0.7f);

    /// <summary>Waking up cross, too early.</summary>
    public static readonly Sound WakeGrumpy = Synth.Effect(1.9f, tape => tape
        .Say(0, 1.1f, "mmrrneeh", [310, 370, 330, 260], rasp: 0.45f).Say(1.3f, 0.45f, "hmmf", [420, 400, 280]), 0.8f);

    /// <summary>A big yawn and a sleepy "nyam nyam".</summary>
    public static readonly Sound BigYawn = Synth.Effect(3, tape => tape
        .Inhale(0, 0.4f).Say(0.35f, 1.8f, "uaaaaaoouh", [380, 620, 720, 520, 330], breath: 0.3f)
        .Say(2.25f, 0.65f, "nyam nyam", [380, 340, 360, 300], 0.55f), 0.8f);

    /// <summary>Waking up rested, with a stretch and a "yahoo".</summary>
    public static readonly Sound WakeRested = Synth.Effect(2.4f, tape => tape
        .Say(0, 1.3f, "mmmyaaah", [360, 480, 680, 520], breath: 0.2f).Say(1.5f, 0.6f, "yahuu", [520, 600, 820, 760]).Tweet(1.9f, level: 0.2f));

    /// <summary>A yawn as it lies down, and a lullaby of three notes.</summary>
    public static readonly Sound LieDown = Synth.Effect(3.1f, tape => tape
        .Say(0, 1.4f, "haaaoouum", [420, 580, 440, 310], breath: 0.35f).Noise(1.4f, 0.6f, [1400, 600], 0.15f, Envelope.Swell).Thud(1.8f, 90, 0.4f)
        .Say(2.2f, 0.8f, "mmmh", [380, 400, 300], 0.6f).Notes(1.5f, Instrument.MusicBox, "G5 E5 C5", 0.3f, 0.25f), 0.7f);

    /// <summary>A loop of snoring and whistling out.</summary>
    public static readonly Sound Snore = Synth.Loop(3.6f, tape => tape
        .Say(0, 1.3f, "horrrrr", [115, 135, 170], 0.8f, rasp: 0.8f, breath: 0.35f)
        .Say(1.65f, 1.2f, "pyuuuuh", [560, 480, 380], 0.4f, breath: 0.6f).Tone(1.7f, 1.1f, [1400, 1200, 800], 0.12f, envelope: Envelope.Swell), 0.45f);

    static Tape Inhale(this Tape tape, float at, float seconds) => tape.Noise(at, seconds, [1100, 1900], 0.2f, Envelope.Swell, 3);
}
