/*
 * Builds the bedroom's carpets once, as one ordered list of named patterns. An entry either draws
 * its own tile through a callback over a ground colour, or hands a ground colour and motifs to a
 * shared helper such as Tossed. BedroomSet makes its Carpets slot from the list and shows index 0
 * first, so the first entry is the carpet of a new bedroom. The rug's tiling is one fixed number,
 * unlike that of walls, beddings and floors, so a carpet can be added without extending a table
 * there.
 */
using static Darovi.Art.Figure;
using static Darovi.Art.Motifs;
using static Darovi.Art.Prints;

namespace Darovi.Art;

/// <summary>The patterns of the bedroom's carpet.</summary>
public static class BedroomRugs
{
    /// <summary>Every carpet, with its name.</summary>
    public static IReadOnlyList<Item<Pattern>> All { get; } =
    [
        new("Daisies", Tossed(Coral, Daisy, Spot, Cream)),
        new("Tartan", new(Cherry, p =>
        {
            p.Checks(1, Ink.Alpha(0.4f), 0.4f);
            p.Checks(1, Sun, 0.05f);
            // The line follows only the edges x = 0 and y = 0 of the 100 by 100 tile; the
            // neighbouring copies supply the other two, which would otherwise be drawn double.
            p.Stroke("M0 100 V0 H100", White, 3);
        })),
        new("Paw Prints", Tossed(0xFFE6C2, Motif(p => p.Fill(Paw, Cocoa)), Spot, Wood)),
        new("Jumper Diamonds", new(Mint, p =>
        {
            p.Fill(Diamond(100, 100).At(50, 50), Ocean);
            // The diagonals run parallel to the diamond's sides and end in the tile's corners, so
            // they join those of the next tiles into unbroken lines.
            p.Stroke("M0 0 L100 100 M100 0 L0 100", White, 3);
        })),
        new("Buttons", new(Cream, p => Pattern.Grid(p, 2, 2, (x, y) => p.Place(SewnButton(Rainbow[(x + y * 2 + 3) % 6]), scale: 0.48f), 0.5f))),
        new("Swirls", new(Fur, p => Pattern.Grid(p, 2, 2, (_, y) =>
            p.Stroke("M0 0 a4 4 0 0 1 8 0 a9 9 0 0 1 -18 0 a14 14 0 0 1 28 0 a19 19 0 0 1 -19 19", y == 0 ? White : Sun, 4.5f), 0.5f))),
        new("Ladybirds", Tossed(0xB9EBA0, Ladybird, Flower(0, 0, 8), White)),
        new("Toadstools", Tossed(0x4DB58F, Toadstool, Twinkle, 0xE6FAC9)),
        new("Music Notes", Tossed(0xFFE9A0, Motif(p => p.Fill(Notes, Ink)), Spot, Berry, p => p.Bands(8, Orange, 0.12f))),
        new("Kites", Tossed(Sky, Kite, Cloud(0, 0, 14), White)),
        new("Doughnuts", Tossed(0xB5F0E4, Doughnut, Spot, DeepFur)),
        new("Foxes", Tossed(0x5C8FC9, Fox, Diamond(12, 18), Cream)),
        new("Chunky Knit", new(0xB9557F, p => Pattern.Grid(p, 3, 4, (_, y) => p.Mirrored(() =>
            p.Toy(Oval(0, 0, 7.5f, 16).At(8, 0, 1, 24), y == 1 ? Cream : Pink, 0.5f, 0.2f))))),
        new("Butterflies", Tossed(0xD9F0FF, Butterfly, Flower(0, 0, 8), Fur)),
        new("Tiger Stripes", new(Orange, p => Pattern.Grid(p, 1, 4, (_, _) => p.Fill("M-42 4 C-16 -18 8 4 42 -6 C14 18 -12 -2 -42 4Z", 0x5A3548), 0.5f))),
        new("Sweets", Tossed(0xC9A8FA, Sweet, LittleHeart, White)),
        new("Lightning", Tossed(0x4B5BD6, Lightning, Star(0, 0, 11), Cherry, p => Pattern.Grid(p, 8, 8, (_, _) => p.Spots(0x6B7BEB, 2.5f, 0, 0), 0.5f))),
        new("Planets", Tossed(0x3A2F80, Planet, Circle(0, 0, 8), Mint, p => p.Stardust())),
        new("Peacock Feathers", Spangled(Sun, [0x1FA88F, 0x35BD7A], p =>
        {
            p.Rimmed(Drop(0, 7, 11), Sky, Sun, 2);
            p.Spots(0x34359E, 4.5f, 0, 10);
        })),
        new("Magic Carpet", new(0xB52F5E, p =>
        {
            p.Rimmed(Diamond(84, 84).At(50, 50), 0x3A3A9E, Sun, 3);
            p.Rimmed(Star(50, 50, 26, 8, 0.65f), Teal, Cream, 2);
            p.Toy(Flower(50, 50, 12, 8), Sun, 0);
            // Centred on the tile's corner, where four copies meet, to fill the ground that the
            // middle diamond leaves free there.
            p.Rimmed(Flower(0, 0, 16, 4), Cream, Sun, 2);
            p.Spots(Teal, 6, 0, 0);
        })),
        new("Royal Crowns", Paired(0x5B35A8, Crown, Jewel(Berry), p => p.Stroke(Flower(50, 50, 58, 4), Sun, 2.5f))),
    ];
}
