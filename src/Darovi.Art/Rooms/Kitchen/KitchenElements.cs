/*
 * Models the pieces that can stand at the kitchen's right side, from simple solids that are
 * painted, moved and joined. Each piece is a property that puts its shape together anew on every
 * read; All reads them once, when the class is initialised, and KitchenSet offers that list
 * through a slot that starts at index 0. The methods at the end supply parts and layouts for the
 * pieces. A piece stands on y = 0 around x = 0, and smaller z is nearer the camera, so details on
 * the front have negative z.
 */
using static Darovi.Art.Fittings;
using static Darovi.Art.Furniture;
using static Darovi.Art.Shape;

namespace Darovi.Art;

/// <summary>What stands across from the fridge; each is about 0.3 wide, with its worktop at 0.36.</summary>
public static class KitchenElements
{
    /// <summary>
    /// Front is the front face of a body 0.22 deep that is centred on z = 0. If Counter's depth
    /// changes, Front must follow, or doors and knobs sink in or float.
    /// </summary>
    const float Top = 0.36f, Front = -0.11f;

    /// <summary>Every kitchen element, with its name.</summary>
    public static IReadOnlyList<Item<Func<Node>>> All { get; } =
    [
        Standing("Little Cooker", Cooker),
        Standing("Bubbly Sink", Sink),
        Standing("Tea Dresser", Dresser),
        Standing("Fruit Stall", FruitStall),
        Standing("Pizza Oven", PizzaOven),
        Standing("Popcorn Cart", PopcornCart),
        Standing("Ice Cream Bar", IceCreamBar),
        Standing("Giant Cake Stand", CakeStand),
    ];

    /// <summary>
    /// The oven glass is painted before it is moved, so place.Y runs from -0.05 to 0.05 and the
    /// share of dark from 0.05 at the bottom to 0.95 at the top; painted after the move, it would
    /// run from 1.175 to 2.075. The dots on the pot follow its curve: 0.04 to the side on a radius
    /// of 0.068, the surface is at sqrt(0.068² - 0.04²) = 0.055.
    /// </summary>
    static Shape Cooker =>
    [
        Counter(Coral, White),
        Box(0.235f, 0.19f, 0.024f, 0.011f).Paint(Cream).Shiny().At(0, 0.145f, Front),
        Box(0.17f, 0.1f, 0.01f, 0.005f).Paint(place => Orange.Mix(Cocoa.Darker(), 0.5f + place.Y * 9)).Glowing(0.7f).At(0, 0.125f, Front - 0.011f),
        Handle(0.15f).Turned(0, 0, 90).At(0, 0.21f, Front - 0.025f),
        Abreast(4, 0.058f, _ => Disc(0.016f, 0.024f)).Paint(White).Shiny().At(0, 0.29f, Front),
        Drum(0.07f, 0.012f, Top, 0.004f).Paint(Charcoal),
        Of(Drum(0.068f, 0.085f, 0, 0.016f), Torus(0.016f, 0.006f).At(0.075f, 0.062f).Mirrored()).Paint(Sky).Shiny().At(0, Top + 0.012f),
        Of(Egg(0.07f, 0.022f, 0.07f), Ball(0.014f).At(0, 0.028f)).Paint(White).Shiny().At(0, Top + 0.098f),
        Abreast(3, 0.04f, i => Dot(0.009f).At(0, 0, i == 1 ? -0.067f : -0.055f)).Paint(White).At(0, Top + 0.052f),
        Of(Extrude(((Figure)"M-15 0 V-3 L-6 -13 V-22 H6 V-13 L15 -3 V0Z").Rounded(1.5f), 0.16f, 0.01f).Paint(Coral).Shiny(),
            Block(0.31f, 0.03f, 0.18f, -0.005f, 0.01f).Paint(White))
            .Scaled(0.9f).At(0.05f, 0.7f, 0.23f),
        Abreast(3, 0.075f, i => Of(Rod(default, new(0, -0.075f, 0), 0.005f), Egg(0.019f, 0.026f, 0.007f).At(0, -0.09f)).Paint(i == 1 ? Wood : Steel))
            .At(0.05f, 0.7f, 0.28f),
    ];

