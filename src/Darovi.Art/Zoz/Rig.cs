namespace Darovi.Art;

/// <summary>How the zoz is proportioned at one size stage. The three youngest make the small rig, the rest the big one.</summary>
/// <param name="Body">The scale of the body.</param>
/// <param name="Head">The scale of the head.</param>
/// <param name="Ears">The scale of the ears, on top of the head's.</param>
/// <param name="Eyes">The scale of the eyes, on top of the head's.</param>
public sealed record Build(float Body, float Head, float Ears, float Eyes)
{
    /// <summary>How many of the stages, from the youngest, use the small rig.</summary>
    public const int SmallStages = 3;

    /// <summary>The proportions at each size stage, from baby to adult.</summary>
    public static IReadOnlyList<Build> Stages { get; } =
    [
        new(0.57f, 0.76f, 0.72f, 1.1f), new(0.63f, 0.78f, 0.8f, 1.08f), new(0.7f, 0.8f, 0.87f, 1.06f),
        new(0.78f, 0.83f, 0.92f, 1.04f), new(0.85f, 0.86f, 0.97f, 1.02f), new(0.93f, 0.89f, 1, 1),
    ];
}

/// <summary>The zoz's bones, and how a <see cref="Pose"/> bends them.</summary>
public sealed class Rig
{
    static readonly Bone[] Bones = Enum.GetValues<Bone>();
    static readonly Vector3 HeadRadii = new(0.29f, 0.225f, 0.25f), GatheredLap = new(0.92f, 0.6f, 0.2f);

    readonly Node[] bones = Array.ConvertAll(Bones, bone => new Node(bone.ToString()));
    readonly Limb[] arms, legs;

    /// <summary>A rig in the adult build, with every bone hung from its parent.</summary>
    public Rig()
    {
        Skeleton = new(bones, Array.ConvertAll(Bones, Anatomy.Joint));
        Root.Add(this[Bone.Hips]);
        Hang(Bone.Hips, Bone.Spine, Bone.Tail, Bone.Lap);
        Hang(Bone.Spine, Bone.Neck);
        Hang(Bone.Neck, Bone.Head);
        Hang(Bone.Head, Bone.Tuft, Bone.LeftEar, Bone.RightEar);
        arms = [new(this, this[Bone.Spine], Bone.LeftUpperArm), new(this, this[Bone.Spine], Bone.RightUpperArm)];
        legs = [new(this, Root, Bone.LeftThigh), new(this, Root, Bone.RightThigh)];
    }

    /// <summary>The point between the feet; a pose moves it.</summary>
    public Node Root { get; } = new("Rig");

    /// <summary>The skeleton that the skin and the outfits bend with.</summary>
    public Skeleton Skeleton { get; }

    /// <summary>The proportions that it has now.</summary>
    public Build Build { get; set; } = Build.Stages[^1];

    /// <summary>How the hat that is worn wants the ears and the tuft.</summary>
    public HatFit Fit { get; set; } = HatFit.Bareheaded;

    /// <summary>The tail is curled up small, under a cape.</summary>
    public bool TailTucked { get; set; }

    /// <summary>The node of a bone.</summary>
    public Node this[Bone bone] => bones[(int)bone];

    /// <summary>A new node that moves with a bone, at a place on the sculpted body.</summary>
    public Node Mount(Bone bone, Vector3 place, string name = "")
    {
        var mount = new Node(name).At(place - Anatomy.Joint(bone));
        this[bone].Add(mount);
        return mount;
    }

    /// <param name="tuft">How the tuft is turned.</param>
    /// <param name="tail">How the tail is turned.</param>
    public void Strike(in Pose pose, Vector3 tuft = default, Vector3 tail = default)
    {
        float thin = 1 / MathF.Sqrt(1 + pose.Stretch);
        Turn(Root, pose.Turn).At(pose.Move).Scaled(thin, 1 + pose.Stretch, thin);
        Turn(this[Bone.Hips], pose.HipTurn).At(Anatomy.Joint(Bone.Hips) + pose.Hips);
        Turn(this[Bone.Spine], pose.SpineTurn);
        Turn(this[Bone.Neck], pose.HeadTurn / 2);
        Turn(this[Bone.Head], pose.HeadTurn / 2).Scaled(Build.Head / Build.Body);
        Turn(this[Bone.Tuft], tuft).Scaled(Fit.HidesTuft ? 0.05f : 1);
        // Lying on its back it has its tail beside it, not under it.
        Turn(this[Bone.Tail], tail - Vector3.UnitY * Math.Max(0, pose.Turn.X) * 0.6f).Scaled(TailTucked ? 0.35f : 1);
        float feetForward = pose.Hips.Z - Math.Min(pose.LeftFoot.Z, pose.RightFoot.Z);
        this[Bone.Lap].Scale = Vector3.Lerp(Vector3.One, GatheredLap, Maths.Progress(feetForward, 0.03f, 0.13f));
        StrikeSide(0, pose.LeftEar, pose.LeftPaw, pose.LeftFoot, pose.LeftToes);
        StrikeSide(1, pose.RightEar, pose.RightPaw, pose.RightFoot, pose.RightToes);
    }

    static Node Turn(Node node, Vector3 degrees) => node.Turned(degrees.X, degrees.Y, degrees.Z);

    void Hang(Bone parent, params ReadOnlySpan<Bone> children)
    {
        foreach (var child in children) this[parent].Add(this[child].At(Anatomy.Joint(child) - Anatomy.Joint(parent)));
    }

