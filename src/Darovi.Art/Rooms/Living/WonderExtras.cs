/*
 * Builds four groups of small models, one per dream setting, and keeps each as a function that
 * returns a node. Arranged gets pairs of a shape and a place, and those shapes are built once,
 * when the static fields are initialised. A shape is modelled about its own origin with its face
 * towards negative z, and the place then sets it in the room. Path strings count in hundredths
 * with y pointing down, so -86 in a path is level with 0.86 in a shape.
 */
using static Darovi.Art.Extras;
using static Darovi.Art.Fittings;
using static Darovi.Art.Shape;

namespace Darovi.Art;

/// <summary>The things that stand in the living room's dream settings.</summary>
static class WonderExtras
{
    public static readonly Func<Node> Space = Arranged(
        (Rocket, OnWall(-0.48f, 0.76f)), (Satellite, OnWall(0.48f, 0.74f)), (Alien, FrontRight), (Crystals, FrontLeft));

    public static readonly Func<Node> Sea = Arranged((Octopus, OnWall(0.48f, 0.78f)), (Kelp, BackLeft), (Clam, FrontLeft), (Crab, FrontRight));

    public static readonly Func<Node> Candy = Arranged((Lollipop, BackLeft), (CandyCane, BackRight), (Cupcake, FrontLeft), (GingerbreadMan, FrontRight));

    /// <summary>
    /// The with expressions copy BackLeft and BackRight and replace only X, so the places that the
    /// other settings use stay as they are.
    /// </summary>
    public static readonly Func<Node> Castle = Arranged(
        (Banner(Berry), BackLeft with { X = -0.55f }), (Banner(Ocean), BackRight with { X = 0.55f }), (Dragon, FrontRight), (CrownOnCushion, FrontLeft));

    /// <summary>
    /// The flame's colour depends on height: Sun at the nozzle, blending to Coral by 0.1 below it.
    /// The whole rocket is tilted before it is moved, so it leans about its own base.
    /// </summary>
    static Shape Rocket => Of(
        Lathe("M0 0 H3.4 C6 -6 6 -14 4.4 -18 H0").Paint(White).Shiny(),
        Of(Lathe("M0 -17.6 H4.7 Q3.4 -23 0 -26.5"), Extrude(((Figure)"M4 -9 Q9.5 -5 9 3 L3 -1Z").Mirrored(), 0.016f, 0.005f)).Paint(Cherry).Shiny(),
        Of(Hoop(0.022f, 0.006f).Gold(), Dot(0.022f).Paint(Sky).Shiny(1)).At(0, 0.12f, -0.052f),
        Rod(new(0, -0.012f, 0), new(0, -0.1f, 0), 0.026f, 0.004f).Paint(place => Sun.Mix(Coral, Maths.Progress(place.Y, 0, -0.1f))).Glowing())
        .Turned(0, 0, -16).At(-0.03f, -0.06f, -0.07f);

    /// <summary>
    /// The panels form a grid of two by two: i % 2 picks the column and the whole-number division i
    /// / 2 the row, so i = 3 lands at x 0.099, y 0.015. Mirroring adds the second wing.
    /// </summary>
    static Shape Satellite => Of(
        Box(0.055f, 0.065f, 0.05f, 0.01f).Gold(),
        Rod(new(-0.06f, 0, 0), new(0.06f, 0, 0), 0.005f).Paint(Chrome),
        Many(4, i => Box(0.034f, 0.027f, 0.006f, 0.002f).At(0.062f + i % 2 * 0.037f, i / 2 * 0.03f - 0.015f)).Mirrored().Paint(Sky).Shiny(1),
        Of(Cone(0.008f, 0.036f, 0.022f, 0.003f).At(0, 0.045f), Rod(default, new(0, 0.085f, 0), 0.003f)).Paint(White),
        Ball(0.008f).Paint(Cherry).Glowing().At(0, 0.088f)).Turned(0, 0, 24).At(0, 0, -0.06f);

