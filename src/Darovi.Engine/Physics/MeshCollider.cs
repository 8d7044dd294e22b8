namespace Darovi.Engine;

/// <summary>A model's own triangles, for rays only. A skinned model is met in the pose of the last <see cref="Bake"/>.</summary>
public sealed class MeshCollider(Model model) : Collider
{
    Matrix4x4[]? pose;
    MeshData? data;
    Vertex[] posed = [];
    bool stale;

    public override Area Bounds => default;

    /// <summary>Remembers the pose. The vertices follow only when a ray comes, and always into the same buffer.</summary>
    public void Bake()
    {
        if (model.Skeleton?.Pose() is not { } now) return;
        now.CopyTo(pose ??= new Matrix4x4[now.Length], 0);
        stale = true;
    }

    public override Hit? Cast(Ray ray)
    {
        if (model.Mesh is null || Vector3.Distance(ray.Origin, model.Node.WorldPosition) > Camera.Range) return null;
        data ??= model.Mesh.Realise();
        if (model.Skeleton is null) return Matrix4x4.Invert(model.Node.World, out var inverse) ? Nearest(ray, ray.Transformed(inverse), data.Vertices) : null;

        if (pose is null) Bake();
        if (stale)
        {
            Array.Resize(ref posed, data.Vertices.Length);
            data.Pose(pose, posed);
            stale = false;
        }
        return Nearest(ray, ray, posed);
    }

    Hit? Nearest(Ray worldRay, Ray ray, Vertex[] vertices)
    {
        Hit? nearest = null;
        var indices = data!.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            ref Vertex a = ref vertices[indices[i]], b = ref vertices[indices[i + 1]], c = ref vertices[indices[i + 2]];
            Vector3 toB = b.Position - a.Position, toC = c.Position - a.Position, fromA = ray.Origin - a.Position, across = Vector3.Cross(ray.Direction, toC);
            float scale = 1 / Vector3.Dot(toB, across), u = Vector3.Dot(fromA, across) * scale;
            if (u is not (>= 0 and <= 1)) continue;
            var up = Vector3.Cross(fromA, toB);
            float v = Vector3.Dot(ray.Direction, up) * scale, distance = Vector3.Dot(toC, up) * scale;
            if (v < 0 || u + v > 1 || distance < 0 || distance >= nearest?.Distance) continue;
            nearest = new(this, distance, worldRay.At(distance), a.Uv * (1 - u - v) + b.Uv * u + c.Uv * v);
        }
        return nearest;
    }
}
