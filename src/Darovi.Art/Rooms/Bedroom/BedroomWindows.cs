/*
 * Builds the bedroom's windows, each a mesh of frame and pane together with the drawing seen
 * through it. Every entry passes its view, its pane's outline and its frame parts to Glazing,
 * which joins the shapes into one mesh. BedroomSet then puts the mesh into its window model and
 * the view into that model's material, so frame and pane share one picture and only the pane is
 * mapped onto it. Figures count in hundredths with y downwards, shapes in whole units with y
 * upwards, and negative z points into the room.
 */
using static Darovi.Art.Figure;
using static Darovi.Art.Fittings;
using static Darovi.Art.Shape;

namespace Darovi.Art;

/// <summary>A window around the origin, and the view that its pane shows.</summary>
public sealed record BedroomWindow(Mesh Mesh, Drawing View);

/// <summary>The bedroom's windows.</summary>
public static class BedroomWindows
{
    /// <summary>
    /// Side of the square around the origin that the view fills. Panes have to stay within 0.22 of
    /// the middle in x and y, or they would reach past the picture's edge; the tip of Onion, at 22
    /// hundredths, just touches it.
    /// </summary>
    const float ViewSide = 0.44f;

    /// <summary>
    /// These must stay above All: static initialisers run from top to bottom, and All reads the
    /// outlines while it is being built. Arch, Square, Hexagon and Onion also shape their frames
    /// through Thick, so a changed outline moves pane and frame together. The arch's round of
    /// radius 17 starts at -3 and so peaks at -20, which is 0.2 above the origin.
    /// </summary>
    static readonly Figure Arch = "M-17 19 V-3 A17 17 0 0 1 17 -3 V19Z", Square = Rect(0, 0, 32, 34, 2), Gable = "M-17 18 V-6 L0 -21 L17 -6 V18Z",
        Hexagon = ((Figure)"M-11 -18 H11 L21 0 L11 18 H-11 L-21 0Z").Rounded(4), Onion = "M-15 19 V0 C-24 -12 -6 -14 0 -22 C6 -14 24 -12 15 0 V19Z";

