using System.Runtime.CompilerServices;

namespace Darovi.Desktop;

/// <summary>
/// Bends skinned meshes and drops their hidden side before OpenGL sees them. Software OpenGL would do both
/// on one thread, several times slower; for a graphics card these meshes are too small for it to matter.
/// </summary>
sealed class Skinner
{
    Vertex[] posed = [];
    int[] facing = [];

    /// <summary>The vertices in a pose, until the next call.</summary>
    public ReadOnlySpan<Vertex> Pose(MeshData rest, Matrix4x4[] pose)
    {
        if (posed.Length < rest.Vertices.Length) posed = new Vertex[rest.Vertices.Length];
        rest.Pose(pose, posed);
        return posed.AsSpan(0, rest.Vertices.Length);
    }

    /// <summary>The triangles of the mesh just posed that face an eye (a point, or with w = 0 a direction), and those kept anyway.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<int> Facing(MeshData rest, Vector4 eye, bool[]? kept = null)
    {
        var all = rest.Indices;
        if (facing.Length < all.Length) facing = new int[all.Length];
        int count = 0;
        for (int i = 0; i < all.Length; i += 3)
        {
            var corner = posed[all[i]].Position;
            if (kept is not null && kept[i / 3])
            {
                (facing[count], facing[count + 1], facing[count + 2]) = (all[i], all[i + 1], all[i + 2]);
                count += 3;
                continue;
            }
            var outwards = Vector3.Cross(posed[all[i + 1]].Position - corner, posed[all[i + 2]].Position - corner);
            if (Vector3.Dot(outwards, eye.AsVector3() - corner * eye.W) <= 0) continue;
            (facing[count], facing[count + 1], facing[count + 2]) = (all[i], all[i + 1], all[i + 2]);
            count += 3;
        }
        return facing.AsSpan(0, count);
    }
}
