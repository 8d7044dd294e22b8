/*
 * Models the kitchen's fridges out of simple shapes and lists them as catalogue items. Each
 * private property describes one fridge standing on the origin, and is read once, when the list is
 * initialised; Standing then shades the shape by height, makes it a mesh and adds a floor shadow.
 * Shapes have y upwards and the camera on the side of negative z, so details are put at Front or a
 * little less to stand out. Figures are drawn with y downwards, at 100 to the unit: an arch 74
 * high becomes 0.74. Body, Door and Porthole hold what several fridges share.
 */
using static Darovi.Art.Fittings;
using static Darovi.Art.Furniture;
using static Darovi.Art.Shape;

namespace Darovi.Art;

/// <summary>The kitchen's fridges; each is about 0.3 wide and 0.8 high.</summary>
public static class Fridges
{
    /// <summary>
    /// The front plane lies at z = -0.11. Subtracting from Front moves a part towards the camera;
    /// adding to it sinks the part into the body.
    /// </summary>
    const float Depth = 0.22f, Front = -Depth / 2;

    /// <summary>Every fridge, with its name.</summary>
    public static IReadOnlyList<Item<Func<Node>>> All { get; } =
    [
        Standing("Mint Fridge", Classic),
        Standing("Milk Carton Fridge", MilkCarton),
        Standing("Penguin Fridge", Penguin),
        Standing("Juice Box Fridge", JuiceBox),
        Standing("Ice Lolly Fridge", IceLolly),
        Standing("Pineapple Fridge", Pineapple),
        Standing("Robot Fridge", Robot),
        Standing("Snowman Fridge", Snowman),
        Standing("Lighthouse Fridge", Lighthouse),
        Standing("Rocket Fridge", Rocket),
        Standing("Royal Fridge", Royal),
        Standing("Cheese Fridge", Cheese),
        Standing("Panda Fridge", Panda),
        Standing("Gingerbread Fridge", Gingerbread),
    ];

    /// <summary>
    /// The body starts at 0.03, inside the tops of the legs at 0.04, so no gap shows. The lower
    /// door ends at 0.475 and the upper starts at 0.49. The stickers lie 0.023 before Front, as the
    /// doors already stand out by 0.022.
    /// </summary>
    static Shape Classic =>
    [
        Legs(0.22f, 0.14f, 0.04f).Paint(Steel),
        Body(0.72f, 0x6FD3C6, 0.045f).At(0, 0.03f),
        Door(0.055f, 0.42f, Mint),
        Door(0.49f, 0.23f, Mint),
        Of(Badge(Figure.Star(0, 0, 3), Sun).At(0.01f, 0.66f), Badge(Figure.Heart(0, 0, 2.3f), Coral).At(0.06f, 0.58f),
            Of(Box(0.085f, 0.1f, 0.004f, 0.002f).Paint(White), Badge(Figure.Flower(0, 0.6f, 2.6f), Orange, 0.008f),
                Dot(0.009f).Paint(Cherry).At(0, 0.045f, -0.004f))
                .Turned(0, 0, -7).At(0.01f, 0.36f)).At(0, 0, Front - 0.023f),
    ];

    /// <summary>
    /// The roof's triangle is 22 wide, the body's depth, and is turned by 90 degrees so that its
    /// ridge runs from side to side. Its slope rises 14 over 11, about 52 degrees, hence the turn
    /// that sets the cap square to it. The dark patches stop at 13 on either side, just within the
    /// door's edge.
    /// </summary>
    static Shape MilkCarton =>
    [
        Body(0.62f, White, 0.012f),
        Extrude("M-11 0 L0 -14 L11 0Z", 0.29f).Turned(0, 90, 0).Paint(Sky).At(0, 0.612f),
        Block(0.29f, 0.05f, 0.018f, 0.73f, 0.006f).Paint(Ocean),
        Drum(0.034f, 0.03f).Paint(White).Turned(-52, 0, 0).At(0, 0.68f, -0.052f),
        Door(0.03f, 0.56f, White),
        Of(Badge("M-13 -4 V-17 Q-6 -23 0 -17 T13 -17 V-4Z", Sky),
            Badge("M13 -58 V-49 Q8 -46 6 -51 Q0 -53 3 -58Z M-13 -58 H-5 Q-4 -53 -8 -52 Q-10 -49 -13 -50Z M13 -30 Q6 -31 7 -26 Q8 -21 13 -23Z", Charcoal),
            Badge(Figure.Drop(1, -39, 7), Sky), Eyes(0.036f, 0.006f).At(0.01f, 0.378f, -0.007f), Smile(0.026f).At(0.01f, 0.36f, -0.007f))
                .At(0, 0, Front - 0.021f),
    ];