    /// <summary>Every window, with its name.</summary>
    public static IReadOnlyList<Item<BedroomWindow>> All { get; } =
    [
        Glazing("Moonlit Window", WindowViews.Hills, Arch, Board(Arch.Thick(3), White), Bars("M0 -20 V19 M-17 2 H17", White), Sill(0.44f, White),
            Rod(new(-0.25f, 0.215f, -0.035f), new(0.25f, 0.215f, -0.035f), 0.008f).Paint(Wood),
            Of(Bead(0.017f, Wood, 0.26f, 0.215f, -0.035f), Drape(Pink)).Mirrored()),
        Glazing("Flower Box", WindowViews.Garden, Square, Board(Square.Thick(3), White),
            Of(Board(Rect(22.5f, 0, 10, 36, 1.5f), Teal, 0, 0.025f), Inlay(Heart(22.5f, -10, 2.8f), White, -0.013f),
                Many(5, i => Box(0.07f, 0.018f, 0.012f, 0.005f).Paint(Mint).At(0.225f, 0.02f - i * 0.038f, -0.013f))).Mirrored(),
            Box(0.38f, 0.06f, 0.08f).Paint(Wood).At(0, -0.2f, -0.03f), Abreast(7, 0.052f, _ => Egg(0.033f, 0.024f, 0.02f).Paint(Leaf)).At(0, -0.168f, -0.04f),
            Abreast(5, 0.074f, i => Blossom(0.026f, i % 2 == 0 ? Berry : White).At(0, i % 2 * 0.012f)).At(0, -0.16f, -0.066f)),
        Glazing("Porthole", WindowViews.Sea, Circle(0, 0, 19), Hoop(0.195f, 0.03f).Paint(Sun).Shiny(), Hoop(0.168f, 0.008f).Paint(Orange).At(0, 0, -0.012f),
            Wheel(12, 0, _ => Bead(0.009f, Cocoa, 0, 0.197f, -0.028f)), Box(0.04f, 0.09f, 0.05f).Paint(Orange).At(0.225f, 0),
            Board(Star(0, 0, 6.5f, 5, 0.45f), Coral, 0, 0.02f).Turned(0, 0, 20).At(-0.16f, -0.14f, -0.04f)),
        Glazing("Snowy Cabin", WindowViews.Snow, Gable, Bars("M-16 -6 H16 M0 -20 V-6", Wood),
            Of(Rod(new(0.18f, -0.22f, 0), new(0.18f, 0.05f, 0), 0.02f).Paint(Bark),
                Rod(new(0.24f, 0.015f, -0.015f), new(0, 0.22f, -0.015f), 0.022f).Paint(Cocoa),
                Tube(t => new(t * 0.24f, 0.24f - t * 0.2f, -0.03f), t => 0.021f + 0.004f * Maths.Wave(t, 3)),
                Many(4, i => Spire(0.009f, 0, 0.04f + i % 2 * 0.02f, Water.Lighter()).Turned(0, 0, 180).At(0.06f + i * 0.055f, 0.16f - i * 0.047f, -0.03f)))
                    .Mirrored(),
            Rod(new(-0.22f, -0.19f, -0.02f), new(0.22f, -0.19f, -0.02f), 0.023f).Paint(Bark), Puff(0.022f).At(0.13f, -0.16f, -0.035f).Mirrored()),
        Glazing("Firework Balcony", WindowViews.City, Rect(0, 0, 40, 38), Board(Rect(0, 0, 40, 38, 1).Thick(2.6f), Cream), Sill(0.48f, Cream),
            Abreast(7, 0.068f, i => Of(Box(0.068f, 0.085f, 0.012f, 0.005f).Turned(30, 0, 0), Disc(0.034f, 0.012f).At(0, -0.036f, -0.022f))
                .Paint(i % 2 == 0 ? Cherry : White)).At(0, 0.195f, -0.04f),
            Abreast(9, 0.052f, _ => Rod(default, new(0, 0.06f, 0), 0.005f).Paint(Sun)).At(0, -0.19f, -0.05f),
            Rod(new(-0.22f, -0.125f, -0.05f), new(0.22f, -0.125f, -0.05f), 0.008f).Paint(Sun)),
        Glazing("Space Hatch", WindowViews.Space, Hexagon, Board(Hexagon.Thick(5), Chrome, 0, 0.045f).Shiny(), Inlay(Hexagon.Thick(1), Mint, -0.023f).Glowing(),
            Wheel(6, 0, _ => Box(0.075f, 0.055f, 0.06f, 0.012f).Paint(Orange).At(0, 0.185f)), Board(Rect(0, 21, 24, 7, 2.5f), Slate, -0.03f),
            Abreast(5, 0.042f, i => Bead(0.013f, Rainbow[i].Lighter(0.2f), 0, -0.21f, -0.045f).Glowing())),
        Glazing("Palace Window", WindowViews.Fairyland, Onion, Board(Onion.Thick(3.2f), Sun).Shiny(), Sill(0.52f, Sun), Tiara(0.05f).At(0, 0.205f, -0.02f),
            Of(Drum(0.022f, 0.29f, -0.19f), Drum(0.032f, 0.02f, 0.09f).Paint(Sun), Lathe("M0 -11 H2 C8 -15 1 -18 0 -22").Paint(Berry).Shiny(),
                Many(3, i => Torus(0.022f, 0.006f).Paint(Sun).At(0, i * 0.08f - 0.14f))).At(0.225f, 0, -0.02f).Mirrored(),
            Abreast(7, 0.062f, i => Bead(0.012f, i % 2 == 0 ? Berry : Sky, 0, -0.2f, -0.066f).Shiny())),
    ];

    /// <summary>
    /// Thick gives the bare lines a width of 0.013. At z = 0 and 0.016 deep, the bars come out in
    /// front of the pane, which lies at 0.005.
    /// </summary>
    static Shape Bars(Figure lines, Colour colour) => Board(lines.Thick(1.3f), colour, 0, 0.016f);

    /// <summary>
    /// The top, at -0.2 + 0.015 = -0.185, overlaps the foot of a pane that ends at -0.19, so no gap
    /// shows. In depth it runs from 0.015 to -0.065, which lets it jut into the room.
    /// </summary>
    static Shape Sill(float width, Colour colour) => Box(width, 0.03f, 0.08f, 0.012f).Paint(colour).At(0, -0.2f, -0.025f);

    /// <summary>A pleated curtain, tied back to the right.</summary>
    static Shape Drape(Colour colour) =>
    [
        Sheet(18, 12, (u, v) => new(0.245f - (1 - u) * (0.04f + 0.17f * MathF.Pow(Math.Abs(v - 0.35f), 1.2f)), v * 0.39f - 0.18f,
            -0.04f + 0.009f * Maths.Wave(u, 3))).Paint(colour),
        Box(0.056f, 0.018f, 0.035f, 0.008f).Paint(Sun).At(0.224f, -0.045f, -0.04f),
    ];

    /// <summary>
    /// The pane's picture coordinates come from its place: x = -0.22 gives 0, the middle 0.5 and
    /// 0.22 gives 1. The view therefore keeps its scale whatever the outline, which merely crops
    /// it. The pane lies at 0.005, behind the frame's front.
    /// </summary>
    static Item<BedroomWindow> Glazing(string name, Drawing view, Figure pane, params ReadOnlySpan<Shape> frame) => new(name, new(
        Of(Of(frame).Plain(), Extrude(pane, 0.002f, 0.0001f).At(0, 0, 0.005f).Mapped(place => place.AsVector2() / ViewSide + new Vector2(0.5f)).Glowing(0.85f))
            .ToMesh(), view));
}
