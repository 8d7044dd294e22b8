using static Darovi.Art.Figure;
using static Darovi.Art.Shape;

namespace Darovi.Art;

// Boards, beads and faces for furniture in the shape of toys, and the ways in which it meets the floor and the wall.
static partial class Fittings
{
    public static readonly Colour Water = 0x7FD9FA, Bark = 0xB9794C;

    /// <summary>A figure sawn from a board that faces the camera.</summary>
    public static Shape Board(Figure figure, Colour colour, float z = 0, float depth = 0.03f) =>
        Extrude(figure, depth, Math.Min(0.018f, depth * 0.3f)).Paint(colour).At(0, 0, z);

    /// <summary>A thin cut-out, to stick on a board.</summary>
    public static Shape Inlay(Figure figure, Colour colour, float z) => Badge(figure, colour, 0.01f).At(0, 0, z);

    public static Shape Bead(float radius, Colour colour, float x, float y, float z = 0) => Ball(radius).Paint(colour).At(x, y, z);

    /// <summary>A pointed roof that stands on the height <paramref name="bottom"/>.</summary>
    public static Shape Spire(float radius, float bottom, float top, Colour colour) =>
        Cone(radius, 0.002f, top - bottom, 0.005f).Paint(colour).At(0, (bottom + top) / 2);

    /// <summary>A round thing in upright stripes; the profile gives radius and height from its bottom (0) to its top (1).</summary>
    public static Shape Gores(int count, Func<float, Vector2> profile, params Colour[] colours) => Many(count, i => Sheet(2, 10, (u, v) =>
    {
        var (sin, cos) = float.SinCosPi(2 * (i + u - 0.5f) / count);
        var at = profile(v);
        return new(at.X * sin, at.Y, -at.X * cos);
    }).Paint(colours[i % colours.Length]));

    /// <summary>A round eye that looks at the camera.</summary>
    public static Shape Goggle(float radius) =>
        [Ball(radius), Egg(radius * 0.58f, radius * 0.62f, radius * 0.4f).Paint(Ink).At(0, 0, -radius * 0.72f),
            Bead(radius * 0.2f, White, -radius * 0.2f, radius * 0.25f, -radius * 1.05f)];

    /// <summary>Button eyes, cheeks and a smile for a flat front, with the eyes this far from the middle.</summary>
    public static Shape Face(float reach) =>
        Of(Eyes(0.2f, 0.024f), Cheeks(0.3f, 0.026f).At(0, -0.05f), Smile(0.09f).At(0, -0.035f)).Scaled(reach / 0.1f);

    /// <summary>Three balls of cloud or lather.</summary>
    public static Shape Puff(float radius) => [Ball(radius), Ball(radius * 0.72f).At(radius, -radius * 0.25f).Mirrored()];

    public static Shape GoldStar(float radius) => Board(Star(0, 0, radius * Picture.DotsPerUnit), Sun, depth: radius * 0.35f).Shiny();

    /// <summary>A flat crown that stands on the origin, this far from its middle to its side.</summary>
    public static Shape Tiara(float reach) => Of(
        Board(((Figure)"M-8 0 L-10 -10 L-4.5 -5.5 L0 -13 L4.5 -5.5 L10 -10 L8 0Z").Rounded(1), Sun),
        Bead(0.016f, White, 0.097f, 0.1f).Mirrored(), Bead(0.018f, White, 0, 0.13f), Bead(0.02f, Cherry, 0, 0.038f, -0.012f)).Scaled(reach / 0.1f).Shiny();

    /// <summary>A pole with a little flag, standing on the origin.</summary>
    public static Shape Pennant(Colour colour) => [Rod(default, new(0, 0.1f, 0), 0.005f).Paint(Sun), Inlay("M0 -10 Q5 -10 9 -7 Q4 -4 0 -4.5Z", colour, 0)];

    /// <summary>A flower that faces the camera.</summary>
    public static Shape Blossom(float radius, Colour colour) =>
        [Inlay(Flower(0, 0, radius * Picture.DotsPerUnit), colour, 0), Bead(radius * 0.32f, Sun, 0, 0, -0.004f)];

    /// <summary>Gathers parts into one glazed mesh, a little shaded near the floor.</summary>
    public static Mesh Glazed(params ReadOnlySpan<Shape> parts) => Grounded(Of(parts).Shiny(0.7f));

    public static Mesh Grounded(Shape shape) => shape.Shaded(place => 0.55f + 0.45f * Maths.Progress(place.Y, 0, 0.12f)).ToMesh();

    /// <summary>A carpet with a plump border. Its outline is a point for each direction; a tiling of 1 covers <paramref name="span"/>.</summary>
    public static Mesh Carpet(Func<Vector2, Vector2> outline, float span)
    {
        const int Steps = 72;
        Vector3 Edge(float t) => new(outline(new(float.SinPi(2 * t), float.CosPi(2 * t))), 0);
        return Of(
            Sheet(Steps, 1, (u, v) => Edge(u) * v).Mapped(place => new Vector2(place.X, place.Y * 0.75f) / span + new Vector2(0.5f)),
            Tube(Edge, _ => 0.018f, Steps).Scaled(1, 1, 0.6f).Paint(Cream).Plain()).Turned(90, 0, 0).At(0, 0.003f).Shiny(0).ToMesh();
    }

    /// <summary>The soft shadow of something that hangs on the back wall.</summary>
    public static Node WallShadow(Vector3 behind, float width, float height) =>
        new Node { Props.Shadow(width, height, 0.22f) }.Turned(-90, 0, 0).At(behind.X + 0.012f, behind.Y - 0.02f, RoomSet.WallZ + 0.004f);
}
