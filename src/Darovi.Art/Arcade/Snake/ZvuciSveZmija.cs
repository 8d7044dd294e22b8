/*
 * Builds Snake's effects and music once, as static fields. Bites makes one sound from each note
 * number, and Effects sends five different sounds through Special, in the order of Fruits.Special,
 * from bolt to scissors; keep the two lists in step. For the music, four accompaniments and four
 * melody strings are written apart and joined in Tunes, where each piece plays its first passage,
 * a contrasting one, and the first again on another instrument.
 */
using static Darovi.Art.Instrument;

namespace Darovi.Art.Snake;

/// <summary>Snake's effects and its two tunes.</summary>
public static class ZvuciSveZmija
{
    /// <summary>Five bites that climb a scale towards the special food.</summary>
    public static readonly IReadOnlyList<Sound> Bites = [.. ((int[])[72, 74, 76, 79, 84]).Select(note =>
        Synth.Effect(0.5f, tape => tape.Crunch(0, 0.6f).Pop(0, 420, 0.6f).Note(0.04f, Marimba, note)))];

    /// <summary>What a special food does: faster, slower, longer, a surprise, shorter.</summary>
    public static readonly IReadOnlyList<Sound> Effects =
    [
        Special(tape => tape.Tone(0.05f, 0.35f, [350, 700, 1500], 0.7f, Timbre.Round).Whoosh(0.05f, 0.4f, 1800)),
        Special(tape => tape.Tone(0.05f, 0.65f, [700, 420, 240], 0.8f, Timbre.Round, vibrato: 0.8f)),
        Special(tape => tape.Repeat(0.08f, 3, 0.14f, (at, i) => tape.Boing(at, 0.2f, 200 + 60 * i))),
        Special(tape => tape.Notes(0.05f, Xylophone, "C5 F#5 C6", 0.09f)),
        Special(tape => tape.Repeat(0.08f, 3, 0.11f, (at, i) => tape.Noise(at, 0.05f, 4200, 0.8f, focus: 3).Pop(at, 800 - 150 * i))),
    ];

    /// <summary>A turn, a special food coming and going, a bump into the bed, a crash, the rewind and the countdown's tick.</summary>
    public static readonly Sound
        Turn = Synth.Effect(0.1f, tape => tape.Drip(0, 520), 0.4f),
        SpecialAppears = Synth.Effect(0.9f, tape => tape.Sparkle(0.1f, 0.3f), 0.7f),
        SpecialFades = Synth.Effect(0.25f, tape => tape.Pop(0, 600).Pop(0.08f, 380), 0.5f),
        Bump = Synth.Effect(0.3f, tape => tape.Thud(0, 140).Say(0.03f, 0.2f, "oo", [620, 480], 0.7f)),
        Crash = Synth.Effect(1.1f, tape => tape.Thud(0, 100).Boing(0, 0.45f, 150, 0.6f).Notes(0.25f, Whistle, "G5 F#5 F5 E5 -", 0.14f, 0.7f)),
        Rewind = Synth.Effect(1.3f, tape => tape.Repeat(0, 12, 0.085f, (at, i) => tape.Tone(at, 0.1f, [1100 - 50 * i, 500 - 15 * i], 0.6f, Timbre.Round))),
        Tick = Synth.Effect(0.3f, tape => tape.Note(0, Marimba, 72), 0.8f);

    /// <summary>
    /// Each harmony has eight bars, and the seventh bar of Stroll holds two chords, Bb and C. Tunes
    /// reads these fields while the class is initialised, so they must stay above it. Stroll and
    /// Wiggle are each used twice in their piece, so a change to either is heard at both ends.
    /// </summary>
    static readonly Passage
        Stroll = new Passage("F | Dm | Bb | C | F | Dm | Bb C | F")
            .Chords(Guitar, ". x . x . x . x").Bass(Bass, "1 . 5 . 1 . 5 3").Drums("k z w z k z w zz", 0.7f),
        Meadow = new Passage("Bb | C | Am | Dm | Gm | C | F | C7")
            .Chords(Pluck, "1 3 5 8 5 3 5 3").Bass(Bass, "1 . 5 8").Drums("k h s h k k s h", 0.7f),
        Wiggle = new Passage("G | C | G | D | G | C | D | G")
            .Chords(Banjo, "1 5 8 5 3 5 8 5", 0.9f).Bass(Tuba, "1 . 5 .").Drums("k h s h", 0.8f),
        Tumble = new Passage("Em | C | G | D | Em | C | A7 | D7")
            .Chords(Accordion, ". x . x", 0.8f).Bass(Tuba, "1 . 5 3").Drums("k h c h k h c hh", 0.7f);

    /// <summary>
    /// Each string has eight bars to match its passage, so add or remove bars in both. The notes
    /// follow the chords: bar seven of TumbleTune, E5 G5 A5 C#6, is made of the notes of A7. Where
    /// a string is split, the first half ends with the bar stroke that the second half needs.
    /// </summary>
    const string
        StrollTune = "C5 . F5 G5 A5 - F5 . | D5 . F5 G5 A5 - F5 . | Bb5 A5 G5 F5 D5 - F5 . | G5 - E5 . C5 - . . | " +
            "C5 . F5 G5 A5 - C6 . | D6 - A5 . F5 - A5 . | Bb5 A5 G5 F5 E5 - G5 . | F5 - - . . . . .",
        MeadowTune = "D5 F5 Bb5 - | C6 - G5 - | A5 G5 E5 C5 | D5 - F5 - | G5 A5 Bb5 D6 | C6 - E5 G5 | A5 - F5 A5 | G5 - - .",
        WiggleTune = "B4 D5 G5 D5 B4 D5 G5 . | E5 G5 C6 G5 E5 - . . | D5 E5 D5 B4 G4 B4 D5 . | A4 - D5 - F#5 - . . | " +
            "B4 D5 G5 D5 B4 D5 G5 . | E5 G5 C6 G5 E5 - G5 . | A5 G5 F#5 E5 D5 E5 F#5 . | G5 - D5 - G4 - . .",
        TumbleTune = "G5 - E5 G5 | E5 - C5 E5 | D5 G5 B5 G5 | A5 - - . | B5 - G5 B5 | C6 B5 A5 G5 | E5 G5 A5 C#6 | D6 - C6 A5";

    /// <summary>The two tunes, taken in turn.</summary>
    public static readonly IReadOnlyList<Sound> Tunes =
    [
        Synth.Music(124, [Stroll.Melody(Marimba, StrollTune), Meadow.Melody(Flute, MeadowTune), Stroll.Melody(Whistle, StrollTune, 0.8f)], swing: 0.35f),
        Synth.Music(132, [Wiggle.Melody(Clarinet, WiggleTune), Tumble.Melody(Flute, TumbleTune), Wiggle.Melody(Xylophone, WiggleTune)]),
    ];

    /// <summary>
    /// The crunch and the sparkle go on the tape first, and the same tape is then handed to the
    /// effect, so the five share a bite and a length of 1.1 seconds and differ in what is laid over
    /// them.
    /// </summary>
    static Sound Special(Action<Tape> effect) => Synth.Effect(1.1f, tape => effect(tape.Crunch(0, 0.6f).Sparkle(0.1f, 0.3f, 0.6f)));
}
