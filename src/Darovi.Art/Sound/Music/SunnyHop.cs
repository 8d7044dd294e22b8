/*
 * Compose lays its tunes over the guitar and bass that Band supplies, and Song.Of gets the
 * passages in playing order. Band's default patterns serve until a passage gives its own, as the
 * ending does. The chorus is used twice, the second time with a quiet music box an octave above
 * the whistle.
 */
using static Darovi.Art.Instrument;

namespace Darovi.Art;

/// <summary>Bouncy pop in C: a marimba verse and a whistled chorus over a strummed guitar.</summary>
static class SunnyHop
{
    const string VerseTune = """
        E5 . E5 G5 - E5 D5 C5 | D5 - - G4 - . . . | C5 . C5 E5 - C5 B4 A4 | A4 - C5 - - . . . |
        E5 . E5 G5 - E5 G5 A5 | G5 - - D5 - . D5 E5 | F5 - E5 - D5 - C5 - | D5 - - - . G4 A4 B4
        """;

    /// <summary>
    /// Bars one and three strike their last note an eighth ahead of the next chord and hold it over
    /// the bar line: G5 comes before G, and E5 before Am.
    /// </summary>
    const string ChorusTune = """
        A5 - A5 - C6 - A5 G5 | - - D5 - G5 - . . | G5 - G5 - B5 - G5 E5 | - - C5 - E5 - . . |
        F5 - A5 - C6 - D6 C6 | B5 - G5 - A5 - B5 - | C6 - - G5 - E5 G5 - | C6 - - - . . . .
        """;

    public static Song Compose()
    {
        var intro = Band("C | F G").Drums("k . c . k . c . | k . c . k s s s");
        var verse = Band("C | G | Am | F | C | G | F | G").Melody(Marimba, VerseTune).Drums("k h c h k kh c h");
        var chorus = Band("F | G | Em | Am | F | G | C | C").Melody(Whistle, ChorusTune).Melody(Marimba, ChorusTune, 0.5f, -12)
            .Chords(Pad, "x", 0.7f).Drums("k h sc h k kh sc o").Drums("y | . | . | .");
        // Four steps a bar are one a beat, so the bass over Am holds A for three beats and then
        // plays E.
        var bridge = new Passage("Am | Em | F | G").Chords(Harp, "1 5 8 5 3 5 8 5").Bass(Bass, "1 - - 5")
            .Melody(MusicBox, "E6 - C6 A5 | B5 - G5 E5 | A5 C6 F6 E6 | D6 - - -", 0.8f).Drums("z z z z | z z z z | k z k z | s . s . s s t t");
        var ending = Band("F G | C", "x . x x x . x x | x", "1 1 1 1 | 1").Melody(Marimba, "A5 . A5 C6 B5 . B5 D6 | C6+E5").Drums("k h sc h k h sc s | ky");
        return Song.Of(124, [intro, verse, chorus, bridge, chorus.Melody(MusicBox, ChorusTune, 0.3f, 12), ending]);
    }

    static Passage Band(string harmony, string strum = "x - x x - x x x", string bass = "1 - . 1 5 - 8 5") => new Passage(harmony)
        .Chords(Guitar, strum).Bass(Bass, bass);
}
