/*
 * Builds the fixed meshes that BathroomSet places, in room units with the floor at y = 0;
 * BathroomSet adds FloorY. The wall tiles, mats and curtain carry texture coordinates divided by a
 * span, so the tilings in BathroomSet count repeats over that span. The rest points tie the
 * movable things to the furniture that holds them, and Fold shapes both the curtain's cloth and
 * its trim. Static initialisers run in textual order, so the small shapes must stay above
 * Furnishings, and Duck above Shelf.
 */
using static Darovi.Art.Figure;
using static Darovi.Art.Fittings;
using static Darovi.Art.Shape;

namespace Darovi.Art;

/// <summary>The parts of the bathroom that the player cannot swap, and the shapes that its patterns lie on.</summary>
static class BathroomFittings
{
    /// <summary>
    /// Sets both the top of the tiles and the height of the ledge in Furnishings that covers their
    /// upper edge, so the two move together.
    /// </summary>
    const float TilesHeight = 0.49f;

    // How much of the room a tiling of 1 covers.
    const float TilesSpan = 13.5f, CurtainSpan = 1.35f, MatSpan = 0.72f;

    /// <summary>
    /// Shared by Fold, the mesh and CurtainCollider. The curtain runs from x = -0.1 to 0.64 and
    /// from y = 0.17 to about 1.62; the full collider lies 0.04 lower, from 0.13 to 1.58.
    /// </summary>
    const float CurtainLeft = -0.1f, CurtainWidth = 0.74f, CurtainHem = 0.17f, CurtainHeight = 1.45f, CurtainZ = 0.25f;

    /// <summary>
    /// Furnishings puts the stool, the bucket and the mug's shelf by these same points, so a change
    /// here moves each thing along with its support. The heights still have to fit: the shelf's top
    /// is worked out from CupRest, but the stool and bucket stand on the floor at a fixed height.
    /// </summary>
    public static readonly Vector3 SpongeRest = new(-0.29f, 0.155f, -0.42f), ShowerRest = new(0.28f, 0.22f, -0.44f), CupRest = new(-0.585f, 0.565f, 0.905f);

    /// <summary>
    /// Squaring v crowds the rows towards the floor, at about 0.03, 0.12, 0.28 and 0.49, where the
    /// shading needs them: the tint turns white by y = 0.125. The sheet stands 0.004 in front of
    /// the wall so that the two surfaces don't coincide. At a tiling of 55 one repeat is 13.5 / 55,
    /// or about 0.245 units.
    /// </summary>
    public static readonly Mesh WallTiles = Sheet(1, 4, (u, v) => new((u - 0.5f) * RoomSet.WallSide, v * v * TilesHeight, RoomSet.WallZ - 0.004f))
        .Mapped(place => place.AsVector2() / TilesSpan).Paint(place => Colour.Along([0xD5C5E0, White], place.Y * 8)).ToMesh();

    /// <summary>A rounded rectangle, an oval and a flower.</summary>
    public static readonly Mesh[] Mats =
    [
        Carpet(way => way * new Vector2(0.35f, 0.33f) / MathF.Pow(MathF.Pow(way.X, 8) + MathF.Pow(way.Y, 8), 1 / 8f), MatSpan),
        Carpet(way => way * 0.375f, MatSpan),
        Carpet(way => way * (0.36f + 0.032f * MathF.Cos(8 * MathF.Atan2(way.X, way.Y))), MatSpan),
    ];

    /// <summary>
    /// Cloth and hem tube take the same 42 steps along Fold, so the hem follows the cloth exactly;
    /// change both counts together. Texture coordinates start at the lower left corner, and at a
    /// tiling of 5 a repeat is 1.35 / 5 = 0.27 units wide.
    /// </summary>
    public static readonly Mesh Curtain = Of(
        Sheet(42, 2, (u, v) => Fold(u) + Vector3.UnitY * v * CurtainHeight).Mapped(place => (place - Fold(0)).AsVector2() / CurtainSpan).Shiny(0.1f),
        Of(Tube(Fold, _ => 0.011f, 42), Rod(Fold(0), Fold(0) + Vector3.UnitY * CurtainHeight, 0.007f),
            Many(14, i => Ball(0.013f).Paint(i % 2 == 0 ? Coral : Sun).At(Fold((i + 0.25f) / 14)).At(0, -0.02f))).Plain()).ToMesh();