    /// <summary>
    /// Remainders scatter the foam without chance, so every build is the same: 5 and 12 share no
    /// factor, so i * 5 % 12 gives twelve different places, starting 0, 5, 10, 3. The plates are
    /// 0.104 wide but 0.082 apart, so each is set 0.008 nearer than the one before and overlaps it.
    /// </summary>
    static Shape Sink =>
    [
        Counter(Sky, White),
        Cupboards(Sky.Lighter(0.4f)),
        Torus(0.09f, 0.014f).Scaled(1.2f, 1, 0.9f).Paint(Chrome).Shiny(1).At(0, Top + 0.005f),
        Many(12, i => Ball(0.02f + i % 3 * 0.007f).At(i * 5 % 12 * 0.014f - 0.08f, Top + 0.012f + i % 2 * 0.02f, i % 4 * 0.025f - 0.05f)).Paint(White)
            .Glowing(0.3f),
        Many(4, i => Ball(0.012f + i % 2 * 0.006f).At(0.09f - i * 3 % 4 * 0.018f, Top + 0.1f + i * 0.045f, -0.04f)).Paint(0xCFF3FF).Shiny(1),
        Of(Tube(0.012f, new(0.03f, 0, 0.08f), new(0.03f, 0.13f, 0.08f), new(-0.005f, 0.17f, 0.04f), new(-0.04f, 0.125f, 0))).Paint(Steel).Shiny(1).At(0, Top),
        Of(Box(0.28f, 0.016f, 0.08f, 0.006f).Paint(Wood), Rod(new(-0.13f, 0.03f, -0.035f), new(0.13f, 0.03f, -0.035f), 0.005f).Paint(Wood),
            Abreast(3, 0.082f, i => Plate(0.052f, Rainbow[i + 1]).At(0, 0.06f, i * -0.008f))).At(0.05f, 0.7f, 0.27f),
    ];

    /// <summary>
    /// The heights depend on one another. The shelves start at Top + 0.15 and Top + 0.285 and are
    /// 0.014 thick, so the cups stand at Top + 0.164, and the plates, 0.05 in radius, are centred
    /// at Top + 0.35.
    /// </summary>
    static Shape Dresser =>
    [
        Counter(Wood, Wood.Lighter()),
        Cupboards(0xFFDDA6),
        Of(Block(0.018f, 0.42f, 0.1f, Top, 0.006f).At(0.135f, 0).Mirrored(), Many(2, i => Block(0.27f, 0.014f, 0.1f, Top + 0.15f + i * 0.135f, 0.005f)),
            Extrude("M-16 0 V-3 Q-8 -3 -5 -6 Q0 -10 5 -6 Q8 -3 16 -3 V0Z", 0.12f).At(0, Top + 0.41f)).Paint(Wood).At(0, 0, 0.05f),
        Block(0.27f, 0.42f, 0.01f, Top).Paint(Mint).At(0, 0, 0.09f),
        Badge(Figure.Heart(0, 0, 2.2f), Coral).At(0, Top + 0.445f, -0.012f),
        Abreast(2, 0.115f, i => Plate(0.05f, i == 0 ? Ocean : Coral)).At(0, Top + 0.35f, 0.05f),
        Abreast(3, 0.08f, i => Of(Lathe("M0 0 H1.5 Q3 -1 3 -5 H0"), Hoop(0.012f, 0.004f).At(0.032f, 0.028f)).Paint(Rainbow[i * 2].Lighter(0.25f)).Shiny())
            .At(-0.005f, Top + 0.164f, 0.03f),
        Of(Of(Egg(0.055f, 0.045f, 0.05f).At(0, 0.043f), Ball(0.011f).At(0, 0.095f), Hoop(0.024f, 0.006f).At(0.06f, 0.05f),
            Rod(new(-0.045f, 0.035f, 0), new(-0.085f, 0.075f, 0), 0.013f, 0.007f))
            .Paint(White).Shiny(), Badge(Figure.Flower(0, 0, 1.9f), Berry).At(0, 0.045f, -0.047f)).At(0, Top, -0.04f),
    ];

