/*
 * Builds a slab by simplifying the figure's path, tracing its contours and turning their normals
 * away from the filled area. Each contour becomes a rim running from front to back, while the same
 * contours, inset by the bevel, bound the flat faces. Texture coordinates are then derived from
 * position.
 */
using SkiaSharp;

namespace Darovi.Art;

/// <summary>Turns a figure into a slab with bevelled edges. A picture covers the figure's bounds.</summary>
static class Extrusion
{
    public static MeshData Of(Figure figure, float depth, float round)
    {
        using var drawn = figure.ToPath();
        // Overlaps must go first, because Faces pairs crossings as entering and leaving the fill.
        using var path = drawn.Simplify() ?? new SKPath(drawn);
        var contours = Outline.Of(path).ConvertAll(contour => FacesOut(contour, path) ? contour : contour.InsideOut());
        var faceEdges = contours.ConvertAll(contour => Array.ConvertAll(contour.Points, point => point.Place - point.Normal * round));
        var bounds = path.TightBounds;
        // With y up, -bounds.Bottom is the lowest height, so the coordinates start at 0 there and
        // at the left.
        return Shape.Of([.. contours.Select(contour => Rim(contour, depth, round)), .. Faces(faceEdges, depth)])
            .Mapped(place => (place.AsVector2() * Picture.DotsPerUnit - new Vector2(bounds.Left, -bounds.Bottom)) / new Vector2(bounds.Width, bounds.Height))
            .Build();
    }

    /// <summary>
    /// Probes 0.1 dots along each normal, with y turned down again for the path. Normals of a hole
    /// point into the material, so most probes land inside.
    /// </summary>
    static bool FacesOut(Outline contour, SKPath path) => contour.Points.Count(point =>
    {
        var beside = point.Place * Picture.DotsPerUnit + point.Normal * 0.1f;
        return path.Contains(beside.X, -beside.Y);
    }) < contour.Points.Length / 2;

    static Shape Rim(Outline contour, float depth, float round) => new(() =>
    {
        int steps = round < 0.012f ? 1 : 3;
        return Shape.Grid(contour.Points.Length - 1, 2 * steps + 1, (column, row) =>
        {
            var (place, outward) = contour.Points[column];
            bool front = row <= steps;
            // With three steps the rows turn through -90, -60, -30, 0, then 0, 30, 60, 90 degrees;
            // the two at 0 span the straight wall.
            var (along, wide) = float.SinCosPi((front ? row - steps : row - steps - 1) / (2f * steps));
            var normal = new Vector3(outward * wide, along);
            return (new Vector3(place - outward * round, (depth / 2 - round) * (front ? -1 : 1)) + normal * round, normal, default);
        });
    });

    /// <summary>The front and the back, as the trapezia between the heights of the corners; so holes need no special care.</summary>
    static IEnumerable<Shape> Faces(List<Vector2[]> contours, float depth)
    {
        var edges = contours.SelectMany(points => points.Zip(points.Skip(1).Append(points[0]))).ToArray();
        var heights = edges.Select(edge => edge.First.Y).Distinct().Order().ToArray();
        static float XAt((Vector2 From, Vector2 To) edge, float y) => float.Lerp(edge.From.X, edge.To.X, (y - edge.From.Y) / (edge.To.Y - edge.From.Y));

        foreach (var (low, high) in heights.Zip(heights.Skip(1)))
        {
            float middle = (low + high) / 2;
            // Level edges never cross a band, so XAt does not divide by zero. Beside a ring's hole
            // four edges cross, giving two trapezia.
            var crossing = edges.Where(edge => edge.First.Y <= low != edge.Second.Y <= low).OrderBy(edge => XAt(edge, middle));
            foreach (var pair in crossing.Chunk(2))
            {
                foreach (int side in (int[])[-1, 1])
                {
                    yield return new(() => Shape.Grid(1, 1, (column, row) =>
                        (new(XAt(pair[column], row == 0 ? low : high), row == 0 ? low : high, side * depth / 2), Vector3.UnitZ * side, default)));
                }
            }
        }
    }
}