    /// <summary>
    /// The white dot isn't mirrored and Eyes gets 0 as its first number, which leaves a single eye
    /// in the middle of the face.
    /// </summary>
    static Shape Alien =>
    [
        Of(Lathe("M0 0 H5 C6 -6 4 -11 0 -11"),
            Of(Rod(new(0.018f, 0.1f, 0), new(0.034f, 0.138f, 0), 0.004f), Rod(new(0.04f, 0.05f, 0), new(0.07f, 0.078f, 0), 0.009f)).Mirrored())
            .Paint(0x8FE86A).Shiny(),
        Ball(0.01f).Paint(Sun).Glowing(0.6f).At(0.035f, 0.142f).Mirrored(),
        Dot(0.022f).Paint(White).At(0, 0.074f, -0.04f),
        Eyes(0, 0.011f).At(0, 0.074f, -0.048f),
        Smile(0.032f).At(0, 0.042f, -0.052f),
    ];

    /// <summary>
    /// Sizes and angles follow the distance from the middle crystal, i = 2. The first one has scale
    /// 0.6, a turn of 40 degrees, and stands 0.02 nearer the front than the middle one.
    /// </summary>
    static Shape Crystals =>
    [
        Egg(0.065f, 0.02f, 0.05f).Paint(0x8F98C6),
        Many(5, i => Lathe("M0 0 H1.3 L2 -9 L0 -13", sides: 6).Scaled(1 - Math.Abs(i - 2) * 0.2f).Turned(0, 0, (2 - i) * 20).Paint(i % 2 == 0 ? Mint : Pink)
            .Shiny(1).Glowing(0.3f)
            .At((i - 2) * 0.016f, 0.005f, Math.Abs(i - 2) * -0.01f)),
    ];

    /// <summary>
    /// Three tentacles are made for one side and mirrored to six. They hang below the origin, which
    /// suits a place on the wall but not on the floor.
    /// </summary>
    static Shape Octopus => Of(
        Of(Egg(0.068f, 0.066f, 0.055f).At(0, 0.04f), Many(3, Tentacle).Mirrored()).Paint(Coral).Shiny(),
        Dot(0.018f).Paint(White).At(0.025f, 0.04f, -0.049f).Mirrored(),
        Eyes(0.048f, 0.01f).At(0, 0.04f, -0.056f),
        Smile(0.028f).At(0, 0.014f, -0.051f)).Turned(0, 0, 10).At(0, 0, -0.07f);

    /// <summary>
    /// i * 2 % 3 gives 0, 2, 1, so the strands are 0.62, 0.76 and 0.69 high rather than rising in
    /// steps. The z scale of 0.4 flattens them into ribbons.
    /// </summary>
    static Shape Kelp =>
        Many(3, i => Tube(t => new((i - 1) * 0.055f + 0.02f * Maths.Wave(t, 3, i * 0.3f), t * (0.62f + i * 2 % 3 * 0.07f), 0), t => 0.024f - 0.016f * t * t, 24)
        .Scaled(1, 1, 0.4f).Paint(Leaf.Mix(Teal, i * 0.3f)));

    /// <summary>
    /// Both shells turn about the point where their ribs meet and are moved afterwards, so that
    /// point acts as the hinge. One lies almost flat, the other leans back, and the pearl sits
    /// between them.
    /// </summary>
    static Shape Clam =>
    [
        Scallop.Turned(-84, 0, 0).At(0, 0.012f, 0.04f),
        Scallop.Turned(12, 0, 0).At(0, 0.01f, 0.04f),
        Ball(0.027f).Paint(White).Shiny(1).Glowing(0.25f).At(0, 0.048f, -0.015f),
    ];

    /// <summary>
    /// Seven ribs fan out from the origin, 17 degrees apart, from -51 to 51. They shorten from
    /// 0.088 in the middle to 0.073 at the sides, which rounds the rim.
    /// </summary>
    static Shape Scallop =>
        Many(7, i => Rod(default, new(0, 0.088f - Math.Abs(i - 3) * 0.005f, 0), 0.006f, 0.017f).Scaled(1, 1, 0.55f).Turned(0, 0, (i - 3) * 17)
        .Paint(Pink.Lighter(i % 2 * 0.35f)).Shiny());

    static Shape Crab =>
    [
        Of(Egg(0.048f, 0.03f, 0.036f).At(0, 0.042f), CrabLimbs.Mirrored()).Paint(0xFF6A58).Shiny(),
        Ball(0.012f).Paint(White).At(0.017f, 0.09f, -0.012f).Mirrored(),
        Eyes(0.033f, 0.006f).At(0, 0.091f, -0.023f),
        Smile(0.028f).At(0, 0.05f, -0.035f),
    ];

