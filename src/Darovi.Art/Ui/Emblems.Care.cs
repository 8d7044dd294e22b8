/*
 * Paints the emblems of care, from potions to a sleepy moon, as vector shapes around the origin,
 * with y growing downwards. A picture is a callback that gives the Painter its shapes from back to
 * front, so the order of the lines decides what hides what. What p.At returns moves, scales and
 * turns the painting until it is disposed. Three of the potions go through Potion, with their own
 * flask, brew and sign.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art;

// What the zoz needs: potions, food, washing and sleep.
public static partial class Emblems
{
    /// <summary>For sleep, hunger, health and size, in that order.</summary>
    public static IReadOnlyList<Drawing> Potions { get; } =
    [
        Emblem(p => Potion(p, Circle(0, 16, 40), 0x4F8DFF, Icons.Moon)),
        Emblem(p => Potion(p, "M-12 -30 H12 L43 38 Q49 56 30 56 H-30 Q-49 56 -43 38Z", 0xFF9A2E, Icons.Apple.At(0, 5, 0.95f))),
        Emblem(p => Potion(p, "M0 56 C-20 48 -50 28 -50 0 C-50 -26 -18 -32 0 -16 C18 -32 50 -26 50 0 C50 28 20 48 0 56Z",
            0xFF4F70, Icons.Cross.At(0, -4, 0.9f))),
        Emblem(BabyBottle),
    ];

    /// <summary>A carrot.</summary>
    public static readonly Drawing Carrot = Emblem(p =>
    {
        using var leaning = p.At(1, 0, 1, 40);
        // The side leaves turn by 0 * 68 - 34 = -34 and 1 * 68 - 34 = 34 degrees; the bigger
        // upright one comes last, over both. The carrot, painted next, hides their roots at y -27.
        for (int i = 0; i < 3; i++)
            p.Solid(((Figure)"M0 0 C-14 -14 -11 -32 0 -36 C11 -32 14 -14 0 0Z").At(0, -27, i == 2 ? 1 : 0.9f, i == 2 ? 0 : i * 68 - 34), Leaf);
        p.Solid("M-21 -16 C-22 -40 22 -40 21 -16 C20 10 11 46 4 63 Q0 69 -4 63 C-11 46 -20 10 -21 -16Z", 0xFF8F2B,
            () => p.Stroke("M-21 -8 Q-12 -4 -4 -6 M20 6 Q12 10 4 8 M-16 22 Q-9 25 -2 24 M12 38 L3 40", 0xD9621A, 2.6f));
        p.Streak("M-9 -25 Q-14 -21 -14 -13");
    });

    /// <summary>An apple, for food.</summary>
    public static readonly Drawing Apple = Emblem(p =>
    {
        p.Solid("M0 -27 C20 -44 52 -32 50 4 C48 36 28 60 10 54 Q0 51 -10 54 C-28 60 -48 36 -50 4 C-52 -32 -20 -44 0 -27Z", 0xF5404F, () =>
        {
            p.Fill(Oval(-14, 0, 22, 24), Brush.Soft(Orange.Alpha(0.6f), 12));
            p.Stroke("M-13 -24 Q0 -16 13 -24", Brush.Soft(0xA81834, 2), 4);
        });
        p.Tube("M0 -23 Q0 -40 -7 -50", Cocoa, 5.5f);
        p.Solid("M1 -38 C6 -56 24 -58 36 -53 C30 -38 14 -32 1 -38Z", Leaf, () => p.Stroke("M2 -38 Q14 -47 28 -50", 0x37A04E, 1.6f));
        p.Glint(-28, -13, 11, -55);
    });

    /// <summary>A thermometer, for sickness.</summary>
    public static readonly Drawing Thermometer = Emblem(p =>
    {
        using var leaning = p.At(0, 0, 1, 35);
        p.Solid(Rect(0, -12, 28, 100, 14) + Circle(0, 39, 23), 0xEAF7FF);
        p.Fill(Rect(-2, -12, 10, 80, 5), 0xC5D6EE);
        // The column tops out at 2 - 68 / 2 = -32, level with the second tick, inside a tube that
        // goes up to -52. Adding the bulb to the same figure leaves no seam between them.
        p.Solid(Rect(-2, 2, 9, 68, 4.5f) + Circle(0, 39, 15), Cherry);
        p.Stroke("M7 -44 H12 M7 -32 H12 M7 -20 H12 M7 -8 H12 M7 4 H12", Slate, 2.2f);
        p.Glint(-6, 34, 5);
    });

    /// <summary>A toilet.</summary>
    public static readonly Drawing Toilet = Emblem(p =>
    {
        p.Solid(Rect(0, -22, 66, 52, 9), China);
        p.Solid(Rect(0, -49, 74, 13, 6), Sky);
        p.Tube("M-23 -32 H-13", Gold, 6);
        p.Solid("M-19 28 H19 L25 50 Q26 56 18 56 H-18 Q-26 56 -25 50Z", China);
        p.Solid("M-41 4 H41 C41 48 -41 48 -41 4Z", China);
        p.Solid(Oval(0, 2, 45, 18), Sky);
        p.Rimmed(Oval(0, 0, 29, 9), Brush.Down(0xB9B0DC, 0xE4FAFF, 0x8FE4FF), 0x2A6FC0, 1);
    });

    /// <summary>A tooth, for brushing.</summary>
    public static readonly Drawing Tooth = Emblem(p =>
    {
        p.Solid(Icons.Tooth.At(0, -1, 2.5f), China);
        Smile(p, 0, -14);
        p.Glint(-26, -37, 8);
        p.Solid(Figure.Star(43, -42, 15, 4, 0.4f), Gold);
    });

    /// <summary>A soapy sponge, for washing.</summary>
    public static readonly Drawing Sponge = Emblem(p =>
    {
        using (p.At(0, 12, 1, -12))
        {
            // This slab ends at y 36 and the one over it at 24, which leaves an amber edge 12 high
            // as the sponge's thickness.
            p.Solid(Rect(0, 6, 102, 60, 20), Amber);
            p.Solid(Rect(0, -4, 102, 56, 20), 0xFFDB4D,
                () => p.Sprinkle(0, -3, 46, 23, 14, i => p.Fill(Oval(0, 0, 3 + i % 3 * 1.5f, 2.6f + i % 3), Brush.Down(0xD98A14, 0xF7B92E))));
        }
        // The tilt has ended here, so these are upright coordinates.
        foreach (var (x, y, size) in new[] { (12, -31, 13), (33, -30, 15), (-6, -24, 10), (22, -20, 10), (-30, -42, 8), (43, -14, 8) })
            p.Ball(x, y, size, 0xE6F8FF);
    });

    /// <summary>A sleepy moon, for bedtime.</summary>
    public static readonly Drawing SleepyMoon = Emblem(p =>
    {
        Figure crescent = Circle(-2, 2, 50) - Circle(24, -20, 39);
        // Adding a band 7 wide along the outline grows the crescent by 3.5 all round.
        p.Solid(crescent + crescent.Thick(7), 0xFFDD55, 55);
        p.Stroke("M-39 4 Q-32 13 -23 7 M-14 32 Q-7 37 -1 31", Ink, 3.5f);
        p.Fill(Oval(-31, 23, 8, 6), Brush.Soft(Coral, 2.5f));
        foreach (var zed in new Figure[] { "M8 -20 H22 L8 -5 H22", "M30 -48 H49 L30 -28 H49" }) p.Tube(zed, 0x9FD4FF, 6);
        p.Streak(Arc(-2, 2, 45, 200, 35));
    });

    static void Potion(Painter p, Figure flask, Colour brew, Figure sign)
    {
        p.Solid(Rect(0, -47, 22, 20, 6), Wood);
        p.Solid(flask + Rect(0, -24, 26, 30), 0xE4F5FF);
        // The brew is the flask less 4.5 all round, half of the band of 9, and only below a wavy
        // surface between about y -12 and -4. The cutting shape ends at x 60 either way and at y
        // 60, so a flask that reached further would lose brew there.
        p.Solid((flask - flask.Thick(9)) & "M-60 -6 Q-30 -16 0 -8 T60 -8 V60 H-60Z", brew,
            () => p.Sprinkle(0, 20, 32, 26, 9, i => p.Fill(Circle(0, 0, 1.5f + i % 3), White.Alpha(0.4f))));
        p.Solid(Rect(0, -37, 36, 10, 5), 0xE4F5FF);
        // The sign's own placing is scaled as well: the apple, set at y 5 with size 0.95, lands at
        // 22 + 5 * 0.8 = 26 with size 0.76.
        p.Rimmed(sign.At(0, 22, 0.8f), White, brew.Deeper().Alpha(0.6f), 2);
        p.Glint(-19, -1, 8, -55);
    }

    static void BabyBottle(Painter p)
    {
        p.Solid("M-17 -28 Q-16 -40 -7 -43 C-11 -62 11 -62 7 -43 Q16 -40 17 -28Z", 0xFFCF9A);
        p.Solid(Rect(0, 17, 60, 78, 18), 0xE4F5FF);
        p.Solid(Rect(0, 22, 51, 58, 14), 0x62DB6E);
        // Comes after the teat and the bottle, to hide the teat's base at y -28.
        p.Solid(Rect(0, -24, 50, 15, 6), Fur);
        p.Rimmed(((Figure)"M-6 6 H6 V22 H16 L0 41 L-16 22 H-6Z").Rounded(3), White, 0x2F9A52, 1.5f);
        p.Streak("M-21 0 V30");
    }

    static void Smile(Painter p, float x, float y)
    {
        using var placed = p.At(x, y);
        p.Stroke("M-7 8 Q0 16 7 8", Ink, 3.2f);
        // Gives the right cheek and eye only, at positive x; the mirroring supplies the left ones.
        p.Mirrored(() =>
        {
            p.Fill(Oval(25, 9, 7, 4.5f), Brush.Soft(Pink, 2));
            p.Fill(Oval(15, -2, 4.5f, 6), Ink);
            p.Fill(Circle(15, -4.5f, 1.7f), White);
        });
    }
}
