/*
 * Lists the pictures that cover the floor and the lower wall together, and that the lower half of
 * the mirror reflects. BathroomSet reads TilingXPodovi and TilingXZidPlocice with the index of the
 * chosen entry, so the order here and in both of those arrays has to change together. Patterns are
 * painted on a tile about 100 units square, either through Tiled and Tossed or by hand with
 * Pattern.Grid, whose callback draws round the middle of a cell and gets its column and row for
 * choosing colours.
 */
using static Darovi.Art.Figure;
using static Darovi.Art.Motifs;
using static Darovi.Art.Prints;

namespace Darovi.Art;

/// <summary>The tiles of the bathroom's floor and lower wall.</summary>
public static class BathTiles
{
    /// <summary>Every tiling of the floor and the lower wall, with its name.</summary>
    public static IReadOnlyList<Item<Pattern>> All { get; } =
    [
        new("Pool Tiles", Tiled(White, 0x8FD8F2, 0xC9F0F7)),
        new("Pink Diamonds", new(0xFFF6F0, p => p.Glaze(Diamond(98, 98).Rounded(4).At(50, 50), Pink))),
        new("Mint Bricks", new(White, p =>
            Pattern.Grid(p, 2, 4, (x, y) => p.Glaze(Rect(0, 0, 47.5f, 22.5f, 4), (x + y) % 3 == 0 ? 0x6FD2BE : 0x9BE5D2), 0.5f))),
        new("Honeycomb", new(Cream, p => Pattern.Grid(p, 2, 2, (x, y) =>
            p.Glaze(((Figure)"M0 -31.5 L23.5 -16 V16 L0 31.5 L-23.5 16 V-16Z").Rounded(3), x == y ? Sun : 0xFFDF85), 0.5f))),
        new("Round Tiles", new(White, p => Pattern.Grid(p, 4, 4, (x, y) => p.Glaze(Circle(0, 0, 11.5f), (x + y * 2) % 4 == 0 ? DeepFur : 0xD5C2FA), 0.5f))),
        new("Fish Scales", new(White, p => p.Scales(2, White, Teal, Mint))),
        new("Pebbles", new(0xF7E9D2, p => p.Strew(3, i => p.Toy(Oval(0, 0, 16, 13), Colour.Along([Steel, 0xE8C9A8, 0xA9C9DB], i % 3 / 2f), 0)))),
        new("Triangles", new(White, p => Pattern.Grid(p, 2, 2, (x, y) =>
        {
            // The colour follows the row here, but the diagonal in the next step, so the four
            // cells of a tile hold four different pairs.
            p.Glaze("M-22 24 L0 -22 L22 24Z", y == 0 ? Coral : Sun);
            // This triangle points down and is centred on x = 25, the cell's right edge, so it
            // fills the gap between two upright neighbours. Its left side runs parallel to the
            // upright one's right side, which keeps the joint even.
            p.Glaze("M3 -24 L25 22 L47 -24Z", x == y ? Mint : Cream);
        }))),
        new("Waves", new(0xDDF5FF, p => p.Waves(13, Ocean, Sky, Teal, Sky))),
        new("Peach Octagons", new(White, p => Pattern.Grid(p, 2, 2, (_, _) =>
        {
            // The intersection cuts the corners off a square: at x = 24 the diamond allows y only
            // from -12 to 12, which makes the eight sides.
            p.Glaze(Rect(0, 0, 48, 48) & Diamond(72, 72), 0xFFCDAE);
            // Sits on the corner where four cells meet and fills the hole that the cut corners
            // leave. Its edge stays 2.5 units along x from the octagon's, about 1.8 straight
            // across, close to the joint of 2 between octagons.
            p.Glaze(Diamond(23, 23).At(25, 25), Slate);
        }))),
        new("Daisy Tiles", Tiled(White, 0x7FD58A, 0xE6F8D8, Daisy)),
        new("Confetti", new(0xFFF8EE, p => p.Strew(4, i => p.Fill(((Figure)"M-9 -5 L3 -10 L10 3 L-3 9Z").Rounded(3), Rainbow[i % 6].Lighter(0.2f))))),
        new("Lemon Tiles", Tiled(White, 0x4F9BF0, 0xFFF7D6, Lemon, Motif(Drop(0, 0, 36), Leaf))),
        new("Seashells", Tiled(White, 0xFFF0DA, 0x8FE0DC, Shell, Bubble)),
        new("Rainbow Mosaic", new(White, p => Pattern.Grid(p, 6, 6, (x, y) => p.Glaze(Rect(0, 0, 15, 15, 3), Rainbow[(x + y) % 6].Lighter(0.2f))))),
        new("Fish Tank", Tiled(0xDDF5FF, 0x7FD6FA, Sky, Fish, Bubble)),
        new("Pinwheels", new(Cream, p =>
        {
            using var middle = p.At(50, 50);
            // Each blade is half of a quarter of the tile, so the ground shows in the other half.
            // Reaching 49 out of 50 leaves a narrow margin at the tile's edge.
            p.Around(4, i => p.Glaze("M0 0 V-49 H-49Z", i % 2 == 0 ? Berry : Teal));
            p.Toy(Circle(0, 0, 8), Sun);
        })),
        new("Lily Pond", Tossed(0x62CBE0, WaterLily, Circle(0, 0, 5).Thick(1.5f) + Circle(0, 0, 12).Thick(1.5f), 0xD5F6FA)),
        new("Palace Stars", new(0x2F62C9, p => Pattern.Grid(p, 2, 2, (x, y) =>
        {
            // With a radius of 25 in a cell of 50, the points of neighbouring stars meet.
            p.Rimmed(Star(0, 0, 25, 8, 0.76f), x == y ? Teal : White, Sun, 1.5f);
            // The test matches the star's, so a teal star gets a white flower and a white star a
            // blue one.
            p.Fill(Flower(0, 0, 14, 8), x == y ? White : Ocean);
            // One spot covers the middle of the flower, the other the corner between four stars.
            p.Spots(Sun, 4, 0, 0, 25, 25);
        }))),
        new("Jewels", Tiled(Sun, 0x6B4BC0, 0x8A63DB, Jewel(0x7FE8F5), Jewel(Berry))),
        new("Golden Crowns", Tiled(0xFFE9A8, 0xD9406E, 0xFFD25E, Crown, Motif(Star(0, 0, 56, 4, 0.4f), White))),
    ];
}
