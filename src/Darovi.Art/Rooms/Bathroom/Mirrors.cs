/*
 * Builds each mirror as three meshes: a frame and two pieces of glass, split at one height. Framed
 * joins the frame's parts and cuts the glass figure in two, and Glass turns each half into a thin
 * plate with texture coordinates. BathroomSet then puts the chosen wallpaper on the upper plate
 * and the chosen floor tiles on the lower one. The three meshes have the same type, so the
 * compiler won't notice if their order in the record, in Framed or in BathroomSet's deconstruction
 * gets out of step.
 */
using static Darovi.Art.Figure;
using static Darovi.Art.Fittings;
using static Darovi.Art.Shape;

namespace Darovi.Art;

/// <summary>A mirror around the origin. Its glass is in two halves, which reflect the wallpaper and the tiles.</summary>
public sealed record Mirror(Mesh Frame, Mesh UpperGlass, Mesh LowerGlass);

/// <summary>The mirrors above the sink.</summary>
public static class Mirrors
{
    /// <summary>
    /// Horizon is in drawing units, with y pointing down, so the split lies a little below the
    /// middle: a round glass of radius 16 gives an upper piece from -16 to 5 and a lower one from 5
    /// to 16. ReflectedTile is the size of one repeat in room units. BathroomSet sets no tiling on
    /// the glass, so this alone decides how large the patterns look in every mirror.
    /// </summary>
    const float Horizon = 5, ReflectedTile = 0.13f;

    /// <summary>
    /// Framed reads this while the list below is being built, so it has to be initialised first.
    /// </summary>
    static readonly Figure Glints = ((Figure)"M-8 0 L-3 -5 M-6 4 L2 -4").Thick(1.3f);

    /// <summary>Every mirror, with its name.</summary>
    public static IReadOnlyList<Item<Mirror>> All { get; } =
    [
        Framed("Round Mirror", Circle(0, 0, 16), Hoop(0.165f, 0.022f).Paint(Coral), Hoop(0.143f, 0.007f).At(0, 0, -0.008f),
            Hoop(0.022f, 0.007f).Paint(Sun).At(0, 0.2f)),
        Framed("Cloud Mirror", Cloud(0, 2, 21), Board(Cloud(0, 2, 21).Thick(4), White, 0, 0.04f),
            Abreast(4, 0.09f, i => Board(Drop(0, 17.5f + i % 2 * 2, 3), Sky, 0, 0.02f)), Disc(0.06f, 0.01f).Paint(Sun).At(0.12f, 0.11f, 0.014f)),
        Framed("Teddy Mirror", Oval(0, 0, 16, 14), Hoop(0.15f, 0.025f).Paint(Bark).Scaled(1.1f, 0.97f, 1),
            Of(Disc(0.058f, 0.03f).Paint(Bark), Disc(0.033f, 0.036f).Paint(Cream)).At(0.135f, 0.155f, 0.005f).Mirrored(),
            Board(((Figure)"M0 16 C13 5 13 26 0 16.5Z").Mirrored(), Cherry, -0.03f, 0.02f), Bead(0.018f, Cherry, 0, -0.16f, -0.04f),
            Bead(0.038f, Bark, 0.15f, -0.11f, -0.02f).Mirrored(), Disc(0.02f, 0.01f).Paint(Cream).At(0.15f, -0.11f, -0.055f).Mirrored()),
        Framed("Flying Heart", Heart(0, 1, 15), Board(Heart(0, 1, 15).Thick(3.6f), Berry, 0, 0.04f),
            Many(4, i => Egg(0.056f - i * 0.006f, 0.019f, 0.008f).At(0.045f, 0).Turned(0, 0, 48 - i * 26)).At(0.14f, 0.04f, 0.008f).Mirrored(),
            Torus(0.05f, 0.008f).Turned(-25, 0, 0).Paint(Sun).At(0, 0.17f, -0.03f)),
        Framed("Sunshine Mirror", Circle(0, 0, 13), Hoop(0.13f, 0.018f).Paint(Sun),
            Wheel(14, 0, i => Board(Drop(0, -17.5f, i % 2 == 0 ? 5.2f : 3.8f), i % 2 == 0 ? Orange : Sun, 0.005f, 0.02f))),
        Framed("Ship's Wheel", Circle(0, 0, 13), Hoop(0.145f, 0.023f).Paint(Bark), Hoop(0.12f, 0.008f).Paint(Sun).At(0, 0, -0.01f),
            Wheel(8, 0, _ => [Rod(new(0, 0.16f, 0), new(0, 0.205f, 0), 0.009f, 0.018f).Paint(Wood), Bead(0.009f, Sun, 0, 0.145f, -0.022f)])),
        Framed("Film Star Mirror", Rect(0, 1, 30, 28, 4), Board(Rect(0, 1, 40, 37, 6) - Rect(0, 1, 28, 26, 4), Berry, 0, 0.04f),
            Of(Abreast(5, 0.083f, _ => [Bead(0.018f, 0xFFF6C9, 0, 0.145f), Bead(0.018f, 0xFFF6C9, 0, -0.165f)]),
                Many(3, i => Bead(0.018f, 0xFFF6C9, 0.168f, 0.068f - i * 0.078f)).Mirrored()).Glowing(0.8f).At(0, 0, -0.025f),
            GoldStar(0.062f).At(0, 0.185f, -0.05f)),
        Framed("Magic Mirror", Oval(0, 2, 13, 16), Hoop(0.15f, 0.019f).Paint(Sun).Scaled(0.9f, 1.08f, 1).At(0, -0.02f), Tiara(0.075f).At(0, 0.145f, -0.012f),
            Wheel(12, 0, i => Bead(0.013f, i % 2 == 0 ? Berry : Sky, 0, 0.15f, -0.017f)).Scaled(0.9f, 1.08f, 1).At(0, -0.02f),
            Of(Scroll(1).At(0.17f, 0.08f), Scroll(-1).At(0.17f, -0.12f), GoldStar(0.03f).At(0.175f, -0.02f)).Mirrored()),
    ];

