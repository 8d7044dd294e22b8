/*
 * Builds the dressing room from a painted wall, a floor and three meshes, and adapts it to the
 * size of the pet. The meshes are static and shared, while the stool and clothes nodes belong to
 * one room, because SetStage switches the one and scales the other. The constructor hangs
 * everything but wall and floor under a node at FloorY, so heights here count from the floor. The
 * mirror is split in two: its glass is painted on the wallpaper, and its frame is a mesh just
 * before the wall.
 */
using static Darovi.Art.Fittings;
using static Darovi.Art.Shape;

namespace Darovi.Art;

/// <summary>The dressing room: a little stage before a mirror ringed with bulbs, between a rail of clothes and a pile of hat boxes.</summary>
public sealed class DressingRoomSet : RoomSet
{
    const float PodiumHeight = 0.035f, StoolHeight = 0.09f, MirrorRadius = 0.4f, MirrorShoulder = 0.86f, FrameGirth = 0.038f;

    /// <summary>The small pet is seen from closer up, so the furniture shrinks towards it to stay in the picture.</summary>
    const float NurseryScale = 0.7f;

    static readonly Drawing Wallpaper = Mural.Of(p =>
    {
        p.Backdrop(0xFFC4CF, 0xFFE0D6);
        p.Row(0, 44, i =>
        {
            p.Fill(Figure.Rect(0, -350, 22, 700), White.Alpha(0.22f));
            // Odd columns start 30 higher, half the step of 60, so the hearts of neighbouring
            // columns are staggered.
            for (int y = 50 + i % 2 * 30; y < Mural.Dots; y += 60) p.Fill(Figure.Heart(22, -y, 5), Berry.Alpha(0.22f));
        });
        p.Skirting(White);

        // Must fit inside MirrorFrame, whose size is set apart from this. At 440 dots to the unit,
        // the radius 0.4 gives half the width, 176, and the top at 0.86 + 0.4 gives 554. Change
        // both together.
        var glass = Figure.Archway(0, 0, 352, 554);
        p.Shadow(glass.Thick(50), 4, 9, 0.25f);
        using (p.Clip(glass))
        {
            p.Fill(glass, Brush.Down(0xA8E6EC, 0xE2FAF6, 0xC4EFEA));
            p.Glow(0, -300, 230, White.Alpha(0.75f));
            p.Stroke("M-190 -330 L40 -580", White.Alpha(0.4f), 30);
            p.Stroke("M-190 -280 L90 -584 M60 0 L190 -140", White.Alpha(0.4f), 9);
        }
        // Comes after the clip has ended, so the drapes can hang over the glass and the wall
        // alike.
        p.Mirrored(() =>
        {
            Figure drape = "M120 -660 H340 V-330 H282 C270 -440 170 -500 120 -660Z";
            p.Shadow(drape, 6, 7, 0.25f);
            p.Fill(drape, Brush.Across(Berry.Lighter(0.2f), Berry, Berry.Lighter(0.25f), Berry.Darker(0.1f)));
            p.Stroke("M170 -660 C200 -520 280 -440 290 -334 M226 -660 C240 -540 290 -450 298 -334", Berry.Darker(0.3f).Alpha(0.35f), 4);
            p.Solid(Figure.Rect(306, -332, 60, 16, 8), Sun);
        });
    });

    static readonly Pattern Parquet = new(0xFFF1DE, p => Pattern.Grid(p, 1, 2, (_, _) => p.Fill(Figure.Rect(25, 0, 50, 50), 0xFFC9C4), 0.5f), 128);

    static readonly Mesh Clothes = Of(ClothesRail.Turned(0, -28, 0).At(-0.47f, 0, 0.02f), HatBoxes.At(0.47f, 0)).ToMesh();

    static readonly Mesh Furnishings = Of(
        MirrorFrame.At(0, 0, WallZ - 0.02f),
        Drum(0.3f, PodiumHeight, round: 0.014f).Paint(Teal.Lighter(0.25f)),
        Torus(0.297f, 0.009f).Gold().At(0, PodiumHeight - 0.004f)).ToMesh();

    /// <summary>
    /// Modelled at its place on the podium, not at the origin: the seat ends at 0.035 + 0.09 =
    /// 0.125, the height that SetStage gives for a small pet.
    /// </summary>
    static readonly Mesh Pouffe = Of(
        Drum(0.15f, StoolHeight, PodiumHeight, round: 0.035f).Paint(Coral),
        Dot(0.008f).Gold().At(0, PodiumHeight + StoolHeight / 2, -0.149f).Around(18)).ToMesh();

    /// <summary>
    /// The shadow lies on the podium and is a child of the stool, so it goes when the stool is
    /// switched off.
    /// </summary>
    readonly Node stool = Pouffe.ToNode().With(new Node { Props.Shadow(0.44f, 0.44f) }.At(0, PodiumHeight));
    /// <summary>
    /// The shadows repeat the 0.47 at which Clothes puts the rail and the boxes. As both share one
    /// node centred on x = 0, scaling by 0.7 also draws them inwards, to 0.329.
    /// </summary>
    readonly Node clothes = Clothes.ToNode().With(((float[])[-0.47f, 0.47f]).Select(x => new Node { Props.Shadow(0.42f, 0.4f) }.At(x, 0))).At(0, 0, 0.6f);

