using static Darovi.Art.Clay;

namespace Darovi.Art;

/// <summary>
/// The zoz as sculpted: feet on y = 0, facing -z, arms straight out. Clothes are tailored on these forms and take their weights from them.
/// The paint of its vertices is not colour but how much of a <see cref="Skin"/>'s deep (red), light (green) and pink (blue) each one shows.
/// </summary>
public static class Anatomy
{
    /// <summary>The middle of the head, which is the origin of the face and of what is worn on the head.</summary>
    public static readonly Vector3 HeadCentre = new(0, 0.61f, 0);

    /// <summary>The face's pictures cover a square of this side, centred on the head and seen from the front.</summary>
    public const float FaceSide = 0.6f;

    /// <summary>The body's pictures cover a square of this side that stands on the floor.</summary>
    public const float BodySide = 0.7f;

    static readonly Colour Coat = Colour.Black, Deep = new(1, 0, 0), Light = new(0, 1, 0), Inner = new(0, 0, 1);
    static readonly Vector3 EarRoot = new(0.15f, 0.12f, 0);

    /// <summary>Where each bone turns; twins are given for the right side.</summary>
    public static Vector3 Joint(Bone bone)
    {
        bool left = bone >= Bone.LeftEar && (bone - Bone.LeftEar) % 2 == 0;
        Vector3 joint = (left ? bone + 1 : bone) switch
        {
            Bone.Hips => new(0, 0.16f, 0),
            Bone.Spine => new(0, 0.26f, 0),
            Bone.Neck => new(0, 0.41f, 0),
            Bone.Head => new(0, 0.44f, 0),
            Bone.Tuft => HeadCentre + new Vector3(0, 0.19f, -0.04f),
            Bone.Tail => new(0, 0.14f, 0.11f),
            Bone.Lap => new(0, 0.215f, -0.16f),
            Bone.RightEar => HeadCentre + new Vector3(0.155f, 0.14f, 0.03f),
            Bone.RightUpperArm => new(0.098f, 0.362f, -0.005f),
            Bone.RightForearm => new(0.192f, 0.362f, -0.005f),
            Bone.RightPaw => new(0.286f, 0.362f, -0.005f),
            Bone.RightThigh => new(0.08f, 0.15f, 0),
            Bone.RightShin => new(0.086f, 0.095f, 0),
            _ => new(0.092f, 0.04f, 0),
        };
        return left ? joint with { X = -joint.X } : joint;
    }

    /// <summary>The head with ears and tuft, around <see cref="HeadCentre"/> as its origin.</summary>
    public static readonly Sculpt Head = new(
    [
        new(Egg(new(0, 0.01f, 0), new(0.245f, 0.215f, 0.205f)), Coat, Bone: (int)Bone.Head),
        new(Egg(new(0.12f, -0.072f, -0.025f), new(0.143f, 0.114f, 0.148f)).Mirrored(), Coat, 0.05f),
        new(Egg(new(0, -0.078f, -0.112f), new(0.115f, 0.088f, 0.1f)), Coat, 0.05f),
        new(Limb(new(0.22f, -0.062f, 0), new(0.292f, -0.042f, 0.01f), 0.042f, 0.016f).Mirrored(), Coat, 0.025f),
        new(Limb(new(0.21f, -0.105f, 0), new(0.274f, -0.118f, 0.01f), 0.036f, 0.015f).Mirrored(), Coat, 0.018f),
        .. Twins(Egg(new(0.15f, 0.245f, 0.03f), new(0.098f, 0.15f, 0.046f)).Turned(EarRoot, 0, 0, -34), Deep, 0.035f, Bone.LeftEar),
        new(Egg(new(0.15f, 0.262f, -0.018f), new(0.06f, 0.1f, 0.034f)).Turned(EarRoot, 0, 0, -34).Mirrored(), Inner, 0.02f, Does: Touchup.Carve),
        new(Limb(new(0, 0.2f, -0.04f), new(0.016f, 0.282f, -0.06f), 0.036f, 0.017f), Deep, 0.022f, (int)Bone.Tuft),
        new(Limb(new(-0.02f, 0.2f, -0.04f), new(-0.054f, 0.256f, -0.06f), 0.028f, 0.015f), Deep, 0.01f, (int)Bone.Tuft),
        new(Limb(new(0.03f, 0.2f, -0.04f), new(0.072f, 0.244f, -0.06f), 0.025f, 0.014f), Deep, 0.01f, (int)Bone.Tuft),
    ]);

