/*
 * Pairs names with repeating patterns to make a list of wallpapers. An entry gives Paper a ground
 * colour and an action that paints one tile, 100 dots across; what is painted later covers what
 * came before. StartingWith sorts on whether the name differs: false comes before true and OrderBy
 * is stable, so the wanted paper moves to the front and the rest keep their order, while an
 * unknown name changes nothing. An index therefore belongs to the list it was taken from.
 */
using static Darovi.Art.Figure;
using static Darovi.Art.Motifs;

namespace Darovi.Art;

/// <summary>The wallpapers of the kitchen, the bathroom and the bedroom. None is violet, so that the zoz stands out.</summary>
public static class WallPatterns
{
    /// <summary>
    /// Stands before All because static fields are set in the order of the text: below it, a paint
    /// action run while All is being built would see default colours.
    /// </summary>
    static readonly Colour Haze = White.Alpha(0.45f), Chalk = White.Alpha(0.85f);

    /// <summary>Every wallpaper, with its name.</summary>
    public static IReadOnlyList<Item<Pattern>> All { get; } =
    [
        Paper("Sunny Stripes", 0xFFE7A8, p =>
        {
            p.Stripes(2, Haze);
            // Cells are 50 dots wide, and the second column's flowers hang 25 lower, which
            // staggers them. The next line must use the same places to put the orange middles on
            // them.
            Pattern.Grid(p, 2, 2, (column, _) => p.Fill(Flower(25, column * 25, 5.5f), White));
            Pattern.Grid(p, 2, 2, (column, _) => p.Fill(Circle(25, column * 25, 1.8f), Orange));
        }),
        Paper("Polka Dots", 0xFFC9D4, p => Pattern.Grid(p, 2, 2, (_, _) => p.Fill(Circle(0, 0, 9), Chalk), 0.5f)),
        Paper("Fluffy Clouds", 0xAEDFFF, p =>
        {
            p.Fill(Cloud(25, 25, 22), White);
            p.Fill(Cloud(75, 75, 16), Chalk);
            p.Stroke("M66 26 q4 -5 7 0 q3 -5 7 0 M20 76 q3 -4 5 0 q2 -4 5 0", Ocean.Alpha(0.5f), 1.4f);
        }),
        Paper("Green Checks", 0xF2FBE6, p => p.Checks(2, Leaf.Alpha(0.22f))),
        Paper("Zigzags", 0xFFEBD8, p =>
        {
            p.Zigzag(25, 2, 9, 0xFFC59E, 12);
            p.Zigzag(75, 2, 9, 0xB5E8DF, 12);
        }),
        Paper("Sweethearts", 0xFFE9EE, p =>
        {
            // A cell is 100 dots wide and 50 high. The heart sits 25 left of its middle and the
            // half-cell shift moves alternate rows by 50, so the two hearts are evenly spaced.
            Pattern.Grid(p, 1, 2, (_, row) => p.Fill(Heart(-25, 0, 15), row == 0 ? Pink : Coral.Lighter(0.2f)), 0.5f);
            p.Between(Circle(0, 0, 3), Pink.Alpha(0.6f));
        }),
        Paper("Daisies", 0xBDE8B0, p =>
        {
            p.Toss(Daisy, Daisy);
            p.Between(Blade.At(-4, 6, 0.16f, 35), Leaf.Alpha(0.7f));
        }),
        Paper("Paw Prints", 0xFBE3C4, p => Pattern.Grid(p, 1, 2, (_, row) => p.Fill(Paw.At(-25, 0, 0.38f, row * 50 - 25), Wood.Alpha(0.75f)), 0.5f)),
        Paper("Cherries", 0xDDF6EE, p =>
        {
            p.Toss(Cherries, Cherries);
            p.Between(Circle(0, 0, 4), White);
        }),
        Paper("Little Bricks", 0xFFF4E8,
            p => Pattern.Grid(p, 2, 4, (_, _) => p.Fill(Rect(0, 0, 46, 21, 4), Coral.Mix(Wood, 0.4f).Lighter(p.Chance.Between(0.3f, 0.55f))), 0.5f)),
        Paper("Sailing Boats", 0xBFE9F7, p =>
        {
            // Waves lie at 13, 38, 63 and 88. The next tile's first, at 113, keeps the spacing of
            // 25, and an even number of waves keeps the two colours alternating across the join.
            for (int i = 0; i < 4; i++) p.Wave(13 + i * 25, 6, 1.4f, i % 2 == 1 ? Sky.Lighter(0.2f) : White, 1.6f);
            p.Toss(Boat, Boat, 0.28f, 6);
        }),
        Paper("Music Notes", 0xFFF6E2, p =>
        {
            // Whole division splits the six lines into two staves: 17, 25, 33 and 67, 75, 83.
            for (int i = 0; i < 6; i++) p.Wave(17 + i % 3 * 8 + i / 3 * 50, 1, 4, 0xF3D9B4, 1.2f);
            p.Fill(Notes.At(25, 27, 0.36f, -8), Teal.Lighter(0.2f));
            p.Fill(Notes.At(75, 72, 0.36f, 8), Coral);
        }),
        Paper("Busy Bees", 0xFFF2BE, p =>
        {
            // Strokes the roof and right side of a hexagon in a cell 33.33 by 25. The cell beside
            // it supplies the left side and the shifted row below the floor, so the sides join
            // into a honeycomb.
            Pattern.Grid(p, 3, 4, (_, _) => p.Stroke("M-16.67 -8 L0 -17 L16.67 -8 V8", 0xFFDF85, 2), 0.5f);
            p.Toss(Bee, Bee, 0.34f);
        }),
        Paper("Butterflies", 0xE0F5DC, p =>
        {
            p.Toss(Butterfly, Butterfly, 0.44f, 22);
            p.Between(Flower(0, 0, 7), White);
        }),
        Paper("Rainbows", 0xCDEBFF, p =>
        {
            p.Toss(Arch, Arch, 0.48f, 0);
            p.Between(Star(0, 0, 5), White);
        }),
        Paper("Ice Creams", 0xFFE6DC, p =>
        {
            p.Strew(5, Rect(0, 0, 6, 2, 1), White, Mint, Sun.Lighter());
            p.Toss(IceCream, Cupcake);
        }),
        Paper("Happy Whales", 0xC8F3F0, p =>
        {
            p.Toss(Whale, Fish, 0.42f, 6);
            p.Between(Circle(-3, 4, 5).Thick(1.5f) + Circle(5, -7, 3).Thick(1.3f), White);
        }),
        Paper("Kittens", 0xFFF0D0, p =>
        {
            p.Toss(Kitten, Kitten, 0.44f);
            p.Between(Paw.At(0, 0, 0.18f), Pink);
        }),
        Paper("Hot Air Balloons", 0xD2EEFF, p =>
        {
            p.Between(Cloud(0, 0, 13), White);
            p.Toss(Balloon, Balloon, 0.38f, 5);
        }),
        Paper("Dinosaurs", 0xFFF1CF, p =>
        {
            p.Toss(Dinosaur, Dinosaur, 0.46f, 4);
            p.Between(Blade.At(0, 7, 0.15f) + Blade.At(0, 7, 0.13f, 55).Mirrored(), Teal.Lighter(0.3f));
        }),
        Paper("Space Rockets", 0x3D5CA8, p =>
        {
            p.Strew(5, Star(0, 0, 2.6f, 4, 0.4f), Chalk, Sun);
            p.Place(Rocket, 25, 25, 0.42f, 35);
            p.Place(Planet, 75, 75, 0.36f);
        }),
        Paper("Royal Unicorns", 0xFFCFE0, p =>
        {
            // The lozenge is centred on 25, 25 and reaches 50 dots each way, so its repeats meet
            // corner to corner and leave an equal gap round 75, 75 for the crown.
            p.Stroke("M25 -25 L75 25 L25 75 L-25 25Z", Sun.Lighter(0.35f), 2);
            p.Place(Unicorn, 25, 24, 0.5f);
            p.Place(Crown, 75, 75, 0.34f);
            p.Between(Star(0, 0, 8, 4, 0.45f), White);
        }),
    ];

    /// <summary>All of them with that one first, so that no two rooms of a new house are papered alike.</summary>
    public static IReadOnlyList<Item<Pattern>> StartingWith(string name) => [.. All.OrderBy(paper => paper.Name != name)];

    static Item<Pattern> Paper(string name, Colour ground, Action<Painter> paint) => new(name, new(ground, paint));
}
