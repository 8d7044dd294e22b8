namespace Darovi.Art;

/// <summary>The bedroom: the bed with its foot towards the camera, and on the right the lamp on its table under the window.</summary>
public sealed class BedroomSet : RoomSet
{
    /// <summary>How far the sleeper's body leans back, in degrees; its head tips forward again by about 45.</summary>
    public const float SleeperLean = 62;

    /// <summary>Tints the pet in the dimmed room, so that its face still shows.</summary>
    public static readonly Colour MoonlitFur = new(1.74f, 1.66f, 1.8f);

    const float PillowTiling = 3, RugTiling = 5;

    // The share of a tiling that falls on the visible wall, and on the floor across and in depth.
    const float WallShare = 0.55f;
    static readonly Vector2 FloorShare = new(0.52f, 0.38f);

    static readonly float[] TilingXZid = [12, 10, 10, 10, 10, 8, 10, 10, 10, 10, 8, 10, 10, 10, 10, 10, 7, 14, 10, 10, 10, 10];
    static readonly float[] TilingXPosteljine = [5, 5, 5, 5, 3, 5, 5, 5, 5, 5, 5, 3, 4, 5, 5, 4, 4, 5, 4, 3, 4];
    static readonly float[] TilingXPod = [10, 10, 8, 10, 10, 10, 10, 10, 10, 10, 5, 10, 13, 8, 10, 9, 10, 8, 8, 8, 10];

    static readonly Vector3 BedPlace = new(-0.075f, FloorY, 0.38f), WindowPlace = new(0.345f, FloorY + 0.94f, WallZ - 0.012f);

    static readonly Colour Lamplight = new(1.14f, 1.1f, 1), Moonlight = new(0.86f, 0.94f, 1.75f), InTheMoonbeam = new(1.5f, 1.42f, 1.02f);

    static readonly Drawing Glow = new(64, 64,
        p => p.Fill(Figure.Circle(0, 0, 32), Brush.Radial(White, White.Alpha(0.45f), White.Alpha(0.12f), White.Alpha(0))));

    readonly Model shade = new(null), window = new(null);
    readonly Node bedstead = new Node("Bed").At(BedPlace), night = NightLights.Build(WindowPlace, Pillow);
    readonly Node halo = new Node("Halo") { new Sprite(Glow) { Size = new(0.56f), Tint = ((Colour)0xFFFBE0).Alpha(0.8f) } }.At(0, 0.23f, 0.12f);

    /// <summary>Builds the bedroom with the first item in every slot.</summary>
    public BedroomSet() : base("Bedroom")
    {
        Material wall = new() { Lit = false }, floor = new() { Lit = false }, rug = new() { Tiling = new(RugTiling) };
        Material quilt = new(), pillow = new() { Tiling = new(PillowTiling) };
        Model bed = new(null), stand = new(null);

        Walls = Slot.Of(WallPatterns.StartingWith("Fluffy Clouds"), (pattern, i) =>
            (wall.Picture, wall.Tiling) = (pattern, new(TilingXZid[i] * WallShare)));
        Beddings = Slot.Of(Art.Beddings.All, (pattern, i) => (quilt.Picture, quilt.Tiling, pillow.Picture) = (pattern, new(TilingXPosteljine[i]), pattern));
        Lamps = Slot.Of(Art.Lamps.All, (lamp, _) => (stand.Mesh, shade.Mesh) = lamp);
        Beds = Slot.Of(Art.Beds.All, (mesh, _) => bed.Mesh = mesh);
        Windows = Slot.Of(BedroomWindows.All, (item, _) => (window.Mesh, window.Material.Picture) = item);
        Floors = Slot.Of(BedroomFloors.All, (pattern, i) => (floor.Picture, floor.Tiling) = (pattern, TilingXPod[i] * FloorShare));
        Carpets = Slot.Of(BedroomRugs.All, (pattern, _) => rug.Picture = pattern);

        Quilt = BedroomFittings.Quilt.ToNode(quilt).Named("Quilt").Hidden();
        Lamp = new Node("Lamp") { stand, shade, halo }.At(BedroomFittings.TableTop + Vector3.UnitY * FloorY);
        Node.With(
            bedstead.With(bed, new Model(BedroomFittings.Mattress, quilt), new Model(BedroomFittings.Pillow, pillow))
                .With(Quilt, Props.Shadow(1, 1.5f, 0.5f)),
            Lamp,
            night,
            new Node { window }.At(WindowPlace),
            BedroomFittings.Furnishings.ToNode().At(0, FloorY),
            BedroomFittings.Rug.ToNode(rug).At(0.075f, FloorY, -0.37f),
            BackWall(wall), Ground(floor),
            Fittings.WallShadow(WindowPlace, 0.62f, 0.6f), Fittings.WallShadow(BedPlace + Vector3.UnitY * 0.35f, 1.05f, 1),
            new Node { Props.Shadow(0.42f, 0.46f) }.At(Lamp.Position with { Y = FloorY }));
        foreach (var slot in (Slot[])[Walls, Beddings, Lamps, Beds, Windows, Floors, Carpets]) slot.Show(0);
        LightLamp(true);
    }

