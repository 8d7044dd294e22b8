/*
 * Builds the objects that stand or hang in front of the outdoor walls. Arranged pairs each Shape
 * with a spot and yields the function that makes the setting's node; the shapes are computed
 * properties, so the fields that use them do not depend on the order of declaration. The backyard
 * differs: its still things come from Yard, and a separate moving hen is added on each call.
 * Shapes that stand on the floor have their foot at height 0, and the front is towards negative z.
 */
using static Darovi.Art.Extras;
using static Darovi.Art.Fittings;
using static Darovi.Art.Shape;

namespace Darovi.Art;

/// <summary>The things that stand in the living room's settings under the open sky.</summary>
static class OutdoorExtras
{
    /// <summary>
    /// The ball is lifted by the same 0.058 that gives its size, so that it rests on the ground
    /// instead of sinking halfway in.
    /// </summary>
    public static readonly Func<Node> Beach = Arranged((PalmTree, BackLeft), (Sandcastle, FrontLeft), (BeachBall(0.058f).At(0, 0.058f), FrontRight));

    /// <summary>
    /// The monkey and the toucan are placed on the wall at 0.82, so their shapes are built around a
    /// point on the body or branch and not from the floor up.
    /// </summary>
    public static readonly Func<Node> Jungle = Arranged(
        (Monkey, OnWall(-0.46f, 0.82f)), (Toucan, OnWall(0.48f, 0.82f)), (Frog, FrontLeft), (Toadstools, FrontRight));

    public static readonly Func<Node> Winter = Arranged((FirTree, BackLeft), (Snowman, FrontRight), (Sledge, FrontLeft));

    /// <summary>
    /// The still part of the backyard, to which Backyard adds the hen. The with expressions change
    /// only X on a copy of the spot, so its depth is kept and the shared spot stays as it was.
    /// </summary>
    static readonly Func<Node> Yard = Arranged((Birdhouse, BackLeft with { X = -0.42f }), (Sunflower(0.6f), BackRight with { X = 0.56f }),
        (Pumpkin, FrontLeft));

    /// <summary>
    /// Built once and shared by the nodes that Backyard makes, so a new backyard does not build the
    /// hen's mesh again. Only the hen's own node is rolled; the collider and the shadow are its
    /// siblings and stay still while she pecks.
    /// </summary>
    static readonly Mesh HenMesh = Hen.ToMesh();

    /// <summary>The hen pecks at the ground now and then, and can be picked.</summary>
    public static Node Backyard() => Yard().With(new Node("kokoska-telo")
    {
        new BoxCollider(0.14f, 0.17f, 0.1f) { Centre = new(0, 0.085f, 0) },
        HenMesh.ToNode().Moving((hen, time) => hen.Roll = 32 * Maths.Progress(Maths.Wave(time, 0.25f), 0.6f, 0.8f) * (0.8f + 0.2f * Maths.Wave(time, 4))),
        Props.Shadow(0.2f, 0.2f),
    }.At(FrontRight));

    /// <summary>
    /// Ten trunk pieces sit 0.095 apart in height but are 0.105 tall, so they overlap and leave no
    /// gaps along the curve. Each is wider at its top than at its foot, which gives the ringed
    /// look. The seven fronds fan from 57 to -57 degrees, the odd ones tilted and darker.
    /// </summary>
    static Shape PalmTree
    {
        get
        {
            // The centre line of the trunk for t from 0 to 1. It leans left to about -0.054
            // halfway up and ends at about 0.042 and height 0.95. The fronds and the coconuts hang
            // on Trunk(1), so they follow when the curve is changed.
            static Vector3 Trunk(float t) => new(-0.09f * float.SinPi(t * 0.9f) + 0.07f * t, t * 0.95f, 0);
            return
            [
                Many(10, i => Cone(0.03f - i * 0.001f, 0.042f - i * 0.0012f, 0.105f).Paint(Wood.Mix(Cocoa, 0.25f + i % 2 * 0.2f)).At(Trunk((i + 0.5f) / 10))),
                Many(7, i => Frond(0.25f, 0.04f, (i - 3) * 0.22f).Turned(i % 2 * -24, 0, (3 - i) * 19).Paint(Leaf.Darker(i % 2 * 0.16f))).At(Trunk(1)),
                Abreast(3, 0.04f, i => Ball(0.026f).At(0, i % 2 * -0.022f, i % 2 * -0.015f)).Paint(Cocoa).At(Trunk(1) + new Vector3(0, -0.015f, -0.04f)),
            ];
        }
    }

