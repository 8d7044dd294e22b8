/*
 * Builds the last group of the menu, eight vegetables that All puts after the sweets, at indices
 * 40 to 47. Repeated parts such as kernels, ribs and gills come from loops whose arithmetic sets
 * place and size, while Foliage supplies many of the leaves. Overlap follows the order of
 * painting, so moving a call changes what hides what.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art;

// Vegetables.
public static partial class Foods
{
    static Item<Drawing>[] Vegetables() =>
    [
        Food("Tomato", p =>
        {
            p.Solid("M0 -30 C30 -42 58 -22 57 12 C56 46 26 60 0 60 C-26 60 -56 46 -57 12 C-58 -22 -30 -42 0 -30Z", 0xFF5038);
            // Sepals turned by more than 150 degrees point almost straight down the front and are
            // cut to 25 dots from 33.
            foreach (int turn in new[] { -62, 62, -104, 104, -156, 152 }) Foliage(p, 0, -28, Math.Abs(turn) > 150 ? 25 : 33, turn);
            p.Tube("M0 -29 Q-1 -42 7 -49", Stalk, 8);
            p.Glint(-34, -2, 11, -55);
        }),
        Food("Broccoli", p =>
        {
            p.Solid("M-16 54 C-12 30 -20 16 -36 0 L-18 -6 L-7 12 L-7 -10 H7 L7 12 L18 -6 L36 0 C20 16 12 30 16 54 Q0 66 -16 54Z", 0xB5E67A, 34);
            // The crown is built from the back to the two florets in front. Turning each by x * 5
            // degrees keeps neighbours from looking alike, and the added circle gives every floret
            // a solid middle.
            foreach (var (x, y) in new[] { (0, -43), (-27, -33), (27, -33), (-40, -9), (40, -9), (-14, -14), (15, -15) })
                p.Solid(Flower(0, 0, 24, 7).At(x, y, 1, x * 5) + Circle(x, y, 19), 0x4DBF56,
                    () => p.Sprinkle(x - 2, y - 3, 15, 15, 8, _ => p.Fill(Circle(0, 0, 2), 0x92E27E)));
        }),
        Food("Sweetcorn", p =>
        {
            using var leaning = p.At(0, -2, 1, 16);
            p.Tube("M0 46 V58", Lettuce, 12);
            p.Solid("M0 -68 C22 -68 28 -20 26 14 C24 56 -24 56 -26 14 C-28 -20 -22 -68 0 -68Z", 0xF2B021, () =>
            {
                // Eleven rows of five: i = 7 is column 2 of row 1, at (0, -53). The integer
                // division must come before the multiplication, or rows would turn into a slope.
                for (int i = 0; i < 55; i++) p.Fill(Rect(i % 5 * 11 - 22, i / 5 * 10 - 63, 9.6f, 8.6f, 3.5f), Brush.Down(0xFFF3A0, 0xFFD63A));
            });
            p.Solid("M-4 52 C-6 16 14 -10 46 -20 C32 4 42 48 -4 52Z", Leaf, 32);
            p.Solid("M8 52 C8 14 -14 -16 -46 -26 C-32 2 -44 52 8 52Z", Lettuce, 34, () => p.Stroke("M-4 46 Q-14 12 -34 -12", Stalk, 1.8f));
        }),
        Food("Aubergine", p =>
        {
            p.Solid("M12 -36 C28 -52 52 -34 47 -12 C40 28 14 60 -22 60 C-60 60 -66 14 -34 2 C-10 -6 0 -20 12 -36Z", 0x9254D6, 76);
            p.Tube("M32 -42 Q36 -56 47 -61", Stalk, 9);
            foreach (int turn in new[] { -112, 146, -166 }) Foliage(p, 31, -44, 36, turn);
            p.Streak("M-42 26 Q-38 15 -24 11 Q-8 6 0 -4", 5.5f);
        }),
        Food("Peas", p =>
        {
            using var tilted = p.At(0, 22, 1, -16);
            p.Tube("M58 -12 C70 -24 62 -42 52 -36 C46 -30 56 -26 58 -32", Stalk, 4);
            // The far shell, the peas and the near shell must keep this order, so that the peas
            // sit between them. Both shells share their two end points, (-68, -8) and (62, -12);
            // change them together.
            p.Solid("M-68 -8 C-40 -44 40 -44 62 -12 C50 40 -44 44 -68 -8Z", 0x3A9E4A);
            foreach (var (x, y) in new[] { (-39, -7), (36, -9), (-14, -8), (12, -8) }) p.Ball(x, y, Math.Abs(x) > 20 ? 14 : 16, 0x9BE85C);
            p.Solid("M-68 -8 C-30 12 30 12 62 -12 C56 50 -50 52 -68 -8Z", 0x62CF5A, 36);
            p.Streak("M-46 11 Q-30 18 -12 18", 3.5f);
        }),
        Food("Pumpkin", p =>
        {
            p.Solid("M-9 -22 Q-8 -44 2 -54 L16 -47 Q8 -38 10 -22Z", 0x7FA840);
            // Ribs go from the outside in, with the middle one on top. Height falls with distance
            // from the centre: 44 at x = 0, reaching the base line, and about 38.1 at x = 36.
            foreach (int x in new[] { -36, 36, -19, 19, 0 }) p.Solid(Oval(x, 16, x == 0 ? 21 : 27, 44 - x * x / 220f), 0xFF9A2E);
            Foliage(p, -6, -29, 36, -66);
            p.Stroke("M10 -32 C24 -48 36 -34 28 -32 C20 -34 32 -50 44 -42", Stalk, 3);
            p.Streak("M-6 -14 Q-12 -4 -12 10");
        }),
        Food("Mushroom", p =>
        {
            p.Solid(Oval(0, 4, 54, 15), 0xE8C7A0, () =>
            {
                // Each gill starts at a sixth of its outer x, so they fan out: from -10 to -60 at
                // the far left. The stem and cap painted next cover their inner ends.
                for (int x = -60; x <= 60; x += 15) p.Stroke(Line(x / 6f, -4, x, 20), 0xC49A74, 1.6f);
            });
            p.Solid("M-16 0 H16 C16 20 26 34 24 48 C22 64 -22 64 -24 48 C-26 34 -16 20 -16 0Z", Whip);
            p.Solid("M-60 -2 C-60 -68 60 -68 60 -2 C60 12 30 4 0 4 C-30 4 -60 12 -60 -2Z", 0xCF8A54,
                () => p.Sprinkle(4, -22, 44, 20, 9, i => p.Fill(Oval(0, 0, 3 + i % 3, 2.6f + i % 2), 0xEDBE8E)));
            p.Glint(-30, -31, 11);
        }),
        Food("Carrot", p => p.Place(Emblems.Carrot, 1, 35, 1.12f, 36)),
    ];
}