    /// <summary>
    /// The white arch doubles as the door, which is why the handle sits on it. The bow tie is one
    /// triangle, mirrored, and joined to a circle as a single figure, so that the knot covers the
    /// point where the tips meet.
    /// </summary>
    static Shape Penguin =>
    [
        Extrude(Figure.Archway(0, -2, 29, 74), Depth, 0.05f).Paint(0x40528C).Shiny(),
        Extrude(Figure.Archway(0, -6, 21, 46), 0.04f, 0.015f).Paint(White).Shiny().At(0, 0, Front),
        Egg(0.052f, 0.062f, 0.02f).Paint(White).At(0.042f, 0.615f, Front).Mirrored(),
        Eyes(0.084f, 0.017f).At(0, 0.628f, Front - 0.019f),
        Of(Egg(0.03f, 0.018f, 0.04f).At(0, 0.58f, Front - 0.015f), Egg(0.055f, 0.022f, 0.07f).At(0.07f, 0.02f, -0.08f).Mirrored()).Paint(Orange),
        Egg(0.022f, 0.14f, 0.06f).Turned(0, 0, 9).Paint(0x40528C).At(0.152f, 0.36f, -0.03f).Mirrored(),
        Badge(((Figure)"M0 0 L5 -3 V3Z").Rounded(0.8f).Mirrored() + Figure.Circle(0, 0, 1.3f), Cherry, 0.02f).At(0, 0.515f, Front - 0.022f),
        Handle(0.12f).At(-0.07f, 0.33f, Front - 0.03f),
    ];

    /// <summary>
    /// The straw's stripes follow y - x, which grows both up the upright part and along the part
    /// that leans left, so they run across the straw on both sides of the bend. Each is 1/32 wide.
    /// The orange slice's rim, pith and wedges share a centre and show only because each is deeper
    /// than the last: 0.014, 0.018 and 0.024.
    /// </summary>
    static Shape JuiceBox =>
    [
        Body(0.66f, Leaf.Lighter(0.1f), 0.014f),
        Door(0.03f, 0.6f, 0xFFE9A0),
        Tube(0.014f, new(0.04f, 0.64f, 0), new(0.04f, 0.77f, 0), new(0.02f, 0.81f, 0), new(-0.08f, 0.84f, 0))
            .Paint(place => (int)((place.Y - place.X) * 32) % 2 == 0 ? Cherry : White).Shiny(),
        Of(Disc(0.088f).Paint(Orange), Disc(0.076f, 0.018f).Paint(Cream),
            Wheel(8, 0.008f, _ => Badge(((Figure)"M0 0 L-2.5 -6 H2.5Z").Rounded(1), Orange, 0.024f)),
            Badge(Motifs.Blade.At(0, -8, 0.075f, 35), Leaf)).At(0.018f, 0.44f, Front - 0.022f),
        Badge("M-13 -4 V-22 Q-6 -28 0 -22 T13 -22 V-4Z", Orange).At(0, 0, Front - 0.02f),
    ];

    /// <summary>
    /// Three bands are cut from one arch. They are 22.6 high but 22 apart, so they overlap
    /// slightly, and the flower taken from the arch leaves a bite in the upper corner. The
    /// sprinkles' i * 7 % 16 visits all 16 columns once in a scattered order (0, 7, 14, 5 and so
    /// on), since 7 and 16 share no factor. The lolly is 0.176 deep, so its face lies at -0.089 and
    /// not at Front.
    /// </summary>
    static Shape IceLolly =>
    [
        Of(Drum(0.11f, 0.02f), Block(0.07f, 0.2f, 0.05f, 0, 0.02f)).Paint(0xF4CF9A),
        Many(3, i => Extrude((Figure.Archway(0, -16, 29, 66) & Figure.Rect(0, -27 - i * 22, 40, 22.6f)) - Figure.Flower(13, -78, 7.5f, 7), Depth * 0.8f, 0.01f)
            .Paint(i == 0 ? Sun : i == 1 ? Cream : Berry).Shiny()),
        Many(16, i => Rod(default, new(0.014f, 0, 0), 0.004f).Turned(0, 0, i * 67).Paint(Rainbow[i % 4 + 1].Lighter())
            .At(i * 7 % 16 * 0.011f - 0.105f, 0.63f + i * 0.008f, -0.089f)),
        Eyes(0.1f, 0.015f).At(0, 0.51f, -0.089f),
        Smile(0.05f).At(0, 0.48f, -0.089f),
        Cheeks(0.17f, 0.017f).At(0, 0.47f, -0.088f),
        Handle(0.11f).At(-0.1f, 0.28f, -0.1f),
    ];

