namespace Darovi.Art;

// The shapes to start from. All are white and centred on the origin unless they say otherwise. Small ones get fewer triangles.
public sealed partial class Shape
{
    /// <summary>A box with edges rounded by <paramref name="round"/>. A picture covers its front.</summary>
    public static Shape Box(float width, float height, float depth, float round = 0.015f) => new(() =>
    {
        var half = new Vector3(width, height, depth) / 2;
        float radius = Math.Min(round, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        int steps = radius < 0.012f ? 1 : radius < 0.03f ? 2 : 4, quarter = steps + 1;
        // A ball cut into eight corners that are pulled apart, with a ring more at each pole to close the top and the bottom.
        return Grid(4 * quarter, 2 * quarter + 1, (column, row) =>
        {
            int corner = column / quarter % 4, ring = Math.Clamp(row - 1, 0, 2 * quarter - 1);
            var (sinAround, cosAround) = float.SinCosPi((corner + (float)(column % quarter) / steps) / 2);
            var (sinUp, cosUp) = float.SinCosPi((ring / quarter - 1 + (float)(ring % quarter) / steps) / 2);
            var normal = new Vector3(cosAround * cosUp, sinUp, sinAround * cosUp);
            var side = new Vector3(corner is 0 or 3 ? 1 : -1, ring < quarter ? -1 : 1, corner < 2 ? 1 : -1);
            var place = side * (half - new Vector3(radius)) * (row - 1 == ring ? Vector3.One : Vector3.UnitY) + normal * radius;
            return (place, normal, place.AsVector2() / new Vector2(width, height) + new Vector2(0.5f));
        });
    });

    /// <summary>A ball around the origin.</summary>
    public static Shape Ball(float radius) => Egg(radius, radius, radius);

    /// <summary>An ellipsoid with these three radii.</summary>
    public static Shape Egg(float x, float y, float z)
    {
        int sides = SidesFor(Math.Max(x, Math.Max(y, z))), rings = sides / 2 + 1;
        var profile = Enumerable.Range(0, rings + 1).Select(i => new Vector2(float.SinPi((float)i / rings), -float.CosPi((float)i / rings)));
        return new Shape(() => Revolve([.. profile.Select(point => new Outline.Point(point, point))], sides)).Scaled(x, y, z);
    }

    /// <summary>An upright cylinder with bevelled rims.</summary>
    public static Shape Cylinder(float radius, float height, float round = 0.01f) => Cone(radius, radius, height, round);

    /// <summary>An upright cone, cut off at any radius, with bevelled rims.</summary>
    public static Shape Cone(float bottomRadius, float topRadius, float height, float round = 0.008f)
    {
        Vector2[] corners = [new(0, height / 2), new(bottomRadius, height / 2), new(topRadius, -height / 2), new(0, -height / 2)];
        return Lathe(Figure.Through(corners.Distinct().Select(corner => corner * Picture.DotsPerUnit), closed: false).Rounded(round * Picture.DotsPerUnit));
    }

    /// <summary>A ring lying flat.</summary>
    public static Shape Torus(float radius, float thickness) => new(() =>
    {
        int steps = Math.Min(12, SidesFor(thickness));
        var circle = Enumerable.Range(0, steps + 1).Select(i => new Vector2(float.SinPi(2f * i / steps), -float.CosPi(2f * i / steps)));
        return Revolve([.. circle.Select(way => new Outline.Point(way * thickness + new Vector2(radius, 0), way))], SidesFor(radius));
    });

    /// <summary>
    /// A profile spun around the y axis. It is drawn like any figure, in dots with y down, and x is the radius:
    /// <c>"M0 0 H8 Q12 -10 6 -20 H0"</c> is a vase 0.2 high that stands on the origin.
    /// </summary>
    public static Shape Lathe(Figure profile, int sides = 0) => new(() =>
    {
        var points = Outline.Of(profile)[0].Points;
        return Revolve(points, sides > 0 ? sides : SidesFor(points.Max(point => point.Place.X)));
    });

    /// <summary>A figure (in dots, y down, holes allowed) cut from a slab that faces the camera, with bevelled edges.</summary>
    public static Shape Extrude(Figure figure, float depth, float round = 0.008f) => new(() => Extrusion.Of(figure, depth, Math.Min(round, depth / 2)));

    /// <summary>A straight rod with round ends.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null) =>
        Tube(t => Vector3.Lerp(from, to, t), t => float.Lerp(radius, endRadius ?? radius, t), steps: 1);

    /// <summary>A pipe with round ends that curves smoothly through the points.</summary>
    public static Shape Tube(float radius, params Vector3[] points) => Tube(t => Spline(points, t), _ => radius, (points.Length - 1) * 6);

    /// <summary>A pipe with round ends along any path from 0 to 1, with a radius for each place.</summary>
    public static Shape Tube(Func<float, Vector3> path, Func<float, float> radius, int steps = 16) => new(() =>
    {
        const int EndRings = 2;
        var frames = new (Vector3 Ahead, Vector3 Side)[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            float t = (float)i / steps;
            var ahead = Vector3.Normalize(path(Math.Min(1, t + 0.002f)) - path(Math.Max(0, t - 0.002f)));
            var side = i > 0 ? frames[i - 1].Side : Math.Abs(ahead.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX;
            frames[i] = (ahead, Vector3.Normalize(side - ahead * Vector3.Dot(side, ahead)));
        }
        int sides = Math.Min(14, SidesFor(Math.Max(radius(0), radius(0.5f))));
        return Grid(sides, steps + 2 * EndRings, (column, row) =>
        {
            int step = Math.Clamp(row - EndRings, 0, steps);
            var (ahead, side) = frames[step];
            var (sin, cos) = float.SinCosPi(2f * column / sides);
            var (past, wide) = float.SinCosPi((row - EndRings - step) / (2f * EndRings));
            var normal = (side * cos + Vector3.Cross(ahead, side) * sin) * wide + ahead * past;
            float t = (float)step / steps;
            return (path(t) + normal * radius(t), normal, new((float)column / sides, t));
        });
    });

    /// <summary>A flat rectangle that faces the camera, covered once by the picture.</summary>
    public static Shape Panel(float width, float height) => Sheet(1, 1, (u, v) => new((u - 0.5f) * width, (v - 0.5f) * height, 0));

    /// <summary>Cloth, or any surface over u and v from 0 to 1, which also place the picture. Its face is the side from which u runs right and v up.</summary>
    public static Shape Sheet(int columns, int rows, Func<float, float, Vector3> surface) => new(() => Grid(columns, rows, (column, row) =>
    {
        const float Step = 0.002f;
        float u = (float)column / columns, v = (float)row / rows, nearU = Math.Clamp(u, Step, 1 - Step), nearV = Math.Clamp(v, Step, 1 - Step);
        Vector3 right = surface(nearU + Step, nearV) - surface(nearU - Step, nearV), up = surface(nearU, nearV + Step) - surface(nearU, nearV - Step);
        return (surface(u, v), Unit(Vector3.Cross(up, right), -Vector3.UnitZ), new(u, v));
    }));

    /// <summary>The place at <paramref name="t"/> (0 to 1) on a smooth curve through the points.</summary>
    public static Vector3 Spline(ReadOnlySpan<Vector3> points, float t)
    {
        float along = t * (points.Length - 1);
        int i = Math.Min((int)along, points.Length - 2);
        float s = along - i;
        Vector3 a = points[Math.Max(i - 1, 0)], b = points[i], c = points[i + 1], d = points[Math.Min(i + 2, points.Length - 1)];
        return b + 0.5f * s * (c - a + s * (2 * a - 5 * b + 4 * c - d + s * (3 * (b - c) + d - a)));
    }

    /// <summary>Quads between the corners of a grid, each wound to face the way that its normals point.</summary>
    internal static MeshData Grid(int columns, int rows, Func<int, int, (Vector3 Place, Vector3 Normal, Vector2 Uv)> corner)
    {
        var vertices = new Vertex[(columns + 1) * (rows + 1)];
        for (int i = 0; i < vertices.Length; i++)
        {
            var (place, normal, uv) = corner(i % (columns + 1), i / (columns + 1));
            vertices[i] = new(place, normal, uv, uint.MaxValue, PlainFinish);
        }

        List<int> indices = new(columns * rows * 6);
        void Triangle(int a, int b, int c)
        {
            var face = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
            if (face.LengthSquared() < 1e-18f) return;
            indices.AddRange(Vector3.Dot(face, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) > 0 ? [a, b, c] : (ReadOnlySpan<int>)[a, c, b]);
        }
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int low = row * (columns + 1) + column, high = low + columns + 1;
                Triangle(low, high, low + 1);
                Triangle(low + 1, high, high + 1);
            }
        }
        return new(vertices, [.. indices]);
    }

    static int SidesFor(float radius) => Math.Clamp(2 * (int)(MathF.Sqrt(radius) * 34 + 0.9f), 6, 40);

    static MeshData Revolve(Outline.Point[] profile, int sides)
    {
        float bottom = profile.Min(point => point.Place.Y), top = profile.Max(point => point.Place.Y);
        return Grid(sides, profile.Length - 1, (column, row) =>
        {
            var (sin, cos) = float.SinCosPi(2f * column / sides);
            Vector3 Spun(Vector2 flat) => new(-flat.X * sin, flat.Y, flat.X * cos);
            return (Spun(profile[row].Place), Spun(profile[row].Normal), new((float)column / sides, Maths.Progress(profile[row].Place.Y, bottom, top + 1e-6f)));
        });
    }
}
