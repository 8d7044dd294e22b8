/*
 * Models the living room's music machines from simple solids and lists them by name. Each machine
 * is a computed Shape that All reads while it is being initialised and hands to Standing; the
 * small builders at the end supply parts that the machines share or repeat. A machine stands on
 * height 0 and faces negative z, and its parts are placed by absolute numbers, so raising one
 * block means raising whatever rests on it. Outlines written as paths or figures run in hundredths
 * of those units, with negative heights pointing up.
 */
using static Darovi.Art.Fittings;
using static Darovi.Art.Furniture;
using static Darovi.Art.Shape;

namespace Darovi.Art;

/// <summary>The machines in the living room that play music; each is about 0.27 wide.</summary>
public static class MusicConsoles
{
    /// <summary>Every music console, with its name.</summary>
    public static IReadOnlyList<Item<Func<Node>>> All { get; } =
    [
        Standing("Little Radio", Radio),
        Standing("Gramophone", Gramophone),
        Standing("Boom Box", BoomBox),
        Standing("Sing-Along Machine", SingAlong),
        Standing("Jukebox", Jukebox),
        Standing("Disco Desk", DiscoDesk),
        Standing("Golden Organ", Organ),
    ];

    /// <summary>
    /// A block's fourth number is the height of its foot, which is how the pieces stack: the table
    /// top starts at 0.18 and is 0.022 thick, so the radio's case starts at 0.202. The case is 0.1
    /// deep, so its face lies at z -0.05 with the loudspeakers on it. The red needle reaches z
    /// -0.056 and the lit dial only -0.053, which keeps the needle visible.
    /// </summary>
    static Shape Radio =>
    [
        Legs(0.2f, 0.12f, 0.04f).Paint(Cocoa),
        Of(Block(0.245f, 0.16f, 0.17f, 0.03f), Block(0.27f, 0.022f, 0.19f, 0.18f, 0.009f)).Paint(Wood),
        Box(0.195f, 0.105f, 0.02f, 0.009f).Paint(0xFFDDA6).At(0, 0.107f, -0.082f),
        Ball(0.014f).Paint(Cocoa).Shiny().At(0, 0.107f, -0.1f),
        Block(0.22f, 0.145f, 0.1f, 0.202f, 0.032f).Paint(0xFF6478).Shiny(),
        Loudspeaker(0.034f, 0xFFD9A0).At(0.052f, 0.258f, -0.05f).Mirrored(),
        Box(0.13f, 0.022f, 0.01f, 0.005f).Paint(Cream).Glowing(0.5f).At(0, 0.314f, -0.048f),
        Box(0.005f, 0.02f, 0.012f, 0.002f).Paint(Cherry).At(0.02f, 0.314f, -0.05f),
        Tube(0.008f, new(-0.06f, 0.34f, 0), new(-0.045f, 0.378f, 0), new(0.045f, 0.378f, 0), new(0.06f, 0.34f, 0)).Paint(Cream),
        Rod(new(-0.075f, 0.34f, 0.02f), new(-0.105f, 0.46f, 0.02f), 0.004f).Paint(Steel),
        Ball(0.014f).Gold().At(-0.105f, 0.46f, 0.02f),
    ];