    /// <summary>
    /// The bananas hang from one point: the sideways bulge is 0 at both ends, the drift spreads the
    /// tips to -0.02, 0 and 0.02, and the radius swells from 0.004 to 0.013 halfway. The stalk ends
    /// at that same point, so the two must move together.
    /// </summary>
    static Shape FruitStall =>
    [
        Many(4, i => Block(0.29f, 0.075f, 0.22f, i * 0.08f, 0.008f).Paint(Wood.Darker(i % 2 * 0.08f))),
        Posts(0.32f, 0.41f, Wood),
        Awning(5, 0.32f, 0.15f, Leaf).At(0, 0.77f, -0.05f),
        Block(0.31f, 0.045f, 0.15f, 0.725f).Paint(Leaf).At(0, 0, 0.025f),
        Block(0.28f, 0.07f, 0.08f, 0.32f, 0.008f).Paint(Wood).At(0, 0, 0.06f),
        Abreast(5, 0.054f, i => Fruit(0.029f, i < 3 ? Cherry : Orange)).At(0, 0.345f, -0.07f),
        Abreast(4, 0.054f, i => Fruit(0.029f, i < 2 ? 0xA6DC5A : Sun)).At(0, 0.385f, -0.02f),
        Of(Egg(0.065f, 0.052f, 0.05f).Paint(place => Maths.Wave(place.X, 28) > 0 ? Leaf : Leaf.Darker(0.3f)).Shiny()).At(0.05f, 0.44f, 0.06f),
        Many(3, i => Tube(t => new(float.SinPi(t) * (0.02f + i * 0.016f) + (i - 1) * 0.02f * t, -t * 0.1f, 0), t => 0.004f + 0.009f * float.SinPi(t), 8))
            .Paint(Sun).At(-0.07f, 0.65f, -0.06f),
        Rod(new(-0.07f, 0.65f, -0.06f), new(-0.07f, 0.72f, -0.06f), 0.003f).Paint(Cocoa),
        Of(Disc(0.065f).Paint(Cream), Fruit(0.036f, Cherry).Scaled(1, 1, 0.5f).At(0, -0.004f, -0.006f)).At(0, 0.18f, Front),
    ];

    /// <summary>
    /// Rows take turns at 3 and 4 bricks, which staggers the joints; 3 bricks are 0.093 apart but
    /// 0.09 wide, so the cream block shows between them as mortar. The arch's stones are moved out
    /// by 0.088 and only then turned, which carries them round from -90 to 90 degrees; turned
    /// first, they would pile up in one place.
    /// </summary>
    static Shape PizzaOven =>
    [
        Block(0.28f, Top - 0.02f, 0.21f).Paint(Cream),
        Many(5, row => Abreast(3 + row % 2, 0.28f / (3 + row % 2),
            i => Box(0.27f / (3 + row % 2), 0.058f, 0.22f, 0.008f).Paint(Coral.Mix(Cocoa, (i + row) % 3 * 0.15f)))
            .At(0, 0.035f + row * 0.066f)),
        Block(0.32f, 0.03f, 0.3f, Top - 0.03f, 0.01f).Paint(Chrome).At(0, 0, -0.02f),
        Of(Lathe("M0 0 H14.5 C15 -16 9 -24 0 -24").Scaled(1, 1, 0.75f), Drum(0.034f, 0.2f, 0.2f)).Paint(0xF7C99A).At(0, Top),
        Of(Drum(0.046f, 0.03f, 0.39f).Paint(Coral), Many(3, i => Ball(0.02f + i * 0.005f).Paint(White).At(i * 0.018f, 0.445f + i * 0.03f))).At(0, Top),
        Of(Extrude(Figure.Archway(0, 0, 15, 13), 0.08f).Paint(0x5A2C3C),
            Badge("M-5 0 Q-7 -4 -3 -8 Q-2 -5 0 -10.5 Q3 -7 3 -5 L5 -7 Q7 -3 5 0Z", Orange).Glowing().At(0, 0, -0.04f),
            Badge(Figure.Drop(0, -3, 3.6f), Sun).Glowing().At(0, 0, -0.046f),
            Many(7, i => Box(0.04f, 0.03f, 0.09f, 0.006f).Paint(Coral).At(0, 0.088f).Turned(0, 0, (i - 3) * 30).At(0, 0.048f, -0.004f))).At(0, Top, -0.075f),
        Of(Hoop(0.062f, 0.01f).Paint(Wood), Disc(0.062f).Paint(Sun), Wheel(5, 0.034f, _ => Dot(0.013f)).Paint(Cherry).At(0, 0, -0.007f),
            Dot(0.01f).Paint(Leaf).At(0, 0, -0.007f))
            .At(0, 0.2f, Front - 0.01f),
    ];

