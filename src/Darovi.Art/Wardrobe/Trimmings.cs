using static Darovi.Art.Shape;

namespace Darovi.Art;

/// <summary>The small parts of all that the zoz wears. The wardrobe is measured in centimetres, which are the dots of a <see cref="Figure"/>.</summary>
static class Trimmings
{
    public const float Cm = 1 / Picture.DotsPerUnit;

    // Small shapes get fewer triangles, so those that come by the dozen are made smaller and then enlarged.
    const float Coarse = 0.55f;

    public static readonly Colour Jet = 0x3A3358, Silver = 0xBEC6E4, Straw = 0xF7D88A, Navy = 0x35489E, Denim = 0x4C86D9, Plum = 0x6B45C4, Lime = 0xA5E05A;

    public static Shape To(this Shape shape, float x, float y, float z = 0) => shape.At(x * Cm, y * Cm, z * Cm);

    /// <summary>Leant to the right by so many degrees.</summary>
    public static Shape Leant(this Shape shape, float degrees) => shape.Turned(0, 0, -degrees);

    public static Shape Orb(float radius, Colour colour) => Blob(radius, radius, radius, colour);

    public static Shape Blob(float x, float y, float z, Colour colour)
    {
        float shrink = Math.Max(x, Math.Max(y, z)) < 6 ? Coarse : 1;
        return Egg(x * Cm * shrink, y * Cm * shrink, z * Cm * shrink).Scaled(1 / shrink).Paint(colour);
    }

    public static Shape Slab(float width, float height, float depth, Colour colour, float round = 1) =>
        Box(width * Cm, height * Cm, depth * Cm, round * Cm).Paint(colour);

    public static Shape Spun(Figure profile, Colour colour) => Lathe(profile).Paint(colour);

    public static Shape Cut(Figure figure, Colour colour, float depth = 1.2f) => Extrude(figure, depth * Cm, Math.Min(depth * 0.35f, 0.5f) * Cm).Paint(colour);

    /// <summary>A ring lying flat.</summary>
    public static Shape Band(float radius, float thickness, Colour colour) => Torus(radius * Cm, thickness * Cm).Paint(colour);

    /// <summary>A ring that faces the camera.</summary>
    public static Shape Eyelet(float radius, float thickness, Colour colour) => Band(radius, thickness, colour).Turned(90, 0, 0);

    public static Shape Cord(float radius, Colour colour, params (float X, float Y, float Z)[] points) => Horn(radius, radius, colour, points);

    /// <summary>A curved pipe that tapers from its root to its tip.</summary>
    public static Shape Horn(float root, float tip, Colour colour, params (float X, float Y, float Z)[] points)
    {
        var path = Array.ConvertAll(points, point => new Vector3(point.X, point.Y, point.Z) * Cm);
        return Tube(t => Spline(path, t), t => float.Lerp(root, tip, t) * Cm, points.Length * 5 - 7).Paint(colour);
    }

    /// <summary>Shapes around a flat circle, each facing outwards; the first is at the front.</summary>
    public static Shape Circlet(int count, float radius, Func<int, Shape> make) => Many(count, i => make(i).To(0, 0, -radius).Turned(0, 360f * i / count, 0));

    /// <summary>Shapes that spread like a hand of cards, so many degrees apart.</summary>
    public static Shape Fan(int count, float step, Func<int, Shape> make) => Many(count, i => make(i).Leant((i - (count - 1) / 2f) * step));

    public static Shape Stud(float radius, Colour colour) => Blob(radius, radius, radius * 0.5f, colour).Shiny();

    public static Shape Jewel(float radius, Colour colour) => [Eyelet(radius, radius * 0.22f, Sun).Shiny(1), Stud(radius, colour).Glowing(0.25f)];

    public static Shape Buckle(float width, float height) =>
        Cut(Figure.Rect(0, 0, width, height, 1.2f) - Figure.Rect(0, 0, width - 2.4f, height - 2.4f, 0.4f), Sun).Shiny(1);

    public static Shape Starlet(float radius, Colour colour) => Cut(Figure.Star(0, 0, radius), colour, Math.Max(1, radius * 0.3f)).Shiny();

    public static Shape Pompom(float radius, Colour colour) => Of(Orb(radius * 0.8f, colour), Many(12, i =>
        Orb(radius * 0.45f, colour).To(0, radius * 0.6f).Turned(float.RadiansToDegrees(MathF.Acos(1 - (i + 0.5f) / 6)), i * 137.5f, 0))).Shiny(0);

    /// <summary>A tied ribbon, this far from its knot to its side.</summary>
    public static Shape Bow(float reach, Colour colour) =>
    [
        Spun("M0 0 C2 0 5.5 -5 5.5 -8 C5.5 -10.5 2 -10 0 -9.4", colour).Scaled(1, 1, 0.45f).Leant(84).Scaled(reach / 10).Mirrored(),
        Blob(reach * 0.22f, reach * 0.26f, reach * 0.24f, colour.Darker(0.12f)),
    ];

    public static Shape Bloom(float radius, Colour colour) =>
        [Fan(5, 72, _ => Blob(radius * 0.4f, radius * 0.5f, radius * 0.2f, colour).To(0, radius * 0.55f)), Stud(radius * 0.33f, Sun).To(0, 0, -radius * 0.15f)];

    /// <summary>A feather or a leaf that grows up from the origin and curls over to the right.</summary>
    public static Shape Plume(float length, float width, Colour colour, float curl = 0) =>
        Fittings.Frond(length * Cm * Coarse / 2, width * Cm * Coarse / 2, curl).Scaled(2 / Coarse).Paint(colour);

    /// <summary>A skull that faces the camera, about 8 across.</summary>
    public static Shape Skull() =>
    [
        Blob(4, 3.6f, 1.4f, White), Slab(4.2f, 3, 1.8f, White).To(0, -3.2f), Stud(1.1f, Jet).To(1.6f, -0.3f, -1.2f).Mirrored(),
        Of(Cord(0.7f, White, (-6, 0, 0), (6, 0, 0)), Many(2, i => Orb(1, White).To(6, i * 1.4f - 0.7f).Mirrored())).Leant(28).Mirrored().To(0, -2, 0.4f),
    ];
}
