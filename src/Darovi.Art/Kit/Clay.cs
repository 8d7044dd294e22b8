namespace Darovi.Art;

/// <summary>A soft form to sculpt with: the signed distance to its surface (negative inside), and a box that holds it.</summary>
public sealed record Clay(Func<Vector3, float> Distance, Vector3 Min, Vector3 Max)
{
    /// <summary>A ball around its centre.</summary>
    public static Clay Ball(Vector3 centre, float radius) => Limb(centre, centre + Vector3.UnitY * 1e-4f, radius, radius);

    /// <summary>An egg with its own radius along each axis.</summary>
    public static Clay Egg(Vector3 centre, Vector3 radii)
    {
        var inverse = Vector3.One / radii;
        return new(point =>
        {
            var scaled = (point - centre) * inverse;
            float near = scaled.Length(), slope = (scaled * inverse).Length();
            return slope == 0 ? -radii.X : near * (near - 1) / slope;
        }, centre - radii, centre + radii);
    }

    /// <summary>A sausage that tapers from one end to the other.</summary>
    public static Clay Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius)
    {
        var along = (to - from) / (to - from).LengthSquared();
        var reach = new Vector3(Math.Max(fromRadius, toRadius));
        return new(point =>
        {
            float t = Math.Clamp(Vector3.Dot(point - from, along), 0, 1);
            return Vector3.Distance(point, Vector3.Lerp(from, to, t)) - float.Lerp(fromRadius, toRadius, t);
        }, Vector3.Min(from, to) - reach, Vector3.Max(from, to) + reach);
    }

    /// <summary>A box of the given size around its centre, with edges rounded by so much.</summary>
    public static Clay Cushion(Vector3 centre, Vector3 size, float round) => new(point =>
    {
        var outside = Vector3.Abs(point - centre) - size / 2 + new Vector3(round);
        return Vector3.Max(outside, Vector3.Zero).Length() + Math.Min(Math.Max(outside.X, Math.Max(outside.Y, outside.Z)), 0) - round;
    }, centre - size / 2, centre + size / 2);

    /// <summary>Its half at positive x, and the mirror image of that.</summary>
    public Clay Mirrored() => new(point => Distance(point with { X = Math.Abs(point.X) }), Min with { X = -Max.X }, Max);

    /// <summary>Moved to the other side of x = 0.</summary>
    public Clay Flipped() => new(point => Distance(point with { X = -point.X }), Min with { X = -Max.X }, Max with { X = -Min.X });

    /// <summary>Turned about a pivot by degrees about z, then x, then y.</summary>
    public Clay Turned(Vector3 pivot, float x, float y, float z)
    {
        var turn = Matrix4x4.CreateTranslation(-pivot) * Matrix4x4.CreateFromQuaternion(Maths.Euler(x, y, z)) * Matrix4x4.CreateTranslation(pivot);
        Matrix4x4.Invert(turn, out var back);
        var corners = Enumerable.Range(0, 8).Select(i => Vector3.Transform(Vector3.Lerp(Min, Max, new Vector3(i & 1, i >> 1 & 1, i >> 2)), turn)).ToArray();
        return new(point => Distance(Vector3.Transform(point, back)), corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
    }

    /// <summary>Thicker all round, as a coat is than the body in it.</summary>
    public Clay Grown(float by) => new(point => Distance(point) - by, Min - new Vector3(by), Max + new Vector3(by));

    /// <summary>Only what lies inside another form too, with the cut edge softened.</summary>
    public Clay Within(Clay other, float soft = 0.008f) => new(point =>
    {
        float mine = Distance(point), theirs = other.Distance(point), overlap = Math.Max(soft - Math.Abs(mine - theirs), 0) / soft;
        return Math.Max(mine, theirs) + overlap * overlap * soft / 4;
    }, Vector3.Max(Min, other.Min), Vector3.Min(Max, other.Max));

    /// <summary>Only the slice between two heights.</summary>
    public Clay Between(float bottom, float top) => Within(Cushion(new(0, (bottom + top) / 2, 0), new(20, top - bottom, 20), 0));
}
