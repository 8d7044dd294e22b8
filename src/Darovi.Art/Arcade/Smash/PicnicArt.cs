using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The land of sweets where Smash is played: pale, so that the jellies stand out against it.</summary>
public static class PicnicArt
{
    public static readonly Drawing Land = new(564, 1000, p =>
    {
        p.Fill(Rect(0, 0, 570, 1004), Brush.Down(0xB9A6F5, 0xE6CCF7, 0xFFDDE6, 0xFFF0D6, 0xFFF0D6));
        for (int i = 0; i < 46; i++)
            p.Fill(Rect(0, 0, 16, 5, 2.5f).At(p.Chance.Spread(275), p.Chance.Between(-440f, 120), 1, p.Chance.Spread(90)), White.Alpha(0.4f));
        foreach (var (x, y, colour) in new[] { (-190, 170, Pink), (200, 150, Fur), (10, 215, Mint) }) Scoop(p, x, y, colour.Lighter(0.4f));
        p.Fill("M-290 330 Q-140 250 20 320 Q170 260 290 310 V510 H-290Z", Brush.Down(0xC4EFC8, 0x8FDDB0));
        Lollipop(p, -232, 236, 1, Coral);
        Lollipop(p, -150, 268, 0.6f, Sky);
        Lollipop(p, 228, 232, 0.9f, Orange);
    });

    /// <summary>The blanket along the bottom, with the treats that the jellies must not land on.</summary>
    public static readonly Drawing Blanket = new(564, 220, p =>
    {
        Figure cloth = "M-290 6 Q0 -22 290 6 V120 H-290Z";
        p.Shadow(cloth, -3, 5, 0.2f);
        p.Fill(cloth, White);
        using (p.Clip(cloth))
        {
            for (int i = -6; i <= 6; i++) p.Fill($"M{i * 56 - 13} -20 h26 L{i * 76 + 19} 120 h-38Z", Coral.Alpha(0.5f));
            for (int i = 0; i < 3; i++) p.Fill(Rect(0, 8 + i * 42, 580, 16 + i * 4), Coral.Alpha(0.5f));
        }

        Cake(p, -170, 40);
        Cupcake(p, 140, 50, Mint);
        Cupcake(p, 222, 34, Pink);
    });

    /// <summary>The candyfloss along the top that the jellies drop out of.</summary>
    public static readonly Drawing Floss = new(640, 200, p =>
    {
        var bank = Enumerable.Range(-4, 9).Aggregate(Rect(0, -50, 640, 100), (all, i) => all + Circle(i * 74, i % 2 == 0 ? 14 : 0, 52));
        p.Shadow(bank, 8, 7, 0.22f);
        p.Fill(bank, Brush.Down(0xFFB3D1, 0xFFD3E6, White));
        for (int i = -4; i <= 4; i++) p.Stroke(Arc(i * 74, i % 2 == 0 ? 14 : 0, 36, 40, 70), Pink.Alpha(0.5f), 4);
    });

    public static readonly Drawing Wisp = new(200, 120, p => p.Fill(Cloud(0, 4, 90), White.Alpha(0.45f)));

    public static readonly Drawing Life = new(52, 50, p =>
    {
        p.Stroke(Heart(0, 1, 19), White, 7);
        p.Toy(Heart(0, 1, 19), Cherry, 0);
    });

    public static readonly Drawing LostLife = new(52, 50, p => p.Rimmed(Heart(0, 1, 18), Slate.Alpha(0.45f), White.Alpha(0.7f), 1.5f));

    /// <summary>Swung at every tap; it is held at its centre.</summary>
    public static readonly Drawing Spoon = new(60, 200, p =>
    {
        p.Toy(Rect(0, -22, 10, 64, 5) + Oval(0, -70, 19, 25), Steel.Lighter(0.3f), 1.8f);
        p.Fill(Oval(1, -70, 12, 17), Brush.Down(Steel.Darker(0.1f), White));
    });

    static void Scoop(Painter p, float x, float y, Colour colour)
    {
        using var at = p.At(x, y);
        Figure peak = "M-160 190 C-110 60 -70 -60 0 -60 C70 -60 110 60 160 190Z";
        p.Fill(peak, Brush.Down(colour, colour.Lighter(0.4f)));
        p.Fill(peak & "M-120 -70 V10 H-84 q8 34 28 4 q14 -20 24 14 q14 36 30 0 q10 -30 26 -6 q20 30 32 -8 H120 V-70Z", White.Alpha(0.75f));
        p.Toy(Circle(0, -68, 14), Coral.Lighter(0.25f), 0);
    }

    static void Lollipop(Painter p, float x, float y, float size, Colour colour)
    {
        using var at = p.At(x, y, size);
        p.Fill(Rect(0, 60, 8, 100, 4), White);
        p.Toy(Circle(0, 0, 38), colour.Lighter(0.3f), 0);
        p.Stroke(Through(Enumerable.Range(0, 60).Select(i => Towards(i * 15) * i * 0.54f), closed: false), White.Alpha(0.85f), 5);
    }

    static void Cake(Painter p, float x, float y)
    {
        using var at = p.At(x, y);
        p.Shadow(Oval(0, 26, 76, 14));
        p.Toy(Oval(0, 24, 78, 15), White, 1.2f);
        foreach (var (level, width) in new[] { (0, 116), (-38, 78) })
        {
            p.Toy(Rect(0, level, width, 46, 12), 0xF5C98A, 1.5f, 0);
            p.Toy(Enumerable.Range(0, width / 19).Aggregate(Rect(0, level - 16, width, 16, 8), (icing, i) => icing + Circle(i * 19.3f - width / 2f + 10, level - 8, 9.5f)), Pink, 1.2f);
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
