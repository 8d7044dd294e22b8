namespace Darovi.Art;

/// <summary>The living room: a rug in the middle, the music console to the left of the pet and the toy console to its right.</summary>
public sealed class LivingRoomSet : RoomSet
{
    const float RugRadius = 0.44f, RugZ = -0.204f, ConsoleX = 0.405f, ConsoleZ = 0.56f;

    /// <summary>At this tiling one tile covers the rug exactly.</summary>
    const float WholeRug = 3;

    static readonly float[] TilingXPodovi = [0.67f, 2, 1.47f, 1.52f, 1.5f, 2, 2, 1.3f, 1.5f, 2, 2], TilingYPodovi = TilingXPodovi;
    static readonly float[] TilingXTepisi = [3, 4, 4, 3, 3.1f, 4, 3, 3, 1.5f, 3, 2], TilingYTepisi = [3, 4, 4, 2, 3.1f, 4, 3, 3, 0.75f, 3, 2];

    static readonly Mesh RugMesh = Shape.Of(
        Shape.Lathe("M44 0 V-0.3 H0", sides: 64).Mapped(place => new Vector2(place.X, place.Z) / (2 * RugRadius * WholeRug)),
        Shape.Tube(t => new(RugRadius * Maths.Wave(t), 0.003f, RugRadius * Maths.Wave(t, 1, 0.25f)), _ => 0.008f, 64)
            .Paint(place => place.Y > 0.005f ? Cream : Wood.Darker(0.25f)).Plain()).ToMesh();

    /// <summary>Builds the living room with the first item in every slot.</summary>
    public LivingRoomSet() : base("LivingRoom")
    {
        Material wall = new() { Lit = false }, floor = new() { Lit = false }, carpet = new() { Lit = false };
        Node extras = new Node("WallExtras").At(0, FloorY), toys = new(), music = new();
        Rug = RugMesh.ToNode(carpet).Named("Rug").At(0, FloorY, RugZ);
        Node.With(BackWall(wall), Ground(floor), Rug, extras, Pickable("minigameskonzola", toys, ConsoleX), Pickable("muzickakonzola", music, -ConsoleX));

        Walls = Slot.Of(LivingWalls.All, (setting, _) =>
        {
            wall.Picture = setting.Backdrop;
            Slot.Fill(extras, setting.Extras());
        });
        Floors = Slot.Of(LivingFloors.All, (pattern, i) => (floor.Picture, floor.Tiling) = (pattern, new(TilingXPodovi[i], TilingYPodovi[i])));
        Carpets = Slot.Of(LivingCarpets.All, (pattern, i) => (carpet.Picture, carpet.Tiling) = (pattern, new(TilingXTepisi[i], TilingYTepisi[i])));
        ToyConsoles = Slot.Of(Art.ToyConsoles.All, toys);
        MusicConsoles = Slot.Of(Art.MusicConsoles.All, music);
        foreach (var slot in (Slot[])[Walls, Floors, Carpets, ToyConsoles, MusicConsoles]) slot.Show(0);
    }

    /// <summary>The rug's middle is its origin, so that it can be moved under the piano.</summary>
    public Node Rug { get; }

    /// <summary>Its art is a <see cref="Setting"/>. The backyard's hen can be picked, as "kokoska-telo".</summary>
    public Slot Walls { get; }

    /// <summary>The floor.</summary>
    public Slot Floors { get; }

    /// <summary>The rug.</summary>
    public Slot Carpets { get; }

    /// <summary>Picked as "minigameskonzola".</summary>
    public Slot ToyConsoles { get; }

    /// <summary>Picked as "muzickakonzola".</summary>
    public Slot MusicConsoles { get; }

    static Node Pickable(string name, Node console, float x) =>
        new Node(name) { new BoxCollider(0.28f, 0.5f, 0.2f) { Centre = new(0, 0.25f, 0) }, console }.At(x, FloorY, ConsoleZ);
}
