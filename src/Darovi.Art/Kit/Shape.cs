using System.Collections;
using System.Runtime.CompilerServices;

namespace Darovi.Art;

/// <summary>
/// A recipe for solid geometry in world units, y up and the front towards -z. Start from a bevelled primitive or a
/// <see cref="Sculpt"/>, paint and place it, and gather shapes with <c>[a, b, c]</c>; the whole becomes one mesh and one draw.
/// </summary>
[CollectionBuilder(typeof(Shape), nameof(Of))]
public sealed partial class Shape(Func<MeshData> build) : IEnumerable<Shape>
{
    const int OpennessByte = 0, GlossByte = 1, GlowByte = 2, PictureByte = 3;

    /// <summary>Open to the light, nearly matte, and showing its material's picture.</summary>
    internal static readonly uint PlainFinish = new Colour(1, 0.25f, 0, 1).Packed;

    /// <summary>Fresh triangles, which the caller may change.</summary>
    public MeshData Build() => build();

    /// <summary>A mesh that builds these triangles when it is first needed.</summary>
    public Mesh ToMesh() => new(build);

    /// <summary>All the shapes together as one.</summary>
    public static Shape Of(params ReadOnlySpan<Shape> shapes)
    {
        var all = shapes.ToArray();
        return new(() => Join(Array.ConvertAll(all, shape => shape.Build())));
    }

    /// <summary>All the shapes together as one.</summary>
    public static Shape Of(IEnumerable<Shape> shapes) => new(() => Join([.. shapes.Select(shape => shape.Build())]));

    /// <summary>So many shapes, each made from its number.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Of(Enumerable.Range(0, count).Select(make));

    /// <summary>Moved by so much.</summary>
    public Shape At(float x, float y, float z = 0) => At(new(x, y, z));

    /// <summary>Moved by so much.</summary>
    public Shape At(Vector3 place) => Transformed(Matrix4x4.CreateTranslation(place));

    /// <summary>
    /// Turned about the origin by degrees about z, then x, then y. A positive z leans its top to the left, a positive x away from the camera.
    /// </summary>
    public Shape Turned(float x, float y, float z) => Transformed(Matrix4x4.CreateFromQuaternion(Maths.Euler(x, y, z)));

    /// <summary>Scaled evenly about the origin.</summary>
    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>Scaled along each axis about the origin.</summary>
    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Itself and its mirror image across x = 0.</summary>
    public Shape Mirrored() => new(() =>
    {
        var half = build();
        return Join([half, Copies(half).Scaled(-1, 1, 1).Build()]);
    });

    /// <summary>A shape made of triangles that are already there, and stay as they are.</summary>
    public static Shape Copies(MeshData data) => new(() => data with { Vertices = [.. data.Vertices], Indices = [.. data.Indices] });

    /// <summary>Copies of itself, evenly spread around the y axis.</summary>
    public Shape Around(int count) => Many(count, i => Turned(0, 360f * i / count, 0));

    /// <summary>Painted all in one colour.</summary>
    public Shape Paint(Colour colour) => Changed(vertex => vertex with { Paint = colour.Packed });

    /// <summary>Painted by place, as finely as it has vertices.</summary>
    public Shape Paint(Func<Vector3, Colour> colourAt) => Changed(vertex => vertex with { Paint = colourAt(vertex.Position).Packed });

    /// <summary>From 0 (felt) to 1 (glaze).</summary>
    public Shape Shiny(float gloss = 0.8f) => Finished(GlossByte, _ => gloss);

    /// <summary>Keeps its colour in any light, like a lamp or a screen.</summary>
    public Shape Glowing(float glow = 1) => Finished(GlowByte, _ => glow);

    /// <summary>Keeps its own paint in a mesh whose material has a picture.</summary>
    public Shape Plain() => Pictured(_ => 0);

    /// <summary>How much of the material's picture each vertex shows.</summary>
    public Shape Pictured(Func<Vertex, float> share) => Finished(PictureByte, share);

