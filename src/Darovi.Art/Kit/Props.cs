namespace Darovi.Art;

/// <summary>Short ways to put art on a node.</summary>
public static class Props
{
    static readonly Drawing Blot =
        new(96, 96, p => p.Fill(Figure.Circle(0, 0, 48), Brush.Radial(White, White.Alpha(0.85f), White.Alpha(0.35f), White.Alpha(0))));

    /// <summary>A node that shows the picture, with the given name.</summary>
    public static Node ToNode(this Picture picture, string name = "") => new(name) { new Sprite(picture) };

    /// <summary>A node that shows the mesh, in the given material or the default one.</summary>
    public static Node ToNode(this Mesh mesh, Material? material = null) => new() { new Model(mesh, material) };

    /// <summary>A soft shadow lying on the ground at the node's place.</summary>
    public static Node Shadow(float width, float depth, float strength = 0.4f) =>
        new Node("Shadow") { new Sprite(Blot) { Size = new(width, depth), Tint = ((Colour)0x48205C).Alpha(strength) } }
            .At(0, 0.006f).Turned(90, 0, 0).OnLayer(-1);

    /// <summary>Gives a node a motion, and returns the node. What moves all the time is never kept as standing still.</summary>
    public static Node Moving(this Node node, Action<Node, float> motion)
    {
        node.Lively = true;
        return node.With(new Motion(motion));
    }
}