    /// <summary>
    /// The flagpole starts at 0.1, inside the middle turret of 0.105, so it has no gap at its foot.
    /// The pennant's path spans 0.128 to 0.156 and so hangs at the pole's tip.
    /// </summary>
    static Shape Sandcastle =>
    [
        Of(Block(0.11f, 0.05f, 0.06f, 0, 0.006f), Turret(0.068f).At(0.052f, 0, -0.015f).Mirrored(), Turret(0.105f).At(0, 0, 0.012f)).Paint(0xF2C878),
        Badge(Figure.Archway(0, 0, 2.6f, 3.4f), Cocoa).At(0, 0, -0.027f),
        Rod(new(0, 0.1f, 0.012f), new(0, 0.155f, 0.012f), 0.002f).Paint(White),
        Badge("M0 -15.6 L3.8 -14.2 L0 -12.8Z", Cherry, 0.005f).At(0, 0, 0.012f),
    ];

    /// <summary>
    /// The ears are mirrored first and moved afterwards, which centres the pair on the head at x
    /// 0.005; the other order would mirror them about 0. The banana is a tube whose radius swells
    /// from 0.004 at the ends to 0.011 in the middle. The last step brings the monkey and its vine
    /// 0.08 forward from the wall.
    /// </summary>
    static Shape Monkey => Of(
        Tube(0.008f, new(-0.1f, 0.62f, 0), new(-0.085f, 0.3f, 0), new(-0.07f, 0.1f, 0), new(-0.09f, -0.08f, 0)).Paint(0x3F9C5C),
        Of(Egg(0.042f, 0.055f, 0.036f), Ball(0.052f).At(0.005f, 0.095f), Dot(0.023f).At(0.056f, 0).Mirrored().At(0.005f, 0.1f),
            Tube(0.012f, new(-0.025f, 0.025f, 0), new(-0.072f, 0.075f, -0.02f), new(-0.074f, 0.165f, -0.01f)),
            Tube(0.012f, new(0.03f, 0.025f, 0), new(0.07f, 0.01f, -0.01f), new(0.09f, 0.04f, -0.02f)),
            Tube(0.013f, new(0.02f, -0.04f, 0), new(0.04f, -0.07f, -0.02f), new(0.025f, -0.1f, -0.01f)).Mirrored(),
            Tube(0.007f, new(0.02f, -0.03f, 0.02f), new(0.08f, -0.07f, 0.02f), new(0.11f, -0.04f, 0.02f), new(0.085f, -0.025f, 0.02f))).Paint(0xB0744C),
        Of(Dot(0.024f).At(0.018f, 0.104f, -0.04f).Mirrored(), Egg(0.034f, 0.022f, 0.02f).At(0, 0.076f, -0.036f),
            Dot(0.013f).At(0.058f, 0.1f, -0.006f).Mirrored(),
            Dot(0.028f).At(-0.005f, -0.005f, -0.028f)).Paint(0xFFDDB8).At(0.005f, 0),
        Eyes(0.034f, 0.007f).At(0.005f, 0.106f, -0.05f),
        Smile(0.032f).At(0.005f, 0.079f, -0.055f),
        Tube(t => new(0.09f + 0.016f * float.SinPi(t), 0.025f + 0.075f * t, -0.03f), t => 0.004f + 0.007f * float.SinPi(t), 6).Paint(Sun)).At(0, 0, -0.08f);

