namespace Darovi.Art;

/// <summary>An effect that belongs to a clip.</summary>
public enum Aura
{
    /// <summary>Nothing.</summary>
    None,
    /// <summary>Stars circling its head.</summary>
    Stars,
    /// <summary>Hearts that rise.</summary>
    Hearts,
    /// <summary>Notes that rise.</summary>
    Notes,
    /// <summary>Zeds that float up.</summary>
    Sleep,
    /// <summary>Sparkles all around.</summary>
    Sparkles,
    /// <summary>Tears from both eyes.</summary>
    Tears,
    /// <summary>A fist in its paw, for rock.</summary>
    Fist,
    /// <summary>A flat paw, for paper.</summary>
    FlatPaw,
    /// <summary>Two fingers, for scissors.</summary>
    ScissorPaw,
}

/// <summary>What the zoz holds, and the effects around it. All are hidden until the rules or a clip want them.</summary>
public sealed class ZozProps
{
    const float KissSeconds = 1.3f, PuffSeconds = 1.2f;

    // Things held in a paw stay upright however the arm turns, so they hang on these rather than on the paws.
    readonly Node leftGrip = new(), rightGrip = new();
    readonly (Aura Aura, Node Node)[] shapes;
    readonly (Aura Aura, Particles Emitter, float Rate)[] emitters;
    readonly Rig rig;

    /// <summary>Hangs every prop and effect on the given zoz, all hidden.</summary>
    public ZozProps(Zoz zoz)
    {
        rig = zoz.Rig;
        rig.Root.With(leftGrip, rightGrip);
        Thermometer = Hang(zoz.Mouth, PropModels.Thermometer.ToNode().At(0.012f, 0.022f, 0).Turned(0, 28, -16), "Thermometer");
        Cake = Hang(rightGrip, PropModels.Cake.ToNode().Moving((node, t) => node.Scaled(Ease.Pop(t / 0.3f) - Ease.In((t - 1) / 0.4f))), "Cake");
        Plate = Hang(leftGrip, PropModels.Plate.ToNode().Moving((node, t) => node.Scaled(Ease.Pop(t / 0.3f))), "Plate");
        Carrot = Hang(rightGrip, PropModels.Carrot.ToNode().Moving((node, t) => node.Scaled(1, 1 - 0.75f * Ease.Linear((t - 1.6f) / 2))).Turned(0, 0, 32),
            "Carrot");
        Flies = Hang(zoz.Face, NeedArt.Flies().Scaled(0.27f).At(0, 0, -0.3f), "Flies");
        Kiss = Hang(zoz.Mouth, Emblems.Heart.ToNode().Moving(FlyAtPlayer), "Poljubac");
        Shrinking = Hang(zoz.Node, Puff(), "efekatSmanjivanje");
        rig[Bone.Neck].With(new Node { FirstSpray, SecondSpray }.At(0, 0, -0.2f));

        shapes =
        [
            (Aura.Stars, Hang(zoz.Face, PropModels.Stars(), "Stars")),
            (Aura.Fist, Hang(rightGrip, PropModels.Fist.ToNode(), "Fist")),
            (Aura.FlatPaw, Hang(rightGrip, PropModels.FlatPaw.ToNode(), "FlatPaw")),
            (Aura.ScissorPaw, Hang(rightGrip, PropModels.ScissorPaw.ToNode(), "ScissorPaw")),
        ];
        emitters =
        [
            (Aura.Hearts, Rising(Specks.Heart, 0.5f, Berry, Pink, Cherry), 4),
            (Aura.Notes, Rising(Specks.Note, 0.7f, Sun, Sky, Berry, Leaf), 2.5f),
            (Aura.Sleep, new(Specks.Zed) { Direction = -32, Spread = 6, Speed = (0.16f, 0.18f), Life = (2.2f, 2.2f),
                Size = (0.07f, 0.08f), EndSize = 2.2f, Colours = [White, Sky.Lighter(0.5f)] }, 1.1f),
            (Aura.Sparkles, new(Specks.Sparkle) { Source = new(0.7f, 0.7f, 0), Speed = (0.05f, 0.2f), Size = (0.07f, 0.14f),
                Spin = 90, EndSize = 0.2f, Colours = [Sun, White] }, 22),
            (Aura.Tears, Weeping(side: -1), 8),
            (Aura.Tears, Weeping(side: 1), 8),
        ];
        foreach (var (aura, emitter, _) in emitters) zoz.Face.Add(new Node { emitter }.At(SourceOf(aura, emitter)));
    }

