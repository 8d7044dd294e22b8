using SkiaSharp;

namespace Darovi.Art;

/// <summary>
/// An outline in the plane, y down. Any SVG path text is one; <c>+</c>, <c>-</c> and <c>&amp;</c> join, cut and intersect them.
/// Only the recipe is kept, so figures are cheap to hold and safe to share between threads.
/// </summary>
public sealed class Figure(Func<SKPath> trace)
{
    /// <summary>A fresh path, which the caller disposes.</summary>
    public SKPath ToPath() => trace();

    /// <summary>A figure traced from SVG path data.</summary>
    public static implicit operator Figure(string svgPath) =>
        new(() => SKPath.ParseSvgPathData(svgPath) ?? throw new FormatException($"Not an SVG path: {svgPath}"));

    /// <summary>Both figures as one.</summary>
    public static Figure operator +(Figure a, Figure b) => a.Combined(b, SKPathOp.Union);

    /// <summary>The first figure with the second cut out of it.</summary>
    public static Figure operator -(Figure a, Figure b) => a.Combined(b, SKPathOp.Difference);

    /// <summary>Only where the two figures overlap.</summary>
    public static Figure operator &(Figure a, Figure b) => a.Combined(b, SKPathOp.Intersect);

    /// <summary>A circle around its centre.</summary>
    public static Figure Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>An oval around its centre.</summary>
    public static Figure Oval(float x, float y, float radiusX, float radiusY) =>
        Built(path => path.AddOval(new(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    /// <summary>A rectangle around its centre, with corners of radius <paramref name="round"/>.</summary>
    public static Figure Rect(float x, float y, float width, float height, float round = 0) =>
        Built(path => path.AddRoundRect(SKRect.Create(x - width / 2, y - height / 2, width, height), round, round));

    /// <summary>A straight open line from one point to the other.</summary>
    public static Figure Line(float x1, float y1, float x2, float y2) => Through([new(x1, y1), new(x2, y2)], closed: false);

    /// <summary>An open arc; degrees run clockwise from three o'clock.</summary>
    public static Figure Arc(float x, float y, float radius, float from, float sweep) =>
        Built(path => path.AddArc(new(x - radius, y - radius, x + radius, y + radius), from, sweep));

    /// <summary>Straight lines from point to point.</summary>
    public static Figure Through(IEnumerable<Vector2> points, bool closed = true) =>
        Built(path => path.AddPoly(points.Select(point => new SKPoint(point.X, point.Y)).ToArray(), closed));

    /// <summary>A star with a tip straight up and softened corners; <paramref name="waist"/> is the inner radius as a share of the outer.</summary>
    public static Figure Star(float x, float y, float radius, int tips = 5, float waist = 0.52f) =>
        Through(Enumerable.Range(0, tips * 2).Select(i => new Vector2(x, y) + Towards(180f * i / tips) * radius * (i % 2 == 0 ? 1 : waist)))
            .Rounded(radius * 0.14f);

    /// <summary>A heart around its centre, about so many dots from the middle to each side.</summary>
    public static Figure Heart(float x, float y, float radius) =>
        ((Figure)"M0 88 C-40 62 -100 18 -100 -32 C-100 -92 -24 -106 0 -46 C24 -106 100 -92 100 -32 C100 18 40 62 0 88Z").At(x, y, radius / 100);

    /// <summary>A drop with its tip straight up, around its centre.</summary>
    public static Figure Drop(float x, float y, float radius) =>
        ((Figure)"M0 -100 C30 -50 68 -12 68 32 A68 68 0 0 1 -68 32 C-68 -12 -30 -50 0 -100Z").At(x, y, radius / 100);

    /// <summary>A puffy cloud of bumps around its centre.</summary>
    public static Figure Cloud(float x, float y, float radius) =>
        (Circle(-58, 10, 36) + Circle(-8, -16, 50) + Circle(54, 6, 40) + Rect(-2, 24, 112, 44)).At(x, y, radius / 100);

    /// <summary>An opening with a round top, standing on the given point.</summary>
    public static Figure Archway(float x, float y, float width, float height) =>
        Circle(x, y - height + width / 2, width / 2) + Rect(x, y - (height - width / 2) / 2, width, height - width / 2);

    /// <summary>A ring of round petals around a filled middle.</summary>
    public static Figure Flower(float x, float y, float radius, int petals = 5) =>
        Enumerable.Range(0, petals).Select(i => Towards(360f * i / petals) * radius * 0.6f)
            .Aggregate(Circle(x, y, radius * 0.55f), (flower, at) => flower + Circle(x + at.X, y + at.Y, radius * Math.Min(0.42f, 2.2f / petals)));

    /// <summary>The unit vector at so many degrees clockwise from straight up.</summary>
    public static Vector2 Towards(float degrees) => new(float.SinPi(degrees / 180), -float.CosPi(degrees / 180));

    /// <summary>Scaled and turned clockwise about the origin, then moved.</summary>
    public Figure At(float x, float y, float scale = 1, float turn = 0) =>
        Transformed(SKMatrix.CreateScale(scale, scale).PostConcat(SKMatrix.CreateRotationDegrees(turn)).PostConcat(SKMatrix.CreateTranslation(x, y)));

    /// <summary>Scaled along each axis about the origin; a negative factor mirrors it.</summary>
    public Figure Stretched(float x, float y) => Transformed(SKMatrix.CreateScale(x, y));

    /// <summary>Itself joined with its mirror image across x = 0.</summary>
    public Figure Mirrored() => this + Stretched(-1, 1);

    /// <summary>With the corners between straight lines rounded off.</summary>
    public Figure Rounded(float radius) => Traced(() => new() { PathEffect = SKPathEffect.CreateCorner(radius) });

    /// <summary>The area that a round pen of this width would cover along the outline.</summary>
    public Figure Thick(float width) =>
        Traced(() => new() { IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round });

    static Figure Built(Action<SKPathBuilder> build) => new(() =>
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return builder.Detach();
    });

    Figure Transformed(SKMatrix matrix) => new(() =>
    {
        var path = ToPath();
        path.Transform(matrix);
        return path;
    });

    Figure Traced(Func<SKPaint> makePen) => new(() =>
    {
        using var path = ToPath();
        using var pen = makePen();
        return pen.GetFillPath(path, 4) ?? new SKPath(path);
    });

    Figure Combined(Figure other, SKPathOp operation) => new(() =>
    {
        using SKPath mine = ToPath(), theirs = other.ToPath();
        return mine.Op(theirs, operation) ?? new SKPath(mine);
    });
}