    /// <summary>Bakes shade in: 1 is open to the light, 0 deep in a corner.</summary>
    public Shape Shaded(Func<Vector3, float> openness) => Finished(OpennessByte, vertex => openness(vertex.Position) * (vertex.Finish & 255) / 255);

    /// <summary>Lays the material's picture on by place; (0, 0) is its bottom left.</summary>
    public Shape Mapped(Func<Vector3, Vector2> uvAt) => Changed(vertex => vertex with { Uv = uvAt(vertex.Position) });

    /// <summary>Moves with one bone of a skeleton.</summary>
    public Shape Bound(int bone) => Bound(_ => new((byte)bone, 0, 0, Vector3.UnitX));

    /// <summary>Moves with the bones of a skeleton, weighted by place.</summary>
    public Shape Bound(Func<Vector3, BoneWeights> weightsAt) => new(() =>
    {
        var data = build();
        return data with { Bones = Array.ConvertAll(data.Vertices, vertex => weightsAt(vertex.Position)) };
    });

    /// <summary>Moves every point by any smooth rule: a bend, a taper, a ripple.</summary>
    public Shape Bent(Func<Vector3, Vector3> move) => Changed(vertex =>
    {
        const float Step = 0.001f;
        var (place, normal) = (vertex.Position, vertex.Normal);
        var along = Vector3.Normalize(Vector3.Cross(normal, Math.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX)) * Step;
        var moved = move(place);
        return vertex with
        {
            Position = moved,
            Normal = Unit(Vector3.Cross(move(place + along) - moved, move(place + Vector3.Cross(normal, along)) - moved), normal),
        };
    });

    /// <summary>Moved, turned or scaled by a matrix, normals and all.</summary>
    public Shape Transformed(Matrix4x4 matrix) => new(() =>
    {
        var data = build();
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in data.Vertices.AsSpan())
            (vertex.Position, vertex.Normal) =
                (Vector3.Transform(vertex.Position, matrix), Unit(Vector3.TransformNormal(vertex.Normal, forNormals), vertex.Normal));
        if (matrix.GetDeterminant() < 0) Array.Reverse(data.Indices);
        return data;
    });

    IEnumerator<Shape> IEnumerable<Shape>.GetEnumerator()
    {
        yield return this;
    }

    IEnumerator IEnumerable.GetEnumerator() => ((IEnumerable<Shape>)this).GetEnumerator();

    static Vector3 Unit(Vector3 vector, Vector3 ifZero) => vector.LengthSquared() > 1e-24f ? Vector3.Normalize(vector) : ifZero;

    // Sized at once: a mesh of many pieces is large, and growing lists would leave a trail of large arrays for the collector.
    static MeshData Join(MeshData[] pieces)
    {
        var vertices = new Vertex[pieces.Sum(piece => piece.Vertices.Length)];
        var indices = new int[pieces.Sum(piece => piece.Indices.Length)];
        var bones = pieces.Any(piece => piece.Bones is not null) ? new BoneWeights[vertices.Length] : null;
        int vertex = 0, index = 0;
        foreach (var piece in pieces)
        {
            foreach (int corner in piece.Indices) indices[index++] = vertex + corner;
            piece.Vertices.CopyTo(vertices, vertex);
            if (bones is not null)
            {
                if (piece.Bones is null) bones.AsSpan(vertex, piece.Vertices.Length).Fill(new BoneWeights(0, 0, 0, Vector3.UnitX));
                else piece.Bones.CopyTo(bones, vertex);
            }
            vertex += piece.Vertices.Length;
        }
        return new(vertices, indices, bones);
    }

    Shape Changed(Func<Vertex, Vertex> change) => new(() =>
    {
        var data = build();
        foreach (ref var vertex in data.Vertices.AsSpan()) vertex = change(vertex);
        return data;
    });

    Shape Finished(int channel, Func<Vertex, float> value) => Changed(vertex =>
        vertex with { Finish = vertex.Finish & ~(255u << 8 * channel) | (uint)(Math.Clamp(value(vertex), 0, 1) * 255) << 8 * channel });
}