    /// <summary>The thermometer in its mouth, while it is sick.</summary>
    public Node Thermometer { get; }

    /// <summary>The cake in its right paw.</summary>
    public Node Cake { get; }

    /// <summary>The plate in its left paw.</summary>
    public Node Plate { get; }

    /// <summary>The magic carrot in its right paw, which gets shorter as it is eaten.</summary>
    public Node Carrot { get; }

    /// <summary>A blown kiss, which hides itself again.</summary>
    public Node Kiss { get; }

    /// <summary>The flies that buzz around a dirty zoz.</summary>
    public Node Flies { get; }

    /// <summary>The puff in which it turns into a baby, which hides itself again.</summary>
    public Node Shrinking { get; }

    /// <summary>The water that flies as it shakes itself dry.</summary>
    public Particles FirstSpray { get; } = Spray(0.9f);

    /// <inheritdoc cref="FirstSpray"/>
    public Particles SecondSpray { get; } = Spray(1.5f);

    /// <summary>Shows one effect of a clip, and ends the others.</summary>
    public void Show(Aura wanted)
    {
        foreach (var (aura, node) in shapes) node.On = aura == wanted;
        foreach (var (aura, emitter, rate) in emitters) emitter.Rate = aura == wanted ? rate : 0;
    }

    /// <summary>Lets the effect that is showing fly for a moment, so that a still shows it as a player would.</summary>
    public void Warm(float seconds)
    {
        foreach (var (_, emitter, _) in emitters)
            if (emitter.Rate > 0) emitter.Warm(seconds);
    }

    /// <summary>Puts what is held where the paws are now.</summary>
    internal void Follow()
    {
        (leftGrip.WorldPosition, rightGrip.WorldPosition) = (rig[Bone.LeftPaw].WorldPosition, rig[Bone.RightPaw].WorldPosition);
        rightGrip.Scale = rig[Bone.RightPaw].Scale;
    }

    static Node Hang(Node parent, Node prop, string name)
    {
        parent.Add(prop.Named(name).Hidden());
        return prop;
    }

    static Vector3 SourceOf(Aura aura, Particles emitter) => aura switch
    {
        Aura.Tears => new(-0.15f * Math.Sign(emitter.Direction), 0.01f, -0.26f),
        Aura.Sparkles => new(0, 0, -0.26f),
        Aura.Sleep => new(0.14f, 0.16f, -0.26f),
        _ => new(0, 0.16f, -0.26f),
    };

    /// <summary>Tears that leap from the outer corner of one eye.</summary>
    static Particles Weeping(int side) => new(Specks.Drop)
    {
        Direction = -55 * side,
        Spread = 20,
        Speed = (0.4f, 0.6f),
        Gravity = 2.2f,
        Life = (0.5f, 0.7f),
        Size = (0.04f, 0.06f),
        Colours = [Sky],
    };

    static Particles Spray(float speed) =>
        new(Specks.Drop)
        {
            Source = new(0.4f, 0.5f, 0), Spread = 120, Speed = (speed / 2, speed), Gravity = 2, Life = (0.5f, 0.9f),
            Size = (0.025f, 0.05f), Colours = [Sky, Sky.Lighter(0.6f)],
        };

    static Particles Rising(Picture picture, float width, params Colour[] colours) =>
        new(picture)
        {
            Source = new(width, 0.15f, 0), Spread = 30, Speed = (0.2f, 0.32f), Life = (1.1f, 1.5f),
            Size = (0.08f, 0.12f), Spin = 25, EndSize = 1.1f, Colours = colours,
        };

    static void FlyAtPlayer(Node kiss, float t)
    {
        float way = t / KissSeconds;
        kiss.At(0.12f * Maths.Wave(way), 0.2f * way, -0.08f - 0.6f * way).Scaled(0.05f + 0.25f * way)
            .Tinted(White.Alpha(Ease.Linear(4 * (1 - way)))).On = way < 1;
    }

    static Node Puff() => new Node
    {
        new Particles(Specks.Puff)
        {
            Burst = 26, Source = new(0.4f, 0.6f, 0), Speed = (0.2f, 0.6f), Drag = 2, Size = (0.25f, 0.4f), Spin = 60, Colours = [White, Fur.Lighter(0.6f)],
        },
        new Particles(Specks.Star) { Burst = 20, Speed = (0.5f, 1), Drag = 1.5f, Size = (0.06f, 0.1f), Spin = 200, Colours = [Sun] },
    }.At(0, 0.35f, -0.3f).Moving((node, t) => node.On = t < PuffSeconds);
}
