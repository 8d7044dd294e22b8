/*
 * Builds the fourth group of the menu, eight cooked dishes that All places between the fruits and
 * the sweets. Every dish is layered by hand: what stands behind is painted first, then the main
 * body, then toppings and highlights. Parts that occur twice in one dish are local functions that
 * open their own placement and close it on return, so the next call starts again from the dish's
 * own coordinates. Shared helpers such as Brim, Steam, Foliage and CitrusSlice add the common
 * trimmings.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art;

// Cooked meals.
public static partial class Foods
{
    static Item<Drawing>[] Meals() =>
    [
        Food("Soup", p =>
        {
            // The foot reaches from 48 to 60, the base line, and the bowl painted next hides its
            // upper part.
            p.Solid(Rect(0, 54, 54, 12, 5), Teal);
            p.Solid("M-62 0 H62 C62 72 -62 72 -62 0Z", 0x4FD0C4, () =>
            {
                // The dots rise towards the sides to follow the bowl's curve: y is 36 in the
                // middle and about 25.8 at x = 44. The float divisor keeps the fraction.
                for (int x = -44; x <= 44; x += 22) p.Fill(Circle(x, 36 - x * x / 190f, 5), Whip);
            });
            // Comes after the bowl to cover its straight top edge, and before the cream, herbs and
            // spoon, which lie on the soup.
            Brim(p, Oval(0, -1, 58, 18), Mint, 0xFF8A3A);
            p.Stroke("M-22 2 C-20 -6 12 -6 12 2 C12 9 -10 9 -8 2", Whip, 3);
            foreach (var (x, y) in new[] { (-40, 2), (-27, 9), (24, 9), (42, 3) }) p.Solid(Circle(x, y, 3.6f), Lettuce);
            p.Tube("M28 -1 L57 -42", 0xDDE2F4, 9);
            Steam(p, -10, -28);
        }),
        Food("Spaghetti", p =>
        {
            p.Solid("M-68 34 H68 C54 68 -54 68 -68 34Z", Sky);
            p.Solid(Oval(0, 34, 68, 15), 0xBFE4FF);
            p.Solid("M-52 34 C-50 -34 50 -34 52 34 Q0 52 -52 34Z", 0xF2B73A);
            // Each nest is three flat rings, of radius 19, 13 and 7; the next would be 1, which
            // ends the loop. The front nests come last and overlap the two behind.
            foreach (var (x, y) in new[] { (-20, 6), (20, 6), (-34, 27), (34, 27), (0, 28) })
                for (int radius = 19; radius > 3; radius -= 6) p.Tube(Oval(x, y, radius * 1.1f, radius * 0.8f), 0xFFE07A, 5);
            p.Solid("M-32 -4 C-26 -32 26 -32 32 -4 C34 10 22 4 17 10 C12 20 3 12 -2 9 C-10 6 -14 16 -22 10 C-26 4 -34 6 -32 -4Z", Tomato);
            foreach (var (x, y) in new[] { (1, -29), (-16, -14), (16, -13) }) p.Ball(x, y, 12, 0xA5603A);
            Foliage(p, 4, -39, 22, 50);
            Foliage(p, 3, -39, 18, -30);
        }),
        Food("Roast chicken", p =>
        {
            foreach (int x in new[] { -52, 50, -28, 28, 0 }) p.Solid(Flower(x, 44, 16, 6), Lettuce);
            // This leg goes behind the body and the other, painted after it, in front.
            Drumstick(8, -6, -46);
            p.Solid("M-60 28 C-62 -34 34 -40 48 22 C52 48 24 52 -6 52 C-36 52 -59 50 -60 28Z", 0xE8943E);
            Drumstick(14, 24, -32);
            p.Solid("M-44 22 C-36 8 -16 16 -18 32 C-20 44 -44 42 -44 22Z", 0xDE8636);
            p.Glint(-30, -3, 10);

            void Drumstick(float x, float y, float turn)
            {
                using var placed = p.At(x, y, 1, turn);
                // The bone starts at x = 24 while the meat ends at 34, so painting the meat second
                // hides the joint.
                p.Solid(Rect(38, 0, 28, 9) + Circle(52, -5, 6.5f) + Circle(52, 5, 6.5f), Whip);
                p.Solid("M34 -7 C20 -10 14 -21 -2 -21 C-28 -21 -28 21 -2 21 C14 21 20 10 34 7Z", 0xE28838);
                p.Glint(-2, -11, 6, 0);
            }
        }),
        Food("Fish", p =>
        {
            foreach (int x in new[] { -42, 34, -4 }) p.Solid(Flower(x, 44, 16, 6), Lettuce);
            // Tail and fin come before the body, which covers the ends where they join it.
            p.Solid("M34 16 Q50 -14 68 -14 Q58 16 68 44 Q50 44 34 16Z", 0x5AA8EE);
            p.Solid("M-26 -14 Q-6 -46 22 -28 Q16 -16 22 -4Z", 0x5AA8EE);
            p.Solid("M-68 18 C-50 -32 20 -28 46 16 C20 58 -50 62 -68 18Z", 0x8FD0FA, () =>
            {
                p.Fill(Oval(-12, 46, 56, 18), Brush.Soft(Whip, 5));
                p.Stroke("M-10 -6 l-8 26 M6 -4 l-8 26 M21 2 l-6 20", 0x4E86C8, 4);
                p.Stroke("M-36 -6 Q-22 16 -36 40", 0x4E86C8, 2.2f);
            });
            p.Stroke("M-54 9 Q-48 16 -42 9 M-66 21 Q-60 27 -54 25", Ink, 2.6f);
            CitrusSlice(p, 22, 43, 17, 0xFFCC1A);
        }),
        Food("Sushi", p =>
        {
            p.Solid(Rect(44, 53, 16, 14, 3).Mirrored(), Cocoa);
            p.Solid(Rect(0, 42, 138, 18, 6), Wood);
            // The lower roll goes first because the upper one stands on it and covers most of its
            // top.
            Roll(38, 2, 0xFF8250);
            Roll(36, -30, Lettuce);
            p.Solid(Rect(-27, 22, 70, 32, 15), China, () => p.Sprinkle(-27, 26, 30, 10, 16, _ => p.Stroke("M-2 0 H2", 0xDDD5EC, 2)));
            p.Solid("M-68 16 C-66 -18 8 -20 13 14 Q10 20 2 16 Q-28 6 -58 19 Q-66 22 -68 16Z", 0xFF8A58,
                () => p.Stroke("M-48 -8 l-8 24 M-34 -12 l-8 24 M-6 -10 l-8 24 M6 -4 l-6 20", 0xFFD9C0, 2.6f));
            // Goes over both rice and fish, so that the band seems to hold them together.
            p.Solid(Rect(-27, 13, 14, 51, 4), 0x2F5F4C);

            void Roll(float x, float y, Colour filling)
            {
                using var placed = p.At(x, y);
                // The side is a straight wall closed by half an ellipse, reaching 37 dots below
                // the placement at its lowest; the oval top then covers its flat upper edge.
                p.Solid("M-26 0 V26 A26 11 0 0 0 26 26 V0Z", 0x2F5F4C);
                p.Rimmed(Oval(0, 0, 24, 12), China, 0x27493E, 3);
                p.Solid(Oval(0, 0, 11, 6), filling);
                p.Streak("M-18 16 V26", 3);
            }
        }),
        Food("Egg on toast", p =>
        {
            // One outline serves three times: shifted by (5, 4) as the slice's thickness, then as
            // its face, then as the crust stroke. Face and crust need the same shift to stay in
            // line.
            Figure toast = "M-44 50 L-42 -8 C-68 -22 -50 -54 0 -52 C50 -54 68 -22 42 -8 L44 50 Q44 56 36 56 H-36 Q-44 56 -44 50Z";
            p.Solid(toast.At(5, 4), 0xC9803C);
            p.Solid(toast.At(-2, 0), 0xFFDC94, 50, () => p.Stroke(toast.At(-2, 0), 0xE39A48, 11));
            p.Shadow(Circle(-2, 7, 35), 3, 2);
            p.Solid("M-4 -32 C14 -38 22 -24 30 -14 C42 0 32 12 30 24 C26 44 4 36 -8 40 C-30 46 -34 26 -37 12 C-44 -10 -26 -26 -4 -32Z", China, 40);
            p.Ball(-2, 3, 18, 0xFFBE1F);
            p.Sprinkle(-2, 20, 26, 12, 5, _ => p.Stroke("M-1.5 0 H1.5", Stalk, 2.5f));
        }),
        Food("Pancakes", p =>
        {
            // Stacks from the bottom up, 13 dots apart, so each pancake covers the back of the one
            // below. The x shift alternates between -2 and 2 for an uneven pile, and the first
            // one's oval ends at 40 + 4 + 16 = 60, the base line.
            for (int i = 0; i < 5; i++)
                using (p.At(i % 2 * 4 - 2, 40 - i * 13))
                {
                    p.Solid(Rect(0, 0, 116, 24, 12) + Oval(0, 4, 56, 16), 0xFFD98A, 26);
                    p.Solid(Oval(0, -5, 54, 15), 0xEDA24A, 18);
                }
            // Syrup needs the finished stack beneath it, as its drips run down over several
            // pancakes; the butter then lies on top.
            p.Solid("M-40 -18 C-38 -34 38 -34 40 -18 Q40 -10 32 -7 V12 Q26 21 21 12 V0 Q14 -6 8 0 V28 Q1 38 -5 28 V2 Q-12 -5 -20 -2 V6 Q-26 13 -31 5 V-8"
                + " Q-40 -11 -40 -18Z", 0xC4661F, 24);
            p.Streak("M-1 4 V24 M-31 -19 Q-26 -24 -18 -25", 2.5f);
            p.Solid(Rect(0, 0, 28, 18, 5).At(0, -27, 1, -8), 0xFFEE8C);
            p.Ball(27, -25, 8, 0x6A74E0);
            p.Ball(-50, 51, 8, 0x6A74E0);
        }),
        Food("Dumplings", p =>
        {
            p.Solid(Oval(0, 16, 62, 17), 0xC98A4A);
            // The rear dumpling is first and the two in front overlap it. The basket's front wall
            // follows the loop and hides their undersides, which makes them sit inside.
            foreach (var (x, y) in new[] { (0, -16), (-29, 6), (29, 6) })
                using (p.At(x, y))
                    p.Solid("M-6 -24 Q-6 -33 0 -30 Q6 -33 6 -24 C20 -18 29 -8 29 6 C29 30 -29 30 -29 6 C-29 -8 -20 -18 -6 -24Z", Whip,
                        () => p.Stroke("M-4 -22 Q-13 -15 -16 -6 M0 -22 V-6 M4 -22 Q13 -15 16 -6", 0xE3C9AE, 2.2f));
            p.Solid("M-62 18 Q0 42 62 18 V46 Q0 74 -62 46Z", 0xF0C07A, () =>
            {
                for (int x = -52; x <= 52; x += 13) p.Stroke(Line(x, 16, x, 62), 0xD49A50, 1.8f);
            });
            // Painted last so that the two hoops cover the ends of the slats.
            p.Tube("M-61 19 Q0 42 61 19 M-61 45 Q0 69 61 45", 0xF7D08E, 7);
        }),
    ];
}
