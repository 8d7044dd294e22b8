/*
 * Describes the game's effects and its theme to Synth, as notes and noises set on a tape, and
 * keeps the results in static fields. The theme is two passages of four bars, and Backed gives
 * both the same accompaniment under different chords and tunes.
 */
namespace Darovi.Art;

/// <summary>What Spikes sounds like.</summary>
public static class SpikesSounds
{
    /// <summary>A kick, a bounce off a wall, a change of water, and being pricked.</summary>
    public static readonly Sound
        Kick = Synth.Effect(0.22f, tape => tape.Drip(0, 380).Drip(0.05f, 520, 0.6f).Drip(0.11f, 700, 0.3f), loudness: 0.6f),
        Wall = Synth.Effect(0.5f, tape => tape.Thud(0, 150, 0.6f).Notes(0.01f, Instrument.SteelDrum, "F5 C6", step: 0.06f), loudness: 0.85f),
        NewWaters = Synth.Effect(1.2f, tape => tape.Notes(0, Instrument.Harp, "F4 A4 C5 F5 A5 C6 F6", step: 0.05f).Room(), loudness: 0.8f),
        Prick = Synth.Effect(0.9f, tape => tape
            .Pop(0, 320).Say(0.04f, 0.3f, "au", [680, 420]).Repeat(0.25f, 7, 0.07f, (at, i) => tape.Drip(at, 760 - i * 70, 0.45f)));

    /// <summary>The tune that plays during a run.</summary>
    public static readonly Sound Theme = Synth.Music(tempo: 104, loudness: 0.6f, passages:
    [
        Backed("F | Bb | C | F", "A4 . . C5 . . F5 . | D5 . . F5 . D5 Bb4 . | C5 . . E5 . G5 E5 C5 | F5 - . A4 C5 - . ."),
        Backed("Dm | Bb | Gm | C", "D5 . . F5 . . A5 . | Bb5 . A5 . F5 . D5 . | G5 . . D5 . Bb4 D5 F5 | E5 - . C5 G4 - . ."),
    ]);

    /// <summary>
    /// A bar of a tune has eight slots, as have the chord, bass and drum patterns here, and the
    /// harmony names one chord a bar. Keep these counts equal, or the parts drift apart.
    /// </summary>
    static Passage Backed(string harmony, string tune) => new Passage(harmony)
        .Melody(Instrument.SteelDrum, tune, 0.8f).Chords(Instrument.Marimba, ". x . x . x x .")
        .Bass(Instrument.Bass, "1 . . 5 . . 8 .").Drums("k z z b k z b z", 0.6f);
}