    /// <summary>
    /// The origin is in the middle of the yellow part and the pink layer reaches 0.039 below it.
    /// From a rest height of 0.155 that gives 0.116, which is just the top of the stool.
    /// </summary>
    public static readonly Mesh Sponge = Of(
        Box(0.13f, 0.065f, 0.085f, 0.028f).Paint(Sun), Box(0.13f, 0.026f, 0.085f, 0.012f).Paint(Pink).At(0, -0.026f),
        Abreast(4, 0.027f, i => Egg(0.007f, 0.006f, 0.003f).Paint(Orange).At(0, i % 2 * 0.012f, -0.041f)), Puff(0.022f).At(-0.015f, 0.038f)).ToMesh();

    /// <summary>The hand shower; the water leaves it at the origin.</summary>
    public static readonly Mesh Shower = Of(
        Of(Lathe("M0 0 H5 Q6 -1 5 -2.4 Q2 -5 0 -5").Paint(Sky), Torus(0.05f, 0.007f), Drum(0.046f, 0.008f, -0.004f, 0.003f).Paint(Chrome),
            Bead(0.005f, Ocean, 0.028f, -0.004f).Around(8), Bead(0.005f, Ocean, 0, -0.004f)).Turned(40, 0, -22),
        Tube(0.014f, new(0.01f, 0.025f, 0.025f), new(0.05f, 0.02f, 0.04f), new(0.06f, -0.04f, 0.03f), new(0.04f, -0.1f, 0.02f)).Paint(Sky),
        Rod(new(0.052f, -0.065f, 0.026f), new(0.03f, -0.13f, 0.02f), 0.018f).Paint(Coral)).Shiny().ToMesh();

    /// <summary>The tooth mug, standing on the origin.</summary>
    public static readonly Mesh Cup = Of(
        Cone(0.03f, 0.037f, 0.08f).Paint(DeepFur).At(0, 0.04f), Hoop(0.02f, 0.006f).Paint(DeepFur).At(0.04f, 0.042f), Inlay(Star(0, -4, 2), White, -0.032f),
        Of(Rod(default, new(0, 0.135f, 0), 0.006f).Paint(Teal), Box(0.018f, 0.032f, 0.014f, 0.005f).At(0.011f, 0.122f)).Turned(0, 0, 10).At(0, 0.01f)).Shiny()
            .ToMesh();

    /// <summary>
    /// The seat starts at 0.09 and is 0.026 thick, so its top is at 0.116, where the sponge's
    /// underside lies. The legs end one radius, 0.012, above the floor.
    /// </summary>
    static readonly Shape Stool =
        [Drum(0.075f, 0.026f, 0.09f).Paint(Teal), Rod(new(0.04f, 0.09f, 0), new(0.06f, 0.012f, 0), 0.012f).Paint(Wood).Around(4).Turned(0, 30, 0)];

    /// <summary>
    /// The rim is at 0.11, and the shower's handle ends at 0.22 - 0.13 = 0.09, inside it.
    /// Furnishings shifts the bucket a little from ShowerRest because the handle slants away from
    /// the shower's origin.
    /// </summary>
    static readonly Shape Bucket =
        [Cone(0.05f, 0.066f, 0.11f).Paint(Sun).At(0, 0.055f), Torus(0.066f, 0.008f).Paint(Orange).At(0, 0.11f), Puff(0.03f).At(0, 0.115f, -0.015f),
            Inlay(Drop(0, -5, 2.6f), White, -0.057f)];

    /// <summary>
    /// Stands on its origin and looks towards negative x. It has a single eye, on the side towards
    /// the viewer, where z is smaller.
    /// </summary>
    static readonly Shape Duck =
    [
        Egg(0.05f, 0.034f, 0.036f).Paint(Sun).At(0, 0.032f), Bead(0.028f, Sun, -0.022f, 0.078f), Egg(0.02f, 0.008f, 0.014f).Paint(Orange).At(-0.05f, 0.073f),
        Bead(0.005f, Ink, -0.032f, 0.086f, -0.024f), Rod(new(0.03f, 0.04f, 0), new(0.055f, 0.062f, 0), 0.018f, 0.006f).Paint(Sun),
    ];

