using System.Runtime.CompilerServices;

namespace Darovi.Art;

/// <summary>
/// Takes the vertices out of a closed, smooth mesh that nobody would miss. A grid spends as many triangles on a
/// gentle cheek as on the tip of an ear, and small triangles are what software OpenGL is slowest at.
/// </summary>
sealed class Thinning(MeshData mesh, float cell)
{
    const int Rounds = 10, MostAround = 12, PaintTolerance = 44, ShadeTolerance = 50;
    const float Bulge = 0.066f, LongestEdge = 4.5f, WeightTolerance = 0.26f, FacingTolerance = 0.86f;

    readonly Vertex[] vertices = mesh.Vertices;
    readonly int[] indices = mesh.Indices;

    // For each vertex, where in the indices the triangles around it have it.
    readonly int[] corners = new int[mesh.Vertices.Length * MostAround], counts = new int[mesh.Vertices.Length];
    readonly bool[] touched = new bool[mesh.Vertices.Length];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public MeshData Run()
    {
        for (int round = 0; round < Rounds; round++)
        {
            FindCorners();
            for (int vertex = 0; vertex < vertices.Length; vertex++)
                if (!touched[vertex] && counts[vertex] is > 2 and <= MostAround) TryToRemove(vertex);
        }
        FindCorners();
        int[] kept = [.. Enumerable.Range(0, vertices.Length).Where(vertex => counts[vertex] > 0)];
        for (int i = 0; i < kept.Length; i++) counts[kept[i]] = i;
        return new(
            Array.ConvertAll(kept, vertex => vertices[vertex]),
            [.. indices.Where(index => index >= 0).Select(index => counts[index])],
            mesh.Bones is { } bones ? Array.ConvertAll(kept, vertex => bones[vertex]) : null);
    }

    static int Next(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    static int Apart(uint a, uint b, int channel) => Math.Abs((int)(a >> 8 * channel & 255) - (int)(b >> 8 * channel & 255));

    static float WeightOf(in BoneWeights on, byte bone) =>
        (on.First == bone ? on.Weights.X : 0) + (on.Second == bone ? on.Weights.Y : 0) + (on.Third == bone ? on.Weights.Z : 0);

    Span<int> Around(int vertex) => corners.AsSpan(vertex * MostAround, Math.Min(counts[vertex], MostAround));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void FindCorners()
    {
        Array.Clear(counts);
        Array.Clear(touched);
        for (int corner = 0; corner < indices.Length; corner++)
            if (indices[corner] is var vertex and >= 0 && counts[vertex]++ < MostAround) corners[vertex * MostAround + counts[vertex] - 1] = corner;
    }

    /// <summary>Slides a vertex into the neighbour that leaves the shortest edges, if any will do.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void TryToRemove(int vertex)
    {
        var (best, shortest) = (-1, LongestEdge * cell);
        foreach (int corner in Around(vertex))
        {
            int neighbour = indices[Next(corner)];
            if (!touched[neighbour] && Alike(vertex, neighbour) && LongestAfter(vertex, neighbour) is var longest && longest < shortest)
                (best, shortest) = (neighbour, longest);
        }
        if (best < 0) return;
        foreach (int corner in Around(vertex))
        {
            int second = indices[Next(corner)], third = indices[Next(Next(corner))];
            touched[second] = true;
            if (second == best || third == best) indices.AsSpan(corner - corner % 3, 3).Fill(-1);
            else indices[corner] = best;
        }
    }

    /// <summary>The longest new edge if the vertex slid into this neighbour; endless if that would show.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float LongestAfter(int vertex, int into)
    {
        ref var target = ref vertices[into];
        float longest = 0;
        int shared = 0;
        foreach (int corner in Around(vertex))
        {
            int second = indices[Next(corner)], third = indices[Next(Next(corner))];
            foreach (int other in Around(into)) shared += indices[Next(other)] == second ? 1 : 0;
            if (second == into || third == into) continue;

            Vector3 edge = vertices[second].Position - target.Position, face = Vector3.Cross(edge, vertices[third].Position - target.Position);
            float length = edge.Length(), sag = length * Vector3.Distance(vertices[second].Normal, target.Normal) / 8;
            if (sag > Bulge * cell || Vector3.Dot(face, target.Normal) <= FacingTolerance * face.Length() || !Alike(second, into)) return float.MaxValue;
            longest = Math.Max(longest, length);
        }
        // With more than two neighbours in common, the surface would be pinched.
        return shared == 2 ? longest : float.MaxValue;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool Alike(int a, int b)
    {
        uint one = vertices[a].Paint, other = vertices[b].Paint;
        return Apart(one, other, 0) + Apart(one, other, 1) + Apart(one, other, 2) < PaintTolerance
            && Apart(vertices[a].Finish, vertices[b].Finish, 0) < ShadeTolerance
            && (mesh.Bones is not { } bones || Math.Abs(bones[a].Weights.X - WeightOf(bones[b], bones[a].First)) < WeightTolerance);
    }
}