    /// <summary>
    /// The turned stand ends at 17.4 hundredths, where the box begins at 0.174; the box is 0.07
    /// tall, so the record lies at 0.244. The golden arm swells from 0.009 to 0.021 to meet the
    /// horn's narrow end. The horn's colour follows the distance from its own axis, with Y dropped:
    /// at 0.02 it is 0.3 of the way to yellow, and from about 0.067 outwards it is fully yellow.
    /// </summary>
    static Shape Gramophone =>
    [
        Lathe("M0 0 H8 Q8 -2 3 -3 Q1 -6 3 -9 Q1 -12 3 -15 H12 Q13.5 -16 12 -17.4 H0").Paint(Wood),
        Block(0.17f, 0.07f, 0.15f, 0.174f, 0.01f).Paint(0xB9704A).Shiny(),
        Badge(Motifs.Notes.At(0, 0, 0.052f), Sun).At(0, 0.208f, -0.075f),
        Record(0.072f, Cherry).At(0, 0.244f),
        Tube(0.005f, new(-0.085f, 0.21f, 0), new(-0.11f, 0.21f, 0), new(-0.112f, 0.24f, 0), new(-0.13f, 0.24f, 0)).Gold(),
        Tube(t => Spline([new(-0.06f, 0.24f, 0.05f), new(-0.07f, 0.32f, 0.07f), new(-0.035f, 0.37f, 0.06f)], t), t => 0.009f + t * 0.012f, 8).Gold(),
        Of(Lathe("M0 0 H2 Q3 -8 9.5 -11.5 Q10.6 -12.6 9.2 -12.6 Q3 -10 0 -4")
            .Paint(place => Orange.Darker(0.15f).Mix(Sun.Lighter(0.2f), Math.Min(1, (place with { Y = 0 }).Length() * 15))).Shiny(1),
            Torus(0.097f, 0.007f).At(0, 0.122f).Gold()).Turned(-72, -22, 0).At(-0.04f, 0.365f, 0.065f),
    ];

    /// <summary>
    /// For the nine lit bars i * 5 % 4 comes to the same as i % 4, so their heights climb 0.012,
    /// 0.019, 0.026, 0.033 and start over, in step with their colours. The tallest ends at 0.321,
    /// below the case's top at 0.335. The keys start at 0.328, sunk into the case, and show 0.013
    /// above it.
    /// </summary>
    static Shape BoomBox =>
    [
        Block(0.2f, 0.17f, 0.17f, 0, 0.012f).Paint(Orange),
        Badge(Motifs.Notes.At(0, 0, 0.11f), Cream).At(0, 0.085f, -0.085f),
        Block(0.285f, 0.165f, 0.1f, 0.17f, 0.022f).Paint(Teal).Shiny(),
        Loudspeaker(0.042f, Charcoal).At(0.086f, 0.232f, -0.05f).Mirrored(),
        Box(0.064f, 0.052f, 0.012f, 0.005f).Paint(Sun).At(0, 0.23f, -0.048f),
        Dot(0.009f).Paint(Charcoal).At(0.015f, 0.232f, -0.055f).Mirrored(),
        Abreast(9, 0.025f, i => Block(0.018f, 0.012f + i * 5 % 4 * 0.007f, 0.01f, 0.288f, 0.003f).Paint(Rainbow[i % 4].Lighter())).Glowing(0.7f)
            .At(0, 0, -0.049f),
        Abreast(4, 0.03f, i => Block(0.022f, 0.02f, 0.03f, 0.328f, 0.005f).Paint(i == 0 ? Cherry : White)),
        Extrude(((Figure)"M-11 0 V-6.5 H11 V0").Rounded(2.5f).Thick(1.5f), 0.022f, 0.005f).Paint(Chrome).Shiny().At(0, 0.33f),
    ];

    /// <summary>
    /// The cabinet stands 0.035 left of the middle to leave room for the microphone, so whatever
    /// belongs to it repeats that shift. The loudspeaker, lamps and song screen are grouped first
    /// and then moved together to the cabinet's face at z -0.075. Ten lamps take five colours,
    /// twice round.
    /// </summary>
    static Shape SingAlong =>
    [
        Block(0.185f, 0.33f, 0.15f, 0, 0.03f).Paint(Berry.Lighter(0.15f)).Shiny().At(-0.035f, 0),
        Of(Loudspeaker(0.058f, Charcoal).At(0, 0.1f), Wheel(10, 0.074f, i => Dot(0.007f).Paint(Rainbow[i % 5].Lighter()).Glowing()).At(0, 0.1f),
            Box(0.13f, 0.095f, 0.012f, 0.006f).Paint(Cream).Glowing(0.8f).At(0, 0.252f), Badge(Motifs.Notes.At(0, 0, 0.075f), Ocean).At(0, 0.252f, -0.006f))
                .At(-0.035f, 0, -0.075f),
        Extrude(Figure.Star(0, 0, 7), 0.03f, 0.01f).Gold().At(-0.035f, 0.38f),
        Of(Drum(0.04f, 0.014f), Rod(default, new(0, 0.33f, 0), 0.005f)).Paint(Chrome).Shiny().At(0.095f, 0, -0.1f),
        Of(Cone(0.009f, 0.015f, 0.085f, 0.004f).Paint(Charcoal), Ball(0.028f).Paint(Chrome).Shiny().At(0, 0.06f), Torus(0.026f, 0.005f).At(0, 0.053f).Gold())
            .Turned(0, 0, 12).At(0.095f, 0.35f, -0.1f),
    ];

