/*
 * Paints the scenery behind the openings in KitchenWindows, whose Window method takes a view as a
 * callback and runs it with the painter already scaled and clipped. The origin is the middle of
 * the square, so x and y run from -100 to 100, with y growing downwards. Later fills cover earlier
 * ones, so the order of calls sets the depth, from the sky to what is nearest.
 */
using static Darovi.Art.Figure;
using static Darovi.Art.Motifs;

namespace Darovi.Art;

/// <summary>What is seen through the kitchen's windows, each painted on a square of 200 dots.</summary>
static class KitchenViews
{
    public static void Garden(Painter p)
    {
        Daylight(p);
        p.Place(Sunshine, 38, -40, 0.5f);
        p.Puff(-40, -36, 26);
        Meadow(p);
        p.Stroke(Line(-36, 52, -36, 24), Cocoa, 6);
        p.Fill(Flower(-36, 14, 20, 7), 0x4FAE62);
        p.Fill(Circle(-44, 12, 3) + Circle(-30, 6, 3) + Circle(-31, 21, 3), Cherry);
    }

    public static void Harbour(Painter p)
    {
        Daylight(p);
        p.Puff(-30, -42, 24);
        p.Puff(44, -24, 16);
        p.Fill(Rect(0, 60, 200, 90), Brush.Down(0x2F9FE8, 0x6FE0E0));
        p.Place(Boat, 2, 0, 0.62f, -5);
        p.Stroke("M-54 40 q8 7 16 0 q8 7 16 0 M14 52 q8 7 16 0 q8 7 16 0", White, 3);
    }

    public static void Mountains(Painter p)
    {
        Daylight(p);
        // The second peak is painted over the first, so it looks nearer. It ends at y = 90, short
        // of the edge at 100, and the meadow that follows covers its foot.
        foreach (var (x, y) in new[] { (44, -22), (-22, -50) })
        {
            p.Fill(((Figure)"M-100 140 L0 0 L100 140Z").Rounded(10).At(x, y), Brush.Across(0xA9CDF5, 0x7FA6E4));
            p.Fill(((Figure)"M-29 40 L0 0 L29 40 L13 33 L2 44 L-12 32Z").Rounded(7).At(x, y), White);
        }
        Meadow(p);
    }

    public static void Sunset(Painter p)
    {
        Heavens(p, 0xFF9DB8, 0xFFC9A0, 0xFFF0B8);
        p.Glow(0, 22, 70, Cream);
        p.Fill(Circle(0, 22, 28), Sun);
        p.Fill(Cloud(-44, -32, 22) + Cloud(48, -20, 18), White.Alpha(0.85f));
        p.Fill(Oval(-56, 90, 90, 62) + Oval(70, 90, 90, 58), 0xF08CA0);
    }

    public static void Street(Painter p)
    {
        Daylight(p);
        // Houses stand at x = -66, -22, 22 and 66, 42 wide in steps of 44. The using ends each
        // shift with its house, so shifts don't add up or reach the balloon.
        for (int i = 0; i < 4; i++)
            using (p.At(i * 44 - 66, 6 + i % 2 * 16))
            {
                p.Fill(Rect(0, 50, 42, 100), Rainbow[i + 1].Lighter(0.5f));
                p.Fill(((Figure)"M-25 2 L0 -24 L25 2Z").Rounded(4), Coral.Darker(i % 2 * 0.15f));
                p.Fill((Rect(9, 16, 10, 13, 3) + Rect(9, 38, 10, 13, 3)).Mirrored(), White);
            }
        p.Place(Balloon, 30, -34, 0.34f);
    }

    public static void NightSky(Painter p)
    {
        Heavens(p, 0x1D2C6C, 0x3F6FC8);
        for (int i = 0; i < 46; i++) p.Fill(Star(p.Chance.Spread(95), p.Chance.Spread(95), p.Chance.Between(2f, 5), 4, 0.4f), Cream);
        p.Glow(0, 2, 56, Cream.Alpha(0.45f));
        p.Place(Moon, 5, 2, 0.66f);
    }

    public static void Reef(Painter p)
    {
        Heavens(p, 0x8CEAF0, 0x2484C8);
        // In the path, t mirrors the last control point, so the upper half bends the other way and
        // makes an S.
        for (int i = 0; i < 7; i++) p.Stroke(((Figure)"M0 0 q-9 -15 0 -30 t0 -30").At(i * 26 - 78, 84 + i % 2 * 14), i % 2 == 0 ? 0x4FD0A0 : Coral, 7);
        p.Place(Whale, -26, -14, 0.7f);
        p.Place(Fish, 46, 10, 0.4f);
        p.Stroke(Circle(52, -20, 4) + Circle(42, -34, 6), White, 1.6f);
    }

    public static void StainedGlass(Painter p)
    {
        // A wedge spans twice atan(38 / 142), about 30 degrees, so twelve close the circle. Their
        // length of 142 just passes the square's corners, at about 141.4, so this view needs no
        // sky.
        for (int i = 0; i < 12; i++) p.Rimmed(((Figure)"M0 0 L-38 -142 H38Z").At(0, 0, 1, i * 30), Rainbow[i % 6].Lighter(0.1f), White, 2);
        p.Stroke(Circle(0, 0, 54), White, 3);
        p.Glow(0, 0, 80, White.Alpha(0.4f));
        p.Rimmed(Circle(0, 0, 30), Cream, White, 3);
        p.Place(Butterfly, 0, 0, 0.5f);
    }

    public static void Kingdom(Painter p)
    {
        Heavens(p, Sky, 0xFFE9D0);
        p.Place(Arch, 0, -8, 1.7f);
        // The middle tower comes last to stand before the outer two.
        foreach (var (x, y) in new[] { (-24, 26), (24, 26), (0, 6) })
        {
            p.Fill(Rect(x, y + 40, 22, 80), Brush.Across(White, 0xF5DDD4));
            p.Fill(((Figure)"M-15 0 L0 -28 L15 0Z").At(x, y), Berry);
            p.Fill(Rect(x, y + 14, 7, 12, 3), Ocean);
        }
        p.Fill(Oval(0, 104, 130, 44), 0x6CCB7C);
    }

    /// <summary>
    /// Fills the whole square, so it must come first in a view or it hides what is already there.
    /// </summary>
    static void Heavens(Painter p, params Colour[] downwards) => p.Fill(Rect(0, 0, 200, 200), Brush.Down(downwards));

    static void Daylight(Painter p) => Heavens(p, Sky, 0xC4EAFF, 0xEEFAFF);

    static void Meadow(Painter p)
    {
        p.Fill(Oval(60, 90, 110, 60), 0x9BE08A);
        p.Fill(Oval(-50, 104, 110, 60), 0x6CCB7C);
    }
}