    /// <summary>
    /// Each scale is first moved out from the axis and then turned around it; the other way round,
    /// all would face one way. The distance follows the belly, from 0.108 in the bottom row to
    /// 0.138 in the fifth. Odd rows are shifted by half a step of 29 degrees. Seven scales cover
    /// only the side towards the camera. The leaves are longest in the middle, 0.27, and lean and
    /// curl outwards from there.
    /// </summary>
    static Shape Pineapple =>
    [
        Lathe("M0 0 H9 C17 -6 17 -54 8 -60 H0").Paint(Sun.Mix(Orange, 0.5f)),
        Many(8, row => Many(7, i => Lathe("M4 0 Q3 -1.8 0 -2", sides: 6).Turned(-90, 0, 0).Paint(Sun)
            .At(0, 0, -0.088f - 0.05f * MathF.Sqrt(float.SinPi((row + 0.4f) / 8)))
            .Turned(0, (i - 3 + row % 2 * 0.5f) * 29 - 10, 0).At(0, 0.055f + row * 0.07f))),
        Many(7, i => Frond(0.27f - Math.Abs(i - 3) * 0.03f, 0.03f, (i - 3) * 0.14f).Turned(i % 2 * 20 - 10, 0, (3 - i) * 7).Paint(Leaf.Darker(i % 2 * 0.2f))
            .At(0, 0.57f)),
        Extrude(Figure.Archway(0, -12, 17, 34), 0.06f, 0.014f).Paint(0xFFF0B0).Shiny().At(0, 0, -0.14f),
        Handle(0.1f).At(-0.052f, 0.28f, -0.18f),
        Badge(Figure.Star(0, 0, 3.6f, 6, 0.45f), Sky).At(0.005f, 0.385f, -0.17f),
    ];

    /// <summary>
    /// The parts stack with little or no overlap: feet to 0.06, body to 0.56, neck from 0.55 and
    /// head from 0.585. Eyes and mouth lie at -0.097, just before the dark screen, which ends at
    /// -0.095. The three lamps take colours 0, 2 and 4 of the rainbow.
    /// </summary>
    static Shape Robot =>
    [
        Block(0.1f, 0.06f, 0.22f).Paint(Cherry).At(0.08f, 0).Mirrored(),
        Body(0.5f, Steel, 0.025f).At(0, 0.06f),
        Door(0.09f, 0.44f, Chrome),
        Of(Drum(0.04f, 0.04f, 0.55f), Rod(new(0, 0.74f, 0), new(0, 0.82f, 0), 0.006f)).Paint(Slate),
        Block(0.23f, 0.17f, 0.18f, 0.585f, 0.035f).Paint(Chrome).Shiny(),
        Box(0.18f, 0.11f, 0.02f, 0.01f).Paint(Night).At(0, 0.67f, -0.085f),
        Of(Dot(0.019f).At(0.043f, 0.685f).Mirrored(), Smile(0.055f).At(0, 0.65f)).Paint(Mint).Glowing().At(0, 0, -0.097f),
        Of(Ball(0.02f).At(0, 0.83f), Ball(0.028f).At(0.118f, 0.67f).Mirrored(), Hoop(0.022f, 0.011f).At(0.165f, 0.27f, -0.06f).Mirrored())
            .Paint(Cherry).Shiny(),
        Tube(0.016f, new(0.14f, 0.5f, -0.03f), new(0.17f, 0.43f, -0.04f), new(0.165f, 0.31f, -0.06f)).Mirrored().Paint(Slate),
        Of(Disc(0.05f).Paint(Sun), Rod(new(0, 0, -0.01f), new(0.022f, 0.028f, -0.01f), 0.005f).Paint(Cherry),
            Abreast(3, 0.045f, i => Dot(0.016f).Paint(Rainbow[i * 2 % 5]).Glowing(0.5f)).At(0, -0.1f)).At(0.015f, 0.43f, Front - 0.022f),
    ];

