/*
 * Builds the effects and the music of Smash in code, as static fields made once when the class is
 * first used. An effect is a length in seconds and a chain of calls that lay sounds on a tape,
 * while the theme is four passages that Polka dresses in the same accompaniment.
 */
namespace Darovi.Art;

/// <summary>What Smash sounds like.</summary>
public static class SmashSounds
{
    /// <summary>A jelly squished or missed, the thorn touched, a helmeted jelly struck, and a golden one caught.</summary>
    public static readonly Sound
        Squish = Synth.Effect(0.25f, tape => tape.Pop(0, 420).Noise(0, 0.12f, [1900, 600], 0.5f, focus: 3).Drip(0.07f, 760, 0.5f), loudness: 0.85f),
        Missed = Synth.Effect(0.55f, tape => tape.Splash(0, 0.25f, 0.6f).Thud(0, 100).Say(0.1f, 0.38f, "o ou", [520, 500, 380], 0.8f)),
        Pricked = Synth.Effect(0.7f, tape => tape.Tone(0, 0.3f, [150, 110], 0.6f, Timbre.Buzzy, Envelope.Held).Say(0.08f, 0.5f, "auu", [760, 820, 480])),
        Helmet = Synth.Effect(0.35f, tape => tape.Knock(0, 820).Tone(0, 0.3f, 1240, 0.4f).Boing(0.02f, 0.2f, 260, 0.5f), loudness: 0.9f),
        Golden = Synth.Effect(0.8f, tape => tape.Pop(0, 520, 0.7f).Sparkle(0.02f, 0.25f));

    /// <summary>The tune that plays during a run.</summary>
    public static readonly Sound Theme = Synth.Music(tempo: 138, loudness: 0.7f, passages:
    [
        Polka("G | G | D7 | D7", "D5 G5 B5 G5 D6 . B5 . | A5 G5 F#5 G5 B5 . . . | C6 A5 F#5 A5 C6 . A5 . | G5 F#5 E5 F#5 A5 . . ."),
        Polka("G | C | D7 | G", "D5 G5 B5 G5 D6 . B5 . | C6 D6 E6 C6 G5 . E5 . | F#5 A5 D6 C6 B5 . A5 . | G5 . B5 . G5 . . ."),
        Polka("C | G | A7 | D7", "E6 . E6 . C6 D6 E6 . | D6 . D6 . B5 C6 D6 . | C#6 A5 E5 A5 C#6 . E6 . | D6 C6 B5 A5 F#5 . D5 ."),
        Polka("G | C | D7 | G", "B5 . G5 B5 D6 . G6 . | E6 . C6 E6 G5 . C6 . | A5 B5 C6 A5 F#5 G5 A5 F#5 | G5 . D5 . G5 . . ."),
    ]);

    /// <summary>
    /// Harmony and tune must have the same number of bars between their upright strokes: here four
    /// chords go with four bars of eight steps. The accordion's x falls on steps three and seven,
    /// together with the drums' s.
    /// </summary>
    static Passage Polka(string harmony, string tune) => new Passage(harmony)
        .Melody(Instrument.Xylophone, tune).Chords(Instrument.Accordion, ". . x . . . x .", 0.8f)
        .Bass(Instrument.Tuba, "1 . 5 .").Drums("k h s h k h s h", 0.6f);
}
