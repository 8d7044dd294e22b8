/*
 * Builds the bedside lamps, each as two meshes that share an origin on the table top. Every entry
 * gives Lit the shade first and the parts of the stand after it. BedroomSet shows the meshes in
 * two models and tints only the shade's material when the lamp is switched, so a part glows or
 * goes dark according to the mesh it is in. The set's halo hangs 0.23 above the table for every
 * lamp, so a shade built far from that height would part from its glow. Outlines count in
 * hundredths with y downwards: a hem at -17 is 0.17 up.
 */
using static Darovi.Art.Figure;
using static Darovi.Art.Fittings;
using static Darovi.Art.Shape;

namespace Darovi.Art;

/// <summary>A lamp that stands on the origin; its shade is a mesh of its own, so that it can light up.</summary>
public sealed record Lamp(Mesh Stand, Mesh Shade);

/// <summary>The lamps on the bedside table.</summary>
public static class Lamps
{
    /// <summary>
    /// The warm yellow shared by several shades. It must stay above All, since static initialisers
    /// run from top to bottom and the entries read it while they are built; below, it would still
    /// hold its default value. Some shades blend it by height through a function given to Paint,
    /// with numbers that fit the shape as it is before it is turned or moved. The planet's ball of
    /// radius 0.08 uses y / 0.16 + 0.5, which gives 0 at its bottom and 1 at its top, and it is
    /// tilted afterwards so that the bands tilt too.
    /// </summary>
    static readonly Colour Candle = 0xFFD866;

