/*
 * Builds the two node trees of the makeup scene. Set puts tap colliders on the pet's face and
 * frames it with a camera; Screen lays out the table, the brushes, the menu and the painter that
 * works on the same pet. Names and order carry the wiring: the scripts know face parts, tabs and
 * brushes by node name, and a category's number is its place in a list.
 */
namespace Darovi.Game;

/// <summary>Where everything is in the makeup scene.</summary>
static class MakeupLayout
{
    // Placed so that a brush's tip is on the eyes or on the lips at the heights where the steering of BrushKind expects them.
    const float PetScale = 0.635f, FeetY = -0.472f, CameraY = -0.185f, ViewHeight = 0.68f;

    // A carousel's slots are small numbers, a little to the left of its origin.
    const float CarouselScale = 22;
    const float RackY = -3.5f, BrushY = -2.72f, TabY = -4.48f, Side = 2.36f, TopRow = 4.45f;

    /// <summary>
    /// Indexed by shade: Carousel counts through the kind's Shades and Brush takes the picture at
    /// the same index, so a shorter array would throw and a reordered one would show the wrong
    /// brush.
    /// </summary>
    static readonly Dictionary<BrushKind, Drawing[]> Pictures = new()
    {
        [BrushKind.EyeShadow] = [.. Cosmetics.EyeShadows.Select(BrushArt.EyeBrush)],
        [BrushKind.Blush] = [.. Cosmetics.Blushes.Select(BrushArt.BlushBrush)],
        [BrushKind.Lipstick] = [.. Cosmetics.Lipsticks.Select(BrushArt.Lipstick)],
        [BrushKind.Remover] = [BrushArt.Remover],
        [BrushKind.Powder] = [BrushArt.PowderPuff],
    };

    /// <summary>
    /// Follows the order of KontrolaMenijaSminkanje.Tabs, since Screen pairs the two by index: 0
    /// eye shadow, 1 blush, 2 lipstick, 3 powder.
    /// </summary>
    static readonly (Figure Icon, Colour Colour)[] TabLooks = [(Icons.Eye, Sky), (Icons.Brush, Coral), (Icons.Lipstick, Berry), (BrushArt.PuffIcon, Orange)];

    /// <summary>The name of the camera that sees the pet.</summary>
    public const string CameraName = "MainCamera";

    /// <summary>The pet, and the camera that sees it.</summary>
    public static Node Set(GroomedZoz pet)
    {
        var zoz = pet.Zoz;
        // The depth of -0.25 is towards the camera and beyond the 0.235 radius of the head's ball,
        // which puts the small targets ahead of the large one.
        static Node Part(string name, float x, float y, float width, float height) => new Node(name) { new BoxCollider(width, height) }.At(x, y, -0.25f);
        zoz.Face.With(
            new Node(SlikarSminke.Head) { new BallCollider(0.235f) }.Scaled(1.2f, 1),
            Part(SlikarSminke.RightEye, -0.098f, 0.02f, 0.12f, 0.14f),
            Part(SlikarSminke.LeftEye, 0.098f, 0.02f, 0.12f, 0.14f),
            Part(SlikarSminke.Mouth, 0, -0.1f, 0.14f, 0.08f));
        return new("Set")
        {
            GroomingSets.Camera(HeldBrush.Depth, ViewHeight, GroomingSets.Boudoir).At(0, CameraY, -HeldBrush.Depth - 0.14f),
            new Node("Placement") { zoz.Node.At(0, FeetY).Scaled(PetScale), new MenjajColl(zoz.HeadSurface) },
        };
    }

