/*
 * Draws the pictures that BathroomSet lays on the mat mesh, each from a ground colour and painting
 * steps on a tile about 100 units square. The position in the list is part of the data:
 * BathroomSet uses the same index to read TilingXTepisi and to pick the cut with CarpetShape. A
 * pattern that is inserted or moved therefore needs its tiling moved too, and may land on another
 * mat shape. The motif fields must stay above the list, because static initialisers run from top
 * to bottom and the list reads them at once.
 */
using static Darovi.Art.Figure;
using static Darovi.Art.Motifs;
using static Darovi.Art.Prints;

namespace Darovi.Art;

/// <summary>The patterns of the bathroom's carpet.</summary>
public static class BathMats
{
    /// <summary>
    /// The sole and its toes are all white, so the ground colour given to Tossed is what sets the
    /// print off.
    /// </summary>
    static readonly Drawing Footprint = Motif(p =>
    {
        p.Fill("M-18 -10 C-14 -30 24 -28 20 0 C18 14 16 46 -2 44 C-22 42 -2 18 -18 -10Z", White);
        p.Spots(White, 8, -14, -35);
        p.Spots(White, 5, 1, -38, 13, -34, 22, -26);
    });

    static readonly Drawing Pearl = Motif(p =>
    {
        // Painted from back to front: the cushion covers the foot of the shell, and the pearl,
        // which reaches from y = 0 to 32, overlaps the cushion's top edge at 17 and so seems to
        // rest in it.
        p.Place(Shell, 0, -4);
        p.Toy(Oval(0, 30, 38, 13), Berry);
        p.Toy(Circle(0, 16, 16), White, 1, 0.9f);
    });

    /// <summary>Every bath mat, with its name.</summary>
    public static IReadOnlyList<Item<Pattern>> All { get; } =
    [
        new("Beach Stripes", new(Cream, p =>
        {
            p.Stripes(2, Coral);
            // Two stripes to a tile lie 50 apart, so a shift of 25 puts the thin yellow ones
            // halfway along. The using block puts the origin back afterwards.
            using (p.At(25, 0)) p.Stripes(2, Sun, 0.12f);
        })),
        new("Big Spots", new(Teal, p => Pattern.Grid(p, 2, 2, (_, y) => p.Spots(y == 0 ? White : Sun, 14, 0, 0), 0.5f))),
        new("Wet Footprints", Tossed(Sky, Footprint, Droplet, 0xC9ECFF)),
        new("Zigzag", new(Cream, p => Pattern.Grid(p, 2, 4, (_, y) => p.Stroke("M-25 8 L0 -8 L25 8", y % 2 == 0 ? DeepFur : Orange, 10)))),
        new("Sunshine", new(0xFFE9A0, p =>
        {
            using var middle = p.At(50, 50);
            // Twelve wedges stand 30 degrees apart and each is about 18.5 degrees wide, 16 across
            // at a distance of 49, so the pale ground shows between them. The count must stay even
            // for the two colours to alternate all the way round.
            p.Around(12, i => p.Fill("M0 0 L-8 -49 H8Z", i % 2 == 0 ? Orange : Coral));
            p.Toy(Circle(0, 0, 25), Sun, 1);
            p.Smiley(0, -2, 0.85f);
        }, 512)),
        new("Picnic Checks", new(White, p => p.Checks(3, Leaf.Alpha(0.55f)))),
        new("Love Hearts", Tossed(0xFFD9E4, Motif(Heart(0, 0, 44), Berry), Spot, White)),
        new("Raindrops", Tossed(0xE4F4FF, Motif(Drop(0, 0, 46), Ocean), Droplet, Sky)),
        new("Frogs", Tossed(0xFFF3B8, Frog, Ripple, Teal)),
        new("Lucky Clover", Tossed(0xDDF7C8, Clover, Spot, Sun)),
        new("Life Rings", Tossed(Ocean, Lifebuoy, Ripple, White)),
        new("Starfish", Tossed(0xFFE6B8, Starfish, Ring, Wood)),
        new("Turtles", Tossed(0xA6EAF0, Turtle, Ring, White)),
        new("Melon Slices", Tossed(0xFFE3E3, Melon, Droplet, Ink)),
        new("Zebra", new(White, p => Pattern.Grid(p, 2, 2, (_, _) => p.Fill("M0 -42 C22 -14 -4 6 8 42 C-22 14 2 -10 0 -42Z", Ink), 0.5f))),
        new("Snowflakes", Paired(0x6FA8F5, Snowflake, Snowflake)),
        new("Crabs", Tossed(0xFFF0C9, Crab, Ring, Sky, p => p.Waves(9, 0xBDEBF7, 0xBDEBF7))),
        new("Pineapples", Tossed(0xFF8FB4, Pineapple, Twinkle, White)),
        new("Leopard", new(0xFFCB70, p => p.Strew(3, _ =>
        {
            p.Spots(0xE8913C, 9, 0, 0);
            // Each arc covers 70 of its 120 degrees, which leaves the ring broken in three places.
            // At radius 10 and 5.5 thick it overlaps the edge of the spot of radius 9.
            p.Around(3, _ => p.Stroke(Arc(0, 0, 10, 0, 70), 0x6B3F3A, 5.5f));
        }))),
        new("Swan Lake", Tossed(0x8C7BE8, Swan, Ripple, 0xD9D0FF, p => p.Stardust())),
        new("Pearl Treasure", Tossed(0x1F9FB0, Pearl, Twinkle, White, p => Pattern.Grid(p, 2, 2, (_, _) => p.Stroke(Diamond(50, 50).At(25, 0), Sun, 1.5f)))),
    ];
}
