/*
 * Builds the list of drinks, each a name with a routine that paints it by calls on p. Paint goes
 * on from back to front, so the order of calls decides what hides what: handles and spouts come
 * before the body that covers their ends, and rims, slices and shine come after it. As in SVG
 * paths, y grows downwards, and each drink has its foot at y 60, which keeps them level with one
 * another. Drinks makes a new array at each call.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art;

// Things to drink.
public static partial class Foods
{
    static Item<Drawing>[] Drinks() =>
    [
        Food("Milk", p =>
        {
            p.Solid(Rect(-1, -55, 56, 14, 3), China);
            p.Solid("M18 -24 L27 -50 L40 -29 V50 L18 60Z", 0xCFD6F5, () => p.Fill("M18 -24 L27 -50 L40 -29Z", 0x3A86D8));
            p.Solid("M-38 -24 L-28 -50 H27 L18 -24Z", Sky);
            // The blotches and the wave reach past the carton, to x -40 and y 62 against its -38
            // and 60, so they belong in the callback of the shape they decorate.
            p.Solid("M-38 -24 H18 V60 H-33 Q-38 60 -38 55Z", China, 40, () =>
            {
                p.Fill(Oval(-34, -12, 13, 9) + Oval(-27, -20, 8, 8) + Oval(16, -6, 10, 12) + Oval(-36, 22, 8, 10), Slate);
                p.Fill("M-40 42 Q-25 32 -10 42 T20 42 V62 H-40Z", Sky);
            });
            p.Solid(Figure.Drop(-10, 11, 19), Sky);
            p.Glint(-15, 14, 4, -70);
        }),
        Food("Orange juice", p =>
        {
            // The whole straw goes in first, so that the glass and the juice cover its lower part.
            Straw(p, "M-4 10 L-16 -52 L-38 -64", Leaf);
            p.Solid("M-35 -34 H35 L28 52 Q27 60 18 60 H-18 Q-27 60 -28 52Z", Glass);
            p.Solid("M-29 -18 H29 L24 46 Q23 52 16 52 H-16 Q-23 52 -24 46Z", 0xFFA424);
            p.Fill(Oval(0, -18, 29, 6), 0xFFCB66);
            p.Rimmed(Oval(0, -34, 35, 7).Thick(3), White, 0x9DA6D8, 0.8f);
            // Paints the upper part again, over the glass, the juice and the rim. It starts at the
            // surface, y -18, where the first straw passes x -9.4, so the two line up and the
            // straw seems to come out of the juice. Move one path and the other must follow.
            Straw(p, "M-9 -18 L-16 -52 L-38 -64", Leaf);
            CitrusSlice(p, 35, -32, 22, 0xFF9420);
            p.Streak("M-21 -4 L-18 38", 5);
        }),
        Food("Hot cocoa", p =>
        {
            p.Tube("M32 -2 C70 -10 68 42 30 40", Coral, 12);
            p.Solid("M-48 -16 H38 V34 Q38 60 10 60 H-20 Q-48 60 -48 34Z", Coral, () => p.Fill(Figure.Heart(-5, 27, 18), Whip));
            Brim(p, Oval(-5, -16, 40, 12), Coral, Chocolate);
            // Here x is both the place and the tilt, so the marshmallow at -22 leans one way and
            // the one at 14 the other. They follow the brim because they float on the chocolate.
            foreach (var (x, y, colour) in new (int, int, Colour)[] { (-3, -23, Whip), (-22, -17, Icing), (14, -16, Whip) })
                p.Solid(Rect(0, 0, 17, 14, 5).At(x, y, 1, x), colour);
            Steam(p, -5, -38);
            p.Streak("M-38 6 V34", 5);
        }),
        Food("Milkshake", p =>
        {
            Straw(p, "M10 -20 L33 -68", Sky);
            p.Solid("M-6 36 H6 Q6 48 24 53 Q28 60 0 60 Q-28 60 -24 53 Q-6 48 -6 36Z", Glass);
            // The cream comes before the cup, which hides its lower part; the rim drawn later
            // covers the seam at y -18.
            Swirl(p, 0, -20, 0.82f, Whip);
            p.Solid("M-31 -18 H31 C29 16 20 42 0 42 C-20 42 -29 16 -31 -18Z", 0xFF8FB8,
                () => p.Stroke("M-16 -16 Q-15 20 -7 40 M0 -16 V42 M16 -16 Q15 20 7 40", White.Alpha(0.4f), 4));
            p.Tube("M-31 -18 Q0 -13 31 -18", Glass, 7);
            GlaceCherry(p, -9, -54);
        }),
        Food("Water", p =>
        {
            p.Solid("M-11 -54 H11 V-46 C16 -38 28 -34 28 -18 Q28 -8 25 -4 V24 Q28 28 28 34 V50 Q28 60 16 60 H-16 Q-28 60 -28 50 V34 Q-28 28 -25 24"
                + " V-4 Q-28 -8 -28 -18 C-28 -34 -16 -38 -11 -46Z", 0xCDEFFF, () =>
            {
                p.Fill("M-30 -24 Q-15 -32 0 -25 T30 -26 V62 H-30Z", Brush.Down(0x8CE0FF, 0x4FBEFF));
                p.Stroke("M-28 36 Q0 42 28 36 M-28 46 Q0 52 28 46", White.Alpha(0.45f), 2.5f);
            });
            // The label is 27 wide on each side where the bottle narrows to 25, so it wraps over
            // the outline.
            p.Solid("M-27 -8 Q0 -3 27 -8 V24 Q0 29 -27 24Z", China, () => p.Fill(Figure.Drop(0, 10, 12), Ocean));
            p.Solid(Rect(0, -59, 28, 17, 5), Ocean, () => p.Stroke("M-7 -64 V-54 M0 -64 V-54 M7 -64 V-54", White.Alpha(0.35f), 2));
            p.Streak("M-11 -36 Q-20 -30 -20 -17");
        }),
        Food("Tea", p =>
        {
            p.Tube("M36 -2 C72 -14 72 38 36 40", Fur, 10);
            p.Solid("M-34 44 C-62 40 -52 8 -69 -8 Q-60 -15 -52 -9 C-46 -2 -46 12 -32 12Z", Fur, 26);
            p.Solid(Rect(0, 54, 52, 12, 5), DeepFur);
            p.Solid(Oval(0, 18, 46, 38), Fur, () =>
            {
                p.Fill(Flower(-2, 22, 18, 6), Whip);
                p.Fill(Circle(-2, 22, 6), Sun);
                p.Fill(Circle(31, 22, 4).Mirrored(), Whip);
            });
            // The knob comes before the lid, whose top is at about y -30.5, so that the lid covers
            // its foot.
            p.Ball(0, -35, 8, Sun);
            p.Solid("M-28 -14 C-22 -36 22 -36 28 -14 Q0 -5 -28 -14Z", Whip);
            p.Glint(-28, 2, 8);
            p.Stroke("M-60 -20 C-70 -30 -50 -38 -59 -50", Brush.Down(White.Alpha(0.3f), White), 5);
        }),
        Food("Lemonade", p =>
        {
            p.Tube("M26 -30 C68 -36 64 26 34 28", Glass, 10);
            Foliage(p, 2, -42, 28, 22);
            Foliage(p, 0, -42, 24, -32);
            p.Solid("M-50 -48 H28 C20 -22 42 0 42 30 Q42 60 12 60 H-16 Q-46 60 -46 30 C-46 4 -26 -20 -50 -48Z", Glass);
            // The lemonade keeps a few units inside the jug, which leaves a border of glass. Its
            // bubbles alternate between radii of 1.5 and 2.5.
            p.Solid("M-32 -20 Q-3 -26 23 -20 C27 -4 37 8 37 30 Q37 54 11 54 H-15 Q-41 54 -41 30 C-41 10 -32 -2 -32 -20Z", 0xFFEC6B,
                () => p.Sprinkle(0, 20, 34, 32, 12, i => p.Fill(Circle(0, 0, 1.5f + i % 2), White.Alpha(0.8f))));
            p.Tube("M-50 -48 Q-10 -42 28 -48", Glass, 6);
            CitrusSlice(p, -2, 27, 20, 0xFFCC1A);
            foreach (int x in new[] { -16, 8 }) p.Rimmed(Rect(0, 0, 17, 17, 4).At(x, -15, 1, x * 2), White.Alpha(0.8f), 0xC9E9F5, 1);
            p.Streak("M-30 10 Q-35 24 -33 36");
        }),
        Food("Coconut", p =>
        {
            p.Solid("M-43 -8 C-62 30 -34 60 0 60 C34 60 62 30 43 -8Z", 0xA56A42,
                () => p.Sprinkle(0, 30, 46, 28, 26, _ => p.Stroke("M0 -4 Q2 0 0 4", 0x7A4428, 1.8f)));
            p.Solid(Oval(0, -8, 44, 16), Chocolate);
            Brim(p, Oval(0, -8, 35, 9.5f), China, 0xF2F7FF);
            Straw(p, "M-10 -6 L-22 -46 L-44 -54", Berry);
            // Stays in force until the routine ends, so the pole and the canopy share one leaning
            // origin at the pole's foot. Anything that should stand upright must be painted before
            // this line.
            using var leaning = p.At(12, -4, 1, 22);
            p.Tube("M0 0 V-62", Dough, 3.5f);
            p.Solid("M0 -62 Q24 -56 35 -38 Q26 -41 18 -34 Q9 -39 0 -33 Q-9 -39 -18 -34 Q-26 -41 -35 -38 Q-24 -56 0 -62Z", Icing,
                () => p.Fill("M0 -62 L18 -32 H0Z M0 -62 L-18 -32 L-42 -36Z", Sun));
        }),
    ];
}
