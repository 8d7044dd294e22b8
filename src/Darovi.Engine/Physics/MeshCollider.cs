namespace Darovi.Engine;

/// <summary>A model's own triangles, for rays only. A skinned model is met in the pose of the last <see cref="Bake"/>.</summary>
public sealed class MeshCollider(Model model) : Collider
{
    /// <summary>Triangles are tried in runs that share a box, so that a ray passes over most of a head in a few tests.</summary>
    const int Run = 32;

    Matrix4x4[]? pose;
    Task<MeshData>? realising;
    MeshData? data;
    Vertex[] posed = [];
    Box[] boxes = [];
    bool stale;

    /// <summary>Nothing: bodies never meet it.</summary>
    public override Area Bounds => default;

    /// <summary>
    /// Remembers the pose. The vertices follow only when a ray comes, and always into the same buffer. The first call has the
    /// triangles made in the background, so that the first ray doesn't wait for them.
    /// </summary>
    public void Bake()
    {
        realising ??= model.Mesh?.RealiseLater();
        if (model.Skeleton?.Pose() is not { } now) return;
        now.CopyTo(pose ??= new Matrix4x4[now.Length], 0);
        stale = true;
    }

    /// <summary>The nearest triangle that a ray meets, within a camera's range of the model.</summary>
    public override Hit? Cast(Ray ray)
    {
        if (model.Mesh is null || Vector3.Distance(ray.Origin, model.Node.WorldPosition) > Camera.Range) return null;
        if (data is null)
        {
            data = realising?.Result ?? model.Mesh.Realise();
            if (model.Skeleton is null) Bound(data.Vertices);
        }
        if (model.Skeleton is null) return Matrix4x4.Invert(model.Node.World, out var inverse) ? Nearest(ray, ray.Transformed(inverse), data.Vertices) : null;

        if (pose is null) Bake();
        if (stale)
        {
            Array.Resize(ref posed, data.Vertices.Length);
            data.Pose(pose, posed);
            Bound(posed);
            stale = false;
        }
        return Nearest(ray, ray, posed);
    }

    /// <summary>Bounds each run of triangles as the vertices now lie.</summary>
    void Bound(Vertex[] vertices)
    {
        var indices = data!.Indices;
        Array.Resize(ref boxes, (indices.Length / 3 + Run - 1) / Run);
        for (int run = 0; run < boxes.Length; run++)
        {
            var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            for (int i = run * Run * 3, end = Math.Min(i + Run * 3, indices.Length); i < end; i++)
                (low, high) = (Vector3.Min(low, vertices[indices[i]].Position), Vector3.Max(high, vertices[indices[i]].Position));
            boxes[run] = new(low, high);
        }
    }

    Hit? Nearest(Ray worldRay, Ray ray, Vertex[] vertices)
    {
        Hit? nearest = null;
        var indices = data!.Indices;
        var across = new Vector3(1) / ray.Direction;
        for (int run = 0; run < boxes.Length; run++)
        {
            if (!boxes[run].Meets(ray, across, nearest?.Distance ?? float.MaxValue)) continue;
            for (int i = run * Run * 3, end = Math.Min(i + Run * 3, indices.Length); i < end; i += 3)
                if (Meets(ray, vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]], nearest?.Distance) is { } hit)
                    nearest = new(this, hit.Distance, worldRay.At(hit.Distance), hit.Uv);
        }
        return nearest;
    }

    /// <summary>Where the ray meets a triangle nearer than so far; null if it doesn't.</summary>
    static (float Distance, Vector2 Uv)? Meets(in Ray ray, in Vertex a, in Vertex b, in Vertex c, float? nearest)
    {
        Vector3 toB = b.Position - a.Position, toC = c.Position - a.Position, fromA = ray.Origin - a.Position, across = Vector3.Cross(ray.Direction, toC);
        float scale = 1 / Vector3.Dot(toB, across), u = Vector3.Dot(fromA, across) * scale;
        if (u is not (>= 0 and <= 1)) return null;
        var up = Vector3.Cross(fromA, toB);
        float v = Vector3.Dot(ray.Direction, up) * scale, distance = Vector3.Dot(toC, up) * scale;
        if (v < 0 || u + v > 1 || distance < 0 || distance >= nearest) return null;
        return (distance, a.Uv * (1 - u - v) + b.Uv * u + c.Uv * v);
    }

    readonly record struct Box(Vector3 Low, Vector3 High)
    {
        /// <summary>Whether the ray passes through it between its origin and a distance.</summary>
        /// <param name="across">One over each part of the ray's direction.</param>
        public bool Meets(in Ray ray, Vector3 across, float before)
        {
            Vector3 toLow = (Low - ray.Origin) * across, toHigh = (High - ray.Origin) * across;
            Vector3 enters = Vector3.Min(toLow, toHigh), leaves = Vector3.Max(toLow, toHigh);
            float first = MathF.Max(MathF.Max(enters.X, enters.Y), MathF.Max(enters.Z, 0)), last = MathF.Min(MathF.Min(leaves.X, leaves.Y), MathF.Min(leaves.Z, before));
            // A ray that runs along a face of the box makes a part of both NaN; such a ray is let through to the triangles.
            return first <= last || float.IsNaN(first + last);
        }
    }
}