    /// <summary>
    /// One side only, and without paint: Crab mirrors these limbs and colours them together with
    /// its shell. The claw's notch reaches past the circle's rim, so that it opens the claw at the
    /// top.
    /// </summary>
    static Shape CrabLimbs =>
    [
        Many(3, i => Tube(0.004f, new(0.03f, 0.035f, 0), new(0.056f, 0.03f, 0), new(0.062f, 0.004f, 0)).Turned(0, i * 28 - 10, 0)),
        Rod(new(0.035f, 0.05f, -0.01f), new(0.058f, 0.08f, -0.015f), 0.006f),
        Extrude(Figure.Circle(0, 0, 2.1f) - (Figure)"M0 0 L-1.6 -3 H1Z", 0.018f, 0.005f).At(0.06f, 0.096f, -0.015f),
        Rod(new(0.014f, 0.06f, -0.01f), new(0.017f, 0.085f, -0.012f), 0.004f),
    ];

    /// <summary>
    /// The three spirals start 120 degrees apart and wind outwards through 500 degrees. The pink
    /// disc lies 0.01 behind them and shows through the gaps.
    /// </summary>
    static Shape Lollipop =>
    [
        Rod(default, new(0, 0.72f, 0), 0.011f).Paint(White),
        Many(3, i => Tube(t => new(Figure.Towards(t * 500 + i * 120) * t * 0.105f, 0), t => 0.014f + 0.002f * t, 36)
            .Paint(i == 0 ? Cherry : i == 1 ? White : Sun)).Shiny(1).At(0, 0.8f, -0.015f),
        Disc(0.112f, 0.02f).Paint(Pink).At(0, 0.8f, -0.005f),
        Egg(0.03f, 0.017f, 0.01f).At(0.026f, 0).Mirrored().Paint(Teal).Shiny().At(0, 0.655f, -0.014f),
    ];

    /// <summary>
    /// Piece i covers Crook from i / 22 to (i + 1) / 22, so each stripe starts where the last one
    /// ended.
    /// </summary>
    static Shape CandyCane => Many(22, i => Tube(t => Crook((i + t) / 22), _ => i % 2 == 0 ? 0.025f : 0.024f, 2).Paint(i % 2 == 0 ? Cherry : White).Shiny(1));

    static Shape Cupcake =>
    [
        Rod(new(0.034f, 0.008f, 0), new(0.046f, 0.052f, 0), 0.009f).Around(14).Paint(Sky),
        Many(3, i => Torus(0.038f - i * 0.014f, 0.019f - i * 0.002f).Paint(i == 1 ? White : Pink).At(0, 0.068f + i * 0.022f)),
        Ball(0.015f).Paint(Cherry).Shiny(1).At(0, 0.135f),
    ];

    /// <summary>
    /// The icing lies at z -0.011, half of the 0.022 thickness, which is the front face of the
    /// biscuit. Change both together.
    /// </summary>
    static Shape GingerbreadMan =>
    [
        Extrude(((Figure)"M-4.6 -8.6 L0 -7.6 L4.6 -8.6 M-2.4 -1.6 L0 -7 L2.4 -1.6").Thick(3.4f) + Figure.Circle(0, -12, 3.6f) + Figure.Oval(0, -6.5f, 2.8f, 3),
            0.022f).Paint(0xD08A50),
        Of(Dot(0.005f).At(0.013f, 0.128f).Mirrored(), Smile(0.028f).At(0, 0.114f)).Paint(White).At(0, 0, -0.011f),
        Many(2, i => Dot(0.007f).Paint(i == 0 ? Leaf : Cherry).At(0, 0.055f + i * 0.02f, -0.011f)),
    ];

