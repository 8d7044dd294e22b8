/*
 * Builds a fixed list of named sink meshes, made once when the class is first used and then only
 * read. Each entry gathers painted shapes and hands them to Glazed or Grounded. Basin gives five
 * of the sinks their bowl, rim and water, while the pump, the seashell and the whale shape their
 * own; Tap serves the little sink and the cupboard sink. The moves in a chain apply in the order
 * written, so a petal that is tilted, pushed out and then turned by i * 45 lands on a ring of
 * eight. The front faces negative z, which is why faces and petals have negative depths.
 */
using static Darovi.Art.Figure;
using static Darovi.Art.Fittings;
using static Darovi.Art.Shape;

namespace Darovi.Art;

/// <summary>The sinks. Each stands on the origin, 0.2 from the wall, and stays below the mirror.</summary>
public static class Sinks
{
    /// <summary>
    /// Basin, Tap and the seashell's bowl measure from this height, so that a tap meets its rim.
    /// The seashell's curve starts at 0.4 - 0.12 = 0.28 with no width for v = 0, and reaches 0.4
    /// with a radius of 0.18 for v = 1. Numbers typed straight into the list, such as the tulip's
    /// petals at 0.345, do not follow a change here.
    /// </summary>
    const float RimHeight = 0.4f;

    /// <summary>Every sink, with its name.</summary>
    public static IReadOnlyList<Item<Mesh>> All { get; } =
    [
        new("Little Sink", Glazed(
            Lathe("M0 0 H10 Q11 -2 8 -4 C4 -9 4.5 -22 7 -30 H0"), Torus(0.056f, 0.011f).Paint(Teal).At(0, 0.22f), Basin(White, Teal), Tap(Sun))),
        new("Cupboard Sink", Grounded([
            Box(0.38f, 0.28f, 0.26f, 0.02f).Paint(Mint).At(0, 0.18f, 0.02f), Box(0.42f, 0.03f, 0.3f).Paint(Wood).At(0, 0.33f, 0.02f),
            Of(Box(0.16f, 0.22f, 0.02f, 0.01f).Paint(Cream).At(0.087f, 0.18f, -0.112f), Bead(0.013f, Sun, 0.028f, 0.19f, -0.13f),
                Inlay(Heart(10, -20, 3.4f), Coral, -0.123f),
                Cone(0.014f, 0.024f, 0.05f).Paint(Wood).At(0.15f, 0.025f, -0.07f)).Mirrored(),
            Basin(White, Coral).At(0, -0.28f).Scaled(0.8f).At(0, 0.335f), Tap(Chrome).At(0, 0.02f), Drum(0.02f, 0.1f, 0.34f).Paint(Chrome).At(0, 0, 0.125f)])),
        new("Garden Pump", Grounded([
            Gores(16, v => new(0.12f + 0.028f * float.SinPi(v), v * 0.32f), Wood, Bark), Torus(0.14f, 0.009f).Paint(Slate).At(0, 0.075f),
            Torus(0.14f, 0.009f).Paint(Slate).At(0, 0.245f),
            Torus(0.118f, 0.014f).Paint(Cocoa).At(0, 0.32f), Drum(0.115f, 0.02f, 0.3f).Paint(Water).Shiny(),
            Of(Drum(0.034f, 0.53f).Paint(Cherry), Drum(0.044f, 0.03f, 0.5f).Paint(Cherry), Bead(0.03f, Cherry, 0, 0.54f),
                Tube(0.017f, new(0, 0.46f, 0), new(0.05f, 0.47f, -0.06f), new(0.075f, 0.42f, -0.1f)).Paint(Cherry),
                Egg(0.012f, 0.02f, 0.012f).Paint(Water).At(0.077f, 0.37f, -0.1f),
                Tube(0.01f, new(0, 0.55f, 0), new(-0.07f, 0.57f, 0), new(-0.11f, 0.47f, 0), new(-0.13f, 0.42f, 0)).Paint(Slate),
                Bead(0.02f, Sun, -0.13f, 0.41f)).Shiny().At(-0.03f, 0, 0.13f),
            Of(Rod(default, new(0, 0.12f, 0), 0.006f).Paint(Leaf), Blossom(0.04f, White).At(0, 0.13f, -0.008f)).Turned(0, 0, -12).At(0.13f, 0, -0.1f)])),
        new("Tulip Sink", Glazed(
            Egg(0.13f, 0.04f, 0.12f).Paint(Leaf).At(0, 0.01f), Tube(0.026f, default, new(0.02f, 0.12f, 0), new(0, 0.3f, 0)).Paint(Leaf),
            Egg(0.042f, 0.12f, 0.015f).At(0, 0.11f).Turned(0, 0, 42).At(0, 0.04f).Paint(0x3FB56E).Mirrored(),
            Basin(Berry, Berry).Scaled(0.82f, 1, 0.95f), Many(8, i =>
                Egg(0.062f, 0.095f, 0.02f).Turned(-32, 0, 0).At(0, 0.345f, -0.115f - i % 2 * 0.01f).Turned(0, i * 45, 0).Paint(i % 2 == 0 ? Pink : Coral)),
            Tube(0.012f, new(0, 0.38f, 0.11f), new(0, 0.54f, 0.11f), new(0.04f, 0.58f, 0.06f), new(0.06f, 0.55f, 0.02f)).Paint(Leaf),
            Lathe("M0 -5 Q3 -5 3 -1 L4.5 1 H0").Paint(Sun).At(0.06f, 0.5f, 0.02f))),
        new("Elephant Sink", Glazed(
            Egg(0.14f, 0.16f, 0.12f).Paint(0xA8B9F0).At(0, 0.17f, 0.03f), Basin(White, Pink).Scaled(0.85f, 0.85f, 0.85f).At(0, 0, -0.03f),
            Of(Drum(0.052f, 0.13f).Paint(0xA8B9F0), Abreast(3, 0.028f, i => Bead(0.015f, White, 0, 0.017f, i == 1 ? -0.046f : -0.037f))).At(0.075f, 0, -0.07f)
                .Mirrored(),
            Of(Egg(0.105f, 0.1f, 0.07f).Paint(0xA8B9F0), Goggle(0.021f).At(0.048f, 0.025f, -0.052f).Mirrored(),
                Of(Egg(0.072f, 0.09f, 0.018f).Paint(0xA8B9F0), Egg(0.048f, 0.064f, 0.012f).Paint(Pink).At(0, 0, -0.011f)).At(0.14f, 0.015f, 0.02f).Mirrored(),
                Tube(t => Spline([new(0, 0, -0.05f), new(0, -0.035f, -0.1f), new(0.035f, -0.055f, -0.15f), new(0.05f, -0.08f, -0.17f)], t),
                    t => 0.033f - t * 0.012f).Paint(0x94A6E6),
                Egg(0.01f, 0.018f, 0.01f).Paint(Water).At(0.052f, -0.118f, -0.17f)).At(0, 0.48f, 0.12f),
            Drum(0.06f, 0.22f, 0.2f).Paint(0xA8B9F0).At(0, 0, 0.12f))),
        new("Seashell Sink", Glazed(
            Egg(0.15f, 0.035f, 0.12f).Paint(0xFFE3A8).At(0, 0.01f),
            Board(Star(0, 0, 5.5f, 5, 0.45f), Orange, 0, 0.018f).Turned(20, 0, 15).At(0.08f, 0.06f, -0.1f),
            Rod(default, new(0, 0.3f, 0), 0.04f, 0.03f).Paint(Coral),
            Of(Tube(0.02f, new(0, 0.06f, 0), new(0.08f, 0.14f, 0), new(0.1f, 0.3f, 0)),
                Tube(0.015f, new(0.07f, 0.12f, 0), new(0.14f, 0.15f, -0.02f), new(0.16f, 0.22f, -0.02f))).Paint(Coral).Mirrored(),
            Gores(18, v => new(0.18f * float.SinPi(v / 2), RimHeight - 0.12f * float.CosPi(v / 2)), Pink, 0xFFD0E0).Scaled(1, 1, 0.82f),
            Of(Bead(0.02f, White, 0.172f, RimHeight).Around(22), Drum(0.17f, 0.01f, 0.39f, 0.003f).Paint(Water)).Scaled(1, 1, 0.82f),
            Many(7, i => Rod(default, new(0, 0.17f, 0), 0.01f, 0.04f).Scaled(1, 1, 0.5f).Turned(0, 0, (i - 3) * 22).Paint(i % 2 == 0 ? Pink : Coral))
                .At(0, 0.385f, 0.13f),
            Bead(0.042f, White, 0, 0.45f, 0.08f))),
        new("Whale Sink", Glazed(
            Bead(0.05f, Water, 0, 0.02f, -0.11f).Around(9), Lathe("M0 0 H11 Q5 -8 9 -18 H0").Paint(Water),
            Egg(0.18f, 0.14f, 0.14f).Paint(Ocean).At(0, 0.27f), Egg(0.145f, 0.085f, 0.12f).Paint(0xE6F6FF).At(0, 0.21f, -0.018f),
            Face(0.058f).At(0, 0.305f, -0.14f),
            Egg(0.06f, 0.022f, 0.04f).Turned(0, 0, -30).At(0.175f, 0.21f, -0.04f).Paint(Ocean).Mirrored(), Torus(0.105f, 0.018f).At(0, 0.395f),
            Drum(0.1f, 0.032f, 0.38f).Paint(Water),
            Tube(t => Spline([new(-0.08f, 0.28f, 0.08f), new(-0.15f, 0.37f, 0.11f), new(-0.15f, 0.46f, 0.11f)], t), t => 0.055f - t * 0.036f, 8).Paint(Ocean),
            Egg(0.048f, 0.022f, 0.015f).At(0.036f, 0).Turned(0, 0, 35).Mirrored().Paint(Ocean).At(-0.15f, 0.46f, 0.11f),
            Tube(t => new(t * t * 0.08f, 0.41f + 0.14f * float.SinPi(t * 0.72f), 0), t => 0.01f + t * 0.008f, 10).Paint(Water.Lighter()).Around(4))),
        new("Golden Fountain", Glazed(
            Drum(0.15f, 0.03f).Paint(DeepFur), Lathe("M0 -3 H11 Q11 -6 6 -7 Q3 -10 6 -13 Q9 -17 4 -21 Q3 -24 8 -26 H0").Paint(Sun),
            Bead(0.015f, Cherry, 0, 0.155f, -0.066f).Around(6),
            Basin(White, Sun).Scaled(1.1f).At(0, -0.1f),
            Many(12, i => Bead(0.015f, i % 2 == 0 ? Berry : Teal, 0, 0.295f, -0.172f).Turned(0, i * 30, 0)).Scaled(1.12f, 1, 0.92f),
            Lathe("M0 -33 H3 Q1 -38 3 -42 Q9 -43 10 -47 H2 Q1 -50 3 -53 H0").Paint(Sun), Drum(0.09f, 0.01f, 0.465f, 0.003f).Paint(Water),
            Tiara(0.052f).At(0, 0.525f),
            Tube(t => new(0.09f + t * 0.06f, 0.47f + 0.03f * t - 0.15f * t * t, 0), _ => 0.006f, 6).Paint(Water.Lighter()).Around(8).Scaled(1.05f, 1, 0.9f))),
    ];

