namespace Darovi.Art;

/// <summary>What the zoz holds, and the effects around it. All are hidden until the rules want them.</summary>
public sealed class ZozProps
{
    public ZozProps(Zoz zoz)
    {
        Thermometer = Hidden(zoz.Mouth, "Thermometer");
        Cake = Hidden(zoz.Rig[Bone.RightPaw], "Cake");
        Plate = Hidden(zoz.Rig[Bone.LeftPaw], "Plate");
        Carrot = Hidden(zoz.Rig[Bone.RightPaw], "Carrot");
        Kiss = Hidden(zoz.Mouth, "Poljubac");
        Flies = Hidden(zoz.Face, "Flies").With(NeedArt.Flies().Scaled(0.27f).At(0, 0, -0.3f));
        Shrinking = Hidden(zoz.Node, "efekatSmanjivanje");
        zoz.Rig[Bone.Spine].With(FirstSpray, SecondSpray);
    }

    public Node Thermometer { get; }

    public Node Cake { get; }

    public Node Plate { get; }

    public Node Carrot { get; }

    /// <summary>A blown kiss, which hides itself again.</summary>
    public Node Kiss { get; }

    public Node Flies { get; }

    /// <summary>The puff in which it turns into a baby, which hides itself again.</summary>
    public Node Shrinking { get; }

    /// <summary>The water that flies as it shakes itself dry.</summary>
    public Particles FirstSpray { get; } = new(Specks.Drop);

    /// <inheritdoc cref="FirstSpray"/>
    public Particles SecondSpray { get; } = new(Specks.Drop);

    static Node Hidden(Node parent, string name)
    {
        var prop = new Node(name).Hidden();
        parent.Add(prop);
        return prop;
    }
}
