using static Darovi.Art.Figure;
using static Darovi.Art.Fittings;
using static Darovi.Art.Shape;

namespace Darovi.Art;

/// <summary>The parts of the bedroom that the player cannot swap, and the shapes that its patterns lie on.</summary>
static class BedroomFittings
{
    // How much of the room a tiling of 1 covers.
    const float QuiltSpan = 1, PillowSpan = 0.62f, RugSpan = 1.05f;

    public const float QuiltFoot = -0.4f, QuiltChest = 0.02f;

    /// <summary>The top of the bedside table, above the floor.</summary>
    public static readonly Vector3 TableTop = new(0.42f, 0.3f, 0.52f);

    public static readonly Mesh Rug = Carpet(way => way * new Vector2(0.235f, 0.22f), RugSpan);

    /// <summary>The made bed. It rises towards its head, so that the camera sees the pattern.</summary>
    public static readonly Mesh Mattress = Of(
        Box(0.62f, 0.14f, 0.86f, 0.055f).Turned(-7, 0, 0).At(0, MattressTop(0) - 0.07f).Mapped(OnQuilt),
        Box(0.63f, 0.1f, 0.3f, 0.045f).Turned(-7, 0, 0).At(0, MattressTop(0.28f) - 0.04f, 0.28f).Plain()).Shiny(0).ToMesh();

    public static readonly Mesh Pillow = Of(
        Sheet(16, 12, (u, v) => Plump(-float.CosPi(u), -float.CosPi(v))).Mapped(place => place.AsVector2() / PillowSpan + new Vector2(0.5f)),
        Tube(t => Seam(t * 4), _ => 0.011f, 48).Plain()).Turned(24, 0, 0).At(0, 0.42f, 0.35f).Shiny(0).ToMesh();

    /// <summary>The quilt over a sleeper, with its sheet turned down at the chest.</summary>
    public static readonly Mesh Quilt = Of(
        Sheet(20, 12, Mound).Mapped(OnQuilt), Tube(t => Mound(0.03f + t * 0.94f, 1), _ => 0.024f, 20).Plain()).Shiny(0).ToMesh();

    static readonly Shape Table =
    [
        Box(0.24f, 0.22f, 0.22f, 0.02f).Paint(Wood).At(0, 0.165f), Box(0.275f, 0.028f, 0.25f, 0.013f).Paint(Wood.Lighter(0.15f)).At(0, 0.286f),
        Many(2, i => Of(Box(0.195f, 0.08f, 0.02f, 0.009f).Paint(i == 0 ? Pink : Cream), Bead(0.014f, Bark, 0, 0, -0.016f)).At(0, 0.117f + i * 0.095f, -0.108f)),
        Cone(0.012f, 0.022f, 0.06f).Paint(Bark).At(0.12f, 0.03f).Around(4).Turned(0, 45, 0),
    ];

    static readonly Shape Slipper =
    [
        Egg(0.03f, 0.01f, 0.06f).Paint(Berry).At(0, 0.012f), Egg(0.032f, 0.028f, 0.038f).At(0, 0.022f, -0.025f), Bead(0.006f, Berry, 0, 0.026f, -0.062f),
        Of(Egg(0.008f, 0.022f, 0.005f).Turned(0, 0, -15).At(0.015f, 0.062f, -0.025f), Bead(0.004f, Ink, 0.012f, 0.036f, -0.054f)).Mirrored(),
    ];

    static readonly Shape Blocks =
    [
        ToyBlock(Sky, Star(0, 0, 2.8f)).Turned(0, 12, 0).At(-0.04f, 0.035f), ToyBlock(Sun, Heart(0, 0, 2.3f)).Turned(0, -8, 0).At(0.04f, 0.035f),
        ToyBlock(Leaf, Flower(0, 0, 2.5f)).Turned(0, 20, 0).At(0, 0.105f),
    ];

    static readonly Shape Garland =
    [
        Tube(Sag, _ => 0.003f).Paint(Cocoa), Bead(0.011f, Coral, 0, 0).At(Sag(1)),
        Many(7, i => Inlay(((Figure)"M-3.8 0 H3.8 L0 8.5Z").Rounded(0.8f), Rainbow[i % 6].Lighter(0.15f), 0).Turned(0, 0, (i - 3) * 7 + 4)
            .At(Sag((i + 0.7f) / 7.4f))),
    ];

    static readonly Shape Wainscot =
    [
        Box(RoomSet.WallSide, 0.3f, 0.01f, 0.002f).Paint(Teal).At(0, 0.15f), Box(RoomSet.WallSide, 0.03f, 0.04f).At(0, 0.3f),
        Box(RoomSet.WallSide, 0.04f, 0.03f, 0.01f).At(0, 0.02f),
        Abreast(14, 0.1f, _ => Box(0.088f, 0.25f, 0.02f, 0.008f).Paint(Mint)).At(0, 0.16f),
    ];

    /// <summary>Everything that never changes or moves, with the floor at y = 0.</summary>
    public static readonly Mesh Furnishings = Grounded([
        Wainscot.At(0, 0, RoomSet.WallZ), Garland.At(0, 0, RoomSet.WallZ - 0.01f), Table.At(TableTop with { Y = 0 }), Blocks.Scaled(0.8f).At(0.41f, 0, 0.22f),
        Slipper.Turned(0, -18, 0).At(-0.31f, 0, -0.3f), Slipper.Turned(0, -30, 0).At(-0.22f, 0, -0.36f),
        Of(GoldStar(0.04f).At(-0.56f, 0.86f), GoldStar(0.028f).Turned(0, 0, 20).At(-0.47f, 0.93f), GoldStar(0.03f).Turned(0, 0, -15).At(-0.58f, 0.7f))
            .Glowing(0.7f).At(0, 0, RoomSet.WallZ - 0.005f)]);

    /// <summary>The height of the mattress above the floor, this far from the middle of the bed towards its head.</summary>
    public static float MattressTop(float z) => 0.255f + z * 0.123f;

    static Vector2 OnQuilt(Vector3 place) => new Vector2(place.X, place.Y + place.Z * 0.3f) / QuiltSpan;

    static Vector3 Mound(float across, float along)
    {
        float z = float.Lerp(QuiltFoot, QuiltChest, along), swell = MathF.Pow(Math.Max(0, float.SinPi(across)), 0.7f) * MathF.Pow(float.SinPi(along / 2), 0.7f);
        return new((across - 0.5f) * 0.62f, MattressTop(z) - 0.025f + 0.185f * swell, z);
    }

    /// <summary>The pillow's front, for x and y from -1 to 1: full in the middle, with its sides drawn in between the corners.</summary>
    static Vector3 Plump(float x, float y) =>
        new(x * (0.255f + 0.018f * y * y), y * (0.125f + 0.018f * x * x), -0.075f * MathF.Sqrt(Math.Max(0, (1 - x * x) * (1 - y * y))));

    static Vector3 Seam(float sides)
    {
        var (sin, cos) = float.SinCosPi(sides / 2);
        var edge = new Vector2(cos, sin) / MathF.Pow(MathF.Pow(cos, 16) + MathF.Pow(sin, 16), 1 / 16f);
        return Plump(edge.X, edge.Y) with { Z = -0.004f };
    }

    static Vector3 Sag(float t) => new(-0.68f + t * 0.68f, 1.12f + t * 0.05f - 0.07f * float.SinPi(t), 0);

    static Shape ToyBlock(Colour colour, Figure badge) => [Box(0.07f, 0.07f, 0.07f, 0.011f).Paint(colour), Inlay(badge, White, -0.033f)];
}
