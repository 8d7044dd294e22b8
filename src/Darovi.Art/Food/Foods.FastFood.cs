/*
 * Builds the list of fast food, each a name with a routine that paints it from back to front. Most
 * dishes are sandwiched: a back layer, then the filling, then a front layer that hides the
 * filling's loose ends, so moving a call changes what shows. Rows of similar pieces come from
 * loops in which one number often sets both place and tilt. Where a routine opens with a using on
 * p.At, the whole dish is shifted, scaled and tilted together.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art;

// Fast food.
public static partial class Foods
{
    static Item<Drawing>[] FastFood() =>
    [
        Food("Fries", p =>
        {
            p.Solid("M-43 -14 Q0 -30 43 -14 L34 30 H-34Z", 0x2E86C8);
            // The height and the middle are chosen so that each fry ends at 15 below its own
            // origin, whatever its top: for -58 it is 108 high around -39, from -93 to 15. The
            // tilt grows with x, which fans them out, and the front of the carton hides the lower
            // ends.
            foreach (var (x, top) in new[] { (-20, -58), (6, -66), (26, -54), (-32, -42), (-7, -54), (17, -46), (34, -36), (-19, -34), (3, -32) })
                p.Solid(Rect(0, top / 2f - 10, 12, 50 - top, 3).At(x * 0.7f, 25, 0.92f, x * 0.36f), 0xFFD447);
            p.Solid("M-44 -14 Q0 22 44 -14 L34 53 Q33 60 25 60 H-25 Q-33 60 -34 53Z", Sky);
            p.Rimmed(Figure.Star(0, 32, 18), Whip, White.Alpha(0.3f), 2);
            p.Streak("M-34 4 L-29 40");
        }),
        Food("Hot dog", p =>
        {
            using var tilted = p.At(2, 19, 0.97f, -10);
            p.Tube("M-42 -14 Q0 -10 42 -14", Crust, 36);
            p.Tube("M-58 -9 Q0 5 58 -9", 0xE85F45, 27);
            // Each t mirrors the last control point, so the sauce swings up and down by turns. The
            // steps add up to 86, from x -44 to 42.
            p.Tube("M-44 -10 q7 -10 14 1 t14 2 t15 1 t15 -1 t14 -2 t14 -2", Cheese, 6);
            p.Tube("M-43 18 Q0 28 43 18", Crust, 34);
            p.Streak("M-44 11 Q-30 15 -14 16");
        }),
        Food("Burger", p =>
        {
            // Stacked from the bottom up, so each layer overlaps the one below and the cheese's
            // corners hang over the meat.
            p.Solid("M-53 34 H53 C56 56 40 60 0 60 C-40 60 -56 56 -53 34Z", Crust);
            p.Tube("M-47 24 Q0 34 47 24", Chocolate, 23);
            p.Solid(((Figure)"M-58 10 H58 L44 20 L22 36 L-4 21 L-32 32 L-44 18Z").Rounded(4), Cheese);
            p.Tube("M-47 5 Q0 13 47 5", Tomato, 13);
            p.Solid("M-54 -12 C-68 -2 -56 6 -47 2 Q-38 13 -26 4 Q-14 15 -2 5 Q11 15 22 4 Q35 13 44 2 C56 8 68 -2 54 -12Z", Lettuce);
            p.Solid("M-55 -16 C-54 -66 54 -66 55 -16 Q55 -3 0 -3 Q-55 -3 -55 -16Z", Crust,
                () => p.Sprinkle(2, -32, 38, 16, 13, _ => p.Fill(Oval(0, 0, 3.4f, 1.9f), Whip)));
            p.Glint(-29, -37, 9);
        }),
        Food("Pizza", p =>
        {
            using var tilted = p.At(-4, -2, 1, 14);
            p.Solid(((Figure)"M-50 -36 Q0 -58 54 -36 L5 66Z").Rounded(8), Crust);
            p.Solid("M-48 -38 Q0 -60 48 -38 L30 0 V18 Q25 26 21 16 L3 54 Q0 58 -3 54Z", Cheese, 50,
                () => p.Stroke("M-48 -33 Q0 -54 48 -33", Tomato, 10));
            foreach (var (x, y) in new[] { (-18, -20), (17, -15), (-2, 15) })
                p.Solid(Circle(x, y, 11), Tomato, () => p.Sprinkle(x, y, 8, 8, 4, _ => p.Fill(Circle(0, 0, 1.4f), Pink)));
            foreach (var (x, y) in new[] { (-2, -24), (-18, 3), (-1, 42) }) Foliage(p, x, y, 13, 40 + x * 3);
            // Comes after the cheese and toppings to cover the cheese's upper edge with a thick
            // crust.
            p.Tube("M-48 -43 Q0 -66 48 -43", Crust, 19);
            p.Streak("M-42 -49 Q-26 -56 -10 -57", 3.5f);
        }),
        Food("Taco", p =>
        {
            p.Solid("M-66 48 C-72 -46 46 -52 54 44 L-48 60Z", 0xF0AE3C);
            // The leaves sit 53 above a shared pivot and turn from -74 to 64 degrees in steps of
            // 23, which makes an arch. The next loop does the same from -104 to 72, and the front
            // shell covers the inner ends.
            for (int i = 0; i < 7; i++) p.Solid(Flower(0, -53, 17, 6).At(2, 34, 1, i * 23 - 74), Lettuce);
            for (int i = 0; i < 9; i++) p.Solid(Rect(0, -49, 18, 20, 7).At(2, 40, 1, i * 22 - 104), i % 2 == 0 ? Chocolate : Tomato);
            p.Solid("M-50 60 C-44 -26 64 -30 68 48 Q68 54 60 55Z", 0xFFD05A,
                () => p.Sprinkle(10, 30, 44, 26, 18, i => p.Fill(Oval(0, 0, 1.5f + i % 2, 1.5f), 0xE09A30)));
            p.Glint(-14, 15, 8);
        }),
        Food("Popcorn", p =>
        {
            // The using inside the loop undoes each shift before the next piece; without it the
            // places would add up.
            foreach (var (x, y) in new[] { (2, -52), (-20, -45), (23, -43), (-37, -27), (39, -25), (-3, -33), (-22, -19), (19, -24), (0, -12) })
                using (p.At(x, y))
                {
                    p.Solid(Flower(0, 0, 16, 4).At(0, 0, 1, x * 7) + Circle(0, 0, 12), 0xFFE9A0);
                    p.Solid((Circle(-4, -3, 8) + Circle(5, 0, 6.5f) + Circle(-1, 5, 6)).At(-1, -2, 1, x * 11), Whip);
                }
            p.Solid("M-44 -14 Q0 -2 44 -14 L32 54 Q0 66 -32 54Z", China, () =>
            {
                // The stripes are 20 apart at the top and 14 at the bottom, and narrow from 10 to
                // 8, to follow the bucket's taper. For i = 2 the middle runs from x 40 to 28.
                for (int i = -2; i <= 2; i++) p.Fill($"M{i * 20 - 5} -16 h10 L{i * 14 + 4} 64 h-8Z", Tomato);
            });
            p.Solid(Circle(0, 25, 15), Sun, () => p.Fill(Figure.Heart(0, 26, 9), White));
        }),
        Food("Sandwich", p =>
        {
            // Both slices share this shape, placed 44 apart. The upper one comes after the filling
            // and covers its top.
            Figure slice = ((Figure)"M-68 0 L6 -52 L68 0 V17 H-68Z").Rounded(8);
            p.Solid(slice.At(0, 43), Dough, 40, () => p.Stroke("M-70 59 H70", Crust, 7));
            p.Tube("M-58 39 H58", 0xFF9AA2, 11);
            p.Solid("M-66 28 H66 L40 34 L22 47 L0 35 L-30 43 L-44 34Z", Cheese);
            p.Tube("M-52 26 H-8 M10 26 H54", Tomato, 10);
            p.Tube("M-62 17 q8 8 16 2 t15 1 t16 0 t15 0 t16 0 t15 0 t16 -1 t15 -2", Lettuce, 9);
            p.Solid(slice.At(0, -1), 0xFFEDBF, 40, () =>
            {
                p.Fill(Rect(0, 10, 140, 16), 0xF7C878);
                p.Stroke("M-68 -1 L6 -53 L68 -1", Crust, 9);
                p.Sprinkle(2, -16, 30, 12, 9, _ => p.Fill(Oval(0, 0, 2.2f, 1.3f), 0xEBC583));
            });
            p.Tube("M4 -22 V-62", Wood, 3);
            p.Ball(4, -52, 9, 0x8FBF3F);
        }),
        Food("Pretzel", p =>
        {
            Figure loop = "M34 44 C10 24 -8 4 -8 -12 C-8 -50 -58 -46 -58 -2 C-58 34 -28 51 0 51";
            p.Solid(loop.Thick(18).Mirrored(), 0xD9893C, 24);
            // Paints one of the two crossing strands again, so that it passes over the other
            // instead of melting into it.
            p.Tube("M-36 45 C-10 24 8 4 8 -12", 0xD9893C, 17);
            p.Mirrored(() =>
            {
                // The salt is listed for one side only and Mirrored serves the other. Small random
                // shifts and turns keep the grains from looking ruled.
                foreach (var (x, y) in new[] { (14, -29), (27, -37), (42, -35), (53, -21), (59, -3), (54, 16), (43, 30), (10, 50), (18, 25) })
                    p.Fill(Rect(0, 0, 4.5f, 3.5f, 1.2f).At(x + p.Chance.Spread(2), y, 1, p.Chance.Spread(90)), White);
            });
        }),
    ];
}
