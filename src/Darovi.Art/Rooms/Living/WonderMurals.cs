/*
 * Paints four wide backdrops, each a static Drawing whose hand works from back to front, so that
 * later strokes cover earlier ones and the order of the calls matters. Upwards is negative y, and
 * x = 0 is the line about which things are mirrored. Scopes opened by At and Clip last until their
 * using ends, so what is painted inside them is moved or cut. Tower and Battlements serve the
 * castle alone, while figures such as Planet, Whale and Sweet come from elsewhere by name.
 */
using static Darovi.Art.Figure;
using static Darovi.Art.Motifs;
using static Darovi.Art.Mural;

namespace Darovi.Art;

/// <summary>The living room's backdrops of places that one only dreams of.</summary>
static class WonderMurals
{
    public static readonly Drawing Space = Of(p =>
    {
        p.Backdrop(0x121A4A, 0x1D3478, 0x2C68A8);
        p.Glow(-170, -400, 260, Teal.Alpha(0.35f));
        p.Glow(220, -300, 240, Berry.Alpha(0.3f));
        p.Speckle(170, -640, -90, Circle(0, 0, 2.2f), White, Sky.Lighter());
        p.Speckle(22, -620, -150, Star(0, 0, 12, 4, 0.35f), Cream, Sun);
        p.Glow(0, -450, 96, Sky.Alpha(0.9f));
        p.Fill(Circle(0, -450, 64), Brush.Down(0x6CC8FF, Ocean));
        // Land, clouds and shade run over the planet's edge and are cut off here.
        using (p.Clip(Circle(0, -450, 64)))
        {
            p.Fill("M-58 -490 q30 -24 46 0 q6 14 -14 22 q-8 12 8 22 q16 20 -8 46 q-16 -10 -16 -34 q-30 -20 -16 -56Z", 0x7BD178);
            p.Fill("M22 -496 q40 0 46 40 q-10 44 -30 36 q-4 -22 -20 -30 q-8 -14 12 -22Z", 0x7BD178);
            p.Fill(Cloud(14, -480, 17) + Cloud(-34, -432, 14) + Cloud(24, -410, 15), White.Alpha(0.85f));
            // Taking away a circle shifted to the upper left leaves a crescent of shade at the
            // lower right. Its radius of 70 exceeds the planet's 64, so the shade reaches right to
            // the rim.
            p.Fill(Circle(0, -450, 70) - Circle(-16, -464, 66), Night.Alpha(0.25f));
        }
        p.Place(Planet, 190, -450, 1.35f);
        // The tail fades to the right. Its blunt left end is hidden by the star, which therefore
        // has to come after it.
        p.Fill("M-120 -470 L-40 -560 L-134 -484Z", Brush.Across(Cream.Alpha(0.8f), Cream.Alpha(0)));
        p.Fill(Star(-128, -476, 15), Sun);
        p.Toy(Circle(-215, -470, 24), Mint, 0, 0.2f);
        p.Fill(Hills(-135, 20, 230, 60), 0x8F98C6);
        p.Fill(Oval(0, 90, 620, 200), Brush.Down(0xE2E6F5, 0xC6CCE4, 0xC6CCE4));
        // The remainders scatter the craters without chance: for i = 0, 1, 2, 3 they shift by -20,
        // -3, 14 and -9, and three sizes take turns.
        p.Row(-42, 92, i => p.Rimmed(Oval(0, i * 17 % 40 - 20, 16 + i % 3 * 6, 6 + i % 3 * 2), 0xA3A9CE, 0xEEF0FA, 2.5f));
    });

