/*
 * Paints the floors as repeating tiles of 100 by 100 units. Floor gives its patterns 512 dots,
 * while the boards ask for 1024 and have a method of their own. LivingRoomSet picks each floor's
 * tiling by its position in this list, so the order and number of entries must match
 * TilingXPodovi. Designs that reach a tile's edge are laid out to meet the next copy.
 */
using static Darovi.Art.Figure;
using static Darovi.Art.Motifs;

namespace Darovi.Art;

/// <summary>The living room's floors; each goes well with the wall of the same number.</summary>
public static class LivingFloors
{
    /// <summary>Every floor, with its name.</summary>
    public static IReadOnlyList<Item<Pattern>> All { get; } =
    [
        new("Wooden Boards", new(0xD39A62, Boards, 1024)),
        Floor("Golden Sand", 0xFBE0A6, p =>
        {
            // The waves lie at 12, 37, 62 and 87, so the gap of 25 also holds from the last to the
            // first of the next tile. Their second number alternates between 2 and 3.
            for (int i = 0; i < 4; i++) p.Wave(12 + i * 25, 2 + i % 2, 2.5f, 0xF2CF8C, 2.2f);
            p.Strew(10, Circle(0, 0, 0.7f), White, Wood);
            p.Toss(Starfish, Shell, 0.15f, 25);
        }),
        Floor("Jungle Leaves", 0x4FAE62, p =>
        {
            p.Strew(6, Blade.At(0, 11, 0.24f), 0x63C26E, 0x3F9C5C, 0x7BD178);
            // Taking a strip 0.6 wide out of the blade lets whatever lies beneath show through as
            // the leaf's vein.
            p.Strew(5, Blade.At(0, 9, 0.19f) - Rect(0, 4, 0.6f, 14), 0x8ADB7E, 0x5CC487, 0xB0E077);
        }),
        Floor("Moon Craters", 0xC6CCE4, p => Pattern.Grid(p, 4, 4, (_, _) =>
        {
            var crater = Circle(p.Chance.Spread(5), p.Chance.Spread(5), p.Chance.Between(2.5f, 8));
            p.Rimmed(crater, Brush.Down(0x8F95BE, 0xB7BDDA), 0xE2E6F5, 1.3f);
        }, 0.5f)),
        Floor("Garden Stones", 0x8CCB6E, p =>
        {
            Pattern.Grid(p, 4, 4, (_, _) => p.Toy(
                Rect(0, 0, p.Chance.Between(19f, 22), p.Chance.Between(18f, 21), 7).At(0, 0, 1, p.Chance.Spread(12)),
                p.Chance.Pick<Colour>([0xE8D9C4, 0xDCC9B4, 0xF0E2CC]), 0, 0.1f), 0.5f);
            p.Toss(Daisy, Daisy, 0.07f);
        }),
        Floor("Sea Pebbles", 0x7ED3D0, p =>
        {
            p.Strew(7, Oval(0, 0, 5.5f, 4), 0xA6E6DA, 0x62BFCB, 0xD9F2DC, 0x8FDDE6);
            p.Toss(Shell, Starfish, 0.18f, 20);
        }),
        Floor("Ice Rink", 0xC4E8FA, p =>
        {
            // The cracks leave the tile at matching points, heights 20 and 74 on the left and
            // right and x = 48 at top and bottom, so they run on into the next tile. Move such an
            // end only together with its partner.
            p.Stroke("M0 20 L22 30 L40 12 L66 24 L100 20 M22 30 L30 62 L0 74 M30 62 L58 70 L66 24 M58 70 L100 74 M58 70 L48 100 M48 0 L40 12", 0xEAF8FF, 1.2f);
            p.Place(Snowflake, 44, 42, 0.2f);
            p.Place(Snowflake, 88, 94, 0.16f, 20);
            p.Strew(4, Star(0, 0, 2.2f, 4, 0.35f), White);
        }),
        Floor("Chessboard", 0xFFF3E0,
            p => Pattern.Grid(p, 3, 6, (_, _) => p.Fill(Rect(100 / 12f, 0, 100 / 6f, 100 / 6f), Brush.Down(0x5F8FA8, 0x527F9C)), 0.5f)),
        Floor("Chocolate Bar", 0x7A4A34, p => Pattern.Grid(p, 5, 5, (_, _) =>
        {
            p.Fill(Rect(0, 0, 18.4f, 18.4f, 2), Brush.Down(0xC48A62, 0x8A563C));
            p.Fill(Rect(0, 0, 13.5f, 13.5f, 1.5f), 0xAA7050);
        })),
        Floor("Circus Stars", 0x4A9BEA, p => Pattern.Grid(p, 4, 4, (column, row) =>
        {
            // An even number of cells each way keeps the light and dark squares alternating across
            // the tile's edges; with 5, two alike would meet there.
            bool pale = (column + row) % 2 == 0;
            if (pale) p.Fill(Rect(0, 0, 25, 25), 0x7CC2FA);
            p.Fill(pale ? Star(0, 0, 9.5f) : Circle(0, 0, 3), pale ? Sun : White);
        })),
        Floor("Palace Mosaic", 0xE9B94C, p => Pattern.Grid(p, 2, 2, (_, _) =>
        {
            // With 4 points and 1 as the last number this is a regular octagon, and the turn of
            // 22.5 degrees sets its sides parallel to the cell's. They lie about 24.3 from the
            // middle of a cell 50 wide, which leaves a thin line of ground as grout. The teal star
            // fills the gap at the corner.
            p.Fill(Star(0, 0, 26.3f, 4, 1).At(0, 0, 1, 22.5f), Brush.Radial(White, 0xFFE9E0));
            p.Rimmed(Star(0, 0, 17, 8, 0.6f), Pink, Sun, 0.9f);
            p.Fill(Flower(0, 0, 7, 8), White);
            p.Toy(Star(25, 25, 8, 4, 0.7f), Teal, 0);
        })),
    ];

    static Item<Pattern> Floor(string name, Colour ground, Action<Painter> paint) => new(name, new(ground, paint, 512));

    static void Boards(Painter p)
    {
        const int Count = 12;
        Colour[] woods = [0xF0BC82, 0xE9B074, 0xF4C48E, 0xEDB67C];
        Pattern.Grid(p, Count, 2, (column, row) =>
        {
            // Shifts of 0, 19, 38, 7, 26 and so on keep the joints of neighbouring columns from
            // lining up. The shift ends with each board, so it does not build up.
            using var shifted = p.At(0, column * 19 % 50);
            // Boards that touch never share a wood: the index differs by 2 along a column and by
            // an odd amount between columns, also across the tile's edge. This relies on there
            // being four woods, so check it again if the list changes.
            var wood = woods[(column * 3 + row * 2) % woods.Length];
            p.Fill(Rect(0, 0, 100f / Count - 0.25f, 49.7f, 0.4f), wood);
            for (int i = 0; i < 3; i++) p.Stroke(((Figure)"M0 -8 Q0.7 0 0 8").At(p.Chance.Spread(3), p.Chance.Spread(15)), wood.Mix(Cocoa, 0.14f), 0.2f);
        });
    }
}
