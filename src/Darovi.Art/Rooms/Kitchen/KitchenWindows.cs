/*
 * Makes windows from a raised frame with trimmings and a flat picture of the view behind it. All
 * calls Window for each entry, which builds the mesh and the drawing once and returns a function
 * that wraps them in new nodes; KitchenSet shows the result in its window slot. Openings are
 * figures in centimetres with y downwards, while solids use units of 100 centimetres with y
 * upwards.
 */
using static Darovi.Art.Fittings;
using static Darovi.Art.Shape;

namespace Darovi.Art;

/// <summary>The kitchen's windows, each around its origin on the wall.</summary>
public static class KitchenWindows
{
    /// <summary>The side of the square that a view covers.</summary>
    const float ViewSide = 0.48f;

    /// <summary>
    /// Must stay above All, which reads both: static initialisers run in the order in which they
    /// are written.
    /// </summary>
    static readonly Figure Square = Figure.Rect(0, 0, 38, 36, 2), Arch = Figure.Archway(0, 19, 36, 41);

    /// <summary>Every kitchen window, with its name.</summary>
    public static IReadOnlyList<Item<Func<Node>>> All { get; } =
    [
        Window("Garden Window", Square, White, KitchenViews.Garden, [Bars(0.19f, 0.18f), Sill(0.46f, White), Valance]),
        Window("Porthole", Figure.Circle(0, 0, 18), Sky, KitchenViews.Harbour, LifeRing),
        Window("Cottage Shutters", Figure.Rect(0, 0, 32, 36, 1), Wood, KitchenViews.Mountains, [Shutter.At(0.235f, 0, -0.015f).Mirrored(), FlowerBox]),
        Window("Heart Window", Figure.Heart(0, 0, 23), Berry, KitchenViews.Sunset, Bow.At(0, 0.125f, -0.04f)),
        Window("Cafe Window", Figure.Rect(0, 0, 44, 36, 2), Teal, KitchenViews.Street,
            [Awning(9, 0.54f, 0.15f, Cherry).At(0, 0.23f, -0.02f), Sill(0.52f, Teal), Cups]),
        Window("Star Window", Figure.Star(0, 2, 26, 5, 0.62f), Sun, KitchenViews.NightSky, HangingStars.Mirrored()),
        Window("Submarine Window", Figure.Rect(0, 0, 44, 32, 15), Sun, KitchenViews.Reef, Submarine),
        Window("Rainbow Glass", Figure.Flower(0, 0, 24, 8), Ocean, KitchenViews.StainedGlass,
            Wheel(8, 0.215f, i => Ball(0.02f).Paint(Rainbow[i % 4 + 1]).Shiny(1)).At(0, 0, -0.03f)),
        Window("Palace Window", Arch, Sun, KitchenViews.Kingdom, [Sill(0.56f, Cream), Drape.Mirrored(), Coronet.Scaled(1.15f).At(0, 0.215f, -0.05f)]),
    ];

    /// <summary>
    /// The archways are flipped so that their round ends hang down, and at 0.066 wide and 0.064
    /// apart they overlap slightly.
    /// </summary>
    static Shape Valance =>
    [
        Abreast(7, 0.064f, i => Extrude(Figure.Archway(0, 0, 6.6f, 8).Stretched(1, -1), 0.02f).Paint(i % 2 == 0 ? Coral : Coral.Lighter(0.55f)))
            .At(0, 0.205f, -0.045f),
        Of(Rod(new(-0.25f, 0, 0), new(0.25f, 0, 0), 0.009f), Ball(0.017f).At(0.25f, 0).Mirrored()).Paint(Wood).At(0, 0.208f, -0.05f),
        Of(Pot(0xFF9468), Bloom(Berry).Scaled(2).At(0, 0.13f)).Scaled(0.42f).At(0.135f, -0.185f, -0.06f),
    ];

    /// <summary>
    /// Each of the eight pieces covers 45 degrees, the first from -22.5 to 22.5. The red ones are a
    /// little thicker, 0.038 against 0.036.
    /// </summary>
    static Shape LifeRing => Many(8, i => Tube(t => new Vector3(Figure.Towards((i + t) * 45 - 22.5f) * 0.2f, -0.03f), _ => i % 2 == 0 ? 0.036f : 0.038f, 5)
        .Paint(i % 2 == 0 ? White : Cherry).Shiny());

    static Shape Shutter =>
    [
        Abreast(3, 0.04f, _ => Box(0.039f, 0.38f, 0.02f, 0.006f)).Paint(Leaf.Darker(0.1f)),
        Many(2, i => Box(0.12f, 0.025f, 0.012f, 0.004f).Paint(Leaf.Lighter(0.2f)).At(0, i * 0.26f - 0.13f, -0.012f)),
        Badge(Figure.Heart(0, 0, 3), Cream).At(0, 0.02f, -0.01f),
    ];

    static Shape FlowerBox =>
    [
        Box(0.4f, 0.065f, 0.08f, 0.01f).Paint(Wood).At(0, -0.2f, -0.05f),
        Abreast(6, 0.062f, i => Bloom(i % 3 == 0 ? Cherry : i % 3 == 1 ? White : Pink).At(0, i % 2 * -0.014f)).At(0, -0.175f, -0.06f),
    ];

    static Shape Bow =>
    [
        Of(Egg(0.05f, 0.032f, 0.02f).Turned(0, 0, 20).At(0.045f, 0.016f), Frond(0.08f, 0.018f).Turned(0, 0, 205)).Mirrored().Paint(White).Shiny(),
        Ball(0.021f).Gold().At(0, 0, -0.012f),
    ];

