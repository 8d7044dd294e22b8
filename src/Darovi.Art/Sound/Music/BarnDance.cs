/*
 * Compose chains tunes, chords, bass and drums onto passages, then hands them to Song.Of in
 * playing order. Songs.All calls it while its static field is being set. In the pattern strings |
 * parts the bars, and the steps of a bar share its time, so four-step drums fit under eight-step
 * tunes.
 */
using static Darovi.Art.Instrument;

namespace Darovi.Art;

/// <summary>A hoedown in G: an accordion reel, a rolling banjo and an oom-pah tuba.</summary>
static class BarnDance
{
    const string Reel = """
        G4 B4 D5 B4 G5 - D5 - | E5 D5 B4 G4 B4 - D5 - | C5 E5 G5 E5 C5 - E5 - | D5 - B4 - G4 - . . |
        G4 B4 D5 B4 G5 - A5 B5 | G5 E5 B4 E5 G5 - E5 - | D5 F#5 A5 F#5 D5 C5 B4 A4 | G4 - G5 - G4 - . .
        """;

    const string Holler = """
        E5 - G5 - C6 - - - | B5 - G5 - D5 - - - | A5 A5 A5 B5 A5 - F#5 - | G5 A5 B5 - D5 - . . |
        E5 - G5 - C6 - E6 - | D6 - B5 - G5 - - - | A5 B5 C6 A5 F#5 D5 E5 F#5 | G5 - D5 - G5 - . .
        """;

    public static Song Compose()
    {
        var intro = new Passage("G | D7").Chords(Banjo, "1 3 5 8 3 5 8 5", 1.6f).Drums("k w k w");
        var reel = Band("G | G | C | G | G | Em | D7 | G").Melody(Accordion, Reel);
        var holler = Band("C | G | D7 | G | C | G | D7 | G").Melody(Flute, Holler).Melody(Accordion, Holler, 0.5f, -12).Drums(". c . c . c . c", 0.6f);
        var solo = new Passage("G | G | C | G | G | Em | D7 | G").Melody(Banjo, Reel, 1.2f).Chords(Guitar, ". x . x").Bass(Tuba, "1 . 5 .")
            .Drums("k . w w k . w .");
        // C and D7 take half of the first bar each, so the tune's first four notes outline C and
        // the next four D7.
        var ending = new Passage("C D7 | G").Melody(Accordion, "E5 G5 C6 G5 F#5 A5 D6 F#5 | G5 . G4+B4+G5 .").Bass(Tuba, "1 5 1 5 | 1 . 1 .")
            .Drums("k s k s | kc . kcy .");
        // The bars add up to 2 + 8 + 8 + 8 + 8 + 2 = 36, or 144 beats, which last 54 seconds at
        // 160.
        return Song.Of(160, [intro, reel, holler, solo, holler.Melody(Xylophone, Holler, 0.5f), ending]);
    }

    static Passage Band(string harmony) =>
        new Passage(harmony).Chords(Banjo, "1 5 8 3 5 8 3 5", 0.9f).Chords(Guitar, ". x . x", 0.8f).Bass(Tuba, "1 . 5 .").Drums("k h s h k h s h", 0.8f);
}