    /// <summary>
    /// The heap of popcorn is laid out by angle: the tilt grows with the square root of i, up to
    /// about 85 degrees at i = 43, which evens out the spacing, and the headings stay within -100
    /// to 99. The bucket's stripes are joined first and bent as one, from 0.8 of their width at the
    /// bottom to 1.2 at y = 0.1, so they flare together.
    /// </summary>
    static Shape PopcornCart =>
    [
        Block(0.27f, 0.27f, 0.2f, 0.09f).Paint(Cherry).Shiny(),
        Abreast(4, 0.064f, _ => Block(0.03f, 0.24f, 0.01f, 0.105f, 0.004f)).Paint(White).At(0, 0, -0.099f),
        Of(Hoop(0.062f, 0.009f), Wheel(6, 0, _ => Rod(default, new(0, 0.06f, 0), 0.004f)), Ball(0.014f)).Gold().At(0.085f, 0.07f, -0.118f).Mirrored(),
        Block(0.29f, 0.022f, 0.22f, Top - 0.01f, 0.008f).Gold(),
        Posts(Top, 0.3f, Sun),
        Block(0.25f, 0.3f, 0.01f, Top).Paint(0xA8DEF8).Glowing(0.7f).At(0, 0, 0.085f),
        Egg(0.11f, 0.085f, 0.07f).Paint(0xFFE08A).At(0, Top + 0.01f),
        Many(44, i => Ball(0.017f).Paint(i % 3 == 0 ? 0xFFE08A : White).At(0, 0.105f).Turned(-MathF.Sqrt(i) * 13, i * 47 % 200 - 100, 0)
            .Scaled(1.05f, 0.9f, 0.75f).At(0, Top + 0.015f)),
        Many(6, i => Of(Ball(0.012f), Ball(0.01f).At(0.008f, 0.01f), Ball(0.01f).At(-0.009f, 0.008f)).At(i * 0.034f - 0.085f, Top + 0.16f + i * 2 % 5 * 0.024f))
            .Paint(White),
        Block(0.31f, 0.04f, 0.24f, 0.65f).Paint(Cherry).Shiny(),
        Abreast(7, 0.04f, _ => Ball(0.009f)).Paint(Cream).Glowing().At(0, 0.67f, -0.12f),
        Of(Abreast(5, 0.022f, i => Block(0.023f, 0.1f, 0.07f, 0, 0.004f).Paint(i % 2 == 0 ? Cherry : White))
            .Bent(place => place with { X = place.X * (0.8f + place.Y * 4) }),
            Many(7, i => Ball(0.022f).Paint(i % 3 == 0 ? 0xFFE08A : White).At(i * 0.018f - 0.054f, 0.105f + i % 2 * 0.022f, i % 2 * 0.02f - 0.02f)))
                .At(0, 0.69f),
    ];

    /// <summary>
    /// The cone on the roof is tilted as a whole before it is moved, so its rings and cherry lean
    /// with it.
    /// </summary>
    static Shape IceCreamBar =>
    [
        Counter(Pink, White),
        Abreast(5, 0.056f, _ => Block(0.026f, 0.29f, 0.01f, 0.025f, 0.004f)).Paint(Cream).At(0, 0, Front),
        Posts(Top, 0.32f, White),
        Awning(5, 0.32f, 0.15f, Teal).At(0, 0.72f, -0.03f),
        Block(0.31f, 0.03f, 0.16f, 0.69f).Paint(Teal).At(0, 0, 0.03f),
        Abreast(3, 0.082f, i => Of(Lathe("M0 0 H2.4 Q0.5 -1 0.6 -3 Q3.6 -4 3.8 -8 H0").Paint(0xCFF3FF),
            Ball(0.034f).Paint(i == 0 ? Berry.Lighter() : i == 1 ? Cocoa : 0xA6E88A).At(0, 0.09f),
            Ball(0.011f).Paint(Cherry).At(0, 0.13f)).Shiny()).At(0, Top, -0.05f),
        Of(Cone(0.004f, 0.045f, 0.12f).Paint(Wood),
            Many(3, i => Torus(0.034f - i * 0.012f, 0.02f - i * 0.002f).Paint(i % 2 == 0 ? Pink : White).At(0, 0.068f + i * 0.026f)),
            Ball(0.014f).Paint(Cherry).Shiny().At(0, 0.145f)).Turned(0, 0, -14).At(0, 0.76f, -0.02f),
        Of(Disc(0.06f).Paint(Teal), Badge(Figure.Heart(0, 0, 3.6f), White).At(0, 0, -0.007f)).At(0, 0.19f, Front - 0.008f),
    ];