    /// <summary>
    /// The tail is left out of the mirroring, so it curls to one side only, rising from 0.016 to
    /// 0.051 while it thins from 0.016 to 0.004.
    /// </summary>
    static Shape Dragon =>
    [
        Of(Egg(0.04f, 0.046f, 0.036f).At(0, 0.044f), Egg(0.04f, 0.035f, 0.035f).At(0, 0.115f), Egg(0.027f, 0.018f, 0.022f).At(0, 0.101f, -0.028f),
            Egg(0.016f, 0.012f, 0.022f).At(0.03f, 0.012f, -0.025f).Mirrored(),
            Tube(t => new(0.02f + 0.06f * float.SinPi(t / 2), 0.016f + 0.035f * t * t, 0.01f), t => 0.016f - 0.012f * t, 6)).Paint(Leaf),
        Of(Dot(0.026f).At(0, 0.044f, -0.028f), Rod(new(0.018f, 0.14f, 0), new(0.027f, 0.166f, 0), 0.008f, 0.003f).Mirrored()).Paint(0xFFE9A0),
        Badge("M2 -7 Q4 -12 8 -11.5 Q6.8 -9.6 7.6 -7.6 Q5.8 -8 5.4 -6 Q4 -6.6 3 -5Z", Orange, 0.008f).Mirrored().At(0, 0, 0.015f),
        Eyes(0.036f, 0.0065f).At(0, 0.127f, -0.029f),
        Smile(0.024f).At(0, 0.102f, -0.049f),
    ];

    /// <summary>
    /// The cushion's top is at 0.042 and the crown stands at 0.04, so it sinks in a little instead
    /// of floating.
    /// </summary>
    static Shape CrownOnCushion =>
    [
        Block(0.125f, 0.042f, 0.11f, 0, 0.021f).Paint(0xC9365A),
        Many(2, i => Ball(0.009f).At(0.06f, 0.02f, i * 0.1f - 0.05f)).Mirrored().Gold(),
        Of(Coronet, Dot(0.008f).Paint(Sky).Shiny(1).At(0, 0.013f, -0.045f).Around(6)).At(0, 0.04f),
    ];

    /// <summary>
    /// Outer tentacles reach further sideways and hang less deep. For i = 2 the sine passes its
    /// peak at t = 0.71, so the tip curls up again from -0.06 to about -0.049.
    /// </summary>
    static Shape Tentacle(int i) => Tube(
        t => new((0.012f + i * 0.026f) * t + 0.012f * Maths.Wave(t), (i * 0.025f - 0.11f) * float.SinPi(t * (0.5f + i * 0.1f)), 0), t => 0.017f - 0.01f * t, 10)
        .At(0.012f + i * 0.018f, 0, i * 0.01f - 0.02f);

    /// <summary>A walking stick: straight up, then over to the left.</summary>
    static Vector3 Crook(float t)
    {
        // Bend is the share of t spent on the straight part, and Height is where the arc begins
        // and has its centre.
        const float Bend = 0.7f, Height = 0.805f, Radius = 0.075f;
        // The angle is in half turns and stays 0 up to Bend, which keeps x at 0.05. At t = 1 it is
        // 1.14, about 205 degrees, so the hook ends pointing slightly inwards, past a half circle.
        var (sin, cos) = float.SinCosPi(Math.Max(0, t - Bend) * 3.8f);
        return new(Radius * cos - 0.025f, Height * Math.Min(1, t / Bend) + Radius * sin, 0);
    }

    /// <summary>
    /// The three badges step forward by 0.004 each so that they don't share a plane. The golden one
    /// behind is wider than the coloured cloth and shows as its hem.
    /// </summary>
    static Shape Banner(Colour colour) =>
    [
        Of(Rod(default, new(0, 0.9f, 0), 0.007f), Ball(0.018f).At(0, 0.91f), Rod(new(-0.07f, 0.86f, -0.01f), new(0.07f, 0.86f, -0.01f), 0.007f),
            Drum(0.04f, 0.02f)).Gold(),
        Badge("M-6.6 -86 H6.6 V-60 L0 -65 L-6.6 -60Z", Sun).At(0, 0, -0.012f),
        Badge("M-5.6 -86 H5.6 V-62 L0 -66.2 L-5.6 -62Z", colour).At(0, 0, -0.016f),
        Badge("M-3.4 -73 L-4.2 -79 L-1.8 -76.6 L0 -80.4 L1.8 -76.6 L4.2 -79 L3.4 -73Z", Sun).At(0, 0, -0.02f),
    ];
}
