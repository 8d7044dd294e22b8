/*
 * Builds background loops by stacking layers on a tape: beds of noise, scattered or repeated
 * noises, and short passages of music. Each sound hands Loop an amount of room and a function that
 * lays its layers, and Loop adds the length and loudness that they all share. Layers that give a
 * metre to Play get their tempo from it, while the others place themselves in plain seconds from
 * the start of the loop. The metres stand above the sounds because static fields are initialised
 * in the order they are written, and the sounds' functions read them.
 */
using static Darovi.Art.Instrument;

namespace Darovi.Art;

/// <summary>What the living room sounds like behind each of its walls: quiet loops of twelve seconds.</summary>
public static class Ambience
{
    /// <summary>
    /// The length that the metres and the written-out timings are fitted to, so it can't be changed
    /// alone. Home's clock knocks 16 times at 0.75 s and Winter's bells shake 32 times at 0.375 s,
    /// both 12 s in all; Beach's waves come every 6 s, twice a round, which leaves the same gap
    /// across the seam as within the loop. Layers that use this constant or the tape's own length,
    /// such as Rush, follow a change, but these literals do not.
    /// </summary>
    const float Seconds = 12;
    /// <summary>
    /// Handed to Synth.Loop for every wall alike, so a change here moves all the ambiences
    /// together. The levels inside a sound set its layers against each other.
    /// </summary>
    const float Loudness = 0.3f;

    /// <summary>
    /// At 80 beats a minute a beat lasts 0.75 s, so four bars of four beats fill 16 × 0.75 = 12 s.
    /// A passage played to it needs four bars of chords to come out even with the loop.
    /// </summary>
    static readonly Metre FourSlowBars = new(80);
    /// <summary>
    /// Three beats of 0.5 s make a bar of 1.5 s, and eight such bars fill the 12 s.
    /// </summary>
    static readonly Metre EightWaltzBars = new(120, Beats: 3);
    /// <summary>
    /// A beat lasts 60 / 160 = 0.375 s, so eight bars of four beats make 32 × 0.375 = 12 s.
    /// </summary>
    static readonly Metre EightQuickBars = new(160);

    /// <summary>A clock, a fire and a gentle piano.</summary>
    public static readonly Sound Home = Loop(0.25f, tape => tape
        .Repeat(0, 16, 0.75f, (at, i) => tape.Knock(at, i % 2 == 0 ? 1100 : 850, 0.14f))
        .Rush(260, 0.03f).Scatter(0, Seconds, 36, at => tape.Noise(at, 0.015f, tape.Any(1500, 4000), tape.Any(0.03f, 0.14f)))
        .Play(0, FourSlowBars, new Passage("C | Am | F | G").Chords(ElectricPiano, "1 5 8 5")
            .Melody(ElectricPiano, "E5 - - G5 | E5 - C5 - | A4 - C5 F5 | D5 - - .", 0.5f)));

    /// <summary>Waves, gulls and a far-off steel drum.</summary>
    public static readonly Sound Beach = Loop(0.2f, tape => tape
        .Rush(350, 0.15f)
        .Repeat(-1, 2, 6, (at, _) => tape.Noise(at, 4, [300, 900, 1500], 0.6f, Envelope.Swell, 0.6f).Noise(at + 2, 4, [3000, 2000], 0.22f, Envelope.Swell))
        .Gull(2.4f, 3, 1350).Gull(8.6f, 2, 1550).Notes(4.5f, SteelDrum, "G4 C5 . E5 . D5 C5", 0.25f, 0.3f)
        .Notes(10, SteelDrum, "A4 C5 . D5 . C5", 0.25f, 0.3f));

