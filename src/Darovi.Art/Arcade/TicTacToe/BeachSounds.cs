/*
 * Describes the game's effects, the robots' greetings and the tune to Synth. The tune runs shore,
 * waves, shore: Backed makes the accompaniment of each passage, and Tune lays a melody over it,
 * giving the returning shore passage to the marimba instead of the steel drum. Greetings has one
 * entry for each robot, in the order of Players.Robots.
 */
using static Darovi.Art.Instrument;

namespace Darovi.Art.TicTacToe;

/// <summary>Tic-tac-toe's effects and its calypso.</summary>
public static class BeachSounds
{
    /// <summary>A mark placed, a square already taken, and the end of a round.</summary>
    public static readonly Sound
        PlaceX = Synth.Effect(0.5f, tape => tape.Thud(0, 150, 0.7f).Note(0.01f, SteelDrum, 79)),
        PlaceO = Synth.Effect(0.5f, tape => tape.Boing(0, 0.2f, 240, 0.5f).Note(0.01f, SteelDrum, 72)),
        Taken = Synth.Effect(0.2f, tape => tape.Knock(0, 300).Knock(0.08f, 250), 0.5f),
        Won = Synth.Effect(1.7f, tape => tape.Notes(0.15f, SteelDrum, "C5 E5 G5 C6 . G5 C6+E6 - -", 0.1f).Sparkle(0.7f, 0.4f, 0.6f).Room()),
        Lost = Synth.Effect(1.3f, tape => tape.Notes(0.15f, Chip, "G5 E5 G5 E5", 0.07f, 0.6f).Notes(0.5f, Clarinet, "E4 Eb4 D4 - -", 0.15f)),
        Draw = Synth.Effect(1.1f, tape => tape.Notes(0.15f, Marimba, "G5 E5 . G5 E5 . D5+G5", 0.09f).Room());

    /// <summary>Each robot says hello, the cleverer at more length.</summary>
    public static readonly IReadOnlyList<Sound> Greetings = [.. ((string[])["C5 G5", "E5 C5 A5", "A4 E5 A4 A5", "C4 G4 C5 E5 G5 C6"])
        .Select(beeps => Synth.Effect(0.6f, tape => tape.Notes(0, Chip, beeps, 0.075f), 0.8f))];

    /// <summary>
    /// Each tune has eight bars of eight slots, to match the eight bars of its harmony.
    /// </summary>
    const string
        ShoreTune = "E5 . G5 . . E5 C5 . | F5 . A5 . . F5 C5 . | D5 . G5 . F5 E5 D5 . | E5 - C5 - . . . . | " +
            "E5 . G5 . . C6 G5 . | A5 . C6 . . A5 F5 . | G5 . F5 . D5 . B4 D5 | C5 - - . . . . .",
        WavesTune = "A5 - - G5 F5 - A5 - | G5 - - E5 C5 - - . | D5 - E5 F5 - G5 - F5 | E5 - G5 - C6 - - . | " +
            "C6 - - A5 F5 - A5 - | G5 - - E5 A5 - - . | F5 - D5 - A5 - F5 - | G5 - - - . . . .";

    /// <summary>
    /// These must stay above Tune, because static fields are set in the order in which they are
    /// written and Tune would otherwise find null. The sixth bar of Waves holds two chords, so
    /// count the bars by their dividers.
    /// </summary>
    static readonly Passage
        Shore = Backed("C | F | G7 | C | C | F | G7 | C"),
        Waves = Backed("F | C | G7 | C | F | C Am | Dm | G7");

    /// <summary>The tune on the beach.</summary>
    public static readonly Sound Tune =
        Synth.Music(108, [Shore.Melody(SteelDrum, ShoreTune), Waves.Melody(Flute, WavesTune, 0.8f), Shore.Melody(Marimba, ShoreTune)], loudness: 0.85f);

    /// <summary>
    /// Leaves the melody out, since the same backing carries different lead instruments. Each
    /// pattern fills eight slots; "kz" is a single slot.
    /// </summary>
    static Passage Backed(string harmony) =>
        new Passage(harmony).Chords(Guitar, ". x . x x . x .").Bass(Bass, "1 - . 3 - . 5 .").Drums("kz z b z kz b w z", 0.6f);
}
