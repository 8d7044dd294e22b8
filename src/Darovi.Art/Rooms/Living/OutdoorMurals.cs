/*
 * Paints the outdoor walls as layered scenes, each a Drawing made by passing a paint routine to
 * Mural's Of. Within a scene the order of calls is the depth: sky first, then far things, then
 * near ones, and many shapes run on below their visible edge because a later layer covers them.
 * Blocks opened with At move the origin for one object and put it back at their end. Variation in
 * rows comes mostly from remainders of the running index, which Row counts from 0, so it is the
 * same at each painting.
 */
using static Darovi.Art.Figure;
using static Darovi.Art.Motifs;
using static Darovi.Art.Mural;

namespace Darovi.Art;

/// <summary>The living room's backdrops of places under the open sky.</summary>
static class OutdoorMurals
{
    public static readonly Drawing Beach = Of(p =>
    {
        // Naming the last colour twice holds the lowest stretch of the sky at one flat tone.
        p.Backdrop(0x3FA9F8, 0x9ADCFF, 0xFFF6DC, 0xFFF6DC);
        p.Glow(30, -460, 130, Cream.Alpha(0.8f));
        p.Place(Sunshine, 30, -460, 1.15f);
        p.Puff(-110, -520, 52);
        p.Puff(190, -500, 62);
        p.Puff(-70, -370, 34);
        p.Stroke("M120 -410 q10 -12 18 0 q8 -12 18 0 M165 -385 q7 -9 13 0 q6 -9 13 0", White, 3.5f);
        // An island centred at -268. The sea is painted later from -270 down and hides its lower
        // half, so moving the horizon means moving this too.
        p.Fill(Oval(235, -268, 90, 26), 0x6CCB7C);
        using (p.At(222, -288))
        {
            Figure tower = "M-16 0 L-10 -72 H10 L16 0Z";
            p.Fill(tower, White);
            // The stripes are 40 wide, more than the tower, and are cut to its outline, so their
            // ends follow the sloping sides.
            p.Fill(tower & (Rect(0, -20, 40, 15) + Rect(0, -50, 40, 15)), Cherry);
            p.Glow(0, -80, 26, Sun.Lighter());
            p.Fill(Rect(0, -79, 15, 14), Sun);
            p.Fill("M-14 -85 L0 -100 L14 -85Z M-15 -73 H15 V-69 H-15Z", Cherry);
        }
        p.Fill(Band(-270), Brush.Down(0x2F9FE8, 0x4FD0E0, 0xA6F0E4, 0xA6F0E4));
        // Nearer waves are larger and further apart: the rows lie at -245, -207, -169 and -131,
        // with steps from 90 to 156 and sizes from 0.6 to 1.08. Odd rows shift by 50 so the crests
        // do not stack in columns.
        for (int row = 0; row < 4; row++)
            p.Row(row * 38 - 245, 90 + row * 22,
                i => p.Stroke(((Figure)"M-22 0 q11 8 22 0 q11 8 22 0").At(row % 2 * 50, i % 2 * 9, 0.6f + row * 0.16f), White.Alpha(0.6f), 3));
        p.Place(Boat, -120, -290, 0.7f, -4);
        // The foam is whatever the sand, painted next, leaves uncovered. The two lines differ in
        // length and shift, so the white strip varies in width and closes near x 250.
        p.Fill(Hills(-84, 9, 170), White);
        p.Fill(Hills(-68, 9, 210, 40), Brush.Down(0xF2CF8C, 0xFBE0A6, 0xFBE0A6));
        p.Speckle(50, -50, -4, Circle(0, 0, 2), White, Wood);
    });

