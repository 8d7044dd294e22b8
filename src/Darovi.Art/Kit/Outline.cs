/*
 * Walks each contour of a path at even steps and thins the samples to those its shape needs.
 * Normals come from neighbouring samples, turned outward by the sign of the contour's area.
 * Extrusion flips those of holes through InsideOut, since a contour by itself cannot tell that it
 * bounds a hole.
 */
using SkiaSharp;

namespace Darovi.Art;

/// <summary>One contour of a figure as points in world units with y up: many where it curves, few where it is straight.</summary>
sealed record Outline(Outline.Point[] Points)
{
    const int Samples = 600;
    /// <summary>
    /// Cosines of the angle between two normals: about 13 and 6 degrees.
    /// </summary>
    const float GentleTurn = 0.975f, SharpTurn = 0.995f;

    /// <summary>The contours of a figure; each one's normals point away from the area that it encloses.</summary>
    public static List<Outline> Of(Figure figure)
    {
        using var path = figure.ToPath();
        return Of(path);
    }

    public static List<Outline> Of(SKPath path)
    {
        using var measure = new SKPathMeasure(path, forceClosed: false, resScale: 20);
        List<Outline> contours = [];
        do
        {
            if (measure.Length > 0) contours.Add(Trace(measure));
        }
        while (measure.NextContour());
        return contours;
    }

    public Outline InsideOut() => new([.. Points.Select(point => point with { Normal = -point.Normal })]);

    static Outline Trace(SKPathMeasure measure)
    {
        // A contour 50 dots long gets 300 samples; short ones still get 60.
        int count = Math.Clamp((int)(measure.Length * 6), 60, Samples);
        var places = new Vector2[count + 1];
        for (int i = 0; i <= count; i++)
        {
            var place = measure.GetPosition(measure.Length * i / count);
            places[i] = new Vector2(place.X, -place.Y) / Picture.DotsPerUnit;
        }

        float area = 0;
        for (int i = 0; i <= count; i++) area += Vector2.Cross(places[i], places[(i + 1) % (count + 1)]);
        bool closed = measure.IsClosed;
        Vector2 Normal(int i)
        {
            // On a closed contour the first and last samples coincide, so the indices step past
            // the duplicate and both get the same normal.
            var ahead = closed ? places[i % count + 1] - places[Maths.Wrap(i - 1, count)] : places[Math.Min(i + 1, count)] - places[Math.Max(i - 1, 0)];
            return ahead == default ? Vector2.UnitY : Vector2.Normalize(new(ahead.Y, -ahead.X)) * (area < 0 ? -1 : 1);
        }

        List<Point> kept = [new(places[0], Normal(0))];
        for (int i = 1; i <= count; i++)
        {
            var normal = Normal(i);
            // Keeps the last sample before a corner, so that the turn of the normal is not spread
            // back along the straight.
            bool straightEnds = i < count && Vector2.Distance(places[i], kept[^1].Place) > 0.02f && Vector2.Dot(normal, Normal(i + 1)) < SharpTurn;
            if (i == count || straightEnds || Vector2.Dot(normal, kept[^1].Normal) < GentleTurn) kept.Add(new(places[i], normal));
        }
        return new([.. kept]);
    }

    public readonly record struct Point(Vector2 Place, Vector2 Normal);
}
