namespace Darovi.Engine;

/// <summary>A half-line. Distances along it are in lengths of <paramref name="Direction"/>.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>The point at a distance along it.</summary>
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>The same ray in another space.</summary>
    public Ray Transformed(in Matrix4x4 matrix) => new(Vector3.Transform(Origin, matrix), Vector3.TransformNormal(Direction, matrix));
}

/// <summary>Where a ray meets a collider; <paramref name="Uv"/> is the texture coordinate, for a mesh.</summary>
public readonly record struct Hit(Collider Collider, float Distance, Vector3 Point, Vector2 Uv = default)
{
    /// <summary>The node of the collider that was hit.</summary>
    public Node Node => Collider.Node;
}

/// <summary>A shape that rays can hit and that bodies can run into.</summary>
public abstract class Collider : Component
{
    /// <summary>Relative to its node.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>A wall: bodies stop at it. All other colliders only report that they are entered.</summary>
    public bool Solid { get; set; }

    /// <summary>False lets rays through, for shapes that only bodies should meet.</summary>
    public bool Pickable { get; set; } = true;

    /// <summary>What it covers in the world's plane.</summary>
    public abstract Area Bounds { get; }

    /// <summary>Its centre in the world.</summary>
    public Vector3 WorldCentre => Node.ToWorld(Centre);

    /// <summary>Where a ray of the world first enters it, if it does.</summary>
    public abstract Hit? Cast(Ray ray);

    /// <summary>Whether the two overlap in the plane. Turned boxes count as their upright bounds.</summary>
    public bool Overlaps(Collider other) => Bounds.Overlaps(other.Bounds) && (this, other) switch
    {
        (BallCollider ball, BallCollider second) => Vector2.Distance(Bounds.Centre, second.Bounds.Centre) < ball.WorldRadius + second.WorldRadius,
        (BallCollider ball, _) => ball.Covers(other.Bounds.Nearest(Bounds.Centre)),
        (_, BallCollider ball) => ball.Covers(Bounds.Nearest(ball.Bounds.Centre)),
        _ => true,
    };

    /// <summary>Whether it covers a point of the world's plane.</summary>
    public virtual bool Covers(Vector2 point) => Bounds.Holds(point);

    /// <summary>A ray of the world in a space where this collider has its centre at the origin and a half-size of 1.</summary>
    protected Ray? InUnitSpace(Ray ray, Vector3 halfSize) =>
        Matrix4x4.Invert(Maths.Place(Centre, Quaternion.Identity, halfSize) * Node.World, out var inverse) ? ray.Transformed(inverse) : null;
}

/// <summary>A box; with no depth given it is a thin card.</summary>
public sealed class BoxCollider(float width, float height, float depth = 0.001f) : Collider
{
    /// <summary>Width, height and depth in its node's units.</summary>
    public Vector3 Size { get; set; } = new(width, height, depth);

    /// <summary>The upright rectangle around it as its node lies now.</summary>
    public override Area Bounds => Area.Covering(Size.AsVector2(), Matrix4x4.CreateTranslation(Centre) * Node.World);

    /// <summary>Where a ray enters the box; none for a ray that starts inside.</summary>
    public override Hit? Cast(Ray ray)
    {
        if (InUnitSpace(ray, Size / 2) is not var (origin, direction)) return null;
        Vector3 one = (-Vector3.One - origin) / direction, other = (Vector3.One - origin) / direction;
        Vector3 entries = Vector3.Min(one, other), exits = Vector3.Max(one, other);
        float entry = Math.Max(entries.X, Math.Max(entries.Y, entries.Z)), exit = Math.Min(exits.X, Math.Min(exits.Y, exits.Z));
        return entry >= 0 && entry <= exit ? new(this, entry, ray.At(entry)) : null;
    }
}

/// <summary>A ball, which is a circle to bodies. To rays it stretches with its node.</summary>
public sealed class BallCollider(float radius) : Collider
{
    /// <summary>In its node's units.</summary>
    public float Radius { get; set; } = radius;

    /// <summary>Its radius in the world, by its node's scale across.</summary>
    public float WorldRadius => Vector3.TransformNormal(Vector3.UnitX, Node.World).Length() * Radius;

    /// <summary>The square around its circle.</summary>
    public override Area Bounds => Area.Around(WorldCentre.AsVector2(), new(2 * WorldRadius));

    /// <summary>The point lies inside its circle.</summary>
    public override bool Covers(Vector2 point) => Vector2.Distance(point, WorldCentre.AsVector2()) < WorldRadius;

    /// <summary>Where a ray enters the ball, which stretches with its node; none for a ray that starts inside.</summary>
    public override Hit? Cast(Ray ray)
    {
        if (InUnitSpace(ray, new(Radius)) is not var (origin, direction)) return null;
        float closest = -Vector3.Dot(origin, direction) / direction.LengthSquared(), inside = 1 - (origin + direction * closest).LengthSquared();
        float entry = closest - MathF.Sqrt(inside / direction.LengthSquared());
        return entry >= 0 ? new(this, entry, ray.At(entry)) : null;
    }
}