    public static readonly Drawing Jungle = Of(p =>
    {
        p.Backdrop(0x8FDDB0, 0xE6F9C4, 0xA8E39A);
        // Stems behind everything else, in widths of 16, 23 and 30.
        p.Row(0, 96, i => p.Stroke("M0 0 Q14 -300 -6 -700 M4 -420 Q30 -450 44 -520", Teal.Alpha(0.16f), 16 + i % 3 * 7));
        p.Fill("M-150 0 L-128 -380 Q-110 -450 -46 -440 H46 Q116 -456 130 -370 L156 0Z", Brush.Down(0x9CC4B4, 0x7FB8A4));
        // Stones step down the cliff from -400 to -162, with every second one 24 further out, and
        // the same on the other side.
        for (int i = 0; i < 8; i++) p.Mirrored(() => p.Fill(Rect(84 + i % 2 * 24, i * 34 - 400, 52, 26, 12), Brush.Down(0xB9DAC8, 0x86B8A6)));
        p.Fill(Rect(0, -220, 100, 450, 16), Brush.Across(0x8FE0F5, 0xD6F8FF, 0x8FE0F5));
        p.Stroke("M-28 -430 v90 M-4 -400 v120 M26 -425 v70 M-30 -290 v110 M22 -310 v130 M0 -230 v110", White.Alpha(0.8f), 5);
        p.Mirrored(() => p.Fill(Cloud(94, -446, 56), 0x6CCB7C));
        p.Fill(Hills(-130, 20, 120), 0x74CC86);
        // The trunks reach beyond the visible edge. Each carries five fronds that fan from -8 to
        // -92 degrees.
        p.Mirrored(() =>
        {
            p.Fill("M250 0 Q280 -300 246 -700 H350 V0Z", Brush.Across(0xB98658, Cocoa));
            for (int i = 0; i < 5; i++) Frond(p, 300, -150, 1.7f, -8 - i * 21, Leaf.Mix(Teal, i % 2 * 0.5f).Darker(0.08f));
        });
        p.Stroke("M-300 -590 Q-170 -440 -30 -600 M-60 -600 Q110 -470 290 -580 M-176 -515 q-12 50 4 100 M150 -530 q14 40 0 80", 0x3F9C5C, 6);
        // Turns run from 150 to 209 degrees, around upside down, so these fronds hang from the
        // top. Multiplying by 37 before taking the remainder scatters the angles without chance.
        p.Row(-640, 52, i => Frond(p, 0, 0, 1.05f + i % 3 * 0.16f, 150 + i * 37 % 60, i % 2 == 0 ? 0x3F9C5C : Leaf));
        // The same trick around upright, from -35 to 34 degrees, for the growth at the foot.
        p.Row(10, 44, i => Frond(p, 0, 0, 0.8f + i % 3 * 0.17f, i * 37 % 70 - 35, i % 2 == 0 ? 0x3F9C5C : 0x4FAE62));
        foreach (var (x, y) in new[] { (-172, -415), (150, -450), (-90, -545), (215, -535) })
        {
            p.Toy(Flower(x, y, 19), Coral, 0);
            p.Fill(Circle(x, y, 5), Sun);
        }
        p.Place(Butterfly, 104, -385, 0.42f, 20);
    });

    public static readonly Drawing Backyard = Of(p =>
    {
        p.Backdrop(0x62BCFA, 0xC9EDFF, 0xFFF3D0);
        p.Glow(70, -480, 100, Cream);
        p.Fill(Circle(70, -480, 34), 0xFFE066);
        p.Puff(-40, -500, 50);
        p.Puff(210, -530, 44);
        p.Fill(Hills(-320, 32, 560, -60), 0xB7E48E);
        p.Fill(Hills(-262, 34, 640, 240), 0x8CD375);
        using (p.At(190, -268))
        {
            p.Fill("M-62 0 V-76 L-40 -116 L0 -136 L40 -116 L62 -76 V0Z", Brush.Down(0xEF6A62, 0xD94F55));
            p.Stroke("M-68 -70 L-42 -118 L0 -139 L42 -118 L68 -70", White, 9);
            p.Stroke("M-28 0 V-58 H28 V0Z L28 -58 M-28 -58 L28 0", White, 5);
            p.Rimmed(Circle(0, -94, 11), Sun, White, 4);
        }
        p.Bunting(-615, 50, Coral, Sun, White, Teal);
        p.Stroke("M-255 -100 Q-240 -300 -250 -420 M-246 -350 Q-210 -380 -190 -430", Cocoa, 30);
        p.Fill(Flower(-235, -480, 135, 9), Brush.Down(0x7BD178, 0x3F9C5C));
        // The tilt comes from the apple's own x. The remainder keeps the minus sign, so -215 gives
        // -15 and -160 gives 0.
        foreach (var (x, y) in new[] { (-160, -450), (-215, -405), (-265, -455), (-205, -495), (-150, -520) }) p.Place(Apple, x, y, 0.3f, x % 20);
        // The two rails go first so that the pickets cover them. Their middles, -156 and -66, are
        // the heights of the nails below.
        p.Fill(Band(-165, -147) + Band(-75, -57), 0xB98658);
        p.Row(0, 50, i =>
        {
            // Height varies by 0 to 11 and the tilt cycles through -1, 1 and 0. Only the picket is
            // moved; the nails stay put, because they must stay on the rails.
            var picket = ((Figure)"M-21 9 V-190 L0 -214 L21 -190 V9Z").Rounded(6).At(0, i * 7 % 12, 1, i * 5 % 3 - 1);
            p.Rimmed(picket, Brush.Across(0xF0C898, 0xE0AC78), Cocoa.Alpha(0.4f), 1.5f);
            p.Stroke("M-8 -130 q4 30 0 50 M8 -110 v36", Cocoa.Alpha(0.2f), 2);
            p.Fill(Circle(0, -156, 2.6f) + Circle(0, -66, 2.6f), Cocoa);
        });
        p.Row(4, 15, i => p.Fill(Blade.At(0, 0, 0.3f + i % 3 * 0.08f, i * 23 % 40 - 20), i % 2 == 0 ? 0x8CCB6E : 0x6CBB62));
        p.Row(-30, 83, i => p.Place(i % 2 == 0 ? Tulip : Daisy, 0, 0, i % 2 == 0 ? 0.55f : 0.26f));
    });