    static readonly Lump[] TrunkLumps =
    [
        new(Egg(new(0, 0.215f, 0), new(0.165f, 0.15f, 0.145f)), Coat, Bone: (int)Bone.Hips),
        new(Egg(new(0, 0.35f, 0), new(0.118f, 0.12f, 0.105f)), Coat, 0.06f, (int)Bone.Spine),
        new(Egg(new(0, 0.235f, -0.052f), new(0.118f, 0.135f, 0.108f)), Coat, 0.008f),
        .. Twins(Limb(Joint(Bone.RightThigh), Joint(Bone.RightShin), 0.066f, 0.058f), Coat, 0.02f, Bone.LeftThigh),
        .. Twins(Limb(Joint(Bone.RightShin), Joint(Bone.RightFoot) + new Vector3(0, 0.014f, 0), 0.056f, 0.05f), Coat, 0.006f, Bone.LeftShin),
        .. Twins(Egg(new(0.1f, 0.036f, -0.035f), new(0.065f, 0.04f, 0.088f)), Light, 0.014f, Bone.LeftFoot),
    ];

    /// <summary>Belly, chest, legs and feet.</summary>
    public static readonly Sculpt Trunk = new(TrunkLumps);

    /// <summary>The arms are sewn on, not melted in, so they can swing anywhere without tearing the sides.</summary>
    public static readonly Sculpt Arms = new(
    [
        .. Twins(Limb(Joint(Bone.RightUpperArm), Joint(Bone.RightForearm), 0.048f, 0.043f), Coat, 0.002f, Bone.LeftUpperArm),
        .. Twins(Limb(Joint(Bone.RightForearm), Joint(Bone.RightPaw), 0.043f, 0.04f), Coat, 0.002f, Bone.LeftForearm),
        .. Twins(Egg(Joint(Bone.RightPaw) + new Vector3(0.008f, 0, 0), new(0.05f, 0.047f, 0.044f)), Light, 0.01f, Bone.LeftPaw),
        new(Ball(Joint(Bone.RightPaw) + new Vector3(0, 0.024f, -0.032f), 0.02f).Mirrored(), Light, 0.01f),
    ]);

    static readonly Sculpt Tail = new(
        new(Limb(new(0, 0.14f, 0.1f), new(-0.1f, 0.11f, 0.18f), 0.03f, 0.024f), Coat, Bone: (int)Bone.Tail),
        new(Limb(new(-0.1f, 0.11f, 0.18f), new(-0.21f, 0.13f, 0.18f), 0.024f, 0.02f), Coat, 0.01f),
        new(Ball(new(-0.245f, 0.15f, 0.175f), 0.056f), Deep, 0.02f));

    /// <summary>The head's skin, for a zoz seen whole.</summary>
    public static readonly Mesh HeadMesh = MeshedHead(cell: 0.0125f);

    /// <summary>For a head that fills the screen.</summary>
    public static readonly Mesh CloseUpHeadMesh = MeshedHead(cell: 0.009f);

    /// <summary>The skin of the body, arms, legs and tail.</summary>
    public static readonly Mesh BodyMesh = Shape.Of(Trunk.ToShape(0.015f, Egg(HeadCentre, new(0.24f, 0.19f, 0.2f))), Arms.ToShape(0.0145f), Tail.ToShape(0.016f))
        .Shaded(place => 0.6f + 0.4f * Ease.Out(place.Y / 0.05f))
        .Mapped(place => new(place.X / BodySide + 0.5f, place.Y / BodySide))
        .Pictured(vertex => Maths.Progress(vertex.Position.Z, -0.02f, -0.06f)).ToMesh();

    /// <summary>Relative to <see cref="HeadCentre"/>.</summary>
    public static readonly Mesh NoseMesh = new Sculpt(
        new(Egg(new(0, -0.034f, -0.214f), new(0.027f, 0.016f, 0.018f)), Berry),
        new(Ball(new(0, -0.044f, -0.217f), 0.012f), Berry, 0.012f)).ToShape(0.006f, reach: 0.01f).Shiny(0.9f).ToMesh();

    static Mesh MeshedHead(float cell) => Head.ToShape(cell)
        .Mapped(place => place.AsVector2() / FaceSide + new Vector2(0.5f))
        .Pictured(vertex => Maths.Progress(vertex.Position.Z, -0.01f, -0.06f))
        .At(HeadCentre).ToMesh();

    static Lump[] Twins(Clay right, Colour paint, float blend, Bone left) => [new(right.Flipped(), paint, blend, (int)left), new(right, paint, blend, (int)left + 1)];
}
