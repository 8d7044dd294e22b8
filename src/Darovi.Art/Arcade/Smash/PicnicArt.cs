/*
 * Paints the scenery and small props of the orchard picnic. Each public field gives a Drawing its
 * size in dots and a routine that paints around the centre, with y growing downwards, so Land runs
 * from -500 to 500. Later paint covers earlier paint, which makes the order of the calls the depth
 * of the scene. The private helpers move the painter to a place, paint one object around that
 * point, and let go of the move on return.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The orchard picnic where Smash is played: pale, so that the jellies stand out against it.</summary>
public static class PicnicArt
{
    /// <summary>The orchard behind everything.</summary>
    public static readonly Drawing Land = new(564, 1000, p =>
    {
        p.Fill(Rect(0, 0, 570, 1004), Brush.Down(0x9CD8FF, 0xC9EEFF, 0xF0FAF0, 0xFFF3CF, 0xFFF3CF));
        p.Fill(Circle(150, 130, 120), Brush.Radial(Sun.Lighter(0.5f), Sun.Lighter(0.6f).Alpha(0)));
        p.Fill(Circle(150, 130, 52), 0xFFF0A8);
        p.Fill("M-290 170 Q-160 90 -10 190 Q150 140 290 190 V510 H-290Z", Brush.Down(0xCDEBDC, 0xB4E2CC));
        Windmill(p, -150, 120);
        p.Fill("M-290 260 Q-100 200 60 250 Q190 215 290 240 V510 H-290Z", Brush.Down(0xCDF0B0, 0x98DC96));
        foreach (var (x, y, size) in new[] { (-240, 226, 1f), (-40, 222, 0.6f), (236, 216, 1.15f) }) CherryTree(p, x, y, size);
        p.Fill(Rect(0, 312, 570, 7) + Rect(0, 336, 570, 7), 0xEDE6F5);
        // Sixteen pickets, from -270 to 270. Their feet reach down to 352, and the near grass,
        // whose edge rises to 344 in the middle, is painted next to cover them.
        for (int x = -270; x < 290; x += 36) p.Fill(((Figure)"M-10 56 V8 L0 -6 L10 8 V56Z").Rounded(4).At(x, 296), Brush.Down(White, 0xEDE6F5));
        p.Fill("M-290 352 Q0 336 290 352 V510 H-290Z", Brush.Down(0x9BE08C, 0x6CC878));
        for (int i = 0; i < 24; i++) p.Fill(Flower(i * 24 - 276, p.Chance.Between(348f, 384), 6), p.Chance.Pick([White, Sun, Pink]));
    });

    /// <summary>The blanket along the bottom, with the treats that the jellies must not land on.</summary>
    public static readonly Drawing Blanket = new(564, 220, p =>
    {
        Figure cloth = "M-290 6 Q0 -22 290 6 V120 H-290Z";
        p.Shadow(cloth, -3, 5, 0.2f);
        p.Fill(cloth, White);
        // The clip lasts for this block alone: the checks must stop at the cloth's curved edge,
        // but the cake painted afterwards has to rise above it.
        using (p.Clip(cloth))
        {
            // Each stripe widens from 26 to 38 and fans out, its middle going from i * 56 to i *
            // 76, so that the cloth seems to come nearer. For i = 3 that is 168 at the top and 228
            // at the bottom.
            for (int i = -6; i <= 6; i++) p.Fill($"M{i * 56 - 13} -20 h26 L{i * 76 + 19} 120 h-38Z", Coral.Alpha(0.5f));
            for (int i = 0; i < 3; i++) p.Fill(Rect(0, 8 + i * 42, 580, 16 + i * 4), Coral.Alpha(0.5f));
        }

        Cake(p, -170, 40);
        Cupcake(p, 140, 50, Mint);
        Cupcake(p, 222, 34, Pink);
    });

    /// <summary>The boughs in bloom along the top, which the jellies drop out of.</summary>
    public static readonly Drawing Blossom = new(640, 200, p =>
    {
        p.Fill(Rect(0, -55, 640, 90), 0xF590B8);
        for (int i = -4; i <= 4; i++) p.Toy(Flower(i * 76, i % 2 == 0 ? 16 : 2, 58, 8), 0xF9A3C4, 0, 0);
        for (int i = -4; i <= 3; i++) p.Toy(Flower(i * 80 + 40, i % 2 == 0 ? -34 : -20, 60, 8), 0xFFC4DA, 0, 0.15f);
        for (int i = 0; i < 20; i++)
        {
            using var at = p.At(i * 31 - 300, p.Chance.Between(-6f, 52), p.Chance.Between(0.7f, 1.1f), i * 40);
            if (i % 3 == 0) p.Fill(Drop(0, -14, 11), Leaf);
            p.Fill(Flower(0, 0, 10), White);
            p.Fill(Circle(0, 0, 3), Sun);
        }
    });

    /// <summary>A pale cloud that drifts across.</summary>
    public static readonly Drawing Wisp = new(200, 120, p => p.Fill(Cloud(0, 4, 90), White.Alpha(0.7f)));

    /// <summary>A heart for a life that is left.</summary>
    public static readonly Drawing Life = new(52, 50, p =>
    {
        // Half of this stroke, 3.5, falls inside the heart and is covered by the next line, which
        // leaves a white border around it.
        p.Stroke(Heart(0, 1, 19), White, 7);
        p.Toy(Heart(0, 1, 19), Cherry, 0);
    });

    /// <summary>The faded heart of a life that is lost.</summary>
    public static readonly Drawing LostLife = new(52, 50, p => p.Rimmed(Heart(0, 1, 18), Slate.Alpha(0.45f), White.Alpha(0.7f), 1.5f));

    /// <summary>Swung at every tap; it is held at its centre.</summary>
    public static readonly Drawing Spoon = new(60, 200, p =>
    {
        // The spoon fills only -95 to 10 of a height that runs from -100 to 100. The empty part
        // below keeps the centre on the handle, where it is held.
        p.Toy(Rect(0, -22, 10, 64, 5) + Oval(0, -70, 19, 25), Steel.Lighter(0.3f), 1.8f);
        p.Fill(Oval(1, -70, 12, 17), Brush.Down(Steel.Darker(0.1f), White));
    });

    static void Windmill(Painter p, float x, float y)
    {
        using var at = p.At(x, y);
        p.Toy(((Figure)"M-24 30 L-14 -40 H14 L24 30Z").Rounded(5), Cream, 0);
        p.Toy(Drop(0, -52, 24), Coral.Lighter(0.3f), 0);
        for (int i = 0; i < 4; i++) p.Fill((Rect(6, -36, 15, 40, 3) + Rect(0, -26, 3, 56)).At(0, -42, 1, 25 + i * 90), Wood.Lighter(0.35f));
    }

    static void CherryTree(Painter p, float x, float y, float size)
    {
        using var at = p.At(x, y, size);
        p.Fill(Rect(0, 22, 12, 56, 5), Wood);
        p.Toy(Flower(0, -26, 48, 7), 0xFFCCDF, 0, 0.25f);
        p.Fill(Flower(-18, -32, 6) + Flower(14, -46, 6) + Flower(14, -12, 6), White);
    }

    static void Cake(Painter p, float x, float y)
    {
        using var at = p.At(x, y);
        p.Shadow(Oval(0, 26, 76, 14));
        p.Toy(Oval(0, 24, 78, 15), White, 1.2f);
        foreach (var (level, width) in new[] { (0, 116), (-38, 78) })
        {
            p.Toy(Rect(0, level, width, 46, 12), 0xF5C98A, 1.5f, 0);
            // Whole division gives the number of drips that fit: 116 / 19 is 6, at -48 to 48.5,
            // and 78 / 19 is 4, at -29 to 28.9. They sit on the icing's lower edge and hang 9.5
            // below it.
            var drips = Enumerable.Range(0, width / 19).Select(i => Circle(i * 19.3f - width / 2f + 10, level - 8, 9.5f));
            // Joined into one figure first, so that a single rim runs around icing and drips
            // together.
            p.Toy(drips.Aggregate(Rect(0, level - 16, width, 16, 8), (icing, drip) => icing + drip), Pink, 1.2f);
        }

        p.Toy(Circle(0, -70, 10), Cherry, 1.2f);
    }

    static void Cupcake(Painter p, float x, float y, Colour icing)
    {
        using var at = p.At(x, y);
        p.Shadow(Oval(0, 24, 28, 7));
        p.Toy(((Figure)"M-28 -6 H28 L21 28 H-21Z").Rounded(5), Sun, 1.4f, 0);
        p.Stroke("M-13 0 l2 22 M0 0 v22 M13 0 l-2 22", Orange, 2);
        p.Toy(Oval(0, -10, 32, 12) + Oval(0, -24, 22, 11) + Oval(0, -36, 11, 9), icing, 1.4f);
        p.Toy(Circle(0, -48, 6), Cherry, 1);
    }
}