    public static readonly Drawing Winter = Of(p =>
    {
        p.Backdrop(0x1F3F8C, 0x4F8FE0, 0xBFE6FF, 0xBFE6FF);
        // The northern lights: clear at the top and strongest along the wavy lower edge.
        p.Fill("M-350 -470 Q-180 -400 0 -480 T350 -470 V-620 H-350Z", Brush.Down(Mint.Alpha(0), Mint.Alpha(0.1f), ((Colour)0x8FFFD0).Alpha(0.6f)));
        p.Glow(20, -485, 84, Cream.Alpha(0.6f));
        p.Place(Moon, 20, -485, 0.85f);
        foreach (var (x, y, size) in new[] { (-10, -370, 0.9f), (-170, -425, 1.1f), (200, -410, 1f) })
            using (p.At(x, y, size))
            {
                // The mountain's foot reaches 290 below its peak before scaling, far under the
                // snowy hills near -215 that are painted next, so its flat base stays hidden.
                p.Fill(((Figure)"M-230 300 L0 -10 L230 300Z").Rounded(20), Brush.Across(0xA9CDF5, 0x7FA6E4));
                p.Fill(((Figure)"M-70 84 L0 -12 L70 84 L34 68 L8 96 L-24 66Z").Rounded(14), White);
            }
        p.Fill(Hills(-215, 30, 520, 230), Brush.Down(0xF2FAFF, 0xBFDFF8));
        using (p.At(205, -232))
        {
            p.Fill(Rect(26, -84, 16, 36, 3), Cherry.Darker());
            p.Fill("M-46 0 V-50 L0 -88 L46 -50 V0Z", 0xB97B4C);
            p.Stroke("M-44 -14 H44 M-44 -29 H44 M-44 -44 H44", Cocoa, 2);
            p.Stroke("M-56 -44 L0 -90 L56 -44", White, 15);
            p.Glow(0, -32, 36, Sun.Alpha(0.8f));
            // The bars are cut out of the pane, so the glow and the wall behind show through as a
            // cross. The glow must therefore be painted first.
            p.Fill(Rect(0, -32, 28, 28, 4) - Rect(0, -32, 3, 30) - Rect(0, -32, 30, 3), Sun.Lighter());
        }
        // Tiers go from the bottom up, each 22 higher and a fifth of the full size smaller, so
        // that each upper tier overlaps the one beneath.
        foreach (var (x, y) in new[] { (-140, -160), (120, -195), (280, -215), (-190, -170) })
            for (int tier = 0; tier < 3; tier++)
                p.Fill(((Figure)"M-32 0 L0 -46 L32 0Z").Rounded(7).At(x, y - tier * 22, 1 - tier * 0.2f), Brush.Down(White, 0x3FA89A, 0x2E8F8C));
        p.Fill(Hills(-115, 26, 600, -220), Brush.Down(White, 0xD4EEFC));
        p.Speckle(90, -620, -120, Circle(0, 0, 4.5f), White.Alpha(0.85f));
        // The x also serves as the turn, which gives each flake its own angle.
        foreach (var (x, y) in new[] { (-90, -470), (130, -500), (-235, -520), (250, -455) }) p.Place(Snowflake, x, y, 0.32f, x);
    });

    /// <summary>
    /// Paints one leaf that grows upwards from the given point, before the turn is applied. The
    /// moved origin lasts until the method returns, so the caller's own is back for the next leaf.
    /// </summary>
    static void Frond(Painter p, float x, float y, float size, float turn, Colour colour)
    {
        using var grown = p.At(x, y, size, turn);
        p.Fill(Blade, Brush.Across(colour.Lighter(0.15f), colour.Darker(0.08f)));
        p.Stroke("M0 0 V-84 M-14 -42 L0 -26 L14 -42 M-12 -64 L0 -50 L12 -64", colour.Lighter(0.35f), 1.6f);
    }
}