    /// <summary>
    /// The neon arches have radii 0.117, 0.097 and 0.077, so they nest, and the largest peaks at
    /// 0.477, inside the body's 0.49. The record is turned a quarter to face the room instead of
    /// lying flat.
    /// </summary>
    static Shape Jukebox =>
    [
        Extrude(Figure.Archway(0, 0, 26, 49), 0.15f, 0.014f).Paint(0xB9704A).Shiny(),
        Many(3, i => NeonArch(0.117f - i * 0.02f).Paint(i == 0 ? Cherry.Lighter(0.15f) : i == 1 ? Sun : Mint).Glowing(0.6f)).At(0, 0, -0.076f),
        Badge(Figure.Archway(0, -31, 13.5f, 12), Cream).Glowing(0.7f).At(0, 0, -0.075f),
        Record(0.046f, Cherry).Turned(-90, 0, 0).At(0, 0.366f, -0.08f),
        Box(0.25f, 0.045f, 0.04f, 0.012f).Paint(Chrome).Shiny(1).At(0, 0.28f, -0.08f),
        Abreast(6, 0.034f, i => Dot(0.011f).Paint(Rainbow[i])).At(0, 0.28f, -0.1f),
        Block(0.135f, 0.22f, 0.01f, 0.035f).Paint(Charcoal).At(0, 0, -0.074f),
        Abreast(5, 0.025f, _ => Rod(new(0, 0.04f, 0), new(0, 0.25f, 0), 0.004f)).Gold().At(0, 0, -0.08f),
        Badge(Figure.Heart(0, 0, 3.8f), Cherry).Shiny().At(0, 0.15f, -0.088f),
        Block(0.275f, 0.04f, 0.19f).Paint(Chrome).Shiny(),
        Badge(Figure.Star(0, 0, 3.8f), Sun, 0.02f).Shiny().At(0, 0.495f, -0.085f),
    ];

    /// <summary>
    /// The twelve front tiles fill four columns by i % 4 and three rows by i / 4; stepping the
    /// colour by two keeps neighbours different. The mirror ball is seven rows of twelve facets,
    /// each set just outside the ball and then turned about its centre. A row's width shrinks with
    /// the cosine of its tilt: 0.029 at the middle row, about 0.011 at 67.5 degrees. The golden arm
    /// ends at 0.51, exactly the top of the ball.
    /// </summary>
    static Shape DiscoDesk =>
    [
        Block(0.26f, 0.21f, 0.17f).Paint(Charcoal),
        Many(12, i => Box(0.052f, 0.052f, 0.01f, 0.005f).Paint(Rainbow[i * 2 % 5].Lighter(0.2f)).Glowing(0.8f)
            .At(i % 4 * 0.058f - 0.087f, 0.046f + i / 4 * 0.058f, -0.084f)),
        Of(Box(0.28f, 0.025f, 0.17f, 0.01f).Paint(Chrome).Shiny(), Abreast(2, 0.145f, i => Record(0.058f, i == 0 ? Berry : Sun)).At(0, 0.012f))
            .Turned(-22, 0, 0).At(0, 0.245f),
        Tube(0.007f, new(-0.12f, 0.2f, 0.08f), new(-0.125f, 0.46f, 0.06f), new(-0.07f, 0.56f, 0.03f), new(0, 0.56f, 0), new(0.005f, 0.51f, 0)).Gold(),
        Of(Ball(0.06f).Paint(Slate), Many(7, row => Many(12, i => Box(0.029f * float.CosPi((row - 3) / 8f), 0.022f, 0.006f, 0.001f)
            .Paint(((i * 3 + row * 2) % 5) switch { 0 => White, 1 => Sky.Lighter(0.5f), 2 => Pink.Lighter(), _ => Chrome }).Shiny(1)
            .At(0, 0, -0.061f).Turned((row - 3) * 22.5f, i * 30, 0)))).At(0.005f, 0.45f),
        Many(2, i => Badge(Figure.Star(0, 0, 2.4f, 4, 0.4f), White).Glowing().At(0.06f - i * 0.105f, 0.49f - i * 0.08f, -0.06f)),
    ];

