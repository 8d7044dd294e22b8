/*
 * Lists the pictures for the curtain's cloth, painted on a tile about 100 units square.
 * BathroomSet uses an entry's index to read both its tiling from TilingXZavese and its sideways
 * shift from OffsetXZavese, so an entry can't be added or moved without changing those arrays as
 * well. Most entries hand motifs to Tossed or Paired, some with an extra step that paints more of
 * the scene; the others place everything by hand.
 */
using static Darovi.Art.Figure;
using static Darovi.Art.Motifs;
using static Darovi.Art.Prints;

namespace Darovi.Art;

/// <summary>The patterns of the shower curtain.</summary>
public static class ShowerCurtains
{
    /// <summary>
    /// Mermaid Tail places this at a scale of 0.2, so its points reach 8 units. It must stay above
    /// the list, which reads it.
    /// </summary>
    static readonly Drawing Sparkle = Motif(p => p.Fill(Star(0, 0, 40, 4, 0.4f), White));

    /// <summary>Every shower curtain, with its name.</summary>
    public static IReadOnlyList<Item<Pattern>> All { get; } =
    [
        new("Rubber Ducks", Tossed(0x7FCFFA, Duck, Ripple, White)),
        new("Soap Bubbles", Paired(0xB9A2F5, Bubble, Bubble)),
        new("Candy Stripes", new(White, p =>
        {
            p.Stripes(1, Pink, 0.44f);
            // Half a tile away from the pink stripe, so the thin mint one falls in the gap between
            // two pink ones.
            using (p.At(50, 0)) p.Stripes(1, Mint, 0.12f);
        })),
        new("Anchors", Paired(0x3A68C9, Anchor, Lifebuoy)),
        new("Umbrellas", Tossed(0xFFE9A0, Umbrella, Droplet, Sky)),
        new("Cherries", Paired(0xFFE6EC, Cherries, Daisy)),
        new("Sailboats", Tossed(0xBDEBFF, Boat, Cloud(0, 0, 11), White,
            p => Pattern.Grid(p, 1, 2, (_, _) => p.Stroke("M-50 23 q12.5 -7 25 0 t25 0 t25 0 t25 0", Sky, 5)))),
        new("Tulips", Paired(0xFFF7DC, Tulip, Bee)),
        new("Bows", Paired(0xBDF0E4, Bow, Motif(Circle(0, 0, 24), White))),
        new("Ice Creams", Tossed(0xC9F2EA, IceCream, LittleHeart, Coral)),
        new("Cactuses", Tossed(0xFFDDC2, Cactus, Twinkle, White)),
        new("Penguins", Tossed(0xCDEBFF, Penguin, Star(0, 0, 9, 6, 0.4f), White)),
        new("Whales", Tossed(0x9BE5E0, Whale, Ripple, White)),
        new("Jellyfish", Paired(0x5B4BB5, Jellyfish, Bubble, p => p.Stardust())),
        new("Jungle Leaves", new(0xE9FAD9, p =>
        {
            p.Place(Frond, 28, 30, 0.72f, 30);
            p.Place(Frond, 76, 78, 0.72f, -40);
            // The flowers take the two corners that the fronds leave free.
            p.Fill(Flower(80, 24, 11) + Flower(24, 80, 9), Coral);
            // These are the centres of the two flowers above, so both lines must change together.
            p.Spots(Sun, 3.5f, 80, 24, 24, 80);
        })),
        new("Circus Diamonds", new(Sun, p =>
        {
            Pattern.Grid(p, 2, 1, (x, _) => p.Glaze(Diamond(50, 100), x == 0 ? Cherry : Ocean));
            // The spots cover the points where diamonds touch: their sides meet at x = 0 and 50
            // halfway down, their tips at x = 25 and 75 on the tile's edge. The matching points at
            // x = 100 and y = 100 belong to the next repeat.
            p.Spots(White, 5, 0, 50, 50, 50, 25, 0, 75, 0);
        })),
        new("Octopuses", Paired(0x4FCBD6, Octopus, Starfish, p => p.Waves(3, 0x8FE6EA, 0x8FE6EA))),
        new("Flamingos", Paired(0xFFF0D6, Flamingo, Frond, p => p.Fill(Circle(50, 46, 33), 0xFFDC8F))),
        new("Lighthouses", Paired(0x34459E, Lighthouse, Moon, p =>
        {
            p.Stardust();
            // Four arcs of 25 fill the tile's width, bending up and down in turn. An even number
            // of them makes the line leave at the height and slope it came in with, so it runs on
            // smoothly into the next repeat.
            p.Stroke("M0 86 q12.5 -9 25 0 t25 0 t25 0 t25 0", Sky, 6);
        })),
        new("Deep-sea Dive", new(0x2C7FD9, p =>
        {
            p.Stardust();
            // This scene has the smallest tiling of the curtains, 4, so a repeat is 1.35 / 4, or
            // about 0.34 units, and the curtain shows little more than two across.
            p.Place(Submarine, 30, 26, 0.52f, -6);
            p.Place(Turtle, 78, 74, 0.34f, 50);
            p.Place(Fish, 80, 20, 0.22f);
            p.Place(Fish, 70, 42, 0.18f);
            p.Place(Jellyfish, 14, 72, 0.28f);
            p.Place(Starfish, 44, 84, 0.2f, 20);
            p.Place(Bubble, 44, 60, 0.1f);
        }, 384)),
        new("Mermaid Tail", Spangled(0xFFE08A, [0x3FD0C9, 0x7FA8FA, 0xB98AF5, 0xFF8FC4], p => p.Place(Sparkle, 0, 10, 0.2f))),
    ];
}
