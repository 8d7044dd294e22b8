using static Darovi.Art.Instrument;

namespace Darovi.Art;

/// <summary>The sounds of buttons, panels and rewards, for any scene. The tuned ones are all in C major, so they agree when they overlap.</summary>
public static class UiSounds
{
    /// <summary>A button pressed.</summary>
    public static readonly Sound Click = Synth.Effect(0.1f, tape => tape.Tone(0, 0.08f, [520, 880, 990]).Knock(0, 1320, 0.25f), 0.6f);
    /// <summary>A light tick, for a picker that turns or a finger that touches.</summary>
    public static readonly Sound Tick = Synth.Effect(0.07f, tape => tape.Knock(0, 1175), 0.4f);
    /// <summary>Something popping in.</summary>
    public static readonly Sound Pop = Synth.Effect(0.12f, tape => tape.Pop(0), 0.7f);
    /// <summary>A panel sliding past.</summary>
    public static readonly Sound Whoosh = Synth.Effect(0.32f, tape => tape.Whoosh(0), 0.45f);
    /// <summary>A twinkle, for something that is pointed out.</summary>
    public static readonly Sound Sparkle = Synth.Effect(1.1f, tape => tape.Sparkle(0).Room(), 0.6f);
    /// <summary>One coin counted.</summary>
    public static readonly Sound CoinTick = Synth.Effect(0.09f, tape => tape.Tone(0, 0.08f, 2093).Tone(0, 0.04f, 3136, 0.4f), 0.3f);
    /// <summary>A coin won in a mini-game.</summary>
    public static readonly Sound Coin = Synth.Effect(0.7f, tape => tape.Notes(0, MusicBox, "G6 C7+E7", 0.06f).Notes(0, Xylophone, "G5 C6", 0.06f, 0.7f), 0.75f);

    /// <summary>A need's bubble appearing over the zoz.</summary>
    public static readonly Sound NeedBubble = Synth.Effect(0.8f, tape => tape
        .Drip(0, 390).Drip(0.11f, 520).Drip(0.22f, 660).Notes(0.33f, Marimba, "A5").Room(), 0.6f);

    /// <summary>A new look put on.</summary>
    public static readonly Sound Applied = Synth.Effect(0.8f, tape => tape.Pop(0, 440, 0.7f).Notes(0.04f, Marimba, "G5 C6 E6+G6", 0.06f).Room(), 0.85f);

    /// <summary>Not allowed, or not enough coins.</summary>
    public static readonly Sound Denied = Synth.Effect(0.45f, tape => tape
        .Tone(0, 0.14f, [311, 294], 1, Timbre.Hollow, Envelope.Held).Tone(0.17f, 0.25f, [247, 233, 208], 1, Timbre.Hollow, Envelope.Held), 0.7f);

    /// <summary>A shower of coins given.</summary>
    public static readonly Sound Coins = Synth.Effect(1.3f, tape => tape
        .Notes(0, MusicBox, "C6 E6 G6 E6 G6 C7 G6 C7+E7", 0.06f)
        .Scatter(0, 0.55f, 10, at => tape.Tone(at, 0.07f, tape.Any(3000, 4600), 0.25f)).Room(), 0.8f);

    /// <summary>Something bought.</summary>
    public static readonly Sound Bought = Synth.Effect(1.3f, tape => tape
        .Knock(0, 420).Noise(0, 0.08f, 3000, 0.4f).Knock(0.07f, 620, 0.7f).Notes(0.15f, Bell, "E6+C7", level: 0.8f)
        .Scatter(0.22f, 0.3f, 6, at => tape.Tone(at, 0.06f, tape.Any(3000, 4600), 0.2f)).Room());

    /// <summary>Something unlocked, such as an achievement.</summary>
    public static readonly Sound Unlocked = Synth.Effect(1.3f, tape => tape.Knock(0, 900).Knock(0.08f, 600).Notes(0.16f, Harp, "C5 G5 C6 E6 G6", 0.05f).Room());

    /// <summary>A reward handed over.</summary>
    public static readonly Sound Reward = Synth.Effect(2, tape => tape
        .Notes(0, Harp, "C4 E4 G4 C5 E5 G5", 0.05f, 0.7f).Notes(0.32f, Bell, "A5+F5 B5+G5 C6+E6", 0.15f).Sparkle(0.66f, level: 0.7f).Room());

    /// <summary>The camera's shutter.</summary>
    public static readonly Sound Shutter = Synth.Effect(0.25f, tape => tape
        .Noise(0, 0.03f, 3600, focus: 2).Knock(0, 1500, 0.5f).Noise(0.02f, 0.08f, [1800, 2600], 0.15f, Envelope.Held, 5)
        .Noise(0.11f, 0.06f, 2400, focus: 2).Knock(0.11f, 800, 0.7f), 0.8f);

    /// <summary>The fanfare of a new level.</summary>
    public static readonly Sound Fanfare = Synth.Effect(3, tape => tape.Play(0, new Metre(150), new Passage("C F | C")
        .Melody(Brass, "G4 C5 E5 G5 - E5 A5 - F5 B5 - G5 | C6 - . .")
        .Melody(Brass, "E4 G4 C5 E5 - C5 F5 - C5 D5 - D5 | E5+G5 - . .", 0.5f)
        .Melody(Tuba, "C3 C3 F2 G2 | C3 - . .", 0.7f)
        .Drums("ks s s ks . . ks . s ks s s | ky", 0.6f)).Sparkle(1.6f).Room());

    /// <summary>The zoz growing to a new size.</summary>
    public static readonly Sound Grow = Synth.Effect(2.6f, tape => tape
        .Tone(0, 1.1f, [180, 260, 420, 780], 0.4f, Timbre.Round, Envelope.Held, vibrato: 1, vibratoHertz: 10)
        .Notes(0, Harp, "C4 D4 E4 G4 A4 C5 D5 E5 G5 A5", 0.11f, 0.5f).Pop(1.12f)
        .Notes(1.15f, Bell, "C5+G5+C6+E6", level: 0.6f).Hit(1.15f, Drum.Cymbal, 0.6f).Sparkle(1.25f).Room());

    /// <summary>The picture turning into its negative.</summary>
    public static readonly Sound Invert = Synth.Effect(1.4f, tape => tape
        .Tone(0, 0.45f, [1400, 200], 0.7f, Timbre.Hollow, Envelope.Rising).Boing(0.45f, 0.7f, 300).Room(0.5f));

    /// <summary>The picture going wobbly.</summary>
    public static readonly Sound Warp = Synth.Effect(1.6f, tape => tape
        .Tone(0, 1.1f, [300, 900, 500, 1200], 0.7f, Timbre.Round, Envelope.Swell, vibrato: 2, vibratoHertz: 9).Sparkle(0, 0.8f).Room(0.5f), 0.85f);

    /// <summary>The game's signature: a little tune, and the zoz singing its last three notes, "Da-ro-vi!"</summary>
    public static readonly Sound IntroJingle = Synth.Effect(3.2f, tape => tape.Play(0, new Metre(140), new Passage("C C F G | C")
        .Melody(Marimba, "C5 E5 G5 C6 A5 . G5 . | C6+E6")
        .Chords(Guitar, "x x x x | x - . .").Bass(Bass, "1 5 1 1 | 1 - . .").Drums("k h s h k h s s | ky", 0.6f))
        .Say(0.84f, 0.36f, "daa", 440).Say(1.27f, 0.36f, "roo", 494).Say(1.69f, 0.75f, "viiii", 523, 1.2f, vibrato: 0.5f).Sparkle(1.9f, level: 0.7f).Room());
}
