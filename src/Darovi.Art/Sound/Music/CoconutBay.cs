/*
 * Compose builds five passages and gives Song.Of a list of six, since the call comes back with a
 * brass line added. Band lays down the guitar, bass and two-bar bongo pattern that the call and
 * the answer share. Both tunes have one bar for each chord of their passage, so lengthening one
 * means lengthening the other.
 */
using static Darovi.Art.Instrument;

namespace Darovi.Art;

/// <summary>A calypso in F: steel drums, bongos, and a flute that answers them.</summary>
static class CoconutBay
{
    const string Bongos = "kz z z kb z z kb z | kz z b kb z b kt z";

    const string CallTune = """
        C5 . F5 A5 . A5 G5 F5 | D5 . F5 Bb5 . Bb5 . . | C5 . E5 G5 . G5 F5 E5 | F5 . A5 C6 . A5 . . |
        C6 . A5 F5 . A5 C6 . | D6 . Bb5 F5 . Bb5 D6 . | C6 . Bb5 G5 . E5 G5 . | F5 . F5 F5 . . . .
        """;

    const string AnswerTune = """
        D5 - - F5 - - Bb5 - | A5 - - F5 - - C5 - | E5 - G5 - Bb5 - A5 G5 | A5 - - - - . . . |
        Bb5 - - D6 - - Bb5 - | A5 - - C6 - - A5 - | G5 - A5 G5 - E5 C5 - | F5 - - - - . . .
        """;

    public static Song Compose()
    {
        // The w hits fall on steps 1, 4 and 7 of one bar and 3 and 5 of the next, the three-two
        // son clave.
        var intro = new Passage("F | C7").Bass(Bass, "1 - - 3 - - 5 -").Drums(Bongos).Drums("w . . w . . w . | . . w . w . . .");
        var call = Band("F | Bb | C7 | F | F | Bb | C7 | F").Melody(SteelDrum, CallTune);
        var answer = Band("Bb | F | C7 | F | Bb | F | C7 | F").Melody(Flute, AnswerTune).Chords(SteelDrum, ". 1 3 5 . 8 5 3", 0.8f)
            .Drums("w . . w . . w . | . . w . w . . .");
        // Chords, bass and the kc hits land together on steps 1, 4 and 7, then chords and bass
        // rest for a bar and leave it to the drums.
        var drumBreak = new Passage("F | F | C7 | C7").Chords(SteelDrum, "x . . x . . x . | .", 2, octave: 1).Bass(Bass, "1 . . 1 . . 1 . | .")
            .Drums("kc . . kc . . kc . | b b t b . b t t");
        var ending = new Passage("C7 | F").Melody(SteelDrum, "C5 E5 G5 Bb5 . G5 E5 . | F5+A5+C6").Bass(Bass, "1 5 | 1").Chords(Guitar, "x x | x")
            .Drums("k b b k b b t t | ky");
        return Song.Of(132, [intro, call, answer, drumBreak, call.Melody(Brass, CallTune, 0.55f, -12).Drums(". c . c"), ending]);
    }

    static Passage Band(string harmony) => new Passage(harmony).Chords(Guitar, ". x . x . x x .", 1.2f).Bass(Bass, "1 - - 3 - - 5 -").Drums(Bongos);
}
