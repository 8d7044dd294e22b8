/*
 * Builds a fixed list of named toilet meshes, made once when the class is first used. Each entry
 * puts a body under the shared Seat, adds a back or a character behind it at positive z, and
 * passes the parts to Glazed. Bowl and Tub are bodies that several entries reuse; the other
 * entries shape their own, with a top close to 0.2 so that the same seat fits. Static fields are
 * set in the order they are written, so Bowl and Tub must stay above the list, which reads them
 * while it is being built.
 */
using static Darovi.Art.Figure;
using static Darovi.Art.Fittings;
using static Darovi.Art.Shape;

namespace Darovi.Art;

/// <summary>The toilets. Each stands on the origin, with the middle of its seat straight above it and its back at z = 0.2.</summary>
public static class Toilets
{
    /// <summary>The height of the middle of every seat above the floor.</summary>
    public const float SeatHeight = 0.235f;

    /// <summary>
    /// The outline is spun round the upright axis, in hundredths with up as negative: a foot 0.09
    /// in radius, a narrower waist, then a cup that opens to 0.135 at a height of 0.2. That top
    /// lies inside the seat ring, which reaches 0.145, so the ring hides the edge. The little loo
    /// uses it unpainted and the golden throne paints it, so a change of outline shows in both, and
    /// a colour set here would reach the little loo.
    /// </summary>
    static readonly Shape Bowl = Lathe("M0 0 H9 Q10.5 -1 9 -3 Q6 -6 8 -9 C13 -12 14 -16 13.5 -20 H0");

    /// <summary>
    /// A rounder body without a waist, for the frog, the duck and the shark, each of which paints
    /// it in its own colour. It swells to a radius of about 0.153 near a height of 0.11, then draws
    /// in to 0.13 at 0.2, where the seat covers it. The tummies of the frog and the shark depend on
    /// that swelling: the shark's is centred at z = -0.12 and is 0.04 deep, so it reaches -0.16 and
    /// stands out by less than 0.01. A fatter tub would swallow it.
    /// </summary>
    static readonly Shape Tub = Lathe("M0 0 H9 C16 -2 17 -14 13 -20 H0");

