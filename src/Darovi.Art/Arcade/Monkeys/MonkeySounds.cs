/*
 * Builds the effects and the music of Monkeys from Synth recipes held in static fields. Times
 * within a recipe are in seconds and have to agree: in RunOver the tom at 0.78 falls on the
 * seventh step of 0.13, together with the F#4, and the four knocks of Fuse, 0.25 apart, fill its
 * loop of one second. Shrunk and Grown glide in opposite directions, and the voice enters just as
 * the glide ends. Theme strings together four passages that Calypso arranges.
 */
namespace Darovi.Art;

/// <summary>What Monkeys sounds like.</summary>
public static class MonkeySounds
{
    /// <summary>The shots, the catches, shrinking and growing, the bang of a bomb, the end of a run and a burning fuse.</summary>
    public static readonly Sound
        BananaFired = Synth.Effect(0.3f, tape => tape.Pop(0, 330).Whoosh(0.02f, 0.25f, 1400, 0.5f), loudness: 0.8f),
        BombFired = Synth.Effect(0.45f, tape => tape.Thud(0, 80).Whoosh(0.02f, 0.4f, 700, 0.7f)),
        Caught = Synth.Effect(0.5f, tape => tape.Knock(0, 380, 0.7f).Say(0.04f, 0.14f, "u", [420, 560]).Say(0.2f, 0.24f, "a", [680, 860, 760])),
        Shrunk = Synth.Effect(0.6f, tape => tape
            .Tone(0, 0.35f, [1100, 380], 0.7f, Timbre.Round, vibrato: 1.5f, vibratoHertz: 22).Say(0.34f, 0.2f, "i i", [980, 1150])),
        Grown = Synth.Effect(0.75f, tape => tape
            .Tone(0, 0.35f, [300, 950], 0.7f, Timbre.Round, vibrato: 1.5f, vibratoHertz: 22).Say(0.34f, 0.35f, "u a", [380, 520, 460])),
        Bang = Synth.Effect(0.9f, tape => tape.Thud(0, 65).Noise(0, 0.7f, [1300, 400, 140], 0.9f).Room(0.2f)),
        RunOver = Synth.Effect(1.7f, tape => tape.Notes(0, Instrument.Brass, "A4 - G#4 - G4 - F#4 - - - -", step: 0.13f).Hit(0.78f, Drum.Tom).Room(0.2f)),
        Fuse = Synth.Loop(1, tape => tape.Rush(5200, 0.25f, focus: 2).Repeat(0, 4, 0.25f, (at, i) => tape.Knock(at, i % 2 == 0 ? 1300 : 1000)), loudness: 0.6f);

    /// <summary>The tune that plays during a run.</summary>
    public static readonly Sound Theme = Synth.Music(tempo: 112, loudness: 0.7f, passages:
    [
        Calypso("F | Bb | C7 | F", "A5 . C6 A5 . F5 G5 A5 | Bb5 . D6 Bb5 . F5 . . | G5 . Bb5 G5 . E5 F5 G5 | A5 . F5 C5 . . . ."),
        Calypso("F | Bb | C7 | F", "A5 . C6 A5 . F5 G5 A5 | Bb5 . D6 F6 . D6 . . | C6 . Bb5 G5 . E5 G5 E5 | F5 . A5 F5 . . . ."),
        Calypso("Bb | F | C7 | F", "D6 D6 . D6 . C6 Bb5 . | C6 C6 . C6 . Bb5 A5 . | G5 A5 Bb5 C6 . G5 . E5 | F5 A5 C6 F6 . . . ."),
        Calypso("Dm | Gm | Bb C7 | F", "F5 . . A5 . . D6 . | D6 . . Bb5 . . G5 . | F5 Bb5 D6 . E5 G5 C6 . | F5 . C5 F5 . . . ."),
    ]);

    /// <summary>
    /// Gives a passage its shared backing, so that callers supply just harmony and tune. The chord,
    /// bass and drum patterns have eight slots, as does each bar of the tunes above; a bar with
    /// more or fewer would drift against them.
    /// </summary>
    static Passage Calypso(string harmony, string tune) => new Passage(harmony)
        .Melody(Instrument.SteelDrum, tune).Chords(Instrument.Marimba, ". x . x . x x .")
        .Bass(Instrument.Bass, "1 . . 3 . . 5 .").Drums("kz z bz kz z b tz b", 0.8f);
}