    /// <summary>Every lamp, with its name.</summary>
    public static IReadOnlyList<Item<Lamp>> All { get; } =
    [
        Lit("Bedside Lamp", Lathe("M0 -17 H11.5 Q12.5 -17 12 -18.5 L7 -32 H0").Paint(place => Candle.Mix(Orange, (place.Y - 0.15f) * 5)),
            Lathe("M0 0 H4.5 C9 -4 7 -10 2 -12 L1.2 -18 H0").Paint(Coral), Bead(0.011f, Coral, 0.118f, 0.165f).Around(14),
            Torus(0.07f, 0.007f).Paint(Coral).At(0, 0.32f),
            Rod(new(0.06f, 0.17f, -0.04f), new(0.06f, 0.1f, -0.04f), 0.003f).Paint(Sun), Bead(0.011f, Sun, 0.06f, 0.095f, -0.04f)),
        Lit("Toadstool Lamp",
            [Lathe("M0 -15 H11 Q14 -16 12.5 -19 C10 -27 5 -29 0 -29").Paint(Cherry.Lighter(0.15f)),
                Egg(0.02f, 0.02f, 0.008f).Turned(30, 0, 0).At(0, 0.205f, -0.116f).Around(7),
                Egg(0.017f, 0.017f, 0.007f).Turned(55, 0, 0).At(0, 0.26f, -0.074f).Around(5).Turned(0, 30, 0)],
            Lathe("M0 0 H6 Q7.5 -5 4 -16 H0").Paint(Cream), Drum(0.09f, 0.015f, 0, 0.003f).Paint(Leaf),
            Egg(0.022f, 0.04f, 0.01f).Paint(Bark).At(0, 0.035f, -0.06f), Disc(0.012f, 0.01f).Paint(Sun).At(0, 0.11f, -0.053f)),
        Lit("Bluebell Lamp",
            Of(Egg(0.03f, 0.065f, 0.014f).Turned(24, 0, 0).At(0, -0.05f, -0.042f).Around(7).Paint(0x6F9BFA), Bead(0.036f, Candle, 0, -0.1f)).Turned(0, 0, -16)
                .At(-0.02f, 0.3f),
            Lathe("M0 0 H4 L5.5 -6 H6.2 V-8 H0").Paint(Orange).At(0.04f, 0),
            Tube(0.008f, new(0.04f, 0.06f, 0), new(0.085f, 0.22f, 0), new(0.05f, 0.34f, 0), new(-0.02f, 0.31f, 0)).Paint(Leaf),
            Egg(0.017f, 0.05f, 0.008f).Turned(0, 0, 40).Paint(Leaf).At(0.015f, 0.115f), Egg(0.025f, 0.014f, 0.025f).Paint(Leaf).At(-0.018f, 0.31f)),
        Lit("Moon Lamp", Board((Circle(0, -20, 12.5f) - Circle(7, -23.5f, 10)).Rounded(1), Candle, 0, 0.045f),
            Puff(0.052f).At(0, 0.048f), Inlay(Arc(-7.5f, -21, 2, 20, 140).Thick(0.7f), Ink, -0.022f),
            Egg(0.014f, 0.01f, 0.005f).Paint(Pink).At(-0.06f, 0.155f, -0.023f),
            Rod(new(0.035f, 0.315f, 0), new(0.05f, 0.25f, 0), 0.002f), GoldStar(0.036f).At(0.052f, 0.23f)),
        Lit("Lava Lamp",
            [Lathe("M0 -10 H5.5 Q7 -13 6 -17 L3.4 -29 H0").Paint(0xD98FFA), Egg(0.028f, 0.024f, 0.014f).Paint(Sun).At(0.008f, 0.135f, -0.055f),
                Egg(0.018f, 0.026f, 0.012f).Paint(Orange).At(-0.014f, 0.195f, -0.045f), Egg(0.013f, 0.015f, 0.01f).Paint(Sun).At(0.008f, 0.25f, -0.037f)],
            Lathe("M0 0 H6.5 Q7 -1 3.5 -5.5 L5.8 -10.5 H0").Paint(Teal), Cone(0.036f, 0.022f, 0.05f).Paint(Teal).At(0, 0.31f)),
        Lit("Ice Cream Lamp",
            [Bead(0.066f, Mint, 0, 0.19f), Bead(0.02f, Mint, 0.058f, 0.158f).Around(10), Bead(0.055f, Pink, 0, 0.27f),
                Bead(0.017f, Pink, 0.048f, 0.243f).Around(9)],
            Drum(0.06f, 0.016f, 0, 0.003f), Gores(12, v => new(0.012f + v * 0.046f, 0.01f + v * 0.145f), Wood, 0xD48F58),
            Torus(0.026f, 0.008f).Paint(Berry).At(0, 0.03f),
            Bead(0.019f, Cherry, 0, 0.338f), Rod(new(0.03f, 0.29f, 0), new(0.075f, 0.35f, 0), 0.009f).Paint(Cocoa)),
        Lit("Lighthouse Lamp", [Drum(0.037f, 0.065f, 0.22f).Paint(Candle),
            Cone(0.035f, 0.012f, 0.085f).Turned(0, 0, 90).At(0.08f, 0.255f).Paint(Candle).Mirrored()],
            Egg(0.09f, 0.03f, 0.07f).Paint(Steel).At(0, 0.012f),
            Many(4, i => Cone(0.062f - i * 0.006f, 0.056f - i * 0.006f, 0.05f, 0.003f).Paint(i % 2 == 0 ? Cherry : White).At(0, 0.045f + i * 0.048f)),
            Drum(0.058f, 0.015f, 0.21f, 0.003f).Paint(Ink), Spire(0.055f, 0.283f, 0.335f, Cherry), Bead(0.01f, Sun, 0, 0.338f),
            Egg(0.014f, 0.024f, 0.006f).Paint(Ink).At(0, 0.045f, -0.059f)),
        Lit("Jellyfish Lamp",
            [Lathe("M0 -19 H10 C11 -36 0 -32 0 -32").Paint(0xF58FCF), Bead(0.02f, 0xFFD9F0, 0.092f, 0.19f).Around(13),
                Many(6, i => Tube(t => new(0.05f + 0.012f * Maths.Wave(t, 2), 0.19f - t * 0.165f, 0), _ => 0.008f).Turned(0, i * 60 + 10, 0)
                    .Paint(i % 2 == 0 ? Fur : Water))],
            Drum(0.085f, 0.028f).Paint(Ocean), Face(0.034f).Turned(12, 0, 0).At(0, 0.255f, -0.096f)),
        Lit("Balloon Lamp", Gores(14, v => new(0.1f * MathF.Pow(Math.Max(0, float.SinPi(0.06f + 0.94f * v * v)), 0.62f),
            0.11f + 0.24f * float.SinPi(v * 0.5f) * (0.55f + 0.45f * v)), Coral, Candle),
            Cone(0.032f, 0.04f, 0.05f).Paint(Wood).At(0, 0.025f), Torus(0.04f, 0.007f).Paint(Bark).At(0, 0.05f),
            Rod(new(0.036f, 0.05f, 0), new(0.034f, 0.115f, 0), 0.003f).Paint(Cocoa).Around(4).Turned(0, 45, 0),
            Torus(0.036f, 0.007f).Paint(Teal).At(0, 0.112f), Puff(0.022f).At(0.07f, 0.02f, -0.03f).Mirrored()),
        Lit("Spaceship Lamp",
            [Cone(0.08f, 0.03f, 0.19f).Paint(0x8FEBA8).At(0, 0.115f), Egg(0.055f, 0.06f, 0.055f).Paint(Water).At(0, 0.26f),
                Bead(0.012f, Sun, 0.118f, 0.228f).Around(10)],
            Drum(0.09f, 0.022f).Paint(Slate), Egg(0.125f, 0.032f, 0.11f).Paint(Fur).At(0, 0.228f), Goggle(0.014f).At(0.017f, 0.282f, -0.045f).Mirrored(),
            GoldStar(0.03f).Turned(0, 0, 20).At(0, 0.1f, -0.064f), Rod(new(0, 0.31f, 0), new(0, 0.345f, 0), 0.003f).Paint(Slate),
            Bead(0.01f, Cherry, 0, 0.35f)),
        Lit("Planet Lamp", [Ball(0.08f).Paint(place => Colour.Along([Coral, Candle, Orange, Candle, Coral], place.Y / 0.16f + 0.5f)).Turned(0, 0, 18)
            .At(0, 0.23f)],
            Lathe("M0 0 H7 Q7 -2 1.5 -3.5 L1 -16 H0").Paint(DeepFur), Torus(0.115f, 0.014f).Scaled(1, 0.5f, 1).Turned(-12, 0, 18).Paint(Mint).At(0, 0.23f),
            Tube(0.004f, new(0, 0.05f, 0), new(-0.07f, 0.06f, 0), new(-0.09f, 0.1f, 0)).Paint(Sun), Bead(0.022f, Sky, -0.09f, 0.115f),
            Tube(0.004f, new(0, 0.07f, 0), new(0.07f, 0.08f, 0), new(0.095f, 0.13f, 0)).Paint(Sun), GoldStar(0.03f).At(0.095f, 0.15f)),
        Lit("Magic Crystals",
            Many(5, i => Lathe("M0 0 H1.8 L3.2 -16 L0 -22", 6).Scaled(1.1f - Math.Abs(i - 2) * 0.2f).Paint(place => Rainbow[(i + 4) % 6].Lighter(place.Y * 2))
                .Turned(0, 0, (2 - i) * 21).At((i - 2) * 0.012f, 0.08f, Math.Abs(i - 2) * -0.008f)),
            Lathe("M0 0 H7 Q7 -2 2 -3 Q1 -5 6.5 -8 V-10 H0").Paint(Sun), Bead(0.011f, Berry, 0.066f, 0.09f).Around(10),
            Bead(0.008f, White, 0.06f, 0.017f).Around(12),
            GoldStar(0.04f).At(0, 0.345f), Board("M5 -8 Q13 -8 13.5 -17 Q10 -12 5 -12Z", Sun, 0, 0.012f).Mirrored()),
    ];

    /// <summary>
    /// Joins the parts of the stand into one mesh with a slight shine, and makes the shade a
    /// separate mesh without it. Whatever should light up has to be in the shade argument, even a
    /// small piece such as the bulb inside the bluebell; whatever should keep its look belongs
    /// among the stand's parts. The shade comes first here but second in Lamp, and since both are
    /// of the type Mesh there, swapping them would still compile and make the stand light up
    /// instead. Neither mesh is moved, so the two fit together only while both are drawn around the
    /// same origin.
    /// </summary>
    static Item<Lamp> Lit(string name, Shape shade, params ReadOnlySpan<Shape> stand) => new(name, new(Of(stand).Shiny(0.6f).ToMesh(), shade.ToMesh()));
}
