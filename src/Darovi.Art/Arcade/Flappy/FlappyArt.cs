/*
 * Paints the sprites of the flight as static drawings, each around its own centre and from back to
 * front, so later steps cover the joins of earlier ones. Rider and Pole are templates: the first
 * makes four pictures from a mood and an ear angle, the second makes five from a pair of colours.
 * The sweets are plain painting methods handed to drawings of equal size. The wing is a drawing
 * apart from the body, so that the animator can turn it while it swaps the body's picture.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>Flappy's cast: the zoz riding a plump chick, the candy poles and the sweets between them.</summary>
public static class FlappyArt
{
    /// <summary>A pole's length and the width of its cap, in dots.</summary>
    public const float PoleLength = 640, PoleWidth = 104;

    static readonly Colour Chick = 0xFFD447;

    /// <summary>The zoz on its chick, with the face for each moment of the flight.</summary>
    public static readonly Drawing
        Gliding = Rider(FlatMood.Happy, ears: 4), Climbing = Rider(FlatMood.Cheering, ears: 26), Diving = Rider(FlatMood.Surprised, ears: -16),
        Dazed = Rider(FlatMood.Dizzy, ears: 30);

    /// <summary>The chick's wing, which turns about the centre of its drawing.</summary>
    public static readonly Drawing Wing = new(104, 56, p =>
        p.Toy("M6 -4 C0 -20 -24 -20 -46 -14 Q-48 -4 -38 -1 Q-44 9 -30 10 Q-32 20 -18 18 C-4 18 10 10 6 -4Z", Orange.Mix(Chick, 0.45f), 1.8f));

    /// <summary>One of the feathers that fly off at a flap or a crash.</summary>
    public static readonly Drawing Feather = new(36, 20, p =>
    {
        p.Rimmed("M-15 0 Q-2 -13 15 0 Q-2 12 -15 0Z", Chick.Lighter(0.3f), Orange, 1);
        p.Stroke(Line(-16, 0, 8, 0), Orange, 1.2f);
    });

    /// <summary>Upright poles, cap at the top, one for each flavour.</summary>
    public static IReadOnlyList<Drawing> Poles { get; } =
        [Pole(Cherry, Pink), Pole(Teal, 0xC8F5DF), Pole(Orange, 0xFFE58A), Pole(Ocean, 0xBFE3FF), Pole(DeepFur, 0xE6D2FF)];

    /// <summary>The sweets to be picked up between the poles: a toffee, a doughnut and a cupcake.</summary>
    public static IReadOnlyList<Drawing> Sweets { get; } = [new(90, 90, Toffee), new(90, 90, Doughnut), new(90, 90, Cupcake)];

    /// <summary>
    /// All four pictures share one size and one body position, so swapping them in flight doesn't
    /// make the rider jump. PaintHead adds the ears' angle to 34 degrees: -16 gives 18 for the
    /// dive, and 30 gives 64 for the daze.
    /// </summary>
    static Drawing Rider(FlatMood mood, float ears) => new(150, 210, p =>
    {
        // Each tail feather lies to the left of its pivot and turns about it, so the three fan out
        // from one root, which the body then hides.
        foreach (float turn in (float[])[-14, 16, 46]) p.Toy(Oval(-16, 0, 17, 7).At(-34, 12, 1, turn), Orange.Mix(Chick, 0.45f), 1.6f);
        p.Stroke("M-6 44 L-14 54 M-20 52 L-9 57 M10 44 L3 55 M-3 53 L8 58", Orange.Darker(0.15f), 4);
        p.Toy(Circle(-44, -16, 8), DeepFur, 1.4f);
        p.Toy(Oval(-16, -16, 19, 20), Fur, 1.4f, 0);
        // Body and head are joined into one figure, so no rim runs between them.
        p.Toy(Oval(0, 16, 44, 32) + Circle(27, 3, 26), Chick);
        p.Fill(Oval(14, 33, 24, 11), Brush.Soft(Cream.Alpha(0.85f), 3));
        p.Toy(((Figure)"M48 -4 L70 5 L48 14Z").Rounded(4), Orange, 1.6f);
        p.Fill(Oval(31, 13, 7, 4.5f), Brush.Soft(Coral, 1.5f));
        // Only the dizzy mood changes the chick's eye; the other moods show solely on the zoz.
        if (mood == FlatMood.Dizzy)
        {
            p.Stroke("M32 -6 L42 -1 L32 4", Ink, 2.6f);
        }
        else
        {
            p.Fill(Oval(37, -1, 5, 6.5f), Ink);
            p.Fill(Circle(35.6f, -3.6f, 2.1f), White);
        }
        p.Rimmed("M-30 -20 Q-46 -34 -62 -26 L-55 -20 L-62 -12 Q-46 -20 -30 -12Z", Cherry, Cherry.Darker(0.4f), 1.2f);
        p.Toy(Rect(-14, -17, 38, 11, 5.5f), Cherry, 1.2f);
        // The scale makes the head of 200 dots 66 wide. Its chin comes down to about -17, over the
        // upper half of the cherry band, so the band has to be painted first.
        using (p.At(-13, -43, 0.33f, -4)) FlatZoz.PaintHead(p, mood, new(0.8f, 0), ears);
        p.Toy(Circle(8, -12, 6.5f), Cream, 1.2f);
    });

    static Drawing Pole(Colour stripe, Colour icing) => new(PoleWidth + 12, PoleLength, p =>
    {
        const float Top = -PoleLength / 2;
        // The shaft runs from -300 to 340 in a drawing that ends at 320, so the rim of its foot
        // falls outside. Its upper end is hidden by the cap.
        var shaft = Rect(0, 20, 78, PoleLength);
        p.Rimmed(shaft & Rect(0, 30, 90, PoleLength), 0xFFFAF2, stripe.Darker(0.4f), 2.4f);
        using (p.Clip(shaft))
        {
            // The loop goes 60 dots past the foot because the stripes slant: the last, centred at
            // 352, still reaches up to about 315 at one side of the shaft.
            for (float y = Top + 60; y < -Top + 60; y += 68) p.Fill(Rect(0, 0, 140, 29).At(0, y, 1, -28), stripe);
            p.Fill(shaft, Brush.Across(Slate.Alpha(0.12f), White.Alpha(0.5f), White.Alpha(0), Slate.Alpha(0.08f), Slate.Alpha(0.42f)));
            p.Fill(Rect(0, Top + 56, 100, 20), Brush.Soft(Ink.Alpha(0.35f), 5));
        }
        // The cap comes after the clip has ended, since at 98 dots it is wider than the shaft of
        // 78 and would lose its sides.
        using var cap = p.At(0, Top + 30);
        p.Toy(Rect(0, 6, PoleWidth - 6, 44, 15), Wood, 2.4f, 0);
        p.Toy("M-52 -6 Q-52 -26 -30 -26 H30 Q52 -26 52 -6 V4 Q46 16 39 4 Q34 -2 30 8 Q23 28 15 8 "
            + "Q9 -2 3 6 Q-5 16 -12 5 Q-18 -2 -22 8 Q-30 24 -37 6 Q-46 14 -52 2Z",
            icing, 2.2f, 0.7f);
        for (int i = 0; i < 7; i++) p.Stroke(Line(-3, 0, 3, 0).At(-39 + i * 13, -14 + i % 2 * 8, 1, i * 67), Rainbow[i % 6], 3.6f);
    });

    static void Toffee(Painter p)
    {
        using var tilt = p.At(0, 0, 1, -18);
        // The wrapper's twisted ends start 12 dots from the middle, under the sweet's radius of
        // 22, so they must be painted before it.
        p.Toy(((Figure)"M12 0 L38 -17 L33 0 L38 17Z").Rounded(4).Mirrored(), Sun);
        p.Toy(Oval(0, 0, 22, 19), Berry);
        p.Stroke("M-8 -15 Q-14 0 -6 16 M6 -16 Q1 0 9 15", White.Alpha(0.85f), 4.5f);
    }

    static void Doughnut(Painter p)
    {
        p.Toy(Circle(0, 0, 28) - Circle(0, 0, 8), Wood);
        // The icing's hole has a radius of 11 against the dough's 8, which leaves a ring of dough
        // in sight.
        p.Toy(Flower(0, -1, 26, 8) - Circle(0, 0, 11), Berry.Lighter(0.2f), 0);
        for (int i = 0; i < 8; i++) p.Stroke(Line(-2, -17, 2, -15).At(0, -1, 1, i * 45), i % 2 == 0 ? White : Sun, 3);
    }

    static void Cupcake(Painter p)
    {
        p.Toy(((Figure)"M-23 2 H23 L16 29 H-16Z").Rounded(5), Sky);
        p.Stroke("M-10 8 L-8 25 M0 8 V25 M10 8 L8 25", White.Alpha(0.6f), 2.5f);
        // The cream reaches down to 9, covering the case's top edge at 2 and the upper ends of its
        // pleats at 8.
        p.Toy(Rect(0, 0, 54, 18, 9) + Oval(0, -11, 19, 12), Cream);
        p.Toy(Circle(0, -25, 7), Cherry, 1.5f);
    }
}