    void StrikeSide(int side, Vector2 ear, Reach paw, Vector3 foot, float toes)
    {
        var outwards = new Vector3(2 * side - 1, 1, 1);
        this[Bone.LeftEar + side].Turned(-ear.Y, 0, -outwards.X * (ear.X * Fit.EarsFree + Fit.EarsAside)).Scaled(Build.Ears * Fit.Ears);

        // Arms hang from the spine, so their places are worked out in its space.
        Vector3 place = paw.Place * outwards, spine = Anatomy.Joint(Bone.Spine);
        var onHead = this[Bone.Spine].ToLocal(this[Bone.Head].ToWorld(place + Anatomy.HeadCentre - Anatomy.Joint(Bone.Head)));
        Vector3 shoulder = Anatomy.Joint(Bone.LeftUpperArm + side) - spine, goal = ClearOfHead(Vector3.Lerp(place - spine, onHead, paw.OnHead));
        arms[side].Bend(shoulder, goal, new Vector3(1, -0.7f, 0.35f) * outwards).Scaled(1 + paw.Swell);

        var hip = Root.ToLocal(this[Bone.Hips].ToWorld(Anatomy.Joint(Bone.LeftThigh + side) - Anatomy.Joint(Bone.Hips)));
        legs[side].Bend(hip, Anatomy.Joint(Bone.LeftFoot + side) + foot * outwards, new Vector3(0.45f, 0.5f, -1) * outwards).Turned(toes, -outwards.X * 8, 0);
    }

    /// <summary>A paw on its way from one place to another slides over the head instead of through it.</summary>
    Vector3 ClearOfHead(Vector3 onSpine)
    {
        var centre = Anatomy.HeadCentre - Anatomy.Joint(Bone.Head) - Vector3.UnitY * 0.02f;
        var fromCentre = this[Bone.Head].ToLocal(this[Bone.Spine].ToWorld(onSpine)) - centre;
        float depth = (fromCentre / HeadRadii).Length();
        return depth >= 1 ? onSpine : this[Bone.Spine].ToLocal(this[Bone.Head].ToWorld(centre + fromCentre / depth));
    }

    /// <summary>Two bones and a paw or a foot. It bends to reach a place, and like cloth it stretches when that is too far.</summary>
    sealed class Limb
    {
        const int BonesApart = 2;

        readonly Segment upper, lower;
        readonly Node end;

        public Limb(Rig rig, Node parent, Bone first)
        {
            Bone second = first + BonesApart, last = second + BonesApart;
            upper = new(rig[first], Anatomy.Joint(second) - Anatomy.Joint(first));
            lower = new(rig[second], Anatomy.Joint(last) - Anatomy.Joint(second));
            end = rig[last];
            parent.With(upper.Node, lower.Node, end);
        }

        /// <summary>Returns the node of the paw or foot, which lies in line with the lower bone.</summary>
        public Node Bend(Vector3 from, Vector3 to, Vector3 elbowSide)
        {
            float half = Vector3.Distance(from, to) / 2;
            var along = Vector3.Normalize(to - from + new Vector3(0, -1e-5f, 0));
            var aside = Vector3.Normalize(elbowSide - along * Vector3.Dot(elbowSide, along));
            var middle = (from + to) / 2 + aside * MathF.Sqrt(Math.Max(0, upper.Length * upper.Length - half * half));
            upper.Lay(from, middle);
            end.Rotation = lower.Lay(middle, to);
            return end.At(to);
        }
    }

    /// <summary>Holds a bone in a node whose x axis runs along it, so that it can be stretched lengthwise.</summary>
    sealed class Segment
    {
        readonly Quaternion atRest;
        readonly Vector3 restWay;

        public Segment(Node bone, Vector3 rest)
        {
            (Length, restWay) = (rest.Length(), Vector3.Normalize(rest));
            atRest = Between(Vector3.UnitX, restWay);
            bone.Rotation = Quaternion.Inverse(atRest);
            Node = new() { bone };
        }

        public Node Node { get; }

        public float Length { get; }

        /// <summary>Lays it from one place to another, and returns how that turns it.</summary>
        public Quaternion Lay(Vector3 from, Vector3 to)
        {
            var swing = Between(restWay, Vector3.Normalize(to - from));
            Node.At(from).Scaled(Vector3.Distance(from, to) / Length, 1).Rotation = swing * atRest;
            return swing;
        }

        static Quaternion Between(Vector3 from, Vector3 to) => Vector3.Dot(from, to) < -0.9999f
            ? Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI)
            : Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to)));
    }
}

/// <summary>On the node of an outfit that leaves no room for the tail.</summary>
public sealed class Caped : Component;

/// <summary>On a hat's node: what the hat needs of the head under it.</summary>
public sealed class HatFit : Component
{
    /// <summary>The fit of no hat at all.</summary>
    public static readonly HatFit Bareheaded = new() { HidesTuft = false };

    /// <summary>The tuft is hidden under the hat.</summary>
    public bool HidesTuft { get; init; } = true;

    /// <summary>Degrees that the ears are pushed outwards.</summary>
    public float EarsAside { get; init; }

    /// <summary>How much of their own sway the ears keep; pushed far aside, they would sink into the cheeks.</summary>
    public float EarsFree => 1 - EarsAside / 115;

    /// <summary>The scale of the ears; next to nothing for a hat that covers them.</summary>
    public float Ears { get; init; } = 1;
}
