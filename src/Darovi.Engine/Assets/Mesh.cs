using System.Runtime.CompilerServices;

namespace Darovi.Engine;

/// <summary>A corner of a triangle, as the renderer takes it.</summary>
/// <param name="Paint">The packed colour.</param>
/// <param name="Finish">Packed like a colour: openness to the light, gloss, glow, and how much of the material's picture shows.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Paint, uint Finish);

/// <summary>The three bones that move a vertex; the weights add up to 1.</summary>
public readonly record struct BoneWeights(byte First, byte Second, byte Third, Vector3 Weights);

/// <summary>Triangles, clockwise when seen from outside.</summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices, BoneWeights[]? Bones = null)
{
    /// <summary>
    /// Whether its triangles close around what they hold: each edge of one is met by the opposite edge of another, corners at the
    /// same place counting as one. Then none of their back faces can be seen from outside, even on a two-sided material.
    /// </summary>
    public bool Closes()
    {
        var open = new HashSet<(Vector3, Vector3)>(Indices.Length);
        for (int i = 0; i < Indices.Length; i += 3)
            for (int side = 0; side < 3; side++)
            {
                Vector3 from = Vertices[Indices[i + side]].Position, to = Vertices[Indices[i + (side + 1) % 3]].Position;
                if (from != to && !open.Remove((to, from))) open.Add((from, to));
            }
        return open.Count == 0;
    }

    /// <summary>
    /// For each triangle, whether it lies within so many rings of an edge that no other triangle meets: where an open mesh,
    /// such as a sleeve, shows its inside. Corners at the same place count as one.
    /// </summary>
    public bool[] NearOpenEdges(int rings)
    {
        int triangles = Indices.Length / 3;
        var near = new bool[triangles];
        var edges = new Dictionary<(Vector3, Vector3), int>(Indices.Length);
        var around = new Dictionary<Vector3, List<int>>(Vertices.Length);
        for (int t = 0; t < triangles; t++)
            for (int side = 0; side < 3; side++)
            {
                var edge = Edge(t, side);
                edges[edge] = edges.GetValueOrDefault(edge) + 1;
                (around.TryGetValue(edge.From, out var list) ? list : around[edge.From] = []).Add(t);
            }
        var ring = new List<int>();
        for (int t = 0; t < triangles; t++)
            for (int side = 0; side < 3 && !near[t]; side++)
            {
                var (from, to) = Edge(t, side);
                if (from == to || edges[(from, to)] + edges.GetValueOrDefault((to, from)) > 1) continue;
                near[t] = true;
                ring.Add(t);
            }
        for (int step = 0; step < rings; step++)
        {
            var next = new List<int>();
            foreach (int t in ring)
                for (int side = 0; side < 3; side++)
                    foreach (int neighbour in around[Edge(t, side).From])
                    {
                        if (near[neighbour]) continue;
                        near[neighbour] = true;
                        next.Add(neighbour);
                    }
            ring = next;
        }
        return near;

        (Vector3 From, Vector3 To) Edge(int triangle, int side) =>
            (Vertices[Indices[3 * triangle + side]].Position, Vertices[Indices[3 * triangle + (side + 1) % 3]].Position);
    }

    /// <summary>Writes the vertices as they lie in a pose: one matrix for each bone.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Pose(ReadOnlySpan<Matrix4x4> pose, Span<Vertex> posed)
    {
        for (int i = 0; i < Vertices.Length; i++)
        {
            var (first, second, third, weights) = Bones![i];
            var blend = weights.X >= 1 ? pose[first] : pose[first] * weights.X + pose[second] * weights.Y + pose[third] * weights.Z;
            ref var vertex = ref Vertices[i];
            posed[i] = vertex with { Position = Vector3.Transform(vertex.Position, blend), Normal = Vector3.TransformNormal(vertex.Normal, blend) };
        }
    }
}

/// <summary>A recipe for triangles.</summary>
public sealed class Mesh(Func<MeshData> build) : Recipe<MeshData>
{
    /// <summary>Builds the triangles.</summary>
    protected override MeshData Make() => build();
}
