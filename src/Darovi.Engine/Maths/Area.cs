namespace Darovi.Engine;

/// <summary>An upright rectangle in the plane.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static readonly Area Unit = new(Vector2.Zero, Vector2.One), Everywhere = new(new(float.MinValue), new(float.MaxValue));

    public Vector2 Centre => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public static Area Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The least area that holds a rectangle of this size, centred on the origin of <paramref name="place"/>.</summary>
    public static Area Covering(Vector2 size, in Matrix4x4 place) =>
        Around(place.Translation.AsVector2(), Vector2.Abs(new(place.M11, place.M12)) * size.X + Vector2.Abs(new(place.M21, place.M22)) * size.Y);

    public bool Holds(Vector2 point) => point == Nearest(point);

    public bool Overlaps(Area other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Area Within(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Vector2 Nearest(Vector2 point) => Vector2.Min(Vector2.Max(point, Min), Max);
}
