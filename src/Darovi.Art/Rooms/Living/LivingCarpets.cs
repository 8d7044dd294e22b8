/*
 * Paints the round rugs as tiles, each from a ground colour and a delegate. Rings and Around do
 * most of the round designs, by stacking discs and by repeating a piece of paint around the
 * origin. LivingRoomSet looks up each rug's tiling by its position in this list, so a rug that is
 * added, moved or removed needs the same change in TilingXTepisi and TilingYTepisi. Most of the
 * drawing is therefore sized for the tiling it gets there.
 */
using static Darovi.Art.Figure;
using static Darovi.Art.Motifs;

namespace Darovi.Art;

/// <summary>The living room's round rugs. The rug's middle is the tile's origin, and at a tiling of 3 one tile covers it exactly.</summary>
public static class LivingCarpets
{
    /// <summary>Every rug, with its name.</summary>
    public static IReadOnlyList<Item<Pattern>> All { get; } =
    [
        Rug("Cosy Rings", Coral, p =>
        {
            Rings(p, 44, 6.4f, 0xFFE9CF, 0xFFB35C, 0xFFE9CF, Coral);
            Around(p, 48, () => p.Stroke(Line(-0.9f, -47, 0.9f, -47), Cream, 0.8f));
        }),
        Rug("Beach Towel", White, p =>
        {
            p.Stripes(6, Sky);
            Pattern.Grid(p, 3, 3, (column, row) => p.Place((column + row) % 2 == 0 ? Starfish : Shell, 0, 0, 0.2f), 0.5f);
        }),
        Rug("Leopard Spots", 0xFFC868, p =>
            Pattern.Grid(p, 6, 6, (_, _) =>
            {
                using var spot = p.At(p.Chance.Spread(2), p.Chance.Spread(2), p.Chance.Between(0.8f, 1.1f), p.Chance.Spread(180));
                p.Fill(Oval(0, 0, 4.5f, 4), Orange);
                p.Stroke("M-4 -2.5 Q-1 -6 3 -4 M5 -1 Q5 3 2 4.4 M-2 4.4 Q-5 3.5 -5 1", Cocoa.Darker(), 2.2f);
            }, 0.5f)),
        Rug("Starry Night", 0x35489C, p =>
        {
            // This rug is tiled 3 by 2, which stretches the tile to one and a half times its
            // height; two thirds cancels that. It also makes the six rows of 25, 150 in all, fit
            // the tile's 100.
            using var evenedOut = p.Stretch(1, 2 / 3f);
            for (int i = 0; i < 24; i++) p.Place(i % 5 == 0 ? Moon : Twinkle, i % 4 * 25 + i / 4 % 2 * 12.5f, i / 4 * 25, 0.17f, i * 17 % 40);
        }),
        Rug("Sunflower", 0x6CC46A, p =>
        {
            // The back petals are turned by 13 degrees, about half of 360 / 14, so they show
            // between the front ones.
            Around(p, 14, () => p.Fill(Blade.At(0, 0, 0.49f, 13), Orange));
            Around(p, 14, () => p.Rimmed(Blade.At(0, -12, 0.35f), Sun, Orange, 0.3f));
            Rings(p, 21, 3, Cocoa, Cocoa.Lighter(0.15f));
            Around(p, 16, () => p.Fill(Circle(0, -15, 1.2f) + Circle(2, -9, 0.9f), Sun));
        }),
        Rug("Mermaid Scales", Teal, p => p.Scales(6, White, Teal, Sky, Mint, Pink)),
        Rug("Big Snowflake", 0x5FB0F0, p =>
        {
            Rings(p, 47, 1.5f, White, 0x7CC4F8);
            Around(p, 6, () => p.Stroke("M0 0 V-41 M-7 -37 L0 -30 L7 -37 M-9 -27 L0 -18 L9 -27", White, 3));
            // The arms are 60 degrees apart, and the turn of 30 about the origin puts each dot
            // midway between two.
            Around(p, 6, () => p.Fill(Circle(0, -37, 2.2f).At(0, 0, 1, 30), White));
        }),
        Rug("Watermelon", 0x3FA85C, p =>
        {
            Rings(p, 46, 2.6f, 0x9BE08A, Cream, 0xFF6F7D);
            Around(p, 14, () => p.Fill(Drop(0, 0, 3.6f).At(0, -32, 1, 180), Ink));
            Around(p, 8, () => p.Fill(Drop(0, 0, 3.2f).At(4, -20, 1, 180), Ink));
        }),
        Rug("Rainbow Zigzags", Cream, p =>
        {
            // The 36 lines, about 2.8 apart, run through the six colours six whole times, so the
            // order carries on across the tile's edge. Keep the count a multiple of 6.
            for (int i = 0; i < 36; i++) p.Zigzag(i * 100f / 36, 10, 1.1f, Rainbow[i % 6].Lighter(0.2f), 2.1f);
        }, 1024),
        Rug("Star of the Show", Cream, p =>
        {
            // Each wedge spans about 18 degrees, half of the 36 it is given, so red and cream rays
            // are equally wide.
            Around(p, 10, () => p.Fill("M0 0 L-7.8 -49.4 H7.8Z", Cherry));
            Rings(p, 35, 2, Sun, Ocean);
            p.Rimmed(Star(0, 0, 33), Sun, White, 0.8f);
        }),
        Rug("Royal Carpet", 0xC9365A, p =>
        {
            Rings(p, 32, 1, Sun, 0xC9365A, 0xA82850, 0xA82850);
            Around(p, 10, () => p.Place(Crown, 0, -24, 0.1f));
            Around(p, 10, () => p.Fill(Star(0, -25, 2.2f, 4, 0.5f).At(0, 0, 1, 18), Cream));
            p.Rimmed(Flower(0, 0, 17, 10), 0xE2577A, Sun, 0.8f);
            p.Fill(Star(0, 0, 11, 8), Sun);
        }, 1024),
    ];

    static Drawing Twinkle => new(100, 100, p => p.Fill(Star(0, 0, 36), Cream));

    static Item<Pattern> Rug(string name, Colour ground, Action<Painter> paint, float dots = 640) => new(name, new(ground, paint, dots));

    /// <summary>
    /// Paints full discs from the largest down, each covering the middle of the last, so the final
    /// colour fills the centre. Cosy Rings gets radii of 44, 37.6, 31.2 and 24.8. A step large
    /// enough to bring the radius to zero would leave no disc.
    /// </summary>
    static void Rings(Painter p, float radius, float step, params Colour[] colours)
    {
        for (int i = 0; i < colours.Length; i++) p.Fill(Circle(0, 0, radius - i * step), colours[i]);
    }

    /// <summary>
    /// Each turn is undone before the next begins, so the angles are measured from the start and do
    /// not add up: a count of 10 gives 0, 36, 72 and so on.
    /// </summary>
    static void Around(Painter p, int count, Action paint)
    {
        for (int i = 0; i < count; i++)
            using (p.At(0, 0, 1, 360f * i / count)) paint();
    }
}
