/*
 * Paints a set of named eyes, each a Drawing whose painter callback fills a shaded disc and then
 * adds its own motif. Iris supplies the disc, the rim and the clipping, so a motif may run past
 * the edge. Coordinates are dots from the middle of the picture, with y downwards. Within a motif
 * later paint covers earlier paint, so the order of the calls is part of the design. Spokes
 * repeats a piece around the middle by handing out angles.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The eyes that the zoz can have: round pictures 128 dots across, clear at their edges. The face adds the glints.</summary>
public static class Irises
{
    /// <summary>
    /// Must stand above All, since static fields are set in the order written and some eyes pass
    /// this colour to Iris while All is being built.
    /// </summary>
    static readonly Colour Pupil = 0x1D1638;
    /// <summary>
    /// The picture reaches 64 from its middle, so a radius of 55 leaves 9 dots for the rim and a
    /// clear edge.
    /// </summary>
    static readonly Figure Disc = Circle(0, 0, 55);

    /// <summary>Every eye, with its name.</summary>
    public static IReadOnlyList<Item<Drawing>> All { get; } =
    [
        Iris("Lagoon eyes", 0x136A8C, 0x22B5C4, 0x8CF2DC, p => p.Fill(Circle(0, -3, 38), Pupil)),
        Iris("Puppy eyes", 0x3D2118, 0x7A4424, 0xE8A552, p =>
        {
            p.Fill(Circle(0, -6, 43), Pupil);
            p.Stroke(Arc(0, 0, 44, 70, 70), White.Alpha(0.75f), 7);
            p.Twinkle(22, -18, 15);
        }),
        Iris("Cat eyes", 0x3E9B3A, 0xA5E05A, 0xFFF07A, p => p.Fill("M0 -52 Q32 0 0 52 Q-32 0 0 -52Z", Pupil)),
        Iris("Button eyes", Ocean, Sky, Sky, p =>
        {
            p.Stroke(Circle(0, 0, 42), Ocean.Darker(0.3f), 5);
            // One hole at (15, 15), turned by quarter turns into all four corners.
            Spokes(4, turn => p.Fill(Circle(15, 15, 11).At(0, 0, 1, turn), Pupil));
            // The thread ends at 14, near the middles of the holes, and must be painted after them
            // to be seen.
            p.Stroke("M-14 -14 L14 14 M14 -14 L-14 14", Cream, 6);
        }),
        Iris("Heart eyes", Berry, Pink, 0xFFD9E4, p => p.Rimmed(Heart(0, 5, 42), 0xC2184B, White, 3)),
        Iris("Flower eyes", 0x2E8F4E, Leaf, 0xBDF08A, p =>
        {
            Spokes(8, turn => p.Fill(Oval(0, -37, 13, 17).At(0, 0, 1, turn), 0xFF8FB8));
            p.Rimmed(Circle(0, 0, 26), Pupil, Sun, 4);
        }),
        Iris("Star eyes", 0x2B2C8C, 0x4A56D6, Sky, p =>
        {
            p.Fill(Star(0, 2, 54), Sun);
            p.Fill(Star(0, 2, 27), Pupil);
        }),
        Iris("Lollipop eyes", Berry, Cherry, Coral, p =>
        {
            Spokes(6, turn => p.Fill(((Figure)"M0 0 Q-10 -40 24 -56 L46 -40 Q6 -38 0 0Z").At(0, 0, 1, turn), White));
            // Painted last to hide the point where the six blades meet.
            p.Fill(Circle(0, 0, 29), Pupil);
        }),
        Iris("Snowflake eyes", 0x2F6FD0, Sky, 0xB8ECFF, p =>
        {
            Spokes(6, turn => p.Stroke(((Figure)"M0 0 V-50 M-12 -44 L0 -32 L12 -44").At(0, 0, 1, turn), White, 6));
            p.Fill(Star(0, 0, 31, 6, 0.85f), Pupil);
        }),
        Iris("Moon eyes", Pupil, Night, DeepFur, p =>
        {
            // Cutting away a circle moved up and to the left leaves a crescent that is thickest at
            // the lower right.
            p.Fill(Circle(2, 2, 43) - Circle(-16, -12, 39), 0xFFE98A);
            // The star lies wholly in the hollow: its middle is about 18 from that of the cut
            // circle, whose radius is 39.
            p.Fill(Star(-8, 4, 13), White);
        }),
        Iris("Robot eyes", Slate, Steel, 0xE4E6F5, p =>
        {
            p.Fill(Circle(0, 0, 45), Pupil);
            // Each arc starts 14 degrees into its quarter and spans 62, which leaves even gaps of
            // 28 degrees.
            Spokes(4, turn => p.Stroke(Arc(0, 0, 34, turn + 14, 62), 0x5CFFD0, 8));
            p.Fill(Rect(0, 0, 28, 28, 5), 0x5CFFD0);
        }),
        Iris("Fire eyes", 0x4A1030, 0xA81E3C, Cherry, p =>
        {
            Figure flame = "M4 -54 Q8 -28 24 -18 L30 -32 Q50 0 38 28 Q26 52 0 52 Q-44 48 -42 6 Q-40 -10 -28 -24 L-22 -8 Q-20 -36 4 -54Z";
            p.Fill(flame, Brush.Down(Orange, 0xFFE566));
            p.Fill(Drop(0, 12, 30), Pupil);
        }),
        Iris("Rainbow eyes", DeepFur, DeepFur, DeepFur, p =>
        {
            // Goes from the largest circle to the smallest, each 5 dots less, so a ring of every
            // colour stays visible; the other way round the last would cover them all. The first,
            // at 56, fills the disc right to its edge.
            for (int i = 0; i < Rainbow.Count; i++) p.Fill(Circle(0, 0, 56 - i * 5), Rainbow[i]);
            p.Fill(Circle(0, 0, 27), Pupil);
        }),
        Iris("Diamond eyes", 0x4A2A9C, DeepFur, Pink, p =>
        {
            p.Rimmed("M-26 -32 H26 L45 -8 L0 48 L-45 -8Z", Brush.Down(0xC9F6FF, Sky), White, 2);
            // The front facet shares its corners at 20 to each side with the white lines painted
            // next, which cover its upper edges.
            p.Fill("M0 -32 L20 -8 L0 48 L-20 -8Z", 0x24409C);
            p.Stroke("M-45 -8 H45 M-26 -32 L-20 -8 M26 -32 L20 -8", White, 3);
        }),
        Iris("Galaxy eyes", Pupil, 0x3D2A8C, 0x7A3AB8, p =>
        {
            Spokes(3, turn => p.Fill(((Figure)"M0 -8 C30 -26 56 6 36 44 C40 10 22 -2 0 10Z").At(0, 0, 1, turn), Brush.Down(Pink, Berry, Sky)));
            // The sparkles come in sizes 3, 5.5 and 8 by turns. The pupil is painted afterwards
            // and covers those that fall in the middle.
            p.Sprinkle(0, 0, 52, 52, 22, i => p.Twinkle(0, 0, 3 + i % 3 * 2.5f));
            p.Rimmed(Circle(0, 0, 14), Pupil, Sun, 3);
        }),
    ];

    /// <summary>A disc shaded from top to bottom, with a motif inside its dark rim.</summary>
    static Item<Drawing> Iris(string name, Colour top, Colour middle, Colour bottom, Action<Painter> motif) => new(name, new(128, 128, p =>
    {
        p.Rimmed(Disc, Brush.Down(top, middle, bottom), top.Darker(0.3f), 5);
        // The clip lasts only for the motif. It trims pieces such as the lollipop's blades, whose
        // corner at (46, -40) is 61 from the middle.
        using (p.Clip(Disc)) motif(p);
    }));

    /// <summary>
    /// Calls the painter once for each of count evenly spaced angles in degrees, starting at 0; the
    /// caller turns its own figure. A count of 0 paints nothing.
    /// </summary>
    static void Spokes(int count, Action<float> spoke)
    {
        // The float 360f keeps the division from being cut to whole degrees. Eight spokes get 0,
        // 45 and so on up to 315, never 360, which would paint the first one twice.
        for (int i = 0; i < count; i++) spoke(360f * i / count);
    }
}
