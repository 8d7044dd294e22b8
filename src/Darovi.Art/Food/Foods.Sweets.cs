/*
 * Builds the fifth group of the menu, eight sweets, and the two iced cakes that also come in other
 * flavours. Cupcake and Doughnut each make a whole drawing from an icing colour, and the Cupcakes
 * and Doughnuts arrays hold the results. The menu uses entry 0 of each array, the same one LooksOf
 * compares with to find the other flavours. Those arrays must therefore be initialised before All,
 * whose initialiser calls Sweets.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art;

// Sweet things.
public static partial class Foods
{
    static Item<Drawing>[] Sweets() =>
    [
        Food("Ice cream", p =>
        {
            p.Solid("M-29 -4 H29 L5 57 Q0 64 -5 57Z", 0xF5BC68, () =>
            {
                // The two strokes of a pair cross at (x, 30), about halfway down the cone.
                for (int x = -56; x <= 56; x += 14) p.Stroke($"M{x - 30} 0 l60 60 M{x + 30} 0 l-60 60", 0xCF8738, 1.8f);
            });
            // Works from left to right: the rectangle cuts off all below y = 15, then four small
            // circles add the frilled edge. Adding them before the cut would slice the frill away.
            Figure scoop = Circle(0, 0, 27) - Rect(0, 30, 60, 30) + Circle(-22, 13, 9) + Circle(-8, 16, 9) + Circle(8, 16, 9) + Circle(22, 13, 9);
            p.Solid(scoop.At(0, -14, 1.12f), 0x9CF0CE);
            p.Solid(scoop.At(0, -43, 0.92f), Icing, () => Sprinkles(p, 2, -49, 19, 14, 9));
            p.Glint(-13, -56, 6);
        }),
        new("Cupcake", Cupcakes[0]),
        new("Doughnut", Doughnuts[0]),
        Food("Cake", p =>
        {
            p.Solid("M-62 8 L58 -4 V46 Q58 50 52 51 L-56 60 Q-62 60 -62 55Z", 0xFFDC94, 40, () =>
            {
                // Two bands of cream 18 dots apart; the jam strokes run 3 dots lower and so cover
                // only the lower part of each.
                p.Stroke("M-64 27 L60 15 M-64 45 L60 33", Whip, 9);
                p.Stroke("M-64 30 L60 18 M-64 48 L60 36", Cherry, 3.5f);
            });
            p.Solid("M-63 7 L20 -36 Q54 -30 62 -6 V46 Q56 54 50 47 V12 Q44 4 38 12 Q32 22 25 12 Q16 6 8 14 Q0 22 -8 15 Q-18 10 -26 18 Q-34 25 -42 17"
                + " Q-66 22 -63 7Z", Icing, 36);
            p.Streak("M-48 5 L20 -3", 3);
            // At half scale the swirl is 25 dots high, from -16 up to -41, so the cherry centred
            // at -44 rests on its tip. Move or scale both together.
            Swirl(p, 22, -16, 0.5f, Whip);
            GlaceCherry(p, 22, -44);
        }),
        Food("Lollipop", p =>
        {
            using var leaning = p.At(0, 0, 1, 12);
            p.Tube("M0 0 V57", China, 8);
            p.Solid(Circle(0, -26, 43), 0xFFE9F2, () =>
            {
                // Six blades turned by 60 degrees complete the circle, so Rainbow must have at
                // least six colours. The cast is needed because a bare string has no At.
                for (int i = 0; i < 6; i++)
                    p.Fill(((Figure)"M0 0 C-14 -18 0 -44 24 -44 L50 -22 C30 -42 -2 -26 0 0Z").At(0, -26, 1, i * 60), Rainbow[i]);
            });
            p.Glint(-19, -49, 11);
            p.Mirrored(() => p.Solid("M0 26 C10 12 24 12 23 26 C24 40 10 40 0 26Z", Berry));
            p.Ball(0, 26, 5.5f, Berry);
        }),
        Food("Cookie", p =>
        {
            // The bites are cut from the shared outline, so the shifted underside and the top show
            // them in the same places.
            Figure biscuit = Circle(0, 0, 54) - Circle(30, -44, 15) - Circle(41, -27, 15) - Circle(54, -15, 12);
            p.Solid(biscuit.At(3, 6), 0xCF8A44);
            p.Solid(biscuit.At(-1, 1), 0xF2BC70, 70, () => p.Sprinkle(0, 0, 50, 50, 30, _ => p.Fill(Circle(0, 0, 1.2f), 0xCF8A44)));
            // The tilt comes from x, giving each chip its own angle that never changes: x = -8
            // gives -72 degrees.
            foreach (var (x, y) in new[] { (-8, -33), (-33, -14), (4, -7), (-19, 13), (31, 11), (8, 32), (-25, 35) })
                p.Solid(((Figure)"M-8 -6 L5 -9 L10 4 L-4 9Z").Rounded(4).At(x, y, 1, x * 9), Chocolate);
            p.Solid(Circle(55, -43, 4) + Circle(62, -31, 2.5f), 0xF2BC70);
        }),
        Food("Chocolate", p =>
        {
            using var leaning = p.At(0, -4, 1, 14);
            p.Solid(Rect(0, -14, 66, 92, 6), 0x70402C);
            // Two columns at -15 and 15, three rows at -46, -23 and 0. The foil painted last hides
            // most of the bottom row and the wrapper's upper edge.
            for (int i = 0; i < 6; i++) p.Solid(Rect(i % 2 * 30 - 15, i / 2 * 23 - 46, 24, 18, 3), 0xA06440);
            p.Solid(Rect(0, 31, 71, 52, 5), Cherry, () => p.Fill(Oval(0, 36, 24, 14), Sun));
            p.Fill(Figure.Heart(0, 36, 9), Chocolate);
            p.Solid("M-37 0 L-24 -6 L-12 1 L2 -7 L16 -1 L28 -8 L38 -3 L40 13 L22 11 L8 18 L-8 12 L-24 19 L-40 14Z", 0xE6E9F8);
        }),
        Food("Jelly", p =>
        {
            // Outer lobes come first so the inner pair overlaps them. Each widens from 28 dots at
            // the shoulders to 36 at the foot, and the larger sag brings the inner two lower.
            foreach (var (top, foot, sag) in new[] { (-22, -39, 65), (22, 39, 65), (-9, -15, 72), (9, 15, 72) })
                p.Solid($"M{top - 14} -14 Q{top} -36 {top + 14} -14 L{foot + 18} 46 Q{foot} {sag} {foot - 18} 46Z", 0x6FE062,
                    () => p.Stroke("M-60 20 Q0 40 60 20", 0xD6FA7A, 12));
            p.Streak("M-16 -10 L-22 38 M-33 -8 L-45 34");
            Swirl(p, 0, -20, 0.56f, Whip);
            GlaceCherry(p, 0, -50);
        }),
    ];

    /// <summary>
    /// Only the swirl takes the icing colour; case, sponge, sprinkles and cherry are the same for
    /// every flavour.
    /// </summary>
    static Drawing Cupcake(Colour icing) => new(150, 150, p =>
    {
        p.Solid(Oval(0, 8, 46, 17), 0xC98450);
        p.Solid("M-45 12 Q0 24 45 12 L33 55 Q0 65 -33 55Z", 0x7FCBFF, () =>
        {
            // Pleats are 12 dots apart at the top and 9 at the foot, so they lean inwards with the
            // tapering case.
            for (int i = -3; i <= 3; i++) p.Stroke(Line(i * 12, 14, i * 9, 62), White.Alpha(0.5f), 3.5f);
        });
        Swirl(p, 0, 5, 1.22f, icing);
        Sprinkles(p, 0, -15, 30, 19, 13);
        GlaceCherry(p, 2, -53);
    });

    /// <summary>
    /// The icing's hole is larger than the dough's, 22 by 15 against 16 by 10, which leaves a rim
    /// of dough showing round the middle.
    /// </summary>
    static Drawing Doughnut(Colour icing) => new(150, 150, p =>
    {
        p.Solid(Oval(0, 10, 62, 50) - Oval(0, 4, 16, 10), Crust, 52);
        p.Solid((Figure)"M-59 4 C-58 -54 58 -54 59 4 C58 22 48 18 44 28 C38 42 28 30 18 37 C6 48 -2 36 -12 37 C-26 44 -30 32 -38 28 C-50 28 -59 20 -59 4Z"
            - Oval(0, 1, 22, 15), icing, 46, () => Sprinkles(p, 0, -2, 52, 35, 34));
        p.Streak("M-46 -10 Q-38 -27 -18 -31", 5);
    });
}