    /// <summary>
    /// The door is thick because it is flat and the belly is round: its front at -0.14 must clear
    /// the belly at -0.13, while its back at -0.07 stays buried even at the corners. The hat and
    /// its band have the same turn and place; change them together or the band slips off.
    /// </summary>
    static Shape Snowman =>
    [
        Of(Egg(0.16f, 0.18f, 0.13f).At(0, 0.17f), Egg(0.13f, 0.135f, 0.11f).At(0, 0.42f), Ball(0.1f).At(0, 0.62f)).Paint(White),
        Extrude(Figure.Rect(0, -18, 16, 20, 5), 0.07f, 0.014f).Paint(0xCDEBFF).Shiny().At(0, 0, -0.105f),
        Handle(0.08f).At(-0.052f, 0.19f, -0.15f),
        Many(2, i => Dot(0.014f).Paint(Charcoal).At(0, 0.39f + i * 0.055f, -0.108f)),
        Of(Torus(0.082f, 0.024f).At(0, 0.535f), Box(0.045f, 0.13f, 0.02f, 0.009f).Turned(14, 0, 8).At(0.062f, 0.47f, -0.1f)).Paint(Cherry),
        Of(Drum(0.1f, 0.016f), Drum(0.064f, 0.11f)).Paint(Charcoal).Turned(0, 0, 8).At(-0.008f, 0.695f),
        Drum(0.066f, 0.025f, 0.016f, 0.003f).Paint(Teal).Turned(0, 0, 8).At(-0.008f, 0.695f),
        Eyes(0.07f, 0.012f).At(0, 0.648f, -0.09f),
        Smile(0.055f).At(0, 0.595f, -0.094f),
        Rod(new(0, 0.62f, -0.095f), new(0.03f, 0.615f, -0.16f), 0.014f, 0.004f).Paint(Orange),
    ];

    /// <summary>
    /// Five rings of 0.12 make a tower of 0.6, on which the gallery stands. Each ring begins a
    /// little narrower than the one below ends, 0.144 on 0.147 at the first joint, so the colours
    /// meet at a small ledge. The door is deep enough to reach from inside the sloping wall to well
    /// before it.
    /// </summary>
    static Shape Lighthouse =>
    [
        Many(5, i => Cone(0.155f - i * 0.011f, 0.147f - i * 0.011f, 0.12f, 0.006f).Paint(i % 2 == 0 ? Cherry : White).Shiny().At(0, 0.06f + i * 0.12f)),
        Of(Drum(0.135f, 0.022f, 0.6f), Torus(0.125f, 0.005f).At(0, 0.665f), Rod(new(0.125f, 0.61f, 0), new(0.125f, 0.665f, 0), 0.004f).Around(12)).Paint(Ocean),
        Drum(0.07f, 0.12f, 0.62f).Paint(0xFFE680).Glowing(0.85f),
        Rod(new(0.07f, 0.62f, 0), new(0.07f, 0.74f, 0), 0.005f).Around(6).Paint(White),
        Of(Cone(0.1f, 0.005f, 0.09f).At(0, 0.78f), Ball(0.016f).At(0, 0.83f)).Paint(Cherry).Shiny(),
        Extrude(Figure.Archway(0, -2, 15, 36), 0.09f, 0.012f).Paint(Sky).Shiny().At(0, 0, -0.115f),
        Handle(0.1f).At(-0.048f, 0.2f, -0.17f),
        Porthole(0.034f).At(0, 0.49f, -0.112f),
    ];

    /// <summary>
    /// The lathe outlines give the radius as x and start and end on the axis, which closes the
    /// solid. The nose starts one dot below the hull's top and slightly wider, and the gold ring
    /// hides that seam.
    /// </summary>
    static Shape Rocket =>
    [
        Lathe("M0 -7 H9 C14 -20 15 -46 10.6 -62 H0").Paint(White).Shiny(),
        Lathe("M0 -61 H11.2 Q8 -76 0 -86").Paint(Cherry).Shiny(),
        Extrude(((Figure)"M9 -30 Q18 -22 18 0 H15 Q14 -9 8 -11Z").Mirrored(), 0.03f, 0.01f).Paint(Cherry).Shiny().At(0, 0, -0.03f),
        Cone(0.085f, 0.06f, 0.07f).Paint(Slate).At(0, 0.04f),
        Torus(0.108f, 0.008f).At(0, 0.612f).Gold(),
        Porthole(0.048f).At(0, 0.51f, -0.126f),
        Extrude(Figure.Rect(0, -28, 15, 27, 4), 0.07f, 0.012f).Paint(Sky).Shiny().At(0, 0, -0.108f),
        Handle(0.1f).At(-0.048f, 0.29f, -0.152f),
        Badge(Figure.Star(0, 0, 3.6f), Sun).At(0.014f, 0.34f, -0.144f),
    ];