    /// <summary>
    /// The stand's outline is in hundredths with up as minus, so -27 is 0.27, which ends 0.01
    /// inside the plate. The plate's top, 0.26 + 0.05 = 0.31, is where the tiers begin. The candles
    /// start at 0.68, below the icing's top at 0.70, so they stick in it.
    /// </summary>
    static Shape CakeStand =>
    [
        Lathe("M0 0 H11 Q10 -3 4 -5 Q1 -10 4.5 -15 Q1 -22 5 -27 H0").Gold(),
        Drum(0.16f, 0.05f, 0.26f).Paint(0xC9365A),
        FrontHalf(11, Ball(0.012f).At(0, 0.255f, -0.158f)).Gold(),
        Many(3, i => Tier(0.135f - i * 0.036f, i == 1 ? Mint : Pink).At(0, 0.31f + i * 0.13f)),
        Abreast(3, 0.034f, i => Of(Drum(0.007f, 0.07f, 0, 0.002f).Paint(Rainbow[i + 2]),
            Egg(0.009f, 0.017f, 0.009f).Paint(Orange.Lighter(0.2f)).Glowing().At(0, 0.088f)).At(0, i % 2 * 0.02f))
            .At(0, 0.68f),
    ];

    /// <summary>
    /// The counts follow the radius and the cast drops the fraction: 0.135 gives 10 drips and 6
    /// cherries, 0.063 gives 5 and 3. Both are first placed at negative z, since FrontHalf just
    /// turns them about the y axis: 5 copies land at -70, -30, 10, 50 and 90 degrees.
    /// </summary>
    static Shape Tier(float radius, Colour colour) =>
    [
        Drum(radius, 0.125f).Paint(colour),
        Of(Drum(radius + 0.004f, 0.03f, 0.1f, 0.012f), FrontHalf((int)(radius * 80), Egg(0.017f, 0.019f, 0.007f).At(0, 0.098f, -radius))).Paint(White).Shiny(),
        FrontHalf((int)(radius * 50), Ball(0.012f).Paint(Cherry).Shiny(1).At(0, 0.138f, 0.014f - radius)),
        Torus(radius, 0.008f).At(0, 0.008f).Gold(),
    ];

    /// <summary>Copies around the y axis, on the side that the camera sees.</summary>
    static Shape FrontHalf(int count, Shape shape) => Many(count, i => shape.Turned(0, (i + 0.5f) * 200 / count - 90, 0));

    /// <summary>
    /// The body is 0.34 high and the slab starts at 0.332, so the overlap leaves no gap, and the
    /// slab ends exactly at Top.
    /// </summary>
    static Shape Counter(Colour colour, Colour top) =>
        Of(Block(0.29f, Top - 0.02f, 0.22f).Paint(colour), Block(0.31f, 0.028f, 0.245f, Top - 0.028f, 0.011f).Paint(top)).Shiny(0.6f);

    /// <summary>
    /// The door spans x = 0.006 to 0.128, so mirroring it about x = 0 leaves a gap of 0.012 between
    /// the pair.
    /// </summary>
    static Shape Cupboards(Colour colour) =>
        Of(Box(0.122f, 0.27f, 0.02f, 0.009f).Paint(colour).At(0.067f, 0.17f), Ball(0.011f).Paint(White).Shiny().At(0.028f, 0.22f, -0.016f)).Mirrored()
            .At(0, 0, Front);

    /// <summary>
    /// Mirroring turns two posts into four. The height is a length, not an end: 0.41 from a bottom
    /// of 0.32 reaches 0.73.
    /// </summary>
    static Shape Posts(float bottom, float height, Colour colour) =>
        Many(2, i => Drum(0.008f, height, bottom, 0.002f).At(0.13f, 0, i * 0.13f - 0.05f)).Mirrored().Paint(colour);

    /// <summary>
    /// Rim and dot are shares of the radius, so they keep their proportions. The dot is set 0.002
    /// nearer to stay clear of the white disc.
    /// </summary>
    static Shape Plate(float radius, Colour rim) =>
        Of(Disc(radius, 0.008f).Paint(White), Hoop(radius * 0.9f, radius * 0.12f).Paint(rim), Dot(radius * 0.25f).Paint(rim).At(0, 0, -0.002f)).Shiny();

    /// <summary>
    /// The leaf keeps its size whatever the radius; its height alone follows, such as 0.031 for a
    /// radius of 0.029.
    /// </summary>
    static Shape Fruit(float radius, Colour colour) =>
        [Ball(radius).Paint(colour).Shiny(), Egg(0.01f, 0.004f, 0.005f).Turned(0, 0, 30).Paint(Leaf.Darker()).At(0.006f, radius + 0.002f)];
}