    /// <summary>The table with all that is on it, and the rules.</summary>
    public static Node Screen(GroomedZoz pet, Node loader)
    {
        var (shadows, blushes, lipsticks) = (Carousel(BrushKind.EyeShadow), Carousel(BrushKind.Blush), Carousel(BrushKind.Lipstick));
        // The order gives the number that UpaliVrstu passes to ShowOnly, so it must match the
        // tabs; powder is 3, which the menu opens on.
        var groups = new Node("vrsteSminke") { shadows.Group, blushes.Group, lipsticks.Group, Powder() };
        // An array, because the tabs and the menu must share the same markers; a lazy query would
        // build new nodes for each.
        Node[] markers = [.. TabLooks.Select(_ => Ui.PopIn(0, Ui.Disc(Sun, 42).ToNode()).OnLayer(-1))];
        var tabs = TabLooks.Select((look, i) => Ui.Button(KontrolaMenijaSminkanje.Tabs[i], look.Icon, look.Colour, 34).With(markers[i]).At(0, TabY));
        var trail = new BrushTrail();
        return new("sminkanjeSve")
        {
            new KontrolaMenijaSminkanje(groups, markers),
            new PomeranjeCetke(shadows.Holder),
            new PomeranjeRumenilo(blushes.Holder),
            new PomeranjeRuz(lipsticks.Holder),
            new PomeranjePuder(),
            new PomeranjeSkidanje(),
            new SlikarSminke(pet, trail, loader),
            new Preload().Also(Pictures.Values.SelectMany(pictures => pictures)),
            GroomingSets.Table.ToNode().At(0, -3.8f).OnLayer(-2),
            Brush(BrushKind.Remover, 0).At(-2.38f, -2.02f).Scaled(0.85f),
            GroomingSets.Pot.ToNode().At(-2.38f, -2.62f).Scaled(0.85f).OnLayer(1),
            groups,
            GroomingSets.Rack.ToNode().At(0, RackY).OnLayer(2),
            new Node("Tabs") { tabs, new DugmiciSredina(SceneId.Makeup) }.OnLayer(3),
            Ui.Button(KontrolaMenijaSminkanje.PhotoButton, Icons.Camera, Berry, RoomHud.SmallButton).At(-Side, TopRow),
            Ui.CloseButton(KontrolaMenijaSminkanje.CloseButton).At(Side, TopRow),
            trail.Build().OnLayer(Layers.Dragged + 1),
        };
    }

    static Node Powder() => Group(Brush(BrushKind.Powder, 0).At(0.7f, BrushY), GroomingSets.PowderBox.ToNode().At(-0.85f, RackY + 0.6f));

    static Node Brush(BrushKind kind, int index)
    {
        // The painter reads kind and index back from this name when the brush is picked up, then
        // finds the node by it.
        var brush = HeldBrush.Build(kind.NameOf(index), Pictures[kind][index], new(0.95f, 1.9f));
        brush.Roll = kind.RestRoll;
        return brush;
    }

    /// <summary>A category, which hops up with a pop when it is chosen.</summary>
    static Node Group(params Node[] content) => new Node
    {
        new Motion((group, t) => group.Y = -0.35f * (1 - Ease.Pop(t / 0.25f))),
        new Speaker(UiSounds.Pop) { PlaysAtOnce = true },
        content,
    }.Hidden();

    static (Node Group, PodesiCetke Holder) Carousel(BrushKind kind)
    {
        CetkaSenka[] slots = [.. kind.Shades.Select((_, i) => new CetkaSenka(kind, i))];
        var holder = new PodesiCetke(slots);
        // The inverse scale cancels the row's, so the brush keeps its size while the slots spread
        // out. The slot moves the node around the brush, not the brush itself.
        var row = new Node("Holder") { holder, slots.Select((slot, i) => new Node { slot, Brush(kind, i).Scaled(1 / CarouselScale) }) };
        // The shift brings the second place to x = 0. The 0.44 offsets the slots' height, 0.0199 *
        // 22 or about 0.438, so brushes rest near BrushY.
        return (Group(
            row.At(-CarouselScale * kind.Places[1], BrushY - 0.44f).Scaled(CarouselScale),
            Ui.Button(kind.Arrows + "Levo", Icons.Left, Teal, 27).At(-Side - 0.02f, RackY + 0.05f).OnLayer(3),
            Ui.Button(kind.Arrows + "Desno", Icons.Right, Teal, 27).At(Side + 0.02f, RackY + 0.05f).OnLayer(3)), holder);
    }
}
