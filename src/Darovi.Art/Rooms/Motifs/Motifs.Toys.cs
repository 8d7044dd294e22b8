/*
 * Paints toys, animals and treasures around an origin in the middle, with y growing downwards. All
 * but Lightning hand a list of painter calls to Motif, directly or through Head, and later calls
 * cover earlier ones, so the order of lines is the order of layers. Symmetrical parts are given
 * for the right side only: Mirrored on a Figure joins it to its reflection, while Mirrored on the
 * painter repeats the calls reflected. Fixed pictures are held in static fields, but Jewel and
 * SewnButton run Motif again at each call because their colour varies.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art;

// Little pictures of cuddly animals, toys, treasures and the night sky.
public static partial class Motifs
{
    /// <summary>A star asleep.</summary>
    public static readonly Drawing SleepyStar = Motif(p =>
    {
        p.Toy(Star(0, 3, 48, 5, 0.56f), Sun);
        p.Smiley(0, 2, 0.75f, asleep: true);
    });

    /// <summary>A cloud asleep.</summary>
    public static readonly Drawing SleepyCloud = Motif(p =>
    {
        p.Toy(Cloud(0, 4, 48), White, 0);
        p.Smiley(0, 6, 0.85f, asleep: true);
    });

    /// <summary>A woolly sheep.</summary>
    public static readonly Drawing Sheep = Motif(p =>
    {
        p.Stroke("M-18 20 V38 M8 20 V38", Slate, 7);
        p.Toy(Flower(0, 0, 44, 9).Stretched(1.05f, 0.82f).At(-5, 0) + Oval(-5, 0, 32, 24), White, 1.5f);
        p.Toy(Oval(27, 0, 15, 17) + Oval(27, -6, 23, 5), 0xF5C9A8, 1.5f);
        p.Fill(Cloud(27, -15, 15), White);
        p.Smiley(27, 2, 0.52f, asleep: true);
    });

    /// <summary>A teddy bear's head.</summary>
    public static readonly Drawing Teddy = Head(0xD29560, Circle(28, -25, 14), p =>
    {
        p.Mirrored(() => p.Spots(Cream, 7, 30, -27));
        p.Fill(Oval(0, 17, 14, 12), Cream);
    });

    /// <summary>A fox's head.</summary>
    public static readonly Drawing Fox = Head(Orange, ((Figure)"M6 -22 L34 -48 L38 0Z").Rounded(6), p => p.Mirrored(() =>
    {
        p.Fill("M21 -26 L31 -37 L33 -17Z", Cocoa);
        // The cheek circle reaches x = 53 but the head ends at x = 38, so only the part they share
        // is filled. The oval must match the one in Head.
        p.Fill(Oval(0, 6, 38, 32) & Circle(25, 26, 28), White);
    }));

    /// <summary>A panda's head.</summary>
    public static readonly Drawing Panda = Head(White, Circle(28, -25, 13), p => p.Mirrored(() =>
    {
        // Cutting the head's oval out of the dark ear keeps it behind the face, although Head has
        // already painted the face by now.
        p.Fill(Circle(28, -25, 14) - Oval(0, 6, 38, 32), Ink);
        p.Fill(Oval(0, 0, 10, 13).At(16, 5, 1, -30), Slate);
        // Head paints the eye at this same point afterwards, so the white disc sets it off from
        // the dark patch.
        p.Spots(White, 6, 14, 4);
    }));

    /// <summary>An owl.</summary>
    public static readonly Drawing Owl = Motif(p =>
    {
        p.Toy("M-30 -42 Q0 -26 30 -42 C48 20 26 42 0 42 C-26 42 -48 20 -30 -42Z", 0xB9794C);
        p.Fill(Oval(0, 22, 19, 17), 0xFFDFB0);
        p.Mirrored(() =>
        {
            p.Spots(White, 14, 15, -11);
            p.Eye(14, -11, 7);
            p.Stroke("M0 18 q5 7 10 0", Wood, 2.5f);
        });
        p.Fill("M-6 -2 H6 L0 9Z", Sun);
    });

    /// <summary>A toy robot.</summary>
    public static readonly Drawing Robot = Motif(p =>
    {
        p.Stroke("M0 -22 V-38", Slate, 4);
        p.Toy(Circle(0, -40, 7) + Rect(0, 6, 86, 22, 7), Cherry);
        p.Toy(Rect(0, 6, 68, 58, 13), 0xC5D2F0);
        p.Mirrored(() => p.Rimmed(Circle(15, -3, 5), Ink, Sun, 5));
        p.Rimmed(Rect(0, 21, 32, 8, 3), White, Slate, 2);
    });

    /// <summary>A kite on its string.</summary>
    public static readonly Drawing Kite = Motif(p =>
    {
        p.Stroke("M0 22 Q-4 44 14 40 T36 46", White, 3);
        p.Toy("M0 -47 L29 -18 L0 26 L-29 -18Z", Sun);
        // The outline crosses itself at (0, -18), which fills two opposite quarters, upper right
        // and lower left, and leaves the other two yellow.
        p.Fill("M0 -47 L29 -18 H-29 L0 26Z", Cherry);
        p.Spots(Berry, 4.5f, 6, 40, 24, 40);
    });

    /// <summary>A toy castle.</summary>
    public static readonly Drawing Castle = Motif(p =>
    {
        p.Toy(Rect(0, 24, 60, 36) + Rect(0, 4, 24, 52) + Rect(31, 18, 20, 48, 2).Mirrored(), Cream);
        p.Toy("M-17 -20 L0 -48 L17 -20Z" + ((Figure)"M17 -5 L31 -30 L45 -5Z").Mirrored(), Berry);
        p.Fill("M-9 42 V28 a9 9 0 0 1 18 0 V42Z" + Rect(0, -6, 8, 13, 4) + Rect(31, 10, 7, 12, 4).Mirrored(), DeepFur);
    });

    /// <summary>A ribbon bow.</summary>
    public static readonly Drawing Bow = Motif(p =>
    {
        p.Toy(((Figure)"M0 0 L28 32 L17 31 L14 42Z").Mirrored(), Berry.Darker(0.1f));
        p.Toy(((Figure)"M0 -4 C56 -62 56 44 0 0Z").Mirrored(), Berry);
        p.Toy(Circle(0, -2, 9), Pink);
    });

    /// <summary>A lightning bolt.</summary>
    public static readonly Drawing Lightning = Motif(((Figure)"M18 -48 L-30 8 H-4 L-16 48 L30 -12 H4Z").Rounded(3), Sun);

    /// <summary>A cut jewel of the given colour.</summary>
    public static Drawing Jewel(Colour colour) => Motif(p =>
    {
        p.Toy("M-24 -30 H24 L42 -8 L0 40 L-42 -8Z", colour);
        // The facet lines end on the corners of the outline above, such as (42, -8) and (0, 40),
        // so both paths must change together.
        p.Stroke("M-42 -8 H42 M-24 -30 L-15 -8 L0 -30 L15 -8 L24 -30 M-15 -8 L0 40 L15 -8", White.Alpha(0.7f), 2.5f);
    });

    /// <summary>A sewn-on button of the given colour.</summary>
    public static Drawing SewnButton(Colour colour) => Motif(p =>
    {
        p.Toy(Circle(0, 0, 40), colour);
        p.Stroke(Circle(0, 0, 29), colour.Darker(), 3);
        p.Stroke("M-9 -9 L9 9 M9 -9 L-9 9", White, 6);
    });

    /// <summary>
    /// Takes the right ear only and mirrors it. The markings are painted after the fur but before
    /// the eyes, nose and mouth, so they may cover the face freely without hiding its features.
    /// </summary>
    static Drawing Head(Colour fur, Figure ear, Action<Painter> markings) => Motif(p =>
    {
        p.Toy(Oval(0, 6, 38, 32) + ear.Mirrored(), fur);
        markings(p);
        p.Mirrored(() => p.Eye(14, 4));
        p.Fill(Oval(0, 13, 5, 3.5f), Ink);
        p.Stroke("M-7 20 Q-3 24 0 18 Q3 24 7 20", Ink, 2.2f);
    });
}
