/*
 * Lists the named patterns for the bedding, most of them made by handing Tossed a ground colour, a
 * main motif, a small filler and the filler's colour. The rockets and the castles give Paired two
 * motifs instead, and the stripes and the patchwork paint their tile themselves. A last delegate,
 * where there is one, adds scenery such as a road or stardust. Positions count across a tile of
 * 100.
 */
using static Darovi.Art.Figure;
using static Darovi.Art.Motifs;
using static Darovi.Art.Prints;

namespace Darovi.Art;

/// <summary>The patterns of the quilt and the pillow.</summary>
public static class Beddings
{
    /// <summary>
    /// Patchwork picks from these by x + y * 2, so there must be at least four.
    /// </summary>
    static readonly Colour[] Patches = [Coral, Mint, Sun, Fur];

    /// <summary>Every bedding, with its name.</summary>
    public static IReadOnlyList<Item<Pattern>> All { get; } =
    [
        new("Sleepy Stars", Tossed(0x6FB4F7, SleepyStar, Spot, White)),
        new("Fluffy Clouds", Tossed(0xFFB9CC, SleepyCloud, Droplet, White)),
        new("Pyjama Stripes", new(White, p =>
        {
            p.Stripes(2, Teal, 0.44f);
            // Two stripes to a tile repeat every 50, so a shift of 25 sets the thin ones midway
            // between the teal.
            using (p.At(25, 0)) p.Stripes(2, Coral, 0.08f);
        })),
        new("Sweethearts", Tossed(Cherry, Motif(Heart(0, 0, 42), Cream), LittleHeart, Pink)),
        new("Patchwork", new(White, p => Pattern.Grid(p, 2, 2, (x, y) =>
        {
            // Kept in step with Patches: the cell at x = 1, y = 0 takes entry 1 of both, a flower
            // on mint.
            Figure[] badges = [Heart(0, 0, 13), Flower(0, 0, 14), Star(0, 1, 16), Cloud(0, 1, 16)];
            p.Glaze(Rect(0, 0, 50, 50, 3), Patches[x + y * 2]);
            p.Fill(badges[x + y * 2], White);
            // One row of stitches, 4 inside the edge, is repeated for the four sides.
            p.Around(4, _ => p.Stroke("M-17 -21 h5 M-7 -21 h5 M3 -21 h5 M13 -21 h5", White, 1.3f));
        }))),
        new("Strawberries", Tossed(0xFFF0E0, Strawberry, Flower(0, 0, 7), Pink)),
        new("Counting Sheep", Tossed(0x8FDB9B, Sheep, Flower(0, 0, 6), 0xFFF3B8)),
        new("Goodnight Moons", Tossed(0x4B4BAE, Moon, Twinkle, White)),
        new("Teddy Bears", Tossed(0xFFEBB8, Teddy, LittleHeart, Coral)),
        new("Racing Cars", Tossed(0xDDEBFA, Car, Rect(0, 12, 22, 4, 2), Sun, p => p.Fill(Rect(50, 38, 102, 18) + Rect(50, 88, 102, 18), 0x9AA3CC))),
        new("Kittens", Tossed(0xFFCFC2, Kitten, LittleHeart, White)),
        new("Dinosaurs", Tossed(0xFFF3C9, Dinosaur, Oval(0, 0, 6, 8), Coral)),
        new("Night Owls", Tossed(0x2F8F9E, Owl, Circle(0, 0, 8) - Circle(4, -3, 7), Sun)),
        new("Busy Bees", Tossed(0xBDE9FF, Bee, Flower(0, 0, 9), White)),
        new("Robots", Tossed(Orange, Robot, Star(0, 0, 10, 8, 0.7f) - Circle(0, 0, 3.5f), Cream)),
        new("Pandas", Tossed(0xB9EBA8, Panda, Rect(0, -10, 6, 18, 2) + Rect(0, 10, 6, 18, 2) + Oval(9, -2, 8, 3), 0x3FAE62)),
        new("Hot-air Balloons", Tossed(0xA8DDFF, Balloon, Cloud(0, 0, 15), White)),
        new("Rainbows", Tossed(0xE9DFFF, Arch, Twinkle, Sun, p => p.Stardust())),
        new("Space Rockets", Paired(0x342C7A, Rocket, Planet, p => p.Stardust())),
        new("Unicorns", Tossed(0xF5A8E0, Unicorn, Star(0, 0, 10), 0xFFF0A8, p => p.Stardust())),
        new("Fairy Castles", Paired(0x7B55D6, Castle, Crown, p =>
        {
            // The stardust goes down first, so that the disc covers the specks behind the motif.
            p.Stardust();
            p.Rimmed(Circle(50, 50, 42), 0xA98BF0, Sun, 2);
        })),
    ];
}
