namespace Darovi.Art;

/// <summary>A furnished room, with a <see cref="Slot"/> for everything that the player can change. Each starts with item 0.</summary>
public abstract class RoomSet(string name)
{
    /// <summary>The height of every floor.</summary>
    public const float FloorY = -0.789f;

    /// <summary>The depth of every back wall. There the camera sees x from -0.68 to 0.68 and y up to 0.62; at the pet, x from -0.42 to 0.42.</summary>
    public const float WallZ = 0.95f;

    /// <summary>A back wall's picture covers this much, upwards from the floor: 750 by 750 dots suit it.</summary>
    public const float WallSide = 1.5f;

    const float FloorDepth = 2;

    static readonly Mesh WallMesh = Shape.Sheet(1, 6, (u, v) => new((u - 0.5f) * WallSide, FloorY + v * v * WallSide, WallZ))
        .Mapped(place => new(place.X / WallSide + 0.5f, (place.Y - FloorY) / WallSide))
        .Paint(place => Corner(place.Y - FloorY, 0.1f)).ToMesh();

    static readonly Mesh FloorMesh = Shape.Sheet(1, 8, (u, v) => new((u - 0.5f) * WallSide, FloorY, WallZ - (1 - v) * (1 - v) * FloorDepth))
        .Mapped(place => new(place.X / WallSide + 0.5f, 1 - (WallZ - place.Z) / WallSide))
        .Paint(place => Corner(WallZ - place.Z, 0.3f)).ToMesh();

    /// <summary>The room's root, named after it.</summary>
    public Node Node { get; } = new(name);

    /// <summary>The camera through which every room is seen.</summary>
    public static Node Camera() => new Node("MainCamera") { new Camera { FieldOfView = 40, Background = Night } }.At(0, -0.03f, -2.2f).Turned(8.3f, 0, 0);

    /// <summary>A picture of anything as the room camera sees it.</summary>
    public static Portrait Portrait(Func<Node> subject, float height = 480) => new(height * Screen.Aspect, height, () => new() { Camera(), subject() });

    /// <summary>The back wall; give it a material that isn't lit.</summary>
    protected static Node BackWall(Material material) => WallMesh.ToNode(material);

    /// <summary>The floor, on which a tiling of 1 is as large as on the wall; give it a material that isn't lit.</summary>
    protected static Node Ground(Material material) => FloorMesh.ToNode(material);

    static Colour Corner(float distance, float reach) => ((Colour)0xC4B0CE).Mix(White, Ease.Out(distance / reach));
}