    /// <summary>Insects, birds, a monkey and drums.</summary>
    public static readonly Sound Jungle = Loop(0.4f, tape => tape
        .Rush(5200, 0.04f, 14, swells: 24).Rush(700, 0.05f).Scatter(0.3f, Seconds, 6, at => tape.Tweet(at, (int)tape.Any(2, 6), tape.Any(1700, 3200), 0.25f))
        .Repeat(1.5f, 2, 6.5f, (at, _) => tape.Tone(at, 0.5f, [900, 1500, 1450, 800], 0.3f, envelope: Envelope.Swell))
        .Say(5, 1.3f, "hu hu hu ha ha", [330, 380, 620], 0.4f)
        .Play(0, FourSlowBars, new Passage("C | C | C | C").Drums("t . b b . b t . t . b . b b . .", 0.5f)));

    /// <summary>A slow hum, satellites and a comet.</summary>
    public static readonly Sound Space = Loop(0.7f, tape => tape
        .Play(0, FourSlowBars, new Passage("Csus2 | - | Abmaj7 | -").Chords(Pad, "x | -").Bass(Pad, "8 | -", 0.4f))
        .Repeat(1, 3, 4, (at, i) => tape.Repeat(at, 4, 0.3f, (time, echo) => tape.Tone(time, 0.15f, Notation.Hertz(i == 1 ? 96 : 91), 0.25f / (1 + echo))))
        .Tone(6.5f, 2.2f, [2200, 500], 0.08f, envelope: Envelope.Swell, vibrato: 1).Rush([300, 900, 300], 0.05f, 6, swells: 2));

    /// <summary>A breeze, sparrows, hens, a cow and a banjo on the porch.</summary>
    public static readonly Sound Backyard = Loop(0.15f, tape => tape
        .Rush([500, 900, 600], 0.06f).Scatter(0.2f, Seconds, 7, at => tape.Tweet(at, (int)tape.Any(2, 5), tape.Any(2800, 3600), 0.14f))
        .Say(2.2f, 1.4f, "bok bok bok bagaak", [380, 370, 390, 380, 640], 0.45f, rasp: 0.4f).Say(7.6f, 1.6f, "mmuuoou", [125, 165, 160, 120], 0.45f)
        .Play(0, FourSlowBars, new Passage("G | C | D | G").Chords(Banjo, "1 5 8 3 5 8 5 .", 0.7f)));

    /// <summary>Deep water, bubbles and a whale.</summary>
    public static readonly Sound Sea = Loop(0.7f, tape => tape
        .Rush([160, 320, 180], 0.25f, 2).Scatter(0, Seconds, 6, at => tape.Scatter(at, 0.6f, 6, time => tape.Drip(time, tape.Any(300, 900), 0.35f)))
        .Tone(2.5f, 2.6f, [220, 392, 440, 330], 0.25f, Timbre.Round, Envelope.Swell, 0.2f)
        .Tone(8, 2.2f, [494, 523, 330, 262], 0.2f, Timbre.Round, Envelope.Swell, 0.2f));

    /// <summary>Wind, sleigh bells and icicles.</summary>
    public static readonly Sound Winter = Loop(0.5f, tape => tape
        .Rush([420, 780, 560, 450], 0.2f, 9, swells: 3).Rush(1200, 0.04f)
        .Repeat(0, 32, 0.375f, (at, i) => tape.Scatter(at, 0.06f, 4, time => tape.Tone(time, 0.12f, tape.Any(4200, 6000), i % 2 == 0 ? 0.06f : 0.03f)))
        .Notes(0, Bell, "E6 . B5 . G5 A5 B5 . . . . . D6 . A5 . F#5 G5 E5", 0.5f, 0.35f));

