using static Darovi.Art.Shape;

namespace Darovi.Art;

/// <summary>The small parts that many pieces of furniture share.</summary>
static partial class Fittings
{
    public static readonly Colour Chrome = 0xE4E6F5, Charcoal = 0x4B4470;

    /// <summary>A box that stands on the given height.</summary>
    public static Shape Block(float width, float height, float depth, float bottom = 0, float round = 0.015f) =>
        Box(width, height, depth, round).At(0, bottom + height / 2);

    /// <summary>A cylinder that stands on the given height.</summary>
    public static Shape Drum(float radius, float height, float bottom = 0, float round = 0.008f) => Cylinder(radius, height, round).At(0, bottom + height / 2);

    /// <summary>A plump round button that faces the camera.</summary>
    public static Shape Dot(float radius) => Egg(radius, radius * 0.4f, radius).Turned(90, 0, 0);

    /// <summary>A coin that faces the camera.</summary>
    public static Shape Disc(float radius, float depth = 0.014f) => Cylinder(radius, depth, 0.004f).Turned(90, 0, 0);

    /// <summary>A ring that faces the camera.</summary>
    public static Shape Hoop(float radius, float thickness) => Torus(radius, thickness).Turned(90, 0, 0);

    /// <summary>A thin raised figure, to stick on a front.</summary>
    public static Shape Badge(Figure figure, Colour colour, float depth = 0.012f) => Extrude(figure, depth, 0.003f).Paint(colour);

    public static Shape Gold(this Shape shape) => shape.Paint(Sun).Shiny(1);

    public static Shape Legs(float width, float depth, float height, float radius = 0.012f) =>
        Many(2, i => Rod(new(width / 2, radius, (i - 0.5f) * depth), new(width / 2 - height * 0.1f, height, (i - 0.5f) * depth), radius, radius * 1.3f))
            .Mirrored();

    /// <summary>An upright bar to pull a door by.</summary>
    public static Shape Handle(float length) => Rod(new(0, -length / 2, 0), new(0, length / 2, 0), 0.009f).Paint(Chrome).Shiny(1);

    public static Shape Eyes(float apart, float radius) =>
        Of(Dot(radius).Paint(Ink), Dot(radius * 0.35f).Paint(White).Glowing().At(0, radius * 0.35f, -radius * 0.35f)).At(apart / 2, 0).Mirrored();

    public static Shape Smile(float width) =>
        Tube(t => new((t - 0.5f) * width, -float.SinPi(t) * width * 0.3f, 0), _ => width * 0.07f, 8).Paint(Ink);

    public static Shape Cheeks(float apart, float radius) => Dot(radius).Paint(Pink).At(apart / 2, 0).Mirrored();

    public static Shape Loudspeaker(float radius, Colour cone) =>
        [Disc(radius, 0.008f).Paint(cone), Hoop(radius, radius * 0.14f).Paint(Chrome).Shiny(),
            Dot(radius * 0.42f).Paint(cone.Darker(0.35f)).Shiny().At(0, 0, -0.004f)];

    /// <summary>Shapes side by side, around x = 0.</summary>
    public static Shape Abreast(int count, float step, Func<int, Shape> make) => Many(count, i => make(i).At((i - (count - 1) / 2f) * step, 0));

    /// <summary>Shapes around a circle that faces the camera, each turned to point outwards.</summary>
    public static Shape Wheel(int count, float radius, Func<int, Shape> make) => Many(count, i => make(i).At(0, radius).Turned(0, 0, 360f * i / count));

    /// <summary>A leaf or a petal that grows up from the origin and curls over towards x.</summary>
    public static Shape Frond(float length, float width, float curl = 0) =>
        Tube(t => new(curl * length * t * t, length * t * (1 - Math.Abs(curl) * t * 0.6f), 0), t => width * (0.12f + 0.88f * float.SinPi(t * 0.98f)), 7)
            .Scaled(1, 1, 0.4f);

    /// <summary>A sloping, scalloped canopy in two colours; its top edge lies along x through the origin.</summary>
    public static Shape Awning(int stripes, float width, float length, Colour colour) =>
        Abreast(stripes, width / stripes, i => Extrude(Figure.Archway(0, 0, width / stripes * 102, length * 100).Stretched(1, -1), 0.014f, 0.004f)
            .Paint(i % 2 == 0 ? colour : White)).Turned(38, 0, 0);

    /// <summary>A clay pot that stands on the origin, 0.14 high.</summary>
    public static Shape Pot(Colour colour) =>
        [Cone(0.052f, 0.072f, 0.12f).At(0, 0.06f).Paint(colour), Drum(0.08f, 0.03f, 0.11f).Paint(colour.Lighter(0.12f)),
            Egg(0.068f, 0.008f, 0.068f).Paint(Cocoa).At(0, 0.14f)];

    /// <summary>A ball of six coloured segments.</summary>
    public static Shape BeachBall(float radius) =>
        Gores(6, v => radius * new Vector2(float.SinPi(v), -float.CosPi(v)), Cherry, White, Sun, White, Sky, White).Shiny().Turned(-35, 0, 25);

    /// <summary>A crown that stands on the origin, 0.1 across.</summary>
    public static Shape Coronet =>
        Of(Drum(0.045f, 0.025f), Of(Cone(0.018f, 0.002f, 0.05f, 0.001f).At(0, 0.04f), Ball(0.009f).At(0, 0.068f)).Turned(-12, 0, 0).At(0, 0, -0.03f)
            .Around(6)).Gold();
}