    /// <summary>
    /// The beak thins from 0.022 to 0.005, and its colour turns from yellow at x -0.05 to red at
    /// -0.12, which is just where the tip lies; a longer beak needs a new range. The feet are
    /// mirrored at 0.014 and then moved by 0.014, so they land at 0 and 0.028.
    /// </summary>
    static Shape Toucan => Of(
        Rod(new(0.2f, -0.03f, 0), new(-0.1f, 0, 0), 0.018f, 0.01f).Paint(Cocoa),
        Frond(0.09f, 0.022f).Turned(0, 0, 110).Paint(Leaf).At(-0.09f, 0),
        Of(Egg(0.046f, 0.062f, 0.04f).Turned(0, 0, 14).At(0.02f, 0.065f), Ball(0.038f).At(0, 0.135f),
            Frond(0.11f, 0.022f).Turned(0, 0, 205).At(0.04f, 0.04f, 0.025f)).Paint(0x35406C),
        Egg(0.027f, 0.045f, 0.02f).Paint(Cream).At(-0.006f, 0.112f, -0.026f),
        Tube(t => new(-0.035f - 0.085f * t, 0.142f - 0.025f * t * t, -0.012f), t => 0.022f - 0.017f * t * t, 8)
            .Paint(place => Sun.Mix(Cherry, Maths.Progress(place.X, -0.05f, -0.12f))).Shiny(),
        Eyes(0, 0.007f).At(-0.004f, 0.14f, -0.042f),
        Ball(0.009f).Paint(Orange).At(0.014f, 0.004f, -0.014f).Mirrored().At(0.014f, 0)).At(0, 0, -0.08f);

    /// <summary>
    /// The layers of the eyes go by depth: the whites are centred at z -0.026 and the pupils at
    /// -0.031, so the pupils stay in front.
    /// </summary>
    static Shape Frog =>
    [
        Drum(0.075f, 0.008f).Paint(0x3F9C5C),
        Of(Egg(0.052f, 0.044f, 0.044f).At(0, 0.05f), Of(Ball(0.02f).At(0.027f, 0.093f, -0.01f), Egg(0.02f, 0.026f, 0.03f).At(0.05f, 0.03f),
            Egg(0.017f, 0.007f, 0.018f).At(0.026f, 0.013f, -0.04f)).Mirrored())
            .Paint(0x9BE05A).Shiny(),
        Dot(0.014f).Paint(White).At(0.027f, 0.095f, -0.026f).Mirrored(),
        Eyes(0.052f, 0.008f).At(0, 0.095f, -0.031f),
        Smile(0.04f).At(0, 0.066f, -0.043f),
    ];

    static Shape Toadstools => [Toadstool.At(0.02f, 0), Toadstool.Scaled(0.6f).Turned(0, 0, 12).At(-0.04f, 0, -0.03f)];

    /// <summary>
    /// The cap starts at 0.072, below the stem's top at 0.08, which hides the join. Each spot is
    /// set above the cap's centre and then turned about it: tilts alternate between 35 and 67
    /// degrees and the headings run from -76 to 76, so the spots lie on the front.
    /// </summary>
    static Shape Toadstool =>
    [
        Cone(0.022f, 0.015f, 0.08f).Paint(Cream).At(0, 0.04f),
        Lathe("M0 0 H4.5 C7 -1 4 -5.5 0 -5.5").Paint(Cherry).Shiny().At(0, 0.072f),
        Many(5, i => Egg(0.009f, 0.004f, 0.009f).At(0, 0.05f).Turned(-35 - i % 2 * 32, i * 38 - 76, 0)).Paint(White).At(0, 0.074f),
    ];