    /// <summary>
    /// A spiral of 1.3 turns, since 2.6 counts half turns, that shrinks from a radius of 0.052 to
    /// 0.012. The shift of 0.2 in the sine alone skews it, so it isn't a true circle. Passing 1 or
    /// -1 flips it top to bottom, which lets the pair on the Magic Mirror curl in opposite
    /// directions.
    /// </summary>
    static Shape Scroll(int way) =>
        Tube(t => new Vector3(-float.CosPi(t * 2.6f), way * float.SinPi(t * 2.6f - 0.2f), 0) * (0.052f - t * 0.04f), _ => 0.009f, 22).Paint(Sun);

    /// <summary>
    /// The two rectangles meet at Horizon and reach 100 units away from it and 50 to either side,
    /// so a glass within those limits is divided with no gap or overlap. The glints belong to the
    /// frame's mesh, which keeps them free of the reflected pictures; at a depth of 0.002 they lie
    /// just in front of the glass at 0.004. They are joined on after Shiny, so that applies to the
    /// frame's parts only.
    /// </summary>
    static Item<Mirror> Framed(string name, Figure glass, params ReadOnlySpan<Shape> frame) => new(name, new(
        Of(Of(frame).Shiny(), Inlay(Glints, White, 0.002f).Glowing()).ToMesh(),
        Glass(glass & Rect(0, Horizon - 50, 100, 100)),
        Glass(glass & Rect(0, Horizon + 50, 100, 100))));

    // Half of the picture over pale blue reads as a reflection instead of a hole in the wall.
    static Mesh Glass(Figure half) => Extrude(half, 0.002f, 0.0001f).At(0, 0, 0.004f).Paint(place => Water.Lighter(0.6f + place.Y - place.X))
        .Mapped(place => new Vector2(place.X, place.Y + Horizon / Picture.DotsPerUnit) / ReflectedTile).Pictured(_ => 0.4f).ToMesh();
}
