namespace Darovi.Art;

/// <summary>The bathroom: the sink and its mirror on the left, the toilet under its curtain on the right, and the mat in front.</summary>
public sealed class BathroomSet : RoomSet
{
    /// <summary>How far the toilet is turned towards the middle of the room, in degrees about y.</summary>
    public const float ToiletTurn = 16;

    // The share of a tiling that falls on the visible wall, and on the floor across and in depth.
    const float WallShare = 0.22f;
    static readonly Vector2 FloorShare = new(0.21f, 0.16f);

    static readonly float[] TilingXZid = [25, 25, 20, 20, 30, 30, 30, 40, 30, 30, 18, 35, 30, 30, 35, 40, 35, 50, 25, 25, 35, 45];
    static readonly float[] TilingXPodovi = [25, 25, 25, 20, 20, 15, 18, 18, 18, 20, 20, 25, 18, 20, 18, 18, 18, 20, 10, 18, 18];
    static readonly float[] TilingXZidPlocice = [55, 55, 55, 55, 55, 40, 50, 50, 50, 55, 55, 55, 50, 55, 50, 50, 50, 50, 30, 50, 50];
    static readonly float[] TilingXTepisi = [2, 2, 3, 2, 1, 2, 3, 3, 3, 3, 3, 3, 3, 3, 3, 4, 3, 3, 3, 3, 3];
    static readonly float[] TilingXZavese = [5, 8, 8, 8, 5, 8, 6, 8, 8, 6, 6, 6, 5, 7, 7, 10, 6, 7, 8, 4, 10];
    static readonly float[] OffsetXZavese = [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0.3f, 0, 0, 0.39f, 0, 0.45f, 0, 1.43f];

    static readonly Vector3 SinkPlace = new(-0.41f, FloorY, 0.75f), MirrorPlace = new(-0.39f, FloorY + 0.88f, WallZ - 0.022f);

    /// <summary>Builds the bathroom with the first item in every slot.</summary>
    public BathroomSet() : base("Bathroom")
    {
        Material wall = new() { Lit = false }, floor = new() { Lit = false }, wallTiles = new() { Lit = false }, curtain = new();
        Model mat = new(null), sink = new(null), toilet = new(null), frame = new(null);
        Model upperGlass = new(null, new() { Lit = false }), lowerGlass = new(null, new() { Lit = false });

        Walls = Slot.Of(WallPatterns.StartingWith("Polka Dots"), (pattern, i) =>
        {
            (wall.Picture, wall.Tiling) = (pattern, new(TilingXZid[i] * WallShare));
            upperGlass.Material.Picture = pattern;
        });
        Floors = Slot.Of(BathTiles.All, (pattern, i) =>
        {
            (floor.Picture, floor.Tiling) = (pattern, TilingXPodovi[i] * FloorShare);
            (wallTiles.Picture, wallTiles.Tiling) = (pattern, new(TilingXZidPlocice[i]));
            lowerGlass.Material.Picture = pattern;
        });
        Carpets = Slot.Of(BathMats.All, (pattern, i) =>
            (mat.Material.Picture, mat.Material.Tiling, mat.Mesh) = (pattern, new(TilingXTepisi[i]), BathroomFittings.Mats[CarpetShape(i)]));
        Curtains = Slot.Of(ShowerCurtains.All, (pattern, i) =>
            (curtain.Picture, curtain.Tiling, curtain.Offset) = (pattern, new(TilingXZavese[i]), new(OffsetXZavese[i], 0)));
        Mirrors = Slot.Of(Art.Mirrors.All, (mirror, _) => (frame.Mesh, upperGlass.Mesh, lowerGlass.Mesh) = mirror);
        Sinks = Slot.Of(Art.Sinks.All, (mesh, _) => sink.Mesh = mesh);
        Toilets = Slot.Of(Art.Toilets.All, (mesh, _) => toilet.Mesh = mesh);

        // A node is aimed at by its first collider, and most of the curtain hangs above the screen: so its hem comes first.
        Curtain = new("Zavesa") { new Model(BathroomFittings.Curtain, curtain), BathroomFittings.CurtainCollider(0.2f), BathroomFittings.CurtainCollider() };
        Cup = new Node("Solja") { new Model(BathroomFittings.Cup), new BallCollider(0.09f) { Centre = new(0, 0.06f, 0) } }
            .At(BathroomFittings.CupRest + Vector3.UnitY * FloorY);
        Sponge = new Node("Sapunce") { new Model(BathroomFittings.Sponge), new BallCollider(0.1f) }.At(BathroomFittings.SpongeRest + Vector3.UnitY * FloorY);
        Shower = new Node("Tush") { new Model(BathroomFittings.Shower), new BallCollider(0.11f) { Centre = new(0.02f, -0.05f, 0) } }
            .At(BathroomFittings.ShowerRest + Vector3.UnitY * FloorY);
        // They are picked up.
        Sponge.Lively = Shower.Lively = true;

        Node.With(
            Curtain, Cup, Sponge, Shower,
            new Node { toilet }.At(ToiletSeat with { Y = FloorY }).Turned(0, ToiletTurn, 0),
            new Node { sink }.At(SinkPlace),
            new Node { frame, upperGlass, lowerGlass }.At(MirrorPlace),
            new Node { new Model(BathroomFittings.Furnishings), new Model(BathroomFittings.WallTiles, wallTiles) }.At(0, FloorY),
            new Node { mat, new Preload().Also(BathroomFittings.Mats) }.At(0, FloorY, -0.28f),
            BackWall(wall), Ground(floor), Fittings.WallShadow(MirrorPlace, 0.5f, 0.5f),
            Shadow(SinkPlace, 0.5f), Shadow(ToiletSeat + Vector3.UnitZ * 0.06f, 0.55f), Shadow(Sponge.Position, 0.22f),
            Shadow(Shower.Position + Vector3.UnitX * 0.025f, 0.2f));
        foreach (var slot in (Slot[])[Walls, Floors, Carpets, Curtains, Mirrors, Sinks, Toilets]) slot.Show(0);
    }