    /// <summary>
    /// The pipes lose 0.045 for each step from the middle one, from 0.27 down to 0.135 at the ends.
    /// They stand at 0.28, so the tallest reaches 0.55, where the coronet sits; change these
    /// together. Eight dark keys at the same spacing as nine coloured ones fall over the gaps
    /// between them.
    /// </summary>
    static Shape Organ =>
    [
        Of(Block(0.26f, 0.2f, 0.14f), Block(0.27f, 0.09f, 0.09f, 0.2f).At(0, 0, 0.03f), Block(0.28f, 0.03f, 0.1f, 0.165f, 0.01f).At(0, 0, -0.08f))
            .Paint(0xFFF6EE).Shiny(),
        Abreast(7, 0.036f, i => OrganPipe(0.27f - Math.Abs(i - 3) * 0.045f)).At(0, 0.28f, 0.03f),
        Of(Abreast(9, 0.028f, i => Box(0.026f, 0.016f, 0.075f, 0.004f).Paint(Rainbow[i % 6].Lighter(0.3f)).Shiny()),
            Abreast(8, 0.028f, _ => Box(0.013f, 0.016f, 0.04f, 0.003f)).Paint(Charcoal).At(0, 0.009f, 0.016f)).Turned(-22, 0, 0).At(0, 0.212f, -0.08f),
        Of(Block(0.28f, 0.022f, 0.16f, 0, 0.008f), Block(0.285f, 0.016f, 0.105f, 0.28f, 0.006f).At(0, 0, 0.03f), Hoop(0.054f, 0.007f).At(0, 0.088f, -0.07f),
            Lathe("M0 0 H1.6 Q0.4 -3 1.6 -8 Q0.4 -13 1.6 -17 H0").At(0.118f, 0, -0.105f).Mirrored()).Gold(),
        Disc(0.052f, 0.008f).Paint(Cherry.Darker(0.1f)).At(0, 0.088f, -0.07f),
        Badge(Motifs.Notes.At(0, 0, 0.065f), Sun).At(0, 0.088f, -0.076f),
        Coronet.Scaled(0.6f).At(0, 0.55f, 0.03f),
    ];

    /// <summary>
    /// The dark mouth sits at three tenths of the pipe's height, so it moves with the length, and
    /// it is set forward just enough to break through the front of the pipe.
    /// </summary>
    static Shape OrganPipe(float height) => [Drum(0.017f, height, 0, 0.004f).Gold(), Egg(0.008f, 0.013f, 0.004f).Paint(Cocoa).At(0, height * 0.3f, -0.015f)];

    /// <summary>
    /// The label is 0.38 of the radius and 0.003 thicker than the disc; with equal thickness the
    /// two faces would coincide.
    /// </summary>
    static Shape Record(float radius, Colour label) =>
        [Drum(radius, 0.008f, 0, 0.002f).Paint(Night).Shiny(), Drum(radius * 0.38f, 0.011f, 0, 0.002f).Paint(label)];

    /// <summary>
    /// The curve is a half circle about height 0.36: t = 0 gives the right end, 0.5 the top and 1
    /// the left end. The rods rise from 0.04 to that same 0.36, so the two heights must change
    /// together. It is left unpainted for the caller to colour.
    /// </summary>
    static Shape NeonArch(float radius) =>
    [
        Tube(t => new(radius * float.CosPi(t), 0.36f + radius * float.SinPi(t), 0), _ => 0.01f, 14),
        Rod(new(radius, 0.04f, 0), new(radius, 0.36f, 0), 0.01f).Mirrored(),
    ];
}