    /// <summary>
    /// Only the right door is modelled; the mirror makes the left one, with its gems and ring. The
    /// red panel is smaller than the gold arch by 1.2 on all sides and deeper, 0.04 against 0.03,
    /// so the gold shows as an even border.
    /// </summary>
    static Shape Royal =>
    [
        Of(Ball(0.028f).At(0.115f, 0.026f, -0.08f).Mirrored(), Block(0.315f, 0.03f, 0.24f, 0.04f), Block(0.32f, 0.03f, 0.24f, 0.67f),
            Rod(new(0.142f, 0.06f, Front), new(0.142f, 0.68f, Front), 0.012f).Mirrored()).Gold(),
        Body(0.63f, 0xFFF6EE, 0.012f).At(0, 0.05f),
        Of(Extrude(Figure.Archway(6.6f, -10, 11.6f, 54), 0.03f).Gold(), Extrude(Figure.Archway(6.6f, -11.2f, 9.2f, 51.6f), 0.04f).Paint(0xC9365A).Shiny(),
            Many(3, i => Badge(Figure.Star(0, 0, 2.4f, 4, 0.6f), i == 1 ? Mint : Sun).Shiny(1).At(0.07f, 0.56f - i * 0.09f, -0.022f)),
            Hoop(0.016f, 0.005f).Gold().At(0.035f, 0.3f, -0.026f)).Mirrored().At(0, 0, Front),
        Egg(0.13f, 0.03f, 0.1f).Paint(0xC9365A).At(0, 0.71f),
        Of(Coronet, Dot(0.009f).Paint(Sky).Shiny(1).At(0, 0.013f, -0.045f).Around(6)).Scaled(1.8f).At(0, 0.725f),
    ];

    /// <summary>
    /// The holes are centred on the sides at x = -15 and 15, so they cut half-round notches through
    /// the whole depth. The remainders scatter the spots and vary their size without chance: the
    /// first four x steps are 0, 3, 2, 1. The mouse's 0.655 is tied to the sloping top, which is
    /// about 0.66 high at x = -0.02; move it sideways and its height must follow.
    /// </summary>
    static Shape Cheese =>
    [
        Extrude(((Figure)"M-15 0 V-72 L15 -58 V0Z").Rounded(2) - Figure.Circle(-15, -48, 3.6f) - Figure.Circle(15, -30, 4) - Figure.Circle(-15, -14, 3), Depth,
            0.01f).Paint(0xFFD152),
        Extrude(Figure.Rect(0, -29, 20, 50, 3), 0.03f).Paint(0xFFDE78).At(0, 0, Front),
        Many(6, i => Disc(0.018f + i * 2 % 3 * 0.008f, 0.006f).Paint(0xF0A838).At(i * 3 % 4 * 0.026f - 0.022f, 0.1f + i * 0.077f, Front - 0.014f)),
        Handle(0.12f).At(-0.074f, 0.36f, Front - 0.026f),
        Of(Of(Egg(0.048f, 0.05f, 0.04f).At(0, 0.04f), Ball(0.042f).At(0, 0.11f), Dot(0.03f).At(0.042f, 0.15f).Mirrored()).Paint(Steel),
            Of(Dot(0.019f).At(0.042f, 0.15f, -0.008f).Mirrored(), Ball(0.008f).At(0, 0.1f, -0.043f),
                Tube(0.004f, new(0.04f, 0.02f, 0), new(0.08f, 0.02f, 0), new(0.085f, 0.07f, 0), new(0.1f, 0.08f, 0))).Paint(Pink),
            Eyes(0.036f, 0.006f).At(0, 0.118f, -0.037f)).At(-0.02f, 0.655f, -0.04f),
    ];