    /// <summary>The top of the middle of every toilet's seat.</summary>
    public static Vector3 ToiletSeat => new(0.22f, FloorY + Art.Toilets.SeatHeight, 0.58f);

    /// <summary>The wallpaper, which the upper half of the mirror also reflects.</summary>
    public Slot Walls { get; }

    /// <summary>The floor, and with it the tiles on the wall.</summary>
    public Slot Floors { get; }

    /// <summary>The bath mat.</summary>
    public Slot Carpets { get; }

    /// <summary>The shower curtain.</summary>
    public Slot Curtains { get; }

    /// <summary>The mirror above the sink.</summary>
    public Slot Mirrors { get; }

    /// <summary>The sink.</summary>
    public Slot Sinks { get; }

    /// <summary>The toilet.</summary>
    public Slot Toilets { get; }

    /// <summary>At the origin only its hem shows; 0.94 lower it reaches the floor and hides whoever is on the toilet.</summary>
    public Node Curtain { get; }

    /// <summary>The tooth mug beside the sink, with its origin at its foot, so that it can wobble when tapped.</summary>
    public Node Cup { get; }

    /// <summary>Rests on its stool.</summary>
    public Node Sponge { get; }

    /// <summary>Rests in its bucket; the water leaves it at its origin.</summary>
    public Node Shower { get; }

    /// <summary>Where a pet of this body scale sits on the toilet: a little sunk in, with its legs over the front.</summary>
    public static Vector3 Perch(float bodyScale) => ToiletSeat + new Vector3(-0.006f, -0.025f, -0.02f) * bodyScale;

    /// <summary>Which of the three shapes a carpet is cut to.</summary>
    public static int CarpetShape(int carpet) => carpet switch { < 6 => 0, < 12 => 1, _ => 2 };

    static Node Shadow(Vector3 under, float size) => new Node { Props.Shadow(size, size) }.At(under with { Y = FloorY + 0.002f });
}
