/*
 * Builds the third group of the menu, eight fruits that All joins after drinks and fast food. Of
 * finds a food by group times PerGroup plus index, so a fruit added, dropped or moved here shifts
 * what the indices mean; Watermelon, index 4, is All[20]. Each entry gives Food a callback that
 * paints from back to front, which makes the order of calls the order of overlap.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art;

// Fruit.
public static partial class Foods
{
    static Item<Drawing>[] Fruits() =>
    [
        Food("Apple", p => p.Place(Emblems.Apple, 0, 0, 1.08f)),
        Food("Bananas", p =>
        {
            Figure banana = "M0 0 C16 44 -20 92 -88 78 Q-96 74 -88 68 C-46 62 -16 42 -9 2Z";
            // One outline is turned about a shared point near the stalk end, so the three bananas
            // fan out from there; the stalk comes after the loop to cover where they meet.
            foreach (int turn in new[] { 24, 6, -12 })
                using (p.At(51, -36, 1, turn))
                {
                    p.Solid(banana, 0xFFDF45, 32, () => p.Stroke("M-4 4 C0 46 -36 76 -88 73", 0xF2B824, 1.8f));
                    p.Solid(Circle(-90, 73, 3.5f), Chocolate);
                }
            p.Solid(Rect(0, 0, 17, 24, 6).At(46, -42, 1, -8), 0xA6C94A, () => p.Fill(Rect(46, -55, 30, 10), Chocolate));
        }),
        Food("Grapes", p =>
        {
            p.Tube("M0 -34 Q0 -54 -12 -64", Cocoa, 6);
            Foliage(p, 2, -44, 46, 68);
            // Only the right half is listed: five places with x above 0 get a twin at -x and the
            // two on the axis do not, which makes twelve grapes.
            foreach (var (x, y) in new[] { (14, -32), (36, -16), (0, 45), (14, 28), (27, 6), (13, -13), (0, 9) })
            {
                p.Ball(x, y, 15.5f, 0xA866E8);
                if (x > 0) p.Ball(-x, y, 15.5f, 0xA866E8);
            }
        }),
        Food("Strawberry", p =>
        {
            p.Solid("M0 -38 C26 -50 54 -34 49 -4 C45 24 18 60 0 60 C-18 60 -45 24 -49 -4 C-54 -34 -26 -50 0 -38Z", 0xFF4560, () =>
            {
                // Rows hold 5, 4, 3, 2 and 1 seeds, following the taper. Dividing by 2f keeps the
                // half step that centres even rows: row 1 runs from -28.5 to 28.5.
                for (int row = 0; row < 5; row++)
                    for (int seed = 0; seed < 5 - row; seed++)
                        p.Rimmed(Figure.Drop((seed - (4 - row) / 2f) * 19, row * 14 - 10, 3.6f), 0xFFE98A, 0xD62848, 1.2f);
            });
            p.Tube("M0 -42 Q0 -56 8 -64", Stalk, 7);
            foreach (int turn in new[] { -88, 88, -128, 128, 180 }) Foliage(p, 0, -43, turn == 180 ? 27 : 35, turn);
            p.Glint(-35, -19, 7, -60);
        }),
        Food("Watermelon", p =>
        {
            using var rocking = p.At(0, -8, 1, -12);
            p.Solid("M-68 0 L-58 -11 H64 L68 0Z", 0xFF8F9C, 12);
            p.Solid("M-68 0 H68 A68 68 0 0 1 -68 0Z", 0x3DB655, 30);
            p.Fill("M-60 0 H60 A60 60 0 0 1 -60 0Z", 0xEAFBC8);
            p.Fill("M-54 0 H54 A54 54 0 0 1 -54 0Z", Brush.Down(0xFF4560, 0xFF5A6E, 0xFF8A8F));
            // Each seed is set below the centre and then swung about it, from -66 to 66 degrees in
            // steps of 22, alternating between 39 and 25 dots out.
            for (int i = 0; i < 7; i++) p.Fill(Figure.Drop(0, i % 2 == 0 ? 39 : 25, 5.5f).At(0, 0, 1, i * 22 - 66), Night);
            p.Streak("M-50 1 H10", 2.5f);
        }),
        Food("Pineapple", p =>
        {
            foreach (var (turn, length) in new[] { (0, 52), (-26, 48), (26, 48), (-56, 40), (56, 40), (0, 30) }) Foliage(p, 0, -18, length, turn);
            p.Solid(Rect(0, 19, 72, 82, 34), 0xFFC233, () =>
            {
                // Both strokes of a pair cross at (x, 19), the body's centre line, since each has
                // gone 45 dots across and down by then.
                for (int x = -76; x <= 76; x += 22) p.Stroke($"M{x - 45} -26 l90 90 M{x + 45} -26 l-90 90", 0xDE8518, 2.4f);
                // Five dots to a row, with odd rows moved 11 left so that they land on the
                // crossings of the lattice: i = 17 is column 2 of row 3, at (-10, 19). Change the
                // step of 22 in both loops together.
                for (int i = 0; i < 40; i++) p.Fill(Circle(i % 5 * 22 - 43 - i / 5 % 2 * 11, i / 5 * 11 - 14, 2), 0xB8681A);
            });
            p.Glint(-17, -3, 7);
        }),
        Food("Cherries", p =>
        {
            // Both stalks end a few dots inside their cherries, so they must be painted first for
            // the fruit to hide the ends.
            p.Tube("M-30 8 Q-22 -34 12 -54 M30 14 Q28 -26 12 -54", 0x7FB24A, 5);
            Foliage(p, 12, -54, 46, 98);
            foreach (var (x, y) in new[] { (-30, 26), (29, 31) })
                using (p.At(x, y))
                {
                    p.Solid("M0 -23 C14 -34 32 -22 31 0 C30 20 14 29 0 29 C-14 29 -30 20 -31 0 C-32 -22 -14 -34 0 -23Z", 0xEB2A4E);
                    p.Stroke("M-7 -19 Q0 -15 7 -19", 0xA81834, 2.2f);
                    p.Glint(-16, -9, 8, -55);
                }
        }),
        Food("Pear", p =>
        {
            p.Tube("M0 -42 Q0 -58 -8 -66", Cocoa, 6);
            p.Solid("M0 -48 C24 -48 20 -20 33 -4 C56 24 40 60 0 60 C-40 60 -56 24 -33 -4 C-20 -20 -24 -48 0 -48Z", 0xC5E24E, () =>
            {
                p.Fill(Circle(20, 22, 18), Brush.Soft(Orange.Alpha(0.6f), 10));
                p.Sprinkle(8, 28, 26, 22, 10, _ => p.Fill(Circle(0, 0, 1.1f), 0x8FA82E));
            });
            Foliage(p, 0, -51, 38, 72);
            p.Glint(-23, 12, 10, -60);
        }),
    ];
}