    public static readonly Drawing Sea = Of(p =>
    {
        p.Backdrop(0x8CEAF0, 0x36B8E0, 0x2484C8);
        p.Row(-700, 130, i => p.Fill("M-18 0 H26 L-20 620 H-130Z", Brush.Down(White.Alpha(0.3f + i % 2 * 0.15f), White.Alpha(0))));
        p.Fill(Hills(-170, 42, 330, 190), 0x2C96CC);
        p.Speckle(36, -620, -140, Circle(0, 0, 11).Thick(2.4f) + Circle(-4, -4, 2.6f), White.Alpha(0.55f));
        p.Place(Whale, -5, -455, 1.9f, -6);
        foreach (var (x, y) in new[] { (150, -480), (195, -505), (205, -462), (245, -490), (165, -440) }) p.Place(Fish, x, y, 0.36f, -8);
        foreach (var (x, y, size) in new[] { (-190, -470, 1f), (-245, -395, 0.65f) })
            using (p.At(x, y, size, 10))
            {
                // The tentacles come before the bell, which covers their upper ends.
                for (int i = -2; i <= 2; i++) p.Stroke(((Figure)"M0 0 q8 14 0 26 t0 28").At(i * 10, 0), Pink.Lighter(0.5f), 4);
                p.Toy("M-32 0 C-34 -48 34 -48 32 0 Q0 12 -32 0Z", Pink, 0);
                p.Fill(Circle(10, -12, 3).Mirrored(), Ink);
            }
        // Stalks grow with their distance from i = 7, which leaves the middle open: the scale is
        // 0.74 at i = 6 but 1.58 at i = 0. Scaling the figure, not the painter, keeps the stroke
        // 13 wide.
        p.Row(0, 58, i => p.Stroke(((Figure)"M0 0 q-18 -34 0 -66 t0 -66 t0 -66").At(0, 0, 0.6f + Math.Abs(i - 7) * 0.14f + i % 2 * 0.25f),
            i % 2 == 0 ? Teal : 0x4FD0A0, 13));
        // Painted after the weeds so that the sand buries their feet.
        p.Fill(Hills(-52, 14, 260), Brush.Down(0xF6E9BE, 0xA6E6DA));
        p.Row(-34, 118, i =>
        {
            for (int turn = -50; turn <= 50; turn += 25)
                p.Stroke(((Figure)"M0 0 Q4 -24 0 -44 l-8 -18 M0 -44 l9 -22").At(0, 0, 1, turn), i % 2 == 0 ? Coral : Orange.Lighter(0.2f), 7);
        });
    });

    public static readonly Drawing Candy = Of(p =>
    {
        p.Backdrop(0x9FE6F0, 0xFFF0DC, 0xFFD9D0);
        // The radii shrink by 17 while the strokes are 17.5 wide, so neighbouring bands overlap
        // and no sky shows between them.
        for (int i = 0; i < 5; i++) p.Stroke(Arc(0, -230, 280 - i * 17, 180, 180), Rainbow[i].Lighter(0.45f), 17.5f);
        foreach (var (x, y) in new[] { (-205, -500), (215, -485), (70, -565) }) p.Fill(Cloud(x, y, 60), Brush.Down(White, 0xFFC4DA));
        p.Place(Doughnut, 0, -470, 1.05f);
        foreach (var (x, y, colour) in new (int, int, Colour)[] { (0, -250, 0xFFE7A8), (-200, -225, 0xA8EAD4), (200, -235, 0xFFB4C8) })
            using (p.At(x, y))
            {
                // The scoop's top is at 260 - 385 = -125. The same figure serves as fill and as
                // clip, so the icing follows its curve.
                var scoop = Archway(0, 260, 250, 385);
                p.Fill(scoop, Brush.Down(colour, colour.Darker(0.12f)));
                using (p.Clip(scoop))
                {
                    p.Fill(Rect(0, -110, 260, 80), White);
                    // Adding 4 keeps the remainder positive for negative i. The drips end at
                    // uneven heights, such as -39 for i = -3 and -52 for i = -2.
                    for (int i = -3; i <= 3; i++) p.Stroke(Line(i * 30, -90, i * 30, -62 + (i + 4) * 23 % 36), White, 24);
                }
                p.Stroke("M0 -140 q2 -22 14 -28", Leaf, 4);
                // The cherry rises above the scoop, so it has to wait until the clip has ended.
                p.Toy(Circle(0, -134, 16), Cherry, 0);
            }
        p.Fill(Hills(-110, 18, 240), Brush.Down(0xC48A62, 0xAA7050));
        p.Stroke(Hills(-110, 18, 240), Cream, 12);
        // Sprinkles advance by 10 from -350 to 340. Only their height is left to chance; the turn
        // of i * 67 degrees just looks random.
        for (int i = 0; i < 70; i++) p.Fill(Rect(0, 0, 13, 4.5f, 2).At(i * 10 - 350, p.Chance.Between(-84f, -40), 1, i * 67), Rainbow[i % 5].Lighter());
        p.Row(2, 46, i => p.Toy(Archway(0, 0, 42, 42), Rainbow[i % 5].Lighter(0.2f), 0));
        p.Place(Sweet, -120, -430, 0.5f, -25);
        p.Place(Sweet, 135, -420, 0.5f, 30);
    });

