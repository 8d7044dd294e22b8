/*
 * Models the furniture for three of the living room's walls out of simple solids. Each public
 * field calls Arranged, which joins its shapes into one mesh while the class is being initialised
 * and returns a function that makes a node from that mesh at every call. The shapes are properties
 * worked out when read, so it does not matter that they stand below the fields; as initialised
 * fields there, they would be read before they were set. Each shape is built around its own
 * origin, with its front towards negative z, and Arranged then moves it to its place.
 */
using static Darovi.Art.Extras;
using static Darovi.Art.Fittings;
using static Darovi.Art.Shape;

namespace Darovi.Art;

/// <summary>The things that furnish the living room's settings with a roof.</summary>
static class IndoorExtras
{
    public static readonly Func<Node> Home = Arranged(
        (StandardLamp, BackRight), (Bookshelf, OnWall(-0.5f, 0.72f)), (Framed(Figure.Heart(0, 0, 3.6f), Berry), OnWall(-0.42f, 0.585f)),
        (Framed(Motifs.Paw.At(0, 0, 0.08f), Teal), OnWall(0.47f, 0.97f)), (HousePlant, FrontLeft), (Bricks, FrontRight));

    public static readonly Func<Node> Courtroom = Arranged(
        (Column, BackLeft), (Column, BackRight), (Gavel, FrontRight), (LawBooks, FrontLeft));

    /// <summary>
    /// Arranged gives a shadow just to things whose Y is exactly 0, so the trapeze, raised to 0.8,
    /// gets none.
    /// </summary>
    public static readonly Func<Node> Circus = Arranged(
        (Balloons, BackLeft), (Trapeze, BackRight with { Y = 0.8f }), (Seal, FrontLeft), (MagicHat, FrontRight));

    /// <summary>
    /// The shade is painted before it is moved, so place.Y is measured from its own origin: 0.45 of
    /// Cream there, and 0.25 at 0.05 higher. Painted after the move to 0.79, the amount would fall
    /// far below zero.
    /// </summary>
    static Shape StandardLamp =>
    [
        Of(Drum(0.07f, 0.02f), Rod(default, new(0, 0.72f, 0), 0.009f), Ball(0.016f).At(0, 0.875f)).Paint(Wood),
        Cone(0.105f, 0.06f, 0.15f).Paint(place => Sun.Mix(Cream, 0.45f - place.Y * 4)).Glowing(0.45f).At(0, 0.79f),
        Ball(0.01f).At(0.1f, 0.705f).Around(14).Paint(Coral),
    ];

    /// <summary>
    /// The term i * 7 % 3 gives 0, 1, 2, 0, so the upright books are 0.1, 0.112, 0.124 and 0.1
    /// tall. Moving the whole shelf by -0.03 puts the back of the 0.09 deep board at 0.015, which
    /// cancels the gap that OnWall leaves and sets it flush with the wall.
    /// </summary>
    static Shape Bookshelf => Of(
        Box(0.24f, 0.018f, 0.09f, 0.007f).Paint(Wood),
        Abreast(4, 0.028f, i => Book(0.026f, 0.1f + i * 7 % 3 * 0.012f, Rainbow[i + 1])).At(-0.048f, 0.009f),
        Book(0.026f, 0.105f, Coral).Turned(0, 0, 18).At(0.056f, 0.012f)).At(0, 0, -0.03f);

    /// <summary>
    /// The middle frond, i = 3, is upright and the longest at 0.23; the outer ones lean 27 degrees
    /// and shrink to 0.176. Even fronds tilt the opposite way from odd ones and are darker, which
    /// keeps overlapping leaves apart.
    /// </summary>
    static Shape HousePlant =>
        Of(Pot(0xFF9468), Many(7, i => Frond(0.23f - Math.Abs(i - 3) * 0.018f, 0.026f, (i - 3) * 0.13f).Turned(i % 2 * 24 - 12, 0, (3 - i) * 9)
            .Paint(Leaf.Darker(i % 2 == 0 ? 0.22f : 0.04f)).Shiny(0.5f).At(0, 0.125f))).Scaled(0.62f);