    /// <summary>Builds the dressing room and all that stands in it.</summary>
    public DressingRoomSet() : base("DressingRoom") => Node.With(
        BackWall(new() { Lit = false, Picture = Wallpaper }),
        Ground(new() { Lit = false, Picture = Parquet, Tiling = new(4) }),
        new Node { Furnishings.ToNode(), clothes, stool, Props.Shadow(0.8f, 0.8f, 0.5f) }.At(0, FloorY));

    /// <summary>
    /// The posts end where Arch begins and ends. Nine bulbs split the half circle into eight steps
    /// of π × 0.4 / 8 = 0.157, and the posts carry on with that step; i + 1 skips the shoulder,
    /// which has its bulb from the arch.
    /// </summary>
    static Shape MirrorFrame => Of(
        Of(Rod(new(MirrorRadius, 0, 0), new(MirrorRadius, MirrorShoulder, 0), FrameGirth).Mirrored(), Tube(Arch, _ => FrameGirth, 40))
            .Scaled(1, 1, 0.6f).Gold(),
        Many(5, i => Bulb.At(MirrorRadius, MirrorShoulder - 0.157f * (i + 1))).Mirrored(),
        Many(9, i => Bulb.At(Arch(i / 8f))));

    static Shape Bulb => Ball(0.023f).Paint(0xFFFDF0).Glowing().At(0, 0, -0.03f);

    static Shape ClothesRail => Of(
        Tube(0.009f, new(-0.15f, 0, 0), new(-0.15f, 0.3f, 0), new(-0.15f, 0.56f, 0), new(-0.12f, 0.6f, 0), new(0, 0.6f, 0)).Gold().Mirrored(),
        Drum(0.04f, 0.016f).Gold().At(0.15f, 0).Mirrored(),
        Garment(Frock, Sky, White).At(0.075f, 0.6f, 0.01f),
        Garment(Icons.Shirt.At(0, 14, 0.42f), Leaf, Cream).At(0, 0.6f, -0.01f),
        Garment(Frock, Cherry, White).At(-0.075f, 0.6f, -0.03f));

    static Figure Frock => ((Figure)"M-4 4 H4 L9 9 L6.5 12 L4.5 11 V15 L11 33 Q0 37 -11 33 L-4.5 15 V11 L-6.5 12 L-9 9Z").Rounded(1);

    /// <summary>
    /// Each box stands on the summed heights of those below: 0.17, then 0.17 + 0.14 = 0.31. The hat
    /// rests just above 0.42.
    /// </summary>
    static Shape HatBoxes => Of(
        HatBox(0.13f, 0.17f, Sky, White),
        HatBox(0.105f, 0.14f, Sun, Cherry).At(0.01f, 0.17f),
        HatBox(0.08f, 0.11f, Berry, Cream).At(-0.005f, 0.31f),
        Of(Drum(0.085f, 0.012f).Paint(Charcoal), Drum(0.052f, 0.11f).Paint(Charcoal), Drum(0.055f, 0.028f, 0.012f).Paint(Cherry))
            .Turned(0, 0, -7).At(0, 0.425f));

    /// <summary>Readies the room for a small or a big pet, and gives the height at which it then stands.</summary>
    public float SetStage(bool forSmallPet)
    {
        stool.On = forSmallPet;
        clothes.Scaled(forSmallPet ? NurseryScale : 1);
        return PodiumHeight + (forSmallPet ? StoolHeight : 0);
    }

    /// <summary>
    /// Runs from the right shoulder at t = 0 over the top, 1.26 high at 0.5, to the left shoulder
    /// at 1.
    /// </summary>
    static Vector3 Arch(float t) => new(MirrorRadius * float.CosPi(t), MirrorShoulder + MirrorRadius * float.SinPi(t), 0);

    /// <summary>Hangs from the origin.</summary>
    static Shape Garment(Figure cut, Colour colour, Colour buttons) => Of(
        Hoop(0.016f, 0.004f).Paint(Chrome).At(0, -0.006f),
        Rod(new(0, -0.02f, 0), new(0, -0.06f, 0), 0.004f).Paint(Chrome),
        Extrude(cut, 0.028f, 0.012f).Paint(colour),
        Many(3, i => Dot(0.008f).Paint(buttons).At(0, -0.09f - 0.04f * i, -0.015f))).Turned(0, 40, 0);

    /// <summary>
    /// The lid is 0.008 wider than the box and reaches down 0.026 over it, which hides the box's
    /// upper edge; together they are exactly the given height.
    /// </summary>
    static Shape HatBox(float radius, float height, Colour colour, Colour trim) => Of(
        Drum(radius, height - 0.01f).Paint(colour),
        Drum(radius + 0.008f, 0.036f, height - 0.036f).Paint(trim),
        Dot(0.012f).Paint(trim).At(0, height * 0.38f, -radius).Around(10));
}
