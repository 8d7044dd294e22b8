/*
 * Builds the list of cloths once, when the class is first used. Each entry pairs a name with a
 * pattern made of a ground colour and a delegate that paints over it. Cloth does that wrapping,
 * and Tossed goes through Cloth with ready-made paint that scatters two drawings and puts dots
 * between them. The paint is laid down in order, so what comes later in a delegate covers what
 * came before.
 */
using static Darovi.Art.Figure;
using static Darovi.Art.Motifs;

namespace Darovi.Art;

/// <summary>The cloths for the kitchen table.</summary>
public static class Tablecloths
{
    /// <summary>Every tablecloth, with its name.</summary>
    public static IReadOnlyList<Item<Pattern>> All { get; } =
    [
        Cloth("Picnic Checks", 0xFFF8F0, p => p.Checks(2, Coral.Alpha(0.5f))),
        Cloth("Blue Stripes", 0xF4FAFF, p =>
        {
            p.Stripes(2, Sky.Lighter(0.2f), 0.44f);
            p.Stripes(2, White, 0.06f);
        }),
        Cloth("Spotty", 0x6FD3C6, p => Pattern.Grid(p, 2, 2, (_, _) => p.Fill(Circle(0, 0, 11), White), 0.5f)),
        Cloth("Diamonds", 0xFFF3CF, p =>
        {
            // The diamond's corners lie at the middles of the tile's edges, so it meets its copies
            // in the next tiles. The lines run from corner to corner and carry on across tiles.
            p.Fill("M50 0 L100 50 L50 100 L0 50Z", Sun);
            p.Stroke("M0 0 L100 100 M100 0 L0 100", Orange.Alpha(0.6f), 2);
        }),
        Cloth("Waves", 0x7CC8FF, p => Pattern.Grid(p, 2, 2, (_, _) => p.Stroke("M-25 -8 Q0 26 25 -8", White, 7), 0.5f)),
        Cloth("Love Hearts", 0xFF8FA8, p => Pattern.Grid(p, 1, 2, (_, row) => p.Fill(Heart(0, 0, 20), row == 0 ? White : Cream), 0.5f)),
        Cloth("Little Stars", 0x5B8DE8, p => Pattern.Grid(p, 1, 2, (_, row) => p.Fill(Star(0, 0, 22), row == 0 ? Sun : White), 0.5f)),
        Cloth("Tartan", 0x4DB37A, p =>
        {
            p.Checks(1, Night.Alpha(0.25f), 0.44f);
            p.Checks(2, Sun.Alpha(0.8f), 0.04f);
            p.Checks(1, Cherry.Alpha(0.7f), 0.08f);
        }),
        Tossed("Apples", 0xE6F7C8, Apple, Apple),
        Tossed("Lemon Slices", 0x8FD8F5, Lemon, Lemon),
        Tossed("Carrots", 0xFFF1D6, Carrot, Carrot, 50),
        Tossed("Strawberries", 0xFFDCE4, Strawberry, Strawberry),
        Tossed("Fried Eggs", 0x62C9D8, FriedEgg, FriedEgg, 60),
        Tossed("Watermelons", 0xCFF3D6, Melon, Melon, 25),
        Tossed("Ladybird Garden", 0x93DB84, Ladybird, Daisy, 35),
        Tossed("Tea Party", 0xFFF0E0, Teapot, Cupcake, 6),
        Tossed("Toadstools", 0xF6E6B4, Toadstool, Sprig),
        Tossed("Pizza Party", 0x58BFA8, Pizza, Pizza, 40),
        Tossed("Doughnuts", 0xBDE8FF, Doughnut, Sweet, 25),
        Tossed("Pineapples", 0xFF9C9C, Pineapple, Pineapple),
        Cloth("Royal Feast", 0xC9365A, p =>
        {
            // Centred on (25, 25), the diamond reaches 50 each way, from -25 to 75. That is one
            // whole tile of 100, so neighbouring copies touch at their corners.
            p.Stroke("M25 -25 L75 25 L25 75 L-25 25Z", Sun, 2.5f);
            p.Toss(Crown, Gem, 0.42f, 0);
            p.Between(Flower(0, 0, 8, 4), Cream);
        }),
    ];

    static Item<Pattern> Cloth(string name, Colour ground, Action<Painter> paint) => new(name, new(ground, paint));

    /// <summary>
    /// Pass the same drawing twice for a cloth with one motif. The dots are a lighter tint of the
    /// ground, so a new cloth needs no colour for them.
    /// </summary>
    static Item<Pattern> Tossed(string name, Colour ground, Drawing first, Drawing second, float lean = 16) => Cloth(name, ground, p =>
    {
        p.Toss(first, second, 0.48f, lean);
        p.Between(Circle(0, 0, 4), ground.Lighter(0.7f));
    });
}