    /// <summary>A murmuring gallery, papers, a pompous bassoon and the gavel.</summary>
    public static readonly Sound Courtroom = Loop(0.6f, tape => tape
        .Scatter(-3, 9.6f, 18, at => tape
            .Say(at, tape.Any(0.9f, 1.4f), tape.Any(0, 1) < 0.5f ? "mumo bo numu" : "wolu mu dom", [tape.Any(130, 240), tape.Any(120, 200)], 0.14f))
        .Repeat(7.5f, 3, 0.28f, (at, _) => tape.Knock(at, 330, 0.8f).Thud(at, 130, 0.3f))
        .Repeat(2, 2, 8, (at, _) => tape.Noise(at, 0.3f, [2500, 4000], 0.08f, Envelope.Swell))
        .Notes(0, Clarinet, "D3 . A3 . F3 . D3 . E3 F3 G3 E3 A3 - . . A2 . D3", 0.375f, 0.35f));

    /// <summary>A music box and fizzing sherbet.</summary>
    public static readonly Sound Candy = Loop(0.3f, tape => tape
        .Play(0, EightQuickBars, new Passage("F | F | Bb | F | Dm | Gm | C | F").Chords(Marimba, "1 x 5 x", 0.8f)
            .Melody(MusicBox, "A5 C6 F6 C6 | A5 - C6 - | D6 F6 D6 Bb5 | C6 - - . | F6 E6 D6 A5 | Bb5 - D6 - | C6 Bb5 G5 E6 | F6 - . .", 0.6f))
        .Scatter(0.6f, Seconds, 14, at => tape.Pop(at, tape.Any(600, 1300), 0.2f)));

    /// <summary>A fairground organ, a slide whistle and a horn.</summary>
    public static readonly Sound Circus = Loop(0.35f, tape => tape
        .Play(0, EightWaltzBars, new Passage("C | C | G7 | G7 | G7 | G7 | C | C").Bass(Tuba, "8 . . | 5 . .", 0.7f).Chords(Organ, ". . x . x .")
            .Drums("k h h", 0.4f)
            .Melody(Organ, "G5 F#5 G5 | E5 - C5 | F5 E5 F5 | D5 - . | B4 D5 F5 | A5 Ab5 G5 | E5 G5 C6 | . . .", 0.7f))
        .Tone(5.4f, 0.6f, [600, 1500], 0.2f, envelope: Envelope.Swell)
        .Repeat(10.9f, 2, 0.25f, (at, _) => tape.Tone(at, 0.17f, [370, 415, 400], 0.25f, Timbre.Buzzy, Envelope.Held)));

    /// <summary>A harp, a flute and a tower bell.</summary>
    public static readonly Sound Castle = Loop(0.55f, tape => tape
        .Play(0, EightWaltzBars, new Passage("Dm | C | F | C | Bb | F | Gm | A").Chords(Harp, "1 3 5 8 5 3")
            .Melody(Flute, "D5 - F5 | E5 - G5 | A5 - F5 | G5 - . | F5 G5 Bb5 | A5 - F5 | G5 F5 D5 | E5 - .", 0.55f))
        .Notes(0, Bell, "D4", level: 0.5f).Sparkle(5.3f, 0.6f, 0.2f));

    /// <summary>
    /// Room is called on the tape that the function returns, after its layers are laid, so one
    /// setting serves the whole scene: from 0.15 on the open porch to 0.7 in space and under the
    /// sea.
    /// </summary>
    static Sound Loop(float room, Func<Tape, Tape> play) => Synth.Loop(Seconds, tape => play(tape).Room(room), Loudness);

    /// <summary>
    /// Cries start 0.38 s apart and last 0.32 s, which leaves a short gap between them. Each rises
    /// and then falls: 1350 Hz gives 1080, 1552.5, 1350 and 1012.5. The level drops by 0.03 a cry,
    /// as 0.16, 0.13, 0.10, and stays above zero for up to six cries.
    /// </summary>
    static Tape Gull(this Tape tape, float at, int cries, float hertz) => tape.Repeat(at, cries, 0.38f, (time, i) => tape
        .Tone(time, 0.32f, [hertz * 0.8f, hertz * 1.15f, hertz, hertz * 0.75f], 0.16f - 0.03f * i, Timbre.Round, Envelope.Swell));
}