    /// <summary>
    /// The origin is on top of the board, so whatever stands on it is placed at y = 0.
    /// </summary>
    static readonly Shape Shelf =
    [
        Box(0.34f, 0.024f, 0.1f, 0.011f).Paint(Coral).At(0, -0.012f), Box(0.016f, 0.04f, 0.05f, 0.007f).At(0.12f, -0.04f, 0.025f).Mirrored(),
        Duck.At(0.1f, 0),
        Of(Box(0.055f, 0.1f, 0.04f, 0.018f).Paint(Berry).At(0, 0.05f), Drum(0.014f, 0.025f, 0.1f), Inlay(Heart(0, -5, 1.6f), White, -0.018f)).At(-0.11f, 0),
        Of(Bead(0.034f, Teal, 0, 0.033f), Drum(0.011f, 0.03f, 0.06f).Paint(Sun)).At(-0.035f, 0),
    ];

    /// <summary>
    /// The two bands are slightly wider and deeper than the cloth, so they stand out from it by
    /// 0.0015 instead of sharing its surface.
    /// </summary>
    static readonly Shape Towel =
    [
        Hoop(0.034f, 0.006f).Paint(Sun).At(0, 0.02f), Box(0.11f, 0.19f, 0.025f, 0.012f).Paint(Teal.Lighter(0.2f)).At(0, -0.095f, -0.005f),
        Many(2, i => Box(0.113f, 0.012f, 0.028f, 0.005f).At(0, -0.14f - i * 0.022f, -0.005f)),
    ];

    /// <summary>
    /// The quarter turn lays the roll's axis along x. The loose sheet hangs at the front, at z =
    /// -0.033, just within the roll's radius of 0.036.
    /// </summary>
    static readonly Shape PaperRoll = [Disc(0.036f, 0.075f).Paint(0xFFE0EB).Turned(0, 90, 0), Box(0.07f, 0.08f, 0.005f).Paint(0xFFE0EB).At(0, -0.04f, -0.033f),
        Rod(new(-0.05f, 0, 0), new(0.05f, 0, 0), 0.009f).Paint(Sun)];

    /// <summary>Everything that never changes or moves, with the floor at y = 0.</summary>
    public static readonly Mesh Furnishings = Glazed(
        Box(RoomSet.WallSide, 0.032f, 0.04f).At(0, TilesHeight, RoomSet.WallZ), Box(RoomSet.WallSide, 0.03f, 0.03f, 0.01f).At(0, 0.012f, RoomSet.WallZ),
        Shelf.At(0.43f, 0.82f, RoomSet.WallZ - 0.05f), Towel.At(-0.02f, 0.72f, RoomSet.WallZ - 0.02f), PaperRoll.At(0.01f, 0.32f, RoomSet.WallZ - 0.045f),
        Box(0.11f, 0.016f, 0.09f, 0.007f).At(CupRest).At(0.005f, -0.008f),
        Stool.At(SpongeRest with { Y = 0 }), Bucket.At(ShowerRest.X + 0.025f, 0, ShowerRest.Z + 0.02f));

    /// <summary>What a finger can grab of the curtain, up to a height above its hem.</summary>
    public static BoxCollider CurtainCollider(float height = CurtainHeight) =>
        new(CurtainWidth, height, 0.04f) { Centre = new(CurtainLeft + CurtainWidth / 2, CurtainHem - 0.04f + height / 2, CurtainZ) };

    /// <summary>
    /// Maps 0 to 1 along the curtain to a point on its hem. Height and depth follow the same wave,
    /// so the hem rises and falls in step with the folds; the cloth, its hem, the side rod and the
    /// beads all start from here.
    /// </summary>
    static Vector3 Fold(float along) =>
        new(CurtainLeft + along * CurtainWidth, CurtainHem + 0.005f * Maths.Wave(along, 7), CurtainZ + 0.011f * Maths.Wave(along, 7));
}
