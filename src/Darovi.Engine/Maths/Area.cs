namespace Darovi.Engine;

/// <summary>An upright rectangle in the plane.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    /// <summary>The unit square from the origin, and an area that holds every point.</summary>
    public static readonly Area Unit = new(Vector2.Zero, Vector2.One), Everywhere = new(new(float.MinValue), new(float.MaxValue));

    /// <summary>The middle point.</summary>
    public Vector2 Centre => (Min + Max) / 2;

    /// <summary>Width and height.</summary>
    public Vector2 Size => Max - Min;

    /// <summary>The area of a size, centred on a point.</summary>
    public static Area Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The least area that holds a rectangle of this size, centred on the origin of <paramref name="place"/>.</summary>
    public static Area Covering(Vector2 size, in Matrix4x4 place) =>
        Around(place.Translation.AsVector2(), Vector2.Abs(new(place.M11, place.M12)) * size.X + Vector2.Abs(new(place.M21, place.M22)) * size.Y);

    /// <summary>The point lies inside or on an edge.</summary>
    public bool Holds(Vector2 point) => point == Nearest(point);

    /// <summary>The two share more than an edge.</summary>
    public bool Overlaps(Area other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>The part that it shares with another; its size is negative where they don't meet.</summary>
    public Area Within(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The point of the area nearest to a point.</summary>
    public Vector2 Nearest(Vector2 point) => Vector2.Min(Vector2.Max(point, Min), Max);
}
