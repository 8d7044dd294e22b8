/*
 * Compose stacks tunes and drums on the bass and electric piano that Band supplies, and passes the
 * result to Song.Of. The breakdown and the ending go without Band and set their own bass. The
 * chorus closes on E7, which pulls towards the A minor that opens the passage after it, so the
 * order of the list matters.
 */
using static Darovi.Art.Instrument;

namespace Darovi.Art;

/// <summary>Disco in A minor: a leaping bass, four on the floor, and strings in the chorus.</summary>
static class DiscoPaws
{
    /// <summary>
    /// The k falls on all four beats, c joins it on the second and fourth, and o fills the steps
    /// between.
    /// </summary>
    const string Beat = "k o kc o k o kc o";

    /// <summary>
    /// The - that opens bar four holds the A5 from the end of bar three across the bar line.
    /// </summary>
    const string VerseTune = """
        A4 . C5 . E5 D5 . E5 | . . F#5 - E5 - D5 . | A4 . C5 . E5 G5 . A5 | - - F#5 - . . . . |
        A5 . G5 . E5 D5 . C5 | . . D5 - F#5 - A5 . | F5 - E5 - C5 - A4 - | B4 - G#4 - B4 D5 E5 .
        """;

    const string ChorusTune = """
        A5 - - C6 - - A5 - | B5 - - G5 - - D5 - | E5 G5 B5 - D6 - B5 - | C6 - A5 - - - . . |
        A5 - - F5 - - A5 C6 | B5 - - G5 - - B5 D6 | E6 - D6 C6 - B5 A5 - | G#5 - B5 - E5 - . .
        """;

    public static Song Compose()
    {
        var intro = Band("Am7 | D7").Drums("k k k k | k o k o kc c kc c");
        var verse = Band("Am7 | D7 | Am7 | D7 | Am7 | D7 | Fmaj7 | E7").Melody(Chip, VerseTune, 0.9f).Drums(Beat);
        var chorus = Band("Fmaj7 | G | Em7 | Am | Dm7 | G | Am | E7").Melody(Brass, ChorusTune, 0.9f, -12).Melody(Strings, ChorusTune, 0.8f)
            .Chords(Pad, "x", 0.6f).Drums(Beat).Drums("y | . | . | .");
        // Sixteen steps a bar make the bass and the pluck move in sixteenths, against eighths in
        // the tunes.
        var breakdown = new Passage("Am | Am | F | E").Bass(SynthBass, "1 . . 1 . . 8 . 1 . 5 . 8 . 5 .")
            .Chords(Pluck, "1 5 8 5 3 5 8 5 1 5 8 5 3 5 8 5", 1.1f, octave: 1)
            .Drums("k b kc b | k b kc b | k h kc h k h kc h | ks s ks s ks s kt t");
        var ending = new Passage("Am").Chords(Brass, "x . . x . . x -", 1.6f).Bass(SynthBass, "1 . . 1 . . 1 -").Melody(Chip, "E5 . . G5 . . A5 -")
            .Drums("kc . . kc . . kcy .");
        return Song.Of(118, [intro, verse, chorus, breakdown, chorus.Chords(MusicBox, "8 5 3 5 8 5 3 5", 0.5f, octave: 2), ending]);
    }

    static Passage Band(string harmony) =>
        new Passage(harmony).Bass(SynthBass, "1 8 1 8 1 8 1 8", 0.9f).Chords(ElectricPiano, ". . x . . x . . x - . . . . x .", 1.2f);
}