    static Shape Bricks =>
    [
        Brick(Sky, Figure.Star(0, 0, 2.2f)).Turned(0, 12, 0).At(-0.036f, 0),
        Brick(Coral, Figure.Circle(0, 0, 1.7f)).Turned(0, -8, 0).At(0.034f, 0),
        Brick(Sun, Figure.Heart(0, 0, 1.9f)).Turned(0, 20, 0).At(0, 0.062f),
    ];

    static Shape Column =>
    [
        Of(Block(0.19f, 0.05f, 0.19f), Drum(0.058f, 0.9f), Rod(new(0.054f, 0.05f, 0), new(0.054f, 0.88f, 0), 0.012f).Around(12),
            Block(0.19f, 0.028f, 0.17f, 0.93f, 0.008f),
            Block(0.15f, 0.04f, 0.14f, 0.89f, 0.008f), Hoop(0.017f, 0.014f).At(0.072f, 0.9f, -0.07f).Mirrored()).Paint(0xFFF8EC),
        Torus(0.066f, 0.01f).At(0, 0.85f).Gold(),
        Drum(0.03f, 0.03f, 0.955f).Gold(),
        Ball(0.058f).Paint(0xFFF0B8).Glowing(0.6f).At(0, 1.035f),
    ];

    static Shape Gavel =>
    [
        Of(Drum(0.072f, 0.018f), Drum(0.058f, 0.034f)).Paint(Cocoa).Shiny(),
        Of(Of(Cylinder(0.028f, 0.09f), Rod(default, new(-0.14f, 0, 0), 0.009f, 0.013f)).Paint(0xC9824E).Shiny(),
            Many(2, i => Torus(0.028f, 0.005f).At(0, i * 0.05f - 0.025f)).Gold())
            .Turned(0, 0, 22).At(0.005f, 0.087f, -0.01f),
    ];

    /// <summary>
    /// The turn of 90 degrees lays each book flat, and it must come before the turn about the
    /// upright axis, which gives -14, 5 and -6 degrees. Heights start at half a book's thickness,
    /// 0.018, and rise by a whole one, 0.036, so the books rest on each other.
    /// </summary>
    static Shape LawBooks => Many(3, i => Book(0.036f, 0.135f - i * 0.012f, i == 0 ? Cherry.Darker() : i == 1 ? Teal.Darker() : Ocean)
        .At(0, -0.06f).Turned(0, 0, 90).Turned(0, i * 19 % 30 - 14, 0).At(0, 0.018f + i * 0.036f));

    /// <summary>
    /// The strings share one foot at the origin. The sine spreads the tops to about 0, 0.044,
    /// -0.071, 0.071 and -0.044, and (i * 2 + 4) % 5 picks colours 4, 1, 3, 0 and 2, so no two
    /// balloons match.
    /// </summary>
    static Shape Balloons => Many(5, i =>
    {
        var top = new Vector3(float.SinPi(i * 0.8f) * 0.075f, 0.74f + i * 0.065f, i % 2 * -0.05f);
        return [Rod(default, top, 0.002f).Paint(White), Of(Egg(0.058f, 0.068f, 0.058f), Ball(0.01f).At(0, -0.07f)).Paint(Rainbow[(i * 2 + 4) % 5])
            .Shiny(1).At(top)];
    });

    static Shape Trapeze => Of(
        Rod(new(0.085f, 0, 0), new(0.085f, 0.7f, 0), 0.005f).Mirrored().Paint(Cream),
        Of(Rod(new(-0.1f, 0, 0), new(0.1f, 0, 0), 0.01f), Ball(0.017f).At(0.1f, 0).Mirrored()).Gold(),
        Teddy.At(0, 0.008f)).At(-0.04f, 0);

