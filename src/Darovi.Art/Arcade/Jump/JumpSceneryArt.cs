/*
 * Supplies the scenery of Jump's climb: the meadow and starting lawn, a tile of stars, and the
 * sights that drift through the sky. Zones ties these together, giving each stretch its starting
 * height, two colours and a list of sights. JumpSky looks a height up in that table and blends
 * from the previous zone's colours over Haze, and it stacks Stars into a scrolling sheet. Sight
 * and Bank fix the canvas sizes of the drifting pictures, while Tree and Cottage paint straight
 * into the meadow.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>One stretch of Jump's sky: the height where it begins, its colours, and what drifts about in it.</summary>
public sealed record SkyZone(float From, Colour Above, Colour Below, IReadOnlyList<Drawing> Sights);

/// <summary>The way up in Jump: from the meadow through the clouds, the sunset and the night, out among the planets.</summary>
public static class JumpSceneryArt
{
    /// <summary>White that fades downwards: tinted, and laid over a flat colour, it makes any sky.</summary>
    public static readonly Drawing Haze = new(8, 128, p => p.Fill(Rect(0, 0, 16, 128), Brush.Down(White, White.Alpha(0))));

    /// <summary>The cap of the right arrow key, for the how-to.</summary>
    public static readonly Drawing ArrowKey = new(100, 100, p =>
    {
        // The dark base reaches 10 dots below the cream cap, which reads as the side of a raised
        // key.
        p.Toy(Rect(0, 5, 80, 76, 18), Slate, 0, 0);
        p.Toy(Rect(0, -3, 78, 72, 17), Cream);
        p.Fill(((Figure)"M24 0 L2 -20 V-8 H-22 V8 H2 V20Z").Rounded(4).At(0, -3), DeepFur);
    });

    /// <summary>The meadow at the foot of the sky.</summary>
    public static readonly Drawing Meadow = new(570, 460, p =>
    {
        // Radii shrink by 13, the same as the stroke's width, so the six bands touch without gaps.
        // Their feet at y = 30 are hidden by the hills painted next.
        for (int i = 0; i < 6; i++) p.Stroke(Arc(70, 30, 210 - i * 13, 180, 180), Palette.Rainbow[i].Lighter(0.35f).Alpha(0.6f), 13);
        p.Fill("M-290 0 Q-190 -120 -70 -10 Q60 -90 160 -20 Q230 -70 290 -30 V240 H-290Z", Brush.Down(0xA9E3D4, 0x8FD6C4));
        p.Fill("M-290 60 Q-140 -30 30 70 Q170 10 290 50 V240 H-290Z", Brush.Down(0xB4E894, 0x86D486));
        // Cottage and trees go between the middle and front hills, so the front one can overlap
        // anything that reaches down to it.
        Cottage(p, -150, 10);
        foreach (var (x, y, size) in new[] { (-245, 22, 0.9f), (130, 34, 0.7f), (215, 24, 1.1f) }) Tree(p, x, y, size);
        p.Fill("M-290 150 Q-60 90 290 140 V240 H-290Z", Brush.Down(0x98DE7E, 0x6CC878));
        // With a radius of 6, the scatter of 275 keeps flowers inside the canvas's half-width of
        // 285, and the heights from 145 down keep them on the front hill.
        for (int i = 0; i < 26; i++) p.Fill(Flower(p.Chance.Spread(275), p.Chance.Between(145f, 220), 6), p.Chance.Pick([White, Sun, Pink]));
    });

    /// <summary>The lawn that the run starts from; its tread is 50 dots above the centre.</summary>
    public static readonly Drawing Ground = new(570, 140, p =>
    {
        // Wider than the canvas, as is the grass, so that no side edge shows.
        p.Fill(Rect(0, 20, 580, 110), Brush.Down(Cocoa.Lighter(0.15f), Cocoa.Darker(0.2f)));
        for (int i = 0; i < 22; i++) p.Fill(Oval(p.Chance.Spread(280), p.Chance.Between(4f, 64), 8, 5), Wood.Alpha(0.5f));
        // Seventeen tufts stand 36 dots apart and reach 19 either way, so neighbours overlap by 2
        // and the fringe has no breaks. The strip's top at -51 sets the tread.
        p.Toy(Enumerable.Range(-8, 17).Aggregate(Rect(0, -38, 600, 26), (grass, i) => grass + Oval(i * 36, -26, 19, 13)), Leaf, 2, 0.2f);
    });

    /// <summary>A smiling sun that drifts by at sunset.</summary>
    public static readonly Drawing SunFace = Sight(p =>
    {
        p.Fill(Star(0, 0, 86, 12, 0.72f), Sun.Lighter(0.4f));
        p.Toy(Circle(0, 0, 54), Sun, 0);
        p.Critter(0, -4, 1.2f, CritterMood.Delighted);
    });

    /// <summary>The starry night, tiled above the sunset.</summary>
    public static readonly Drawing Stars = new(570, 500, p =>
    {
        // At most 240 dots from the middle plus a radius of 7, a star stays inside the half-height
        // of 250. None is therefore cut where JumpSky stacks one sheet on the next.
        for (int i = 0; i < 46; i++)
            p.Fill(Star(p.Chance.Spread(275), p.Chance.Spread(240), p.Chance.Between(2.5f, 7), 4, 0.4f), p.Chance.Pick([White, Cream, Sky]));
    });

    /// <summary>
    /// These must stay above Zones: static fields initialise in textual order, and its lists read
    /// them while being built.
    /// </summary>
    static readonly Drawing
        DayCloud = Bank(White, 0xDDEBFF),
        DuskCloud = Bank(0xFFE3D0, Pink),
        NightCloud = Bank(0x8878C8, 0x5A4C9C),
        PaperPlane = Sight(p =>
        {
            // The trail climbs ever more steeply towards the plane, since the rise grows with the
            // square of i: y goes 44, 43.1, 40.4 and so on to 21.5.
            for (int i = 0; i < 6; i++) p.Fill(Circle(-96 + i * 15, 44 - i * i * 0.9f, 2.6f), White);
            // The shaded fold comes first, and the two white wings that share its nose at (88,
            // -34) then cover its edges.
            p.Fill("M10 14 L88 -34 L22 40Z", 0xD9D2FA);
            p.Fill("M-22 -6 L88 -34 L10 14Z M28 20 L88 -34 L62 36Z", White);
        }),
        Birds = Sight(p =>
        {
            foreach (var (x, y) in new[] { (-50, 10), (10, -24), (52, 26) }) p.Stroke(((Figure)"M-20 0 Q-10 -14 0 2 Q10 -14 20 0").At(x, y), White, 4.5f);
        }),
        Kite = Sight(p =>
        {
            Figure sail = "M0 -84 L40 -44 L0 20 L-40 -44Z";
            p.Stroke("M0 20 Q-26 44 0 58 T-12 88", White, 2.5f);
            p.Toy(sail.Rounded(6), Coral, 0);
            // The rectangles meet where the diamond's corners cross, at (0, -44), and pick out the
            // upper right and lower left quarters. The other two stay coral.
            p.Fill(sail.Rounded(6) & (Rect(25, -69, 50, 50) + Rect(-25, -4, 50, 80)), Cream);
            p.Fill(Heart(-11, 42, 8) + Heart(5, 66, 8), Sun);
        }),
        Balloon = Sight(p =>
        {
            Figure envelope = "M-16 40 C-90 -20 -56 -86 0 -86 C56 -86 90 -20 16 40Z";
            p.Mirrored(() => p.Stroke(Line(15, 40, 11, 62), Cocoa, 2));
            p.Toy(envelope, Coral, 0);
            // A wide oval less a narrow one leaves two curved stripes, which are then trimmed to
            // the envelope.
            p.Fill(envelope & (Oval(0, -22, 38, 68) - Oval(0, -22, 14, 68)), Cream);
            p.Toy(Rect(0, 70, 30, 22, 6), Wood, 0);
        }),
        Airship = Sight(p =>
        {
            p.Toy(((Figure)"M-60 0 L-104 -34 L-94 0 L-104 34Z").Rounded(6), Coral, 0);
            p.Toy(Rect(8, 42, 56, 22, 9), Cream, 0);
            p.Toy(Oval(4, 0, 88, 38), Mint, 0);
            p.Stroke(Oval(4, 0, 86, 16), White.Alpha(0.6f), 3);
        }),
        Castle = Sight(p =>
        {
            // The middle tower comes last, to stand in front of its neighbours.
            foreach (var (x, top) in new[] { (-38, -16), (38, -16), (0, -44) })
            {
                // Centre and height are worked out so that the wall runs from top down to y = 50:
                // a top of -44 gives a centre of 3 and a height of 94. The cloud painted after the
                // loop hides the feet.
                p.Toy(Rect(x, (top + 50) / 2f, 34, 50 - top, 4), Cream, 0);
                p.Toy(((Figure)"M-25 4 L0 -42 L25 4Z").Rounded(5).At(x, top), DeepFur, 0);
                p.Fill(Rect(x, top + 22, 10, 16, 5), Orange);
            }

            p.Fill(Cloud(0, 0, 100).Stretched(1.05f, 0.55f).At(0, 56), Brush.Down(White, Pink));
        }),
        Moon = Sight(p =>
        {
            p.Fill(Circle(0, 0, 70), Brush.Soft(Cream.Alpha(0.35f), 8));
            p.Toy(Circle(0, 0, 60), 0xFFF0B8, 0);
            p.Fill(Circle(-30, -30, 9) + Circle(34, -22, 6) + Circle(22, 40, 8), Sun.Alpha(0.4f));
            p.Critter(0, 0, 1.2f, CritterMood.Sleepy);
        }),
        Comet = Sight(p =>
        {
            // Fades to nothing away from the star, which is painted afterwards over the bright
            // end.
            p.Fill("M-56 20 L100 -60 L-40 52Z", Brush.Across(Cream, Pink.Alpha(0.6f), Pink.Alpha(0)));
            p.Toy(Star(-52, 36, 28), Sun, 0);
        }),
        RingedPlanet = Sight(p =>
        {
            using var tilted = p.At(0, 0, 1, -18);
            // The hole sits 2 dots above the ring's centre, so the near side is 13 dots thick and
            // the far side 9.
            var ring = Oval(0, 0, 100, 26) - Oval(0, -2, 74, 15);
            p.Fill(ring, Cream);
            p.Toy(Circle(0, 0, 52), Orange, 0);
            p.Fill(Circle(0, 0, 52) & (Rect(0, -22, 120, 9) + Rect(0, 36, 120, 7)), Coral);
            // Paints the ring's lower half a second time, over the planet, so that it passes
            // behind the globe above and in front of it below.
            p.Fill(ring & Rect(0, 30, 220, 60), Cream);
        }),
        CrateredPlanet = Sight(p =>
        {
            p.Toy(Circle(0, 0, 48), Teal, 0);
            p.Fill(Circle(-16, -14, 11) + Circle(20, 6, 8) + Circle(-6, 26, 6), Teal.Darker(0.25f));
            p.Toy(Circle(74, -48, 13), Pink, 0);
        }),
        Saucer = Sight(p =>
        {
            p.Fill(Circle(0, -14, 32), Sky.Alpha(0.5f));
            p.Toy(Circle(0, -14, 20), Leaf, 0);
            p.Critter(0, -20, 0.5f);
            // Painted after the pilot, so the hull hides the lower part of the body and the dome.
            p.Toy(Oval(0, 12, 66, 19), Steel, 0);
            // Subtracting i squared lifts the outer lights, at y = 13, 16, 17, 16 and 13, to
            // follow the curve of the hull.
            for (int i = -2; i <= 2; i++) p.Fill(Circle(i * 22, 17 - i * i, 4.5f), Sun);
        });

    /// <summary>The stretches of the sky, from the ground upwards.</summary>
    public static readonly IReadOnlyList<SkyZone> Zones =
    [
        new(0, 0x6CC0FF, 0xD4F4F4, [DayCloud, PaperPlane, DayCloud, Kite, DayCloud, Birds]),
        new(110, 0x4A9CF4, 0xA8DCFF, [DayCloud, Balloon, Birds, DayCloud, Airship]),
        new(250, 0xB583E6, 0xFFC29A, [DuskCloud, Castle, DuskCloud, Balloon, Birds]),
        new(430, 0x332A70, 0x7559B8, [NightCloud, Moon, NightCloud, Comet, NightCloud]),
        new(640, 0x1B1542, 0x3E2878, [RingedPlanet, Comet, CrateredPlanet, Saucer]),
    ];

    /// <summary>
    /// One canvas for the drifting sights, with the origin in the middle; paint beyond 110 dots
    /// across or 95 up and down falls outside it.
    /// </summary>
    static Drawing Sight(Action<Painter> paint) => new(220, 190, paint);

    /// <summary>
    /// The two clouds are united before filling, because separate translucent fills would show a
    /// denser patch where they overlap.
    /// </summary>
    static Drawing Bank(Colour top, Colour underside) => new(250, 130, p =>
        p.Fill(Cloud(-14, 0, 88) + Cloud(64, 22, 52), Brush.Down(top.Alpha(0.8f), underside.Alpha(0.65f))));

    /// <summary>
    /// The size scales trunk, crown and fruit together about (x, y). The transform lasts until the
    /// method returns, so the caller's coordinates are back in force afterwards.
    /// </summary>
    static void Tree(Painter p, float x, float y, float size)
    {
        using var at = p.At(x, y, size);
        p.Fill(Rect(0, 12, 10, 40, 4), Wood);
        p.Toy(Flower(0, -26, 38, 7), 0x7DD48E, 0, 0.25f);
        p.Fill(Circle(-14, -30, 4) + Circle(12, -40, 4) + Circle(10, -14, 4), Coral);
    }

    static void Cottage(Painter p, float x, float y)
    {
        using var at = p.At(x, y);
        p.Toy(Rect(0, 0, 70, 54, 6), Cream, 0);
        // The roof goes on after the wall and overhangs it by 15 dots a side before its corners
        // are rounded.
        p.Toy(((Figure)"M-50 -20 L0 -64 L50 -20Z").Rounded(8), Coral, 0);
        p.Fill(Rect(-14, 11, 18, 32, 8), DeepFur);
        p.Rimmed(Circle(16, 0, 8), Sky, White, 2);
    }
}
