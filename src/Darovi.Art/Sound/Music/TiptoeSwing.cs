/*
 * Compose puts the theme, the middle and the shout on Band's piano chords and two-bar walking
 * bass, while the intro and the ending bring their own bass. Theme and shout share both Harmony
 * and Tune, so those two strings must keep the same eight bars. The middle moves from D7 through
 * G7 and C7 to F7, which leads back to B flat.
 */
using static Darovi.Art.Instrument;

namespace Darovi.Art;

/// <summary>Swing in B flat: a clarinet over a walking bass, a piano in the middle eight, and the whole band to finish.</summary>
static class TiptoeSwing
{
    const string Harmony = "Bb6 | G7 | Cm7 | F7 | Bb7 | Eb6 | Cm7 F7 | Bb6";

    /// <summary>
    /// Bar seven has two chords: its first four notes lie over Cm7 and the rest over F7, and C#5
    /// steps up to the D5 of bar eight.
    /// </summary>
    const string Tune = """
        D5 F5 G5 Bb5 - - G5 F5 | . D5 - B4 D5 - . . | C5 Eb5 G5 Bb5 - - G5 Eb5 | . C5 - A4 C5 - . . |
        D5 F5 Ab5 - Bb5 - Ab5 F5 | G5 - Eb5 C5 - - . C5 | Eb5 E5 F5 G5 A5 F5 C5 C#5 | D5 - Bb4 - . . . .
        """;

    const string MiddleTune = """
        F#5 A5 C6 D6 . C6 A5 F#5 | D5+F#5 . . D5+A5 - - . . | F5 G5 B5 D6 . B5 G5 F5 | D5+F5 . . D5+B5 - - . . |
        E5 G5 Bb5 C6 . Bb5 G5 E5 | C6 Bb5 A5 G5 E5 - . . | F5 . A5 . C6 . Eb6 . | D6 C6 A5 F5 Eb5 C5 A4 .
        """;

    public static Song Compose()
    {
        var intro = new Passage("Cm7 | F7").Bass(Bass, "1 3 5 3").Drums("o . c h o . c h");
        var theme = Band(Harmony).Melody(Clarinet, Tune);
        // Instrument.Piano is written in full because the Piano class of this namespace hides the
        // name that the using static brings in.
        var middle = Band("D7 | D7 | G7 | G7 | C7 | C7 | F7 | F7").Melody(Instrument.Piano, MiddleTune, 1.1f);
        var shout = Band(Harmony).Melody(Brass, Tune).Melody(Clarinet, Tune, 0.5f, -12).Chords(Brass, ". | . . . . . . x .", 1.2f)
            .Drums("k s k s", 0.6f).Drums("y | . | . | .");
        var ending = new Passage("F7 | Bb6").Melody(Instrument.Piano, "F5 . G5 . A5 . . . | Bb5+D6+G6").Chords(Brass, ". | x - - .", 1.6f)
            .Bass(Bass, ". | 1").Drums(". . . s | ky");
        return Song.Of(152, [intro, theme, theme.Melody(Xylophone, Tune, 0.4f, 12), middle, shout, ending], swing: 0.9f);
    }

    static Passage Band(string harmony) =>
        new Passage(harmony).Chords(Instrument.Piano, "x - . x . . . . | . . x . . x - .", 1.1f).Bass(Bass, "1 3 5 3 | 8 5 3 1")
            .Drums("ko . oc h ko . oc h", 0.7f);
}