    /// <summary>
    /// The origin is where the bear sits, not its feet: the legs reach below it and forward, over
    /// the trapeze's bar.
    /// </summary>
    static Shape Teddy =>
    [
        Of(Egg(0.042f, 0.048f, 0.036f).At(0, 0.044f), Ball(0.042f).At(0, 0.122f), Ball(0.017f).At(0.034f, 0.156f).Mirrored(),
            Rod(new(0.03f, 0.07f, 0), new(0.08f, 0.1f, 0), 0.013f).Mirrored(), Rod(new(0.022f, 0.015f, -0.02f), new(0.03f, -0.025f, -0.04f), 0.016f).Mirrored())
                .Paint(0xD99A62),
        Of(Dot(0.018f).At(0, 0.11f, -0.038f), Dot(0.025f).At(0, 0.042f, -0.03f)).Paint(Cream),
        Eyes(0.036f, 0.006f).At(0, 0.13f, -0.038f),
        Ball(0.006f).Paint(Ink).At(0, 0.115f, -0.046f),
        Cone(0.02f, 0.002f, 0.05f, 0.002f).Paint(Teal).At(0, 0.184f),
    ];

    /// <summary>
    /// The body is a tube that thickens in the middle and ends with a radius of about 0.0247 at
    /// (0.01, 0.124), close to the head's 0.025 ball, so the two join without a step.
    /// </summary>
    static Shape Seal =>
    [
        Cone(0.066f, 0.055f, 0.045f).Paint(Cherry).At(0, 0.022f),
        Torus(0.055f, 0.006f).At(0, 0.044f).Gold(),
        Of(Tube(t => new(-0.045f + 0.055f * float.SinPi(t / 2), 0.062f + 0.062f * t * t, 0), t => 0.012f + 0.018f * float.SinPi(t * 0.75f), 8),
            Ball(0.025f).At(0.012f, 0.13f),
            Egg(0.02f, 0.007f, 0.014f).At(0.022f, 0.053f, -0.024f), Egg(0.008f, 0.02f, 0.016f).At(-0.056f, 0.074f)).Paint(0x9FB4D8).Shiny(),
        Eyes(0.022f, 0.0045f).At(0.014f, 0.135f, -0.022f),
        Ball(0.005f).Paint(Ink).At(0.014f, 0.127f, -0.025f),
        BeachBall(0.024f).At(0.012f, 0.178f),
    ];

    static Shape MagicHat =>
    [
        Of(Cone(0.045f, 0.052f, 0.085f).At(0, 0.043f), Drum(0.074f, 0.012f, 0.08f, 0.004f)).Paint(Charcoal).Shiny(0.5f),
        Drum(0.053f, 0.02f, 0.058f, 0.003f).Paint(Cherry),
        Of(Ball(0.034f).At(0, 0.108f), Egg(0.011f, 0.034f, 0.008f).Turned(0, 0, -12).At(0.018f, 0.16f).Mirrored()).Paint(White),
        Of(Egg(0.005f, 0.023f, 0.004f).Turned(0, 0, -12).At(0.018f, 0.16f, -0.006f).Mirrored(), Ball(0.004f).At(0, 0.11f, -0.034f)).Paint(Pink),
        Eyes(0.026f, 0.0045f).At(0, 0.119f, -0.03f),
    ];

    /// <summary>
    /// The bands are deeper than the cover, 0.078 against 0.075, so they stand out from the spine
    /// instead of sharing its surface. They start at 15% and 75% of the height, whatever the book's
    /// size.
    /// </summary>
    static Shape Book(float thickness, float height, Colour cover) =>
        [Block(thickness, height, 0.075f, 0, 0.005f).Paint(cover),
            Many(2, i => Block(thickness * 0.8f, 0.007f, 0.078f, height * (0.15f + i * 0.6f), 0.002f)).Paint(Cream)];

    static Shape Brick(Colour colour, Figure mark) =>
        [Block(0.062f, 0.062f, 0.062f, 0, 0.009f).Paint(colour), Badge(mark, White, 0.008f).At(0, 0.031f, -0.031f)];

    /// <summary>
    /// The cream panel is 0.024 deep and the frame 0.02, so the panel shows 0.002 in front. The
    /// badge sits at -0.012, exactly on the panel's face.
    /// </summary>
    static Shape Framed(Figure figure, Colour colour) =>
        [Box(0.15f, 0.15f, 0.02f, 0.009f).Paint(Wood), Box(0.115f, 0.115f, 0.024f, 0.003f).Paint(Cream).Glowing(0.6f), Badge(figure, colour).At(0, 0, -0.012f)];
}
