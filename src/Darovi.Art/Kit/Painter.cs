using SkiaSharp;

namespace Darovi.Art;

/// <summary>Paints figures on a <see cref="Drawing"/> or a <see cref="Pattern"/>; y runs down.</summary>
public sealed class Painter(SKCanvas canvas)
{
    /// <summary>The same draws every time, so that scattered things stay where they are.</summary>
    public Chance Chance { get; } = new(7);

    /// <summary>Fills a figure with a brush.</summary>
    public void Fill(Figure figure, Brush brush) => Paint(figure, brush, 0);

    /// <summary>Follows the outline with a round pen.</summary>
    public void Stroke(Figure figure, Brush brush, float width) => Paint(figure, brush, width);

    /// <summary>Follows the outline with a dashed thread.</summary>
    public void Stitches(Figure figure, Brush brush, float width)
    {
        using var dashes = SKPathEffect.CreateDash([width * 3, width * 3], 0);
        Paint(figure, brush, width, dashes);
    }

    /// <summary>Fills a figure, with a rim of the given width around it.</summary>
    public void Rimmed(Figure figure, Brush brush, Brush rim, float width)
    {
        Stroke(figure, rim, width * 2);
        Fill(figure, brush);
    }

    /// <summary>A soft violet shadow, a little below the figure.</summary>
    public void Shadow(Figure figure, float drop = 5, float blur = 4, float strength = 0.33f) =>
        Fill(figure.At(0, drop), Brush.Soft(((Colour)0x301850).Alpha(strength), blur));

    /// <summary>The house style for anything round and touchable: lit from above, shaded below, with a darker rim and a gloss.</summary>
    public void Toy(Figure figure, Colour colour, float rim = 2, float gloss = 0.45f)
    {
        using var path = figure.ToPath();
        var area = path.TightBounds;
        float small = Math.Min(area.Width, area.Height);
        if (rim > 0) Stroke(figure, colour.Darker(0.4f), rim * 2);
        Fill(figure, Brush.Down(colour.Lighter(0.25f), colour, colour.Darker(0.08f)));
        using var inside = Clip(figure);
        Fill(figure.At(small * 0.1f, small * 0.2f) - figure.At(-small * 0.04f, -small * 0.1f), Brush.Soft(colour.Darker(0.6f).Alpha(0.25f), small * 0.05f));
        Fill(Figure.Oval(area.MidX - area.Width * 0.1f, area.Top + small * 0.22f, area.Width * 0.3f, small * 0.16f),
            Brush.Down(White.Alpha(gloss), White.Alpha(0)));
    }

    /// <summary>Draws another picture with its centre at the given place.</summary>
    public void Place(VectorPicture picture, float x = 0, float y = 0, float scale = 1, float turn = 0)
    {
        using (At(x, y, scale, turn)) picture.Draw(canvas);
    }

    /// <summary>Paints one half, then its mirror image across x = 0.</summary>
    public void Mirrored(Action half)
    {
        half();
        using (Stretch(-1, 1)) half();
    }

    /// <summary>Until disposed, the origin is at the given place, scaled and turned clockwise.</summary>
    public Scope At(float x, float y, float scale = 1, float turn = 0)
    {
        var scope = new Scope(canvas, canvas.Save());
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale);
        return scope;
    }

    /// <summary>Until disposed, everything is stretched about the origin.</summary>
    public Scope Stretch(float x, float y)
    {
        var scope = new Scope(canvas, canvas.Save());
        canvas.Scale(x, y);
        return scope;
    }

    /// <summary>Until disposed, paint lands only inside the figure.</summary>
    public Scope Clip(Figure figure)
    {
        var scope = new Scope(canvas, canvas.Save());
        using var path = figure.ToPath();
        canvas.ClipPath(path, antialias: true);
        return scope;
    }

    /// <summary>Until disposed, everything is painted as one see-through layer.</summary>
    public Scope Faded(float alpha)
    {
        using var paint = new SKPaint { ColorF = new(1, 1, 1, alpha) };
        return new(canvas, canvas.SaveLayer(paint));
    }

    /// <summary>Until disposed, paint adds its light to what is there instead of covering it.</summary>
    public Scope Added()
    {
        using var paint = new SKPaint { BlendMode = SKBlendMode.Plus };
        return new(canvas, canvas.SaveLayer(paint));
    }

    void Paint(Figure figure, Brush brush, float penWidth, SKPathEffect? effect = null)
    {
        using var path = figure.ToPath();
        using var paint = brush.ToPaint(SKRect.Inflate(path.TightBounds, penWidth / 2, penWidth / 2));
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (penWidth > 0, penWidth, SKStrokeCap.Round, SKStrokeJoin.Round);
        paint.PathEffect = effect;
        canvas.DrawPath(path, paint);
    }

    /// <summary>Undoes a move, a clip or a fade when disposed.</summary>
    public readonly struct Scope(SKCanvas canvas, int depth) : IDisposable
    {
        /// <summary>Puts the canvas back as it was before the move, clip or fade.</summary>
        public void Dispose() => canvas.RestoreToCount(depth);
    }
}