    public static readonly Drawing Castle = Of(p =>
    {
        p.Backdrop(0x4FA8F0, 0xBFE6FF, 0xFFE0D0, 0xFFE9B8);
        p.Glow(0, -380, 320, Cream.Alpha(0.9f));
        p.Puff(-220, -500, 66);
        p.Puff(225, -520, 56);
        p.Speckle(26, -620, -330, Star(0, 0, 11, 4, 0.35f), White, Sun.Lighter());
        Tower(p, 0, -440, 84, Berry);
        p.Mirrored(() => Tower(p, 92, -392, 58, Ocean));
        // Walls and towers alternate from back to front, each layer hiding the feet of the one
        // before.
        Battlements(p, -300, 330);
        p.Mirrored(() => Tower(p, 182, -330, 74, Berry));
        Battlements(p, -190, Dots);
        p.Rimmed(Archway(0, 0, 150, 170), Brush.Down(0xC58A58, Cocoa), Sun, 8);
        p.Stroke("M0 -168 V0 M-38 -158 V0 M38 -158 V0", Cocoa.Darker(), 3);
        p.Row(-14, 74, i =>
        {
            // Leaves out bushes 4, 5 and 6, which would hide the gate. The return ends this one
            // call, and the row goes on.
            if (Math.Abs(i - 5) < 2) return;
            p.Fill(Cloud(0, 0, 56), Brush.Down(0x7BD178, 0x3F9C5C));
            foreach (var (x, y) in new[] { (-24, -2), (-2, -20), (22, 0) }) p.Fill(Flower(x, y, 8), i % 2 == 0 ? Pink : White);
        });
    });

    static void Tower(Painter p, float x, float top, float width, Colour roof)
    {
        // From here on the tower is 100 wide with its eaves at y = 0, and the strokes scale along
        // with it.
        using var eaves = p.At(x, top, width / 100);
        // The shaft isn't fitted to the ground. The narrowest tower, at scale 0.58, ends at -392 +
        // 348 = -44, so a wall must stand in front of it.
        p.Fill(Rect(0, 300, 100, 600), Brush.Across(White, 0xFFF1E6, 0xEBCFCB));
        p.Stroke(Line(0, -100, 0, -140), Sun, 4);
        p.Fill("M2 -140 q14 -6 22 2 t22 4 q-12 12 -22 10 t-22 6Z", Sun);
        p.Fill("M-66 0 Q-20 -44 0 -108 Q20 -44 66 0 Q0 16 -66 0Z", Brush.Across(roof.Lighter(0.4f), roof, roof.Darker(0.15f)));
        p.Stroke("M-64 1 Q0 17 64 1", Sun, 7);
        p.Rimmed(Archway(0, 92, 34, 56), Brush.Down(Ocean, Sky), Sun, 4);
    }

    static void Battlements(Painter p, float top, float width)
    {
        // The wall runs from top down to 0, so top has to be negative for the height to be
        // positive.
        var wall = Rect(0, top / 2, width, -top);
        p.Shadow(wall, -4, 8, 0.14f);
        // Merlons are 30 wide with gaps of 20. The last one ends flush with the wall when the
        // width is a multiple of 50 plus 30, as 330 is. The wall, painted next, covers their
        // lowest 10.
        for (float x = 15 - width / 2; x < width / 2; x += 50) p.Fill(Rect(x, top - 6, 30, 32, 4), 0xFFF6EE);
        p.Fill(wall, Brush.Down(0xFFF6EE, 0xF5DDD4));
        using var stones = p.Clip(wall);
        p.Speckle(40, top + 16, 0, Rect(0, 0, 36, 16, 5), ((Colour)0xE6C4C0).Alpha(0.6f));
    }
}
