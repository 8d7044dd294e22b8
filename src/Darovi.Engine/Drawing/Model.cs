namespace Darovi.Engine;

/// <summary>A mesh at its node's place, or bent by a skeleton wherever that is.</summary>
public sealed class Model(Mesh? mesh, Material? material = null) : Component, IView
{
    /// <summary>What it shows; null shows nothing.</summary>
    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>How it is painted; its own unless one is shared.</summary>
    public Material Material { get; set; } = material ?? new();

    /// <summary>Bends a skinned mesh; null draws the mesh as made, at the node.</summary>
    public Skeleton? Skeleton { get; init; }

    /// <summary>Adds the mesh, if it has one.</summary>
    public void Draw(Pass pass)
    {
        if (Mesh is not null) pass.AddMesh(Mesh, Material, Node.World, Skeleton);
    }
}

/// <summary>The nodes that bend skinned meshes.</summary>
/// <param name="bones">In the order that the meshes' bone numbers use.</param>
/// <param name="joints">Where each bone lies, unturned, in the meshes' rest shape.</param>
public sealed class Skeleton(IReadOnlyList<Node> bones, IReadOnlyList<Vector3> joints)
{
    readonly Matrix4x4[] pose = new Matrix4x4[bones.Count];

    /// <summary>From the rest shape to the world as it is now, for each bone. The array is reused.</summary>
    public Matrix4x4[] Pose()
    {
        for (int i = 0; i < pose.Length; i++) pose[i] = Matrix4x4.CreateTranslation(-joints[i]) * bones[i].World;
        return pose;
    }
}
