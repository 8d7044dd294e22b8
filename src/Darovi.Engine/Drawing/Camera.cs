namespace Darovi.Engine;

/// <summary>Looks along its node's forward axis. Cameras draw one over another, in <see cref="Order"/>.</summary>
public sealed class Camera : Component
{
    /// <summary>How far a camera sees, and how far its rays reach.</summary>
    public const float Range = 30;

    const float Near = 0.3f;

    /// <summary>The vertical view in degrees; null for a flat (orthographic) camera.</summary>
    public float? FieldOfView { get; set; }

    /// <summary>Half of the height that a flat camera sees.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>The colour behind everything; null keeps what earlier cameras drew.</summary>
    public Colour? Background { get; set; }

    /// <summary>Cameras with a higher order draw later, over those with a lower.</summary>
    public int Order { get; set; }

    /// <summary>
    /// Run over the picture once this camera has drawn. Its shader defines <c>vec3 effect(vec2 uv)</c> and reads the picture as <c>layer0</c>.
    /// </summary>
    public Material? Effect { get; set; }

    /// <summary>It has no field of view, so it sees the plane without perspective.</summary>
    public bool IsFlat => FieldOfView is null;

    /// <summary>The part of the plane that a flat camera sees.</summary>
    public Area View => ViewAt(Screen.Aspect);

    /// <summary>The part of the plane that a flat camera sees on a screen of this width to height.</summary>
    public Area ViewAt(float aspect) => Area.Around(Node.WorldPosition.AsVector2(), new Vector2(aspect, 1) * 2 * HalfHeight);

    /// <summary>From the world to the camera's clip space, for a screen of this width to height.</summary>
    public Matrix4x4 ViewProjection(float aspect)
    {
        Matrix4x4.Invert(Node.World, out var view);
        return view * (FieldOfView is { } degrees
            ? Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(degrees), aspect, Near, Range)
            : Matrix4x4.CreateOrthographicLeftHanded(2 * HalfHeight * aspect, 2 * HalfHeight, 0, Range));
    }

    /// <summary>The point of the world under a screen point, at a depth in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth = 0)
    {
        float halfHeight = FieldOfView is { } degrees ? depth * float.TanPi(degrees / 360) : HalfHeight;
        return Node.ToWorld(new((point - Screen.Size / 2) * (2 * halfHeight / Screen.Height), depth));
    }

    /// <summary>The point under a screen point on the upright plane at a given z of the world.</summary>
    public Vector3 ScreenToPlane(Vector2 point, float z)
    {
        var ray = RayThrough(point);
        return ray.At((z - ray.Origin.Z) / ray.Direction.Z);
    }

    /// <summary>Where a point of the world shows on the game's screen.</summary>
    public Vector2 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection(Screen.Aspect));
        return (clip.AsVector2() / clip.W + Vector2.One) * Screen.Size / 2;
    }

    /// <summary>The ray from the camera into the world through a screen point.</summary>
    public Ray RayThrough(Vector2 point)
    {
        var origin = ScreenToWorld(point, IsFlat ? 0 : Near);
        return new(origin, Vector3.Normalize(ScreenToWorld(point, 1) - origin));
    }

    /// <summary>The collider under a screen point: the nearest, or for a flat camera the one drawn on top.</summary>
    public Hit? Pick(Vector2 point) => Node.Stage is { } stage ? Picking.Cast(stage.Root, RayThrough(point), Range, byLayer: IsFlat) : null;
}