    /// <summary>Every toilet, with its name.</summary>
    public static IReadOnlyList<Item<Mesh>> All { get; } =
    [
        new("Little Loo", Glazed(
            Bowl, Seat(Coral),
            Box(0.14f, 0.27f, 0.1f, 0.025f).At(0, 0.135f, 0.2f), Box(0.12f, 0.2f, 0.14f, 0.025f).At(0, 0.11f, 0.12f),
            Box(0.28f, 0.26f, 0.11f, 0.035f).At(0, 0.38f, 0.22f), Box(0.31f, 0.04f, 0.135f, 0.018f).Paint(Coral).At(0, 0.52f, 0.22f),
            Drum(0.025f, 0.02f, 0.54f).Paint(Sun).At(0, 0, 0.22f),
            Board(Oval(0, -34, 11.5f, 12.5f), Coral, 0.15f), Inlay(Heart(0, -35, 4.5f), White, 0.133f))),
        new("Barrel and Chain", Glazed(
            Gores(14, v => new(0.115f + 0.025f * float.SinPi(v), v * 0.2f), Wood, Bark), Seat(Cream),
            Torus(0.132f, 0.008f).Paint(Slate).At(0, 0.05f), Torus(0.133f, 0.008f).Paint(Slate).At(0, 0.15f),
            Tube(0.017f, new(0, 0.1f, 0.1f), new(0, 0.16f, 0.21f), new(0, 0.35f, 0.22f), new(0, 0.6f, 0.22f)).Paint(Orange),
            Abreast(4, 0.068f, i => Box(0.068f, 0.16f, 0.11f, 0.01f).Paint(i % 2 == 0 ? Wood : Bark)).At(0, 0.64f, 0.21f),
            Box(0.31f, 0.03f, 0.13f).Paint(Cocoa).At(0, 0.73f, 0.21f), Inlay(Heart(0, -64, 4.5f), Cherry, 0.15f),
            Many(9, i => Bead(0.009f, Sun, 0.15f, 0.7f - i * 0.026f, 0.17f)), Egg(0.017f, 0.035f, 0.017f).Paint(Cherry).At(0.15f, 0.45f, 0.17f))),
        new("Frog Potty", Glazed(
            Tub.Paint(Leaf), Seat(0xD9F58F), Egg(0.09f, 0.075f, 0.04f).Paint(0xF0FAC2).At(0, 0.1f, -0.122f),
            Of(Egg(0.055f, 0.08f, 0.09f).At(0.145f, 0.085f, 0.02f), Abreast(3, 0.035f, _ => Egg(0.021f, 0.02f, 0.05f)).At(0.14f, 0.02f, -0.1f)).Paint(Leaf)
                .Mirrored(),
            Egg(0.12f, 0.18f, 0.06f).Paint(Leaf).At(0, 0.22f, 0.19f), Egg(0.2f, 0.13f, 0.08f).Paint(Leaf).At(0, 0.42f, 0.2f),
            Of(Bead(0.062f, Leaf, 0, 0), Goggle(0.046f).At(0, 0, -0.03f)).At(0.1f, 0.54f, 0.19f).Mirrored(),
            Board("M-11 -43 Q0 -40 11 -43 C9 -30 -9 -30 -11 -43Z", 0x9E2F55, 0.128f, 0.02f), Egg(0.045f, 0.022f, 0.012f).Paint(Pink).At(0, 0.362f, 0.116f))),
        new("Teacup", Glazed(
            Lathe("M0 0 H11 Q18 -1 20 -4 Q12 -3 0 -3").Paint(White), Lathe("M0 -2 H6 V-4 C13 -7 14 -14 14 -21 H0").Paint(Pink), Seat(Sun),
            Hoop(0.048f, 0.014f).Paint(Sun).At(0.16f, 0.13f), Egg(0.02f, 0.02f, 0.006f).At(0, 0.15f, -0.134f).Around(9),
            Drum(0.07f, 0.3f).Paint(Cream).At(0, 0, 0.22f),
            Of(Egg(0.13f, 0.115f, 0.09f).Paint(Mint), Egg(0.07f, 0.03f, 0.055f).Paint(Pink).At(0, 0.11f), Bead(0.022f, Sun, 0, 0.15f),
                Hoop(0.06f, 0.013f).Paint(Sun).At(0.135f, 0.01f), Blossom(0.05f, White).At(0, 0, -0.09f),
                Tube(t => Spline([new(-0.1f, -0.04f, 0), new(-0.165f, 0, 0), new(-0.2f, 0.08f, 0)], t), t => 0.032f - t * 0.016f, 8).Paint(Mint))
                    .At(0, 0.4f, 0.22f))),
        new("Sunflower Pot", Glazed(
            Lathe("M0 0 H9 Q10 0 10 -1 L12.5 -14 H14 Q15 -17 14 -20 H0").Paint(0xF58A5C), Seat(Leaf), Face(0.04f).At(0, 0.095f, -0.118f),
            Tube(0.016f, new(0, 0.1f, 0.1f), new(0.02f, 0.26f, 0.2f), new(0, 0.5f, 0.22f)).Paint(Leaf),
            Egg(0.085f, 0.036f, 0.014f).Turned(0, 0, 28).At(0.085f, 0.31f, 0.2f).Paint(Leaf).Mirrored(),
            Of(Wheel(12, 0, i => Egg(0.034f, 0.062f, 0.014f).Paint(i % 2 == 0 ? Sun : 0xFFDD66).At(0, 0.125f, i % 2 * 0.01f)),
                Disc(0.088f, 0.05f).Paint(Bark), Face(0.038f).At(0, 0.012f, -0.026f)).At(0, 0.54f, 0.19f))),
        new("Robot Loo", Glazed(
            Box(0.26f, 0.16f, 0.27f, 0.035f).Paint(Chrome).At(0, 0.12f), Seat(Sky), Box(0.08f, 0.08f, 0.32f, 0.035f).Paint(Slate).At(0.115f, 0.04f).Mirrored(),
            Abreast(3, 0.05f, i => Disc(0.017f, 0.02f).Paint(Rainbow[i * 3 / 2])).At(0, 0.135f, -0.138f),
            Box(0.24f, 0.34f, 0.1f, 0.025f).Paint(Sky).At(0, 0.24f, 0.2f), Board(Rect(0, -32, 14, 8, 2), Ink, 0.15f, 0.012f),
            Inlay(Heart(0, -32, 3), Coral, 0.142f),
            Of(Tube(0.018f, new(0.12f, 0.37f, 0.2f), new(0.185f, 0.32f, 0.17f), new(0.18f, 0.27f, 0.06f)).Paint(Steel),
                Bead(0.033f, Cherry, 0.18f, 0.27f, 0.04f)).Mirrored(),
            Of(Box(0.27f, 0.19f, 0.13f, 0.04f).Paint(Chrome), Board(Rect(0, 0, 21, 13, 4), Ink, -0.062f, 0.012f),
                Disc(0.025f, 0.012f).Paint(Mint).At(0.05f, 0.015f, -0.07f).Mirrored(),
                Inlay(Arc(0, -1, 4.5f, 45, 90).Thick(1.2f), Mint, -0.07f), Bead(0.03f, Cherry, 0.135f, 0).Mirrored(),
                Rod(default, new(0, 0.16f, 0), 0.007f).Paint(Slate), Bead(0.024f, Sun, 0, 0.17f)).At(0, 0.51f, 0.2f))),
        new("Snow Throne", Glazed(
            Many(2, row => Box(0.088f, 0.098f, 0.05f, 0.014f).Paint(row == 0 ? 0xA8DFFA : 0xD5F2FF).At(0, 0.05f + row * 0.1f, -0.11f).Around(9)
                .Turned(0, row * 20, 0)), Seat(White),
            Many(7, i => Lathe("M0 0 H2.5 L4.5 -42 L0 -52", 6).Scaled(1, 1.25f - Math.Abs(i - 3) * 0.17f, 0.8f)
                .Paint(place => Colour.Along([Ocean, Fur, White], place.Y * 1.7f))
                .Turned(0, 0, (3 - i) * 4).At((i - 3) * 0.04f, 0.06f, 0.2f + Math.Abs(i - 3) * 0.012f)),
            Wheel(6, 0, _ => Inlay(((Figure)"M0 0 V-7 M-2 -6 L0 -4 L2 -6").Thick(1.2f), White, 0)).At(0, 0.44f, 0.155f),
            Puff(0.055f).At(0.13f, 0.035f, 0.13f).Mirrored())),
        new("Golden Throne", Glazed(
            Drum(0.18f, 0.025f).Paint(Cherry), Bowl.Paint(Sun), Seat(Cherry), Bead(0.02f, Sky, 0, 0.155f, -0.125f).Around(8),
            Board("M-16 0 V-48 C-16 -56 -8 -56 0 -64 C8 -56 16 -56 16 -48 V0Z", Sun, 0.2f, 0.05f),
            Board("M-12 -22 V-47 C-12 -53 -6 -53 0 -59 C6 -53 12 -53 12 -47 V-22Z", Cherry, 0.175f, 0.045f),
            Many(3, row => Abreast(3 - row % 2, 0.07f, _ => Bead(0.009f, Sun, 0, 0.33f + row * 0.07f, 0.15f))), Tiara(0.08f).At(0, 0.62f, 0.19f),
            Of(Rod(new(0.17f, 0.02f, 0.19f), new(0.17f, 0.53f, 0.19f), 0.018f).Paint(Sun), Bead(0.03f, Sky, 0.17f, 0.56f, 0.19f),
                Tube(0.017f, new(0.17f, 0.34f, 0.19f), new(0.175f, 0.3f, 0.03f), new(0.165f, 0.22f, -0.01f), new(0.16f, 0.03f, 0)).Paint(Sun)).Mirrored())),
        new("Ducky Potty", Glazed(
            Tub.Paint(Sun), Seat(White), Egg(0.03f, 0.06f, 0.11f).Turned(-20, 15, -15).At(0.155f, 0.13f).Paint(0xFFB52E).Mirrored(),
            Egg(0.055f, 0.018f, 0.07f).Paint(Orange).At(0.07f, 0.018f, -0.12f).Mirrored(), Egg(0.1f, 0.18f, 0.07f).Paint(Sun).At(0, 0.22f, 0.19f),
            Of(Egg(0.14f, 0.13f, 0.1f).Paint(Sun), Goggle(0.03f).At(0.055f, 0.025f, -0.078f).Mirrored(),
                Egg(0.07f, 0.022f, 0.06f).Paint(Orange).At(0, -0.03f, -0.1f),
                Egg(0.052f, 0.018f, 0.05f).Paint(Coral).At(0, -0.052f, -0.09f), Drum(0.07f, 0.03f, 0.105f).Paint(Ocean), Egg(0.09f, 0.028f, 0.08f).At(0, 0.15f),
                Bead(0.02f, Cherry, 0, 0.19f)).At(0, 0.46f, 0.22f))),
        new("Friendly Shark", Glazed(
            Tub.Paint(Ocean), Seat(White), Egg(0.1f, 0.075f, 0.04f).At(0, 0.1f, -0.12f), Bead(0.04f, Water, 0, 0.015f, -0.14f).Around(11),
            Board("M-17 0 C-23 -34 -14 -62 0 -70 C14 -62 23 -34 17 0Z", Ocean, 0.21f, 0.09f),
            Board("M16 -34 Q26 -30 27 -16 Q20 -20 16 -19Z", Ocean, 0.2f).Mirrored(),
            Board("M-15 -10 C-18 -36 -12 -50 0 -51 C12 -50 18 -36 15 -10Z", White, 0.165f, 0.02f),
            Inlay("M-12 -20 C-14 -38 -8 -46 0 -46 C8 -46 14 -38 12 -20Z", 0xB5305E, 0.153f),
            Many(5, i => Inlay(((Figure)"M-2.4 -13 L0 -7.5 L2.4 -13Z").Rounded(0.6f), White, 0.145f).Turned(0, 0, (i - 2) * 26).At(0, 0.325f)),
            Egg(0.06f, 0.04f, 0.012f).Paint(Pink).At(0, 0.26f, 0.146f), Goggle(0.03f).At(0.062f, 0.56f, 0.16f).Mirrored())),
        new("Flying Saucer", Glazed(
            Egg(0.215f, 0.05f, 0.2f).Paint(Fur).At(0, 0.15f), Drum(0.125f, 0.1f, 0.1f).Paint(Chrome), Seat(Mint),
            Cone(0.11f, 0.06f, 0.11f).Paint(0xC9FFE0).Glowing().At(0, 0.055f),
            Many(12, i => Bead(0.017f, Rainbow[i % 6], 0, 0.15f, -0.2f).Glowing(0.6f).Turned(0, i * 30, 0)),
            Of(Rod(new(0.12f, 0.12f, 0), new(0.17f, 0.02f, 0), 0.01f).Paint(Slate), Egg(0.035f, 0.015f, 0.035f).Paint(Cherry).At(0.17f, 0.014f)).Around(4)
                .Turned(0, 45, 0),
            Board("M-15 -14 V-42 A15 16 0 0 1 15 -42 V-14Z", Chrome, 0.19f, 0.05f), Inlay("M-12 -22 V-42 A12 13 0 0 1 12 -42 V-22Z", Night, 0.163f),
            Of(Egg(0.085f, 0.07f, 0.03f).Paint(Leaf), Abreast(3, 0.046f, i => Goggle(0.021f).At(0, i == 1 ? 0.028f : 0.01f, -0.024f)),
                Inlay(Arc(0, 1, 3, 30, 120).Thick(0.9f), Ink, -0.026f), Egg(0.075f, 0.1f, 0.015f).Paint(Orange).At(0, -0.15f)).At(0, 0.42f, 0.155f),
            Of(Rod(new(0.06f, 0.55f, 0.19f), new(0.11f, 0.65f, 0.19f), 0.006f).Paint(Slate), GoldStar(0.04f).At(0.115f, 0.67f, 0.185f)).Mirrored())),
    ];

    /// <summary>
    /// Lays a flattened ring over the body and fills it with water. Scaling the ring to 0.7 makes
    /// its half-height 0.03 * 0.7 = 0.021, so a centre at SeatHeight - 0.021 = 0.214 puts its top
    /// exactly at SeatHeight and its underside at 0.193, just below the top of a body 0.2 high. The
    /// scaling must come before the move, or it would shrink the height as well. The water's radius
    /// of 0.11 ends inside the ring, which starts at 0.085, so no gap shows. The water and the
    /// bodies have fixed heights and do not follow SeatHeight.
    /// </summary>
    static Shape Seat(Colour colour) =>
        [Torus(0.115f, 0.03f).Scaled(1, 0.7f, 1).Paint(colour).At(0, SeatHeight - 0.021f), Drum(0.11f, 0.025f, 0.19f).Paint(Water)];
}
