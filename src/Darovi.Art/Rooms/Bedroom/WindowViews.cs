/*
 * Paints the square scenes that a bedroom window can show behind its frame. Each scene is a
 * drawing made by View, which fills the square with a sky gradient and then runs the scene's own
 * painting steps over it. The origin is the middle of the square and y grows downwards, so the
 * ground lies at positive y. What is painted later covers what came before, so the order of steps
 * is also the order of depth. Stars and Glowing are shared by several scenes.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>What is seen through each of the bedroom's windows; the frame decides how much of the square shows.</summary>
public static class WindowViews
{
    const float Side = 260;

    /// <summary>Moonlit hills with a little house.</summary>
    public static readonly Drawing Hills = View([0x4B4BB5, 0x9B7BE0, 0xFFB9C2], p =>
    {
        Stars(p);
        Glowing(p, Motifs.Moon, 44, -46, 0.75f);
        p.Fill(Cloud(-52, -6, 36), White.Alpha(0.85f));
        p.Fill(Oval(-70, 130, 130, 74), 0x62BD9B);
        p.Fill(Oval(90, 140, 130, 70), 0x3FA088);
        p.Fill(Rect(-48, 62, 32, 26, 2), Cream);
        p.Fill("M-70 51 L-48 30 L-26 51Z", Coral);
        p.Fill(Rect(-48, 63, 10, 11, 2), Sun);
    });

    /// <summary>A garden arch under a blue sky.</summary>
    public static readonly Drawing Garden = View([Sky, 0xD9F5FF], p =>
    {
        p.Place(Motifs.Arch, 10, -20, 1.9f);
        p.Fill(Oval(0, 130, 190, 76), 0x86D97A);
        // For a negative odd i, i % 2 is -1, so the daisies at -3 and -1 stand at y 70, those at 1
        // and 3 at 86, and the tulips between them at 78.
        for (int i = -3; i <= 3; i++) p.Place(i % 2 == 0 ? Motifs.Tulip : Motifs.Daisy, i * 34, 78 + i % 2 * 8, i % 2 == 0 ? 0.5f : 0.3f);
        p.Place(Motifs.Butterfly, -56, -72, 0.36f, -20);
    });

    /// <summary>Under the sea, with a whale, a fish and a crab.</summary>
    public static readonly Drawing Sea = View([0x5FD9E6, 0x2C6FD0], p =>
    {
        p.Fill("M-60 -130 H-20 L-70 130 H-130Z M20 -130 H50 L50 130 H-10Z", White.Alpha(0.14f));
        p.Fill(Oval(0, 136, 170, 54), 0xFFE3A8);
        p.Mirrored(() => p.Stroke("M70 100 q-14 -20 0 -38 t0 -38 M88 100 q12 -16 0 -30", Leaf, 9));
        p.Place(Motifs.Whale, -10, -24, 1.15f);
        p.Place(Motifs.Fish, -30, 52, 0.42f);
        p.Place(Motifs.Crab, 22, 86, 0.4f);
        p.Place(Motifs.Bubble, 62, -58, 0.24f);
    });

    /// <summary>Snowy hills.</summary>
    public static readonly Drawing Snow = View([0x3F5BB8, 0xB5DDFF], p =>
    {
        p.Fill("M-140 80 L-60 -34 L-6 40 L50 -56 L140 80Z", Brush.Down(White, 0x9BB4EB));
        p.Fill(Oval(0, 130, 200, 72), White);
        p.Toy(((Figure)"M0 -50 L20 -20 H10 L30 14 H-30 L-10 -20 H-20Z").Rounded(3).At(-58, 66), 0x2F9E7A);
        p.Toy(Circle(48, 74, 24) + Circle(48, 40, 17), White, 1);
        p.Smiley(48, 38, 0.55f);
        p.Stroke("M34 54 Q48 60 62 54 L66 70", Cherry, 6);
        // Painted last so that the white specks fall as snow before the peaks; painted first, they
        // would vanish behind them.
        Stars(p);
    });

    /// <summary>A city at dusk, with a firework.</summary>
    public static readonly Drawing City = View([0x342C7A, 0xB55BB8, 0xFF9F7A], p =>
    {
        Stars(p);
        using (p.At(-44, -48)) p.Around(12, i => p.Stroke("M0 -12 V-32", i % 2 == 0 ? Sun : Pink, 4));
        using (p.At(48, -30, 0.75f)) p.Around(10, i => p.Stroke("M0 -12 V-32", i % 2 == 0 ? Mint : White, 5));
        for (int house = -3; house <= 3; house++)
        {
            // The upper edge of the house: the rectangle is 140 high around top + 70, so it ends
            // at 150 or lower, past the picture's edge at 130.
            float top = p.Chance.Between(10f, 60f);
            p.Fill(Rect(house * 38, top + 70, 36, 140, 4), house % 2 == 0 ? Ink : Slate);
            // One lit window per floor, left or right by chance, down to the picture's edge. A top
            // of 10 gives six, at y 22 to 112.
            for (float y = top + 12; y < Side / 2; y += 18) p.Fill(Rect(house * 38 + (p.Chance.Odds(0.5f) ? 7 : -7), y, 8, 10, 2), Sun);
        }
    });

    /// <summary>Outer space, with a planet.</summary>
    public static readonly Drawing Space = View([0x1F1A52, 0x5B35A8], p =>
    {
        Stars(p);
        p.Toy(Circle(-50, 120, 84), Ocean);
        p.Fill(Cloud(-60, 72, 36) + Cloud(-4, 102, 24), Leaf);
        Glowing(p, Motifs.Planet, -44, -42, 0.85f);
        p.Place(Motifs.Rocket, 50, 4, 0.9f, 35);
    });

    /// <summary>A rainbow in a pink and gold sky.</summary>
    public static readonly Drawing Fairyland = View([0x9B7BF0, 0xFFB9DD, 0xFFF0B8], p =>
    {
        Stars(p);
        // The radii shrink by 8 while the stroke is 8.5 wide, so neighbouring bands overlap and no
        // sky shows between them.
        for (int i = 0; i < 6; i++) p.Stroke(Arc(0, 50, 112 - i * 8, 180, 180), Rainbow[i].Lighter(0.3f), 8.5f);
        Glowing(p, Motifs.Castle, 0, 20, 1.3f);
        for (int i = -2; i <= 2; i++) p.Fill(Cloud(i * 56, 104 - Math.Abs(i) * 8, 62), Brush.Down(White, 0xFFE0F0));
    });

    static Drawing View(Colour[] sky, Action<Painter> scene) => new(Side, Side, p =>
    {
        // Reaches 1 past each side, so the edge of the fill stays out of the picture.
        p.Fill(Rect(0, 0, Side + 2, Side + 2), Brush.Down(sky));
        scene(p);
    });

    static void Stars(Painter p)
    {
        for (int i = 0; i < 30; i++) p.Fill(Star(p.Chance.Spread(125), p.Chance.Between(-125f, 30f), p.Chance.Between(2.5f, 6f), 4), White.Alpha(0.9f));
    }

    static void Glowing(Painter p, Drawing print, float x, float y, float scale)
    {
        // Goes under the print, and fades to clear cream so that the rim keeps its hue. A scale of
        // 0.75 gives a radius of 52.5.
        p.Fill(Circle(x, y, 70 * scale), Brush.Radial(Cream.Alpha(0.5f), Cream.Alpha(0)));
        p.Place(print, x, y, scale);
    }
}
