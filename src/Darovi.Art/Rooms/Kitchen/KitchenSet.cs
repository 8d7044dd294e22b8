using static Darovi.Art.Fittings;
using static Darovi.Art.Shape;

namespace Darovi.Art;

/// <summary>The kitchen: the table before the pet, the fridge to its left, a kitchen element to its right and the window above it.</summary>
public sealed class KitchenSet : RoomSet
{
    /// <summary>The height of the table's top and the depth of its far edge, which hides what is lower than about y = -0.55 on the pet.</summary>
    public const float TableY = -0.49f, TableEdgeZ = -0.5f;

    const float TableRadius = 0.56f, SideX = 0.395f, SideZ = 0.64f, WindowY = 0.175f, TilesHeight = 0.4f;
    const int ShiftedWall = 14;

    /// <summary>What a tiling of 1 covers of the cloth: more in depth than across, since it is seen at a slant.</summary>
    static readonly Vector2 ClothSpan = new(0.62f, 1.15f);

    static readonly int[] TilingXZid = [6, 5, 5, 8, 7, 7, 8, 8, 8, 10, 4, 8, 7, 9, 6, 7, 7, 10, 5, 7, 6, 8], TilingYZid = TilingXZid;
    static readonly float[] TilingXSto = [5, 7, 9, 9, 10, 8, 10, 5, 7, 5, 5, 5, 5, 4, 5, 5, 6, 5, 4, 7, 7], TilingYSto = TilingXSto;

    static readonly Pattern Glaze = new(0xA5DDD6,
        p => Pattern.Grid(p, 2, 4, (_, _) => p.Fill(Figure.Rect(0, 0, 47, 22, 4), Brush.Down(0xF2FFFA, 0xDDF7EF)), 0.5f), 128);
    static readonly Pattern Lino = new(0xFFF1DE, p => Pattern.Grid(p, 1, 2, (_, _) => p.Fill(Figure.Rect(25, 0, 50, 50), Wood), 0.5f), 128);

    static readonly Mesh TilesMesh = Panel(WallSide, TilesHeight).At(0, FloorY + TilesHeight / 2, WallZ - 0.004f).Mapped(place => place.AsVector2() * 4)
        .Paint(place => place.Y < FloorY + 0.01f ? 0xD4E4E4 : White).ToMesh();

    static readonly Mesh TableMesh = Of(
        Sheet(64, 6, (u, v) => Rim(u) * v).Mapped(place => new Vector2(place.X, place.Z) / ClothSpan)
            .Paint(place => White.Mix(0xD9C8E0, place.LengthSquared() * 2)),
        Tube(t => Rim((t - 0.5f) * 0.3f), _ => 0.007f, 24).Paint(place => place.Y > 0.001f ? White : Steel).Plain())
        .At(0, TableY, TableEdgeZ - TableRadius).ToMesh();

    static readonly Mesh TrimMesh = Of(
        Box(WallSide, 0.024f, 0.024f, 0.009f).Paint(Teal.Lighter(0.3f)).At(0, FloorY + TilesHeight, WallZ - 0.005f),
        Shelf.At(-0.455f, 0.12f, WallZ - 0.04f),
        Clock.Scaled(0.8f).At(0.35f, 0.185f, WallZ - 0.015f)).ToMesh();

    /// <summary>Builds the kitchen with the first item in every slot.</summary>
    public KitchenSet() : base("Kitchen")
    {
        Material wall = new() { Lit = false }, cloth = new() { Lit = false };
        Node fridge = new Node("Fridge").At(-SideX, FloorY, SideZ), element = new Node("KitchenElement").At(SideX, FloorY, SideZ);
        var window = new Node("Window").At(0, WindowY, WallZ);
        Node.With(
            TableMesh.ToNode(cloth).Named("Table"), fridge, element, window, TrimMesh.ToNode(), TilesMesh.ToNode(new() { Lit = false, Picture = Glaze }),
            BackWall(wall), Ground(new() { Lit = false, Picture = Lino, Tiling = new(5) }),
            WallShade(-0.42f, -0.48f, 0.52f, 1.15f), WallShade(0.44f, -0.62f, 0.52f, 0.72f), WallShade(-0.45f, 0.12f, 0.34f, 0.13f),
                WallShade(0.355f, 0.173f, 0.21f, 0.21f));

        Walls = Slot.Of(WallPatterns.All, (pattern, i) =>
            (wall.Picture, wall.Tiling, wall.Offset) = (pattern, new(TilingXZid[i], TilingYZid[i]), new(i == ShiftedWall ? 0.57f : 0, 0)));
        Tablecloths = Slot.Of(Art.Tablecloths.All, (pattern, i) => (cloth.Picture, cloth.Tiling) = (pattern, new(TilingXSto[i], TilingYSto[i])));
        Fridges = Slot.Of(Art.Fridges.All, fridge);
        Windows = Slot.Of(KitchenWindows.All, window);
        Elements = Slot.Of(KitchenElements.All, element);
        foreach (var slot in (Slot[])[Walls, Tablecloths, Fridges, Windows, Elements]) slot.Show(0);
    }

    /// <summary>The wallpaper.</summary>
    public Slot Walls { get; }

    /// <summary>The cloth on the table.</summary>
    public Slot Tablecloths { get; }

    /// <summary>The fridge.</summary>
    public Slot Fridges { get; }

    /// <summary>The window above the table.</summary>
    public Slot Windows { get; }

    /// <summary>The element across from the fridge.</summary>
    public Slot Elements { get; }

    /// <summary>A point on the table's edge, a share of the way round from its far side.</summary>
    static Vector3 Rim(float share) => new Vector3(Maths.Wave(share), 0, Maths.Wave(share, 1, 0.25f)) * TableRadius;

    /// <summary>The shade that a thing throws on the wall, which lifts it off a busy wallpaper.</summary>
    static Node WallShade(float x, float y, float width, float height) => Props.Shadow(width, height, 0.3f).Turned(0, 0, 0).At(x, y, WallZ - 0.006f);

    static Shape Shelf =>
    [
        Box(0.27f, 0.018f, 0.09f, 0.007f).Paint(Wood),
        Abreast(3, 0.082f, i => Jar(0.07f + i * 2 % 3 * 0.016f, i == 0 ? Cherry : i == 1 ? Orange : Leaf)).At(0, 0.009f),
    ];

    static Shape Clock =>
    [
        Hoop(0.08f, 0.014f).Paint(Coral).Shiny(),
        Disc(0.08f).Paint(White).Glowing(0.6f),
        Wheel(12, 0.057f, i => Dot(i % 3 == 0 ? 0.007f : 0.004f)).Paint(Teal).At(0, 0, -0.008f),
        Of(Rod(default, new(0.036f, 0.028f, 0), 0.004f), Rod(default, new(-0.026f, 0.018f, 0), 0.005f)).Paint(Ink).At(0, 0, -0.012f),
    ];

    static Shape Jar(float height, Colour filling) =>
    [
        Drum(0.033f, height, 0, 0.014f).Paint(filling).Shiny(1),
        Drum(0.03f, 0.018f, height - 0.003f, 0.005f).Paint(White),
        Dot(0.018f).Paint(Cream).At(0, height / 2, -0.03f),
    ];
}