    /// <summary>
    /// The black band is 0.006 wider and deeper than the body, so it stands 0.003 proud all round
    /// instead of sharing a surface with it. Eye patch, white and pupil step towards the camera for
    /// the same reason. The bamboo's pieces are 0.058 long and 0.06 apart, which leaves fine gaps
    /// as joints.
    /// </summary>
    static Shape Panda =>
    [
        Body(0.72f, White, 0.07f).At(0, 0.02f),
        Of(Ball(0.05f).At(0.105f, 0.745f), Egg(0.06f, 0.045f, 0.07f).At(0.08f, 0.04f, -0.07f),
            Egg(0.032f, 0.042f, 0.01f).Turned(0, 0, 25).At(0.055f, 0.62f, Front),
            Rod(new(0.135f, 0.44f, -0.08f), new(0.105f, 0.33f, -0.13f), 0.034f)).Mirrored().Paint(Charcoal),
        Block(0.296f, 0.06f, Depth + 0.006f, 0.43f, 0.028f).Paint(Charcoal),
        Dot(0.015f).Paint(White).At(0.05f, 0.626f, Front - 0.008f).Mirrored(),
        Eyes(0.098f, 0.009f).At(0, 0.626f, Front - 0.014f),
        Egg(0.019f, 0.013f, 0.012f).Paint(Ink).At(0, 0.575f, Front),
        Smile(0.05f).At(0, 0.55f, Front),
        Box(0.19f, 0.31f, 0.04f, 0.02f).Paint(Cream).Shiny().At(0, 0.255f, Front),
        Of(Many(3, i => Drum(0.011f, 0.058f, i * 0.06f, 0.005f)), Frond(0.07f, 0.014f).Turned(0, 0, -50).At(0, 0.12f)).Paint(Leaf)
            .At(-0.04f, 0.17f, Front - 0.032f),
    ];

    /// <summary>
    /// The roof is one slab, tilted nearly as steeply as the gable (19 up over 14 across) and
    /// mirrored. At 0.27 deep it overhangs the house by 0.025 in front, where the icing hangs. The
    /// brown door is smaller but deeper than the white arch behind it, which leaves an icing
    /// border. The poles' pieces overlap by 0.002, so the stripes have no gaps.
    /// </summary>
    static Shape Gingerbread =>
    [
        Extrude("M-14 0 V-60 L0 -79 L14 -60 V0Z", Depth).Paint(0xD08A50),
        Of(Box(0.28f, 0.034f, 0.27f).Paint(Berry.Lighter(0.2f)), Abreast(7, 0.04f, _ => Ball(0.023f)).Paint(White).At(0, -0.008f, -0.13f))
            .Turned(0, 0, -52).At(0.08f, 0.7f).Mirrored(),
        Ball(0.028f).Paint(Cherry).Shiny().At(0, 0.83f, -0.12f),
        Badge(Figure.Heart(0, 0, 4), Cherry, 0.02f).Shiny().At(0, 0.635f, Front),
        Extrude(Figure.Archway(0, -2, 19.5f, 52), 0.024f).Paint(White).At(0, 0, Front),
        Extrude(Figure.Archway(0, -3, 16.5f, 49.5f), 0.04f).Paint(0x8A563C).Shiny().At(0, 0, Front),
        Many(4, i => Dot(0.018f).Paint(Rainbow[i + 1]).Shiny().At(0.015f, 0.44f - i * 0.08f, Front - 0.02f)),
        Many(10, i => Drum(0.016f, 0.058f, i * 0.056f, 0.005f).Paint(i % 2 == 0 ? Cherry : White)).At(0.13f, 0, Front).Mirrored(),
        Handle(0.1f).At(-0.052f, 0.29f, Front - 0.03f),
    ];

    /// <summary>
    /// Stands on y = 0 with its front at Front; a fridge with feet lifts the result itself.
    /// </summary>
    static Shape Body(float height, Colour colour, float round) => Block(0.29f, height, Depth, 0, round).Paint(colour).Shiny();

    /// <summary>
    /// Centred on Front, so half of its 0.044 stands out. The handle takes 0.4 of the door's height
    /// but at most 0.13: a door of 0.23 gets 0.092, one of 0.42 the full 0.13.
    /// </summary>
    static Shape Door(float bottom, float height, Colour colour) =>
    [
        Block(0.265f, height, 0.044f, bottom, 0.02f).Paint(colour).Shiny().At(0, 0, Front),
        Handle(Math.Min(0.13f, height * 0.4f)).At(-0.098f, bottom + height * 0.58f, Front - 0.034f),
    ];

    /// <summary>
    /// Centred on the origin and facing the camera, so the caller must move it out to the surface;
    /// the frame thickens with the radius.
    /// </summary>
    static Shape Porthole(float radius) => [Hoop(radius, radius * 0.22f).Gold(), Dot(radius).Paint(Sky).Shiny(1)];
}