    /// <summary>
    /// Turns an outline into the bowl, then adds the rim and the water. The outline counts in
    /// hundredths with up as negative, so its top at -39.5 tucks in just under the rim at 0.4. The
    /// last scaling makes the round basin oval, about 0.177 to the middle of the rim sideways and
    /// 0.145 in depth, and leaves heights alone. A caller that scales the height also moves the rim
    /// and must shift it back: the cupboard's basin goes down 0.28, shrinks to 0.8 and rises 0.335,
    /// which puts its rim at 0.12 * 0.8 + 0.335 = 0.431.
    /// </summary>
    static Shape Basin(Colour glaze, Colour rim) => Of(
        Lathe("M0 -28 H6 C13 -29 16 -34 16.5 -39.5 H0").Paint(glaze), Torus(0.158f, 0.017f).Paint(rim).At(0, RimHeight),
        Drum(0.15f, 0.013f, 0.39f, 0.003f).Paint(Water)).Scaled(1.12f, 1, 0.92f);

    /// <summary>
    /// Models the tap around its own foot and moves it into place last, to the height of the rim
    /// and 0.125 towards the wall. The spout bends forward by 0.085, so its mouth ends at z = 0.04
    /// and 0.485 above the floor, over the water. One handle stem is mirrored to make two, but the
    /// knobs are placed one by one because their colours differ. The tap does not follow a basin
    /// that has been scaled or moved: the cupboard sink lifts it by another 0.02 to suit its higher
    /// rim.
    /// </summary>
    static Shape Tap(Colour metal) => Of(
        Tube(0.015f, new(0, 0, 0), new(0, 0.09f, 0), new(0.015f, 0.125f, -0.04f), new(0.03f, 0.085f, -0.085f)).Paint(metal),
        Drum(0.011f, 0.045f).Paint(metal).At(0.065f, 0).Mirrored(), Bead(0.021f, Cherry, -0.065f, 0.052f), Bead(0.021f, Ocean, 0.065f, 0.052f)).Shiny()
            .At(0, RimHeight, 0.125f);
}