    /// <summary>
    /// Mirrored comes after At, which gives a cup on each side, at x = 0.16 and -0.16.
    /// </summary>
    static Shape Cups =>
        Of(Lathe("M0 0 H1.5 Q3.2 -1 3.2 -4.6 H0"), Hoop(0.012f, 0.004f).At(0.034f, 0.027f)).Paint(White).Shiny().At(0.16f, -0.185f, -0.06f).Mirrored();

    static Shape HangingStars => Many(2, i => Of(Rod(default, new(0, 0.5f, 0), 0.002f).Paint(White), Extrude(Figure.Star(0, 0, 4 - i), 0.016f, 0.006f).Gold())
        .At(0.3f - i * 0.11f, 0.04f + i * 0.15f, -0.03f));

    /// <summary>
    /// The hole cut here, 44 by 32 with corners of 15, repeats the opening given in All, so change
    /// both together.
    /// </summary>
    static Shape Submarine =>
    [
        Extrude(Figure.Rect(0, 0, 54, 41, 20) - Figure.Rect(0, 0, 44, 32, 15), 0.03f).Paint(Sun.Mix(Orange, 0.4f)).Shiny().At(0, 0, -0.01f),
        Wheel(12, 0.19f, _ => Ball(0.009f)).Scaled(1.34f, 1.03f, 1).Paint(White).At(0, 0, -0.026f),
        Tube(0.018f, new(0.08f, 0.19f, 0), new(0.08f, 0.25f, 0), new(0.1f, 0.275f, 0), new(0.15f, 0.275f, 0)).Paint(Cherry).Shiny().At(0, 0, -0.02f),
        Of(Egg(0.018f, 0.045f, 0.01f).At(0, 0.04f), Egg(0.018f, 0.045f, 0.01f).At(0, -0.04f), Rod(default, new(0.04f, 0, 0), 0.012f)).Paint(Cherry).Shiny()
            .At(-0.3f, 0, -0.02f),
    ];

    static Shape Drape => Of(Many(3, Fold), Box(0.07f, 0.02f, 0.05f, 0.009f).Gold().At(0.233f, -0.04f)).At(0, 0, -0.04f);

    /// <summary>One fold of a drape, gathered two thirds of the way down.</summary>
    static Shape Fold(int i)
    {
        // The folds start 0.07 apart at the top, close to 0.008 at the third point, where the gold
        // band sits at y = -0.04, and open to 0.027 below.
        Vector3[] line =
        [
            new(0.06f + i * 0.07f, 0.225f - i * 0.012f, 0), new(0.16f + i * 0.035f, 0.1f, 0),
            new(0.225f + i * 0.008f, -0.04f, 0), new(0.2f + i * 0.027f, -0.17f, 0),
        ];
        // The radius is least at t = 0.67, 0.016, and grows to about 0.031 at the top and 0.023 at
        // the bottom.
        return Tube(t => Spline(line, t), t => 0.016f + 0.022f * Math.Abs(t - 0.67f), 12).Paint(Cherry.Darker(i % 2 * 0.15f));
    }

    static Shape Bars(float halfWidth, float halfHeight) =>
        Of(Box(halfWidth * 2, 0.013f, 0.016f, 0.005f), Box(0.013f, halfHeight * 2, 0.016f, 0.005f)).Paint(White).At(0, 0, -0.012f);

    /// <summary>
    /// The top is at -0.198 + 0.013 = -0.185, the height at which the cups and the flower pot are
    /// placed.
    /// </summary>
    static Shape Sill(float width, Colour colour) => Box(width, 0.026f, 0.1f, 0.01f).Paint(colour).At(0, -0.198f, -0.04f);

    static Shape Bloom(Colour colour) =>
    [
        Of(Rod(default, new(0, 0.05f, 0), 0.003f), Frond(0.045f, 0.012f).Turned(0, 0, 50).Mirrored()).Paint(Leaf),
        Of(Wheel(5, 0.015f, _ => Dot(0.012f)).Paint(colour), Ball(0.008f).Paint(Sun).At(0, 0, -0.003f)).At(0, 0.055f, -0.006f),
    ];

    /// <summary>A frame around an opening, with the view and the frame's shadow painted on the wall behind it.</summary>
    static Item<Func<Node>> Window(string name, Figure opening, Colour frame, Action<Painter> view, Shape trimmings)
    {
        // The sheet is 64 centimetres wide, more than the view's 48, to leave room for the frame's
        // shadow.
        const float DotsPerCentimetre = 4.4f, Side = 64 * DotsPerCentimetre;
        var hole = opening.At(0, 0, DotsPerCentimetre);
        var behind = new Drawing(Side, Side, p =>
        {
            // The shadow comes before the clip, which would otherwise cut off the part that falls
            // outside the opening.
            p.Shadow(hole.Thick(20), 7, 6, 0.3f);
            // The clip is set before the view's scale, because hole is already in the sheet's
            // dots. Both end with the callback, in reverse order.
            using var glass = p.Clip(hole);
            // Fits the view's 200 dots to ViewSide: at 100 dots to a unit, 0.48 * 100 * 4.4 / 200
            // = 1.056.
            using var fitted = p.At(0, 0, ViewSide * Picture.DotsPerUnit * DotsPerCentimetre / 200);
            view(p);
        });
        var mesh = Of(Extrude(opening.Thick(2.8f), 0.04f, 0.01f).Paint(frame).Shiny(0.6f).At(0, 0, -0.012f), trimmings).ToMesh();
        // The function can run again and again: each call makes new nodes, but they share the one
        // mesh and drawing. The picture sits 0.003 before the wall.
        return new(name, () => new()
        {
            mesh.ToNode(),
            new Node { new Sprite(behind) { Size = new(Side / DotsPerCentimetre / Picture.DotsPerUnit) } }.At(0, 0, -0.003f).OnLayer(-1),
        });
    }
}
