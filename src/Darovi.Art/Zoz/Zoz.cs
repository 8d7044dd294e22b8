namespace Darovi.Art;

/// <summary>The pet: its skinned model, what it wears, what it holds, and the places where it can be touched.</summary>
public sealed class Zoz
{
    /// <summary>The names of the colliders on its body.</summary>
    public const string HeadCollider = "GlavaKol", BellyCollider = "StomakKol", EarCollider = "UvoColl",
        LeftHandCollider = "RukaLevaKol", RightHandCollider = "RukaDesnaKol", LeftLegCollider = "NogaLevaKol", RightLegCollider = "NogaDesnaKol";

    readonly Node scaleObjekat = new("scaleObjekat");

    /// <summary>A zoz that plays the clips of the house.</summary>
    public Zoz() : this(ZozAnimator.ClipNumber, number => Clips.Of((Act)number)) { }

    /// <summary>A zoz that plays other clips, by another parameter.</summary>
    /// <param name="closeUp">Gives it a finer head.</param>
    public Zoz(string parameter, Func<int, Clip> clipFor, bool closeUp = false)
    {
        Model head = new(closeUp ? Anatomy.CloseUpHeadMesh : Anatomy.HeadMesh, Coat.Head) { Skeleton = Rig.Skeleton };
        Model body = new(Anatomy.BodyMesh, Coat.Body) { Skeleton = Rig.Skeleton };
        (HeadSurface, BodySurface) = (new(head) { Pickable = false }, new(body) { Pickable = false });
        Animator = new(this, parameter, clipFor);
        Face = Rig.Mount(Bone.Head, Anatomy.HeadCentre, "Face").With(new Model(Anatomy.NoseMesh));
        Mouth = Rig.Mount(Bone.Head, Anatomy.HeadCentre + new Vector3(0, -0.105f, -0.21f), "Mouth");
        Node hat = new("Hat"), outfit = new("Outfit");
        Face.With(hat, GlassesHolder);
        // The fur comes after the outfit, so that what the outfit hides is never shaded.
        var fur = new Node { head, body, HeadSurface, BodySurface };
        Node = new("Zoz") { Animator, scaleObjekat.With(Shadow, Rig.Root, outfit, fur) };
        Node.Lively = true;
        AddColliders();
        Props = new(this);

        Hats = Slot.Of(Art.Hats.All, (build, _) => PutOn(hat, build()), () => PutOn(hat, null));
        Glasses = Slot.Of(Art.Glasses.All, GlassesHolder);
        Outfits = Slot.Of(Art.Outfits.All, (build, _) => Wear(outfit, build(Rig.Skeleton)), () => Wear(outfit, null));
        Eyes = Slot.Of(Irises.All, (iris, _) => Coat.Eyes = iris);
        Skins = Slot.Of(Art.Skins.All, (skin, _) => Coat.Skin = skin);
        Stage = Build.Stages.Count - 1;
    }

    /// <summary>Its origin is on the floor, between the feet.</summary>
    public Node Node { get; }

    /// <summary>Its bones.</summary>
    public Rig Rig { get; } = new();

    /// <summary>The materials of its skin.</summary>
    public Coat Coat { get; } = new();

    /// <summary>Plays its clips, and makes it breathe, blink and look about.</summary>
    public ZozAnimator Animator { get; }

    /// <summary>What it holds, and the effects around it.</summary>
    public ZozProps Props { get; }

    /// <summary>The soft shadow under its feet.</summary>
    public Node Shadow { get; } = Art.Props.Shadow(0.62f, 0.5f, 0.5f);

    /// <summary>The middle of the head; it turns and scales with it.</summary>
    public Node Face { get; }

    /// <summary>On the drawn mouth.</summary>
    public Node Mouth { get; }

    /// <summary>The skin itself, for finding the exact point under the pointer. Cameras don't pick these.</summary>
    public MeshCollider HeadSurface { get; }

    /// <inheritdoc cref="HeadSurface"/>
    public MeshCollider BodySurface { get; }

    /// <summary>The hat that it wears.</summary>
    public Slot Hats { get; }

    /// <summary>The glasses that it wears.</summary>
    public Slot Glasses { get; }

    /// <summary>Hiding this takes the glasses off for a while.</summary>
    public Node GlassesHolder { get; } = new("Glasses");

    /// <summary>The outfit that it wears.</summary>
    public Slot Outfits { get; }

    /// <summary>Its eyes.</summary>
    public Slot Eyes { get; }

    /// <summary>Its colouring.</summary>
    public Slot Skins { get; }

    /// <summary>Its size, from baby (0) to adult (5).</summary>
    public int Stage
    {
        get;
        set
        {
            Rig.Build = Build.Stages[field = value];
            scaleObjekat.Scaled(Rig.Build.Body);
            Strike(Pose);
        }
    }

    /// <summary>The pose that it was last given.</summary>
    public Pose Pose { get; private set; } = Pose.Rest;

    /// <summary>Takes a pose, and returns its node. The animator does this every frame; a still picture does it once.</summary>
    public Node Strike(in Pose pose, Vector3 tuft = default, Vector3 tail = default)
    {
        Pose = pose;
        Rig.Strike(pose, tuft, tail);
        Props.Follow();
        Coat.Express(pose, Rig.Build.Eyes);
        Shadow.At(pose.Move.X, Shadow.Y, pose.Move.Z).Scaled(1 / (1 + 2 * Math.Max(0, pose.Move.Y)));
        return Node;
    }

    void PutOn(Node holder, Node? hat)
    {
        Slot.Fill(holder, hat);
        Rig.Fit = hat is null ? HatFit.Bareheaded : hat.Get<HatFit>() ?? new();
        Strike(Pose);
    }

    void Wear(Node holder, Node? outfit)
    {
        Slot.Fill(holder, outfit);
        Rig.TailTucked = outfit?.Get<Caped>() is not null;
        Strike(Pose);
    }

    void AddColliders()
    {
        void Ball(string name, Bone bone, Vector3 place, float radius, float width = 1) =>
            Rig.Mount(bone, place, name).Scaled(width, 1).Add(new BallCollider(radius));
        Ball(HeadCollider, Bone.Head, Anatomy.HeadCentre, 0.22f, 1.22f);
        Ball(BellyCollider, Bone.Hips, new(0, 0.26f, 0), 0.165f);
        foreach (int side in (int[])[0, 1])
        {
            float x = 2 * side - 1;
            Ball(EarCollider, Bone.LeftEar + side, Anatomy.HeadCentre + new Vector3(0.24f * x, 0.26f, 0), 0.115f);
            Ball(side == 0 ? LeftHandCollider : RightHandCollider, Bone.LeftPaw + side, new(0.27f * x, 0.362f, -0.005f), 0.08f);
            Ball(side == 0 ? LeftLegCollider : RightLegCollider, Bone.LeftFoot + side, new(0.1f * x, 0.05f, -0.05f), 0.09f);
        }
    }
}
