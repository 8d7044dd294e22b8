/*
 * Paints the emblems of gadgets, mail and a cloud in the same way as those of care: callbacks lay
 * shapes around the origin from back to front, and a placing made with p.At lasts until its
 * disposal. Cloud borrows the face that Smile draws for Tooth, and the two mail pictures place
 * Heart at a small scale.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art;

// The things that dialogs and settings talk about.
public static partial class Emblems
{
    /// <summary>A microphone.</summary>
    public static readonly Drawing Microphone = Emblem(p =>
    {
        using var leaning = p.At(0, 0, 1, 30);
        p.Solid("M-16 -4 H16 L10 54 A10 9 0 0 1 -10 54Z", Berry);
        p.Solid(Circle(0, -30, 30), 0xDDE2F4, () =>
        {
            // Each step draws two diagonals that cross at (x, -30), the height of the head's
            // centre, 12 apart. They run 30 to either side of x, so the loop goes beyond the
            // head's radius of 30 to fill its corners too.
            for (int x = -50; x <= 50; x += 12) p.Stroke($"M{x - 30} -60 l60 60 M{x + 30} -60 l-60 60", Slate.Alpha(0.45f), 1.6f);
        });
        p.Solid(Rect(0, -2, 44, 12, 6), Gold);
        p.Solid(Rect(0, 23, 8, 16, 4), China);
        p.Glint(-13, -42, 9);
    });

    /// <summary>A bell.</summary>
    public static readonly Drawing Bell = Emblem(p =>
    {
        using var swinging = p.At(0, 0, 1, 12);
        // Painted first, so that the rim, which reaches down to about y 39, leaves just the lower
        // part of this ball showing.
        p.Ball(0, 42, 13, Coral);
        p.Tube(Circle(0, -46, 7), Amber, 6);
        p.Solid("M-44 28 C-32 16 -33 4 -32 -8 C-30 -54 30 -54 32 -8 C33 4 32 16 44 28Z", Gold);
        p.Tube("M-42 29 Q0 37 42 29", Gold, 12);
        p.Streak("M-10 -31 Q-21 -24 -22 -4", 5);
    });

    /// <summary>A loudspeaker.</summary>
    public static readonly Drawing Speaker = Emblem(p =>
    {
        p.Solid(Rect(-39, 0, 32, 42, 9), DeepFur);
        p.Solid(((Figure)"M-30 -20 L12 -52 V52 L-30 20Z").Rounded(9), Sky);
        p.Streak("M-20 -16 L2 -33");
        // An arc takes its start and its sweep: -42 + 84 = 42, level about the axis. Keep the
        // sweep at twice the start when changing either.
        p.Tube(Arc(8, 0, 22, -42, 84), Gold, 9);
        p.Tube(Arc(8, 0, 43, -46, 92), Gold, 9);
    });

    /// <summary>A film clapperboard, for a clip to watch.</summary>
    public static readonly Drawing Clapperboard = Emblem(p =>
    {
        p.Solid(Rect(0, 21, 98, 64, 10), Slate);
        p.Solid(Icons.Play.At(0, 27, 0.9f), Gold);
        Clapper(0);
        Clapper(-17);
        p.Ball(-42, -13, 6, Gold);

        void Clapper(float turn)
        {
            // The bar's left end lies at the local origin, so a turn swings it about the hinge.
            // The raised bar is hinged 15 higher than the flat one.
            using var hinged = p.At(-49, turn == 0 ? -5 : -20, 1, turn);
            p.Solid(Rect(49, 0, 100, 17, 5), China, () =>
            {
                // Stripes start at x 12, 42 and 72, and overshoot the bar's half height of 8.5 by
                // 1.5.
                for (int x = 12; x < 100; x += 30) p.Fill($"M{x} 10 l10 -20 h15 l-10 20Z", Ink);
            });
        }
    });

    /// <summary>An envelope.</summary>
    public static readonly Drawing Envelope = Emblem(p =>
    {
        using var tilted = p.At(0, 0, 1, -8);
        p.Solid(Rect(0, 0, 104, 76, 11), Cream, () =>
        {
            p.Stroke("M-50 36 L-10 0 M50 36 L10 0", 0xE0BE9E, 2.5f);
            // Has to precede the flap, which covers all but the shadow's fringe and the inner ends
            // of the folds.
            p.Shadow("M-54 -38 L0 10 L54 -38Z", 3, 2);
            p.Rimmed("M-58 -38 L-7 8 Q0 13 7 8 L58 -38Z", 0xFFFAF0, 0xE0BE9E, 1.2f);
        });
        p.Place(Heart, 0, 8, 0.32f);
    });

    /// <summary>A mailbox on its post, with the flag up and a letter in the slot: news that comes by mail.</summary>
    public static readonly Drawing Mailbox = Emblem(p =>
    {
        p.Solid(Rect(-10, 38, 16, 36, 4), Timber);
        p.Tube("M34 8 V-40", Slate, 5);
        p.Solid(Rect(46, -32, 22, 16, 4), Coral);
        p.Solid("M-54 26 V-6 C-54 -46 34 -46 34 -6 V26Z", Sky, () =>
        {
            p.Fill(Rect(-10, 26, 88, 10), 0x3F93E6);
            p.Stroke("M-38 -6 C-38 -30 18 -30 18 -6", 0x3F93E6, 2.5f);
        });
        p.Fill(Rect(-10, -4, 48, 9, 4.5f), Ink);
        using (p.At(-12, -14, 1, -10))
        {
            p.Solid(Rect(0, 0, 40, 26, 4), Cream, () => p.Shadow("M-22 -13 L0 3 L22 -13Z", 2, 1.5f));
            p.Place(Heart, 0, 3, 0.16f);
        }
        p.Streak("M-44 -8 C-44 -28 -28 -36 -12 -36", 3.5f);
    });

    /// <summary>A cloud.</summary>
    public static readonly Drawing Cloud = Emblem(p =>
    {
        // One joined figure, so no circle shows an edge inside the cloud. The outer circles and
        // the rectangle share a bottom at y 37, which makes the base flat.
        p.Solid(Circle(-33, 14, 23) + Circle(-8, -10, 31) + Circle(24, -2, 22) + Circle(36, 17, 20) + Rect(1, 22, 70, 30), 0xEFF9FF);
        Smile(p, 0, 8);
    });

    /// <summary>A gamepad.</summary>
    public static readonly Drawing Gamepad = Emblem(p =>
    {
        // The body, painted next, hides the lower part of both shoulder buttons.
        p.Solid(Rect(28, -33, 26, 14, 6).Mirrored(), Gold);
        p.Solid("M-28 -32 H28 C50 -32 56 2 56 22 C56 42 38 44 29 30 L21 19 H-21 L-29 30 C-38 44 -56 42 -56 22 C-56 2 -50 -32 -28 -32Z", 0x9D78EC);
        p.Solid(Rect(-28, -5, 30, 11, 3) + Rect(-28, -5, 11, 30, 3), China);
        foreach (var (x, y, colour) in new[] { (28, -16, Sun), (39, -5, Coral), (28, 6, Leaf), (17, -5, Sky) }) p.Ball(x, y, 6, colour);
        p.Streak("M-16 -26 H10", 3);
    });
}