    /// <summary>
    /// The house starts at 0.65, a little below the top of its 0.66 post. The roof boards tilt 42
    /// degrees to follow the gable, which rises 6 over 6.5.
    /// </summary>
    static Shape Birdhouse =>
    [
        Block(0.024f, 0.66f, 0.024f, 0, 0.006f).Paint(Cocoa),
        Of(Extrude("M-5.5 0 L-6.5 -10 L0 -16 L6.5 -10 L5.5 0Z", 0.09f).Paint(Sky),
            Box(0.12f, 0.018f, 0.12f, 0.006f).Turned(0, 0, -42).Paint(Cherry).At(0.04f, 0.132f).Mirrored(),
            Disc(0.024f).Paint(Night).At(0, 0.085f, -0.04f), Block(0.15f, 0.012f, 0.14f, 0, 0.005f).Paint(White),
            Of(Ball(0.022f).Paint(Sun), Eyes(0.018f, 0.0035f).At(0, 0.006f, -0.02f), Ball(0.005f).Paint(Orange).At(0, 0, -0.023f)).At(0.03f, 0.033f, -0.06f))
                .At(0, 0.65f),
    ];

    /// <summary>
    /// Nine eggs stand in a ring about the upright axis, close enough to overlap, and so form the
    /// ribs. Their centre height equals their half height, 0.046, which puts the pumpkin on the
    /// ground.
    /// </summary>
    static Shape Pumpkin =>
    [
        Egg(0.032f, 0.046f, 0.032f).At(0.036f, 0.046f).Around(9).Paint(Orange).Shiny(0.5f),
        Tube(0.007f, new(0, 0.07f, 0), new(0.002f, 0.1f, 0), new(0.016f, 0.115f, 0)).Paint(Leaf.Darker(0.3f)),
        Frond(0.06f, 0.018f).Turned(-30, 0, 75).Paint(Leaf).At(0, 0.096f),
    ];

    /// <summary>
    /// She faces negative x, side on to the room, so rolling her node dips the beak. Her feet end
    /// at height 0, which makes the ground the pivot.
    /// </summary>
    static Shape Hen =>
    [
        Of(Egg(0.055f, 0.046f, 0.042f).At(0.005f, 0.07f), Rod(new(-0.02f, 0.085f, 0), new(-0.03f, 0.125f, 0), 0.03f, 0.025f),
            Many(3, i => Frond(0.065f, 0.017f).Turned(0, 0, -15 - i * 24)).At(0.035f, 0.075f)).Paint(White),
        Egg(0.032f, 0.021f, 0.01f).Turned(0, 0, 12).Paint(0xFFE0B8).At(0.012f, 0.072f, -0.038f),
        Of(Abreast(3, 0.013f, i => Egg(0.008f, 0.013f + i % 2 * 0.004f, 0.006f)).At(-0.03f, 0.153f), Egg(0.006f, 0.011f, 0.006f).At(-0.054f, 0.106f, -0.008f))
            .Paint(Cherry),
        Of(Rod(new(-0.052f, 0.125f, -0.006f), new(-0.072f, 0.12f, -0.01f), 0.008f, 0.002f),
            Abreast(2, 0.024f, _ => Of(Rod(default, new(0, 0.035f, 0), 0.004f), Egg(0.013f, 0.004f, 0.009f).At(-0.005f, 0.004f)))).Paint(Orange),
        Eyes(0, 0.005f).At(-0.039f, 0.13f, -0.023f),
    ];

    /// <summary>
    /// Five tiers rise by 0.125 while they shrink. The green follows the height within a tier: the
    /// lowest is 0.22 tall, so 0.5 + Y * 5 runs from -0.05 to 1.05. The snowy ring stays 0.008
    /// above each tier's lower edge because its offset grows as the tier gets shorter. Baubles span
    /// only the front, and odd tiers shift them by 20 degrees so they do not line up.
    /// </summary>
    static Shape FirTree =>
    [
        Drum(0.03f, 0.3f).Paint(Cocoa),
        Many(5, i => Of(Cone(0.17f - i * 0.024f, 0.03f - i * 0.007f, 0.22f - i * 0.01f, 0.015f)
            .Paint(place => Colour.Along([0x3FB878, 0x1F8F70], 0.5f + place.Y * 5)),
            Torus(0.155f - i * 0.023f, 0.014f).Paint(White).At(0, i * 0.005f - 0.102f),
            Many(4, bulb => Ball(0.014f).Paint(Rainbow[(i + bulb) % 5]).Glowing(0.6f).At(0, -0.058f, i * 0.021f - 0.14f)
                .Turned(0, bulb * 42 - 75 + i % 2 * 20, 0)))
            .Scaled(1, 1, 0.7f).At(0, 0.36f + i * 0.125f)),
        Extrude(Figure.Star(0, 0, 5), 0.024f, 0.009f).Gold().Glowing(0.4f).At(0, 0.975f),
    ];