    /// <summary>Where the pet sits while it is awake, a little sunk into the mattress.</summary>
    public static Vector3 Seat => OnMattress(-0.14f) - Vector3.UnitY * 0.02f;

    /// <summary>The place on every bed's mattress where the quilt ends, under the sleeper's chest.</summary>
    public static Vector3 Chest => OnMattress(0.02f);

    /// <summary>The middle of the front of every bed's pillow, which leans back by 24 degrees.</summary>
    public static Vector3 Pillow => BedPlace + new Vector3(0, 0.45f, 0.28f);

    /// <summary>The middle of every lamp, for whatever is tapped to switch it.</summary>
    public static Vector3 LampCentre => BedroomFittings.TableTop + Vector3.UnitY * (FloorY + 0.18f);

    /// <summary>The wallpaper.</summary>
    public Slot Walls { get; }

    /// <summary>The pattern of the quilt and the pillow.</summary>
    public Slot Beddings { get; }

    /// <summary>The lamp on the bedside table.</summary>
    public Slot Lamps { get; }

    /// <summary>The bed frame.</summary>
    public Slot Beds { get; }

    /// <summary>The window and its view.</summary>
    public Slot Windows { get; }

    /// <summary>The floor.</summary>
    public Slot Floors { get; }

    /// <summary>The carpet.</summary>
    public Slot Carpets { get; }

    /// <summary>The lamp, with its origin on the table, so that it can squash when tapped.</summary>
    public Node Lamp { get; }

    /// <summary>Hidden until the pet is tucked in; then it covers the pet up to its chest.</summary>
    public Node Quilt { get; }

    /// <summary>Makes the lamp's shade glow, or puts it out and leaves the room to the moon. Dimming the room is the caller's business.</summary>
    public void LightLamp(bool on)
    {
        (Node.Tint, shade.Material.Tint) = on ? (White, Lamplight) : (Moonlight, Steel.Lighter(0.6f));
        bedstead.Tint = window.Material.Tint = on ? White : InTheMoonbeam;
        (halo.On, night.On) = (on, !on);
    }

    /// <summary>Draws the quilt up from the foot of the bed: not at all at 0, and to the sleeper's chest at 1.</summary>
    public void DrawQuilt(float share)
    {
        var foot = new Vector3(0, BedroomFittings.MattressTop(BedroomFittings.QuiltFoot), BedroomFittings.QuiltFoot);
        var scale = new Vector3(1, Ease.Out(share), Ease.Linear(share));
        (Quilt.On, Quilt.Scale, Quilt.Position) = (share > 0.1f, scale, foot - foot * scale);
    }

    /// <summary>Where the feet of a pet of this body scale go, so that it lies under the quilt when it leans back by <see cref="SleeperLean"/>.</summary>
    public static Vector3 SleeperFeet(float bodyScale) => Chest + new Vector3(0, 0.175f - 0.335f * bodyScale, -0.29f * bodyScale);

    static Vector3 OnMattress(float z) => BedPlace + new Vector3(0, BedroomFittings.MattressTop(z), z);
}