    /// <summary>
    /// Head and body overlap by 0.014, and the scarf at 0.083 covers the join.
    /// </summary>
    static Shape Snowman =>
    [
        Of(Egg(0.052f, 0.046f, 0.05f).At(0, 0.042f), Ball(0.036f).At(0, 0.11f)).Paint(White),
        Of(Torus(0.03f, 0.008f).At(0, 0.083f), Egg(0.03f, 0.022f, 0.03f).At(0, 0.135f)).Paint(Cherry),
        Ball(0.01f).Paint(White).At(0, 0.162f),
        Eyes(0.026f, 0.0045f).At(0, 0.118f, -0.032f),
        Rod(new(0, 0.108f, -0.034f), new(-0.012f, 0.106f, -0.058f), 0.006f, 0.002f).Paint(Orange),
        Many(2, i => Ball(0.005f).Paint(Ink).At(0, 0.036f + i * 0.022f, -0.048f)),
        Rod(new(0.04f, 0.062f, 0), new(0.076f, 0.09f, 0), 0.003f).Mirrored().Paint(Cocoa),
    ];

    /// <summary>
    /// The deck is 0.012 thick on a foot of 0.032, so the parcel stands at 0.044. Its ribbon is
    /// 0.003 taller and deeper than the box, which keeps it from vanishing inside.
    /// </summary>
    static Shape Sledge =>
    [
        Many(2, i => Of(Tube(0.005f, new(-0.07f, 0.005f, 0), new(0.04f, 0.005f, 0), new(0.072f, 0.025f, 0), new(0.056f, 0.05f, 0)),
            Rod(new(0.03f, 0.005f, 0), new(0.03f, 0.035f, 0), 0.004f).Mirrored().At(-0.01f, 0)).At(0, 0, i * 0.06f - 0.03f)).Paint(Cherry).Shiny(),
        Block(0.12f, 0.012f, 0.08f, 0.032f, 0.005f).Paint(Wood).At(-0.01f, 0),
        Of(Block(0.062f, 0.056f, 0.06f, 0, 0.006f).Paint(Teal),
            Of(Block(0.014f, 0.059f, 0.063f, 0, 0.003f), Hoop(0.01f, 0.004f).At(0.013f, 0.068f).Mirrored()).Gold()).At(-0.012f, 0.044f),
    ];

    /// <summary>
    /// The cone is centred on its own middle, so it is lifted by half the height to stand on 0. The
    /// battlements sink 0.004 into it: a turret of 0.068 has them from 0.064 to 0.08.
    /// </summary>
    static Shape Turret(float height) =>
        [Cone(0.028f, 0.023f, height, 0.003f).At(0, height / 2), Block(0.011f, 0.016f, 0.011f, height - 0.004f, 0.002f).At(0, 0, -0.018f).Around(5)];

    /// <summary>
    /// The leaves sit 0.15 below the flower, so the height must be well above that; at 0.6 they
    /// grow at 0.45.
    /// </summary>
    static Shape Sunflower(float height) =>
    [
        Rod(default, new(0, height, 0), 0.007f).Paint(Leaf.Darker(0.1f)),
        Frond(0.1f, 0.024f).Turned(0, 0, 55).Mirrored().Paint(Leaf).At(0, height - 0.15f),
        Of(Wheel(12, 0.05f, _ => Egg(0.013f, 0.024f, 0.005f)).Paint(Sun), Dot(0.036f).Paint(Cocoa)).At(0, height, -0.012f),
    ];
}
